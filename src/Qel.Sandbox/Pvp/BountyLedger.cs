namespace Qel.Sandbox;

/// <summary>A character's bounty counters, and the diamonds that wait for it to collect them.</summary>
public sealed class BountyLedger
{
    /// <summary>The day that <see cref="TodayCount"/> counts.</summary>
    public int Day { get; set; }
    public int TodayCount { get; set; }
    public int TotalCount { get; set; }
    public int CompletedCount { get; set; }
    public int CancelledCount { get; set; }

    /// <summary>Rewards for killing heroes with a bounty, less the board's brokerage.</summary>
    public int RewardWaiting { get; set; }

    /// <summary>Bounties of the character's that ran out with their target alive.</summary>
    public int RefundWaiting { get; set; }
}
