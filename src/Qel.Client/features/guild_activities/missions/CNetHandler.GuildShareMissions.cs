/*
 * Sends the co-operative mission requests and passes the server's answers to the mission window.
 * Add, cancel, reward and slot-open answers go through AcceptedMissionSlot, which stops refused
 * ones, while list and change answers are read directly. Messages are read by position, so each
 * handler must take its fields in order. When GuildWindows.Missions is null, the window update is
 * skipped.
 */
using static Qel.Protocol;

namespace Qel;

// Co-operative missions. Only their window keeps the slots, and it asks for them whenever it opens.
public partial class CNetHandler
{
    /// <summary>
    /// The order of the Add calls is the order of the fields in the message.
    /// </summary>
    public void cs_guild_sharemission_list_req(int nPlayerUID, int nGuildUID) =>
        Send(FreeSendMsg(CS_GUILD_SHAREMISSION_LIST_REQ).Add(nPlayerUID).Add(nGuildUID));

    public void cs_guild_sharemission_add_req(int nPlayerUID, int nGuildUID, int nSlot, int nShareMissionIndex) =>
        Send(
            FreeSendMsg(CS_GUILD_SHAREMISSION_ADD_REQ).Add(nPlayerUID).Add(nGuildUID).Add(nSlot).Add(nShareMissionIndex)
        );

    public void cs_guild_sharemission_cancel_req(int nPlayerUID, int nGuildUID, int nSlot) =>
        Send(FreeSendMsg(CS_GUILD_SHAREMISSION_CANCEL_REQ).Add(nPlayerUID).Add(nGuildUID).Add(nSlot));

    public void cs_guild_sharemission_reward_req(int nPlayerUID, int nGuildUID, int nSlot) =>
        Send(FreeSendMsg(CS_GUILD_SHAREMISSION_REWARD_REQ).Add(nPlayerUID).Add(nGuildUID).Add(nSlot));

    public void cs_guild_sharemission_slot_open_req(int nPlayerUID, int nGuildUID, int nSlot) =>
        Send(FreeSendMsg(CS_GUILD_SHAREMISSION_SLOT_OPEN_REQ).Add(nPlayerUID).Add(nGuildUID).Add(nSlot));

    /// <summary>
    /// Null means refused, and the slot is read only after acceptance. Slot 0 is a valid result, so
    /// callers test for null and not for zero.
    /// </summary>
    private int? AcceptedMissionSlot(CNetMsg rmg) => RefusedInSecondField(rmg) ? null : rmg.GetInt();

    [Handles(SC_GUILD_SHAREMISSION_LIST_ACK)]
    private void sc_guild_sharemission_list_ack(CNetMsg rmg)
    {
        // The first int is passed over; the next is the number of slot records that follow.
        rmg.Skip(sizeof(int));
        var slots = rmg.GetList<CNetData.CGuildShareMission>(rmg.GetInt());
        GuildWindows.Missions?.SetGuildMissionData(slots);
    }

    [Handles(SC_GUILD_SHAREMISSION_ADD_ACK)]
    private void sc_guild_sharemission_add_ack(CNetMsg rmg)
    {
        if (AcceptedMissionSlot(rmg) is not { } slot)
            return;

        // Follows the slot in the message, so it can be read only after AcceptedMissionSlot has
        // taken the slot.
        int mission = rmg.GetInt();
        GuildWindows.Missions?.AddGuildMissionData(slot, mission);
    }

    [Handles(SC_GUILD_SHAREMISSION_CHANGE_ACK)]
    private void sc_guild_sharemission_change_ack(CNetMsg rmg)
    {
        // Tuple elements are evaluated from left to right. The first int is not used but must
        // still be read to reach the slot.
        var (_, slot, mission, state) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        GuildWindows.Missions?.ChangeGuildMissionData(slot, mission, state);
        // Outside the window call, so the signal is set on completion even when there is no window
        // to update.
        if (state == (int)EGuildShareMissionState.GUMS_COMPLETE)
            UISignal.SetSignal(UISignal.ESignalType.Tap_GuildCOMission, true);
    }

    [Handles(SC_GUILD_SHAREMISSION_CANCEL_ACK)]
    private void sc_guild_sharemission_cancel_ack(CNetMsg rmg)
    {
        if (AcceptedMissionSlot(rmg) is { } slot)
            GuildWindows.Missions?.ClearGuildMissionData(slot);
    }

    [Handles(SC_GUILD_SHAREMISSION_REWARD_ACK)]
    private void sc_guild_sharemission_reward_ack(CNetMsg rmg)
    {
        if (AcceptedMissionSlot(rmg) is { } slot)
            GuildWindows.Missions?.GetRewardGuildMissionData(slot);
    }

    [Handles(SC_GUILD_SHAREMISSION_SLOT_OPEN_ACK)]
    private void sc_guild_sharemission_slot_open_ack(CNetMsg rmg)
    {
        // This answer carries only the slot, and the window marks it open by itself.
        if (AcceptedMissionSlot(rmg) is { } slot)
            GuildWindows.Missions?.OpenGuildMissionSlotData(slot);
    }
}
