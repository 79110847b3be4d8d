/*
 * Opens the settings window on its hunting tab, takes callers straight to a tab or sub-tab, and
 * asks before the player leaves the game. While the window manager has no instance, Current falls
 * back to the window that the login screen owns, which is opened through OpenLogin. Rows find the
 * view they act on through View. The push alarm settings are handed over once, on Close, and not
 * with each change.
 */
namespace Qel;

/// <summary>The settings screen. Its rows store and save at once, so there is nothing to apply.</summary>
public sealed class CUIOption : CUIGroupWindow
{
    private bool m_blCurSceneIsLogin;

    public enum EOptionTap
    {
        None,
        Hunting,
        Target,
        Environment,
        Arlam,
        Output,
        GameInfo,
        EventMeeting,
    }

    public enum ESubTap
    {
        MainTapHunting = 0,
        EHuntingTap_SubAutoHunting = 1,
        EHuntingTap_SubTapHuntingControl = 2,
        EHuntingTap_SubTapHuntingGain = 3,
        MainTapTargt = 50,
        ETargetTap_SubTargetAttack = 51,
        ETargetTap_SubSelectTaret = 52,
        MainTapGame = 100,
        EGameTap_SubAlram = 101,
        EGameTap_SubOutput = 102,
    }

    public static Color CrNormal { get; } = new(100 / 255f, 100 / 255f, 100 / 255f, 1);
    public static Color CrSelect { get; } = new(240 / 255f, 240 / 255f, 240 / 255f, 1);

    /// <summary>What makes sense only with a character in the world.</summary>
    private SceneObject m_goLeaveButtons;

    /// <summary>The window manager's instance, or the login screen's own.</summary>
    private static CUIOption? Current =>
        CUIManager.HasInstance
            ? CUIManager.s_Instance.GetWindow<CUIOption>(UI_UID.Option)
            : CGameManager.s_Instance.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN)?.optionWindow;

    /// <summary>How a row reaches a view; null while there is no option window.</summary>
    public static T? View<T>()
        where T : CUIGroupView => Current?.m_dicWindow.Values.OfType<T>().FirstOrDefault();

    public override void Open()
    {
        // The selection must be set before base.Open runs. The sub-tabs are put back on their
        // first page afterwards.
        m_nSelectViewID = (int)EOptionTap.Hunting;
        base.Open();
        ShowSubTab(EOptionTap.Hunting, 0);
    }

    public override void Close()
    {
        COption.SetPushAlarm();
        base.Close();
    }

    /// <summary>
    /// Hides two tabs and the leave buttons after opening. Nothing in this class shows them again,
    /// so an instance opened this way stays a login one.
    /// </summary>
    public void OpenLogin()
    {
        Open();
        SetTabButtonVisible((int)EOptionTap.GameInfo, false);
        SetTabButtonVisible((int)EOptionTap.EventMeeting, false);
        m_goLeaveButtons.SetActive(false);
    }

    /// <summary>For a scene in which nothing passes the back key on.</summary>
    public void LoginSceneOpenTime()
    {
        // One subscription per instance: without the flag each further call would add another, and
        // one press of the key would run Escape several times.
        if (m_blCurSceneIsLogin)
            return;

        m_blCurSceneIsLogin = true;
        this.EachFrame().Where(_ => Input.WasReleased(Key.Escape)).Subscribe(_ => Escape());
    }

    public void ShowDirectViewTab(EOptionTap tap, ESubTap sub)
    {
        OpenView((int)tap);
        // The first sub-tab of a strip is page 0 and the second page 1. Another value, such as
        // EHuntingTap_SubTapHuntingGain or MainTapGame, opens the tab and leaves its page as it
        // is.
        if (
            sub is ESubTap.EHuntingTap_SubAutoHunting or ESubTap.ETargetTap_SubTargetAttack or ESubTap.EGameTap_SubAlram
        )
            ShowSubTab(tap, 0);
        else if (
            sub
            is ESubTap.EHuntingTap_SubTapHuntingControl
                or ESubTap.ETargetTap_SubSelectTaret
                or ESubTap.EGameTap_SubOutput
        )
            ShowSubTab(tap, 1);
    }

    public void ShowDirectHuntingControl() =>
        ShowDirectViewTab(EOptionTap.Hunting, ESubTap.EHuntingTap_SubTapHuntingControl);

    public void OnLogOutButton() => AskToLeave("msg_goto_login", CNetHandler.s_Instance.cs_user_logout_req);

    public void OnCharSelectButton() => AskToLeave("msg_goto_lobby", CNetHandler.s_Instance.cs_user_goto_loginsvr_req);

    /// <summary>
    /// Looks only at the selected view, so nothing happens when the player has moved to another tab
    /// before the answer came.
    /// </summary>
    public void MeetingViewClear() => (SelectView as CUIOptionMeetingView)?.ClearAcceptBtn();

    internal static void Confirm(string textKey, Action onOk) =>
        CMessageBox.Show(CLocalization.GetValue(textKey), CMessageBox.EButtonType.OkCancel, answer =>
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                onOk();
        });

    private static void AskToLeave(string textKey, Action leave) => Confirm(textKey, () =>
        {
            // Checked when the player confirms, not when the box opens, because the state may
            // change while the box stands there. If quitting is not possible then, nothing is
            // sent.
            if (GameState.s_Instance.IsPossibleGameQuit())
                leave();
        });

    /// <summary>
    /// A tab whose view is missing or has no strip of sub-tabs is left alone.
    /// </summary>
    private void ShowSubTab(EOptionTap tap, int index) =>
        GetView((int)tap)?.Node.Get<CUIOptionViewTab>()?.OnActiveTapView(index);
}
