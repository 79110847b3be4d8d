namespace Qel;

/// <summary>What the war's bid pads share: the amount that a digit makes, when a bid may be sent, and the time left.</summary>
internal static class BidPadRules
{
    private const int NumberKey = 0;
    private const int MinusKey = 1;
    private const int BackKey = 3;
    private const int MaxKey = 4;

    /// <summary>
    /// The amount after a key of a pad (the number, minus, plus, back and max keys, in that order): a digit goes after
    /// the amount shown, back and minus drop the last digit, max gives the most. Null when the key changes nothing.
    /// </summary>
    public static long? AfterKey(int key, int digit, long amount, string shownDigits, long most, long cap) =>
        key switch
        {
            NumberKey => long.TryParse(shownDigits, out long typed) ? AppendDigit(typed, digit, cap) : cap,
            BackKey or MinusKey when amount != 0 => amount / 10,
            MaxKey => most,
            _ => null,
        };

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
