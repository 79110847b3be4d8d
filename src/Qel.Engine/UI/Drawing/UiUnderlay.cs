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
    /// <param name="texts">
    /// If given, where the texts over it lie, as far as their letters reach. They hide nothing, but what lies under one
    /// is read in a jumble with it.
    /// </param>
    public void FindCovers(List<Rect> covers, List<Rect>? texts = null)
    {
        covers.Clear();
        texts?.Clear();
        if (Rect.RootCanvas is not { } canvas)
            return;

        var found = new Found(covers, texts, canvas.WorldToScreen, canvas.Scale);
        for (SceneObject node = Node; node.Parent is { } parent && !Canvas.BreaksOut(node); node = parent)
        {
            for (int i = node.SiblingIndex + 1; i < parent.Children.Count; i++)
                FindCovers(parent.Children[i], 1, Everywhere, found);
        }
    }

    /// <summary>
    /// A digest of where the pictures and texts over the underlay lay, as it was last drawn. It changes whenever any of
    /// them came, went, moved, changed its size or its letters, so that what keeps clear of them can tell when to look
    /// again.
    /// </summary>
    public int DrawnCovers { get; private set; }

    /// <summary>The frame in which the underlay was last drawn; -1 while it has not been, as without a display.</summary>
    public int DrawnIn { get; private set; } = -1;

    /// <summary>
    /// Whether what lies over the underlay was drawn otherwise than in the drawing before: something over it moves, and
    /// may go on moving.
    /// </summary>
    public bool CoversMoved { get; private set; }

    internal void NoteDrawn(int covers)
    {
        CoversMoved = covers != DrawnCovers;
        DrawnCovers = covers;
        DrawnIn = Clock.FrameNumber;
    }

    protected override void OnEnable() => Rect.OwnUnderlay = this;

    protected override void OnDisable() => Rect.OwnUnderlay = null;

    /// <summary>Far larger than any screen, for the pictures that no mask cuts.</summary>
    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private static void FindCovers(SceneObject node, float alpha, Rect clip, Found found)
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
                if (UiPainter.Covers(graphic, alpha))
                    AddShown(found.Covers, BoxOf(graphic.Rect, graphic.Rect.LaidOutRect, found), clip);
                else if (found.Texts is { } texts && IsShownText(graphic, alpha))
                    AddShown(texts, BoxOf(graphic.Rect, LettersOf(graphic, found.Scale), found), clip);
            }
            if (rect.OwnMask is not null)
                clip = clip.Intersect(BoxOf(rect, rect.LaidOutRect, found));
        }

        for (int i = 0; i < node.Children.Count; i++)
            FindCovers(node.Children[i], alpha, clip, found);
    }

    private static void AddShown(List<Rect> boxes, Rect box, Rect clip)
    {
        Rect shown = box.Intersect(clip);
        if (!shown.IsEmpty)
            boxes.Add(shown);
    }

    internal static bool IsShownText(Graphic graphic, float alpha) =>
        graphic is Label { Text: not "" }
        && (graphic.DrawColor * graphic.Tint).A * alpha * graphic.Opacity >= UiPainter.Invisible;

    /// <summary>Where a text's letters lie in its node, which may be far smaller than its box.</summary>
    private static Rect LettersOf(Graphic text, float pixelScale)
    {
        ReadOnlySpan<UiCorner> corners = text.CurrentMesh(pixelScale).Corners;
        if (corners.IsEmpty)
            return default;

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (UiCorner corner in corners)
        {
            min = Vector2.Min(min, corner.Position);
            max = Vector2.Max(max, corner.Position);
        }
        return new Rect(min, max - min);
    }

    private static Rect BoxOf(UiRect rect, Rect area, Found found) =>
        UiMaths.BoundsOf(area, UiMaths.Flatten(rect.LocalToWorld * found.WorldToScreen));

    private readonly record struct Found(List<Rect> Covers, List<Rect>? Texts, Matrix4x4 WorldToScreen, float Scale);
}
