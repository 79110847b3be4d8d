namespace Qel;

/// <summary>The texts that the battle-record window's rows and popups share.</summary>
public static class BattleTexts
{
    private const long SecondsPerMinute = 60;
    private const long SecondsPerHour = 3600;
    private const long SecondsPerDay = 86400;

    /// <summary>The month, day, hour and minute of a fight, in the server's time; the minute has two digits.</summary>
    public static string FightTime(long serverTime)
    {
        var at = GameTimer.ServerTimeToDateTime(serverTime);
        return CLocalization.Format("Text_BattleTime", $"{at.Month}", $"{at.Day}", $"{at.Hour}", $"{at.Minute:00}");
    }

    /// <summary>Seconds under a minute, else hours and minutes, with the days before them when there are any.</summary>
    public static string WantedTimeLeft(long seconds)
    {
        if (seconds < 1)
            return CLocalization.GetValue("Text_TimeOut");
        if (seconds <= SecondsPerMinute)
            return $"{seconds}{CLocalization.GetValue("sys_second")}";

        long days = seconds >= SecondsPerDay ? seconds / SecondsPerDay : 0;
        seconds %= SecondsPerDay;
        long hours = seconds >= SecondsPerHour ? seconds / SecondsPerHour : 0;
        seconds %= SecondsPerHour;
        long minutes = seconds >= SecondsPerMinute ? seconds / SecondsPerMinute : 0;
        string time = $"{hours}{CLocalization.GetValue("sys_time")} {minutes}{CLocalization.GetValue("sys_minute")}";
        return days >= 1 ? $"{days}{CLocalization.GetValue("sys_day")}{time}" : time;
    }
}
