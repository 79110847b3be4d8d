/*
 * Runs the re-roll tab as a state machine around two slots, one for the stone and one for the
 * scroll. Assigning State stores the value and publishes it on m_rpState, and the subscription
 * made in UIInitial redraws the tab. Taps change the slots only in NONE and SELECTED_TARGET_STONE;
 * from the regrant button on, the effect and the server's answers move the state. A confirmed
 * choice, an error and closing the tab each empty both slots through DeselectSlotAll.
 */
using static Qel.CUISoulStoneViewRegrant.EState;

namespace Qel;

/// <summary>
/// The re-roll tab: a fully grown stone and a renewal scroll give the stone new options, which the player then
/// keeps or leaves. The server rolls them and holds them until the choice.
/// </summary>
public sealed partial class CUISoulStoneViewRegrant : CUISoulStoneView
{
    private const float NoticeSeconds = 1.5f;

    public Transform m_trMaterialParent;
    public SceneObject m_goMaterialEmptyEffect;
    public Transform m_trRegrantStoneParent;
    public SceneObject m_goTargetEmptyEffect;
    public Label m_txtSoulStoneName;
    public Label m_txtPrice;
    public UIButtons m_btns = new();
    public UIOptions m_options = new();
    public UIRegrantCountWidget m_regCount = new();

    /// <summary>Every assignment redraws, also of the value it already holds.</summary>
    public readonly Subject<EState> m_rpState = new();

    private EState m_eState = NONE;
    private CUIItemSlot? m_slotMaterial;
    private CUIItemSlot? m_slotStoneForRegrant;
    /// <summary>
    /// The uid that UIUpdate gives the bag list to mark as selected. It is set back to 0 when the
    /// stone is taken out or the tab is emptied.
    /// </summary>
    private ulong m_lLastSelectUid;
    private Routine? m_coPlayEffect;

    public override ETab Tab => ETab.REGRANT;

    public EState State
    {
        get => m_eState;
        set
        {
            // Stored before it is published, so that a subscriber reading State finds the new
            // value.
            m_eState = value;
            m_rpState.OnNext(value);
        }
    }

    public CUIItemSlot SlotMaterial => m_slotMaterial ??= ViewSlot.MakeTapped(m_trMaterialParent, CancelTargetSlot);

    public CUIItemSlot SlotStoneForRegrant =>
        m_slotStoneForRegrant ??= ViewSlot.MakeTapped(m_trRegrantStoneParent, CancelTargetSlot);

    private CNetData.CItemData? Target => ViewSlot.Shown(SlotStoneForRegrant);

    private CNetData.CItemData? Material => ViewSlot.Shown(SlotMaterial);

    public override void UIInitial()
    {
        // Open calls this each time, and a second pass would subscribe UIUpdate and add the click
        // handlers again, so that one click sent two requests.
        if (IsInitial)
            return;

        // The two reads are for their effect: a slot is built on first use and then kept.
        _ = SlotStoneForRegrant;
        _ = SlotMaterial;
        m_rpState.Subscribe(UIUpdate).EndWith(this);
        // Target and Material are read inside the handlers, at the click, and not now, while the
        // slots are still empty.
        m_btns.btnRegrant.Clicked.Add(() => ReqRegrant(Target?.m_item_uid ?? 0, Material?.m_item_uid ?? 0));
        m_btns.btnCancel.Clicked.Add(() => ReqRegrantConfirm(Target?.m_item_uid ?? 0, false));
        m_btns.btnChange.Clicked.Add(() => ReqRegrantConfirm(Target?.m_item_uid ?? 0, true));
        base.UIInitial();
    }

    /// <summary>The view may open before its first activation, so it subscribes first to hear its own state.</summary>
    public override void Open()
    {
        UIInitial();
        State = NONE;
        base.Open();
    }

    public override void Close()
    {
        DeselectSlotAll();
        base.Close();
    }

    /// <summary>New options on show must be kept or taken first; otherwise the back key leaves the window.</summary>
    public override bool Escape()
    {
        if (State != AFTER_REGRANT_REQ)
            SoulStoneWindow?.Close();
        return true;
    }

    public override bool VisibleCheck(CNetData.CItemData item)
    {
        if (item is not { m_item_index: not 0, m_item_uid: not 0, m_cCnt: > 0 })
            return false;
        // Scrolls are let through before the stone filter is asked, so the filter can't hide them.
        if (ScrollKind(item) == EItemConsumptionType.ICT_RENEWALSCROLL_SOULSTONE)
            return true;

        return IsFilteredStone(item) && CSoulStoneHelper.CanRegrantItemData(item);
    }

