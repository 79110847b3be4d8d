/*
 * Wraps one item slot, made from a template on first use, and switches the frames and effects
 * around it. Callers set it through SetSlot with a state, which leads to the empty or the filled
 * picture, and the getters read the item back from the inner slot.
 */
namespace Qel;

/// <summary>The item whose sockets the manage tab shows. Tapping it puts the item back.</summary>
public sealed class CUIRuneWindowEquipmentSlot : Component
{
    private const string ItemSlotTemplate = "UI/ItemSlot";
    private const int NoSocket = -1;

    public SceneObject emptyFrame;
    public SceneObject equippedFrame;
    public SceneObject connectedInstantFx;
    public SceneObject connectedLoopFx;
    public Transform slotParent;

    /// <summary>
    /// Changed only by the SetSlot that takes a state; SetEmpty and the other SetSlot leave it
    /// alone.
    /// </summary>
    private ERuneWindowEquipmentSlotState slotState = ERuneWindowEquipmentSlotState.Empty;
    private CUIItemSlot? itemSlot;

    public ERuneWindowEquipmentSlotState SlotState => slotState;

    /// <summary>
    /// SetEmpty in OnCreate already needs the slot, so slotParent must be bound by then.
    /// </summary>
    private CUIItemSlot ItemSlot => itemSlot ??= CreateItemSlot();

    protected override void OnCreate() => SetEmpty();

    public void SetEmpty()
    {
        ItemSlot.ClearItem();
        emptyFrame.SetActive(true);
        equippedFrame.SetActive(false);
        connectedInstantFx.SetActive(false);
        connectedLoopFx.SetActive(false);
    }

    /// <summary>The effects go off and on again, so that the flash plays anew.</summary>
    public void SetSlot(ulong itemUID)
    {
        ItemSlot.SetItem(itemUID);
        emptyFrame.SetActive(false);
        equippedFrame.SetActive(false);
        connectedInstantFx.SetActive(false);
        connectedLoopFx.SetActive(false);
        equippedFrame.SetActive(true);
        connectedInstantFx.SetActive(true);
        connectedLoopFx.SetActive(true);
    }

    public void SetSlot(ERuneWindowEquipmentSlotState state, ulong itemUID)
    {
        slotState = state;
        if (state == ERuneWindowEquipmentSlotState.Empty)
            SetEmpty();
        else
            SetSlot(itemUID);
    }

    public void SetEvent(CUIWindow receiver) =>
        ItemSlot.SetSlotEvent(receiver, CUISlotBase.EventType.Evt_RuneWindow_Equipment);

    /// <summary>
    /// True without item data and also when the item's index is 0.
    /// </summary>
    public bool IsEmpty() => ItemSlot.ItemData is not { m_item_index: not 0 };

    public ulong GetItemUID() => ItemSlot.ItemData?.m_item_uid ?? 0;

    public uint GetItemID() => ItemSlot.ItemData?.m_item_index ?? 0;

    /// <summary>
    /// Gives the first match: with runes 7, 0, 7 a search for 7 yields 0, and a search for 9 yields
    /// -1, the same as when no item is held.
    /// </summary>
    public int GetSocketIndex(uint runeIndex) =>
        ItemSlot.ItemData is { } item ? Array.IndexOf(item.runeIndexArray, runeIndex) : NoSocket;

    private CUIItemSlot CreateItemSlot()
    {
        var slot = CUIUtile.AddChild<CUIItemSlot>(slotParent, ItemSlotTemplate, true)!;
        slot.Initialize();
        slot.ShowTooltip = false;
        return slot;
    }
}
