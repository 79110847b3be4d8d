namespace Qel;

public partial class CGameTable
{
    /// <summary>One item that the chosen source can become, as the exchange window lists it.</summary>
    public readonly record struct SItemChangeShop(
        uint ItemIndex,
        int EnchantLevel,
        int SoulEnchant,
        int ItemCount,
        EPropertType MoneyType,
        int MoneyValue,
        bool ScrollCheck
    );
}
