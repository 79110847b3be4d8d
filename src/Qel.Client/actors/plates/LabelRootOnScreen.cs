namespace Qel;

/// <summary>
/// Where the label root lies in window pixels: its centre, and the canvas scale. The names lie on the root around its
/// centre, and a pass over all of them finds it once.
/// </summary>
public readonly record struct LabelRootOnScreen(Vector2 Centre, float Scale)
{
    /// <summary>Nothing while the label root is no UI node.</summary>
    public static LabelRootOnScreen? Now() =>
        CUIManager.s_Instance.m_LabelRoot.Transform is UiRect root
            ? new LabelRootOnScreen(root.ScreenRect.Center, root.RootCanvas?.Scale ?? 1)
            : null;

    /// <summary>A box on the label root, in window pixels; an empty one stays empty.</summary>
    public Rect Place(Rect area) => area.IsEmpty ? default : new Rect(Centre + (area.Min * Scale), area.Size * Scale);
}
