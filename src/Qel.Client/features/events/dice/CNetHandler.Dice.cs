/*
 * Sends the dice event's requests and applies the server's answers. The answers to a roll, a claim
 * and a board reset stop at a refusal, and otherwise go to the event window through OpenDiceBoard.
 * The info answer goes only to a window that is already visible. The finish reward states kept in
 * m_Data feed the alarm, so it is refreshed after each change made here.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_player_dice_event_info_req() => Send(CS_PLAYER_DICE_EVENT_INFO_REQ);

    public void cs_dice_roll_req(EDiceRollType _nType)
    {
        Send(FreeSendMsg(CS_DICE_ROLL_REQ).Add((int)_nType));
        Log.Info($"REQ : {Clock.RealTime}");
    }

    public void cs_dice_event_finish_reward_req(int nIndex) =>
        Send(FreeSendMsg(CS_DICE_EVENT_FINISH_REWARD_REQ).Add(nIndex));

    public void cs_dice_event_bg_reset_req() => Send(CS_DICE_EVENT_BG_RESET_REQ);

    private static CUIEventWindow? OpenDiceBoard() =>
        ItemWindows.Manager?.OpenWindow<CUIEventWindow>(UI_UID.EventWindow);

    [Handles(SC_PLAYER_DICE_EVENT_INFO_ACK)]
    private void sc_player_dice_event_info_ack(CNetMsg rmg)
    {
        var board = rmg.GetRecord<CNetData.DicePlayerInfo>();
        // Without a visible window only the finish reward states and their alarm are updated; the
        // rest of the board is dropped.
        if (ItemWindows.Visible<CUIEventWindow>(UI_UID.EventWindow) is { } window)
            window.SetDiceData(board);
        else
            KeepFinishRewards(board);
    }

    [Handles(SC_DICE_ROLL_ACK)]
    private void sc_dice_roll_ack(CNetMsg rmg)
    {
        Log.Info($"ACK : {Clock.RealTime}");
        if (Refused(rmg, asToast: false))
            return;

        var roll = rmg.GetRecord<CNetData.DiceRollResult>();
        // Stored before the window is asked for, so the states are kept even if none is returned.
        KeepFinishRewards(roll);
        OpenDiceBoard()?.UpdateDiceData(roll);
    }

    [Handles(SC_DICE_EVENT_FINISH_REWARD_ACK)]
    private void sc_dice_event_finish_reward_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Tuple elements are evaluated from left to right, so the four reads follow the order of
        // the message.
        var (slot, state, item, count) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        // An answer without stored states, or for a slot outside them, is dropped: with 5 states,
        // slots 0 to 4 pass.
        if (m_Data.m_DiceFinishRewards is not { } states || slot < 0 || slot >= states.Length)
            return;

        states[slot] = (byte)state;
        EventUIUtility.SetEventDiceFinishRewardAlarm();
        OpenDiceBoard()?.SuccessDiceFinishReward(slot, item, count);
    }

    [Handles(SC_DICE_EVENT_BG_RESET_ACK)]
    private void sc_dice_event_bg_reset_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var (board, purchases) = (rmg.GetInt(), rmg.GetInt());
        OpenDiceBoard()?.ResetDiceBoard(board, purchases);
    }

    private void KeepFinishRewards(CNetData.DicePlayerInfo board)
    {
        m_Data.m_DiceFinishRewards = board.m_byRewardState;
        EventUIUtility.SetEventDiceFinishRewardAlarm();
    }
}
