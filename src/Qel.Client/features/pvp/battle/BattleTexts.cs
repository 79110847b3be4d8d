namespace Qel;

/// <summary>The texts that the battle-record window's rows and popups share.</summary>
public static class BattleTexts
{
    /// <summary>The month, day, hour and minute of a fight, in the server's time; the minute has two digits.</summary>
    public static string FightTime(long serverTime)
    {
        var at = GameTimer.ServerTimeToDateTime(serverTime);
        return CLocalization.Format("Text_BattleTime", $"{at.Month}", $"{at.Day}", $"{at.Hour}", $"{at.Minute:00}");
    }
}
