/*
 * Turns a button's name into the action behind it. MenuButtonClick looks the name up in Contents
 * and runs what it finds. Many entries go through OpenContent or OpenFirstView, which check a
 * content switch, clear a red dot if one is given and open the window. The others have methods of
 * their own, which add map bans, a level limit, a server request or a question to the player.
 * Clicks are expected to have passed the online and lesson checks of OnMenuButtonClick before they
 * come here.
 */
using static Qel.ContentDefine;
using static Qel.HudContext;

namespace Qel;

// What each button checks and opens.
public sealed partial class CUIMainMenu
{
    private const int DefaultScheduleLevel = 60;
    private const int WorldMapView = 2;
    private const int TerritoryMapView = 4;

    /// <summary>
    /// The keys must equal the buttons' names exactly. An entry that calls Windows.OpenWindow
    /// directly checks no content switch here.
    /// </summary>
    private static readonly Dictionary<string, Action> Contents = new()
    {
        ["Btn_Attendance"] = () => OpenContent(UI_UID.Attendance, CONTENT_ATTENDANCE),
        ["Btn_CharInfo"] = ToggleCharacter,
        ["Btn_Chatting"] = () => OpenContent(UI_UID.Chat, CONTENT_CHATTING),
        ["Btn_Collection"] = () => OpenContent(UI_UID.ItemCollection, CONTENT_COLLECTION),
        ["Btn_ConditionalShop"] = AskForOffers,
        ["Btn_CrossWorld"] = () => Windows.OpenWindow(UI_UID.CrossWorldDungeon),
        ["Btn_Domain"] = OpenDomains,
        ["Btn_Dungeon"] = OpenDungeons,
        ["Btn_DungeonStyle"] = OpenStyleDungeons,
        ["Btn_Enchant"] = OpenEnchanting,
        ["Btn_Event"] = () => Windows.OpenWindow(UI_UID.EventWindow),
        ["Btn_Exchange"] = () => OpenFirstView(UI_UID.Auction, CONTENT_AUCTION),
        ["Btn_Exit"] = () => GameState.s_Instance.GameQuit(),
        ["Btn_ForceOpen"] = () => Windows.OpenWindow(UI_UID.Force),
        ["Btn_Friend"] = () => OpenContent(UI_UID.Friend, CONTENT_FRIEND),
        ["Btn_Guild"] = () => OpenContent(UI_UID.Guild, CONTENT_GUILD),
        ["Btn_GuildRace"] = () =>
            OpenContent(UI_UID.GuildRaceWindow, CONTENT_GUILD_RACE, UISignal.ESignalType.Btn_GuildRace),
        ["Btn_Inven"] = () => OpenContent(UI_UID.Equip, CONTENT_INVEN),
        ["Btn_ItemCompose"] = () => OpenContent(UI_UID.ItemCompose, CONTENT_ITEM_COMPOSE),
        ["Btn_Making"] = OpenCrafting,
        ["Btn_OccupyWar"] = () =>
            OpenContent(UI_UID.OccupyWarWindow, CONTENT_OCCUPY_WAR, UISignal.ESignalType.Btn_OccupyWar),
        ["Btn_Option"] = () => OpenContent(UI_UID.Option, CONTENT_OPTION),
        ["Btn_OverLord"] = () =>
            OpenFirstView(UI_UID.MonarchWarWindow, CONTENT_MONARCHWAR, UISignal.ESignalType.Btn_MonarchWar),
        ["Btn_Pet"] = () => OpenContent(UI_UID.Pet, CONTENT_PET),
        ["Btn_Post"] = () => OpenFirstView(UI_UID.Post, CONTENT_POST),
        ["Btn_PVP"] = () => OpenContent(UI_UID.BattleWindow, CONTENT_PVP),
        ["Btn_Quest"] = () => OpenContent(UI_UID.Challenge, CONTENT_QUEST),
        ["Btn_Ranking"] = OpenRankings,
        ["Btn_Restart"] = AskToLeave,
        ["Btn_Rune"] = () => OpenContent(UI_UID.RuneWindow, CONTENT_RUNE),
        ["Btn_Schedule"] = OpenHuntSchedule,
        ["Btn_Season"] = () => Windows.OpenWindow(UI_UID.Season),
        ["Btn_Shop"] = OpenStore,
        ["Btn_SiegeWarfare"] = OpenSieges,
        ["Btn_Skill"] = () => OpenContent(UI_UID.Skill, CONTENT_SKILL),
        ["Btn_SoulImprint"] = () => Windows.OpenWindow(UI_UID.SoulImprintWindow),
        ["Btn_SoulStone"] = () => OpenContent(UI_UID.SoulStone, CONTENT_SOULSTONE),
        ["Btn_Sponsor"] = () => Windows.OpenWindow(UI_UID.BJMessagePopup),
        ["Btn_Title"] = () => OpenContent(UI_UID.Title, CONTENT_TITLE),
        ["Btn_WorldMap"] = OpenWorldMap,
    };

