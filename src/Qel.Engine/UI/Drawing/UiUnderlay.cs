namespace Qel.Engine;

/// <summary>
/// Lays the nodes below it under the rest of their canvas, as the world is: wherever a later picture lies, they are
/// cut away, so that a see-through panel hides them as fully as an opaque one.
/// </summary>
public sealed class UiUnderlay : UiComponent
{
    /// <summary>
    /// The boxes on screen of the pictures that lie over the underlay, as the last layout left them, so that what is
    /// in it can move out of their way. A picture counts by its box, whatever its shape, and only as far as the masks
    /// around it let it show: a map behind a small round window is far larger than the window.
    /// </summary>
    public void FindCovers(List<Rect> covers)
    {
        covers.Clear();
        if (Rect.RootCanvas is not { } canvas)
            return;

        Matrix4x4 worldToScreen = canvas.WorldToScreen;
        for (SceneObject node = Node; node.Parent is { } parent && !Canvas.BreaksOut(node); node = parent)
        {
            for (int i = node.SiblingIndex + 1; i < parent.Children.Count; i++)
                FindCovers(parent.Children[i], 1, Everywhere, worldToScreen, covers);
        }
    }

    protected override void OnEnable() => Rect.OwnUnderlay = this;

    protected override void OnDisable() => Rect.OwnUnderlay = null;

    /// <summary>Far larger than any screen, for the pictures that no mask cuts.</summary>
    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private static void FindCovers(
        SceneObject node,
        float alpha,
        Rect clip,
        in Matrix4x4 worldToScreen,
        List<Rect> covers
    )
    {
        if (!node.IsActive)
            return;

        if (node.Transform is UiRect rect)
        {
            alpha = UiGroup.Through(rect.OwnGroup, alpha);
            if (alpha < UiPainter.Invisible)
                return;

            foreach (Graphic graphic in rect.Graphics)
            {
                if (!UiPainter.Covers(graphic, alpha))
                    continue;

                Rect shown = BoxOf(graphic.Rect, worldToScreen).Intersect(clip);
                if (!shown.IsEmpty)
                    covers.Add(shown);
            }
            if (rect.OwnMask is not null)
                clip = clip.Intersect(BoxOf(rect, worldToScreen));
        }

        for (int i = 0; i < node.Children.Count; i++)
            FindCovers(node.Children[i], alpha, clip, worldToScreen, covers);
    }

    private static Rect BoxOf(UiRect rect, in Matrix4x4 worldToScreen) =>
        UiMaths.BoundsOf(rect.LaidOutRect, UiMaths.Flatten(rect.LocalToWorld * worldToScreen));
}
