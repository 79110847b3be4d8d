using System.Collections;

namespace Qel;

public partial class CUISlotBase : IPressHandler, ISecondaryClickHandler
{
    /// <summary>Seconds that a slot is held before its item's details open.</summary>
    public const float PROGRESS_TIME = 1;

    protected bool m_blShowTooltip = true;
    protected CUIWindow? m_eventReceiver;
    protected EventType m_eEventType;
    private bool m_isLongClick;

    [Transient]
    private Routine? m_hLongClick;

    public CUIWindow? EventReceiver => m_eventReceiver.IfAlive;

    /// <summary>Whether a click shows the name of what is in the slot.</summary>
    public bool ShowTooltip
    {
        get => m_blShowTooltip;
        set => m_blShowTooltip = value;
    }

    private bool CanInspectByHolding =>
        CUIManager.HasInstance
        && ItemRow is not null
        && (CUIManager.s_Instance.IsVisible(UI_UID.Storage) || CUIManager.s_Instance.IsVisible(UI_UID.EventWindow))
        && m_eEventType
            is EventType.EvT_Inventory
                or EventType.Evt_Storage_Item
                or EventType.Evt_SeasonPass_ScrollView
                or EventType.Evt_Dice_Item;

    public void SetSlotEvent(CUIWindow? receiver, EventType type)
    {
        m_eventReceiver = receiver;
        m_eEventType = type;
    }

    /// <summary>Makes the slot display-only; the argument says whether it still stops the pointer.</summary>
    public void ActiveClickEvent(bool blActive)
    {
        m_imgBack.TakesPointer = blActive;
        Node.Get<Button>()?.Interactable = false;
    }

    public void OnClick()
    {
        if (m_blShowTooltip && CUIManager.HasInstance && this is not CUIEquipSlot)
            ShowName();
        Report(isLong: false);
    }

    public void OnLongClick() => Report(isLong: true);

    public virtual void OnPress(PointerEvent pointer)
    {
        m_isLongClick = false;
        m_hLongClick = CanInspectByHolding ? Run(InspectAfterHold()) : null;
    }

    public virtual void OnRelease(PointerEvent pointer) => m_hLongClick?.Stop();

    /// <summary>
    /// The right button shows at once what holding the slot would. In the equipment window, where holding does nothing,
    /// it uses the item at once, as a second click on it would: it equips, takes off or uses it.
    /// </summary>
    public void OnSecondaryClick(PointerEvent pointer)
    {
        if (CanInspectByHolding)
            ShowItemInfoSimple();
        else if (EventReceiver is CUIEquip equipment)
            equipment.UseAtOnce(this, m_eEventType);
    }

    public void ShowItemInfoSimple()
    {
        if (ItemRow is not { } row || ClearedInfoWindow() is not { } window)
            return;

        if (m_eEventType == EventType.Evt_Dice_Item)
            window.OpenItemInfoPopup_SimpleRight(m_itemData, row, ItemPower, ItemSoulEnchant, ItemCount);
        else
            window.OpenItemInfoPopup_SimpleCenter(m_itemData, row, ItemPower, ItemSoulEnchant, ItemCount);
    }

    public void ShowItemInfoDetail()
    {
        if (ItemRow is { } row)
            ClearedInfoWindow()?.OpenItemInfoPopup_DetailCenter(row, ItemPower, ItemSoulEnchant, ItemCount);
    }

    protected void Report(bool isLong) => EventReceiver?.OnEventBaseSlotClick(this, isLong, m_eEventType);

    private static CUIItemInfoWindow? ClearedInfoWindow()
    {
        CUIItemInfoWindow? window = CUIItemInfoWindow.GetWindow();
        if (window?.IsVisible() == true)
            window.CloseItemInfoAll(false, false);
        return window;
    }

    private void OnButtonClicked()
    {
        if (!m_isLongClick)
            OnClick();
    }

    private IEnumerator InspectAfterHold()
    {
        yield return new InterruptibleWaitForSeconds(PROGRESS_TIME);
        m_isLongClick = true;
        ShowItemInfoSimple();
    }
}
