/*
 * Sends the two world transfer requests, for the list of worlds and for the conditions of one
 * world, and hands the answers to CUIWorldMoveSelectPopup. If there is no such popup by then, an
 * answer is dropped.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_world_move_state_list_req() => Send(CS_WORLD_MOVE_STATE_LIST_REQ);

    public void cs_world_move_condition_check_req(int nTargetWorldID) =>
        Send(FreeSendMsg(CS_WORLD_MOVE_CONDITION_CHECK_REQ).Add(nTargetWorldID));

    [Handles(SC_WORLD_MOVE_STATE_LIST_ACK)]
    private void sc_world_move_state_list_ack(CNetMsg rmg)
    {
        var worlds = rmg.GetList<CNetData.StWorldMoveState>(rmg.GetInt());
        CUIWorldMoveSelectPopup.Existing?.SetWorldList(worlds);
    }

    [Handles(SC_WORLD_MOVE_CONDITION_CHECK_ACK)]
    private void sc_world_move_condition_check_ack(CNetMsg rmg)
    {
        // A refusal ends here, before any checks are read.
        if (Refused(rmg, asToast: false))
            return;

        var checks = rmg.GetRecord<CNetData.StWorldMoveCheckData>();
        CUIWorldMoveSelectPopup.Existing?.SetConditionData(checks);
    }
}
