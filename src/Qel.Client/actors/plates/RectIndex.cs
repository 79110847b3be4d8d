using System.Runtime.InteropServices;

namespace Qel;

/// <summary>
/// Boxes on the label root that stay for many frames, such as the HUD's panels and the room under its buttons, with
/// the cells that find those near a box: every name is tried against them in every frame.
/// </summary>
public sealed class RectIndex
{
    private readonly List<Rect> _boxes = [];
    private readonly PlateGrid _cells = new();
    private readonly List<int> _near = [];

    /// <summary>
    /// In the order in which they were added. A span, as walking a list through an interface makes garbage, and names
    /// are slid off the boxes in every frame.
    /// </summary>
    public ReadOnlySpan<Rect> Boxes => CollectionsMarshal.AsSpan(_boxes);

    public void Clear()
    {
        _boxes.Clear();
        _cells.Clear();
    }

    public void Add(Rect box)
    {
        _cells.Add(_boxes.Count, box);
        _boxes.Add(box);
    }

    public bool Overlaps(Rect box)
    {
        foreach (int i in Near(box))
        {
            if (_boxes[i].Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The numbers of the boxes that may overlap this one, once each: every one that does is among them. The list is
    /// used again by the next call.
    /// </summary>
    public List<int> Near(Rect box)
    {
        _cells.Near(box, _boxes.Count, _near);
        return _near;
    }
}
