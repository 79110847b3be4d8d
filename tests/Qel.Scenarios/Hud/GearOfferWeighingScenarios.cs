using static Qel.Scenarios.GearOfferScenarios;

namespace Qel.Scenarios;

/// <summary>What a gear offer is weighed against: the piece worn, also one that is just being put on.</summary>
public sealed class GearOfferWeighingScenarios
{
    private static int PowerOf(uint piece) => CGameUtility.GetItemPower(piece, 0, false);

    /// <summary>
    /// Two helms come to the hero, and a slow line holds the server's answer to the first one's Equip. The second is
    /// weighed against the first once that is worn, not against the bare head: the crown after the helm is offered
    /// for what it adds to the helm, and the helm after the crown is not offered at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_behind_an_unanswered_equip_waits_to_be_weighed_against_it(bool isCrownFirst) =>
        Game.Play(game =>
        {
            uint first = isCrownFirst ? SampleItems.SunforgedCrownHelm : SampleItems.FrostpineHelm;
            uint second = isCrownFirst ? SampleItems.FrostpineHelm : SampleItems.SunforgedCrownHelm;
            EnterAsArcherOffered(game, first, second);
            Assert.Equal(first, Offered(game));
            game.Command("/lag 3 10");
            game.Click("Btn_EquipSuggestion");

            // The gain that the second shows the first time it is offered.
            string? secondGain = null;
            bool Watch()
            {
                if (secondGain is null && game.CanClick("Btn_EquipSuggestion") && Offered(game) == second)
                    secondGain = GainShown(game);
                return true;
            }

            game.Until(() => Watch() && IsWornAndCounted(first), 8);
            if (isCrownFirst)
            {
                float until = Clock.RealTime + 3;
                game.Until(() => Watch() && Clock.RealTime > until, 5);
                Assert.Null(secondGain);
                return;
            }

            game.Until(() => Watch() && secondGain is not null, 12);
            Assert.Equal(
                $"+{PowerOf(SampleItems.SunforgedCrownHelm) - PowerOf(SampleItems.FrostpineHelm)}",
                secondGain
            );
            game.Click("Btn_EquipSuggestion");
            game.Until(() => IsWornAndCounted(SampleItems.SunforgedCrownHelm));
        });

    /// <summary>
    /// While the plate offers one helm, the player puts the other on from the bag. Over the crown the helm would add
    /// nothing, and its plate goes; under the helm the crown adds less than it did, and its plate says how much.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_follows_a_piece_worn_from_the_bag_meanwhile(bool isCrownWorn) =>
        Game.Play(game =>
        {
            uint worn = isCrownWorn ? SampleItems.SunforgedCrownHelm : SampleItems.FrostpineHelm;
            uint offered = isCrownWorn ? SampleItems.FrostpineHelm : SampleItems.SunforgedCrownHelm;
            EnterAsArcherOffered(game, offered, worn);
            Assert.Equal(offered, Offered(game));
            Assert.Equal($"+{PowerOf(offered)}", GainShown(game));

            var plate = OfferPanel(game);
            game.Wear(GameDefine.EItemEquipSlot.IES_HEAD, worn);
            if (isCrownWorn)
            {
                game.Until(() => !plate.Node.IsActive, 1, what: "the helm's plate to go");
                return;
            }

            int gain = PowerOf(SampleItems.SunforgedCrownHelm) - PowerOf(SampleItems.FrostpineHelm);
            game.Until(() => GainShown(game) == $"+{gain}", 1, what: $"the crown's plate to say +{gain}");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => IsWornAndCounted(SampleItems.SunforgedCrownHelm));
        });

    /// <summary>Worn, and its answer in: the head's power counts it.</summary>
    private static bool IsWornAndCounted(uint piece) =>
        CNetData.s_Instance.m_MyPlayer.EquipItem.Values.Any(item => item.m_item_index == piece)
        && CNetData.s_Instance.m_dicPowerSet.GetValueOrDefault(GameDefine.EItemEquipSlot.IES_HEAD)?.m_nPower
            == PowerOf(piece);

    private static string GainShown(Game game) =>
        game.Find<Label>(label => label.Text.StartsWith('+'), OfferPanel(game)).Text;
}
