/*
 * Shows the time left to join the world boss and opens its entry popup on a click. UpdateText
 * hides the button once entry closes, time runs out or the player is on the boss's map; as it runs
 * only while shown, it cannot bring the button back.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Counts down while the world boss can be joined. It hides itself; only the quick menu shows it.</summary>
public sealed class CUIWorldBossButton : ContentButton
{
    private static bool IsEntryOpen =>
        Data.WorldBoss.m_worldBossProgress.m_worldBossProgress == EWorldBossProgress.WBP_WorldBoss_Open;

    public CUIWorldBossButton Initialize()
    {
        this.EverySecondWhileShown(UpdateText);
        Button.Clicked.Add(OpenEntry);
        return this;
    }

    private static void OpenEntry()
    {
        Log.Info($"WorldBoss quick button click. WorldBoss state: {Data.WorldBoss.m_eState.Value}");
        if (!MayLeaveMap())
            return;

        // The hunt schedule ends even when entry turns out to be closed and no window opens.
        StopHuntSchedule();
        if (!IsEntryOpen)
            return;

        var map = (uint)Data.WorldBoss.m_nWorldBossMapIndex;
        Windows.OpenWindow<CUIDungeon>(UI_UID.Dungeon)?.m_UIWorldBossEnterPopup?.Open(map, false);
    }

    private void UpdateText()
    {
        TimeSpan left = TimeUntil(Data.WorldBoss.m_WorldBossTime_Open.tEventEndTime);
        if (IsEntryOpen && left > TimeSpan.Zero && !WorldBossManager.s_Instance.m_bMapIn)
            ShowTimeLeft(left);
        else
            Deactivate();
    }
}
