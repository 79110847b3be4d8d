/*
 * Translates between a node's properties and the Vector3 that a TweenPlayer blends. When the
 * player rebuilds its tween it may call Read for the starting value, then passes both ends through
 * Widen; each step of the tween hands the blend to Write. Read and Write must pick the same
 * property for a kind, or a tween would jump as it starts.
 */
namespace Qel.Engine;

/// <summary>Reads and writes the value of a node that each <see cref="TweenKind"/> stands for.</summary>
internal static class TweenTargets
{
    /// <summary>Fills in the axes that a template left out of a scale.</summary>
    public static Vector3 Widen(TweenKind kind, Vector3 value)
    {
        // A z of 0 marks the scale as incomplete: (2, 0, 0) becomes (2, 2, 1) and (2, 3, 0)
        // becomes (2, 3, 1), but (2, 0, 1) stays as it is.
        if (kind != TweenKind.Scale || value.Z != 0)
            return value;
        return new Vector3(value.X, value.Y == 0 ? value.X : value.Y, 1);
    }

    /// <summary>
    /// Single values fill all three axes, though Write takes only x. Reading a fade can add a
    /// UiGroup to the node.
    /// </summary>
    public static Vector3 Read(SceneObject node, TweenKind kind) =>
        kind switch
        {
            TweenKind.Move when node.Transform is UiRect rect => new Vector3(rect.Shift, 0),
            TweenKind.Move => node.Transform.LocalPosition,
            TweenKind.Scale => node.Transform.LocalScale,
            TweenKind.Spin => new Vector3(node.Transform.LocalAngles.Z),
            TweenKind.Rotate => node.Transform.LocalAngles,
            TweenKind.Fade => new Vector3(LoneGraphic(node)?.Alpha ?? GroupOf(node).Alpha),
            TweenKind.Fill => new Vector3(node.Get<Image>()?.FillAmount ?? 0),
            _ => new Vector3(node.Rect.Size, 0),
        };

    public static void Write(SceneObject node, TweenKind kind, Vector3 value)
    {
        switch (kind)
        {
            case TweenKind.Move when node.Transform is UiRect rect:
                rect.Shift = value.AsVector2();
                break;
            case TweenKind.Move:
                node.Transform.LocalPosition = value;
                break;
            case TweenKind.Scale:
                node.Transform.LocalScale = value;
                break;
            case TweenKind.Spin:
                // Zeroes the x and y angles, so a spin drops any tilt.
                node.Transform.LocalAngles = new Vector3(0, 0, value.X);
                break;
            case TweenKind.Rotate:
                node.Transform.LocalAngles = value;
                break;
            case TweenKind.Fade when LoneGraphic(node) is { } graphic:
                graphic.Alpha = value.X;
                break;
            case TweenKind.Fade:
                GroupOf(node).Alpha = value.X;
                break;
            case TweenKind.Fill:
                node.Get<Image>()?.FillAmount = value.X;
                break;
            case TweenKind.Size:
                node.Rect.Size = value.AsVector2();
                break;
        }
    }

    /// <summary>
    /// Null sends the fade to a group, whose alpha also counts for the nodes below.
    /// </summary>
    private static Graphic? LoneGraphic(SceneObject node) =>
        node.Children.Count == 0 && node.Get<UiGroup>() is null ? node.Get<Graphic>() : null;

    private static UiGroup GroupOf(SceneObject node) => node.Get<UiGroup>() ?? node.Add<UiGroup>();
}
