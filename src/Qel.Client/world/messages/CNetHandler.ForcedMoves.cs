/*
 * Handles the server's order to move the player to another map, and decides by its reason whether
 * to go now, later or not from here. After a siege or domain war the player is held and the target
 * is only stored in that war's battle result. For a ship the zone is entered at once, and a
 * running hunt may take the order over. For the other reasons NoteForcedMove informs the content
 * concerned and picks the notice, then automatic play stops and EnterZone runs.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// The server sends the player to another map.
public sealed partial class CNetHandler
{
    private const float ForcedMoveNoticeSeconds = 4f;

    private static void Announce(string text, float seconds)
    {
        CNotice.Show(text, seconds);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text, true, true);
    }

    private static void StopAutomaticPlay()
    {
        Hud.BattleControl?.AutoAttackReset();
        // The mode is assigned only if some automatic mode is on, so a player without one is left
        // untouched.
        if (LocalPlayer is { ProcessAuto: not CActorMyPlayer.EAutoType.AT_NONE } player)
            player.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
    }

    /// <summary>
    /// After a war the player stands still until the result window lets it leave. A followed quest ends as well, as for
    /// the player's own errands, so that its row shows it paused and one tap takes it up again.
    /// </summary>
    private static void HoldForWarResult()
    {
        // Without a player there are no controls to reset, so only the auto attack is ended.
        if (LocalPlayer is not { } player)
        {
            Hud.BattleControl?.AutoAttackReset();
            return;
        }
        player.ResetControl(true, true);
        player.StopAutomaticPlay();
    }

    [Handles(SC_ZONE_PLAYER_MOVE_FORCE_ACK)]
    private void sc_zone_player_move_force_ack(CNetMsg rmg)
    {
        // The tuple reads from left to right, which must stay the order of the fields in the
        // message: reason, map, portal.
        var (reason, map, portal) = (rmg.GetResult(), rmg.GetUInt(), rmg.GetInt());
        // An order to the present map, to a map without a row, or while the player is out of the
        // world is dropped before any state changes.
        if (map == MapID || !CGameTable.MapData.IsKey(map) || IsOutOfTheWorld)
            return;

        string mapName = CGameTable.MapData.GetValue(map).Name;
        switch (reason)
        {
            case ERR_LOSE_SIEGEWARFARE or ERR_RESULT_SIEGEWARFARE or ERR_CHANGE_RESET_SIEGEWARFARE:
                // Of the three siege reasons, just this one also sets the count of immediate
                // revivals back to 0.
                if (reason == ERR_CHANGE_RESET_SIEGEWARFARE)
                    m_Data.m_cSiegeWarBoardProperty.m_nImediateRevivalCount = 0;
                HoldForWarResult();
                m_Data.siegeWarBattleResult.m_nMoveForceMapIndex = map;
                m_Data.siegeWarBattleResult.m_nMoveForcePortalIndex = portal;
                break;
            case ERR_END_DOMAIN_WAR:
                Log.Info("ErrorCode.ERR_END_DOMAIN_WAR");
                HoldForWarResult();
                m_Data.domainWarBattleResult.m_nMoveForceMapIndex = map;
                m_Data.domainWarBattleResult.m_nMoveForcePortalIndex = portal;
                break;
            case ERR_SHIP_WARP:
                // The exit map is set before EnterZone, so it is already known when the entry
                // begins.
                CSceneLoadManager.s_Instance.ExitMapId = map;
                EnterZone(map, portal, LocalPlayerPosition);
                break;
            // During a hunt this reason does not enter the zone here, and the notice appears only
            // if InterruptScheduledHunt returns false. With no hunt running the same reason falls
            // to the default case, which shows the notice and moves the player.
            case ERR_NO_USE_OCCUPY_WAR_TIME when RunningHunt is not null:
                if (!InterruptScheduledHunt())
                    Announce(CLocalization.Format("ERR_NO_USE_OCCUPY_WAR_TIME", mapName), ForcedMoveNoticeSeconds);
                break;
            default:
                // A null text means that the move goes ahead without a notice.
                if (NoteForcedMove(reason, mapName) is { Length: > 0 } text)
                    Announce(text, ForcedMoveNoticeSeconds);
                StopAutomaticPlay();
                EnterZone(map, portal, LocalPlayerPosition);
                break;
        }
    }

    /// <summary>Tells the content that ended the stay, and returns what to tell the player, if anything.</summary>
    private string? NoteForcedMove(ErrorCode reason, string mapName)
    {
        switch (reason)
        {
            case ERR_START_SIEGEWARFARE:
                return CLocalization.Format("msg_start_siegewarfare_force_map_move", mapName);
            case ERR_NO_USE_OCCUPY_WAR_TIME:
                return CLocalization.Format("ERR_NO_USE_OCCUPY_WAR_TIME", mapName);
            case ERR_OCCUPY_WAR_TIME_END:
                OccupyWarManager.s_Instance.IsShowResult = true;
                return null;
            case ERR_WORLD_BOSS_FIGHT_PLAY_TIME_END:
                WorldBossManager.s_Instance.Reset();
                return null;
            case ERR_WORLD_BOSS_TRIAL_END:
                Log.Info("ErrorCode.ERR_WORLD_BOSS_TRIAL_END");
                WorldBossManager.s_Instance.Reset();
                WorldBossManager.s_Instance.IsShowResult = true;
                return null;
            case ERR_ETERNAL_GARDEN_TOWN_KICK:
                // The reason itself is kept as a number, so whoever reads it later can tell why
                // the player was put out.
                CUICrossWorldManager.s_Instance.CrossWorldForceKickOut = (int)reason;
                return null;
            default:
                return TakeMercenaryDismissal(mapName) ?? CLocalization.Format("msg_force_map_move", mapName);
        }
    }

    /// <summary>
    /// Returns the notice for a mercenary who was unregistered or kicked out, or null if neither
    /// flag is set, which makes the caller use the general text. The flag is cleared as its key is
    /// taken, so the next forced move does not repeat the notice. If both are set, the
    /// unregistering is told first and the other flag waits for the next call.
    /// </summary>
    private string? TakeMercenaryDismissal(string mapName)
    {
        var mercenary = m_Data.SiegeWarMercenarySoldierManager;
        string key;
        if (mercenary.IsSiegeMapExecuteUnRegsiter)
            (key, mercenary.IsSiegeMapExecuteUnRegsiter) = ("Text_NotiMoveMapMercenaryUnRegister", false);
        else if (mercenary.IsSiegeMapExecuteKickOut)
            (key, mercenary.IsSiegeMapExecuteKickOut) = ("Text_NotiMoveMapMercenaryKickOut", false);
        else
            return null;

        return CLocalization.Format(key, CUITextHelper.GetSigeWarAttackTemaName(mercenary.NotiMessageTeam), mapName);
    }
}
