namespace Qel.Sandbox;

/// <summary>A character's fights against other heroes in one week of duelling.</summary>
public sealed class DuelRecord
{
    /// <summary>The week that the points count for; an older record starts afresh.</summary>
    public int Week { get; set; }
    public int Points { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }

    public bool HasFought => Wins + Losses > 0;
}
