/*
 * Shows the monarch war's current phase with a caption, an icon and the time left, and opens the
 * war's window on a click. A state change reaches OnChangeState, which shows or hides the button
 * and passes the state on to the open window. Between changes UpdateText counts down every second,
 * and asks the server for the state once a phase has outlived its time.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>Follows the monarch war through its phases, and opens its window.</summary>
public sealed class CUIMonarchWarButton : ContentButton
{
    private const int RequestInterval = 5;
    private const int TeleportAlarmSeconds = 13;
    private const int InfoView = 1;

    private Label m_txtStep;
    private SceneObject m_Icon_Waiting;
    private SceneObject m_Icon_Ready;
    private SceneObject m_Icon_Battle;
    /// <summary>
    /// Calls of RequestState left until the next request; OnChangeState refills it, so a new phase
    /// begins with the full wait.
    /// </summary>
    private int m_nRequestDelayTime = RequestInterval;

    private static EMonarchWarState State => Data.MonarchWar.m_eState.Value;

    private static CUIQuickMenu? QuickMenu => Hud.Main?.UIQuickMenu;

    public CUIMonarchWarButton Initialize()
    {
        this.EverySecondWhileShown(UpdateText);
        Data.MonarchWar.m_eState.Subscribe(OnChangeState).EndWith(this);
        Button.Clicked.Add(OpenWindow);
        return this;
    }

    public void OnChangeState(EMonarchWarState state)
    {
        Log.Info($"MonarchWar State: {state}");
        m_nRequestDelayTime = RequestInterval;
        // A value outside the enum leaves the button and the window as they were.
        if (!Enum.IsDefined(state))
            return;

        bool isRound = state is MS_WAR_ENTER or MS_WAR_STARTED;
        if (isRound && InMonarchWar)
            ShowExit();
        if (PhaseOf(state) is { } phase)
            ShowPhase(state, phase.Caption);
        else
            Deactivate();

        VisibleWindow<CUIGroupWindow>(UI_UID.MonarchWarWindow)
            ?.GetView<CUIMonarchWarInfoView>(InfoView)
            ?.OnChangeState(state);
        Hud.Main?.UIMonarchWarHUD?.UpdateInfo();
    }

    /// <summary>
    /// Gives a phase's caption and its length in seconds, counted from m_dateServerEvent. Null
    /// means that the state has no phase to show, which hides the button and blanks the time.
    /// </summary>
    private static (string Caption, int Seconds)? PhaseOf(EMonarchWarState state) =>
        state switch
        {
            MS_WAR_READY => ("Monarch_HUD_Wait", CGameTable.s_MonarchWar.MonarchReadyTime),
            MS_WAR_ENTER => ("Monarch_HUD_Ready", CGameTable.s_MonarchWar.Round_ReadyTime),
            MS_WAR_STARTED => ("Monarch_HUD_Progress", CGameTable.s_MonarchWar.MonarchRoundTime),
            MS_WAR_RESULT => ("Monarch_HUD_Result", CGameTable.s_MonarchWar.RoundResultTime),
            _ => null,
        };

    private static void ShowExit()
    {
        QuickMenu?.SetMonarchWarExit(true);
        QuickMenu?.ShowPetRepickIcon(false);
    }

    private static void WarnOfTeleport()
    {
        string warning = CLocalization.GetValue("Monarch_UI_TeleportAlarm");
        CNotice.Show(warning, bNow: true);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, warning, true, true);
    }

    private static void OpenWindow()
    {
        Log.Info($"MonachWar quick button click. MonachWar state: {State}");
        StopHuntSchedule();
        if (State != MS_WAR_END && IsSwitchedOn(ContentDefine.CONTENT_MONARCHWAR))
            Windows.OpenGroupWindow(UI_UID.MonarchWarWindow, InfoView);
    }

    private void ShowPhase(EMonarchWarState state, string caption)
    {
        m_txtStep.Text = CLocalization.GetValue(caption);
        Activate();
        m_Icon_Waiting.SetActive(state is MS_WAR_READY or MS_WAR_RESULT);
        m_Icon_Ready.SetActive(state == MS_WAR_ENTER);
        m_Icon_Battle.SetActive(state == MS_WAR_STARTED);
    }

    private void UpdateText()
    {
        if (PhaseOf(State) is not { } phase)
        {
            m_txtLeftTime.Text = "";
            return;
        }

        bool isWaitingInside = InMonarchWar && State == MS_WAR_ENTER;
        bool isFighting = InMonarchWar && State == MS_WAR_STARTED;
        // Catches up when the player enters the map after the state changed. A missing quick menu
        // compares as null, not false, so the waiting case is then skipped.
        if (isFighting || (isWaitingInside && QuickMenu?.IsExitButton() == false))
            ShowExit();

        TimeSpan left = TimeUntil(Data.MonarchWar.m_dateServerEvent.AddSeconds(phase.Seconds));
        if (!isFighting)
            ShowTimeLeft(left);
        // Also checked during a fight, although the button's own time is not written then.
        if (left <= TimeSpan.Zero)
            RequestState();
        // The cast drops the fraction, so anything from 13.0 up to just under 14 seconds matches,
        // and a tick need not fall on the exact second.
        if (isWaitingInside && (int)left.TotalSeconds == TeleportAlarmSeconds)
            WarnOfTeleport();
    }

    private void RequestState()
    {
        // Spaces out the requests: starting from 5, four calls only count down and the fifth
        // sends, so an overdue phase asks about every five seconds.
        if (--m_nRequestDelayTime > 0)
            return;

        m_nRequestDelayTime = RequestInterval;
        Net.cs_monarch_war_state_req();
    }
}
