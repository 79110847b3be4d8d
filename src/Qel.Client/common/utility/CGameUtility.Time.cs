namespace Qel;

/// <summary>Helpers that many features share, one file for each concern.</summary>
public static partial class CGameUtility
{
    private const float ClipFramesPerSecond = 30f;
    private const int HourlyShips = 1;
    private const int HalfHourlyShips = 2;
    private const double LongestSeconds = 100 * 365.25 * 24 * 3600;

    /// <summary>A caption followed by the time left until a server time.</summary>
    public static string GetEnd_RemainingTime(string _strText, long _Time)
    {
        var now = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
        var end = GameTimer.ServerTimeToDateTime(_Time);

        // Local dates would be an hour off across a change of daylight saving time. A time from a bad answer may lie
        // beyond what a span can hold, so the seconds are held within a century.
        double seconds = Math.Clamp((double)_Time - GameTimer.GetServerTime(), -LongestSeconds, LongestSeconds);
        var left = TimeSpan.FromSeconds(seconds);
        Log.Info($"Server Time {now.Hour} : {now.Minute} : {now.Second}");
        Log.Info($"End Time {end.Hour} : {end.Minute} : {end.Second}");
        Log.Info($"Limit Time {left.Hours} : {left.Minutes} : {left.Seconds}");
        return $"{_strText} {RemainingTimeText(left, "Text_Refreshing")}";
    }

    /// <summary>The notice of a chat ban that ends at a local time.</summary>
    public static string GetEndAddTimeText(DateTime _EndTime)
    {
        var left = _EndTime - GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
        return CLocalization.Format("Text_ChatBlock", RemainingTimeText(left, "Text_OneMinUnder"));
    }

    /// <summary>The weekday and time at which bidding for a domain battle starts or ends.</summary>
    public static string ShowDateTimeDomainBattleBidTime(long _Time, bool _blDomainBidStart)
    {
        var war = CGameTable.GuildWar;
        var (week, hour, minute) = _blDomainBidStart
            ? (war.StartBidWeek, war.StartBidTimeHour, war.StartBidTimeMin)
            : (war.EndBidWeek, war.EndBidTimeHour, war.EndBidTimeMin);
        return StringHelper.DayAndClock((DayOfWeek)((week - 1 + 7) % 7), hour, minute);
    }

    /// <summary>The seconds until the next ship leaves.</summary>
    public static int GetLeftShipTime(int _nShipStartTimeType)
    {
        const int Hour = (int)TimeSpan.SecondsPerHour;
        var intoHour = (int)(GameTimer.GetServerTime() % Hour);
        return _nShipStartTimeType switch
        {
            HalfHourlyShips when intoHour <= Hour / 2 => Hour / 2 - intoHour,
            HourlyShips or HalfHourlyShips => Hour - intoHour,
            _ => 0,
        };
    }

    public static string GetLeftShipTimeToString(int _nShipStartTimeType) =>
        StringHelper.BuffTimeFormat(GetLeftShipTime(_nShipStartTimeType));

    public static float FrameToTime(int _nFrame) => _nFrame / ClipFramesPerSecond;

    public static float FrameToTime(string _strFrame) =>
        int.TryParse(_strFrame, out var frame) ? FrameToTime(frame) : 0;

    private static string RemainingTimeText(TimeSpan left, string underAMinuteKey)
    {
        if (left.TotalMinutes < 1)
            return CLocalization.GetValue(underAMinuteKey);

        return StringHelper.SpanFormat(left, 0, left.Days >= 1 ? 2 : 3);
    }
}
