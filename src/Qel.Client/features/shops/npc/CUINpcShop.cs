/*
 * Runs the shop window from opening to closing and sends each tap to the buying or the selling
 * half of the class, by the shop's type. SetNpcShop loads one store's settings and asks the server
 * for its tax; the goods are listed only when that answer comes, so a store is not ready when
 * SetNpcShop returns. Opening empties the cart, becoming visible borrows the bag, and hiding or
 * closing gives back what was borrowed or shown. The store id, shop type, taxes and cart held in
 * fields are shared by these steps and belong to one shop at a time.
 */
namespace Qel;

/// <summary>
/// The NPC shop beside the bag: its goods on the left and a cart of fifteen slots below them. A pawnbroker's shop sells
/// what the player taps in the bag and buys back what was sold there. The server decides every trade.
/// </summary>
public sealed partial class CUINpcShop : CUIWindow, IDocksTheBag
{
    public const int MAX_RESERVE_SLOT = 15;
    /// <summary>
    /// This and the next are ids of goods rows, compared with m_nStoreItemIndex, and not ids of
    /// items. For these two rows the max button reads MAX; for the potion shop's other rows it
    /// reads +1000.
    /// </summary>
    public const uint INDEX_NORMAL_HP_RECOVERY = 99901001;
    public const uint INDEX_ADVANCED_HP_RECOVERY = 99901002;

    /// <summary>The potion shop, whose max button buys potions as many as fit and anything else by the thousand.</summary>
    private const uint PotionStore = 99901;

    /// <summary>The largest count asks the cart for as many as fit.</summary>
    private const int MaxCount = int.MaxValue;

    private const int ThousandCount = 1000;

    public Label m_txtWindowName;
    public CUIShopList m_GoodsList;
    public Transform m_trGoods;
    public Button m_btnShowLeftCount;
    public Transform m_trRight;
    public Button m_btn10;
    public Button m_btn100;
    public Button m_btnMax;
    public Label m_txtMax;
    public ScrollView m_ReserveScrollRect;
    public Transform m_trReserveContent;
    public Image m_imgPriceIcon;
    public Label m_txtPriceStatic;
    public Label m_txtCartGuide;
    public Label m_txtPrice;
    public Button m_btnBuy;
    public Label m_txtBuy;
    public Image m_imgShopIcon;
    public Image m_imgNpc;
    public SceneObject m_SpineNpc;
    public Transform m_trKeeper;
    public Image m_imgDial;
    public Label m_txtTitle;
    public Label m_txtTax;
    public Label m_txtShopRemainTime;
    public Image m_imgBG;
    public SceneObject m_goRightAreaFx;
    public SceneObject m_goLeftAreaFx;
    public SceneObject m_goModeChange;
    public Label m_txtModeChange;
    public SceneObject m_goEmptyNotice;
    public SceneObject m_goWithdrawNotice;
    public PropertyComponent m_FirstCurrency;
    public PropertyComponent m_SecondCurrency;

    public ENpcShopType m_eNpcShopType = ENpcShopType.NST_GENERAL;
    /// <summary>
    /// Taken from the store's Commission_Money_Type. With ITEM, the price icon comes from the first
    /// goods row instead.
    /// </summary>
    public EPropertType m_eMoneyType;
    public uint m_nMoneyItemIndex;
    public uint m_nStoreID;
    public uint m_nBatchIndex;
    /// <summary>
    /// Index into the cart's slots; -1 means that none is chosen.
    /// </summary>
    public int m_nSelectedSlotIndex = -1;
    public long m_lReservePrice;
    /// <summary>
    /// In thousandths of a percent, unlike m_nLocalTax, which is in whole percents; a price formula
    /// has to divide only this one by 1000.
    /// </summary>
    public int m_nShopTax;
    public int m_nLocalTax;
    public bool m_blShowInvenLeftCount;
    /// <summary>
    /// True from the request for the sold stacks until its answer; ENpcShopList waits for it to
    /// turn false.
    /// </summary>
    public bool m_blReqForShopList;
    public long m_lGuildShopRemainTime;
    /// <summary>
    /// False only while a tax request is unanswered.
    /// </summary>
    public bool m_blResNpcShopTax = true;
    public bool m_blResNpcShopBuy = true;
    public bool m_blResNpcShopSell = true;
    public bool m_blSellMode;
    /// <summary>
    /// False from SetNpcShop until ENpcShopList has run to its end, so it tells whether the shop is
    /// fully laid out.
    /// </summary>
    public bool m_blEndShopSetting;

