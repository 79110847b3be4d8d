/*
 * Picks one of three price stages from the game config by the bag's present capacity. At reads the
 * config on each call and stores nothing, so a caller has to ask again once the capacity has
 * changed.
 */
namespace Qel;

/// <summary>The three ways to pay for the next row of the bag.</summary>
internal readonly record struct BagExpansionPrice(
    int Diamonds,
    (int Index, int Count) Voucher,
    (int Index, int Count) EventVoucher
)
{
    public static BagExpansionPrice At(int capacity)
    {
        var config = CGameTable.GameConfig;
        // Each range includes its lower bound and excludes its upper one, so a capacity of exactly
        // EXTEND_INVEN_COUNT_2 takes the 03 prices. The last arm takes whatever lies outside both
        // ranges.
        return capacity switch
        {
            >= CUIInven.EXTEND_INVEN_COUNT_1 and < CUIInven.EXTEND_INVEN_COUNT_2 => new(
                config.Inventory_Expansion_Dia02,
                (config.Inventory_Expansion_ItemIndex02_1, config.Inventory_Expansion_ItemCount02_1),
                (config.Inventory_Expansion_ItemIndex02_2, config.Inventory_Expansion_ItemCount02_2)
            ),
            >= CUIInven.EXTEND_INVEN_COUNT_2 and < CUIInven.MAX_EXTEND_INVEN_COUNT => new(
                config.Inventory_Expansion_Dia03,
                (config.Inventory_Expansion_ItemIndex03_1, config.Inventory_Expansion_ItemCount03_1),
                (config.Inventory_Expansion_ItemIndex03_2, config.Inventory_Expansion_ItemCount03_2)
            ),
            _ => new(
                config.Inventory_Expansion_Dia,
                (config.Inventory_Expansion_ItemIndex_1, config.Inventory_Expansion_ItemCount_1),
                (config.Inventory_Expansion_ItemIndex_2, config.Inventory_Expansion_ItemCount_2)
            ),
        };
    }
}
