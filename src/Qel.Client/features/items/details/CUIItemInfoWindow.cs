using static Qel.CGameTable;
using Position = Qel.CUIItemInfo.EItemInfoPosition;

namespace Qel;

/// <summary>Decides which panel shows an item: one of three that stand side by side, or one of four popups.</summary>
public sealed class CUIItemInfoWindow : CUIPopup
{
    private const string FullForm = "UI/ItemInfo";
    private const string ShortForm = "UI/ItemInfoByPopup";

    public SceneObject m_goCoverBack;
    public Transform m_trLeft;
    public Transform m_trCenter;
    public Transform m_trRight;
    public Transform m_trScreenCenter;
    public Transform m_trScreenRight;

    private bool isRuneItemInfo;

    [field: SetByCode]
    public CUIItemInfo m_itemInfoLeft { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoCenter { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoCenterPop { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoRight { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoSimpleCenter { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoDetailCenter { get; private set; }

    [field: SetByCode]
    public CUIItemInfo m_itemInfoSimpleRight { get; private set; }

    private List<CUIItemInfo> SideBySide => [m_itemInfoLeft, m_itemInfoCenter, m_itemInfoRight];
    private List<CUIItemInfo> Popups =>
        [m_itemInfoCenterPop, m_itemInfoSimpleCenter, m_itemInfoDetailCenter, m_itemInfoSimpleRight];
    private CUIItemInfo? FirstShown => SideBySide.Find(panel => panel.ACTIVE);

    /// <summary>The panels that stand open, if the window has been made.</summary>
    public static IEnumerable<Transform> ShownPanels =>
        ItemWindows.Manager?.GetWindow(UI_UID.ItemInfo) is CUIItemInfoWindow { IsInitial: true } window
            ? [.. window.SideBySide.Concat(window.Popups).Where(panel => panel.ACTIVE).Select(panel => panel.Transform)]
            : [];

    /// <summary>The window, which is made on first use; null outside the world.</summary>
    public static CUIItemInfoWindow? GetWindow() =>
        ItemWindows.Manager?.CreateWindow(UI_UID.ItemInfo, false) as CUIItemInfoWindow;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.ItemInfo;
        base.UIInitial();
        m_itemInfoLeft = CreateSidePanel(m_trLeft, Position.LEFT);
        m_itemInfoCenter = CreateSidePanel(m_trCenter, Position.CENTER);
        m_itemInfoRight = CreateSidePanel(m_trRight, Position.RIGHT);
        m_itemInfoCenterPop = CreatePanel(ShortForm, m_trCenter);
        m_itemInfoSimpleCenter = CreatePanel(ShortForm, m_trScreenCenter);
        m_itemInfoDetailCenter = CreatePanel(FullForm, m_trScreenCenter);
        m_itemInfoSimpleRight = CreatePanel(ShortForm, m_trScreenRight);
        m_goCoverBack.SetActive(false);
    }

    public void OpenItemInfoLeft(
        SItemData _item,
        int _level = 0,
        bool _blSoulEnchant = false,
        bool _blScrollCheck = false,
        int _nCount = 1
    ) => Show(m_itemInfoLeft).SetItemInfo(_item, _level, _blSoulEnchant, _blScrollCheck, _nCount);

    public void OpenItemInfoCenter(
        SItemData _item,
        int _level = 0,
        bool _blSoulEnchant = false,
        bool _blScrollCheck = false,
        int _nCount = 1
    ) => Show(m_itemInfoCenter).SetItemInfo(_item, _level, _blSoulEnchant, _blScrollCheck, _nCount);

    public void OpenItemInfoPopup(SItemData _item, int _nPower, int _nCount, bool _blSoulEnchant) =>
        ShowCovered(m_itemInfoCenterPop).SetItemInfo(_item, _nPower, _blSoulEnchant, false, _nCount);

    public void OpenItemInfoPopup_Pos(SItemData _item, int _nPower, int _nCount, bool _blSoulEnchant, Vector2 _vPos) =>
        ShowCovered(m_itemInfoCenterPop).SetItemInfo_Pos(_item, _nPower, _blSoulEnchant, false, _nCount, false, _vPos);

    public void OpenItemInfoPopup_SimpleCenter(
        CNetData.CItemData? _itemData,
        SItemData _item,
        int _nPower,
        bool _blSoulEnchant,
        int _nCount
    ) =>
        ShowCovered(m_itemInfoSimpleCenter)
            .SetItemInfo_PosSimple(_itemData, _item, _nPower, _blSoulEnchant, false, _nCount, false, Vector2.Zero);

    public void OpenItemInfoPopup_SimpleRight(
        CNetData.CItemData? _itemData,
        SItemData _item,
        int _nPower,
        bool _blSoulEnchant,
        int _nCount
    ) =>
        ShowCovered(m_itemInfoSimpleRight)
            .SetItemInfo_PosSimple(_itemData, _item, _nPower, _blSoulEnchant, false, _nCount, false, Vector2.Zero);

    public void OpenItemInfoPopup_DetailCenter(SItemData _item, int _nPower, bool _blSoulEnchant, int _nCount) =>
        ShowCovered(m_itemInfoDetailCenter)
            .SetItemInfo_Pos(_item, _nPower, _blSoulEnchant, false, _nCount, false, Vector2.Zero);

    public void OpenItemInfo(CNetData.CAuctionData _auctionData, bool _blCompare) =>
        ShowCovered(m_itemInfoCenter).SetItemInfoByAuction(_auctionData, _blCompare);

    /// <summary>Shows two owned items on the left panel, between which a click switches.</summary>
    public void OpenItemInfo(ulong left, ulong right) => Show(m_itemInfoLeft).SetItemInfoByUID(left, right, 0);

    /// <param name="_nPosition">0 is the left panel, 1 the centre one and anything else the right one.</param>
    public void OpenItemInfo(CNetData.CItemData _item, int _nPosition)
    {
        Show(PanelAt(_nPosition)).SetItemInfo(_item);
        if (_nPosition == (int)Position.CENTER)
            m_itemInfoCenter.AddGuideCheckerComponent();
    }

    public void OpenItemInfo(CUISlotBase _slot, int _nPosition)
    {
        isRuneItemInfo = false;
        if (_slot.ItemData is not { m_item_uid: not 0, m_item_index: not 0 } item)
            return;

        OpenItemInfo(item, _nPosition);
        ItemWindows.Visible<CUIEquip>(UI_UID.Equip)?.CloseAlignmentPopup();
        CUIEquip.CloseRuneFilter();
    }

    public void OpenRuneItemInfo(uint itemIndex) => ShowRune(m_itemInfoCenter, itemIndex);

    public void OpenRuneItemInfo_Left(uint itemIndex) => ShowRune(m_itemInfoLeft, itemIndex);

    public void OpenPetEquipItemInfo(CNetData.CPetEquipOrbInfo _EquipData, int _PetLevel)
    {
        if (WornOrb.Of(_EquipData) is { } orb)
            Show(m_itemInfoCenter).ItemInfoByPetEquipSlot(0, 0, orb.Item.m_item_index, orb.Effects);
    }

    /// <summary>Shows an orb of the bag beside those that a pet wears in its slot.</summary>
    public void OpenPetItemInfo(CNetData.CItemData _ItemData, uint _PetIdx, int _PetLevel)
    {
        if (_ItemData.Row is not SItemPetOrb row)
            return;

        Show(m_itemInfoCenter);
        WornOrb? inA = WornOrb.Find(_PetIdx, 0, row.m_PetEquipSlotType);
        WornOrb? inB = WornOrb.Find(_PetIdx, 1, row.m_PetEquipSlotType);
        int partSet = inA is null && inB is not null ? 1 : 0;
        if (inA is not null && inB is not null)
            m_itemInfoLeft.SetItemInfoByPetEquipABSlot(
                _PetIdx,
                _PetLevel,
                inA.Item,
                inA.Effects,
                true,
                false,
                inB.Item,
                inB.Effects
            );
        else if ((inA ?? inB) is { } worn)
            m_itemInfoLeft.SetItemInfoByPetEquipSlot(_PetIdx, _PetLevel, worn.Item, worn.Effects, true, false, partSet);

        List<uint> effects = row.EffectsWith(_ItemData.m_nEffectIDX);
        m_itemInfoCenter.SetItemInfoByPetEquipSlot(_PetIdx, _PetLevel, _ItemData, effects, false, true, partSet);
        m_itemInfoCenter.AddGuideCheckerComponent();
    }

    public void CloseItemInfoAll(bool _blClearSelectSlot, bool _blForClose)
    {
        if (_blClearSelectSlot && ItemWindows.Existing<CUIEquip>(UI_UID.Equip) is { } equipment)
            ReleaseSelection(equipment);

        m_goCoverBack.SetActive(false);
        SideBySide.ForEach(Hide);
        if (_blForClose)
            Close();
    }

    public void CloseItemInfo(CUIItemInfo _info) => CloseItemInfoAll(true, true);

    public void OnCloseCenter() => Hide(m_itemInfoLeft);

    public bool IsAllCloseInfoWindow() => !SideBySide.Exists(panel => panel.Node.IsActiveInScene);

    public ulong GetViewItemInfoUID() => FirstShown?.ItemData?.m_item_uid ?? 0;

    /// <summary>
    /// Whether a side-by-side panel shows this item. In a comparison the worn item comes first, so the tapped one is not
    /// the window's viewed item.
    /// </summary>
    public bool IsShowing(ulong itemUID) =>
        itemUID != 0 && SideBySide.Exists(panel => panel.ACTIVE && panel.ItemData?.m_item_uid == itemUID);

    public void UpdateItemInfo() => FirstShown?.UpdateItemInfo();

    public void RefreshMainItem() => m_itemInfoCenter.UpdateItemInfo();

    public void HideButtons(int _nPosition) => PanelAt(_nPosition).HideButtons();

    public void HideButtons_ItemChange(int _nPosition) => PanelAt(_nPosition).HideButtons_ItemChange();

    /// <summary>The window is kept, so whatever stayed shown inside it would come back with the next item.</summary>
    public override void Close()
    {
        SideBySide.ForEach(Hide);
        Popups.ForEach(Hide);
        ItemWindows.Visible<CUIWindow>(UI_UID.ItemNoticeBoard)?.Close();
        base.Close();
    }

    public override bool Escape()
    {
        CloseItemInfoAll(true, true);
        return true;
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (type == CUISlotBase.EventType.Evt_ItemInfo_SlotChange)
            m_itemInfoLeft.SwitchItemInfo();
        else if (type == CUISlotBase.EventType.Evt_ItemInfo_PetAube_A)
            m_itemInfoLeft.ChangePetAubeSlot(0);
        else if (type == CUISlotBase.EventType.Evt_ItemInfo_PetAube_B)
            m_itemInfoLeft.ChangePetAubeSlot(1);
    }

    private static void Hide(CUIItemInfo panel) => panel.ACTIVE = false;

    private static CUIItemInfo CreatePanel(string template, Transform anchor, Position position = Position.NONE)
    {
        CUIItemInfo panel = CUIUtile.AddChild<CUIItemInfo>(anchor, template)!;
        panel.m_ePosition = position;
        Hide(panel);
        return panel;
    }

    /// <summary>
    /// A panel of the three side by side may grow as tall as its place, and shrinks to its content from the bottom, so
    /// that two panels compared side by side start on one line.
    /// </summary>
    private static CUIItemInfo CreateSidePanel(Transform place, Position position)
    {
        CUIItemInfo panel = CreatePanel(FullForm, place, position);
        if (place is not UiRect { FixedHeight: { } height } || panel.Node.Rect is not { } rect)
            return panel;

        // Across the place, which is narrower beside the narrower bag of a narrow window.
        rect.FixedHeight = height;
        rect.FixedWidth = null;
        rect.Anchor = Anchor.TopEdge;
        return panel;
    }

    private CUIItemInfo PanelAt(int position) => SideBySide.ElementAtOrDefault(position) ?? m_itemInfoRight;

    /// <summary>
    /// Moves the left panel, while it shows, to stand just right of a list that its place lies on, such as a shop's
    /// goods; the next opening puts it back in its place.
    /// </summary>
    public void StandLeftBeside(UiRect list)
    {
        if (m_trLeft is not UiRect place || m_itemInfoLeft.Node.Rect is not { } panel)
            return;

        Ui.LayoutNow();
        Rect placed = place.ScreenRect;
        float overlap = list.ScreenRect.Right - placed.Left;
        if (overlap <= 0 || placed.Width <= 0)
            return;

        float pixelsToUnits = place.LocalRect.Width / placed.Width;
        panel.Shift = new Vector2(overlap * pixelsToUnits, 0);
    }

    /// <summary>
    /// Moves the centre panel, while it shows, when beside the bag it would cover a part that the window keeps in sight,
    /// such as the item that a rune is for: to the first of the places that the window offers for a panel of its size,
    /// as bottom left corners on the screen, where it covers none of those parts. Where none does, it stays beside the
    /// bag; the next opening puts it back in its place.
    /// </summary>
    public void StandClearOf(IReadOnlyList<Rect> kept, Func<Vector2, IEnumerable<Vector2>> places)
    {
        if (m_trCenter is not UiRect place || m_itemInfoCenter.Node.Rect is not { } panel)
            return;

        Ui.LayoutNow();
        Rect shown = panel.ScreenRect;
        Rect placed = place.ScreenRect;
        if (!Covers(shown, kept) || placed.Width <= 0)
            return;

        float unitsToPixels = placed.Width / place.LocalRect.Width;
        foreach (Vector2 corner in places(shown.Size))
        {
            if (Covers(new Rect(corner, shown.Size), kept))
                continue;

            panel.Shift = (corner - shown.Min) / unitsToPixels;
            return;
        }
    }

    private static bool Covers(Rect area, IReadOnlyList<Rect> parts) => parts.Any(area.Overlaps);

    private CUIItemInfo Show(CUIItemInfo panel)
    {
        isRuneItemInfo = false;
        m_itemInfoLeft.Node.Rect?.Shift = Vector2.Zero;
        m_itemInfoCenter.Node.Rect?.Shift = Vector2.Zero;
        m_goCoverBack.SetActive(false);
        Open();

        // A panel forgets this whenever it is hidden.
        m_itemInfoCenter.FuncClose = OnCloseCenter;
        return panel;
    }

    private CUIItemInfo ShowCovered(CUIItemInfo panel)
    {
        Show(panel);
        m_goCoverBack.SetActive(true);
        return panel;
    }

    private void ShowRune(CUIItemInfo panel, uint itemIndex)
    {
        isRuneItemInfo = false;
        if (!CGameUtility.IsRune(itemIndex))
            return;

        Show(panel).SetItemInfoByRune(itemIndex);
        isRuneItemInfo = true;
        CUIEquip.CloseRuneFilter();
    }

    private void ReleaseSelection(CUIEquip equipment)
    {
        if (isRuneItemInfo)
        {
            isRuneItemInfo = false;
            equipment.ReleaseSelectRuneItem();
            return;
        }

        foreach (CUIItemInfo panel in SideBySide)
        {
            if (panel.ItemData is { m_item_uid: not 0 } item)
                equipment.ReleaseSelectItem(item.m_item_uid);
        }
    }
}