    /// <summary>
    /// The goods' panel, which a narrow window leaves nothing but the bag beside, and the details that a pick opens.
    /// </summary>
    public IEnumerable<Transform> KeptInSight => [m_trGoods, .. CUIItemInfoWindow.ShownPanels];

    /// <summary>
    /// Kept so that the next keeper can be shown in its place and Close can destroy it.
    /// </summary>
    private SceneObject? m_SpineGraphic;

    /// <summary>Whether this window still owes the loading circle its lowering.</summary>
    private readonly CircleHold m_Loading = new();

    /// <summary>The shops that sell goods; the guild shop mostly works as one of them.</summary>
    public static bool IsBuyingShop(ENpcShopType type) =>
        type
            is ENpcShopType.NST_GENERAL
                or ENpcShopType.NST_EVENT
                or ENpcShopType.NST_HONOR
                or ENpcShopType.NST_COLOSSEUM
                or ENpcShopType.NST_CROSSWORLD
                or ENpcShopType.NST_SEASONDUNGEON
                or ENpcShopType.NST_SEASONCOIN;

    public ENpcShopType NpcShopType => m_eNpcShopType;

    private static CNetHandler Net => CNetHandler.s_Instance;

    private bool IsSellShop => m_eNpcShopType == ENpcShopType.NST_SELL;

    /// <summary>
    /// Wider than IsBuyingShop by the guild shop, which lists goods and fills a cart in the same
    /// way but has its own labels.
    /// </summary>
    private bool SellsGoods => IsBuyingShop(m_eNpcShopType) || m_eNpcShopType == ENpcShopType.NST_GUILDSHOP;

    public override void UIInitial()
    {
        // SetNpcShop calls this for each shop, and a second run would add fifteen more cart slots
        // and attach each button's handler twice.
        if (IsInitial)
            return;

        UID = UI_UID.Shop_Npc;
        UseEscape = true;
        base.UIInitial();
        MakeCartSlots();
        m_btnShowLeftCount.Clicked.Add(() => ShowCountInInventory(!m_blShowInvenLeftCount));
        m_btn10.Clicked.Add(() => AddReserveItem(10));
        m_btn100.Clicked.Add(() => AddReserveItem(100));
        m_btnMax.Clicked.Add(() => AddReserveItem(MaxPressCount()));
        m_btnBuy.Clicked.Add(OnBuyButton);
        // The portrait is fitted again at each change of the column's size, as its place depends
        // on that size.
        m_trKeeper.Node.Rect.Resized.Add(FitTheKeeper);
        m_imgPriceIcon.SetActive(false);
        m_txtPrice.Text = "";
        ChangeMaxButtonText(true);
    }

    private void FitTheKeeper(Vector2 column) =>
        KeeperPortrait.FitToColumn(column, m_imgDial.Rect, m_SpineNpc.Rect, m_imgNpc.Rect);

