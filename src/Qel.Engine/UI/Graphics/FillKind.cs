namespace Qel.Engine;

/// <summary>Where a partly filled image starts. The dials start at the top.</summary>
public enum FillKind
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
