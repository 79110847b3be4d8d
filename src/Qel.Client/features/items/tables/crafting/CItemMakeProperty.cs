/*
 * Copies a recipe's types and class beside the index and level under which CItemMake.GetValue
 * finds the recipe; these two come from the table key, not from the recipe's own columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A recipe as a row of the crafting list.</summary>
    public sealed class CItemMakeProperty(uint itemIndex, int itemPower, SItemMake recipe) : CBaseScrollItem
    {
        public uint m_nItemIndex { get; } = itemIndex;
        public int m_nItemPower { get; } = itemPower;
        public int m_nMainType { get; } = recipe.Make_Type;
        public int m_nSubType { get; } = recipe.MakeSubType;
        public EUseClass m_eUseClass { get; } = recipe.Use_Class;
    }
}
