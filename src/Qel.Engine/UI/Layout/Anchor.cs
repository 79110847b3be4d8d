namespace Qel.Engine;

/// <summary>The usual ways to pin a node to its parent. An edge stretches along that side.</summary>
public enum Anchor
{
    Fill,
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,
    MiddleRow,
    MiddleColumn,
}
