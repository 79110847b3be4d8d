namespace Qel.Scenarios;

public sealed class GearOfferFareScenarios
{
    private const uint RiftCamp = 30003;
    private const uint Waykeeper = 1006;

    /// <summary>
    /// A ring is on offer in the town as the rogue takes the Second Ember, and the warp's fare is asked over the offer.
    /// However the question is answered, by a click or a key, and whether the hero then travels by the warp or by
    /// another way, the ring is offered again once the box has gone, and worn from that offer.
    /// </summary>
    [Theory]
    [InlineData("Enter", false)]
    [InlineData("Cancel", false)]
    [InlineData("Escape", false)]
    [InlineData("Cancel", true)]
    [InlineData("Escape", true)]
    public void A_ring_offered_under_a_warps_fare_is_offered_again_however_the_fare_is_answered(
        string answer,
        bool travelsAfter
    ) =>
        Game.Play(game =>
        {
            var aim = EnterOffered(game);
            game.Command($"/quest {SampleQuests.TheSecondEmber}");
            game.AcceptQuest(SampleQuests.TheSecondEmber);
            game.Until(() => CMessageBox.isVisible, 30, what: "the warp's fare");
            GearOfferScenarios.ClickOverTheOffer(game, aim);
            Answer(game, answer);
            bool isPaid = answer is "OK" or "Enter";
            if (isPaid)
                game.UntilIn(SampleMaps.Frostpine);
            if (travelsAfter)
            {
                game.Command($"/warp {SampleMaps.Frostpine}");
                game.UntilIn(SampleMaps.Frostpine);
            }

            WearTheRingOfferedAgain(game);
        });

    /// <summary>
    /// A ring is on offer in the Rift Camp as the hero walks into its paid portal home, and the fare is asked over the
    /// offer: paid or refused, by a click or a key, the ring is offered again once the box has gone.
    /// </summary>
    [Theory]
    [InlineData("Enter")]
    [InlineData("Cancel")]
    public void A_ring_offered_under_a_portals_fare_is_offered_again_however_the_fare_is_answered(string answer) =>
        Game.Play(game =>
        {
            EnterAsRogue(game);
            game.Command($"/warp {RiftCamp}");
            game.UntilInMap(RiftCamp);
            var aim = Offer(game);
            game.Command("/goto 22 22");
            game.UntilShown("Pay the fare and travel?");
            GearOfferScenarios.ClickOverTheOffer(game, aim);
            Answer(game, answer);
            if (answer is "OK" or "Enter")
                game.UntilInMap(Zones.Town);

            WearTheRingOfferedAgain(game);
        });

    /// <summary>
    /// A ring is on offer as the rogue asks the town's waykeeper for a journey: the journeys' window comes over the
    /// offer, and whether it is closed or the journey paid, the ring is offered again once the window has gone.
    /// </summary>
    [Theory]
    [InlineData("Btn_Ok")]
    [InlineData("Escape")]
    public void A_ring_offered_under_the_waykeepers_journeys_is_offered_again_after_them(string answer) =>
        Game.Play(game =>
        {
            var aim = EnterOffered(game);
            game.TalkUntilOpen(Waykeeper, UI_UID.NpcTeleport);
            GearOfferScenarios.ClickOverTheOffer(game, aim);
            game.Click("Frostpine Pass", game.Find<CUINpcTeleport>());
            game.Shot("hud-offer-under-the-waykeeper");
            if (answer == "Escape")
                game.Press(Key.Escape);
            else
            {
                game.Click(answer);
                game.UntilInMap(SampleMaps.Frostpine);
            }

            WearTheRingOfferedAgain(game);
        });

    private static void Answer(Game game, string answer)
    {
        if (answer is "OK" or "Cancel")
            game.Click(answer, game.Find<CMessageBox>());
        else
            game.Press(answer == "Enter" ? Key.Enter : Key.Escape);
        game.Until(() => !CMessageBox.isVisible, 10, what: "the fare's box to go");
    }

    private static void EnterAsRogue(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
        game.Command("/level 13");
    }

    private static Vector2 EnterOffered(Game game)
    {
        EnterAsRogue(game);
        return Offer(game);
    }

    /// <summary>Gives the ring, and gives where its offer's Equip stands once it is offered.</summary>
    private static Vector2 Offer(Game game)
    {
        game.Command($"/give {SampleItems.GlacierRing}");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"));
        return GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;
    }

    private static void WearTheRingOfferedAgain(Game game)
    {
        game.Until(() => game.CanClick("Btn_EquipSuggestion"), 20, what: "the ring offered again");
        Assert.Equal(SampleItems.GlacierRing, GearOfferScenarios.Offered(game));
        game.Click("Btn_EquipSuggestion");
        game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_RING_L)?.Index == SampleItems.GlacierRing);
    }
}
