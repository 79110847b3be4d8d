namespace Qel;

// How the panel looks for each kind of host.
public partial class CUIInven
{
    // Each list names what a kind of host hides, and its flag lets the grid grow over the bottom bar.
    public bool m_blExpandAreaForNpcShop;
    public List<SceneObject> m_listHideObjectForNpcShop = [];
    public bool m_blExpandAreaForParcel;
    public List<SceneObject> m_listHideObjectParcel = [];
    public bool m_blExpandAreaForAuction;
    public List<SceneObject> m_listHideObjectAuction = [];
    public bool m_blExpandAreaForDissolve;
    public List<SceneObject> m_listHideObjectDissolve = [];
    public bool m_blExpandAreaForItemCompose;
    public List<SceneObject> m_listHideObjectItemCompose = [];

    public void SetInvenObjectHide()
    {
        List<SceneObject> optional =
        [
            .. m_listHideObjectForNpcShop,
            .. m_listHideObjectParcel,
            .. m_listHideObjectAuction,
            .. m_listHideObjectDissolve,
            .. m_listHideObjectItemCompose,
        ];
        (List<SceneObject> hidden, bool expands) = Host switch
        {
            // The bag's own buttons act only for the equipment window: elsewhere they would stand there unusable.
            CUIStorage or CUINpcShop or CUIEnchant or CUIItemChange => (
                m_listHideObjectForNpcShop,
                m_blExpandAreaForNpcShop
            ),
            CUIParcel => (m_listHideObjectParcel, m_blExpandAreaForParcel),
            CUIAuctionViewSell sale => (m_listHideObjectAuction, m_blExpandAreaForAuction || !sale.IsOpenSellPopup),
            CUIDissolve => (m_listHideObjectDissolve, m_blExpandAreaForDissolve),
            // Without the bag's buttons the bar at its foot would stand empty: the lists take its room.
            CUIRuneWindow => (m_listHideObjectDissolve, true),
            CUIItemComposeWindow => (m_listHideObjectItemCompose, m_blExpandAreaForItemCompose),
            CUIForceWindow => (m_listHideObjectItemCompose, false),
            _ => ([], false),
        };

        optional.ForEach(part => part.SetActive(!hidden.Contains(part)));
        m_txtItemCount.SetActive(Host is not CUIForceWindow);
        m_goForceSortBar.SetActive(Host is CUIForceWindow);
        float bottom = expands ? -m_trBottom.Height : 0;
        m_scrollRect.Rect.Margin = m_scrollRect.Rect.Margin with { Bottom = bottom };
        runeInventory.Rect.Margin = runeInventory.Rect.Margin with { Bottom = bottom };
    }

    /// <summary>Says so when a window has nothing to list on a tab.</summary>
    public void CheckInven(UI_UID uid, int tab)
    {
        bool isRecent = tab == TabRecent && uid == UI_UID.Equip;
        m_txtNoItem.Text = CLocalization.GetValue(isRecent ? "Text_Empty_Inventory_Recent" : "Text_Empty_Inventory");
        m_txtNoItemHint.Text = CLocalization.GetValue(
            isRecent ? "Text_Empty_Inventory_RecentHint" : "Text_Empty_Inventory_Hint"
        );
        ShowEmptyText(!HasSomethingFor(uid, tab));
    }

    // Empty slots under the text would read as a grid to fill, so the lists step aside while it shows.
    private void ShowEmptyText(bool shown)
    {
        m_goNoItem.SetActive(shown);
        m_goLists.SetActive(!shown);
    }

    private static bool IsOfKind(CNetData.CItemData item, int tab) =>
        tab == TabAll || (item.Row is not null && KindTabOf(item.m_item_index) == tab);

    private static bool IsComposeMaterial(CNetData.CItemData item) =>
        item is { IsSpare: true, Row: { Personal_Trade_Check: true } row }
        && IsGear(row)
        && !CGameUtility.HasRuneInEquipment(item)
        && CGameTable
            .ItemCompose.GetKeyEnumerator()
            .Any(key => CGameTable.ItemCompose.GetValue(key).Mt_Item_Grade == row.Grade);

    private bool HasSomethingFor(UI_UID uid, int tab)
    {
        IEnumerable<CNetData.CItemData> items = Data.InventoryItems;
        return (uid, tab) switch
        {
            (_, TAB_RUNE) when HostsWithEmptyText.Contains(uid) => Data.RuneInventory.Keys.Any(CGameUtility.IsRune),
            (UI_UID.Enchant, TabOthers) => false,
            (UI_UID.Enchant, < TabOthers) => items.Any(item => IsOfKind(item, tab) && VisibleCheck(item, tab)),
            (UI_UID.Equip, TabRecent) => NewItemList.Count > 0,
            (UI_UID.Equip, < MAX_TAB_COUNT) => items.Any(item => IsOfKind(item, tab)),
            (UI_UID.ItemCompose, TabConsumables or TabOthers) => false,
            (UI_UID.ItemCompose, _) => items.Any(IsComposeMaterial),
            (UI_UID.ItemChange, TabAll or TabEquipment) => items.Any(item => IsOfKind(item, TabEquipment)),
            (UI_UID.RuneWindow, TabAll or TabEquipment) => items.Any(item => CheckEquipSocket(item.m_item_index)),
            (UI_UID.RuneWindow, _) => false,
            _ => true,
        };
    }
}