    /// <summary>Readies the window for one shop and asks for its tax, whose answer lists the goods.</summary>
    public void SetNpcShop(
        uint batchIndex,
        uint storeID,
        string imgPath,
        string spinePath,
        UI_MINIMAP_ICON iconType,
        string bgImage
    )
    {
        // An unknown store leaves the window just as it was, and no request is sent.
        if (!CGameTable.s_NpcStore.IsKey(storeID))
            return;

        // Has to come before the fields are filled, because the first run resets the max button's
        // text, which the potion shop changes further down.
        UIInitial();
        m_nStoreID = storeID;
        if (iconType != UI_MINIMAP_ICON.None)
            m_imgShopIcon.Sprite = CSpriteAtlas.GetIconSprite($"UI_Menu_Icon_{iconType}");
        // Close empties this sprite, so a shop opened after that with the icon type None shows no
        // icon rather than the last shop's.
        m_imgShopIcon.SetActive(m_imgShopIcon.Sprite is not null);

        var store = CGameTable.s_NpcStore.GetValue(storeID);
        // IsSellShop and SellsGoods read this field, so it has to be set before the panels and
        // texts below are chosen.
        m_eNpcShopType = store.Store_Type;
        m_eMoneyType = store.Commission_Money_Type;
        m_blEndShopSetting = false;

        m_goLeftAreaFx.SetActive(false);
        m_goRightAreaFx.SetActive(IsSellShop);
        m_goWithdrawNotice.SetActive(IsSellShop);
        m_goModeChange.SetActive(false);
        m_txtShopRemainTime.Text = "";
        m_txtCartGuide.Text = CLocalization.GetValue(IsSellShop ? "Text_NpcShop_SellGuide" : "Text_NpcShop_CartGuide");

        // Raised before the request. ENpcShopList lowers it once the shop is laid out, and Close
        // does so if that never happens.
        RaiseLoading();
        m_nBatchIndex = batchIndex;
        KeeperPortrait.ShowBackground(m_imgBG, bgImage);
        m_SpineGraphic = KeeperPortrait.Show(m_imgNpc, m_SpineNpc, m_SpineGraphic, imgPath, spinePath);

        // Cleared before sending, so that the answer is what sets it again.
        m_blResNpcShopTax = false;
        // Without a map manager the request goes out with map 0.
        uint mapID = CMapManager.HasInstance ? CMapManager.s_Instance.MapID : 0;
        // The last argument tells the server which tax is meant: 1 for a shop that buys from the
        // player, 0 for the others.
        Net.cs_shop_tax_req(mapID, m_nStoreID, IsSellShop ? 1 : 0);
        if (m_nStoreID == PotionStore)
            ChangeMaxButtonText(false);
    }

    public override void Open()
    {
        base.Open();

        // An answer that never came, as the shop closed meanwhile, holds the button no longer.
        m_btnBuy.Enabled = true;
        // Nothing is in the cart yet, so the button looks inactive although it is enabled.
        CGameUtility.SetButtonActive(m_btnBuy, false);
        m_txtPrice.Text = "0";
        // The window is used again for other shops, so goods left from the last visit have to go
        // before this one is shown.
        EmptyCarts();
        m_btnShowLeftCount.SetActive(true);
        ShowAddButtons(true);
        m_goEmptyNotice.SetActive(false);
    }

    public override void SetVisible(bool blVisible)
    {
        // Without this check a repeated call would borrow the bag again, or clear the goods a
        // second time.
        if (blVisible == m_blVisible)
            return;

        base.SetVisible(blVisible);
        if (blVisible)
            BorrowBag();
        else
            LeaveShop();
    }

    public override void Close()
    {
        base.Close();
        StopCartScroll();
        m_nSelectedSlotIndex = -1;
        m_listReserveItemIndexes.Clear();
        m_listSellReserveItemIndexes.Clear();
        // Drops the chosen goods along with the cart's order, so that no choice from this shop is
        // carried into the next one.
        ForgetSelectedGoods();
        StopRemainTime();
        // Gives back the bag that BorrowBag took when the window became visible.
        CUIInven.CloseInventory(this);
        // The keeper's graphic may never have been made or may already be gone, so it is destroyed
        // only if alive.
        m_SpineGraphic.IfAlive?.Destroy();
        m_imgNpc.Sprite = null;
        m_imgShopIcon.Sprite = null;
        // Puts the counters back to gold alone, whatever currency the shop had asked for.
        ChangePropertyType(EPropertType.GOLD, false, EPropertType.MILEAGE);
        LowerLoading();
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Stops taps on empty bag slots: the pattern fails both when the slot has no item data and
        // when the item's uid is 0. Taps from other kinds of slots pass unchecked.
        if (type == CUISlotBase.EventType.EvT_Inventory && slot.ItemData is not { m_item_uid: not 0 })
            return;

        if (SellsGoods)
            OnGeneralEventBaseSlotClick(slot, blLong, type);
        else if (IsSellShop)
            OnSellEventBaseSlotClick(slot, blLong, type);
    }

