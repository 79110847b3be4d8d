namespace Qel.Scenarios;

public sealed class WindowSizeScenarios
{
    /// <summary>
    /// The game starts in a wide window, which the player then drags narrower or wider. The screens keep the room that
    /// their layouts are made for, in both directions, so no text runs over its neighbour.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(720, 720)]
    [InlineData(700, 1000)]
    [InlineData(2560, 1080)]
    public void A_window_resized_in_play_still_holds_every_screen(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(width, height);
            game.OpenFromMenu("Btn_Option");
            game.Find<CUIOption>();
            game.Shot($"options-{width}x{height}");

            var canvas = CUIManager.s_Instance.m_Canvas.Rect.Size;
            Assert.True(canvas.X >= 1280 && canvas.Y >= 720, $"The screens have only {canvas} to lay out in.");
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            game.Shot($"hud-{width}x{height}");
        });
}