    /// <summary>
    /// A name without an entry yields null, and nothing happens.
    /// </summary>
    public void MenuButtonClick(string name) => Contents.GetValueOrDefault(name)?.Invoke();

    private static void OpenContent(UI_UID window, ContentDefine content, UISignal.ESignalType? seen = null)
    {
        if (!IsSwitchedOn(content))
            return;

        // Cleared only after the check, so the dot of a switched-off content stays lit. Without a
        // given type no signal is touched.
        ClearRedDot(seen);
        Windows.OpenWindow(window);
    }

    /// <summary>
    /// Differs from OpenContent in opening the window through its group, at view 1.
    /// </summary>
    private static void OpenFirstView(UI_UID window, ContentDefine content, UISignal.ESignalType? seen = null)
    {
        if (!IsSwitchedOn(content))
            return;

        ClearRedDot(seen);
        Windows.OpenGroupWindow(window, 1);
    }

    private static void ClearRedDot(UISignal.ESignalType? type)
    {
        if (type is { } dot && UISignal.IsSignal(dot))
            UISignal.SetSignal(dot, false);
    }

    /// <summary>
    /// Null, as when there is no map, counts as allowed. The toast is part of the test, so call
    /// this once per click and stop when it returns true.
    /// </summary>
    private static bool MapForbids(bool? isForbidden)
    {
        if (isForbidden == true)
            Toast("Text_CantNotUseTeleportItem");
        return isForbidden == true;
    }

    private static void OpenDomains()
    {
        // The map comes first, so in a prison the player gets the map's toast and the switches are
        // not asked. After that both switches must be on.
        if (MapForbids(Map?.IsPrison) || !IsSwitchedOn(CONTENT_DOMAIN) || !IsSwitchedOn(CONTENT_DOMAIN_TAX))
            return;

        ClearRedDot(UISignal.ESignalType.Btn_Domain);
        OpenScheduleOrMap(UI_UID.DomainBattle, CONTENT_DOMAIN_SCHEDULE);
    }

    private static void OpenSieges()
    {
        if (MapForbids(Map?.IsPrison) || !IsSwitchedOn(CONTENT_SIEGEWARFARE) || !IsSwitchedOn(CONTENT_SIEGE_TAX))
            return;

        ClearRedDot(UISignal.ESignalType.Btn_SiegeWarfare);
        OpenScheduleOrMap(UI_UID.SiegeBattle, CONTENT_SIEGE_SCHEDULE);
    }

    /// <summary>
    /// The schedule setting refuses nothing. It only chooses between the battle's own window and
    /// the territory view of the map.
    /// </summary>
    private static void OpenScheduleOrMap(UI_UID window, ContentDefine schedule)
    {
        if (ProjectSetting.IsOnContentDefine(schedule))
            Windows.OpenWindow(window);
        else
            Windows.OpenGroupWindow(UI_UID.Map, TerritoryMapView);
    }

    private static void OpenDungeons()
    {
        if (!MapForbids(Map?.m_sMapData.DungoenUI_Control))
            OpenContent(UI_UID.Dungeon, CONTENT_DUNGEON);
    }

