using static Qel.HudContext;

namespace Qel;

/// <summary>What the buttons that lead to a war or an event share: the countdown, and the checks before leaving.</summary>
public abstract class ContentButton : CUIBase
{
    public const string TIME_FORMAT = "{0:d2}:{1:d2}";

    protected Label m_txtLeftTime;

    protected Button Button => Node.Require<Button>();

    public void Activate() => ACTIVE = true;

    public void Deactivate() => ACTIVE = false;

    /// <summary>Minutes and seconds; whole hours are left out.</summary>
    public static string GetRemainTimeString(TimeSpan left) =>
        left > TimeSpan.Zero ? string.Format(TIME_FORMAT, left.Minutes, left.Seconds) : "00:00";

    protected static TimeSpan TimeUntil(DateTime end) => end - GameTimer.GetServerTimeToDateTime();

    protected static bool MayWalk()
    {
        if (Me is not { StateWalkBlock: true })
            return true;

        NoticeLog("msg_state_walk_block");
        return false;
    }

    protected static bool MayLeaveMap()
    {
        if (Map is not ({ IsCrossWorldMap: true } or { IsDeathTowerMap: true }))
            return true;

        Toast("Text_CantNotUseTeleportItem");
        return false;
    }

    protected static void StopHuntSchedule()
    {
        if (Data.m_nHuntScheduleStep >= 0)
            CUIResources.s_Instance.HuntSchedule?.SetHuntEnd();
    }

    /// <summary>A held stick would keep the player walking behind the question that follows.</summary>
    protected static void ReleaseJoystick()
    {
        if (Hud.Main?.m_Joystick is { State: GestureState.Began or GestureState.Executing } joystick)
            joystick.ResetPanGesture();
    }

    protected void ShowTimeLeft(TimeSpan left) => m_txtLeftTime.Text = GetRemainTimeString(left);
}
