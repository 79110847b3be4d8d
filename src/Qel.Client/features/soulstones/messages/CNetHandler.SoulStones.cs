/*
 * Sends the soul stone requests and handles the server's answers to them. Each handler reads its
 * message in wire order, skips the fields it has no use for and lowers the loading circle. The
 * result then changes the worn stones in the player data, or goes to the open evolution or regrant
 * view. Both equip answers end in PutStoneInSlot, and both regrant answers begin with
 * BeginRegrantAnswer, which deals with a refusal or a missing view before the handler reads on.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const int StonesPerSet = CNetData.MAX_EQUIP_SOUL_STONE_SLOT;

    public void cs_stone_equip_req(int stoneType, ulong itemUid) =>
        Send(FreeSendMsg(CS_STONE_EQUIP_REQ).Add(StoneSlotOf(stoneType)).Add(itemUid));

    public void cs_stone_unequip_req(int stoneType) =>
        Send(FreeSendMsg(CS_STONE_UNEQUIP_REQ).Add(StoneSlotOf(stoneType)));

    public void cs_stone_upgrade_req(ulong targetUid, ulong sourceUid) =>
        Send(FreeSendMsg(CS_STONE_UPGRADE_REQ).Add(targetUid).Add(sourceUid));

    public void cs_stone_regrant_req(ulong targetUid, ulong materialUid) =>
        Send(FreeSendMsg(CS_STONE_REGRANT_REQ).Add(targetUid).Add(materialUid));

    /// <remarks>A <c>change</c> of 1 takes the new options, and 0 keeps the old ones.</remarks>
    public void cs_stone_regrant_confirm_req(ulong targetUid, int change) =>
        Send(FreeSendMsg(CS_STONE_REGRANT_CONFIRM_REQ).Add(targetUid).Add(change));

    /// <summary>
    /// Joins the stone type and the selected part set into one number: with five stones to a set,
    /// type 2 is slot 2 in set 0 and slot 7 in set 1. PutStoneInSlot takes the number apart again.
    /// </summary>
    private int StoneSlotOf(int stoneType) => stoneType + StonesPerSet * m_Data.m_MyPlayer.m_nSelectPartSet;

    [Handles(SC_STONE_EQUIP_ACK)]
    private void sc_stone_equip_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        rmg.Skip(sizeof(uint));
        if (Refused(rmg, asToast: false))
            return;

        int slot = rmg.GetInt();
        ulong uid = rmg.GetULong();
        rmg.Skip(sizeof(int));
        PutStoneInSlot(slot, CSoulStoneHelper.GetItemDataInInven(uid));
    }

    [Handles(SC_STONE_UNEQUIP_ACK)]
    private void sc_stone_unequip_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        rmg.Skip(sizeof(uint));
        if (!Refused(rmg, asToast: false))
            PutStoneInSlot(rmg.GetInt(), null);
    }

    private void PutStoneInSlot(int slot, CNetData.CItemData? stone)
    {
        // SetOfSlot puts any number past set A into set B and checks no upper limit, so a slot out
        // of range has to stop here.
        if (slot is < 0 or >= CNetData.MAX_SOUL_STONE_SLOT)
        {
            Log.Error($"There is no soul stone slot {slot}.");
            return;
        }

        CUISoundManager.Play(CSoulStoneHelper.SOULSTONE_DROP_SOUND_RES_PATH);
        // Read before the slot is overwritten, because the bag cell of the stone that is pushed
        // out must be redrawn as well.
        var previous = CSoulStoneHelper.GetEquipedStoneAllSet(slot);
        // Slot 7 writes key 2 of set B. Without a stone the key stays and gets a blank item.
        CSoulStoneHelper.SetOfSlot(slot)[slot % StonesPerSet] = stone ?? new CNetData.CItemData();

        if (previous is not null)
            ItemWindows.Inventory?.UpdateInvenItem(previous.m_item_uid);
        if (stone is not null)
            ItemWindows.Inventory?.UpdateInvenItem(stone.m_item_uid);
        if (CUISoulStoneViewEquip.TryGetWindow(out var view))
            view.UIUpdate(true);
    }

    [Handles(SC_STONE_UPGRADE_ACK)]
    private void sc_stone_upgrade_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        // With the view gone nobody needs the answer, so it is skipped whole, before its result is
        // even read.
        if (SoulStoneWindows.Evolution is not { } view)
        {
            rmg.SkipRest();
            return;
        }
        if (Refused(rmg, asToast: false))
        {
            view.m_rpState.Value = CUISoulStoneViewEvolution.EState.NONE;
            return;
        }

        rmg.Skip(2 * sizeof(ulong));
        bool succeeded = rmg.GetInt() == 0;
        uint newItemIndex = rmg.GetUInt();
        rmg.Skip(sizeof(long) + 2 * sizeof(int));
        view.ResEvolution(succeeded, newItemIndex);
    }

    [Handles(SC_STONE_REGRANT_ACK)]
    private void sc_stone_regrant_ack(CNetMsg rmg)
    {
        if (BeginRegrantAnswer(rmg) is not { } view)
            return;

        rmg.Skip(2 * sizeof(ulong));
        // The count stands in front of the ids, so it is read first, as the argument.
        var effects = rmg.GetList(rmg.GetInt(), msg => msg.GetUInt());
        rmg.Skip(sizeof(ulong) + 2 * sizeof(int));
        view.ResRegrant([.. effects]);
    }

    [Handles(SC_STONE_REGRANT_CONFIRM_ACK)]
    private void sc_stone_regrant_confirm_ack(CNetMsg rmg)
    {
        if (BeginRegrantAnswer(rmg) is not { } view)
            return;

        ulong targetUid = rmg.GetULong();
        bool isChanged = rmg.GetInt() == 1;
        // The ids are read only when the change was taken; otherwise the view gets an array of
        // zeros.
        var effects = new int[CSoulStoneHelper.MAX_RANDOM_OPTION_COUNT];
        if (isChanged)
            rmg.Fill(effects);
        view.ResRegrantConfirm(targetUid, isChanged, effects);
    }

    /// <summary>The view that takes the rest of the answer; null when it is gone or has been told of a refusal.</summary>
    private static CUISoulStoneViewRegrant? BeginRegrantAnswer(CNetMsg rmg)
    {
        CLoading.Circle = false;
        var view = SoulStoneWindows.Regrant;
        var result = rmg.GetResult();
        if (view is not null && result == ErrorCode.ERR_SUCCESS)
            return view;

        // A refusal and a missing view both end here with the message used up, so the callers can
        // simply return on null.
        rmg.SkipRest();
        view?.SetError(result);
        return null;
    }
}
