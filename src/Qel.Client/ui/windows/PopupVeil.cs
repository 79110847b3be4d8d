namespace Qel;

/// <summary>The ink behind a popup. It keeps a list of the popups on screen, so that toasts can keep off their titles.</summary>
public sealed class PopupVeil : UiComponent
{
    private static readonly List<PopupVeil> s_Shown = [];

    static PopupVeil() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<PopupVeil> Shown => s_Shown;

    /// <summary>The panel in front of the veil, which the popup's frame names "Body".</summary>
    public UiRect? Panel => Node.Child("Body") is { IsActive: true } body ? body.Rect : null;

    /// <summary>
    /// Whether the popup is drawn over a node: after it on the same layer, or on a layer of its own, which boxes such as
    /// the one that asks to quit stand on, over every window.
    /// </summary>
    public bool LiesOver(SceneObject node) =>
        Rect.RootCanvas != node.Rect.RootCanvas || (!node.IsWithin(Node) && ComesAfter(Node, node));

    /// <summary>Whether a node comes after another in the tree's order, where a node comes after those that hold it.</summary>
    private static bool ComesAfter(SceneObject later, SceneObject earlier)
    {
        if (later.IsWithin(earlier))
            return true;

        // The two branches part below the first node that holds them both, where their order is that of its children.
        for (SceneObject branch = later; branch.Parent is { } parent; branch = parent)
        {
            if (!earlier.IsWithin(parent))
                continue;

            SceneObject other = earlier;
            while (other.Parent != parent)
                other = other.Parent!;
            return branch.SiblingIndex > other.SiblingIndex;
        }
        return false;
    }

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}
