using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One of the three lengths for which a guild may rent its hall, as the guild settings price them.</summary>
public sealed record HallRentOption(long Gold, int Seconds, int GuildLevel)
{
    public const int Count = 3;
    public const int SecondsPerDay = 86400;

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    /// <summary>The most rent, in whole days, that a guild may hold.</summary>
    public static int LimitDays => Settings.Int("Guild_Agit_LimitSec") / SecondsPerDay;

    /// <summary>Positions up to this one may rent.</summary>
    public static int RentingPosition => Settings.Int("Agit_Rent");

    public int Days => Seconds / SecondsPerDay;

    /// <summary>Option 0, 1 or 2.</summary>
    public static HallRentOption Of(int option)
    {
        string prefix = $"Guild_Agit{option + 1}_";
        return new(Settings.Long(prefix + "cost"), Settings.Int(prefix + "sec"), Settings.Int(prefix + "LimiteLv"));
    }
}