    public override void OnEventBaseSlotClick(CUISoulStoneSlot cell)
    {
        // Once the effect runs, the slots must hold still, because the request and the later
        // confirmation both take their uids from them.
        if (State is not (NONE or SELECTED_TARGET_STONE) || cell.ItemData is not { } item || !IsAllowedItem(item))
            return;

        m_lLastSelectUid = ViewSlot.Toggle(OutCurrentSlot(item), item);
        // The stone alone decides the state. A scroll chosen first leaves the tab in NONE, and the
        // assignment still redraws it.
        State = Target is { m_cCnt: > 0 } ? SELECTED_TARGET_STONE : NONE;
    }

    /// <summary>
    /// Puts a stone in place without a tap in the bag. It works only from NONE, so it can't disturb
    /// a stone already chosen or a re-roll under way.
    /// </summary>
    public void SetRegrantSoulStone(ulong _itemUid)
    {
        if (State != NONE)
            return;

        SlotStoneForRegrant.SetItem(_itemUid);
        m_lLastSelectUid = _itemUid;
        State = SELECTED_TARGET_STONE;
    }

    /// <summary>
    /// Items other than renewal scrolls are ignored. No State is assigned here, so UIUpdate runs
    /// only at the next assignment.
    /// </summary>
    public void SetMaterial(CNetData.CItemData _itemData)
    {
        if (IsAllowedMaterial(_itemData))
            SlotMaterial.SetItem(_itemData);
    }

    public void ResRegrant(uint[] _arrNewEffectId)
    {
        CSoulStoneHelper.Log($"ResRegrant! {string.Join(", ", _arrNewEffectId)}");
        // This redraw turns the list of new options on but doesn't fill it, as the ids are known
        // only here.
        State = AFTER_REGRANT_REQ;
        m_options.SetDataAfterOption(UIOptions.OptionsOf(_arrNewEffectId));
    }

    /// <summary>The stone's new options come with the item's own change message, not from here.</summary>
    public void ResRegrantConfirm(ulong _targetUid, bool _bIsChange, int[] _arrEffectId)
    {
        CSoulStoneHelper.Log(
            $"ResRegrantConfirm! targetuid: {_targetUid}, isChange: {_bIsChange} {string.Join(", ", _arrEffectId)}"
        );
        // The slots are emptied before the state changes, so that the redraw already finds them
        // empty and shows the empty-slot effects.
        DeselectSlotAll();
        State = NONE;
        // Keeping the old options ends without a notice.
        if (_bIsChange && SoulStoneWindow is { } window)
        {
            string text = CLocalization.GetValue("Msg_SoulStone_Regrant_Success");
            Run(window.m_uiEff.ActivateSuccessNotice(text, NoticeSeconds));
        }
    }

    /// <summary>An error ends the re-roll and empties the tab.</summary>
    public void SetError(Protocol.ErrorCode _eErrorCode)
    {
        State = NONE;
        CNetHandler.s_Instance.ServerErrorCode(_eErrorCode, 0, false);
        Close();
    }

    private static bool IsAllowedMaterial(CNetData.CItemData item) =>
        item.Row?.Item_Type == EItemType.IT_CONSUMPTION_UICALL
        && ScrollKind(item) == EItemConsumptionType.ICT_RENEWALSCROLL_SOULSTONE;

    private static bool IsAlloedSoulStone(CNetData.CItemData item) => item.Row?.Item_Type == EItemType.IT_SOUL_STONE;

    private static bool IsAllowedItem(CNetData.CItemData item) => IsAllowedMaterial(item) || IsAlloedSoulStone(item);

    /// <summary>
    /// Meant for items that passed IsAllowedItem: whatever is not a consumable of this type goes to
    /// the stone slot.
    /// </summary>
    private CUIItemSlot OutCurrentSlot(CNetData.CItemData item) =>
        item.Row?.Item_Type == EItemType.IT_CONSUMPTION_UICALL ? SlotMaterial : SlotStoneForRegrant;

    private void CancelTargetSlot(CUIItemSlot _targetSlot)
    {
        if (State is not (NONE or SELECTED_TARGET_STONE) || ViewSlot.Shown(_targetSlot) is null)
            return;

        _targetSlot.ClearItem();
        if (_targetSlot != SlotStoneForRegrant)
        {
            // Assigning the same value is not idle: it publishes the state again and so redraws
            // without the scroll, while the stone stays chosen.
            State = State;
            return;
        }

        m_lLastSelectUid = 0;
        // Only the stone's removal ends the selection; a scroll in the other slot stays there.
        State = NONE;
    }

    /// <summary>
    /// Leaves State alone and so doesn't call UIUpdate; a caller that wants the tab redrawn assigns
    /// State afterwards.
    /// </summary>
    private void DeselectSlotAll()
    {
        SlotStoneForRegrant.ClearItem();
        SlotMaterial.ClearItem();
        m_lLastSelectUid = 0;
        SoulStoneWindow?.m_stoneInven.DeselectSlot();
    }
}
