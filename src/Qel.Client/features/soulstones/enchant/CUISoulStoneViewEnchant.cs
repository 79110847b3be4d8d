/*
 * Holds the tab's slots and state and takes in the events that change them: opening and closing,
 * clicks, and the server's answer. Changes to the slots end in UIUpdate, which redraws the tab.
 * Changes of m_rpState reach OnChangedState, which sets the input blocks, so UIInitial must have
 * subscribed it before a step starts. Clicks on the grid or a slot count only in NONE, which keeps
 * the stone and scroll of a running step in place.
 */
using static Qel.CUISoulStoneViewEnchant.EState;

namespace Qel;

/// <summary>
/// The enchant tab: a stone and a soul-stone enchant scroll go into two slots, and each request raises the stone by
/// one level if the server's roll allows it. The tab can go on by itself until the stone is full, the scrolls run
/// out or the gold runs short.
/// </summary>
public sealed partial class CUISoulStoneViewEnchant : CUISoulStoneView
{
    /// <summary>
    /// How long a result shows. In automatic mode the same time is also the pause before the next
    /// request.
    /// </summary>
    private const float ManualNoticeSeconds = 1.5f;
    private const float AutoNoticeSeconds = 0.4f;

    public Transform m_trMaterialParent;
    public SceneObject m_goMaterialEmptyEffect;
    public Transform m_trEnchantStoneParent;
    public SceneObject m_goTargetEmptyEffect;
    public Label m_txtSoulStoneName;
    public Label m_txtEnchantDesc;
    public Label m_txtPrice;
    public UIEnchantButtonWidget m_uiButtonWidget;
    public UIEnchantWidget m_uiEnchantWidget;
    public UINormalOptionWidget m_uiNormalOptionWidget;
    public UIRandomOptionWidget m_uiRandomOptionWidget;
    public UIAutoEnchantWidget m_uiAutoEnchantWidget;

    public readonly ReactiveProperty<EState> m_rpState = new(NONE);

    private CUIItemSlot? m_slotMaterial;
    private CUIItemSlot? m_slotStoneForEnchant;
    /// <summary>
    /// The item that UIUpdate marks in the bag grid, a stone or a scroll; clearing the slots sets
    /// it to 0.
    /// </summary>
    private ulong m_lLastSelectUid;
    private Routine? m_coPlayEffect;
    /// <summary>
    /// Seconds left of the current notice; OnUpdate counts it down and stops at 0.
    /// </summary>
    private float m_NotifyingDelayTime;

    public override ETab Tab => ETab.ENCHANT;

    /// <summary>
    /// Made at the first read and kept from then on; a tap on the slot goes to CancelTargetSlot.
    /// </summary>
    public CUIItemSlot SlotMaterial => m_slotMaterial ??= ViewSlot.MakeTapped(m_trMaterialParent, CancelTargetSlot);

    public CUIItemSlot SlotStoneForEnchant =>
        m_slotStoneForEnchant ??= ViewSlot.MakeTapped(m_trEnchantStoneParent, CancelTargetSlot);

    private bool IsAuto => m_uiAutoEnchantWidget.tgCheck.IsOn;

    private CNetData.CItemData? Target => ViewSlot.Shown(SlotStoneForEnchant);

    private CNetData.CItemData? Material => ViewSlot.Shown(SlotMaterial);

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one click would then start the
        // effect twice.
        if (IsInitial)
            return;