    /// <summary>A tap on a goods row; true when the row should show as chosen.</summary>
    public bool OnShopSlotClick(
        ulong uid,
        uint storeItemIndex,
        uint itemIndex,
        EPropertType moneyType,
        uint moneyItemIndex,
        int price,
        int bundle,
        int count,
        bool longPress
    )
    {
        // In the potion shop the button's text follows the tapped row: 99901001 gives MAX, any row
        // but the two potions gives +1000. MaxPressCount applies the same test when the button is
        // pressed.
        if (IsPotionStoreBuyingShop())
            ChangeMaxButtonText(storeItemIndex is INDEX_NORMAL_HP_RECOVERY or INDEX_ADVANCED_HP_RECOVERY);

        if (SellsGoods)
            return OnGeneralShopSlotClick(
                storeItemIndex,
                itemIndex,
                moneyType,
                moneyItemIndex,
                price,
                bundle,
                count,
                longPress
            );
        // With a type that neither sells nor buys, the tap is refused, and the row takes its mark
        // off again.
        if (!IsSellShop)
            return false;

        OnSellShopSlotClick(uid, itemIndex, count, longPress);
        return true;
    }

    /// <summary>The add buttons.</summary>
    public void AddReserveItem(int count)
    {
        if (SellsGoods)
            AddGeneralReserveItem(count);
        else if (IsSellShop)
            AddSellReserveItem(count);
    }

    /// <summary>A tap on a cart slot takes its goods out.</summary>
    public void OnReserveButtonEvent(int slotIndex)
    {
        if (IsBuyingShop(m_eNpcShopType))
            OnGeneralReserveButtonEvent(slotIndex);
        else if (IsSellShop)
            OnSellReserveButtonEvent(slotIndex);
    }

    /// <summary>Redraws the cart and its price.</summary>
    public void SetReserveItems()
    {
        if (SellsGoods)
            SetGeneralReserveItems();
        else if (IsSellShop)
            SetSellReserveItems();
    }

    /// <summary>An item's details on the left panel, moved off the goods' panel so that the list stays in sight.</summary>
    private void ShowDetailsBesideList(CGameTable.SItemData item)
    {
        var details = CUIItemInfoWindow.GetWindow();
        details?.OpenItemInfoLeft(item);
        // The details can only be placed beside the list when the goods' panel has a rectangle to
        // measure from; otherwise they stay where they opened.
        if (m_trGoods is UiRect list)
            details?.StandLeftBeside(list);
    }

    public void OnVisibleSoldOutImg(uint storeItemID) => m_GoodsList.OnVisibleSoldOutImg((int)storeItemID);

    public void UpdateGoodsLimitCount(uint storeItemID, int limit, int bought, ENpcShopResetType reset) =>
        m_GoodsList.UpdateGoodsLimitCount((int)storeItemID, limit, bought, reset);

    /// <summary>Sets the window's two currency counters; the second shows only when asked.</summary>
    public void ChangePropertyType(EPropertType goldType, bool otherShow, EPropertType otherType)
    {
        m_FirstCurrency.SetActive(true);
        m_FirstCurrency.SetProperty(goldType);
        m_SecondCurrency.SetActive(otherShow);
        // The second counter gets its type even while hidden, so showing it later needs no other
        // step than making it active.
        m_SecondCurrency.SetProperty(otherType);
    }

    public void ShowCountInInventory(bool show)
    {
        m_blShowInvenLeftCount = show;
        // The mark for the on state is found by its position as the button's second child, so
        // changing the order of the children breaks this.
        m_btnShowLeftCount.Node.Children[1].SetActive(show);
        m_GoodsList.SetShowType(show);
    }

    public void ChangeMaxButtonText(bool isMax) => m_txtMax.Text = isMax ? "MAX" : "+1000";

