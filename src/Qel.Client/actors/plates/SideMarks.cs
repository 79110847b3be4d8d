namespace Qel;

/// <summary>
/// The marks beside a name, the hostile guild's at its left end and the warning at its right, each in its own box: a
/// box round both would span the name and reach as high as the warning stands, over room where nothing is drawn.
/// </summary>
public readonly record struct SideMarks(Rect Left, Rect Right)
{
    public bool IsEmpty => Left.IsEmpty && Right.IsEmpty;

    public SideMarks Moved(Vector2 shift) => new(MovedBox(Left, shift), MovedBox(Right, shift));

    /// <summary>Whether either mark meets the box.</summary>
    public bool Meets(Rect box) => (!Left.IsEmpty && Left.Overlaps(box)) || (!Right.IsEmpty && Right.Overlaps(box));

    /// <summary>A box round the area and both marks.</summary>
    public Rect Around(Rect area)
    {
        Rect around = area;
        foreach (Rect mark in (ReadOnlySpan<Rect>)[Left, Right])
        {
            if (!mark.IsEmpty)
                around = around.IsEmpty
                    ? mark
                    : Rect.FromMinMax(Vector2.Min(around.Min, mark.Min), Vector2.Max(around.Max, mark.Max));
        }
        return around;
    }

    private static Rect MovedBox(Rect box, Vector2 shift) => box.IsEmpty ? box : new Rect(box.Min + shift, box.Size);
}
