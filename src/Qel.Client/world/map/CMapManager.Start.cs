/*
 * Runs the start of a map as one coroutine, StartMap, from the end of scene loading to the running
 * timers. In a game with a server, JoinZone first makes sure that the UI and the player exist and
 * then waits for the server to confirm the entry; in local mode only the player and the map's row
 * are needed. After that come music, the HUD and player, the end of the loading screen, and lastly
 * the siege state, click reports and buff notice. The steps share the data in CNetData and stop
 * early if the entry fails.
 */
using System.Collections;

namespace Qel;

// From the loaded scene to the playable map.
public sealed partial class CMapManager
{
    private const float MapBuffNoticeSeconds = 5f;

    private static CNetHandler Net => CNetHandler.s_Instance;

    private static CNetData Data => CNetData.s_Instance;

    protected override void OnStart() => Run(StartMap());

    private IEnumerator StartMap()
    {
        yield return Wait.Until(() => !CSceneLoadManager.s_blLoading);
        if (IsLocalMode)
        {
            yield return Wait.Until(() => CActorMyPlayer.HasInstance);
            TakeMapRow();
        }
        else
        {
            // An iterator can't return a result, so JoinZone reports success through the callback.
            // Each early exit in it leaves this false, and nothing below is run.
            bool hasEntered = false;
            yield return JoinZone(onEntered: () => hasEntered = true);
            if (!hasEntered)
                yield break;
        }

        SetActiveBGM(SiegeMusic());
        // The set-up for play waits for this flag, while the music has already changed.
        yield return Wait.Until(() => IsMapStart);
        if (!IsLocalMode && Data.HasMyPlayer())
            SetUpForPlay();
        yield return EndLoading();

        yield return Wait.Seconds(1f);
        SetUpSiege();
        StartMacroReports();
        AnnounceMapBuff();
        // Begins last and runs each frame; CountCrossWorldStay itself cuts this down to one step a
        // second.
        this.EachFrame().Subscribe(_ => CountCrossWorldStay());
    }

    private IEnumerator JoinZone(Action onEntered)
    {
        // A map that is only being looked at, outside the game, has nobody to report to.
        if (GameStep == CGameManager.EGameStep.GS_NONE)
            yield break;
        if (!Net.IsLogin())
        {
            ProjectVersion.ShowServerDisconnectMessageBox(false, 0);
            yield break;
        }

        TarselSDKManager.AnalyticsParameterAdd("map", m_sMapData.Name);
        if (m_nMapID == START_BASE_MAP)
            TarselSDKManager.AnalyticsLogEvent("tutorialStart");
        CLoading.ProgressIncrease(0.2f);
        if (!CUIManager.HasInstance)
            yield return CUIManager.Load();
        CLoading.ProgressIncrease(0.4f);

        // A player carried over from the map before is used again; the load runs only if his data
        // or his actor is missing.
        if (!Data.HasMyPlayer() || !CActorMyPlayer.HasInstance)
            yield return LoadMyPlayer();
        // LoadMyPlayer also ends normally after a refusal, so the result has to be checked here.
        if (!Data.HasMyPlayer())
            yield break;
        CLoading.ProgressIncrease(0.8f);

        Hud.Main?.SetChannelID(Net.ChannelID);
        Net.cs_zone_enter_complete_req(m_nMapID);
        // Any value but NoAnswerYet ends the wait, and only 0 counts as accepted.
        yield return Wait.Until(() => Net.m_nZoneEnterCompleteAckRet != CNetHandler.NoAnswerYet);
        if (Net.m_nZoneEnterCompleteAckRet == 0)
            onEntered();
    }

    private IEnumerator LoadMyPlayer()
    {
        Net.cs_my_player_info_req(Data.m_nSelectPlayerID);
        CLoading.ProgressIncrease(0.6f);

        // A refusal ends the session, and with it the wait.
        yield return Wait.Until(() => Data.HasMyPlayer() || Data.m_nSelectPlayerID == 0);
        if (!Data.HasMyPlayer())
            yield break;

        yield return Wait.Until(() => CActorMyPlayer.HasInstance);
        Net.ApplyZoneIdentity();
        // The actor can exist before its model does, so the wait goes on until the resource is
        // alive.
        yield return Wait.Until(() => CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.m_Resource.IsAlive);
        yield return Wait.Seconds(0.5f);
        Data.m_blSetStorageList = false;
        Hud.BattleControl?.SwapSetButtonColor(Data.m_MyPlayer.m_nSelectPartSet);
        Hud.BattleControl?.ShowClassWeapon();
    }

    /// <summary>
    /// Both the presence in the siege map and the state must match. Otherwise the result is -1, for
    /// which SetActiveBGM finds no piece and plays the map's own music.
    /// </summary>
    private static int SiegeMusic() =>
        Data.SiegeWarManager switch
        {
            { m_bMapIn: true, ETeamBattleState: ETeamBattleState.E_TEAM_BATTLE_PLAY } => ACTIVE_BGM_PLAY,
            { m_bMapIn: true, ETeamBattleState: ETeamBattleState.E_TEAM_BATTLE_WAIT } => ACTIVE_BGM_WAIT,
            _ => ACTIVE_BGM_DEFULT,
        };

