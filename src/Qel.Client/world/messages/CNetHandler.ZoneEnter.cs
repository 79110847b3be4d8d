using static Qel.Protocol;

namespace Qel;

// The second and third steps of a change of map: entering the zone, and reporting that the map is ready.
public sealed partial class CNetHandler
{
    public const int NoAnswerYet = -1;

    public int m_nZoneEnterCompleteAckRet = NoAnswerYet;

    // Kept, because on the first entry the local player does not exist yet.
    private (byte Team, int NonameNumber, int OriginWorld) m_ZoneIdentity;

    public void cs_zone_enter_req() => Send(GetNextZoneEnter());

    public void cs_zone_enter_complete_req(uint nMapID)
    {
        if (nMapID != MapID)
            return;

        m_nZoneEnterCompleteAckRet = NoAnswerYet;
        Send(FreeSendMsg(CS_ZONE_ENTER_COMPLETE_REQ).Add(nMapID).Add(ZoneUID));
    }

    /// <summary>Gives the local player the team, number and home world that the zone named at entry.</summary>
    public void ApplyZoneIdentity()
    {
        if (LocalPlayer is not { EnterPlayer.PlayerData: { } record } player)
            return;

        (record.m_bTeamID, record.m_nNonameNum, record.m_nOriginWorld) = m_ZoneIdentity;
        player.m_nTeam = m_ZoneIdentity.Team;
        player.m_nOriginWorld = m_ZoneIdentity.OriginWorld;
    }

