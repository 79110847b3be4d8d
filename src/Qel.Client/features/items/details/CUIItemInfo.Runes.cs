/*
 * Shows a rune as an item of its own, draws the rune sockets of equipment, and handles the buttons
 * that enchant, mount, manage or dissolve runes. SetItemInfoByRune fills the panel straight from
 * the tables and hides the sockets. For equipment, ShowRuneSockets reads the level that each
 * socket needs and lets ShowRuneSocket choose its state, while RuneDescription lists the effects
 * of the mounted runes. The button handlers pass the selected icon or slot on to the rune,
 * dissolve and bag windows.
 */
using static Qel.CGameTable;

namespace Qel;

// A rune by itself, and the sockets of a piece of equipment.
public sealed partial class CUIItemInfo
{
    /// <summary>
    /// The value in an item's list of socket levels that means there is no socket at that position.
    /// </summary>
    private const int NoSocket = -1;
    private const int RuneEnchantViewID = 2;

    public CUIItemInfo_RuneSocket? runeSocket;
    public Button? m_btnRuneManagement;
    public Button? m_btnRuneMounting;

    /// <summary>
    /// The enum member's name is itself the localization key, so renaming a member changes the text
    /// that is looked up.
    /// </summary>
    public static string GetRuneSubTypeToString(EItemSubType type) => CLocalization.GetValue(type.ToString());

    public static string GetRuneSocketTypeToString(EItemEquipSlot slot) => CLocalization.GetValue(slot.ToString());

    public static void RuneEffect(SEffectData effect, out string line) => line = ItemStatText.EffectLine(effect);

    /// <summary>
    /// Asks about the owned item first, then the table row, and uses index 0 when the panel has
    /// neither.
    /// </summary>
    public bool HasRuneSocket() => CGameUtility.CanAttachRune(ItemData?.m_item_index ?? m_itemTableData?.Index ?? 0);

    /// <summary>
    /// An unknown index returns before anything changes, so the panel keeps what it showed.
    /// </summary>
    public void SetItemInfoByRune(uint itemIndex)
    {
        if (CGameTable.ItemData.Find(itemIndex) is not { } row)
            return;

        SRuneData rune = _runeTableData.GetValue(itemIndex);
        // Holds the rune's single effect ID, not a power. The power text and the stats section are
        // both made from it.
        uint[] runeBattlePower = [(uint)rune.EffectID];
        runeSocket?.ShowSockets(false);
        ACTIVE = true;
        EmptySingleIcon().SetIcon(itemIndex, EEquipType.ET_None, HeldRunes(itemIndex), rune.RuneGrade);
        HideButtons();
        // Follows HideButtons, which would otherwise hide the mount or dissolve button again.
        UpdateRuneButtons();
        m_btnBottom?.ShowBottomButtons(row, ItemData);
        ShowEquipButton("Text_Rune_Enchant");
        m_btnLock?.SetActive(false);

        ResetItemInfoContents();
        HideRuneInfo();
        ShowPlainName(row);
        ShowKind(row);
        m_txtBattlePower.SetActive(true);
        m_txtBattlePower.Text = CLocalization.Format(
            "Text_ItemInfo_BattlePower",
            CGameUtility.GetBattlePowerByEffect(runeBattlePower)
        );
        AddSection("Text_SoulstoneInfo_DefaultStats", runeBattlePower);
        UpdateDescriptionArea();
    }

    /// <summary>
    /// Mounting is offered inside the rune window and dissolving outside it, so never both at once.
    /// </summary>
    public void UpdateRuneButtons()
    {
        bool isInRuneWindow = Windows.m_eVisibleFullWindow == UI_UID.RuneWindow;
        m_btnRuneManagement?.SetActive(false);
        m_btnRuneMounting?.SetActive(isInRuneWindow);
        m_btnDissolve?.SetActive(!isInRuneWindow);
    }

    public void HideRuneInfo()
    {
        m_txtBattlePowerCompare.SetActive(false);
        m_txtSoulStoneRegrant.SetActive(false);
        m_txtItemDesc.Text = "";
    }

    public void OnTouchedDissolveRune()
    {
        // Read before any window opens, while the icon still holds the rune.
        uint rune = m_slotItem?.ItemIndex ?? 0;
        if (Windows.OpenWindow<CUIDissolve>(UI_UID.Dissolve) is not { } window)
            return;

        // Earlier choices are dropped, so the dissolve window starts with this rune alone.
        window.ResetAllItems();
        ItemWindows.Inventory?.SelectTab(CUIInven.TAB_RUNE, true);
        // With three runes held the player types an amount; with one there is nothing to choose,
        // so it is added directly and marked in the bag.
        if (HeldRunes(rune) > 1)
        {
            window.OpenNumberPadForRune(rune, HeldRunes(rune));
        }
        else
        {
            window.AddOrUpdateRuneSlot(rune, false, 1);
            ItemWindows.Inventory?.RuneInventory.UpdateSelectItem(rune, true);
        }

        Host?.CloseItemInfoAll(true, true);
    }

