namespace Qel.Engine;

/// <summary>Where a child sits across a row or column. The start is the left or the top.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
