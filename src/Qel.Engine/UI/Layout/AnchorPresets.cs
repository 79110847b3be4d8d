/*
 * Maps each named anchor to two corners given as shares of the parent, with y growing upwards.
 * Equal corners pin the node to a point; corners that differ along an axis stretch it along that
 * axis.
 */
namespace Qel.Engine;

/// <summary>The anchor points behind each <see cref="Anchor"/>.</summary>
internal static class AnchorPresets
{
    /// <summary>
    /// Fill has no case of its own: it takes the default, the whole parent, as would a value
    /// outside the enum.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Of(Anchor anchor) =>
        anchor switch
        {
            Anchor.Center => Point(0.5f, 0.5f),
            Anchor.TopLeft => Point(0, 1),
            Anchor.Top => Point(0.5f, 1),
            Anchor.TopRight => Point(1, 1),
            Anchor.Left => Point(0, 0.5f),
            Anchor.Right => Point(1, 0.5f),
            Anchor.BottomLeft => Point(0, 0),
            Anchor.Bottom => Point(0.5f, 0),
            Anchor.BottomRight => Point(1, 0),
            Anchor.TopEdge => Row(1),
            Anchor.MiddleRow => Row(0.5f),
            Anchor.BottomEdge => Row(0),
            Anchor.LeftEdge => Column(0),
            Anchor.MiddleColumn => Column(0.5f),
            Anchor.RightEdge => Column(1),
            _ => (Vector2.Zero, Vector2.One),
        };

    private static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));

    /// <summary>
    /// Row(1) gives (0, 1) to (1, 1), the full width along the top.
    /// </summary>
    private static (Vector2, Vector2) Row(float y) => (new(0, y), new(1, y));

    private static (Vector2, Vector2) Column(float x) => (new(x, 0), new(x, 1));
}
