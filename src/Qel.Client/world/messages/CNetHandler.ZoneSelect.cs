using static Qel.Protocol;

namespace Qel;

// The first step of every change of map: asking which zone, on which server, takes the player.
public sealed partial class CNetHandler
{
    private const float ZoneFadeSeconds = 0.5f;

    private static CActorMyPlayer? LocalPlayer => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    private static Vector3 LocalPlayerPosition => LocalPlayer?.Transform.Position ?? Vector3.Zero;

    /// <summary>
    /// A move that a message of the world asks for after the player left for the lobby finds no map to leave: the
    /// zone asked for from there is never answered, and the lobby would stay faded out. The one entry that starts out
    /// of the world is the chosen character's, <see cref="EnterChosenCharactersZone"/>.
    /// </summary>
    private static bool IsOutOfTheWorld =>
        CGameManager.HasInstance
        && CGameManager.s_Instance.m_eCurrGameStep
            is CGameManager.EGameStep.GS_LOGIN
                or CGameManager.EGameStep.GS_LOBBY;

    /// <summary>Asks to move to another map and to appear at one of its portals.</summary>
    public void EnterZone(uint nMapID, int nExitPotalID, Vector3 _vCurPos, long _lZondUID = 0)
    {
        if (IsOutOfTheWorld)
        {
            Log.Warning($"EnterZone has no map to leave... {nMapID}");
            return;
        }
        AskForZone(nMapID, nExitPotalID, _vCurPos, _lZondUID);
    }

    /// <summary>The first entry of the character chosen in the lobby.</summary>
    private void EnterChosenCharactersZone(uint nMapID) => AskForZone(nMapID, 0, Vector3.Zero, 0);

    private void AskForZone(uint nMapID, int nExitPotalID, Vector3 _vCurPos, long _lZondUID)
    {
        if (nMapID == MapID)
        {
            Log.Warning($"EnterZone is already Loading... {nMapID}");
            return;
        }
        if (IsZoneChangeBarred(nMapID, text => Log.Warning(text)))
            return;

        PrepareNextZone(nMapID, _lZondUID, nExitPotalID, _vCurPos);
        m_Data.m_listGuildPresentLog.Clear();
        if (MapID == CMapManager.START_BASE_MAP)
            TarselSDKManager.AnalyticsLogEvent("tutorialComplete");
        cs_zone_select_req(nMapID, _lZondUID);
    }

    /// <summary>Asks to move to a position, which may lie in the current map.</summary>
    public void EnterZonePos(uint nMapID, Vector3 _vCurPos, Vector3 _vIwantPos, long _lZondUID = 0)
    {
        if (IsOutOfTheWorld)
        {
            Log.Warning($"EnterZone has no map to leave... {nMapID}");
            return;
        }
        if (nMapID == MapID)
            Log.Error($"EnterZone is already Loading... {nMapID}");
        if (IsZoneChangeBarred(nMapID, text => Log.Error(text)))
            return;

        PrepareNextZone(nMapID, _lZondUID, ZoneEntry.NoPortal, _vCurPos);
        m_NextEnterZoneInfo.m_sIwantPos.m_vPos = _vIwantPos;
        cs_zone_select_req(nMapID, _lZondUID);
    }

    /// <summary>The way out of a failed entry, which nothing can bar.</summary>
    public void EnterZoneForce(uint nMapID)
    {
        CMapManager.IsMapStart = true;
        CGameManager.s_blInGameStart = true;
        PrepareNextZone(nMapID, 0, 0, Vector3.Zero);
        cs_zone_select_req(nMapID, 0);
    }

    /// <summary>Map 0 means the town of the current battle map.</summary>
    public void GoTown(uint nMapIndex, int nPortalIndex)
    {
        if (nMapIndex == 0)
            (nMapIndex, nPortalIndex) = TownOfBattle();
        EnterZone(nMapIndex, nPortalIndex, LocalPlayerPosition);
    }

    public void OutDungeon()
    {
        var (map, portal) = (CMapManager.BASE_MAP, 0);
        if (CGameTable.MapDataDungeon.IsKey(MapID))
        {
            var dungeon = CGameTable.MapDataDungeon.GetValue(MapID);
            (map, portal) = (dungeon.End_Teleport_Map_Id, (int)dungeon.End_Teleport_Potal_ID);
        }
        else if (CGameTable.s_GuildRaidDungeon.IsKey(MapID))
        {
            var raid = CGameTable.s_GuildRaidDungeon.GetValue(MapID);
            (map, portal) = (raid.End_Teleport_Map_ID, raid.End_Teleport_Potal_ID);
        }
        EnterZone(map, portal, LocalPlayerPosition);
    }

