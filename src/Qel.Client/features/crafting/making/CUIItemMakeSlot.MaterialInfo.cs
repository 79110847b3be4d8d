namespace Qel;

public partial class CUIItemMakeSlot
{
    /// <summary>The material chosen for one slot of a recipe, with the count for one made item.</summary>
    public sealed record MaterialInfo(uint nIndex, int nSlot, int nCount, int nEnchant, bool isSoulEnchant);
}
