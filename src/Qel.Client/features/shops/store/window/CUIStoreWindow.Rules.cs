namespace Qel;

// Which goods the window shows, in what order, and whether a step of a chain may be bought yet.
public sealed partial class CUIStoreWindow
{
    /// <summary>Whether the goods are on show: their content switch, their sale time and their market.</summary>
    public bool IsShow(CGameTable.SStoreBase? _storeData)
    {
        if (_storeData is null)
        {
            Log.Error("store data is null.");
            return false;
        }

        if (_storeData.Content_Hide && !ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SHOP_ITEM_DISPLAY))
            return false;
        if (!IsInSaleTime(_storeData.Open_Time, _storeData.Closing_Time))
            return false;
        return _storeData is not CGameTable.SStoreDataKRW realMoney || IsOfMarket(realMoney.MarketType);
    }

    public bool IsShowFavorite(CGameTable.SStoreFavorite _tableFavorite, EStoreCategory _eCurCategory) =>
        (_tableFavorite.Category == EStoreCategory.None || _tableFavorite.Category == _eCurCategory)
        && IsInSaleTime(_tableFavorite.Open_Time, _tableFavorite.Closing_Time)
        && IsOfMarket(_tableFavorite.MarketType);

    /// <summary>Bought-out goods go to the end of their tab; bought-out steps that lead on leave it for good.</summary>
    public static void SortSoldOut()
    {
        foreach (var goods in CGameTable.StoreData.m_dicStoreList.Values)
        {
            goods.Sort((a, b) => a.Show_Number.CompareTo(b.Show_Number));
            var soldOut = goods.FindAll(IsSoldOut);
            if (soldOut.Count == 0)
                continue;

            goods.RemoveAll(IsSoldOut);
            goods.AddRange(soldOut.Where(row => row.Next_StepUp_Sale == 0));
        }
    }

    /// <summary>A step may be bought once the step before it has been taken out of the safebox.</summary>
    public bool CheckEnableBuyStepupGoods(CGameTable.SStoreBase _storebase)
    {
        if (_storebase.Category != (int)EStoreCategory.StepUp)
            return true;

        var chain = CGameTable.StoreData.DicStepUpItemList.GetValueOrDefault(_storebase.StepUp_Group) ?? [];
        uint previous = chain.FirstOrDefault(index =>
            CGameTable.StoreData.GetValue(index)?.Next_StepUp_Sale == (int)_storebase.Index
        );
        if (m_storeStorage.IfAlive is null)
        {
            Log.Error("Store Storage is null");
            return true;
        }
        return !m_storeStorage.IsExistStoreStorageList(previous);
    }

    public static bool IsSoldOut(CGameTable.SStoreBase goods) =>
        goods.Max_Buy_Count >= 1 && goods.m_nBuyCount >= goods.Max_Buy_Count;

    /// <summary>A build for no market shows the rows of Google's.</summary>
    private static bool IsOfMarket(int market) =>
        market == (int)ProjectSetting.MaketType
        || (
            ProjectSetting.MaketType == ProjectSetting.EMaketType.LOCAL
            && market == (int)ProjectSetting.EMaketType.Google
        );

    private static bool IsInSaleTime(DateTime opens, DateTime closes)
    {
        if (opens == DateTime.MinValue)
            return true;

        var now = GameTimer.GetServerTimeToDateTime();
        return now >= opens && now < closes;
    }
}
