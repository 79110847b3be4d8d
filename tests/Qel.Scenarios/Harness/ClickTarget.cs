namespace Qel.Scenarios;

/// <summary>Where a click on a node would go, or what is in its way.</summary>
internal sealed record ClickTarget(SceneObject Node, Vector2 Point, string? Obstacle)
{
    // A control that is partly covered can still be clicked, so the middle is not the only place tried.
    private static readonly Vector2[] Places =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    /// <summary>The node that would hear the click.</summary>
    private SceneObject? Listener => ListenerOf(Node);

    public static ClickTarget On(SceneObject node)
    {
        if (!node.IsActiveInScene || node.Transform is not UiRect rect)
            return new ClickTarget(node, default, "hidden");
        if (ListenerOf(node)?.Get<Control>() is { CanInteract: false })
            return new ClickTarget(node, default, "disabled");

        Ui.LayoutNow();
        var area = rect.ScreenRect.Intersect(Display.SafeArea);
        if (area.IsEmpty)
            return new ClickTarget(node, default, "off screen, or without a size");

        foreach (var point in Places.Select(place => area.Min + area.Size * place))
        {
            if (Reaches(Ui.HitTest(point), node))
                return new ClickTarget(node, point, null);
        }

        var cover = Ui.HitTest(area.Center);
        return new ClickTarget(
            node,
            default,
            cover is null ? "not taking the pointer" : $"covered by {cover.Node.Path}"
        );
    }

    /// <summary>The distinct targets that a click can reach. A control wins over a mere text of the same words.</summary>
    public static List<ClickTarget> Ready(List<ClickTarget> targets)
    {
        var ready = targets
            .Where(target => target.Obstacle is null)
            .DistinctBy(target => target.Listener ?? target.Node)
            .ToList();
        var controls = ready.FindAll(target => target.Listener?.Get<Control>() is not null);
        return controls.Count > 0 ? controls : ready;
    }

    /// <summary>Scrolls as the player would, when the node lies outside the visible part of its list.</summary>
    public void ScrollIntoView()
    {
        if (!Node.IsActiveInScene || Node.Transform is not UiRect rect)
            return;

        if (
            Node.Parent?.FindAbove<ScrollView>()
                is { Interactable: true, Viewport: { } view, Content: { } content } list
            && Node.IsWithin(content.Node)
            && !view.ScreenRect.Contains(rect.ScreenRect.Center)
        )
        {
            list.ScrollTo(rect, 0.5f);
        }
    }

    private static bool Reaches(Graphic? hit, SceneObject node) =>
        hit is not null
        && (hit.Node.IsWithin(node) || (ListenerOf(node) is { } listener && ListenerOf(hit.Node) == listener));

    private static SceneObject? ListenerOf(SceneObject? node)
    {
        while (node is not null && !node.Components.Any(IsListener))
            node = node.Parent;
        return node;
    }

    private static bool IsListener(Component component) =>
        component is IClickHandler or IPressHandler and not ScrollView && component.Enabled;
}
