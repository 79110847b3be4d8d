namespace Qel;

/// <summary>What the occupy war's screens keep between openings, and the countdown to its start.</summary>
public sealed class OccupyWarManager : Singleton<OccupyWarManager>
{
    /// <summary>The ids of the answers that are still to come, one for each request.</summary>
    public List<int> WaitPacketID { get; } = [];

    /// <summary>The map chosen on the ranking tab, or 0 for the whole war. Ranking answers are filed under it.</summary>
    public uint SelectedMapIndex { get; set; }

    /// <summary>The war has just ended, so the next map asks for the result.</summary>
    public bool IsShowResult { get; set; }

    /// <summary>Calls back once none of the answers is awaited, on the next frame at the earliest.</summary>
    public void WaitForServerAckCallback(Action callback, params int[] packetIds)
    {
        if (WarWindows.Manager is not { } windows)
            return;

        var askedIn = Clock.FrameNumber;
        Observable
            .EveryUpdate()
            .Where(_ => Clock.FrameNumber > askedIn && !packetIds.Any(WaitPacketID.Contains))
            .Take(1)
            .SubscribeUntilDestroyed(windows, _ => callback());
    }

    public void StartCountdown(long tFinalTime) => WarCountdown.Watch(tFinalTime, IsWaitingForStart);

    private static bool IsWaitingForStart() =>
        HudContext.Data.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_READY
        && OccupyWarHelper.IsOnTheOccupyWarIn();
}