    /// <summary>
    /// Lets go of the sprites. The images may be destroyed before the window, hence the check that
    /// each is alive.
    /// </summary>
    protected override void OnDestroy()
    {
        m_imgNpc.IfAlive?.Sprite = null;
        m_imgPriceIcon.IfAlive?.Sprite = null;
    }

    /// <summary>
    /// Gives int.MaxValue, meaning as many as fit, outside the potion shop, with no row chosen, or
    /// with one of the two potions chosen. Another row of the potion shop gives 1000.
    /// </summary>
    private int MaxPressCount()
    {
        if (m_nStoreID != PotionStore || CUIShopSlot.m_selectedShopSlot.IfAlive is not { } selected)
            return MaxCount;
        return selected.m_nStoreItemIndex is INDEX_NORMAL_HP_RECOVERY or INDEX_ADVANCED_HP_RECOVERY
            ? MaxCount
            : ThousandCount;
    }

    /// <summary>
    /// Narrower than IsBuyingShop: the store has to be the potion shop, and the event type is left
    /// out.
    /// </summary>
    private bool IsPotionStoreBuyingShop() =>
        m_nStoreID == PotionStore
        && m_eNpcShopType
            is ENpcShopType.NST_GENERAL
                or ENpcShopType.NST_HONOR
                or ENpcShopType.NST_COLOSSEUM
                or ENpcShopType.NST_CROSSWORLD
                or ENpcShopType.NST_SEASONDUNGEON
                or ENpcShopType.NST_SEASONCOIN;

    /// <summary>
    /// Called once, from UIInitial. Each slot is named after its index, 0 to 14, and reports its
    /// taps to this window as a reserve event.
    /// </summary>
    private void MakeCartSlots()
    {
        for (int i = 0; i < MAX_RESERVE_SLOT; i++)
        {
            var slot = CUIUtile.AddChild<CUIItemSlot>(m_trReserveContent, SlotGrid.SlotTemplate)!;
            slot.SetSlotEvent(this, CUISlotBase.EventType.Evt_NpcShop_Reserve);
            slot.NAME = $"{i}";
        }
    }

    /// <summary>
    /// Clears the buying and the selling cart together, whichever the shop uses. The index lists
    /// have to be emptied with their dictionaries, or an index would point to goods that are no
    /// longer there.
    /// </summary>
    private void EmptyCarts()
    {
        m_listReserveItemIndexes.Clear();
        m_dicReserveItems.Clear();
        m_listSellReserveItemIndexes.Clear();
        m_dicSellReserveItems.Clear();
        m_nSelectedSlotIndex = -1;
        m_lReservePrice = 0;
        foreach (var slot in CartSlots)
        {
            slot.ClearItem();
            slot.SetSelect(false);
        }
    }

    /// <summary>
    /// ENpcShopList hides the three together when none of the goods stacks, since adding ten of
    /// such an item makes no sense.
    /// </summary>
    private void ShowAddButtons(bool show)
    {
        m_btn10.SetActive(show);
        m_btn100.SetActive(show);
        m_btnMax.SetActive(show);
    }

    private void BorrowBag()
    {
        // The counts are switched on only when the bag could be opened; otherwise the setting
        // stays as it was.
        if (CUIInven.OpenFor(this, m_trRight) is not null)
            ShowCountInInventory(true);
    }

    /// <summary>
    /// Runs on each change from visible to hidden. It takes the mark off the last chosen slot
    /// before dropping the reference, as nothing could reach that slot to clear it afterwards.
    /// </summary>
    private void LeaveShop()
    {
        m_GoodsList.ClearGoods();
        m_lastSelecGeneraltSlot.IfAlive?.SetSelect(false);
        m_lastSelecGeneraltSlot = null;
        ClearSellReserveSlot();
        m_SecondCurrency.Clear();
        m_SecondCurrency.SetActive(false);
    }

    private void RaiseLoading() => m_Loading.Raise();

    /// <summary>Also on closing, so that an answer that never comes leaves no circle turning.</summary>
    private void LowerLoading() => m_Loading.Lower();
}
