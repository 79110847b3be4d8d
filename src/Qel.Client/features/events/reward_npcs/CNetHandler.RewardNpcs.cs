/*
 * Sends the info and action requests of the reward NPCs and turns the two answers into data
 * objects for RewardNpcManager, which hands them to the current NPC. An answer whose kind lies
 * outside the known range goes on as null, which the manager logs and drops.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_npc_event_info_req(uint _nNpcBatchIndex, ERewardNpcSubType _eRNSubType) =>
        Send(FreeSendMsg(CS_NPC_EVENT_INFO_REQ).Add(_nNpcBatchIndex).Add((int)_eRNSubType));

    public void cs_npc_event_action_req(uint _nNpcBatchIndex, ERewardNpcSubType _eRNSubType) =>
        Send(FreeSendMsg(CS_NPC_EVENT_ACTION_REQ).Add(_nNpcBatchIndex).Add((int)_eRNSubType));

    private static bool IsRewardNpc(ERewardNpcSubType kind) =>
        kind is >= ERewardNpcSubType.RNST_DONATION_POT and <= ERewardNpcSubType.RNST_LV100_ANNIVERSARY_STATUE;

    [Handles(SC_NPC_EVENT_INFO_ACK)]
    private void sc_npc_event_info_ack(CNetMsg rmg)
    {
        var (npc, kind, actions) = (rmg.GetUInt(), (ERewardNpcSubType)rmg.GetInt(), rmg.GetInt());
        RewardNpcManager.s_Instance.ResInfo(
            IsRewardNpc(kind) ? new RewardNpcStruct_DonationPotInfo(npc, actions, kind) : null
        );
    }

    [Handles(SC_NPC_EVENT_ACTION_ACK)]
    private void sc_npc_event_action_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var kind = (ERewardNpcSubType)rmg.GetInt();
        // Arguments are evaluated left to right, so after the kind the message must hold reward,
        // buff and jackpot in this order.
        var given = new RewardNpcStruct_DonationPotRes(rmg.GetUInt(), rmg.GetUInt(), rmg.GetLong(), kind);
        RewardNpcManager.s_Instance.ResAction(IsRewardNpc(kind) ? given : null);
    }
}