    [Handles(SC_ZONE_ENTER_ACK, SC_ZONE_RECOVER_ACK)]
    private void sc_zone_enter_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            // Answered, so a reconnect has nothing to send again.
            m_CurrConnector?.NextMsg = null;
            OnEnterRefused(result, rmg.MsgID);
            return;
        }

        var zone = m_CurEnterZoneInfo;
        rmg.Get(out zone.m_nMapID);
        rmg.Get(out zone.m_lZoneUID);
        rmg.Get(out zone.m_nExitPotalID);
        zone.m_sCurPos.Get(rmg);
        rmg.Get(out zone.m_nPrevMapID);
        zone.m_sPrevPos.Get(rmg);
        var (team, nonameNumber) = (rmg.GetByte(), rmg.GetInt());
        bool isRedirected = rmg.GetInt() != 0;
        var (hp, mp, redirectMap) = (rmg.GetInt(), rmg.GetInt(), rmg.GetUInt());
        m_ZoneIdentity = (team, nonameNumber, rmg.GetInt());

        m_CurrConnector?.NextMsg = null;
        m_bZoneSelect = false;

        bool isRecovery = rmg.MsgID == SC_ZONE_RECOVER_ACK;
        bool mayMissNews = isRecovery || m_blOldServerUnread;
        m_blOldServerUnread = false;
        if (mayMissNews && HasAskedForOwnState)
            ReadOwnStateAgain();
        CloseWindowsOfLastZone(isBackOnTheSameMap: isRecovery && IsEnteredMapStanding);
        if (!CGameTable.MapData.IsKey(MapID))
        {
            // A map without a row cannot be shown, so the player goes where every failure leads.
            ServerErrorCode(ErrorCode.ERR_NO_ZONE, rmg.MsgID, false);
            EnterZoneForce(CMapManager.BASE_MAP);
            return;
        }
        if (isRedirected && redirectMap != 0 && redirectMap != MapID)
        {
            EnterZoneForce(redirectMap);
            return;
        }

        if (PlaceLocalPlayer(hp, mp) && isRedirected && hp == 0)
            ProjectVersion.ShowServerDisconnectMessageBox(false, (int)ErrorCode.ERR_NO_HP);
        else
            ShowEnteredMap();
    }

    /// <summary>
    /// An answer lost with the line, or left unread when a change of server closed the old one, may have told of items
    /// gained or spent, or of a quest given or moved on; the bag and the quests are read again whole.
    /// </summary>
    private void ReadOwnStateAgain()
    {
        cs_item_inven_list_req();
        cs_quest_ing_list_again_req();
    }

    private static void CloseWindowsOfLastZone(bool isBackOnTheSameMap)
    {
        if (!CUIManager.HasInstance)
            return;

        // Leaving the map closes the chat, but not the player's half-typed line. Coming back into the map that never
        // left the screen, after a lost connection, gives back the chat as it was.
        var chat = CUIManager.s_Instance.UIChatting.IfAlive;
        if (isBackOnTheSameMap)
            chat?.CarryChatBackIntoTheZone();
        else
            chat?.CarryLineToTheNextMap();
        CUIManager.s_Instance.CloseAllActivePopup();
        if (!isBackOnTheSameMap && WarWindows.IsOnDomainField)
            WarWindows.DropEarlierDomainResult();
        CUIDungeonResult.CloseOnLeavingTheFloor();
        CUIManager.s_Instance.CloseWindow(UI_UID.Chat);
        if (!CMapManager.HasInstance)
            return;

        var type = CMapManager.s_Instance.MapType;
        Log.Info($"zone_enter_mapType : {type}");
        if (type is EMapType.MT_FIELD_BATTLE or EMapType.MT_CASTLE_BATTLE)
            ChattingHelper.DeleteCategoryChat(CUIChatting.EChatType.CT_COMBAT);
    }

    /// <returns>Whether there was an actor to place, and not only its record.</returns>
    private bool PlaceLocalPlayer(int hp, int mp)
    {
        var place = m_CurEnterZoneInfo.m_sCurPos;
        if (m_Data.HasMyPlayer())
        {
            m_Data.m_MyPlayer.m_ZonePos.Copy(place);
            (m_Data.m_MyPlayer.m_nHP, m_Data.m_MyPlayer.m_nMP) = (hp, mp);
        }
        if (LocalPlayer is not { EnterPlayer.PlayerData: not null } player)
            return false;

        ApplyZoneIdentity();
        player.SetRevival(hp, mp, false);
        player.SetPosition(place.m_vPos);
        player.SetRotation(place.m_fDir);
        return true;
    }

    private void ShowEnteredMap()
    {
        var game = CGameManager.s_Instance;
        if (game.m_eCurrGameStep != CGameManager.EGameStep.GS_INGAME)
            game.MoveGameStep(CGameManager.EGameStep.GS_INGAME, false);

        // While another map loads, the map still standing is on its way out, and the loader takes the answer's map next.
        if (IsEnteredMapStanding)
            ReenterLoadedMap();
        else
            CSceneLoadManager.LoadScene(MapID, game.m_eCurrGameStep);
    }

    /// <summary>The map entered is the one loaded, and no other is loading to take its place.</summary>
    private bool IsEnteredMapStanding =>
        CMapManager.HasInstance && CMapManager.s_Instance.MapID == MapID && !CSceneLoadManager.s_blLoading;

    private void ReenterLoadedMap()
    {
        if (CResManager.HasInstance)
            CResManager.s_Instance.ObjectClearAll(true);
        cs_zone_enter_complete_req(MapID);

        var place = m_CurEnterZoneInfo.m_sCurPos;
        if (!CGameUtility.SamplePosition(place.m_vPos, out var ground, false))
            Log.Info($"SamplePosotion False pos = {place.m_vPos}");
        LocalPlayer?.SetPosition(ground);
        LocalPlayer?.SetRotation(place.m_fDir);
        if (CSceneLoadManager.HasInstance)
            CSceneLoadManager.s_Instance.EndSceneLoad(true, false);
    }

    [Handles(SC_ZONE_ENTER_COMPLETE_ACK)]
    private void sc_zone_enter_complete_ack(CNetMsg rmg)
    {
        var (result, map) = (rmg.GetResult(), rmg.GetUInt());
        rmg.Skip(sizeof(long) + sizeof(uint));
        long stopTime = rmg.GetLong();

        m_nZoneEnterCompleteAckRet = (int)result;
        if (result != ErrorCode.ERR_SUCCESS)
            OnCompletionRefused(result, map);
        else if (CMapManager.HasInstance)
            CompleteZoneEntry(map, stopTime);
    }

    private void CompleteZoneEntry(uint map, long stopTime)
    {
        CMapManager.s_Instance.ZoneEnterComplete();
        var type = CGameTable.MapData.GetValue(map).MapType;
        if (type == EMapType.MT_STYLE_DUNGEON)
            m_Data.StyleDungeonData.m_lMyStyleDungeonStopTime = stopTime;
        // A floor that the player comes back into keeps the time it had left.
        if (type == EMapType.MT_TOWER_OF_CHALLENGE)
            m_Data.m_lTowerFloorEndTime = stopTime;
        Hud.Main?.UIQuickMenu?.SetOccupyWarStateHide();
        cs_zone_player_wanted_grade_change_req();
        ContinueScheduledHunt();
        CUIManager.s_Instance.IfAlive?.UIAutoDissolveInfo?.SendAutoDissolveOption();
        if (LocalPlayer is null)
            return;

        if (m_Data.IsGuildMaster())
            cs_zone_guild_target_req(0, 0);
        Hud.Main?.m_DeathPopup.IfAlive?.CloseDeathPopup();
        SetUpBattleControls(map, type);
    }

    private void SetUpBattleControls(uint map, EMapType type)
    {
        switch (type)
        {
            case EMapType.MT_FIELD_BATTLE:
                bool isDomain = CGameTable.MapDataDomain.IsKey(map);
                if (isDomain)
                    m_Data.m_cDomainBoardProperty.Reset();
                Hud.BattleControl?.Domain_BattleControll(isDomain);
                break;
            case EMapType.MT_WORLDBOSS:
                // The pit is no war's field: a war left for it keeps no controls on the HUD, as on any other map.
                LeaveTeamBattles();
                WorldBossManager.s_Instance.WorldBossEnter();
                break;
            case EMapType.MT_CASTLE_BATTLE:
                bool isSiege = CGameTable.MapDataBattle.IsKey(map);
                if (isSiege)
                    m_Data.m_cSiegeWarBoardProperty.Reset();
                Hud.BattleControl?.SiegeWar_BattleControll(isSiege);
                break;
            default:
                LeaveTeamBattles();
                break;
        }
    }

    private void LeaveTeamBattles()
    {
        m_Data.m_domainJoinInfo.Value?.m_bDomainMapDelayJoin = false;
        m_Data.m_SiegeWarJoinInfo.Value?.m_bSiegeWarMapDelayJoin = false;
        if (Hud.Main?.UISiegeButton is { } button)
        {
            button.SiegeCountDown.IfAlive?.Node.Destroy();
            button.SiegeCountDown = null;
        }
        Hud.BattleControl?.ResetTeamBattleControll();
    }

    /// <summary>The scheduled hunt, while one runs.</summary>
    private CHuntSchedule? RunningHunt =>
        m_Data.m_nHuntScheduleStep >= 0 && CUIResources.HasInstance ? CUIResources.s_Instance.m_HuntSchedule : null;

    private void ContinueScheduledHunt()
    {
        if (m_Data.m_blHuntScheduleMove)
            RunningHunt?.SetHuntStart(true, true, true);
        else
            RunningHunt?.SetHuntCheck(true, true);
    }
}