    private static void OpenStyleDungeons()
    {
        // A running hunt schedule is tested before the map, so when both stand in the way only the
        // schedule's message appears.
        if (CHuntSchedule.RunsUnpaused)
            Toast("server_error_487");
        else if (!MapForbids(Map?.m_sMapData.BossDungeonUI_Control))
            OpenContent(UI_UID.StyleDungeon, CONTENT_DUNGEONSTYLE);
    }

    private static void OpenWorldMap()
    {
        if (!MapForbids(Map?.m_sMapData.Minimap_Control) && IsSwitchedOn(CONTENT_WORLDMAP))
            Windows.OpenGroupWindow(UI_UID.Map, WorldMapView);
    }

    /// <summary>
    /// A configured level of zero or less falls back to 60. ShowLevelLocks uses the same value, so
    /// the lock on the entry and the refusal on a click name the same limit.
    /// </summary>
    private static int ScheduleOpenLevel =>
        CGameTable.s_GameConfig.Schedule_Open_Level is > 0 and var level ? level : DefaultScheduleLevel;

    private static void OpenHuntSchedule()
    {
        int level = ScheduleOpenLevel;
        // The limit itself is enough: with 60, a player at 59 gets the notice and one at 60 gets
        // the window.
        if (Data.m_MyPlayer.m_bLevel < level)
            CNotice.Show(CLocalization.Format("msg_err_open_schedule", level));
        else
            Windows.OpenWindow(UI_UID.HuntScheduleWindow);
    }

    private static void OpenRankings()
    {
        if (!IsSwitchedOn(CONTENT_RANKING))
            return;

        // Done before the ranking window opens, and only while the battle window is showing.
        if (Windows.IsVisible(UI_UID.BattleWindow))
            Data.ClearPvpRankData();
        Windows.OpenWindow(UI_UID.Ranking);
    }

    private static void OpenEnchanting()
    {
        if (IsSwitchedOn(CONTENT_ENCHANT))
            Windows.CreateWindow(UI_UID.Enchant)?.Open();
    }

    private static void OpenStore()
    {
        if (IsSwitchedOn(CONTENT_SHOP))
            Windows.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Package);
    }

    private static void OpenCrafting()
    {
        // Nothing here waits for the answer: the window is opened right after the request is sent.
        Net.cs_item_make_limit_list_req();
        OpenContent(UI_UID.ItemMake, CONTENT_MAKING);
    }

    /// <summary>
    /// A second click closes the equipment window again. On opening, the stat popup joins it if the
    /// player's m_cAP is above zero, which can be read only once data is there.
    /// </summary>
    private static void ToggleCharacter()
    {
        if (!IsSwitchedOn(CONTENT_INVEN))
            return;

        if (Windows.IsVisible(UI_UID.Equip))
        {
            Windows.CloseWindow(UI_UID.Equip);
            return;
        }

        Windows.OpenWindow(UI_UID.Equip);
        if (HasData && Data.m_MyPlayer.m_cAP > 0)
            Windows.OpenWindow(UI_UID.StatWindowPopup);
    }

    /// <summary>The answer opens the popup.</summary>
    private static void AskForOffers()
    {
        // Popups are closed before the request, so that the one opened by the answer is not closed
        // along with them.
        Windows.CloseAllActivePopup();
        Log.Info("조건 부 팝업 버튼 클릭");
        Net.cs_achieve_complete_time_list_req();
    }

    private static void AskToLeave() =>
        CMessageBox.Show(CLocalization.GetValue("msg_goto_lobby"), CMessageBox.EButtonType.OkCancel, LeaveIfAgreed);

    private static void LeaveIfAgreed(CMessageBox.EButtonResult answer)
    {
        // This runs when the player answers, which may be long after the question, so the manager
        // is checked again before Windows is used.
        if (answer != CMessageBox.EButtonResult.Ok || !CUIManager.HasInstance)
            return;

        // The popup's unsaved state is stored before the request to leave goes out. This happens
        // even if IsPossibleGameQuit then refuses.
        if (Windows.IsVisible(UI_UID.AutoDissolvePopup))
            Windows.UIAutoDissolveInfo?.SaveAutoDissolveTempInfo();
        if (GameState.s_Instance.IsPossibleGameQuit())
            Net.cs_user_goto_loginsvr_req();
    }
}
