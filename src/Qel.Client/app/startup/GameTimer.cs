namespace Qel;

/// <summary>The frame clock, the server's clock, and the calendar of the server's region.</summary>
public static class GameTimer
{
    public const float TIME_MSEC_TO_SECOND = 0.001f;
    public const int TIME_ONE_SECOND_MSEC = 1000;
    public const int TIME_ONE_DAY_HOUR = 24;
    public const int TIME_ONE_HOUR_MINUTE = 60;
    public const int TIME_ONE_MINUTE_SECOND = 60;
    public const int TIME_ONE_HOUR_SECOND_HALF = 1800;
    public const int TIME_ONE_HOUR_SECOND = 3600;
    public const int TIME_ONE_DAY_SECOND = 86400;
    public const int TIME_ONE_MONTH_SECOND = 2592000;
    public const int TIME_ONE_YEAR_SECOND = 31536000;

    private const int DailyResetHour = 5;

    public static readonly DateTime UNIX_TIME = DateTime.UnixEpoch;
    public static readonly DateTime UNIX_LOCAL_TIME = DateTime.SpecifyKind(UNIX_TIME, DateTimeKind.Local);

    private static readonly long EarliestTime = (long)(DateTime.MinValue.AddDays(1) - UNIX_TIME).TotalSeconds;
    private static readonly long LatestTime = (long)(DateTime.MaxValue.AddDays(-1) - UNIX_TIME).TotalSeconds;

    private static long m_nServerTimeOffSetSec;
    private static long m_nServerTimeSec;
    private static float m_nServerTimeSecStartup;
    private static float s_fLastTime;
    private static float s_fDeltaTime;
    private static int m_nFrameCountSecondChanged;

    public static DateTime GetDEFAULTUNIX_TIME => UNIX_TIME;

    /// <summary>Real seconds since start-up, as of the last frame.</summary>
    public static float CurrentTime => s_fLastTime;

    /// <summary>Real seconds between the last two frames.</summary>
    public static float DeltaTime => s_fDeltaTime;

    public static void InitializedTime() => s_fLastTime = Clock.RealTime;

    public static void UpdateTime()
    {
        var now = Clock.RealTime;
        s_fDeltaTime = now - s_fLastTime;
        if ((int)now != (int)s_fLastTime)
            m_nFrameCountSecondChanged = Clock.FrameNumber;
        s_fLastTime = now;
    }

    /// <summary>True throughout the first frame of each second of real time.</summary>
    public static bool NextSecond() => Clock.FrameNumber == m_nFrameCountSecondChanged;

    /// <summary>Rebases the server clock and returns how far it is ahead of the device's.</summary>
    public static long SetServerTime(long _ServerTime)
    {
        m_nServerTimeSec = _ServerTime;
        m_nServerTimeSecStartup = Clock.RealTime;
        m_nServerTimeOffSetSec = _ServerTime - DateTimeToUnixTime(Clock.UtcNow);
        Log.Info($"SetServerTime OffSet {m_nServerTimeOffSetSec}");
        return m_nServerTimeOffSetSec;
    }

    /// <summary>The server's time in Unix seconds.</summary>
    public static long GetServerTime() => m_nServerTimeSec + Round(Clock.RealTime - m_nServerTimeSecStartup);

    /// <summary>Seconds until a server time; negative once it has passed.</summary>
    public static long GetServerRemainTime(long _t, long _offset = 0) => _t + _offset - GetServerTime();

    public static long GetServerRemainTime(long _t, float _offset) => _t + Round(_offset) - GetServerTime();

    public static long GetEndRemainTime(long _EndTime) => GetServerRemainTime(_EndTime);

    public static long DateTimeToUnixTime(DateTime _dt) => (_dt - UNIX_TIME).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A time beyond what a date can hold, even after a region's offset is added, is held at its edge.</summary>
    public static DateTime UnixTimeToDateTime(long _t) =>
        UNIX_TIME.AddSeconds(Math.Clamp(_t, EarliestTime, LatestTime));

    public static DateTime ServerTimeToDateTime(long _t) => ToLocalDateTime(UnixTimeToDateTime(_t));

    /// <summary>The region's wall clock. It follows the device until the server has sent its time.</summary>
    public static DateTime GetServerTimeToDateTime() =>
        m_nServerTimeSec != 0 ? ServerTimeToDateTime(GetServerTime()) : ToLocalDateTime(Clock.UtcNow);

    /// <summary>Moves a UTC time to the time zone of the server's region.</summary>
    public static DateTime ToLocalDateTime(DateTime _dt)
    {
        var utc = DateTime.SpecifyKind(_dt, DateTimeKind.Utc);
        if (ProjectSetting.IsTaiwanServer() || ProjectSetting.IsSouthEastAsiaServer())
            return utc.AddHours(8);
        if (ProjectSetting.IsKoreaServer() || ProjectSetting.IsJapanServer())
            return utc.AddHours(9);
        return utc.ToLocalTime();
    }

    public static DateTime ToUtcDateTime(DateTime _dt) =>
        DateTime.SpecifyKind(_dt, DateTimeKind.Local).ToUniversalTime();

    /// <summary>The device's clock, corrected to the server's.</summary>
    public static DateTime GetNowDateTime() => Clock.UtcNow.AddSeconds(m_nServerTimeOffSetSec);

    public static DateTime GetNowLocalDateTime() => ToLocalDateTime(GetNowDateTime());

    public static long GetNowUnixTime() => DateTimeToUnixTime(GetNowDateTime());

    /// <summary>What the device's clock will show when the server's reaches a time.</summary>
    public static DateTime GetEndDateTime(long _EndTime) => UnixTimeToDateTime(_EndTime - m_nServerTimeOffSetSec);

    public static float MillisecondToSecond(long _Time) => _Time * TIME_MSEC_TO_SECOND;

    /// <summary>Seconds until the next daily reset.</summary>
    public static long MorningFiveHourEndContentsRemainTime()
    {
        var now = GetServerTimeToDateTime();
        var reset = now.Date.AddHours(DailyResetHour);
        if (now.Hour >= DailyResetHour)
            reset = reset.AddDays(1);
        return (long)(reset - now).TotalSeconds;
    }

    private static int Round(float seconds) => (int)MathF.Round(seconds, MidpointRounding.ToEven);
}
