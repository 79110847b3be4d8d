using static Qel.CGameManager;
using static Qel.CMessageBox;

namespace Qel;

// The back key, and the questions that it ends in.
public sealed partial class GameState
{
    private const uint WarExitMap = 4;

    /// <summary>About the time it takes a hand to stop a key it has begun to press.</summary>
    private const float ClosingGrace = 0.3f;

    private static CUIQuickMenu? QuickMenu =>
        CUIManager.HasInstance ? CUIManager.s_Instance.m_UIMainHUD.IfAlive?.UIQuickMenu.IfAlive : null;

    /// <summary>The box that asks whether to leave the place the hero is in; 0 while none is pending.</summary>
    private static uint s_nLeaveQuestion;

    private static bool IsInMapWithExit => CMapManager.HasInstance && QuickMenu?.IsExitButton() == true;
    private static bool IsInBattleMode => CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.m_blBattleMode;
    private static EMonarchWarState WarState => CNetData.s_Instance.MonarchWar.m_eState.Value;

    public void OnEscape()
    {
        UnseenBoxes.NoteBackKey();
        // Every Escape uses up the one meant for a chat that went, whatever else takes it.
        bool isMeantForTheChat = IsMeantForAChatThatWent();
        if (
            CUIResources.HasInstance
            && !CUIResources.s_Instance.OnEscape()
            && !StepTakesEscape()
            && !IsMeantForAClosedWindow
            && !isMeantForTheChat
        )
            GameQuit();
    }

    /// <summary>
    /// The chat that the player had open went by itself, as when the line he sent killed the hero or took him to
    /// another map: his next Escape was meant to close it, not to leave the game.
    /// </summary>
    private static bool IsMeantForAChatThatWent() =>
        CUIManager.HasInstance && CUIManager.s_Instance.UIChatting.IfAlive?.TakeEscapeMeantForIt() == true;

    /// <summary>
    /// A back key pressed just as a window went by itself was meant for that window. It asks nothing of the game under
    /// it, which the player did not mean to leave.
    /// </summary>
    private static bool IsMeantForAClosedWindow => Clock.Time - CUIWindow.LastClosedByItselfAt < ClosingGrace;

