/*
 * Handles the server's answers to wait room requests and to the choice of a reward. Create, enter
 * and quick enter lead to JoinRoom, which reads the room through TryReadMyRoom and then shows it,
 * or passes a failure to ShowRoomRefusal. Messages are read front to back, so each read or skip
 * has to keep its place, and a result is tested before the fields that depend on it are used. The
 * room, its members and the room counts live in WaitRooms, which the notice handlers also write.
 */
using static Qel.CNetData;
using static Qel.CUIStylePopup;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const float StyleExitDelay = 3;

    private CStyleDungeonData WaitRooms => m_Data.StyleDungeonData;

    [Handles(SC_WAITROOM_CREATE_ACK)]
    private void sc_waitroom_create_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        JoinRoom(rmg, rmg.GetResult());
    }

    /// <summary>
    /// This answer has the same layout as the one to a create request, so the same steps serve
    /// both.
    /// </summary>
    [Handles(SC_WAITROOM_ENTER_ACK)]
    private void sc_waitroom_enter_ack(CNetMsg rmg) => sc_waitroom_create_ack(rmg);

    [Handles(SC_WAITROOM_QUICK_ENTER_ACK)]
    private void sc_waitroom_quick_enter_ack(CNetMsg rmg)
    {
        ErrorCode result = rmg.GetResult();
        // Finding no room is not treated as an error here: the player is offered the setup of a
        // new one. Other results, success included, take the common path.
        if (result != ErrorCode.ERR_NO_ROOM)
        {
            JoinRoom(rmg, result);
            return;
        }

        // Nothing more is read from the message, so the map for the new room is the one selected
        // in the window. Without a window no popup opens.
        rmg.SkipRest();
        if (DungeonWindows.Style is { } window)
        {
            var newRoom = new CStylePopupDataRoomCreate { m_nMapIndex = window.SelectedMapIndex };
            window.m_popup.OpenPopup(EPopupType.PT_ROOM_SETUP, newRoom);
        }
    }

    [Handles(SC_WAITROOM_LIST_ACK)]
    private void sc_waitroom_list_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        uint map = rmg.GetUInt();
        ErrorCode result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            ShowRoomRefusal(rmg, result);
            return;
        }
        // A null list ends the handling before the stored count or the popup is touched.
        if (WholeList<STWaitRoomData>(rmg, rmg.GetInt(), STWaitRoomData.WireSize) is not { } rooms)
            return;

        ShowRoomCount(map, rooms.Count);
        var list = new CStylePopupDataRoomList { m_nMapIndex = map, m_listRoomData = rooms };
        DungeonWindows.Style?.m_popup.OpenPopup(EPopupType.PT_ROOM_LIST, list);
    }

    [Handles(SC_WAITROOM_COUNT_ACK)]
    private void sc_waitroom_count_ack(CNetMsg rmg) => ShowRoomCount(map: rmg.GetUInt(), count: rmg.GetInt());

    [Handles(SC_WAITROOM_INFO_ACK)]
    private void sc_waitroom_info_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            TryReadMyRoom(rmg);
    }

    [Handles(SC_WAITROOM_OPEN_CHANGE_ACK)]
    private void sc_waitroom_open_change_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        // Replaces the room record only; the member list stays as it was.
        if (!Refused(rmg, asToast: false))
            WaitRooms.MyRoom = rmg.GetRecord<STWaitRoomData>();
    }

    [Handles(SC_WAITROOM_LEAVE_ACK)]
    private void sc_waitroom_leave_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        ErrorCode result = rmg.GetResult();
        // With ERR_NO_ROOM the player is in no room either, so the local state is cleared just as
        // after a successful leave.
        if (result is ErrorCode.ERR_SUCCESS or ErrorCode.ERR_NO_ROOM)
            StyleDungeonHelper.ClearRoomInfo();
        else
            ServerErrorCode(result, rmg.MsgID, false);
    }

    /// <summary>The new count itself comes as a notice to all members.</summary>
    [Handles(SC_WAITROOM_AUTO_COUNT_CHANGE_ACK)]
    private void sc_waitroom_auto_count_change_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (!Refused(rmg, asToast: false))
            rmg.Skip(2 * sizeof(int));
    }

    /// <summary>The start itself comes as the warp notice.</summary>
    [Handles(SC_WAITROOM_START_ACK)]
    private void sc_waitroom_start_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            rmg.Skip(2 * sizeof(int));
    }

    [Handles(SC_CHOICE_REWARD_PICK_ACK)]
    private void sc_choice_reward_pick_ack(CNetMsg rmg)
    {
        // In this message two integers stand before the result, so they must be passed over before
        // Refused can read it.
        rmg.Skip(2 * sizeof(int));
        if (Refused(rmg, asToast: false))
            return;

        uint map = rmg.GetUInt();
        uint exitMap = rmg.GetUInt();
        int exitPortal = rmg.GetInt();
        ItemWindows.Manager?.CloseWindow(UI_UID.StyleDungeonResultPopup);
        HudContext.Toast("Msg_StyleDunRewardGetDefault");
        // The move out is arranged only if the player is still on the map that the answer names.
        if (HudContext.Map?.MapID == map)
            After(StyleExitDelay, () => LeaveStyleDungeon(exitMap, exitPortal));
    }

    private void LeaveStyleDungeon(uint exitMap, int exitPortal)
    {
        // The player is looked up after the delay, so the position is the one held then; with no
        // player there is no move.
        if (HudContext.Me is { } me)
            EnterZone(exitMap, exitPortal, me.Transform.Position);
    }

    /// <summary>
    /// The caller has already read the result, so the message must stand at the room record when
    /// this is called.
    /// </summary>
    private void JoinRoom(CNetMsg rmg, ErrorCode result)
    {
        CUIStyleDungeonWindow? window = DungeonWindows.Style;
        if (result != ErrorCode.ERR_SUCCESS)
        {
            // The room may have filled up or gone, so the player is offered the others. Their list's answer lowers
            // the circle, as it does for the list button.
            if (result != ErrorCode.ERR_NO_STYLE_DUNGEON_TIME && window is not null)
            {
                CLoading.Circle = true;
                cs_waitroom_list_req(window.SelectedMapIndex);
            }
            ShowRoomRefusal(rmg, result);
            return;
        }
        if (!TryReadMyRoom(rmg))
            return;

        // A window that opens while the player is in a room shows that room by itself.
        if (window is null)
            ItemWindows.Manager?.OpenWindow(UI_UID.StyleDungeon);
        else
            window.m_popup.OpenPopup(EPopupType.PT_ROOM, new CStylePopupDataRoomInfo());
    }

    /// <summary>
    /// The room record comes first because its m_nCurPlayerCount says how many members follow: a
    /// count of 3 means 3 × 59 = 177 bytes. Nothing is stored unless the list could be read, so
    /// room and members change together.
    /// </summary>
    private bool TryReadMyRoom(CNetMsg rmg)
    {
        var room = rmg.GetRecord<STWaitRoomData>();
        var members = WholeList<STWaitRoomMemberData>(rmg, room.m_nCurPlayerCount, STWaitRoomMemberData.WireSize);
        if (members is null)
            return false;

        WaitRooms.SetRoom(room, members);
        return true;
    }

    private void ShowRoomRefusal(CNetMsg rmg, ErrorCode result)
    {
        rmg.SkipRest();
        // When the dungeon time is used up the window is refreshed and no error is shown; other
        // results go to the common error display.
        if (result == ErrorCode.ERR_NO_STYLE_DUNGEON_TIME)
            DungeonWindows.Style?.RefreshDungeon();
        else
            ServerErrorCode(result, rmg.MsgID, false);
    }

    private void ShowRoomCount(uint map, int count)
    {
        // Stored before the panel is told to show the map, so the new count is already in place.
        WaitRooms.SetRoomCount(map, count);
        DungeonWindows.Style?.m_uiDunInfo.SetDungeonInfo(map);
    }
}
