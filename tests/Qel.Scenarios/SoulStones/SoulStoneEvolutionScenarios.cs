/*
 * Plays the evolution tab, where a fully enchanted emerald is the target and a second emerald is
 * its material. The first scenario shows the button held back by too little gold, then evolves the
 * stone and accepts either outcome, since the attempt may fail. The second repeats the attempt
 * under lag to watch the busy circle. Both set the target before the material and wait for the
 * button before they press it.
 */
namespace Qel.Scenarios;

public sealed class SoulStoneEvolutionScenarios
{
    private const uint Emerald = 1503;
    private const uint BrightEmerald = 1565;

    [Fact]
    public void A_newcomer_picks_a_full_emerald_and_a_second_one_finds_the_gold_short_then_evolves_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var (window, view) = game.OpenSoulStoneTab<CUISoulStoneViewEvolution>("Tab_Evolution");
            // The emerald at +3 is the target; its Uid finds it again later, whether or not its
            // Index has changed.
            var full = game.Player.Belongings.Items.First(item => item.Index == Emerald && item.Enchant == 3);

            // Only the full emerald and the stones that could feed it are listed.
            game.Until(() => ListedNames(window).SequenceEqual(["Emerald Soul Stone", "Emerald Soul Stone"]));
            game.Click(game.StoneCell(window, "Emerald Soul Stone", enchant: 3));
            game.Click("Set as target", window.RightInfo);
            game.UntilShown("Uncommon", view);
            game.UntilShown("5(+2)", view);
            game.Click(game.StoneCell(window, "Emerald Soul Stone"));
            game.Click("Set as material", window.RightInfo);
            // The second emerald has to land in the material slot, while the first keeps its mark
            // as target in the list.
            game.Until(() => view.SlotMaterial.ItemData is not null);
            Assert.Equal(
                CUISoulStoneViewEvolution.EEvolutionSlotState.TARGET_SELECTED,
                window.m_stoneInven.FindItemSlot(full.Uid)!.SelectState
            );

            // 2,000 gold is more than a newcomer has.
            Assert.False(view.m_btnEvolution.Interactable);
            game.Shot("soulstones-evolution-short");
            game.Command("/give 1 2000");
            // With the gold now enough, the material is taken out and put in again, and the button
            // must then come alive.
            game.Click(view.SlotMaterial);
            game.Until(() => view.SlotMaterial.ItemData is null);
            game.Click(game.StoneCell(window, "Emerald Soul Stone"));
            game.Click("Set as material", window.RightInfo);
            game.Until(() => view.m_btnEvolution.Interactable);

            game.Click("Btn_Evolution", view);
            game.Until(() => game.Shows("The stone has evolved!") || game.Shows("The evolution failed."));
            bool evolved = game.Shows("The stone has evolved!");
            // The target keeps its Uid either way: success turns its index from 1503 into 1565,
            // failure leaves it at 1503.
            Assert.Equal(evolved ? BrightEmerald : Emerald, game.Player.Belongings.Get(full.Uid).Index);
            // The material is spent in both cases. On success no emerald is left, 0 + 1 = 1; on
            // failure only the target is, 1 + 0 = 1.
            Assert.Equal(1, game.Player.Belongings.Items.Count(item => item.Index == Emerald) + (evolved ? 1 : 0));
            if (evolved)
                game.Find<CUISlotBase>(slot => slot.ItemIndex == BrightEmerald, game.Find<CUIResultPopup>());
            game.Shot("soulstones-evolved");
            game.Until(() => view.SlotStoneForEvolution.ItemData is null && view.SlotMaterial.ItemData is null);
        });

    /// <summary>
    /// A stone evolves on a slow line, and something else waits under the busy circle meanwhile. The evolution's
    /// answer, and the view's return to rest after it, take away the evolution's own share of the circle alone.
    /// </summary>
    [Fact]
    public void An_evolution_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/give 1 2000");
            var (window, view) = game.OpenSoulStoneTab<CUISoulStoneViewEvolution>("Tab_Evolution");
            game.Click(game.StoneCell(window, "Emerald Soul Stone", enchant: 3));
            game.Click("Set as target", window.RightInfo);
            game.Until(() => view.SlotStoneForEvolution.ItemData is not null);
            game.Click(game.StoneCell(window, "Emerald Soul Stone"));
            game.Click("Set as material", window.RightInfo);
            game.Until(() => view.m_btnEvolution.Interactable);

            // The lag starts only after the stones are set, so the preparation runs at normal
            // speed and the wait for the answer lasts long enough to be seen.
            game.Command("/lag 2");
            game.Click("Btn_Evolution", view);
            // NONE is the view's state at rest, so the request must be seen under way before a
            // return to NONE can count as its end.
            game.Until(() => view.m_rpState.Value == CUISoulStoneViewEvolution.EState.ACK_WAIT);
            game.LeavesAnotherWaitsCircle(
                () => view.m_rpState.Value == CUISoulStoneViewEvolution.EState.NONE,
                "The evolution"
            );
            Assert.True(game.Shows("The stone has evolved!") || game.Shows("The evolution failed."));
        });

    /// <summary>
    /// Sorts the cells by their place among their siblings, so names compare in display order; a
    /// cell without item data or a row gives null.
    /// </summary>
    private static IEnumerable<string?> ListedNames(CUISoulStoneWindow window) =>
        window
            .m_stoneInven.GetSlots()
            .OrderBy(cell => cell.Node.SiblingIndex)
            .Select(cell => cell.ItemData?.Row?.NameNormal);
}
