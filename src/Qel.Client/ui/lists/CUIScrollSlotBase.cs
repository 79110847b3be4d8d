namespace Qel;

/// <summary>The script on the root of a recycled row or cell.</summary>
public abstract class CUIScrollSlotBase : Base
{
    /// <summary>Draws an item. Null stands for an empty row.</summary>
    public abstract void OnUpdateViews(CBaseScrollItem? item);
}
