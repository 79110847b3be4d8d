/*
 * Sends the player's rune requests (compose, socket, dissolve) and handles the answers, along with
 * the server's changes to the rune counts. Compose and single-socket requests switch the loading
 * circle on, and their answers switch it off. Lists are checked against the message by ListFits or
 * WholeList before use; changed counts go into m_Data first and the rune inventory is redrawn
 * after that.
 */
using static Qel.Protocol;

namespace Qel;

// What a socket holds is in none of these answers: it arrives as a change of the item.
public partial class CNetHandler
{
    public void cs_rune_compose_req(uint runeIndex, uint amount)
    {
        CLoading.Circle = true;
        // Kept at sending time because the answer is read only for a result and rune indexes.
        // CUIRuneEnchantedResult later compares this grade with the runes received.
        m_Data.CurrentEnchantingGrade = CGameTable.RuneTableData.GetValue(runeIndex).RuneGrade;
        Send(FreeSendMsg(CS_RUNE_COMPOSE_REQ).Add(runeIndex).Add(amount));
    }

    public void cs_rune_equip_req(ulong equipmentUID, uint slotIndex, uint runeIndex)
    {
        CLoading.Circle = true;
        Send(FreeSendMsg(CS_EQUIP_RUNE_REQ).Add(equipmentUID).Add(slotIndex).Add(runeIndex));
    }

    public void cs_rune_unequip_req(ulong equipmentUID, int slotIndex)
    {
        CLoading.Circle = true;
        Send(FreeSendMsg(CS_UNEQUIP_RUNE_REQ).Add(equipmentUID).Add(slotIndex));
    }

    public void cs_rune_unequip_all_req(ulong equipmentUID)
    {
        // A uid of 0 is not sent; the player gets a message instead.
        if (equipmentUID == 0)
            CMessageBox.Show(
                CLocalization.InsteadOf("테이블필요:해제하려는 장비의 UID가 0입니다.", "Msg_RuneUnequipAll_NoItem")
            );
        else
            Send(FreeSendMsg(CS_ALL_UNEQUIP_RUNE_REQ).Add(equipmentUID));
    }

    /// <summary>Takes one index for each rune, so that a kind may be repeated.</summary>
    public void cs_rune_dissolve_req(List<uint> runes)
    {
        // The count is of entries, not of kinds: two of rune 7 and one of rune 9 give a count of 3
        // and the list 7, 7, 9.
        var request = FreeSendMsg(CS_RUNE_DISSOLVE_REQ).Add(runes.Count);
        request.AddAll(runes.ToArray());
        Send(request);
    }

    private static void UpdateUIInventory() => ItemWindows.Inventory?.RuneInventory.UpdateInventory();

    /// <summary>
    /// Fills the data only; unlike the add answer it redraws nothing.
    /// </summary>
    [Handles(SC_RUNE_INVEN_LIST_ACK)]
    private void sc_rune_inven_list_ack(CNetMsg rmg) => StoreRunes(rmg);

    [Handles(SC_RUNE_ADD_ACK)]
    private void sc_rune_add_ack(CNetMsg rmg)
    {
        StoreRunes(rmg);
        UpdateUIInventory();
    }

    /// <summary>
    /// An entry is 8 bytes, a uint index and an int amount. When WholeList gives null, nothing is
    /// stored.
    /// </summary>
    private void StoreRunes(CNetMsg rmg) =>
        WholeList<CNetData.RuneItem>(rmg, rmg.GetInt(), CNetData.RuneItem.WireSize)?.ForEach(m_Data.AddRuneInInventory);

    [Handles(SC_RUNE_REMOVE_ACK)]
    private void sc_rune_remove_ack(CNetMsg rmg)
    {
        ReadRuneIndexes(rmg)?.ForEach(m_Data.RemoveRuneInInventory);
        UpdateUIInventory();
    }

    [Handles(SC_RUNE_CHANGE_ACK)]
    private void sc_rune_change_ack(CNetMsg rmg)
    {
        int count = rmg.GetInt();
        // An entry is 6 bytes, so 3 changes take 18. If the list does not fit, neither the data
        // nor the view changes.
        if (!ListFits(rmg, count, sizeof(uint) + sizeof(short)))
            return;

        // Arguments are evaluated from left to right, so the index is read before the amount, as
        // they lie in the message.
        foreach (int _ in rmg.Entries(count))
            m_Data.ChangeRuneInInventory(rmg.GetUInt(), rmg.GetShort());
        UpdateUIInventory();
    }

    [Handles(SC_RUNE_COMPOSE_ACK)]
    private void sc_rune_compose_ack(CNetMsg rmg)
    {
        // Switched off before any check, so that a refusal or a bad list does not leave the circle
        // on.
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false) || ReadRuneIndexes(rmg) is not { } runes)
            return;

        var popup = ItemWindows.Manager?.OpenWindow(UI_UID.RuneEnchantResult) as CUIRuneEnchantedResult;
        popup?.OpenFromPacket(runes);
    }

    /// <summary>
    /// Null means a list that does not fit, which callers skip; an empty list is still a valid
    /// result.
    /// </summary>
    private static List<uint>? ReadRuneIndexes(CNetMsg rmg)
    {
        int count = rmg.GetInt();
        return ListFits(rmg, count, sizeof(uint)) ? rmg.GetList(count, msg => msg.GetUInt()) : null;
    }

    [Handles(SC_EQUIP_RUNE_ACK)]
    private void sc_rune_equip_ack(CNetMsg rmg) => EndSocketRequest(rmg);

    [Handles(SC_UNEQUIP_RUNE_ACK)]
    private void sc_rune_unequip_ack(CNetMsg rmg) => EndSocketRequest(rmg);

    private void EndSocketRequest(CNetMsg rmg)
    {
        // The return value is not needed: the circle goes off whether or not the request was
        // refused.
        Refused(rmg, asToast: false);
        CLoading.Circle = false;
    }

    [Handles(SC_ALL_UNEQUIP_RUNE_ACK)]
    private void sc_rune_unequip_all_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            CMessageBox.Show(CLocalization.GetValue("Msg_Rune_Extraction_Sucess"));
    }

    [Handles(SC_RUNE_DISSOLVE_ACK)]
    private void sc_rune_dissolve_ack(CNetMsg rmg)
    {
        // Result and count are read first in every case. Without a dissolve window, or after a
        // failure, the remaining materials are skipped unread.
        var result = rmg.GetResult();
        uint count = rmg.GetUInt();
        if (ItemWindows.Existing<CUIDissolve>(UI_UID.Dissolve) is not { } window)
        {
            rmg.SkipRest();
        }
        else if (result != ErrorCode.ERR_SUCCESS)
        {
            rmg.SkipRest();
            window.ResFail((int)result);
            ServerErrorCode(result, rmg.MsgID, false);
        }
        else if (WholeList<CNetData.CItemData>(rmg, count, CNetData.CItemData.WireSize) is { } materials)
        {
            Run(window.ResDissolve(materials));
        }
    }
}
