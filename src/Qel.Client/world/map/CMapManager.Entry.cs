/*
 * Brings the client up to date after an entry: it plays the map's movie, revives a dead player,
 * shows war and boss results that are waiting, and asks the server for missions. ZoneEnterComplete
 * drives it all, and FirstGameJoin decides between the long first-join requests and a short
 * refresh. Results wait in flags or values held by the managers and Data, which are reset once
 * handled, so that a later entry does not repeat them.
 */
namespace Qel;

// What happens once the server has confirmed the entry, also into the map that is already loaded.
public sealed partial class CMapManager
{
    private const int GuildMissions = 2;
    private const int NoviceMissions = 11;
    private const int DiceMissions = 12;

    public static void CheckInitializePurchase()
    {
        if (CLoading.Circle)
            CLoading.Circle = false;
    }

    public void ZoneEnterComplete()
    {
        IsMapStart = true;
        CGameManager.s_blInGameStart = true;
        PlayMapMovieOnce();
        if (CActorMyPlayer.HasInstance)
            ReviveIfDead(CActorMyPlayer.s_Instance);
        // The flag is cleared only at the end of this method, so the next entry takes the refresh
        // branch.
        if (FirstGameJoin)
            BeginFirstJoin();
        else
            RefreshAfterMove();

        if (Data.SiegeWarManager.m_bMapIn)
            Net.cs_zone_siegewarfare_state_req();
        ItemWindows.Inventory?.Close();
        if (MapType == EMapType.MT_STYLE_DUNGEON)
        {
            StyleDungeonHelper.ClearRoomInfo();
            Hud.BattleControl?.AutoAttack = true;
        }

        RefreshContentButtons();
        ShowOccupyWarResult();
        ShowMonarchWarResult();
        ShowWorldBossResult();
        WarWindows.ShowHeldDomainResult();
        BeginCrossWorldStay();

        Net.cs_mission_list_req(NoviceMissions);
        Net.cs_mission_list_req(DiceMissions);
        Net.cs_player_dice_event_info_req();
        CUIGuildRaceHelper.s_Instance.ZoneEnterGuildRaceInfo();
        FirstGameJoin = false;
    }

    private void PlayMapMovieOnce()
    {
        const int MovieDepth = 3;
        // The key joins player and map, so each character sees each map's movie once: player 7 on
        // map 12 uses "MapEnter7_12".
        string key = $"MapEnter{Data.MyPlayerID}_{m_sMapData.Index}";
        if (string.IsNullOrEmpty(m_sMapData.Move_File) || Preferences.GetInt(key) != 0)
            return;

        // Recorded before playing, so a movie that is broken off does not start again at the next
        // entry.
        Preferences.SetInt(key, 1);
        CGameUtility.InGameViewPlayMovie(m_sMapData.Move_File, false, true, false, MovieDepth, null);
    }

    private static void ReviveIfDead(CActorMyPlayer player)
    {
        const uint InTown = 1;
        if (player.EnterPlayer is not { } entry)
            return;

        // Any one sign of death is enough. An actor still in its death animation is revived even
        // when the entry data gives it health.
        if (
            entry.CurHP < 1
            || player.DeadState != CActorMyPlayer.EDeadState.DT_NONE
            || player.IsAnimationPlaying("Death")
            || player.CurAniName == "Death"
        )
        {
            player.OnActorStop();
            Net.cs_zone_player_revival_req(InTown);
        }
        player.SetLabelColor();
    }

    private void BeginFirstJoin()
    {
        Data.ClearMyPlayerList();
        Data.m_dicCountLimit.Clear();
        // Runs on as a coroutine over several frames, so its requests are still going out after
        // ZoneEnterComplete has returned.
        Run(FirstGameJoinServerRequest());
        Hud.Main?.UIQuickSlotManager?.LoadPagePosition();
        Data.m_macroHitData.m_nPlayerUID = 0;
    }

    private static void RefreshAfterMove()
    {
        Net.cs_buff_list_req();
        Net.cs_monster_buff_list_req();
        Net.cs_player_restore_expitem_list_simple_req();
        if (CUIPartyHUD.HasInstance && CUIPartyHUD.s_Instance.IsPartyMaster())
            Net.cs_party_target_clear_req();
    }

    private static void RefreshContentButtons()
    {
        if (Hud.Main is not { } hud)
            return;

        hud.UIMonBuffButton?.ActiveOrDeactive();
        hud.OccupyInfoButton?.ActiveOrDeactive();
        hud.UIOccupyRank?.ActiveOrDeactive();
        hud.UIMonarchWarHUD?.ActiveOrDeactive();
    }

    private static void ShowOccupyWarResult()
    {
        if (!OccupyWarManager.s_Instance.IsShowResult)
            return;

        Net.cs_occupy_war_situation_detail_member_info_req(Data.MyAccountID, bIsOccupyEnd: true);
        OccupyWarManager.s_Instance.IsShowResult = false;
    }

    /// <summary>
    /// A stored end type is handled once, then set back to -1. With type 2, a player of guild 9
    /// gets no message when guild 5 won, but the type is still reset and the exit button still
    /// hidden. With -1 there is no message, and the buttons change only for a player who had
    /// entered the war map and has now left it.
    /// </summary>
    private static void ShowMonarchWarResult()
    {
        const int NotEnded = -1;
        const int ShownToWinnerOnly = 2;
        var war = Data.MonarchWar;
        // In this state the method leaves the end type untouched, so a later entry can still show
        // the result.
        if (war.m_eState.Value == EMonarchWarState.MS_WAR_END)
            return;

        if (war.m_nMonarchWar_EndType != NotEnded)
        {
            bool hasWon = war.m_stMonarchWar_Result.m_nWinGuildUID == Data.m_MyPlayer.m_nGuildUID;
            if (war.m_nMonarchWar_EndType != ShownToWinnerOnly || hasWon)
                CUIManager
                    .s_Instance.GetCreateWindow<CUIMonarchWarBattleMessage>(UI_UID.MonarchWarBattleMessage)
                    ?.SetResult();
            war.m_nMonarchWar_EndType = NotEnded;
        }
        else if (MonarchWarManager.s_Instance.m_bMapIn || !war.m_blMonarchWar_MapEntry)
        {
            return;
        }

        war.m_blMonarchWar_MapEntry = false;
        Hud.Main?.UIQuickMenu?.SetMonarchWarExit(false);
        Hud.Main?.UIQuickMenu?.ShowPetRepickIcon(true);
    }

    private static void ShowWorldBossResult()
    {
        var boss = WorldBossManager.s_Instance;
        if (!boss.IsShowResult)
            return;

        ItemWindows.Visible<CUIWindow>(UI_UID.DeathPopup)?.Close();
        boss.WorldBossResult();
        boss.IsShowResult = false;
    }
}
