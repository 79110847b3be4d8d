namespace Qel.Sandbox;

/// <summary>How one castle's siege stands: its sides once they have changed, and its winner once it is over.</summary>
public sealed class CastleSiege
{
    /// <summary>The sides since the castle last changed hands; nothing while it has not.</summary>
    public SiegeSides? ChangedSides { get; set; }

    /// <summary>When the castle last changed hands, in server seconds: the start of its present phase.</summary>
    public long ChangedAt { get; set; }

    /// <summary>The siege here is over, at the war's end or because the taker held the castle through his phase.</summary>
    public bool IsOver { get; set; }

    /// <summary>The team that won, 0 for none, once the siege here is over.</summary>
    public byte WinnerTeam { get; set; }

    public uint WinnerGuildId { get; set; }

    /// <summary>The winner took the castle from its holder.</summary>
    public bool IsWonByAttack { get; set; }
}
