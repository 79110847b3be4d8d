namespace Qel;

/// <summary>The grades and prices of composing.</summary>
public sealed class ItemComposeHelper : Singleton<ItemComposeHelper>
{
    public const int MAX_MATERIAL_COUNT = 6;
    public const int COMPOSE_RESULT_ITEM_COUNT = 8;
    public const EItemGrade MAX_GRADE = EItemGrade.IG_LEGENDRY;

    /// <summary>The materials of the last request, which price the second pick.</summary>
    public List<uint> m_listMaterialIndex { get; } = [];

    /// <summary>Gold is checked first, so that a full set of materials without the fee still asks for gold.</summary>
    public static EComposeCheckResult CheckComposeFirst()
    {
        if (CNetData.s_Instance.m_PropertyData.Gold < CGameTable.s_GameConfig.Item_Compose_Price)
            return EComposeCheckResult.NOT_ENOUGH_GOLD;

        var window = ItemWindows.Existing<CUIItemComposeWindow>(UI_UID.ItemCompose);
        return window?.m_materialMgr.IsMaxMaterialRegistered() == true
            ? EComposeCheckResult.AVAILABLE
            : EComposeCheckResult.NOT_ENOUGH_MATERIAL;
    }

    public static EItemGrade GetGrade(uint nItemIndex) =>
        CGameTable.ItemData.Find(nItemIndex)?.m_Grade ?? EItemGrade.IG_NARMAL;

    public static EItemGrade GetMaxGrade(IEnumerable<uint> items) => items.Select(GetGrade).DefaultIfEmpty().Max();

    public static EItemGrade GetExpectedGrade(IEnumerable<uint> items)
    {
        var highest = GetMaxGrade(items);
        return items.Any() && highest < MAX_GRADE ? highest + 1 : highest;
    }

    public static int GetCurrentOneMorePrice(IEnumerable<uint> items)
    {
        var rows = CGameTable.ItemCompose.GetKeyList().ConvertAll(CGameTable.ItemCompose.GetValue);
        return items.Sum(item => rows.Find(row => row.Mt_Item_Grade == GetGrade(item)).Item_Compose_Onemore_Price);
    }
}
