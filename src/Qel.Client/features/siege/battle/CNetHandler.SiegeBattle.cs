/*
 * Sends the player's battlefield requests and applies the server's messages about a running or
 * finished siege or domain battle. Object states go into CNetData, which announces team towers,
 * and then to the HUD and the board; guard stones and guard towers are announced from here by
 * their current level. The end notice remembers its castle in _lastEndedCastle, which the result
 * handler falls back on when the player is outside. Handlers must read or skip the fields in
 * message order.
 */
using System.Collections;
using static Qel.Protocol;

namespace Qel;

// What happens on the battlefield.
public partial class CNetHandler
{
    private const float SiegeEndNoticeSeconds = 5;

    /// <summary>The castle whose siege's end was told last; 0 before any.</summary>
    private uint _lastEndedCastle;

    public void cs_zone_siegewarfare_state_req()
    {
        // The clearing comes before the request, so it cannot wipe out what the answer brings.
        m_Data.SiegeWarDestroyClear();
        Send(SC_ZONE_SIEGEWARFARE_STATE_REQ);
    }

    public void cs_zone_siegewarfare_result_req() => Send(CS_ZONE_SIEGEWARFARE_RESULT_REQ);

    public void cs_zone_siegewarfare_start_req() => Send(SC_ZONE_SIEGEWARFARE_START_REQ);

    /// <summary>Marks the guild's common target; two zeros clear it.</summary>
    public void cs_zone_guild_target_req(byte objectType, int objectId)
    {
        if (HudContext.InDomainOrSiegeWar)
            Send(FreeSendMsg(SC_ZONE_GUILD_TARGET_REQ).Add(objectType).Add(objectId));
    }

    public void cs_zone_catapult_interaction_req(uint catapultObjectId, int targetBatchIndex) =>
        Send(FreeSendMsg(CS_ZONE_CATAPULT_INTERACTION_REQ).Add(catapultObjectId).Add(targetBatchIndex));

    /// <summary>
    /// An iterator, so calling it does nothing until it is stepped; it then waits a frame at a time
    /// for the map to start before it enters the zone.
    /// </summary>
    public IEnumerator EMoveForce(uint mapIndex, int portalIndex)
    {
        while (!CMapManager.IsMapStart)
            yield return null;
        EnterZone(mapIndex, portalIndex, Vector3.Zero);
    }

    [Handles(SC_SIEGEWARFARE_WAR_KICKOUT_GUILD_ACK)]
    private void sc_siegewarfare_war_kickoup_guild_ack(CNetMsg rmg) => rmg.Skip(2 * sizeof(int));

