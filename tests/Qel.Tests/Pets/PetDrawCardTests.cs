/*
 * Spins a pet draw card twice from the same dice seed and compares, frame by frame, the pictures
 * it showed.
 */
namespace Qel.Tests;

public sealed class PetDrawCardTests : WidgetTest
{
    private static readonly List<uint> Candidates = [1, 2, 101, 102, 103, 104, 105, 106, 107, 108];

    /// <summary>A test seeds the dice, so the same seed must spin a card through the same candidates.</summary>
    [Fact]
    public void A_spin_follows_the_seeded_dice()
    {
        var card = Show<CUIPetFusionResultSlot>("""<Include asset="UI/PetDrawCard" />""");
        foreach (int seed in Enumerable.Range(1, 6))
            Assert.Equal(ShownWhileSpinning(card, seed), ShownWhileSpinning(card, seed));
    }

    private static List<string?> ShownWhileSpinning(CUIPetFusionResultSlot card, int seed)
    {
        card.SetPetFusionResult(1, Candidates, -1, -1, -1, card.Node.GetOrAdd<ToggleGroup>());
        // Seeded after the card is set up and right before it opens, so both runs draw the same
        // numbers from the first spin step.
        Dice.Seed(seed);
        card.CardOpenClick(Candidates, -1, -1, -1);
        List<string?> shown = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Step();
            // A hidden picture is recorded as null, so the moments of hiding are compared as well.
            shown.Add(card.m_imgCard.Node.IsActive ? card.m_imgCard.Sprite?.Name : null);
        }

        // Ends the opening, so that the next run on the same card does not start in the middle of
        // this one.
        card.SkipCardEvent();
        return shown;
    }
}
