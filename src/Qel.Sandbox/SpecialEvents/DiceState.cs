namespace Qel.Sandbox;

/// <summary>Where a character stands on the dice board, and what it has used since the counters were last reset.</summary>
public sealed class DiceState
{
    /// <summary>0 to 27; the start is 0.</summary>
    public int Cell { get; set; }
    public int Rounds { get; set; }
    public int Board { get; set; }
    public int NormalRolls { get; set; }
    public int CashRolls { get; set; }
    public int BoardsBought { get; set; }

    /// <summary>The day or week of the counters, as <see cref="DiceBoard"/> counts them.</summary>
    public int CountedIn { get; set; } = -1;
    public long LastReset { get; set; }
    public HashSet<int> ClaimedRewards { get; set; } = [];
}