    [Handles(SC_SIEGEWARFARE_WAR_KILLDEAD_CNT_ACK)]
    private void sc_siegewarfare_war_killdead_cnt_ack(CNetMsg rmg)
    {
        // Tuple elements are evaluated from left to right, so this is also the order of the fields
        // in the message.
        var (player, kills, assists, deaths) = (rmg.GetUInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        // Without an own character the left side is null, which differs from any id, so the counts
        // are dropped then as well.
        if (HudContext.Me?.m_nID != player)
            return;

        m_Data.m_cSiegeWarBoardProperty.Set(kills, assists, deaths);
        WarWindows.SiegeBoard?.SiegeWarBoardKDA();
    }

    [Handles(SC_ZONE_SIEGEWARFARE_END_ACK)]
    private void sc_zone_siegewarfare_end_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint) + sizeof(long));
        var map = rmg.GetUInt();
        rmg.Skip(6 * sizeof(int));
        // The name is escaped because it goes into rich text, both in the notice and in the chat.
        var winner = RichText.Escape(rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE));
        var winKey = rmg.GetInt() != 0 ? "msg_siegewar_atk_win" : "msg_siegewar_def_win";
        // A map without a name ends the handler here, and the last ended castle stays as it was.
        if (WarNotices.MapName(map) is not { } castle)
            return;

        _lastEndedCastle = map;
        // An empty winner overrides winKey: nobody took the castle, so the failure text names the
        // castle alone.
        var text =
            winner == ""
                ? CLocalization.Format("msg_siegewar_failure", castle)
                : CLocalization.Format(winKey, castle, winner);
        CNotice.Show(text, SiegeEndNoticeSeconds);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
    }

    [Handles(SC_ZONE_SIEGEWARFARE_STATE_ACK)]
    private void sc_zone_siegewarfare_state_ack(CNetMsg rmg)
    {
        // The size given is that of one entry, 4 * 4 + 1 = 17 bytes, and must match the five reads
        // below.
        foreach (var _ in rmg.Entries(rmg.GetInt(), 4 * sizeof(int) + sizeof(byte)))
        {
            var (uid, hp, maxHp, batch, team) = (
                rmg.GetUInt(),
                rmg.GetInt(),
                rmg.GetInt(),
                rmg.GetUInt(),
                rmg.GetByte()
            );
            // Each entry needs its own object, as the dictionary keeps the reference: a reused one
            // would be compared with itself, and no threshold would ever be crossed.
            var state = new CNetData.CSiegeWarDestroyState();
            state.Set(batch, hp, maxHp, uid, team);
            m_Data.SiegeWarDestroyAdd(state);
            ShowOnSiegeHud(batch, hp, maxHp);
        }
        WarWindows.SiegeBoard?.DestroyStateChange();
    }

    [Handles(SC_ZONE_SIEGEWARFARE_RESULT_ACK)]
    private void sc_zone_siegewarfare_result_ack(CNetMsg rmg)
    {
        var (winner, reward) = (rmg.GetInt(), rmg.GetULong());
        var rows = rmg.GetList<CNetData.SiegeWarContributeInfo>(rmg.GetInt());
        rmg.Skip(sizeof(int));

        // A fighter who has left the castle, as a change of sides sends everyone out for a while, still hears how
        // his siege ended: of the castle that he may enter, in the team that his own line names. One who was away
        // when it ended hears of it as he comes back, after its end notice, and has not asked to enter since.
        var mine = rows.Find(row => row.m_nPlayerUID == (int)m_Data.GetMyPlayerUID());
        bool inCastle = WarWindows.IsInCastleBattle;
        var entered = m_Data.SiegeWarManager.m_nMapindex;
        // Inside, the current map counts; outside, the castle he may enter, and if that is 0, the
        // one whose end was told last. That may be 0 too, and then no banner opens.
        var map =
            inCastle ? MapID
            : entered != 0 ? entered
            : _lastEndedCastle;
        var team = inCastle ? HudContext.Me?.m_nTeam ?? 0 : mine?.m_nTeam ?? 0;
        m_Data.siegeWarBattleResult.Set(map, team, winner, reward);
        Log.Info($"sc_zone_siegewarfare_result_ack : Count : {rows.Count}");
        // The result and the sorted rows are stored even when no banner follows, so they are there
        // for other windows.
        m_Data.siegeWarContributeInfoList.Refill(TeamBattle.BestFirst(rows));
        // With the siege over, the next entry offer must go by the phase again and not straight to
        // the enter popup.
        m_Data.SiegeWarManager.m_bSiegeWarReJoin = false;
        bool isMine = inCastle || (mine is not null && map != 0);
        if (!isMine || WarWindows.OpenSiegeResultBanner() is not { } banner)
            return;

        // For team 2, winner 2 gives the win text, winner 3 the defeat text and winner 0 the
        // destroy text.
        var hasWon = winner == team;
        var lossKey = winner != 0 ? "msg_siegewar_state_defeat" : "msg_siegewar_state_destroy";
        banner.SetWinTeam(
            hasWon,
            CLocalization.Format(hasWon ? "msg_siegewar_state_win" : lossKey, banner.GetTeamName(team))
        );
    }

    [Handles(SC_ZONE_GUILD_TARGET_ACK)]
    private void sc_zone_guild_target_ack(CNetMsg rmg)
    {
        var (type, id) = (rmg.GetByte(), rmg.GetUInt());
        if (!Refused(rmg, asToast: false))
            Log.Info($"sc_zone_guild_target_ack : ObjecType: {type}, OID {id} ");
    }

    [Handles(SC_ZONE_GUILD_TARGET_NOTI)]
    private void sc_zone_guild_target_noti(CNetMsg rmg)
    {
        var (type, id) = (rmg.GetByte(), rmg.GetInt());
        if (HudContext.InDomainOrSiegeWar)
            HudContext.Me?.TeamBattleGuildTarget(type, id);
    }

    [Handles(SC_ZONE_GUARD_STONE_HP_NOTI)]
    private void sc_zone_guard_stone_hp_noti(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(uint));
        // The maximum comes before the current health here, the reverse of the state answer.
        var (team, maxHp, hp) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        // No earlier value is compared, so every message at 70 percent or less announces: 45
        // percent gives the 50 text each time it arrives.
        if (HealthWarnings.OfGuardStone(HealthWarnings.Percent(hp, maxHp)) is { } key)
            WarNotices.Announce(CLocalization.Format(key, CGameUtility.GetDomainTeamName(team)));
    }

    [Handles(SC_ZONE_NPC_ACTION_HP_NOTI)]
    private void sc_zone_npc_action_hp_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        var batch = rmg.GetUInt();
        rmg.Skip(sizeof(int));
        var (maxHp, hp) = (rmg.GetInt(), rmg.GetInt());
        ShowOnSiegeHud(batch, hp, maxHp);
        // Zero has no text of its own here and falls under the one for 10 percent or less; a
        // maximum of 0 gives null and no announcement.
        if (HealthWarnings.OfGuardTower(HealthWarnings.Percent(hp, maxHp)) is { } key)
            WarNotices.Announce(CLocalization.Format(key, HudContext.MapRow?.Name ?? "", PlacedGuardName(batch)));
    }

    private static void ShowOnSiegeHud(uint batch, int hp, int maxHp) =>
        Hud.Main?.UISiegeHUD.IfAlive?.UpdateByBatch(batch, hp, maxHp);

    /// <summary>
    /// Any missing link, be it the map, the placed guard or its table row, gives an empty name, and
    /// the notice is still shown.
    /// </summary>
    private static string PlacedGuardName(uint batch) =>
        HudContext.Map?.FindNpcAction(batch)?.m_npcProperties.m_nDBIndex is { } index
        && CGameTable.s_NpcActionData.IsKey(index)
        && CGameTable.s_NpcActionData.GetValue(index) is { } guard
            ? guard.Name
            : "";
}
