using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>Knows whether the player is in the monarch war's map, counts down to a round, and leads him out.</summary>
public sealed class MonarchWarManager : Singleton<MonarchWarManager>
{
    private const uint Town = 4;

    private long _countdownEnd;

    /// <summary>A countdown is running. The overlay clears this; it also lapses with the time that it counted to.</summary>
    public bool m_blStartCountDown
    {
        get => field && GameTimer.GetServerRemainTime(_countdownEnd) >= 0;
        set;
    }

    public bool m_bMapIn =>
        CGameTable.s_MonarchWar.Monarch_EntranceIndex is not 0 and var map
        && State is not (MS_WAR_END or MS_WAR_READY)
        && Net.MapID == map;

    private static EMonarchWarState State => HasData ? Data.MonarchWar.m_eState.Value : MS_WAR_END;

    public void StartCountdown(long finalTime)
    {
        if (m_blStartCountDown)
            return;

        m_blStartCountDown = true;
        _countdownEnd = finalTime;
        WarCountdown.Watch(finalTime, () => State == MS_WAR_ENTER && m_bMapIn);
    }

    public void MoveToTown()
    {
        if (!m_bMapIn)
            return;

        CloseDeathPopup();
        Hud.Main?.UIQuickMenu?.SetMonarchWarExit(false);
        Hud.Main?.UIQuickMenu?.ShowPetRepickIcon(true);
        Net.EnterZone(Town, CGameTable.s_MonarchWar.MonarchEndPortal_ID, Me?.Transform.Position ?? Vector3.Zero);
    }

    public static void CloseDeathPopup()
    {
        if (WarWindows.Manager?.GetWindow(UI_UID.DeathPopup) is { ACTIVE: true } death)
            death.OnCloseButton();
    }
}
