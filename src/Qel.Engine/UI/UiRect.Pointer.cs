namespace Qel.Engine;

// Whether anything below the node can take the pointer, so that the hit test, which runs in every frame for the
// mouse, passes over the many nodes that cannot, such as the names over a crowd.
public sealed partial class UiRect
{
    [Transient]
    private bool _isPointerFreeKnown;

    [Transient]
    private bool _isPointerFree;

    /// <summary>
    /// True when neither this node's graphics nor any below it that the hit test would search take the pointer. It is
    /// worked out again after a change here or below.
    /// </summary>
    internal bool IsPointerFree
    {
        get
        {
            if (!_isPointerFreeKnown)
            {
                _isPointerFree = HoldsNoPointerGraphic();
                _isPointerFreeKnown = true;
            }
            return _isPointerFree;
        }
    }

    /// <summary>
    /// Forgets what is known of the node and of every rectangle above it. A graphic that comes, goes or changes, and a
    /// node that comes or goes below, call it.
    /// </summary>
    internal static void ForgetPointerGraphics(SceneObject? from)
    {
        for (SceneObject? node = from; node is not null; node = node.Parent)
        {
            if (node.Transform is UiRect rect)
                rect._isPointerFreeKnown = false;
        }
    }

    private bool HoldsNoPointerGraphic()
    {
        foreach (Graphic graphic in Graphics)
        {
            if (graphic.TakesPointer)
                return false;
        }

        foreach (SceneObject child in Node.ChildSpan)
        {
            if (!child.IsActive || Canvas.BreaksOut(child))
                continue;

            // Only rectangles keep what they know; whatever else lies below is searched.
            if (child.Transform is not UiRect { IsPointerFree: true })
                return false;
        }
        return true;
    }
}