    public void cs_zone_select_req(uint nMapID, long _lZondUID)
    {
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.FadeOut(ZoneFadeSeconds, Color.Black);
        if (CQuestManager.HasInstance && CQuestManager.s_Instance.QuestTargetOn)
            CQuestManager.s_Instance.MapChange(nMapID);
        m_bZoneSelect = true;

        // Kept first, because sending enciphers the message. A reconnect sends the copy again.
        var request = FreeSendMsg(CS_ZONE_SELECT_REQ).Add(nMapID).Add(_lZondUID);
        m_CurrConnector?.NextMsg = request;
        Send(request);
    }

    public void cs_zone_channel_change_req(int nChannelID) =>
        Send(FreeSendMsg(CS_ZONE_CHANNEL_CHANGE_REQ).Add(nChannelID));

    public void cs_player_region_enter_req(int nRegionId) =>
        Send(FreeSendMsg(CS_PLAYER_REGION_ENTER_REQ).Add(nRegionId));

    public void cs_colosseum_rank_get_req() => Send(CS_COLOSSEUM_RANK_GET_REQ);

    public void cs_zone_player_force_move_req() => Send(CS_ZONE_PLAYER_FORCE_MOVE_REQ);

    private static (uint Map, int Portal) TownOfBattle()
    {
        if (!CMapManager.HasInstance || !CGameTable.MapDataBattle.IsKey(CMapManager.s_Instance.MapID))
            return (CMapManager.SECOND_BASE_MAP, 0);

        var battle = CGameTable.MapDataBattle.GetValue(CMapManager.s_Instance.MapID);
        uint portal = LocalPlayer?.m_nTeam switch
        {
            1 => battle.End_Teleport_Potal_ID_Team1,
            2 => battle.End_Teleport_Potal_ID_Team2,
            3 => battle.End_Teleport_Potal_ID_Team3,
            4 => battle.End_Teleport_Potal_ID_Team4,
            _ => 0,
        };
        return (battle.End_Teleport_Map_Id, (int)portal);
    }

    private bool IsZoneChangeBarred(uint map, Action<string> report)
    {
        if (map == NextMapID)
        {
            report($"EnterZone is next already Loading... {map}");
            return true;
        }
        // A second zone asked for before the first is entered would have both entered, and the map loaded would
        // then not be the server's: the player would wait behind the loading screen for ever.
        if (m_bZoneSelect)
        {
            report($"EnterZone waits for the zone asked for first... {map}");
            return true;
        }
        if (!CSceneLoadManager.s_blLoading || map == CSceneLoadManager.s_Instance.SceneLoadInfoMapIndex)
            return false;

        report($"EnterZone is CSceneLoadManager.Loading... {map}");
        CSceneLoadManager.s_Instance.EnterZoneError = true;
        return true;
    }

    private void PrepareNextZone(uint map, long zone, int portal, Vector3 position)
    {
        LocalPlayer?.ResetControl(true, true);
        var next = m_NextEnterZoneInfo;
        next.Reset();
        (next.m_nMapID, next.m_lZoneUID, next.m_nExitPotalID) = (map, zone, portal);
        next.m_sCurPos.m_vPos = position;
    }

    [Handles(SC_ZONE_SELECT_ACK)]
    private void sc_zone_select_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            OnSelectRefused(result);
            return;
        }

        rmg.Get(out m_NextEnterZoneInfo.m_nMapID);
        rmg.Get(out m_NextEnterZoneInfo.m_lZoneUID);
        var server = rmg.GetRecord<CNetData.SvrInfoData>();
        m_ChannelsBeforeSelect = (ChannelID, [.. ChannelList]);
        ChannelID = rmg.GetInt();
        ChannelList.Clear();
        foreach (int _ in rmg.Entries(rmg.GetInt(), sizeof(int)))
            ChannelList.Add(rmg.GetInt());
        Hud.Main?.SetChannelID(ChannelID);

        if (m_CurrConnector is { } connector && connector.ServerUID != server.m_nSvrUID)
            SetServerChanging(server.m_nSvrUID, server.m_strAddr, server.m_nPort);
        else
            cs_zone_enter_req();
    }

    [Handles(SC_ZONE_CHANNEL_CHANGE_ACK)]
    private void sc_zone_channel_change_ack(CNetMsg rmg)
    {
        var (player, map) = (rmg.GetUInt(), rmg.GetUInt());
        rmg.Skip(sizeof(int));
        long zone = rmg.GetLong();
        if (player == m_Data.MyPlayerID)
            cs_zone_select_req(map, zone);
    }
}
