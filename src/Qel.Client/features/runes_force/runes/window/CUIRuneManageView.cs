/*
 * Puts runes into the chosen item and takes them out by sending requests to the server; the
 * methods here do not redraw the sockets after a request. SetEquipment shows an item and its
 * sockets, and ClearEquipment empties the view and lifts the inventory's slot filter. EquipRune
 * asks CheckEquipRuneCondition for the socket to use, while a tapped socket arrives through
 * OnEventBaseSlotClick. ShowSockets and the check judge sockets by the same rule, through
 * ConditionOf, so a change to one belongs in the other too.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The manage tab: one item and its three sockets. A rune tapped twice goes in; a filled socket tapped comes out.</summary>
public sealed class CUIRuneManageView : CUIGroupView
{
    private const int ViewID = 1;
    private const EItemEquipSlot AnySlot = (EItemEquipSlot)(-1);
    private const int EquipmentTab = 1;
    private const int NoSocket = -1;

    // The developers' own words for these refusals go to the log; the player reads the table's text.
    private const string NoUidMessage = "아이템UID 존재하지않음:로컬테이블에 해당 메시지없음";
    private const string NoItemMessage = "아이템이 존재하지않음:로컬테이블에 해당 메시지없음";
    private const string WrongSlotMessage = "장착부위가 다름:로컬테이블에 해당 메시지없음";

    public CUIRuneWindowEquipmentSlot equipmentSlot;
    public Image dial;
    public List<CUIRuneWindowRuneSlot> runeSlots = [];
    public SceneObject addingMessageObject;
    public Label equipmentMessageText;
    public Label runeMessageText;

    private Action<int>? clearEquipmentCallback;

    /// <summary>
    /// Holds a single callback: a later call replaces the earlier one.
    /// </summary>
    public void AddCallback(Action<int> callback) => clearEquipmentCallback = callback;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID(ViewID);
        base.UIInitial();
        Initialize();
    }

    public void Initialize()
    {
        // The position in runeSlots becomes the socket's index, so the list's order must match the
        // item's runeIndexArray.
        foreach ((int index, CUIRuneWindowRuneSlot socket) in runeSlots.Index())
            socket.Initialize(index, this);
        equipmentSlot.SetSlot(ERuneWindowEquipmentSlotState.Empty, 0);
        equipmentSlot.SetEvent(this);
        SetAddingMessage();
    }

    public void SetEquipment(ulong itemUID)
    {
        // A UID of 0 means no item and leaves the view as it is; emptying it is the work of
        // ClearEquipment.
        if (itemUID == 0)
            return;

        equipmentSlot.SetSlot(ERuneWindowEquipmentSlotState.Equipped, itemUID);
        equipmentSlot.SetEvent(this);
        if (Data.m_dicInvenItem.GetValueOrDefault(itemUID) is { } item)
            ShowSockets(item);
        // Comes last because the message depends on the socket states that were just set.
        SetAddingMessage();
    }

    public void ClearEquipment()
    {
        equipmentSlot.SetSlot(ERuneWindowEquipmentSlotState.Empty, 0);
        foreach (CUIRuneWindowRuneSlot socket in runeSlots)
            socket.SetSlot(ERuneSlotState.None, 0);
        clearEquipmentCallback?.Invoke(EquipmentTab);
        SetAddingMessage();
        // With no item chosen there is no slot to match, so runes for all equip slots are listed
        // again.
        ItemWindows.Inventory?.RuneInventory.SetEquipSlotFilter(AnySlot);
    }

    public void SetAddingMessage()
    {
        // Without an item the player is asked for one; with an item, the rune message shows just
        // while a socket is open and empty.
        if (equipmentSlot.IsEmpty())
        {
            addingMessageObject.SetActive(true);
            equipmentMessageText.SetActive(true);
            runeMessageText.SetActive(false);
            return;
        }

        bool hasOpenSocket = runeSlots.Exists(socket =>
            socket.GetSlotState() == ERuneSlotState.Activation && socket.IsEmpty()
        );
        addingMessageObject.SetActive(hasOpenSocket);
        equipmentMessageText.SetActive(false);
        runeMessageText.SetActive(hasOpenSocket);
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        base.OnEventBaseSlotClick(slot, blLong, type);
        if (type == CUISlotBase.EventType.Evt_RuneWindow_Equipment)
        {
            ClearEquipment();
            return;
        }

        // An item index of 0 is a slot without a rune, so there is nothing to take out.
        if (type != CUISlotBase.EventType.Evt_RuneWindow_Rune || slot.ItemIndex == 0)
            return;

        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        // A slot that matches none of the sockets sends no request.
        if (runeSlots.Find(socket => socket.IsSameSlot(slot)) is { } tapped)
            Net.cs_rune_unequip_req(equipmentSlot.GetItemUID(), tapped.GetSlotIndex());
    }

    /// <summary>The first argument is not used: a rune always goes into the first open socket.</summary>
    public void EquipRune(bool isEquip, uint runeIndex)
    {
        // The socket number is meaningful just when the check succeeds; on failure it stays 0,
        // which is also a valid socket.
        if (CheckEquipRuneCondition(runeIndex, out string message, out uint socket))
            Net.cs_rune_equip_req(equipmentSlot.GetItemUID(), socket, runeIndex);
        else
            CNotice.Show(message, false);
    }

    /// <summary>When the rune cannot go in, <paramref name="message"/> is the text that tells the player why.</summary>
    public bool CheckEquipRuneCondition(uint runeIndex, out string message, out uint ableEquipSlotIndex)
    {
        ableEquipSlotIndex = 0;
        message = "";
        ulong uid = equipmentSlot.GetItemUID();
        if (uid == 0)
        {
            message = CLocalization.InsteadOf(NoUidMessage, "Err_RuneInstallFail1");
            return false;
        }

        if (Data.m_dicInvenItem.GetValueOrDefault(uid) is not { } item)
        {
            message = CLocalization.InsteadOf(NoItemMessage, "Msg_RuneEquip_ItemGone");
            return false;
        }

        // An item missing from the table counts as IES_NONE, so a rune made for a real equip slot
        // is refused.
        EItemEquipSlot itemSlot = CGameTable.s_ItemData.Find(item.m_item_index)?.Equip_Slot ?? EItemEquipSlot.IES_NONE;
        if (CGameTable.RuneTableData.GetValue(runeIndex).RuneEquipType != itemSlot)
        {
            message = CLocalization.InsteadOf(WrongSlotMessage, "Msg_RuneEquip_WrongSlot");
            return false;
        }

        // Set ahead for both failing ends below, and emptied again when a socket is found.
        message = CLocalization.GetValue("Msg_RuneEquip_Fail");
        // Zero marks a socket without a rune; with no zero left, the item has no room.
        if (!item.runeIndexArray.Contains(0u))
            return false;

        List<int> conditions = CGameTable.s_ItemData.GetItemSocketConditions(item.m_item_index) ?? [];
        // Takes the lowest socket that exists, is open and is empty. With conditions [0, 3, 6],
        // power 4 and runes [12, 0, 0], socket 0 is filled, socket 1 passes as 3 is not above 4,
        // and the result is 1.
        for (int socket = 0; socket < item.runeIndexArray.Length; socket++)
        {
            int condition = ConditionOf(conditions, socket);
            if (condition == NoSocket || condition > item.m_cPower || item.runeIndexArray[socket] != 0)
                continue;

            ableEquipSlotIndex = (uint)socket;
            message = "";
            return true;
        }
        return false;
    }

    private void ShowSockets(CNetData.CItemData item)
    {
        List<int> conditions = CGameTable.s_ItemData.GetItemSocketConditions(item.m_item_index) ?? [];
        foreach ((int index, CUIRuneWindowRuneSlot socket) in runeSlots.Index())
        {
            int condition = ConditionOf(conditions, index);
            // Read for each laid-out socket, so the item's array must be at least as long as
            // runeSlots.
            uint rune = item.runeIndexArray[index];
            // The shut test comes before the rune test, and a shut socket is given the item's
            // index in place of a rune's.
            if (condition == NoSocket || item.m_cPower < condition)
                socket.SetSlot(ERuneSlotState.Deactivation, item.m_item_index);
            else if (rune != 0)
                socket.SetSlot(ERuneSlotState.Equipped, rune);
            else
                socket.SetSlot(ERuneSlotState.Activation, 0);
        }
    }

    /// <summary>
    /// A list shorter than the sockets means that the rest do not exist: conditions [0, 3] give -1
    /// for socket 2.
    /// </summary>
    private static int ConditionOf(List<int> conditions, int socket) =>
        socket < conditions.Count ? conditions[socket] : NoSocket;
}
