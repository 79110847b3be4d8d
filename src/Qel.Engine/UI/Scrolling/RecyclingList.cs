namespace Qel.Engine;

/// <summary>A recycling view with one item to a row. Rows may differ in length.</summary>
public class RecyclingList : RecyclingView
{
    /// <summary>A thinner sliver of a row is rounding noise, which grows with the list's length.</summary>
    private const float RowTolerance = 0.25f;

    /// <summary>The lengths given to single rows; 0 leaves a row at the usual one.</summary>
    [Transient]
    private readonly List<float> _lengths = [];

    /// <summary>Where each row starts, and last where one more would.</summary>
    [Transient]
    private readonly List<float> _starts = [];

    public float Gap { get; set; }

    /// <summary>The usual length of a row; 0 takes the item template's.</summary>
    public float ItemLength { get; set; }

    /// <summary>
    /// Shows whole rows only, for rows of the usual length: the viewport, a node inside the view, gives up the sliver
    /// that part of one more row would fill, half at each end.
    /// </summary>
    public bool WholeRows { get; set; }

    /// <summary>The rows from the index on move down and are not filled again.</summary>
    public void Insert(int index, int count = 1)
    {
        _lengths.InsertRange(index, new float[count]);
        Count += count;
        StopMovement();
        Reindex(old => old >= index ? old + count : old);
    }

    /// <summary>The rows after the range move up and are not filled again.</summary>
    public void Remove(int index, int count = 1)
    {
        _lengths.RemoveRange(index, count);
        Count -= count;
        StopMovement();
        Reindex(old =>
        {
            if (old < index)
                return old;
            return old >= index + count ? old - count : null;
        });
    }

    /// <summary>Gives one row a length until the count is next set, keeping its start or its end in place.</summary>
    public void SetLength(int index, float length, bool keepEnd = false)
    {
        float before = ContentLength;
        Vector2 offset = ContentOffset;
        _lengths[index] = length;
        Reindex(static old => old);
        if (keepEnd)
            GlideTo(offset + ((Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX) * (ContentLength - before)), 0);
    }

    /// <summary>Asked for every row whenever the rows change; 0 gives it the usual length.</summary>
    protected virtual float LengthOf(int index) => 0;

    private protected override void OnCountSet()
    {
        _lengths.Clear();
        _lengths.AddRange(new float[Count]);
    }

    private protected override void CopySpacing(LayoutGroup group) => Gap = (group as StackLayout)?.Gap ?? Gap;

    private protected override float Measure()
    {
        float usual = UsualLength();
        float start = 0;
        _starts.Clear();
        for (int i = 0; i < Count; i++)
        {
            _starts.Add(start);
            float length = _lengths[i] > 0 ? _lengths[i] : LengthOf(i);
            start += (length > 0 ? length : usual) + Gap;
        }
        _starts.Add(start);
        return Math.Max(0, start - Gap);
    }

    private protected override Rect PlaceOf(int index)
    {
        float length = _starts[index + 1] - _starts[index] - Gap;
        Vector2 corner = PaddingStart + Vector2.Zero.WithElement(Along, _starts[index]);
        return new Rect(corner, new Vector2(Breadth).WithElement(Along, length));
    }

    private protected override (int First, int End) ItemsBetween(float from, float to)
    {
        int first = StartsBefore(from - PaddingStart[Along] + Gap + RowTolerance) - 1;
        return (Math.Max(0, first), Math.Min(Count, StartsBefore(to - PaddingStart[Along])));
    }

    private int StartsBefore(float position)
    {
        int found = _starts.BinarySearch(position);
        return found < 0 ? ~found : found;
    }

    /// <summary>Trims the viewport to whole rows. Reading its size afterwards lays it out anew.</summary>
    private protected override void FitViewport()
    {
        if (
            !WholeRows
            || Viewport is not { } viewport
            || viewport == Node.Transform
            || viewport.ParentRect is not { } room
        )
            return;

        float available = room.Size[Along];
        float step = UsualLength() + Gap;
        float rows = Math.Max(1, MathF.Floor((available + Gap + RowTolerance) / step));
        float half = Math.Max(0, available - ((rows * step) - Gap)) / 2;
        Edges margin = viewport.Margin;
        Edges trimmed =
            Axis == Axis.Horizontal
                ? margin with
                {
                    Left = half,
                    Right = half,
                }
                : margin with
                {
                    Top = half,
                    Bottom = half,
                };
        if (trimmed != margin)
            viewport.Margin = trimmed;
    }

    private float UsualLength()
    {
        if (ItemLength > 0)
            return ItemLength;

        UiRect template = ItemTemplate!.Rect;
        return Math.Max(1, Axis == Axis.Vertical ? template.PreferredHeight(Breadth) : template.PreferredWidth);
    }
}
