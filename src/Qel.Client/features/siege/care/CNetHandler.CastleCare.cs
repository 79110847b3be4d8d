/*
 * Sends the requests that list and rebuild castle objects and that read and work the gate, and
 * handles the replies. A handler takes the fields out in message order and then passes them to a
 * window: WarWindows.Rebuilding for siege replies, WarWindows.CastleKeeper for peacetime ones. A
 * successful peacetime rebuild only makes the keeper ask for the object list again. Gate replies
 * give the rest in seconds, which ReadGateLock turns into an end time before the window gets it.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// Rebuilding a castle's objects in war and in peace, and working its gate.
public partial class CNetHandler
{
    public void cs_guild_siegewarfare_obj_regen_list_req() =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_OBJ_REGEN_LIST_REQ));

    public void cs_guild_siegewarfare_obj_regen_req(int objType, int batchIndex) =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_OBJ_REGEN_REQ).Add(objType).Add(batchIndex));

    public void cs_zone_castle_normal_obj_regen_list_req() =>
        Send(SiegeRequest(CS_ZONE_CASTLE_NORMAL_OBJ_REGEN_LIST_REQ));

    public void cs_zone_castle_normal_obj_regen_req(int objType, int batchIndex) =>
        Send(SiegeRequest(CS_ZONE_CASTLE_NORMAL_OBJ_REGEN_REQ).Add(objType).Add(batchIndex));

    public void cs_zone_castle_normal_info_req() => Send(SiegeRequest(CS_ZONE_CASTLE_NORMAL_INFO_REQ));

    /// <summary>
    /// The keeper's toggles pass 1 to open the gate and 0 to close it.
    /// </summary>
    public void cs_zone_castle_normal_wall_open_req(int open) =>
        Send(SiegeRequest(CS_ZONE_CASTLE_NORMAL_WALL_OPEN_REQ).Add(open));

    [Handles(SC_GUILD_SIEGEWARFARE_OBJ_REGEN_LIST_ACK)]
    private void sc_guild_siegewarfare_obj_regen_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // Tuple elements are evaluated left to right, so the first long is the last rebuild and
        // the second is the current time.
        var (lastRebuild, now) = (rmg.GetLong(), rmg.GetLong());
        var objects = rmg.GetList<SiegeWarEquipInfo>(rmg.GetInt());
        // The records are read before this check, so the message is consumed even when no panel is
        // there to show them.
        if (WarWindows.Rebuilding is not { } panel)
            return;

        objects.ForEach(panel.AddSiegeWarEquipInfo);
        panel.Open(lastRebuild, now);
    }

    [Handles(SC_GUILD_SIEGEWARFARE_OBJ_REGEN_ACK)]
    private void sc_guild_siegewarfare_obj_regen_ack(CNetMsg rmg)
    {
        var (player, lastRebuild, now) = (rmg.GetUInt(), rmg.GetLong(), rmg.GetLong());
        var (type, batch) = (rmg.GetInt(), rmg.GetInt());
        if (Refused(rmg, asToast: false))
            return;

        var rebuilds = rmg.GetInt();
        // Another player's rebuild is read but does not touch this player's panel.
        if (player == CActorMyPlayer.MyUID)
            WarWindows.Rebuilding?.RegenSiegeWarEquip(lastRebuild, now, type, batch, rebuilds);
    }

    [Handles(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_LIST_ACK)]
    private void sc_zone_castle_normal_obj_regen_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var objects = rmg.GetList<CSiegeNormalEquipInfo>(rmg.GetInt());
        if (m_Data.m_GuildMyData.m_byGuildUserPosition >= CGameTable.s_GuildWar.Siege_Normal_Door_Open_NPC)
            WarWindows.CastleKeeper?.AddSiegeWarEquipInfo(objects);
    }

    [Handles(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_ACK)]
    private void sc_zone_castle_normal_obj_regen_ack(CNetMsg rmg)
    {
        var player = rmg.GetUInt();
        rmg.Skip(2 * sizeof(int));
        // For another player's rebuild the && stops before Refused, so no error is shown here for
        // it; SkipRest then drops whatever is still unread in either case.
        if (player == CActorMyPlayer.MyUID && !Refused(rmg, asToast: false))
            WarWindows.CastleKeeper?.AddSiegeWarEquipInfoItem();
        rmg.SkipRest();
    }

    [Handles(SC_ZONE_CASTLE_NORMAL_INFO_ACK)]
    private void sc_zone_castle_normal_info_ack(CNetMsg rmg)
    {
        var (player, isOpen, lockedUntil) = (rmg.GetUInt(), rmg.GetInt() != 0, ReadGateLock(rmg));
        if (player == m_Data.GetMyPlayerUID())
            WarWindows.CastleKeeper?.CastleGateManagerment(isOpen, lockedUntil);
    }

    [Handles(SC_ZONE_CASTLE_NORMAL_WALL_OPEN_ACK)]
    private void sc_zone_castle_normal_wall_open_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var (isOpen, result, lockedUntil) = (rmg.GetInt() != 0, rmg.GetResult(), ReadGateLock(rmg));
        // With these results the reply still updates the gate display, so a press refused for the
        // cool-down or for lack of permission puts the toggles back to the gate's real state.
        // Other results are reported as errors.
        var tellsGateState =
            result
            is ERR_SUCCESS
                or ERR_NO_ZONE
                or ERR_CASTLE_NORMAL_OPEN_COOLTIME
                or ERR_CASTLE_NORMAL_OPEN_NO_PERMITION;
        if (!tellsGateState)
            ServerErrorCode(result, rmg.MsgID, false);
        else if (m_Data.IsGuildMaster() && WarWindows.CastleKeeper is { ACTIVE: true } keeper)
            keeper.CastleGateManagerment(isOpen, lockedUntil);
    }

    [Handles(SC_ZONE_CASTLE_NORMAL_WALL_ATKED_ACK)]
    private void sc_zone_castle_normal_wall_atked_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        // Only a player whose guild data says it has a castle gets the warning, in both chat
        // channels and as a notice.
        if (m_Data.m_GuildMyData.m_byHaveCastle == 0)
            return;

        var text = CLocalization.GetValue("msg_siegewar_castlegate_attack");
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_GUILD, text);
        CNotice.Show(text, CNotice.ENoticeType.TopMiddle);
    }

    /// <summary>
    /// Turns a rest in seconds into the Unix time at which it ends: 90 becomes now + 90. Values
    /// below 1 pass through unchanged and mean no rest.
    /// </summary>
    private static long ReadGateLock(CNetMsg rmg)
    {
        var secondsLeft = rmg.GetInt();
        return secondsLeft < 1 ? secondsLeft : GameTimer.GetNowUnixTime() + secondsLeft;
    }
}
