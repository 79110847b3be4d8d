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
        bool isFixed = item.SetWidth is not null;
        float length = item.Grow > 0 && !isFixed ? item.MinWidth : item.PreferredWidth;
        _slots.Add(new Slot(length, isFixed ? length : item.MinWidth, item.MaxWidth, item.Grow));
    }

    public void AddToColumn(UiRect item, float width)
    {
        _margins += item.Margin.Vertical;
        float length = item.Grow > 0 && item.SetHeight is null ? item.MinHeight : item.PreferredHeight(width);
        _slots.Add(new Slot(length, length, item.MaxHeight, item.Grow));
    }

    /// <summary>Grows or squeezes the children to fill a length, and gives what is still spare (or lacking).</summary>
    public float Share(float length)
    {
        float spare = length - _margins;
        foreach (Slot slot in _slots)
            spare -= slot.Length;

        // Each round either uses up the difference or takes at least one child to its limit.
        for (int round = 0; round < _slots.Count && Math.Abs(spare) > Tolerance; round++)
            spare -= HandOut(spare);
        return spare;
    }

    private float HandOut(float amount)
    {
        float weights = 0;
        foreach (Slot slot in _slots)
            weights += slot.WeightFor(amount);
        if (weights <= 0)
            return 0;

        float taken = 0;
        foreach (ref Slot slot in CollectionsMarshal.AsSpan(_slots))
        {
            float wanted = slot.Length + (amount * slot.WeightFor(amount) / weights);
            float length = Math.Max(slot.Min, Math.Min(wanted, slot.Max));
            taken += length - slot.Length;
            slot.Length = length;
        }
        return taken;
    }

    private record struct Slot(float Length, float Min, float Max, float Grow)
    {
        public readonly float WeightFor(float amount)
        {
            if (amount > 0)
                return Length < Max ? Grow : 0;
            return Length > Min ? Length : 0;
        }
    }
}
