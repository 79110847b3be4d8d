/*
 * Shows the occupy war's phase and time left, and opens the war's window on the tab that suits the
 * player. OnChangeState sets the caption and visibility when the state changes, while UpdateText
 * recomputes the time every second from the server's event time and the phase's length.
 */
using static Qel.GameDefine.EOccupyWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>Follows the occupy war through its phases, and opens its window.</summary>
public sealed class CUIOccupyButton : ContentButton
{
    private const int SituationTab = 2;
    private const int RequestTab = 3;

    private Label m_txtStep;

    private static EOccupyWarState State => Data.OccupyWar.m_eState.Value;

    public CUIOccupyButton Initialize()
    {
        this.EverySecondWhileShown(UpdateText);
        Data.OccupyWar.m_eState.Subscribe(OnChangeState).EndWith(this);
        Button.Clicked.Add(OpenWindow);
        return this;
    }

    public void OnChangeState(EOccupyWarState state)
    {
        Log.Info($"OccupyWar State: {state}");
        if (state == STATE_WAR_END)
            Deactivate();
        // A state without a phase, other than the end, leaves the button and its caption
        // unchanged.
        if (PhaseOf(state) is not { } phase)
            return;

        m_txtStep.Text = CLocalization.GetValue(phase.Caption);
        Activate();
    }

    private static (string Caption, int Seconds)? PhaseOf(EOccupyWarState state) =>
        state switch
        {
            STATE_WAR_REQUEST => ("Text_OccupyWar_Situation_Domain_Apply", CGameTable.s_OccupyWar.Subscription_Time),
            STATE_WAR_READY => ("Text_OccupyWar_Situation_Domain_Waiting", CGameTable.s_OccupyWar.PlayWait_Time),
            STATE_WAR_STARTED => ("Text_OccupyWar_Situation_Domain_Ing", CGameTable.s_OccupyWar.Play_Time),
            _ => null,
        };

    private static void OpenWindow()
    {
        Log.Info($"Occupy quick button click. occupywar state: {State}");
        if (!MayWalk())
            return;

        StopHuntSchedule();
        if (State == STATE_WAR_END)
            return;

        // While applying or waiting, everyone gets the request tab. Once the war has started, only
        // a character that has joined gets it; others see the situation tab.
        bool mayJoin = State is STATE_WAR_REQUEST or STATE_WAR_READY || OccupyWarHelper.IsJoinedCurrentCharacter();
        Windows.OpenGroupWindow(UI_UID.OccupyWarWindow, mayJoin ? RequestTab : SituationTab);
    }

    private void UpdateText()
    {
        // With an event at 12:00:00 and a phase of 600 seconds, 12:04:30 shows 05:30; past the end
        // it stays at 00:00.
        if (PhaseOf(State) is { } phase)
            ShowTimeLeft(TimeUntil(Data.OccupyWar.m_dateServerEvent.AddSeconds(phase.Seconds)));
        else
            m_txtLeftTime.Text = "";
    }
}
