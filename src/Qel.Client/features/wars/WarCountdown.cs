namespace Qel;

/// <summary>The countdown over the last seconds before a war or a round begins.</summary>
internal static class WarCountdown
{
    private const int BattleMusic = 1;

    /// <summary>Shows it once, on a tick at which the player is in place. The watch ends when the time has passed.</summary>
    public static void Watch(long finalTime, Func<bool> isInPlace)
    {
        if (WarWindows.Manager is not { } windows)
            return;

        Observable
            .EveryUpdate()
            .Select(_ => GameTimer.GetServerRemainTime(finalTime))
            .TakeWhile(left => left >= 0)
            .Where(left => left <= OccupyWarHelper.COUNTDOWN_TIME_SEC && GameTimer.NextSecond() && isInPlace())
            .Take(1)
            .SubscribeUntilDestroyed(windows, Show);
    }

    /// <summary>Sets the clock from a countdown message, and gives the time that it counts to.</summary>
    public static long Read(CNetMsg rmg)
    {
        GameTimer.SetServerTime(rmg.GetLong());
        var finalTime = rmg.GetLong();
        rmg.Skip(sizeof(int));
        return finalTime;
    }

    private static void Show(long seconds)
    {
        if (HudContext.Windows.GetCreateWindow<CUISiegeCountDown>(UI_UID.SiegeCountDown) is not { } countdown)
            return;

        countdown.StartCountDown(seconds);
        HudContext.Map?.SetActiveBGM(BattleMusic);
    }
}
