namespace Qel.Scenarios;

public sealed class GearOfferPlaceScenarios
{
    /// <summary>
    /// The boots are on offer as a quest's question comes up, and then a box that asks a warp's fare: the offer stands
    /// where it stood before either came, beside each and not under it, and where it stands once they have gone. A
    /// click aimed at its Equip before the question came wears the boots.
    /// </summary>
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1280, 720)]
    [InlineData(1440, 900)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void An_offer_stands_in_one_place_whether_a_box_is_up_or_not(int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Frames(2);
            var offer = GearOfferScenarios.OfferPanel(game);
            Rect before = offer.ScreenRect;
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            var quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
            CQuestManager.s_Instance.ShowQuestAgreePopup(quest.Index);
            game.Until(() => game.CanClick("Later"));
            game.Frames(2);
            var question = game.Find<CUIQuestAgreePopup>().Node.FindBelow<PopupVeil>()!.Panel!.ScreenRect;
            AssertInPlaceBeside(before, offer.ScreenRect, question);
            game.Shot($"hud-offer-beside-a-question-{width}x{height}");
            game.Click("Later");

            AskAWarpsFare();
            game.Until(() => CMessageBox.IsBoxShown);
            game.Frames(2);
            AssertInPlaceBeside(before, offer.ScreenRect, CMessageBox.ShownPanel!.ScreenRect);
            game.Click("Cancel");
            game.Frames(2);
            Assert.Equal(before, offer.ScreenRect);

            game.ClickAt(aim);
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
        });

    /// <summary>Asks the fare of a quest's warp, in the box that such a warp asks it in.</summary>
    internal static void AskAWarpsFare() =>
        CMessageBox.QuestCostShow(
            "Warp to The Drowned Vault?",
            "OK",
            "Cancel",
            1200,
            CMessageBox.EButtonType.OkCancel,
            EPropertType.GOLD,
            null
        );

    private static void AssertInPlaceBeside(Rect before, Rect offer, Rect box)
    {
        Assert.Equal(before, offer);
        Assert.False(box.Overlaps(offer), $"The box {box} lies over the offer {offer}.");
    }
}
