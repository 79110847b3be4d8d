namespace Qel.Scenarios;

/// <summary>
/// The screens before the world draw their body text at 12 pixels or more: in a window 800 pixels across they give up
/// room across as the HUD does, where the least room would shrink it to 10.
/// </summary>
internal static class ReadableText
{
    private const float BodyText = 14;
    private const float ReadablePixels = 12;

    public static void OnScreen(Component screen)
    {
        float body = BodyText * screen.Node.Rect.RootCanvas!.Scale;
        Assert.True(body >= ReadablePixels - 0.01f, $"The body text of {screen.Node.Name} draws at {body} px.");
    }
}
