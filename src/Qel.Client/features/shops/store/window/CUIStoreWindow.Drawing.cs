/*
 * Draws the current tab of the store window. ShowCategory picks the big or small grid, empties the
 * slots, fills the featured ones and hands the tab's goods in display order to PlaceGoods, which
 * sends them to PlaceStep, to the shared roulette slot or straight to PlaceSlot. StoreBaseList and
 * m_tempGroupId carry state from one goods to the next, so they have to start a pass empty and at
 * 0.
 */
namespace Qel;

// Setting out the goods of the current tab.
public sealed partial class CUIStoreWindow
{
    private const string BuyRedDotKey = "Tap_Store_Buy";
    private const int RouletteSlotAt = 2;

    public void ShowCategory(EStoreCategory _eCategory)
    {
        m_currCategory = _eCategory;
        ShowCategory();
    }

    public void ShowCategory()
    {
        // Whatever the tab shows from here on, nothing is left to wait for.
        m_CountsWait.Lower();
        if (m_currCategory == EStoreCategory.None)
        {
            Log.Error("store window current category is none.");
            return;
        }

        // A tab beyond the end of the array counts as small, as ElementAtOrDefault gives false
        // there.
        bool isBig = m_arCategoryUseBigSize.ElementAtOrDefault((int)m_currCategory);
        (m_scrollview, m_pfSlot) = isBig ? (m_scrollViewBig, m_pfBigSlot) : (m_scrollViewSmall, m_pfSmallSlot);
        m_scrollViewBig.SetActive(isBig);
        m_scrollViewSmall.SetActive(!isBig);
        // Must come before ShowFavorites, since it also empties the featured slots.
        ClearSlots();
        ShowFavorites();

        StoreBaseList.Clear();
        foreach (var goods in CGameTable.StoreData.m_dicStoreList.GetValueOrDefault(m_currCategory) ?? [])
            PlaceGoods(goods);

        if (m_currCategory == EStoreCategory.Pet)
            SeenPetGoods();
        // Left set, it would make the next drawing skip that group as already placed.
        m_tempGroupId = 0;
    }

    private void ClearSlots()
    {
        // Both grids are emptied, as the tab shown before may have used the other one. The slots
        // are only hidden, so that the pool can hand them out again.
        foreach (var grid in new[] { m_scrollViewBig, m_scrollViewSmall })
        {
            foreach (var child in grid.Content?.Node.Children ?? [])
                child.SetActive(false);
        }
        foreach (var featured in m_popularSlot.Take(2))
            featured.SetStoreData(null);
    }

    /// <summary>
    /// Only the first matching row counts. Its two goods keep their places: if the first may not be
    /// shown, its slot stays empty and the second does not move up.
    /// </summary>
    private void ShowFavorites()
    {
        var favorite = CGameTable
            .StoreFavorite.GetKeyList()
            .Select(key => CGameTable.StoreFavorite.GetValue(key))
            .FirstOrDefault(row => IsShowFavorite(row, m_currCategory));
        if (favorite is null)
            return;

        uint[] featured = [favorite.PopupItem_ID01, favorite.PopupItem_ID02];
        for (int i = 0; i < featured.Length && i < m_popularSlot.Length; i++)
        {
            if (CGameTable.StoreData.IsKey(featured[i]) && CGameTable.StoreData.GetValue(featured[i]) is { } goods)
            {
                if (IsShow(goods))
                    m_popularSlot[i].SetStoreData(goods);
            }
        }
    }

    private void PlaceGoods(CGameTable.SStoreBase goods)
    {
        switch (m_currCategory)
        {
            // The comparison relies on Special having the highest number of the valid tabs.
            case > EStoreCategory.Special:
                Log.Error("[CUIStoreWindow] Error :: No Category ");
                break;
            case EStoreCategory.Money or EStoreCategory.StepUp:
                PlaceStep(goods);
                break;
            default:
                if (!IsShow(goods))
                    break;
                if (goods.Buy_Type != EStoreBuyType.SBT_ROULETTE)
                {
                    PlaceSlot(goods);
                    break;
                }

                // The roulette goods share one slot, which hands them all to the lucky wheel.
                StoreBaseList.Add(goods);
                // The slot is placed when the second roulette goods arrives. Of three, the first
                // only joins the list, the second brings the slot, and the third joins the list
                // without another slot. A single one shows none.
                if (StoreBaseList.Count == RouletteSlotAt)
                    PlaceSlot(goods);
                break;
        }
    }

    /// <summary>A step-up chain shows one slot: its first step still to be bought, or its last once all are.</summary>
    private void PlaceStep(CGameTable.SStoreBase goods)
    {
        if (goods.StepUp_Group == 0)
        {
            if (IsShow(goods))
                PlaceSlot(goods);
            return;
        }
        // Only the group placed last is remembered, so a group's rows must stand together in
        // display order to share one slot. Negative groups are skipped.
        if (goods.StepUp_Group < 1 || goods.StepUp_Group == m_tempGroupId)
            return;

        var chain = CGameTable.StoreData.DicStepUpItemList.GetValueOrDefault(goods.StepUp_Group) ?? [];
        // With the chain 11, 12, 13, a limit of 1 each and only 11 bought, any row of the group
        // leads to 12. Once all three are bought the step is 0, and just the row of 13, the
        // chain's end, stands in for it.
        uint step = CurrentStep(chain);
        if (step == 0 && chain.Count > 0 && chain[^1] == goods.Index)
            step = goods.Index;
        if (step == 0)
        {
            Log.Error("Couldn't find StepUp-Item Index from DicStepUpItemList dictionary");
            return;
        }

        // The group is remembered only once a slot is placed, so if this step may not be shown,
        // the group's next row tries again.
        if (CGameTable.StoreData.GetValue(step) is { } current && IsShow(current))
        {
            PlaceSlot(current);
            m_tempGroupId = goods.StepUp_Group;
        }
    }

    /// <summary>The chain's first step that can still be bought; 0 when there is none.</summary>
    public static uint CurrentStep(IEnumerable<uint> chain) =>
        chain.FirstOrDefault(index =>
            CGameTable.StoreData.GetValue(index) is { Max_Buy_Count: >= 1 } step
            && step.m_nBuyCount < step.Max_Buy_Count
        );

    /// <summary>
    /// Without a grid content or a slot template nothing is placed, and no error is logged.
    /// </summary>
    private void PlaceSlot(CGameTable.SStoreBase goods)
    {
        if (m_scrollview?.Content is not { } content || m_pfSlot is null)
            return;

        var slot = CUIUtile.GetPool(content, m_pfSlot);
        slot.SetActive(true);
        slot.SetStoreData(goods);
    }

    /// <summary>The red dot that points a new player at the pets' goods goes out once they have been seen.</summary>
    private static void SeenPetGoods()
    {
        // Nothing is stored while the dot is not lit, so a dot that lights up later can still be
        // put out by a visit to the tab.
        if (Preferences.GetInt(BuyRedDotKey) >= 1 || !UISignal.IsSignal(UISignal.ESignalType.Tap_Store_Buy))
            return;

        UISignal.SetSignal(UISignal.ESignalType.Tap_Store_Buy, false);
        Preferences.SetInt(BuyRedDotKey, 1);
    }
}
