namespace Qel.Scenarios;

public sealed class QuestPopupScenarios
{
    private const uint HastePotion = 1011;
    private const uint HasteBuff = 1000;
    private const uint ShortRations = 1000018;

    /// <summary>
    /// An offer that the player asked for waits for an answer, over a veil. While quests run by themselves the offer
    /// answers itself, and the fight goes on meanwhile: in a narrow, a usual and a wide window, its panel lies clear of
    /// every control of the HUD, and the quick slots and their keys stay in reach.
    /// </summary>
    [Fact]
    public void An_offer_that_answers_itself_leaves_the_hud_in_reach() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var quests = CQuestManager.s_Instance;

            // The veteran has finished the story: he is given one of its quests again.
            game.Command($"/quest {ShortRations}");
            game.DeclineAQuestWarp();
            uint quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.Index;
            var bar = Hud.Main!.UIQuickSlotManager!;
            var haste = bar.FindQuickSlot(QuickSlotButton.ESlotType.ST_ITEM, HastePotion)!;

            quests.ShowQuestAgreePopup(quest);
            var offer = game.Find<CUIQuestAgreePopup>();
            Assert.StartsWith("covered by", ClickTarget.On(haste.Node).Obstacle);
            game.Click("Later", offer);

            foreach (var size in new Vector2[] { new(960, 720), new(1280, 720), new(1920, 720) })
            {
                Display.Size = size;
                game.Frames(2);
                quests.ProcessAuto = true;
                quests.ShowQuestAgreePopup(quest);
                game.UntilShown("Accept", offer);
                var panel = offer.Node.Require<PopupVeil>().Panel!.ScreenRect;
                foreach (var control in game.All<Button>(Hud.Main))
                {
                    Assert.False(
                        control.Rect.ScreenRect.Overlaps(panel),
                        $"At {size}, the offer lies over {control.Node.Path}."
                    );
                }

                Assert.Null(ClickTarget.On(haste.Node).Obstacle);
                game.Shot($"quest-offer-answering-itself-{size.X}");
                game.Click("Later", offer);
            }

            // A potion can still be drunk, and the offer then answers itself.
            quests.ShowQuestAgreePopup(quest);
            game.UntilShown("Accept", offer);
            game.Click(haste);
            game.Until(() => game.Server.Use<Buffs>().Has(game.Player, HasteBuff));
            game.Until(() => !offer.IsVisible(), 5);
            Assert.Equal(EQuestState.QS_ING, game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.State);
        });
}
