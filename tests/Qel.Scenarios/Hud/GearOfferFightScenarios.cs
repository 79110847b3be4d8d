using static Qel.Scenarios.GearOfferScenarios;

namespace Qel.Scenarios;

/// <summary>The gear offer taken in a fight: under a stun, beside other pieces of one reward, and as blows fall.</summary>
public sealed class GearOfferFightScenarios
{
    private const uint Stunned = 201;
    private const uint BoarsBite = 10001;
    private const uint OrcMarauder = 12;
    private const uint OrcsClub = 10014;
    private const uint OrcishMaps = 1000019;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A stun holds the hero as the player presses the boots' Equip: a line says that he cannot use it now, and the
    /// boots stay in the bag. Once the stun is over they are offered again, and a click wears them.
    /// </summary>
    [Fact]
    public void An_offer_pressed_under_a_stun_says_why_and_comes_again_once_it_ends() =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.FrostpineBoots);
            game.Command($"/buff {Stunned}");
            game.Until(() => Me.StateItemUseBlock);
            game.Click("Btn_EquipSuggestion");
            game.UntilShown("You cannot use that in your present state.");
            game.Shot("hud-offer-under-a-stun");
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT));

            game.Until(() => !Me.StateItemUseBlock, 5);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(SampleItems.FrostpineBoots, Offered(game));
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.FrostpineBoots);
        });

    /// <summary>
    /// Scout Edda's reward for the orcs' maps brings the rogue the Glacier Ring under the next quest's question, in
    /// Frostpine Pass. Once he has accepted it, an orc's club strikes and stuns him as the player clicks the ring's
    /// Equip: a line says why, and the ring stays in the bag. Once the stun is over the ring is offered again, and a
    /// click wears it. The orc stands in the rocks, out of reach, so that the one stunning blow is all it deals.
    /// </summary>
    [Fact]
    public void A_rewards_ring_clicked_under_an_orcs_stun_says_why_and_is_worn_once_it_ends() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            game.Command("/level 13");
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            game.TakeQuest(OrcishMaps);
            game.Command("/questdone");
            game.ClaimReward();
            game.Until(() => game.CanClick("Accept"), 60);
            game.Click("Accept");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), 10, what: "the ring offered");
            Assert.Equal(SampleItems.GlacierRing, Offered(game));
            var aim = EquipButton(game).Rect.ScreenRect.Center;

            game.KeepTheSimulatedPlayersAway();
            var orc = game.SpawnInsideBlockedGround(OrcMarauder);
            var stunningBlow = new Blow(OrcsClub, 10) { IsEffected = true, Ailment = Stunned };
            game.Server.Use<Combat>().Hit(orc, game.Player.Avatar, stunningBlow);
            game.Until(() => Me.StateItemUseBlock && Me.m_blBattleMode, what: "the hero stunned in the fight");
            game.ClickAt(aim);
            game.UntilShown("You cannot use that in your present state.");
            game.Shot("hud-offer-under-an-orcs-stun");
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_RING_L));

            game.Until(() => !Me.StateItemUseBlock, 5);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), 5, what: "the ring offered again");
            Assert.Equal(SampleItems.GlacierRing, Offered(game));
            game.ClickAt(aim);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_RING_L)?.Index == SampleItems.GlacierRing,
                3,
                what: "the ring worn"
            );
        });

    /// <summary>
    /// A reward brings a helm, boots and gloves at once while boars bite the hero. Each is offered in turn, through the
    /// fight, and each Equip wears its own piece: none is lost, and none is worn in another's place.
    /// </summary>
    [Fact]
    public void Three_pieces_gained_at_once_in_a_fight_are_each_offered_and_worn() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.GoToTheBoars();
            foreach (
                uint piece in (uint[])
                    [SampleItems.FrostpineHelm, SampleItems.FrostpineBoots, SampleItems.FrostpineGloves]
            )
                game.Command($"/give {piece}");

            (uint Piece, GameDefine.EItemEquipSlot Slot)[] pieces =
            [
                (SampleItems.FrostpineHelm, GameDefine.EItemEquipSlot.IES_HEAD),
                (SampleItems.FrostpineBoots, GameDefine.EItemEquipSlot.IES_FOOT),
                (SampleItems.FrostpineGloves, GameDefine.EItemEquipSlot.IES_GLOVE),
            ];
            foreach (var (piece, slot) in pieces)
            {
                game.Until(() => game.CanClick("Btn_EquipSuggestion") && Offered(game) == piece);
                var boar = game.SpawnBeside(Game.Boar);
                game.Server.Use<Combat>().Hit(boar, game.Player.Avatar, new Blow(BoarsBite, 10));
                game.Until(() => Me.m_blBattleMode);
                game.Click("Btn_EquipSuggestion");
                game.Until(() => game.Player.Worn(slot)?.Index == piece);
            }
            Assert.Equal(SampleItems.FrostpineHelm, game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index);
            Assert.Equal(SampleItems.FrostpineBoots, game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index);
        });
}