    private void SetUpForPlay()
    {
        if (Hud.Main is { } hud)
            SetUpHud(hud);
        if (CActorMyPlayer.HasInstance)
            SetUpMyPlayer(CActorMyPlayer.s_Instance);

        // Clears the zone name shown and the zone remembered, so that neither carries over into
        // this map.
        Hud.Main?.UINoticeZonePopup?.m_txtZoneName.Text = "";
        m_nLastZoneTypeIndex = NoZoneYet;
        m_strLastZoneName = "";
        Net.cs_player_shop_log_day_req();
    }

    private void SetUpHud(CUIMainHUD hud)
    {
        hud.UIDungeonTime?.Clear();
        hud.UIDungeonTime?.Open();
        hud.SetToggleQuestShow(true);
        hud.UIDungeonInfo?.Close();

        // A map with no dungeon row gets an empty one, whose exit map is 0, so its exit button
        // depends on IsSeasonFloor alone.
        var dungeon = CGameTable.MapDataDungeon.IsKey(m_nMapID)
            ? CGameTable.MapDataDungeon.GetValue(m_nMapID)
            : default;
        hud.UIQuickMenu?.SetExitButton(dungeon.End_Teleport_Map_Id != 0 || IsSeasonFloor);
        // The info panel was closed above for all maps and is opened again for the colosseum only,
        // where the quest list gives way to it.
        if (dungeon.MapType == EMapType.MT_COLOSSEUM_DUNGEON)
        {
            hud.UIDungeonInfo?.Open();
            hud.SetToggleQuestShow(false);
        }

        // The HUD outlives the map, and the clear shop's button shows in the colosseum only.
        var clearShop = hud.Node.FindBelow<CUIRankingDungeonShop>(includeInactive: true);
        clearShop?.Initialize();
        if (dungeon.MapType == EMapType.MT_COLOSSEUM_DUNGEON)
            clearShop?.StandBesideTheFoldedQuests();
        if (Data.m_ColosseumResult)
            ShowColosseumResult(hud);
        hud.UIRaiderHUD?.Clear();
    }

    /// <summary>
    /// The season's floors are left by the exit as the other dungeons are. They have no dungeon row, which would send
    /// the dungeon list's row past the floor popup, so the way out is the town's.
    /// </summary>
    private bool IsSeasonFloor => CMapHelper.IsSeasonDungeon(m_sMapData);

    private static void ShowColosseumResult(CUIMainHUD hud)
    {
        // Cleared first, so one result opens the window once and not again on the next map.
        Data.m_ColosseumResult = false;
        CUIManager.s_Instance.OpenWindow(UI_UID.DungeonResult);
        ItemWindows.Visible<CUIWindow>(UI_UID.DeathPopup)?.Close();
        hud.Node.FindBelow<CUIRankingDungeonShop>()?.Initialize();
    }

    private static IEnumerator EndLoading()
    {
        CLoading.ProgressIncrease(1f);
        CLoading.ProgressCombine();
        // Memory is cleared before the scene load is ended, and this coroutine waits for it.
        if (CResManager.HasInstance)
            yield return CResManager.s_Instance.IEClearMemory();
        if (CSceneLoadManager.HasInstance)
            CSceneLoadManager.s_Instance.EndSceneLoad(true, false);
    }

    private void SetUpSiege()
    {
        var (siege, mercenary) = (Data.SiegeWarManager, Data.SiegeWarMercenarySoldierManager);
        if (siege.m_bMapIn && MapType == EMapType.MT_CASTLE_BATTLE)
            CUISiegeHUD.OpenWithStates();
        // Rejoining one's own siege goes before a mercenary's move, so only one of the two is
        // handled.
        if (siege.m_bSiegeWarReJoin)
        {
            Net.cs_guild_siegewarfare_can_enter_req();
        }
        else if (mercenary is { IsMercenary: true, MercenaryMoveSiegeWarMap: not 0 })
        {
            // A mercenary who is already in the siege map has arrived, so the pending move is
            // dropped; elsewhere he is asked about it.
            if (siege.m_bMapIn)
                mercenary.MercenaryMoveSiegeWarMap = 0;
            else
                mercenary.MercenaryMoveSiegeWarMapPopup();
        }

        // Recruiting is for a guild master who is no mercenary and whose castle value is not 1,
        // and the button also needs the siege map.
        bool mayRecruit = !mercenary.IsMercenary && Data.IsGuildMaster() && Data.m_GuildMyData.m_byHaveCastle != 1;
        Hud.BattleControl?.SetActiveSiegeMercenaryRecruitment(siege.m_bMapIn && mayRecruit);
    }

    private void AnnounceMapBuff()
    {
        // 0 means that the map has no buff, so the table is not asked for a row.
        if (m_sMapData.Map_Buff == 0)
            return;

        var kind = CGameTable.BuffData.GetValue(m_sMapData.Map_Buff).Buff_Kind;
        // Other buffs are passed over in silence, as there are texts for these two kinds only.
        if (kind is not (EBuffKind.BK_POLLUTION or EBuffKind.BK_FROSTBITE))
            return;

        bool isPolluted = kind == EBuffKind.BK_POLLUTION;
        string text = CLocalization.GetValue(isPolluted ? "msg_move_map_polluted" : "msg_move_map_frost");
        CNotice.Show(text, CNotice.ENoticeType.TopMiddle, MapBuffNoticeSeconds, isPolluted);
    }
}
