/*
 * Builds and sends the wait room requests and the reward choice. Each method takes a message for
 * its id, appends the fields in a fixed order and sends it without waiting; the outcome arrives
 * later in the answer handlers. RoomRequest writes the map and room that begin most of the
 * messages about an existing room.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_waitroom_create_req(CNetData.STWaitRoomData roomData)
    {
        CNetMsg request = FreeSendMsg(CS_WAITROOM_CREATE_REQ);
        roomData.Add(request);
        Send(request);
    }

    public void cs_waitroom_list_req(uint mapIndex) => Send(FreeSendMsg(CS_WAITROOM_LIST_REQ).Add(mapIndex));

    public void cs_waitroom_count_req(uint mapIndex) => Send(FreeSendMsg(CS_WAITROOM_COUNT_REQ).Add(mapIndex));

    public void cs_waitroom_quick_enter_req(uint mapIndex) =>
        Send(FreeSendMsg(CS_WAITROOM_QUICK_ENTER_REQ).Add(mapIndex));

    public void cs_waitroom_enter_req(uint mapIndex, int roomId, bool isInvite) =>
        Send(RoomRequest(CS_WAITROOM_ENTER_REQ, mapIndex, roomId).Add(isInvite));

    public void cs_waitroom_leave_req(uint mapIndex, int roomId) =>
        Send(RoomRequest(CS_WAITROOM_LEAVE_REQ, mapIndex, roomId));

    /// <summary>
    /// The map is a signed integer here, unlike in RoomRequest, so the message is put together
    /// directly.
    /// </summary>
    public void cs_waitroom_info_req(int mapIndex, int roomId) =>
        Send(FreeSendMsg(CS_WAITROOM_INFO_REQ).Add(mapIndex).Add(roomId));

    public void cs_waitroom_open_change_req(uint mapIndex, int roomId, bool open) =>
        Send(RoomRequest(CS_WAITROOM_OPEN_CHANGE_REQ, mapIndex, roomId).Add(open));

    public void cs_waitroom_auto_count_change_req(uint mapIndex, int roomId, int autoPlayerCount) =>
        Send(RoomRequest(CS_WAITROOM_AUTO_COUNT_CHANGE_REQ, mapIndex, roomId).Add(autoPlayerCount));

    public void cs_waitroom_start_req(uint mapIndex, int roomId) =>
        Send(RoomRequest(CS_WAITROOM_START_REQ, mapIndex, roomId));

    /// <summary>The count that is sent is that of <paramref name="uids"/>, whatever <paramref name="count"/> says.</summary>
    public void cs_waitroom_invite_req(uint mapIndex, int roomId, int count, IEnumerable<uint>? uids)
    {
        // The sequence is run through once, into a list, so the count sent always matches the ids
        // that follow. Null and empty are both turned away before a message is taken.
        if (uids?.ToList() is not { Count: > 0 } guests)
        {
            Log.Error("styledungeon invite uid count zero or null!");
            return;
        }

        CNetMsg request = RoomRequest(CS_WAITROOM_INVITE_REQ, mapIndex, roomId).Add(guests.Count);
        foreach (uint guest in guests)
        {
            request.Add(guest);
            // Starts the guest's waiting time: after an invitation at 100 seconds, CanInvite stays
            // false up to and including 110.
            StyleDgInviteManager.s_Instance.SetInviteTime(guest);
        }
        Send(request);
    }

    public void cs_choice_reward_pick_req(int choiceRewardId, int choice) =>
        Send(FreeSendMsg(CS_CHOICE_REWARD_PICK_REQ).Add(choiceRewardId).Add(choice));

    /// <summary>
    /// Map first, then room, the same order in which ReadRoomAddress reads them from notices.
    /// </summary>
    private CNetMsg RoomRequest(int id, uint mapIndex, int roomId) => FreeSendMsg(id).Add(mapIndex).Add(roomId);
}