    /// <summary>
    /// A rune missing from the inventory counts as 0.
    /// </summary>
    private static int HeldRunes(uint index) => Data.RuneInventory.GetValueOrDefault(index)?.amount ?? 0;

    /// <summary>
    /// Hands the icon to the rune window as if it had been clicked in the bag.
    /// </summary>
    private static void EnchantRune(CUIItemSlot icon) =>
        Windows
            .OpenGroupWindow(UI_UID.RuneWindow, RuneEnchantViewID)
            ?.OnEventBaseSlotClick(icon, false, CUISlotBase.EventType.EvT_Inventory);

    private static void ManageRunes()
    {
        // Opening the rune window closes the equipment window, which forgets its selection then.
        CUISlotBase? equipment = ItemWindows.Existing<CUIEquip>(UI_UID.Equip)?.SelectedInvenSlot;
        // Passes null when there is no equipment window or nothing is selected in it.
        Windows.OpenWindow<CUIRuneWindow>(UI_UID.RuneWindow)?.SetEquipment(equipment);
    }

    /// <summary>
    /// Does nothing unless the rune window exists and has a selected slot, which is then treated as
    /// touched.
    /// </summary>
    private static void MountRune()
    {
        if (ItemWindows.Existing<CUIRuneWindow>(UI_UID.RuneWindow) is { SelectedRuneSlot: { } slot } window)
            window.OnTouchedRuneSlotForRuneManage(slot);
    }

    /// <summary>The effects of an item's runes, which take the place of its description.</summary>
    private string? RuneDescription(SItemData row)
    {
        if (
            !CGameUtility.IsEquipment(row)
            || !HasRuneSocket()
            || ItemData is not { } item
            || !CGameUtility.HasRuneInEquipment(item)
        )
            return null;

        // Indices that are not in the rune table, such as the 0 of an empty socket, are dropped
        // before GetValue looks them up.
        var effects = item
            .runeIndexArray.Where(_runeTableData.IsKey)
            .Select(rune => (uint)_runeTableData.GetValue(rune).EffectID);
        // Effect rows whose option type is 0 give no line. Three remaining effects make four lines
        // with the heading.
        var lines = EffectData.RowsOf(effects).Where(effect => effect.Option_Type != 0).Select(ItemStatText.EffectLine);
        return string.Join(
            "\n",
            lines.Prepend(StatLineText.InColor("00ff00ff", CLocalization.GetValue("Text_RuneInfo")))
        );
    }

    private void ShowRuneSockets(SItemData row)
    {
        // Equipment without a single socket would show the row's heading over nothing.
        bool hasSockets = CGameUtility.IsEquipment(row) && CGameUtility.CanAttachRune(row.Index);
        runeSocket?.ShowSockets(hasSockets);
        if (runeSocket is null || !hasSockets)
            return;

        // A list of 0, 10 and -1 shows two sockets and hides the third. The panel needs at least
        // as many socket nodes as the list has entries.
        foreach ((int socket, int level) in (CGameTable.ItemData.GetItemSocketConditions(row.Index) ?? []).Index())
        {
            runeSocket.sockets[socket].SetActive(level != NoSocket);
            if (level == NoSocket)
                continue;

            // Reached only for a real socket, and the button stays hidden over the map and dungeon
            // windows.
            m_btnRuneManagement?.SetActive(Windows.m_eVisibleFullWindow is not (UI_UID.Map or UI_UID.Dungeon));
            ShowRuneSocket(runeSocket, row, socket, level);
        }
    }

    private void ShowRuneSocket(CUIItemInfo_RuneSocket sockets, SItemData row, int socket, int requiredLevel)
    {
        CNetData.CItemData? item = ItemData;
        // An owned item is judged by its own power, a table item by the level it is shown with. A
        // socket that needs 10 is closed at 9 and open at 10.
        if (requiredLevel > (item?.m_cPower ?? m_nItemPower))
        {
            sockets.SetSocket(
                item is null ? row.Index : m_lItemUID,
                socket,
                ERuneSlotState.Deactivation,
                0,
                requiredLevel
            );
            return;
        }

        // 0 means an open socket without a rune. A table item has no runes, so its open sockets
        // are empty too.
        uint rune = item?.runeIndexArray[socket] ?? 0;
        sockets.SetSocket(m_lItemUID, socket, rune == 0 ? ERuneSlotState.Activation : ERuneSlotState.Equipped, rune, 0);
        // The small rune mark on the icon is lit only for a filled socket.
        m_slotItem?.RuneSlots[socket].SetActiveRuneSlot(rune != 0);
    }
}