        // Reading the two properties is enough to create the slots.
        _ = SlotStoneForEnchant;
        _ = SlotMaterial;
        m_rpState.Subscribe(OnChangedState).EndWith(this);
        m_uiButtonWidget.btnEnchant.Clicked.Add(OnClickEnchant);
        m_uiButtonWidget.btnAutoCancel.Clicked.Add(OnClickAutoCancel);
        base.UIInitial();
    }

    public override void Open()
    {
        // Automatic mode is off whenever the tab opens, and this comes before the redraw.
        InitAutoEnchant();
        UIUpdate(true);
        base.Open();
    }

    public override void Close()
    {
        DeselectSlotAll();
        base.Close();
    }

    /// <summary>The back key leaves the whole window, but not while a step is under way.</summary>
    public override bool Escape()
    {
        // The result is true even when the block keeps the window open.
        if (SoulStoneWindow is { m_uiEff.IsBlockInput: false } window)
            window.Close();
        return true;
    }

    public override bool VisibleCheck(CNetData.CItemData item)
    {
        if (item is not { m_item_index: not 0, m_item_uid: not 0, m_cCnt: > 0 })
            return false;

        // Scrolls are judged by IsMaterial alone, so the stone filter has no say over them.
        return IsMaterial(item) || IsFilteredStone(item);
    }

    public override void OnEventBaseSlotClick(CUISoulStoneSlot cell)
    {
        if (cell.ItemData is not { } item || m_rpState.Value != NONE)
            return;
        if (!IsMaterial(item) && !IsStone(item))
            return;

        // Other kinds were turned away above, so the item type is enough to choose between the two
        // slots.
        var slot = item.Row?.Item_Type == EItemType.IT_CONSUMPTION_UICALL ? SlotMaterial : SlotStoneForEnchant;
        m_lLastSelectUid = ViewSlot.Toggle(slot, item);
        UIUpdate(false);
    }

    /// <summary>
    /// Puts a given stone into the slot, as a click would, but without looking at its type: the
    /// caller must pass the uid of a soul stone.
    /// </summary>
    public void SetEnchantStone(ulong uid)
    {
        if (m_rpState.Value != NONE)
            return;

        SlotStoneForEnchant.SetItem(uid);
        m_lLastSelectUid = uid;
        UIUpdate(false);
    }

    public void SetMaterial(CNetData.CItemData item)
    {
        if (!IsMaterial(item))
            return;

        // The marked item in the grid stays as it was, since m_lLastSelectUid is not touched here.
        SlotMaterial.SetItem(item);
        UIUpdate(false);
    }

    /// <summary>
    /// Two outcomes are kept apart: result says whether the request was carried out, succeeded
    /// whether the roll raised the stone. A failed roll therefore still gets its notice, while a
    /// refused request shows none here.
    /// </summary>
    public void ResEnchant(Protocol.ErrorCode result, ulong stoneUid, bool succeeded, int randomEffect, long gold)
    {
        if (result == Protocol.ErrorCode.ERR_SUCCESS)
            ShowResult(succeeded);

        // The state must be set before the redraw, because UIUpdate asks CanAutoEnchant only in
        // AUTO_NOTIFYING.
        m_rpState.Value = IsAuto ? AUTO_NOTIFYING : NONE;
        UIUpdate(true);
    }

    private static bool IsStone(CNetData.CItemData item) => item.Row?.Item_Type == EItemType.IT_SOUL_STONE;

    /// <summary>
    /// The item type alone is too wide, so the kind of scroll must match as well.
    /// </summary>
    private static bool IsMaterial(CNetData.CItemData item) =>
        item.Row?.Item_Type == EItemType.IT_CONSUMPTION_UICALL
        && ScrollKind(item) == EItemConsumptionType.ICT_ENCHANTSCROLL_SOULSTONE;

    private void ShowResult(bool succeeded)
    {
        // Set before the window is looked up, so the pause holds even when there is no window to
        // show the notice.
        m_NotifyingDelayTime = IsAuto ? AutoNoticeSeconds : ManualNoticeSeconds;
        if (SoulStoneWindow is not { } window)
            return;

        if (succeeded)
        {
            window.StartSuccessNoticeCoroutine(CLocalization.GetValue("Text_EnchantSuccess"), m_NotifyingDelayTime);
            window.Run(window.m_uiEff.PlayEffectSuccessEnchant());
        }
        else
        {
            window.StartFailedNoticeCoroutine(
                CLocalization.GetValue("Msg_SoulStone_Enchant_Failed"),
                m_NotifyingDelayTime
            );
        }
    }

    private void CancelTargetSlot(CUIItemSlot slot)
    {
        if (m_rpState.Value != NONE || slot.ItemData is not { m_item_uid: not 0 })
            return;

        // Only the stone's slot resets the marked item; taking out a scroll leaves the mark alone.
        if (slot == SlotStoneForEnchant)
            m_lLastSelectUid = 0;
        slot.ClearItem();
        UIUpdate(false);
    }

    private void DeselectSlotAll()
    {
        SlotStoneForEnchant.ClearItem();
        SlotMaterial.ClearItem();
        m_lLastSelectUid = 0;
        SoulStoneWindow?.m_stoneInven.DeselectSlot();
    }

    /// <summary>
    /// Turns the state into input blocks. SetAutoBlock is lifted only in NONE, so in automatic mode
    /// it stays on through ACK_WAIT, where SetBlock is added to it.
    /// </summary>
    private void OnChangedState(EState state)
    {
        if (SoulStoneWindow is not { } window)
            return;

        switch (state)
        {
            case NONE:
                window.m_uiEff.SetBlock(false);
                window.m_uiEff.SetAutoBlock(false);
                break;
            case EFFECT_PLAY or ACK_WAIT:
                window.m_uiEff.SetBlock(true);
                break;
            case AUTO_START or AUTO_NOTIFYING:
                window.m_uiEff.SetBlock(false);
                window.m_uiEff.SetAutoBlock(true);
                break;
        }
    }
}
