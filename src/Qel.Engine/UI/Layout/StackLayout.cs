/*
 * Measures and places a group's children in one column or in one or more rows. MeasureWidth and
 * MeasureHeight report what the content asks for, and Arrange hands out the space actually given.
 * A row goes through FlowLines both to be measured and to be placed, so the two break lines and
 * share widths by the same rules; a column relies on WidthInColumn in the same way. The one
 * StackLine is refilled for each line, so its lengths must be read before the next is filled.
 */
namespace Qel.Engine;

/// <summary>
/// A row or a column. Children take their preferred size, those that grow share the rest, and a row that is too
/// narrow squeezes the children that have no fixed width.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>
    /// Keeps a rounding error from wrapping the last child of a row that is just as wide as its
    /// content.
    /// </summary>
    private const float Tolerance = 0.01f;

    [Transient]
    private readonly StackLine _line = new();

    public Axis Axis
    {
        get;
        set => Set(ref field, value);
    } = Axis.Vertical;

    public float Gap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Between the lines of a wrapping row; <see cref="Gap"/> when unset.</summary>
    public float? LineGap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Across the stack. A child too small to stretch sits at a column's left or a row's middle.</summary>
    public Align Align
    {
        get;
        set => Set(ref field, value);
    }

    public Justify Justify
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Lets a row go on in a new line when it is full.</summary>
    public bool Wrap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// A wrapping row also asks for the width of a single line. Preferred widths of 40 and 60 with
    /// a gap of 10, without padding or margins, give 110 for a row and 60 for a column.
    /// </summary>
    internal override float MeasureWidth()
    {
        List<UiRect> items = CollectItems();
        float widest = 0;
        float total = GapsBetween(items.Count);
        foreach (UiRect item in items)
        {
            widest = Math.Max(widest, OuterWidth(item));
            total += OuterWidth(item);
        }
        return Padding.Horizontal + (Axis == Axis.Horizontal ? total : widest);
    }

    internal override float MeasureHeight(float width)
    {
        List<UiRect> items = CollectItems();
        float room = width - Padding.Horizontal;
        if (Axis == Axis.Horizontal)
            return Padding.Vertical + FlowLines(items, room, height: null);

        float total = GapsBetween(items.Count);
        foreach (UiRect item in items)
            total += item.PreferredHeight(WidthInColumn(item, room)) + item.Margin.Vertical;
        return Padding.Vertical + total;
    }

    internal override void Arrange(Vector2 size)
    {
        Vector2 room = size - Padding.Total;
        if (Axis == Axis.Horizontal)
            FlowLines(CollectItems(), room.X, room.Y);
        else
            ArrangeColumn(CollectItems(), room);
    }

    private static float OuterWidth(UiRect item) => item.PreferredWidth + item.Margin.Horizontal;

    private void ArrangeColumn(List<UiRect> items, Vector2 room)
    {
        _line.Clear();
        foreach (UiRect item in items)
            _line.AddToColumn(item, WidthInColumn(item, room.X));

        // Negative when the children are too tall, since a column's slots cannot shrink below
        // their starting length.
        float spare = _line.Share(room.Y - GapsBetween(items.Count));
        (float y, float gap) = Spread(spare, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            UiRect item = items[i];
            var size = new Vector2(WidthInColumn(item, room.X), _line[i]);
            float x = (room.X - item.Margin.Horizontal - size.X) * CrossShare(item);
            Place(item, new Vector2(x, y), size);
            y += size.Y + item.Margin.Vertical + gap;
        }
    }

    /// <summary>Gives the height of a row's lines, and places them when the row's height is known.</summary>
    private float FlowLines(List<UiRect> items, float width, float? height)
    {
        float y = 0;
        float lineGap = LineGap ?? Gap;
        // Steps on by what FillLine took, which is at least one child, so the loop ends.
        for (int first = 0; first < items.Count; first += _line.Count)
        {
            FillLine(items, first, width);
            // Widths are settled before heights, because a child's preferred height depends on its
            // width.
            float spare = _line.Share(width - GapsBetween(_line.Count));
            // A placed row that does not wrap gets the whole given height; a wrapping row's lines
            // are as tall as their tallest child.
            float lineHeight = Wrap || height is null ? LineHeight(items, first) : height.Value;
            if (height is not null)
                PlaceLine(items, first, spare, y, lineHeight);
            y += lineHeight + lineGap;
        }
        return items.Count == 0 ? 0 : y - lineGap;
    }

    private void FillLine(List<UiRect> items, int first, float width)
    {
        _line.Clear();
        float used = 0;
        for (int i = first; i < items.Count; i++)
        {
            used += OuterWidth(items[i]);
            // The first child is taken even if it is too wide. With a width of 100, a gap of 10
            // and children of 45, two fill exactly 100, and the third, reaching 155, starts a new
            // line.
            if (Wrap && i > first && used > width + Tolerance)
                return;

            _line.AddToRow(items[i]);
            used += Gap;
        }
    }

    private float LineHeight(List<UiRect> items, int first)
    {
        float height = 0;
        for (int i = 0; i < _line.Count; i++)
            height = Math.Max(height, items[first + i].PreferredHeight(_line[i]) + items[first + i].Margin.Vertical);
        return height;
    }

    private void PlaceLine(List<UiRect> items, int first, float spare, float top, float lineHeight)
    {
        (float x, float gap) = Spread(spare, _line.Count);
        for (int i = 0; i < _line.Count; i++)
        {
            UiRect item = items[first + i];
            float room = lineHeight - item.Margin.Vertical;
            bool stretches = AlignOf(item) == Align.Stretch && item is { FixedHeight: null, FitHeight: false };
            var size = new Vector2(_line[i], stretches ? item.LimitHeight(room) : item.PreferredHeight(_line[i]));
            Place(item, new Vector2(x, top + ((room - size.Y) * CrossShare(item))), size);
            x += size.X + item.Margin.Horizontal + gap;
        }
    }

    /// <summary>
    /// Padding and the leading margins are added here, so callers leave them out of the corner and
    /// add both of a child's margins when they step on to the next.
    /// </summary>
    private void Place(UiRect item, Vector2 corner, Vector2 size) =>
        item.PlaceInGroup(corner + new Vector2(Padding.Left + item.Margin.Left, Padding.Top + item.Margin.Top), size);

    /// <summary>
    /// A set width holds even where there is no room for it. Otherwise, with a room of 200 and
    /// margins of 20, a preferred 250 gives 180, and a preferred 100 gives 180 if stretched and 100
    /// if not, before LimitWidth.
    /// </summary>
    private float WidthInColumn(UiRect item, float room)
    {
        if (item.SetWidth is not null)
            return item.PreferredWidth;

        room -= item.Margin.Horizontal;
        bool stretches = AlignOf(item) == Align.Stretch && !item.FitWidth;
        return item.LimitWidth(stretches ? room : Math.Min(room, item.PreferredWidth));
    }

    /// <summary>
    /// With 60 spare, three children and a Gap of 10, Between gives a gap of 40. It counts a
    /// shortage as zero, so the gap does not fall below Gap; in the other cases a shortage shifts
    /// the start by its share.
    /// </summary>
    private (float Start, float Gap) Spread(float spare, int count)
    {
        if (Justify == Justify.Between && count > 1)
            return (0, Gap + (Math.Max(0, spare) / (count - 1)));
        return (spare * ShareOf(Justify), Gap);
    }

    private float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    private Align AlignOf(UiRect item) => item.AlignSelf ?? Align;

    private float CrossShare(UiRect item) =>
        AlignOf(item) switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            Align.Stretch when Axis == Axis.Horizontal => 0.5f,
            _ => 0,
        };
}
