namespace Qel.Engine;

/// <summary>
/// Taps a control without a pointer, for keys that stand for buttons: the same hover, press, release and click that a
/// finger's tap on its middle gives, so that the control cannot tell the two apart.
/// </summary>
public static class UiTap
{
    /// <summary>Its own finger, apart from the mouse and from any real one.</summary>
    private const int FingerId = -1;

    /// <summary>Whether a tap on the middle of the node would reach it: it is on screen and nothing lies over it.</summary>
    public static bool CanReach(SceneObject node)
    {
        SceneObject? hit = HitAtMiddle(node);
        SceneObject? handler = Handlers.Nearest<IClickHandler>(node);
        return hit is not null && handler is not null && Handlers.Nearest<IClickHandler>(hit) == handler;
    }

    /// <summary>
    /// Whether a pointer on the middle of the node would land on the node or on something within it, for controls
    /// that take presses rather than clicks.
    /// </summary>
    public static bool IsUncovered(SceneObject node) => HitAtMiddle(node)?.IsWithin(node) == true;

    private static SceneObject? HitAtMiddle(SceneObject node)
    {
        if (!node.IsAlive || !node.IsActiveInScene || node.Transform is not UiRect rect)
            return null;

        Vector2 middle = rect.ScreenRect.Center;
        if (!new Rect(Vector2.Zero, Ui.ScreenSize).Contains(middle))
            return null;
        return Ui.HitTest(middle)?.Node;
    }

    /// <summary>Taps the node's middle, whatever lies over it; ask <see cref="CanReach"/> first.</summary>
    public static void Tap(SceneObject node)
    {
        if (!node.IsAlive || node.Transform is not UiRect rect)
            return;

        var finger = new PointerTracker(FingerId);
        finger.Event.Position = rect.ScreenRect.Center;
        finger.Hover(node);
        finger.Press();
        finger.Release();
        finger.Hover(null);
    }
}
