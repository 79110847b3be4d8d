namespace Qel;

/// <summary>What the war's bid pads share: the amount that a digit makes, when a bid may be sent, and the time left.</summary>
internal static class BidPadRules
{
    /// <summary>The amount with a digit typed after it, never above the cap.</summary>
    public static long AppendDigit(long amount, int digit, long cap) =>
        amount > (cap - digit) / 10 ? cap : Math.Min(amount * 10 + digit, cap);

    /// <summary>
    /// A bid must reach the least and stay within the guild's gold; once the time is up only the most that the guild
    /// can offer may still be sent.
    /// </summary>
    public static bool IsAllowed(long bid, long least, long most, long funds, float timeLeft) =>
        bid switch
        {
            _ when bid <= 0 || bid < least || bid > funds => false,
            _ when bid >= most => true,
            _ => timeLeft > 0,
        };

    /// <summary>"Time left : " and the time, or no hours and no minutes once the end has passed.</summary>
    public static string RemainTimeText(long end)
    {
        long left = GameTimer.GetServerRemainTime(end);
        string time =
            left < 1
                ? $"00{CLocalization.GetValue("sys_time")}00{CLocalization.GetValue("sys_minute")}"
                : StringHelper.TimeFormatString(left, true, true);
        return $"{CLocalization.GetValue("Text_RemainTime")} : {time}";
    }
}
