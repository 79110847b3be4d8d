/*
 * Gives layout groups their padding, their list of children and their change tracking. A subclass
 * gathers the children with CollectItems, measures a width, then a height for a given width, and
 * places them in Arrange. Switching the group on or off, or changing a setting through Set,
 * invalidates the content.
 */
namespace Qel.Engine;

/// <summary>Places a node's active children in their order. Switched off, it leaves them where they are.</summary>
public abstract class LayoutGroup : UiComponent
{
    /// <summary>
    /// Refilled by each CollectItems call, so a returned list is good only until the next one.
    /// </summary>
    [Transient]
    private readonly List<UiRect> _items = [];

    public Edges Padding
    {
        get;
        set => Set(ref field, value);
    }

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange(Vector2 size);

    protected override void OnEnable() => InvalidateContent();

    protected override void OnDisable() => InvalidateContent();

    /// <summary>
    /// The share of spare length that goes before the first child: 60 spare with Center puts 30
    /// there. Between gives 0, and GridLayout widens its steps instead.
    /// </summary>
    private protected static float ShareOf(Justify justify) =>
        justify switch
        {
            Justify.Center => 0.5f,
            Justify.End => 1,
            _ => 0,
        };

    private protected List<UiRect> CollectItems()
    {
        _items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Transform is UiRect { IsInFlow: true } child)
                _items.Add(child);
        }
        return _items;
    }

    private protected void Set<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            InvalidateContent();
    }
}
