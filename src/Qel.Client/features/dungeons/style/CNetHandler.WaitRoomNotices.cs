/*
 * Applies the server's notices about wait rooms to the shared WaitRooms state: members who come
 * and go, a new master, a new automatic start count, the warp and invitations. Each handler first
 * reads its fields in message order, and those for members and the start count then compare the
 * room or map with MyRoom, so that a notice about another one changes nothing. Writing MyRoom also
 * tells its observers.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <summary>Something about the room has changed. The details are worth asking for only while they are shown.</summary>
    [Handles(SC_WAITROOM_NOTI)]
    private void sc_waitroom_noti(CNetMsg rmg)
    {
        var (map, room) = ReadRoomAddress(rmg);
        // With the window hidden only the address is kept, and the other fields fall back to their
        // defaults. With it visible, the answer to the request brings the full record and the
        // members.
        if (ItemWindows.Manager?.IsVisible(UI_UID.StyleDungeon) == true)
            cs_waitroom_info_req((int)map, room);
        else
            WaitRooms.MyRoom = new STWaitRoomData { m_nMapIndex = map, m_nRoomID = room };
    }

    [Handles(SC_WAITROOM_ENTER_NOTI)]
    private void sc_waitroom_enter_noti(CNetMsg rmg)
    {
        var (_, room) = ReadRoomAddress(rmg);
        var member = rmg.GetRecord<STWaitRoomMemberData>();
        // Contains compares m_nCharUID alone, so a repeated notice for the same player does not
        // add a second entry.
        if (room == WaitRooms.MyRoom.m_nRoomID && !WaitRooms.ListMyRoomMember.Contains(member))
            WaitRooms.ListMyRoomMember.Add(member);
    }

    [Handles(SC_WAITROOM_LEAVE_NOTI)]
    private void sc_waitroom_leave_noti(CNetMsg rmg)
    {
        var (_, room) = ReadRoomAddress(rmg);
        // The id is enough to find the entry, because records with the same m_nCharUID are equal.
        var member = new STWaitRoomMemberData { m_nCharUID = rmg.GetUInt() };
        if (room == WaitRooms.MyRoom.m_nRoomID)
            WaitRooms.ListMyRoomMember.Remove(member);
    }

    [Handles(SC_WAITROOM_MASTER_CHANGE_NOTI)]
    private void sc_waitroom_master_change_noti(CNetMsg rmg)
    {
        uint master = rmg.GetUInt();
        rmg.Skip(2 * sizeof(int));
        // The room is a value, so a changed copy has to be written back through MyRoom to take
        // effect. Before the first write there is nothing to change.
        if (WaitRooms.MyRoomInfo.Value is { } room)
            WaitRooms.MyRoom = room with { m_nMasterOID = master };
    }

    /// <summary>Every member hears it, the master after his own answer, which lowered his circle already.</summary>
    [Handles(SC_WAITROOM_AUTO_COUNT_CHANGE_NOTI)]
    private void sc_waitroom_auto_count_change_noti(CNetMsg rmg)
    {
        var (map, _) = ReadRoomAddress(rmg);
        int count = rmg.GetInt();
        if (map == WaitRooms.MyRoom.m_nMapIndex)
            WaitRooms.MyRoom = WaitRooms.MyRoom with { m_nAutoPlayerCount = count };
    }

    [Handles(SC_WAITROOM_WARP_NOTI)]
    private void sc_waitroom_warp_noti(CNetMsg rmg)
    {
        // The address is not used, only read.
        ReadRoomAddress(rmg);
        ItemWindows.Manager?.OpenWindow(UI_UID.StyleDungeonEnterPopup);
    }

    [Handles(SC_WAITROOM_INVITE_NOTI)]
    private void sc_waitroom_invite_noti(CNetMsg rmg)
    {
        string inviter = rmg.GetString(MAX_PLAYER_NAME_SIZE);
        var (map, room) = ReadRoomAddress(rmg);
        // Invitations that arrive inside a style dungeon are dropped.
        if (!StyleDungeonHelper.IsInStyleDungeon)
            WaitRooms.InviteMeData.OnNext(new STWaitInviteData(map, room, Clock.RealTime, inviter));
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the map is read before the room, as the
    /// message has them.
    /// </summary>
    private static (uint Map, int Room) ReadRoomAddress(CNetMsg rmg) => (rmg.GetUInt(), rmg.GetInt());
}
