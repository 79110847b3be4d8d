using System.Collections;
using static Qel.Protocol;

namespace Qel;

// Putting equipment on and taking it off, for the own character and for others in sight.
public partial class CNetHandler
{
    private const int WhicheverPartSetIsSelected = -1;

    private readonly Queue<EquipChange> waitingEquipChanges = new();

    /// <summary>The routine that holds changes back while the enchant window plays its result.</summary>
    private Routine? m_coEquip;

    private int SelectedPartSet => m_Data.m_MyPlayer.m_nSelectPartSet == 0 ? 0 : 1;

    public void cs_item_equip_req(int nSlot, ulong lItemUID)
    {
        AwaitItemAnswer(lItemUID);
        Send(FreeSendMsg(CS_ITEM_EQUIP_REQ).Add(nSlot).Add(lItemUID));
    }

    public void cs_item_unequip_req(int nSlot)
    {
        AwaitItemAnswer(m_Data.m_MyPlayer.GetEquipList(SelectedPartSet).ElementAtOrDefault(nSlot));
        Send(FreeSendMsg(CS_ITEM_UNEQUIP_REQ).Add(nSlot));
    }

    public void cs_item_unequip_partset_req() => Send(CS_ITEM_UNEQUIP_PARTSET_REQ);

    /// <summary>Applies a change now, or in its turn after the enchant effect. The item UID 0 takes off.</summary>
    public void EquipItem(uint _nPlayerUID, int _nSlot, ulong _lItemUID, uint _nItemIndex, int _nPartSet)
    {
        waitingEquipChanges.Enqueue(new(_nPlayerUID, _nSlot, _lItemUID, _nItemIndex, _nPartSet));
        m_coEquip?.Stop();
        m_coEquip = Run(EEquipItem());
    }

    /// <summary>A refusal is always the own one; a change is ours only when it names the own character.</summary>
    private void EndEquipWait(uint playerUID, bool isRefused)
    {
        if (isRefused || playerUID == m_Data.m_MyPlayer.m_nPlayerUID)
            EndItemAnswerWait();
    }

    private bool IsOwn(EquipChange change) => change.PlayerUID == m_Data.m_MyPlayer.m_nPlayerUID;

    [Handles(SC_ITEM_EQUIP_ACK)]
    private void sc_item_equip_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        bool isRefused = Refused(rmg, asToast: false);
        EndEquipWait(playerUID, isRefused);
        if (isRefused)
            return;

        int slot = rmg.GetInt();
        ulong itemUID = rmg.GetULong();
        EquipItem(playerUID, slot, itemUID, rmg.GetUInt(), WhicheverPartSetIsSelected);
        ItemWindows.Hud?.OnEquipItem(itemUID);
    }

    [Handles(SC_ITEM_UNEQUIP_ACK)]
    private void sc_item_unequip_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        bool isRefused = Refused(rmg, asToast: false);
        EndEquipWait(playerUID, isRefused);
        if (!isRefused)
            EquipItem(playerUID, rmg.GetInt(), 0, 0, rmg.GetInt());
    }

    [Handles(SC_ITEM_UNEQUIP_PARTSET_ACK)]
    private void sc_item_unequip_partset_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        if (Refused(rmg, asToast: false))
            return;

        foreach (int slot in rmg.GetList(rmg.GetInt(), msg => msg.GetInt()))
            EquipItem(playerUID, slot, 0, 0, WhicheverPartSetIsSelected);
        CNotice.Show(CLocalization.GetValue("Text_Equip_Release_All_Success"), false);
    }

    private IEnumerator EEquipItem()
    {
        while (ItemWindows.Visible<CUIEnchant>(UI_UID.Enchant) is { IsEndEnchantEvent: false })
            yield return null;

        // After a reconnect the bag is emptied and read again, and the server sends once more the changes that the lost
        // line swallowed: applied before the bag is whole, an own change would name an item that is not there yet.
        while (!IsListRecvDone && waitingEquipChanges.Any(IsOwn))
            yield return null;

        while (waitingEquipChanges.TryDequeue(out EquipChange? change))
            change.Apply(m_Data);
    }
}
