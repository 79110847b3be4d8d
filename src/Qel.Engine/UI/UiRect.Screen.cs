namespace Qel.Engine;

// What is drawn on the node, and the conversions between its space and the window's pixels.
public sealed partial class UiRect
{
    /// <summary>The enabled graphics, in drawing order. They and the next four sign in while they are enabled.</summary>
    [Transient]
    internal readonly List<Graphic> Graphics = [];

    [Transient]
    internal UiGroup? OwnGroup;

    [Transient]
    internal ClipMask? OwnMask;

    [Transient]
    internal UiUnderlay? OwnUnderlay;

    [Transient]
    internal Canvas? OwnCanvas;

    /// <summary>The outermost canvas at or above this node.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            Canvas? outermost = null;
            for (SceneObject? node = Node; node is not null; node = node.Parent)
                outermost = node.Get<Canvas>() ?? outermost;
            return outermost;
        }
    }

    /// <summary>The box around the node in window pixels, origin bottom left.</summary>
    public Rect ScreenRect => UiMaths.BoundsOf(LocalRect, LocalToScreenNow());

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, LocalToScreenNow());

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreenNow(), out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>The world point on this node's plane under a window pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        Vector3.Transform(new Vector3(ScreenToLocal(point), 0), LocalToWorld);

    public bool ContainsScreenPoint(Vector2 point) => LocalRect.Contains(ScreenToLocal(point));

    /// <summary>Moves the node so that its pivot lies under a window pixel.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        if (ParentRect is { } parent)
            LocalPosition = new Vector3(parent.ScreenToLocal(point), LocalPosition.Z);
    }

    /// <summary>Moves the node by the least that brings all of it into the window, as a tooltip needs.</summary>
    public void KeepOnScreen() => KeepWithin(new Rect(Vector2.Zero, Ui.ScreenSize));

    /// <summary>Moves the node by the least that brings all of it into an area of the window, such as its panel.</summary>
    public void KeepWithin(Rect area)
    {
        Rect box = ScreenRect;
        Vector2 corner = Vector2.Max(area.Min, Vector2.Min(box.Min, area.Max - box.Size));
        MoveToScreenPoint(LocalToScreen(Vector2.Zero) + corner - box.Min);
    }

    private Matrix3x2 LocalToScreenNow()
    {
        Canvas? canvas = RootCanvas;
        canvas?.FitToScreen();
        EnsureLayout();
        return UiMaths.Flatten(LocalToWorld * (canvas?.WorldToScreen ?? Matrix4x4.Identity));
    }
}