    /// <summary>Asks whether to quit or, in a map that is left by its exit button, whether to leave that.</summary>
    public void GameQuit()
    {
        if (!m_blGameLoad || s_blGameQuitting)
            return;

        if (IsInMapWithExit)
            Ask(CLocalization.GetValue("msg_dun_out"), LeaveDungeon);
        else if (IsPossibleGameQuit())
            Ask(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgGameQuit), ApplicationQuit, isQuit: true);
    }

    /// <summary>Tells the player why, when quitting is not allowed.</summary>
    public bool IsPossibleGameQuit()
    {
        if (CMapManager.HasInstance && CMapManager.s_Instance.m_sMapData.Exit_Control)
        {
            Toast("Text_CantNotUseTeleportItem");
            return false;
        }

        if (IsInBattleMode || HasBattleTeleportBuff())
        {
            Toast("msg_battlemode_not_gameout");
            return false;
        }
        return true;
    }

    public void MonarchWarExit()
    {
        if (!m_blGameLoad || s_blGameQuitting || !IsInMapWithExit)
            return;

        var mayReturn = WarState == EMonarchWarState.MS_WAR_ENTER || CGameTable.s_MonarchWar.RoundReEntranceTime > 0;
        Ask(
            CLocalization.GetValue(mayReturn ? "Monarch_HUD_ExitMessage" : "Monarch_HUD_ExitMessage_2"),
            LeaveMonarchWar
        );
    }

    private static bool HasBattleTeleportBuff() =>
        CGameManager.s_Instance.TimeContentManager.DicBuff.ContainsKey(CGameTable.s_WantedData.Battle_Teleport_BuffID);

    private static void Toast(string key) => CNotice.Show(CLocalization.GetValue(key), false);

    /// <summary>
    /// No other quit question opens while this one is pending. Enter answers a question to leave a place, as it does
    /// any box, once the player can have seen it come up; the question to quit the game wants a click.
    /// </summary>
    private static void Ask(string question, Action onOk, bool isQuit = false)
    {
        s_blGameQuitting = true;
        if (isQuit)
            ShowQuitQuestion(question, OnAnswer);
        else
            s_nLeaveQuestion = Show(question, EButtonType.OkCancel, OnAnswer);

        void OnAnswer(EButtonResult answer)
        {
            s_nLeaveQuestion = 0;
            s_blGameQuitting = s_blGameQuit;
            if (answer == EButtonResult.Ok)
                onOk();
        }
    }

    /// <summary>
    /// A question to leave a place goes as the hero leaves it another way, as when the timer that revives him takes him
    /// to the town: it asks about where he no longer is.
    /// </summary>
    private static void DropTheQuestionOfAPlaceLeft()
    {
        if (s_nLeaveQuestion == 0 || !CSceneLoadManager.Loading)
            return;

        ClosePopupIndex(s_nLeaveQuestion);
        s_nLeaveQuestion = 0;
        s_blGameQuitting = s_blGameQuit;
    }

    private static void LeaveDungeon()
    {
        if (CQuestManager.HasInstance)
            CQuestManager.s_Instance.EndQuest(0);
        CNetHandler.s_Instance.OutDungeon();
    }

    private static void LeaveMonarchWar()
    {
        if (IsInBattleMode)
        {
            Toast("msg_battlemode_not_gameout");
            return;
        }

        QuickMenu?.SetMonarchWarExit(false);
        QuickMenu?.ShowPetRepickIcon(true);
        if (CUIManager.HasInstance)
            CUIManager.s_Instance.CloseWindow(UI_UID.SiegeCountDown);

        var position = CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance.Transform.Position : Vector3.Zero;
        CNetHandler.s_Instance.EnterZone(WarExitMap, CGameTable.s_MonarchWar.MonarchEndPortal_ID, position, 0);
    }

    private bool StepTakesEscape()
    {
        var game = CGameManager.s_Instance;
        var step = game.m_eCurrGameStep;
        return step switch
        {
            EGameStep.GS_INTRO => Shown<CUIIntro>()?.OnEscape() == true,
            EGameStep.GS_LOGIN => Shown<CUILogin>()?.OnEscape() == true,
            EGameStep.GS_LOBBY => Shown<CUILobby>()?.OnEscape() == true,
            EGameStep.GS_INGAME => IsMapChanging || WorldTakesEscape(),
            _ => false,
        };

        T? Shown<T>()
            where T : Component => game.GetGameStepObject<T>(step) is { IsActiveAndEnabled: true } root ? root : null;
    }

    /// <summary>
    /// From the load until the new map has faded in, the key waits: a question asked now would stay over the new
    /// map's first talk, and the player never saw what it was asked about.
    /// </summary>
    private static bool IsMapChanging =>
        CSceneLoadManager.Loading || CLoading.Background || CGameManager.s_Instance.FadeType != EFadeType.FT_NONE;

    private bool WorldTakesEscape()
    {
        var isInStartMap = CMapManager.HasInstance && CMapManager.s_Instance.m_nMapID == CMapManager.START_BASE_MAP;
        if (CQuestManager.s_Instance.IsGuideQuest() || isInStartMap)
        {
            CNotice.Log(CLocalization.GetValue("msg_guid_backkey_disable"));
            return true;
        }

        if (
            MonarchWarManager.s_Instance.m_bMapIn
            && WarState is EMonarchWarState.MS_WAR_ENTER or EMonarchWarState.MS_WAR_STARTED
        )
        {
            MonarchWarExit();
            return true;
        }
        return CUIManager.HasInstance && CUIManager.s_Instance.OnEscape();
    }
}
