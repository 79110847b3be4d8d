namespace Qel.Scenarios;

public sealed class WindowSizeScenarios
{
    /// <summary>The look's smallest caption, in canvas units, and the least that it may draw at in a usual window.</summary>
    private const float SmallestCaption = 13;

    private const float ReadablePixels = 12;

    /// <summary>The narrowest window that keeps the smallest caption readable.</summary>
    private const float ReadableFrom = 1024;

    /// <summary>
    /// The game starts in a wide window, which the player then drags narrower or wider. The screens keep the room that
    /// their layouts are made for, in both directions, so no text runs over its neighbour: the options, laid out for
    /// the whole reference width, have all of it, and the HUD has its least room, with its text no smaller than it must.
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
            AssertRoom(new Vector2(1280, 720));

            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            game.Shot($"hud-{width}x{height}");
            AssertRoom(new Vector2(1100, 720));
            float caption = SmallestCaption * CUIManager.s_Instance.m_Canvas.Scale;
            Assert.True(
                width < ReadableFrom || caption >= ReadablePixels,
                $"The smallest caption draws at {caption} px."
            );
        });

    private static void AssertRoom(Vector2 least)
    {
        var canvas = CUIManager.s_Instance.m_Canvas.Rect.Size;
        Assert.True(canvas.X >= least.X && canvas.Y >= least.Y, $"The screen has only {canvas} to lay out in.");
    }
}
