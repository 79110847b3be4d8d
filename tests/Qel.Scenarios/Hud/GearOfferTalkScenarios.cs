namespace Qel.Scenarios;

/// <summary>
/// A cap is on offer as the rogue follows the elder's quest to Orrin, whose talk opens by itself as the hero reaches
/// him, over the HUD and the offer. A click aimed at the cap's Equip in the moment before the player can have seen the
/// talk come, as a hand sets out for it while the hero walks, was meant for the offer: the cap is worn, and the talk
/// keeps its first page. In an 800x600 window the offer stands higher, above the talk's panel, and the same holds.
/// </summary>
public sealed class GearOfferTalkScenarios
{
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    public void Equip_clicked_as_a_talk_comes_over_the_offer_wears_the_piece_and_keeps_the_page(
        float secondsLater,
        bool isSmallWindow
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            if (isSmallWindow)
                Display.Size = new Vector2(800, 600);
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;
            var offer = GearOfferScenarios.OfferPanel(game);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60, what: "Orrin's talk");
            Assert.True(offer.Node.IsActive, "The cap's offer ran out on the way.");
            var talk = game.Find<CUIQuestDialogue>();
            string first = talk.m_TalkText.Text;

            game.Wait(secondsLater);
            game.ClickAt(aim);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap,
                3,
                what: "the cap worn"
            );
            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME);
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The click closed the talk.");
            Assert.Equal(first, talk.m_TalkText.Text);
        });
}
