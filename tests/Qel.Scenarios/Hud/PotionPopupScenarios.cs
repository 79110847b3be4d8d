/*
 * Opens the chat and then the potion settings in a running game, and hit-tests one point that both
 * cover to learn which of them takes the pointer there.
 */
namespace Qel.Scenarios;

public sealed class PotionPopupScenarios
{
    /// <summary>The chat stands at the left edge, where the potion settings reach when both are open.</summary>
    [Fact]
    public void The_potion_settings_opened_after_the_chat_stand_over_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            var chat = game.Find<CUIChatting>();
            game.Until(() => chat.IsVisible());
            game.Click("Btn_Potion");
            var popup = game.Find<CUIAutoPotionPopup>();
            game.Until(() => popup.IsVisible());
            game.Wait(0.5f);

            Ui.LayoutNow();
            var area = ((UiRect)popup.Node.Transform!).ScreenRect;
            // The point lies 24 in from the popup's left edge, at half its height. It must fall
            // within the chat too, or the hit test would pass without an overlap.
            var leftEnd = new Vector2(area.Min.X + 24, area.Center.Y);
            Assert.True(
                ((UiRect)chat.Node.Transform!).ScreenRect.Contains(leftEnd),
                "the chat no longer reaches the settings"
            );
            Assert.True(Ui.HitTest(leftEnd)?.Node.IsWithin(popup.Node) == true, "the chat covers the potion settings");
        });
}
