/*
 * Shows, for one item, whether it can be stored, sold, dropped, auctioned, traded or enchanted.
 * SetBottomEvent binds the icons once, and ShowBottomButtons then stores the current item and
 * gives a barred icon a sprite with the off suffix. That sprite also serves as the state, which
 * IsAllowed reads back on a click. The auction and trade icons open their windows for an owned
 * item that is allowed; otherwise a click, like pointing with a mouse, shows a bubble of text.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>Six icons that tell what can be done with an item. Two of them lead to the window that does it.</summary>
public sealed class CUIItemInfoBottomButton : Component
{
    private const string ServerAuctionSprite = "UI_Icon_Inven_Popup03";
    private const string WorldAuctionSprite = "UI_Icon_Inven_Popup07";
    /// <summary>
    /// Both a part of sprite names and the mark for a barred icon, so the atlas sprites must have
    /// names that end with it.
    /// </summary>
    private const string OffSuffix = "_off";
    private const float BubbleRise = 30;
    private const int LevelsPerStoneGrade = 5;
    private const int ParcelViewID = 2;

    public Button m_btnWarehouse;
    public Button m_btnSell;
    public Button m_btnDrop;
    public Button m_btnAuction;
    public Button m_btnTrade;
    public Button m_btnEnchantInfo;
    public Label m_txtEnchantInfo;
    public SceneObject m_goButtonName;

    private CNetData.CItemData? m_itemData;
    /// <summary>
    /// Null until the first ShowBottomButtons, and until then clicks and tips do nothing.
    /// </summary>
    private SItemData? m_itemTableData;

    /// <summary>Null while an item of the table is shown.</summary>
    public CNetData.CItemData? ItemData => m_itemData;

    /// <summary>
    /// The loops that grey out, clear or add tips go through this list, so a new icon has to be
    /// added here as well.
    /// </summary>
    private Button[] Icons => [m_btnWarehouse, m_btnSell, m_btnDrop, m_btnAuction, m_btnTrade, m_btnEnchantInfo];

    /// <summary>
    /// Call it once for this component, since handlers are added and not replaced. They read the
    /// item when clicked, so a new item needs no new binding.
    /// </summary>
    public void SetBottomEvent()
    {
        Bind(m_btnAuction, OnClickAuction);
        Bind(m_btnTrade, OnClickTrade);
        Bind(m_btnEnchantInfo, row => Explain(m_btnEnchantInfo, row));
        Bind(m_btnWarehouse, row => Explain(m_btnWarehouse, row));
        Bind(m_btnSell, row => Explain(m_btnSell, row));
        Bind(m_btnDrop, row => Explain(m_btnDrop, row));

        // With a mouse, the icons name themselves before any click.
        foreach (Button icon in Icons)
        {
            ItemPropertyTip tip = icon.Node.Add<ItemPropertyTip>();
            tip.Entered = () =>
            {
                if (m_itemTableData is { } row)
                    Explain(icon, row);
            };
            tip.Left = () => m_goButtonName.SetActive(false);
        }
    }

    public void ShowBottomButtons(SItemData _itemTableData, CNetData.CItemData? _itemData)
    {
        m_itemTableData = _itemTableData;
        // Stored before the icons are set, because IsTradable reads this field.
        m_itemData = _itemData;
        SItemData row = _itemTableData;
        // An item of the table has no record and counts as spare.
        bool isSpare = _itemData?.IsSpare ?? true;
        // An owned item must be spare and outside the death tower map, and without a map manager
        // it is barred. A table item passes, so its icons show what the row allows.
        bool canChangeHands =
            _itemData is null || (isSpare && CMapManager.HasInstance && !CMapManager.s_Instance.IsDeathTowerMap);

        string auction = row.World_Auction_Check ? WorldAuctionSprite : ServerAuctionSprite;
        // The allowed icon has two looks, for the world and the server auction, so Allow does not
        // fit here. Both share one barred sprite.
        Override(m_btnAuction, row.Auction_Check && canChangeHands ? auction : ServerAuctionSprite + OffSuffix);
        Allow(m_btnTrade, IsTradable(row) && canChangeHands);
        Allow(m_btnEnchantInfo, row.m_Enchant_Check || CGameUtility.IsRune(row));
        Allow(m_btnWarehouse, row.m_Warehouse_Check && isSpare);
        // The record decides for an owned item, and the row's flag only when there is no record.
        Allow(m_btnSell, _itemData?.IsSellable ?? row.m_Sell_Check);
        Allow(m_btnDrop, row.m_Dead_Drop);

        // A soul stone shows the top level it serves, a rune from the table the highest rune
        // level, and other items their safe level if they can be enchanted. An owned rune takes
        // the last case. Null hides the number.
        long? level = row switch
        {
            SItemDataSoulStone => TopLevelOfStone(row),
            { m_Item_Type: EItemType.IT_RUNE } when _itemData is null => GameConfig.Rune_MaxEnchant,
            _ => row.m_Enchant_Check ? row.Enchant_Safe : null,
        };
        m_txtEnchantInfo.Text = $"{level ?? 0}";
        m_txtEnchantInfo.SetActive(level is not null);
    }

    /// <summary>
    /// Every icon is barred, so clicks on auction and trade can only explain.
    /// </summary>
    public void HideBottomButton()
    {
        foreach (Button icon in Icons)
            Allow(icon, false);

        m_txtEnchantInfo.Text = "0";
        m_txtEnchantInfo.SetActive(false);
    }

    public void ClearSprite()
    {
        // Runs while the panel is being destroyed, when some icons may already be gone.
        foreach (Button icon in Icons.Where(icon => icon.IsAlive))
            ImageOf(icon).OverrideSprite = null;
    }

    /// <summary>
    /// Keeps a bubble that was open when the row was hidden from coming back with it.
    /// </summary>
    protected override void OnEnable() => m_goButtonName.SetActive(false);

    private static Image ImageOf(Button icon) => icon.Node.Require<Image>();

    /// <summary>
    /// An icon without an override has its normal sprite and counts as allowed, which is why the
    /// test is against true.
    /// </summary>
    private static bool IsAllowed(Button icon) => ImageOf(icon).OverrideSprite?.Name.EndsWith(OffSuffix) != true;

    /// <summary>
    /// Null removes the override and brings the icon's own sprite back.
    /// </summary>
    private static void Override(Button icon, string? sprite) =>
        ImageOf(icon).OverrideSprite = sprite is null ? null : CSpriteAtlas.GetIconSprite(sprite);

    /// <summary>
    /// Builds the name from the icon's own sprite, not from the override, so barring it twice does
    /// not add the suffix twice.
    /// </summary>
    private static void Allow(Button icon, bool isAllowed) =>
        Override(icon, isAllowed ? null : ImageOf(icon).Sprite?.Name + OffSuffix);

    /// <summary>
    /// Grade value 0 gives 5, and grade value 2 gives (2 + 1) * 5 = 15.
    /// </summary>
    private static int TopLevelOfStone(SItemData stone) => ((int)stone.Grade + 1) * LevelsPerStoneGrade;

    /// <summary>
    /// Soul stones and runes are tested first, because their text gives a top level and not the
    /// safe level of the row.
    /// </summary>
    private static string EnchantText(SItemData row)
    {
        if (row is SItemDataSoulStone)
            return CLocalization.Format("Text_ItemInfo_Enchant_Enable", TopLevelOfStone(row));

        if (RuneTableData.IsKey(row.Index))
            return CLocalization.Format("Text_ItemInfo_Enchant_Enable", GameConfig.Rune_MaxEnchant);

        return row.m_Enchant_Check
            ? CLocalization.Format("Text_ItemInfo_Enchant_Enable_Safe", row.Enchant_Safe)
            : CLocalization.GetValue("Text_ItemInfo_Enchant_Disable");
    }

    private static void Auction(CNetData.CItemData item, SItemData row)
    {
        if (
            !CUIAuctionWindow.OpenPossibleCheck()
            || CUIManager.s_Instance.GetCreateWindow<CUIAuctionWindow>(UI_UID.Auction) is not { } window
        )
            return;

        // All three must hold, or the item is registered for the server auction: the row's flag,
        // the enabled content and the player's level.
        bool isForWorld =
            row.World_Auction_Check
            && ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_WORLD_AUCTION_REGISTER)
            && CNetData.s_Instance.GetMyPlayerLevel() >= AuctionData.Open_Level_Inter;
        // The listings show first and skip their default page, which the cleared flag asks for once; the listing
        // panel then turns the window to the sell tab. Opened on that tab, the flag stayed, and the listings were
        // blank when looked at next.
        window.m_blReqList = false;
        CUIManager.s_Instance.OpenGroupWindow(UI_UID.Auction, (int)CUIAuctionWindow.ETab.List);
        window.OpenRegistWindow(item.m_item_uid, isForWorld ? 1 : 0);
    }

    private static void SendByParcel(CNetData.CItemData item)
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PARCEL))
            return;

        // A player exactly at the minimum level may send.
        if (CNetData.s_Instance.GetMyPlayerLevel() < ParcelData.SellerMinLevel)
        {
            CMessageBox.Show(CLocalization.Format("msg_err_parcel_send_level_low", ParcelData.SellerMinLevel));
            return;
        }

        CUIGroupWindow? post = CUIManager.s_Instance.OpenGroupWindow(UI_UID.Post, ParcelViewID);
        // The parcel panel is searched among inactive nodes too, as it may not be switched on yet.
        post?.Node.FindBelow<CUIParcel>(includeInactive: true)?.OpenSendWindowWithItem(item.m_item_uid);
    }

    private void Bind(Button icon, Action<SItemData> onClick) =>
        icon.Clicked.Add(() =>
        {
            if (m_itemTableData is { } row)
                onClick(row);
        });

    /// <summary>
    /// Without a record the row's flag alone decides; an owned item that refuses the safe scroll
    /// cannot be traded.
    /// </summary>
    private bool IsTradable(SItemData row) =>
        row.m_Personal_Trade_Check && m_itemData is not { RefusesSafeScroll: true };

    /// <summary>
    /// A table item has no record, so it always gets the explanation.
    /// </summary>
    private void OnClickAuction(SItemData row)
    {
        if (m_itemData is { } item && IsAllowed(m_btnAuction))
            Auction(item, row);
        else
            Explain(m_btnAuction, row);
    }

    private void OnClickTrade(SItemData row)
    {
        if (m_itemData is { } item && IsAllowed(m_btnTrade))
            SendByParcel(item);
        else
            Explain(m_btnTrade, row);
    }

    private void Explain(Button icon, SItemData row) => ShowBubble(icon, ExplanationOf(icon, row));

    /// <summary>
    /// Auction and trade are explained by the item's own properties, so being on the death tower
    /// map bars the icon without changing its text. The other three answer by the icon's present
    /// state.
    /// </summary>
    private string ExplanationOf(Button icon, SItemData row)
    {
        if (icon == m_btnEnchantInfo)
            return EnchantText(row);
        if (icon == m_btnAuction)
            return PropertyText(row.World_Auction_Check ? "WorldAuction" : "Auction", row.Auction_Check);
        if (icon == m_btnTrade)
            return PropertyText("Trade", IsTradable(row));
        if (icon == m_btnWarehouse)
            return PropertyText("Warehouse", IsAllowed(icon));

        return PropertyText(icon == m_btnSell ? "Sell" : "Drop", IsAllowed(icon));
    }

    /// <summary>
    /// The property becomes part of a localization key, as in Text_ItemInfo_Trade_Enable, so these
    /// words must match the keys.
    /// </summary>
    private static string PropertyText(string property, bool isAllowed) =>
        CLocalization.GetValue($"Text_ItemInfo_{property}_{(isAllowed ? "Enable" : "Disable")}");

    private void ShowBubble(Button icon, string text)
    {
        // Switched off first, so that switching on is a real change even while a bubble is open.
        m_goButtonName.SetActive(false);
        m_goButtonName.SetActive(true);
        m_goButtonName.FindBelow<Label>()!.Text = text;
        UiRect bubble = m_goButtonName.Rect!;
        bubble.MoveToScreenPoint(icon.Rect.ScreenRect.Center);
        bubble.LocalPosition += Vector3.Up * BubbleRise;
        // A neighbouring panel would cover what spills past the row's sides.
        Rect row = Node.Rect!.ScreenRect;
        // Measured after the bubble was centred on the icon and raised.
        Rect placed = bubble.ScreenRect;
        // Takes the sides from the row and the height from the bubble itself, so it moves only
        // sideways. With a row from 100 to 400, a bubble reaching 430 moves left by 30.
        bubble.KeepWithin(new Rect(row.X, placed.Y, row.Width, placed.Height));
        bubble.KeepOnScreen();
    }
}
