/*
 * Works out the lengths of one line's children along the stack. A caller clears the line, adds the
 * children in order, calls Share with the length left after the gaps, and then reads the results
 * by index. Share takes off the margins itself and repeats Grow or Squeeze until the slots fill
 * the length or the rounds run out.
 */
using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>Shares the length of one row or column among its children.</summary>
internal sealed class StackLine
{
    private const float Tolerance = 0.001f;

    private readonly List<Slot> _slots = [];
    private float _margins;

    public int Count => _slots.Count;

    public float this[int index] => _slots[index].Length;

    public void Clear()
    {
        _slots.Clear();
        _margins = 0;
    }

    public void AddToRow(UiRect item)
    {
        _margins += item.Margin.Horizontal;
        // A set width is its own minimum, so it is not squeezed.
        float min = item.SetWidth is null ? item.MinWidth : item.PreferredWidth;
        bool growsFromLeast = item.Grow > 0 && !item.GrowsFromContent;
        _slots.Add(new Slot(growsFromLeast ? min : item.PreferredWidth, min, item.MaxWidth, item.Grow));
    }

    public void AddToColumn(UiRect item, float width)
    {
        _margins += item.Margin.Vertical;
        // This is both the start and the minimum, so a column's child can grow from here but not
        // be squeezed below it.
        float length = item.Grow > 0 && item.SetHeight is null ? item.MinHeight : item.PreferredHeight(width);
        _slots.Add(new Slot(length, length, item.MaxHeight, item.Grow));
    }

    /// <summary>Grows or squeezes the children to fill a length, and gives what is still spare (or lacking).</summary>
    public float Share(float length)
    {
        length -= _margins;

        // Each round either fills the length or takes at least one child to a limit.
        for (int round = 0; round <= 2 * _slots.Count && Math.Abs(Spare(length)) > Tolerance; round++)
        {
            if (Spare(length) > 0)
                Grow(Spare(length));
            else
                Squeeze(-Spare(length));
        }
        return Spare(length);
    }

    private float Spare(float length)
    {
        foreach (Slot slot in _slots)
            length -= slot.Length;
        return length;
    }

    /// <summary>Like water filling vessels: a child joins in once the others have reached its length per share.</summary>
    private void Grow(float amount)
    {
        // With lengths 0 and 30, a Grow of 1 each and 70 to give, the first round lifts the first
        // child to 30, and the next lifts both to 50.
        float level = float.MaxValue;
        foreach (Slot slot in _slots)
            level = slot.CanGrow ? Math.Min(level, slot.Level) : level;

        float shares = 0;
        float nextLevel = float.MaxValue;
        foreach (Slot slot in _slots)
        {
            if (slot.GrowsAt(level))
                shares += slot.Grow;
            else if (slot.CanGrow)
                nextLevel = Math.Min(nextLevel, slot.Level);
        }

        foreach (ref Slot slot in CollectionsMarshal.AsSpan(_slots))
        {
            if (slot.GrowsAt(level))
                slot.Length = Math.Min(slot.Max, Math.Min(nextLevel, level + (amount / shares)) * slot.Grow);
        }
    }

    /// <summary>
    /// Takes from each child in proportion to its length. Lengths 60 and 40 that must lose 20
    /// become 48 and 32; if the first has a minimum of 55, the next round takes the missing 7 from
    /// the second, which ends at 25.
    /// </summary>
    private void Squeeze(float amount)
    {
        float total = 0;
        foreach (Slot slot in _slots)
            total += slot.Length > slot.Min ? slot.Length : 0;

        foreach (ref Slot slot in CollectionsMarshal.AsSpan(_slots))
        {
            if (slot.Length > slot.Min)
                slot.Length = Math.Max(slot.Min, slot.Length * (1 - (amount / total)));
        }
    }

    private record struct Slot(float Length, float Min, float Max, float Grow)
    {
        public readonly bool CanGrow => Grow > 0 && Length < Max;

        public readonly float Level => Length / Grow;

        /// <summary>
        /// CanGrow is asked first, because Level divides by Grow, which may be zero.
        /// </summary>
        public readonly bool GrowsAt(float level) => CanGrow && Level <= level + Tolerance;
    }
}
