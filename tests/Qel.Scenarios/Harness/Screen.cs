namespace Qel.Scenarios;

/// <summary>Reads what is on screen from the scene, without drawing it.</summary>
internal static class Screen
{
    /// <summary>Screen rectangles of a scaled window differ by rounding well below a pixel.</summary>
    public const float HalfAPixel = 0.5f;

    public static List<T> Active<T>(SceneObject? within)
        where T : Component
    {
        List<T> found = [];
        Gather(within, found);
        return found;
    }

    /// <summary>Adds what <see cref="Active{T}"/> finds to a list of the caller's.</summary>
    public static void Gather<T>(SceneObject? within, List<T> found)
        where T : Component
    {
        if (within is null)
            Scenes.FindAll(found);
        else if (within.IsAlive && within.IsActiveInScene)
            within.FindAllBelow(found);
    }

    public static List<Label> Labels(SceneObject? within = null)
    {
        Ui.LayoutNow();
        return Active<Label>(within).FindAll(IsVisible);
    }

    public static IEnumerable<string> Texts(SceneObject? within = null) =>
        Labels(within).Select(label => label.PlainText.ReplaceLineEndings(" "));

    private static bool IsVisible(Label label) =>
        label is { Enabled: true, Alpha: > 0, Opacity: > 0, Text.Length: > 0, Rect.RootCanvas.Enabled: true }
        && label.Rect.ScreenRect.Expanded(1).Overlaps(Display.SafeArea)
        && !IsFadedOut(label.Node);

    private static bool IsFadedOut(SceneObject? node) =>
        node is not null && (node.Get<UiGroup>() is { Enabled: true, Alpha: 0 } || IsFadedOut(node.Parent));
}
