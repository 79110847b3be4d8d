/*
 * Counts the seconds in which a player in the lobby or world does nothing, warns once the limit is
 * passed, and returns them to login if the warning runs out. CountIdleTime runs from OnUpdate,
 * outside local mode and while the CDevBox switch is on. The timer and the warning's id are reset
 * together, both by renewed activity and by an answer to the box.
 */
namespace Qel;

// Sends a player who has walked away back to the login screen.
public sealed partial class CGameManager
{
    private const int DefaultStandardLevel = 65;
    private const int DefaultIdleLimit = 1800;
    private const int DefaultIdleLimitAboveLevel = 3600;
    private const float WarningSeconds = 20f;

    // For a warning that cannot time out because it waits behind another box.
    private const float KickSecondsAfterLimit = 30f;

    private float m_fMotiondetectionTime;
    /// <summary>
    /// 0 means that no warning is pending.
    /// </summary>
    private uint m_nMotiondetectionMessage;

    private static float IdleLimit()
    {
        var config = CGameTable.s_GameConfig;
        var level = CNetHandler.HasInstance ? CNetData.s_Instance.GetMyPlayerLevel() : 0;
        // With the defaults, level 65 gets 1800 seconds and level 66 gets 3600. A configured value
        // below 1 counts as unset.
        return level > Configured(config.Logout_StandardLevel, DefaultStandardLevel)
            ? Configured(config.Logout_Waitingtime_Second_StandardLevel_Morethen, DefaultIdleLimitAboveLevel)
            : Configured(config.Logout_Waitingtime_Second_StandardLevel_Under, DefaultIdleLimit);

        static float Configured(float value, float fallback) => value >= 1 ? value : fallback;
    }

    private bool IsIdle()
    {
        if (m_eCurrGameStep is not (EGameStep.GS_LOBBY or EGameStep.GS_INGAME) || Input.IsInUse)
            return false;
        if (CActorMyPlayer.HasInstance && !CActorMyPlayer.s_Instance.IsNotMove())
            return false;
        // Prisoners are exempt from the kick.
        return !CMapManager.HasInstance || CMapManager.s_Instance.MapType != EMapType.MT_PRISON;
    }

    private void CountIdleTime()
    {
        if (!IsIdle())
        {
            RestartIdleTime();
            return;
        }

        m_fMotiondetectionTime += Clock.Delta;
        var overdue = m_fMotiondetectionTime - IdleLimit();
        // With a limit of 1800, the warning is requested just past 1800 and normally times out 20
        // seconds after it appears. If it is still pending past 1830, the other branch withdraws
        // it and kicks directly.
        if (overdue > 0f && m_nMotiondetectionMessage == 0)
        {
            ShowIdleWarning();
        }
        else if (overdue > KickSecondsAfterLimit)
        {
            RestartIdleTime();
            KickToLogin();
        }
    }

    private void RestartIdleTime()
    {
        m_fMotiondetectionTime = 0f;
        if (m_nMotiondetectionMessage != 0)
            CMessageBox.ClosePopupIndex(m_nMotiondetectionMessage);
        m_nMotiondetectionMessage = 0;
    }

    private void ShowIdleWarning()
    {
        var text = CLocalization.GetValue("msg_not_motiondetection");
        var button = CLocalization.GetValue("Text_Not_Button");
        m_nMotiondetectionMessage = CMessageBox.ShowOneButtonTime(text, button, WarningSeconds, OnIdleWarningAnswer);
    }

    private void OnIdleWarningAnswer(CMessageBox.EButtonResult answer)
    {
        // Any answer starts the count afresh, but just a timeout kicks.
        m_fMotiondetectionTime = 0f;
        m_nMotiondetectionMessage = 0;
        if (answer == CMessageBox.EButtonResult.TimeClose)
            KickToLogin();
    }

    /// <summary>The login screen alone would not say why the world has gone, so a box over it does.</summary>
    private void KickToLogin() =>
        ReturnToLogin(CLocalization.GetValue("msg_pause_longtime"), CMessageBox.EButtonType.OK);
}
