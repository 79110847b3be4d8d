namespace Qel.Sandbox;

/// <summary>A guild's bid for a domain.</summary>
public sealed class DomainBid
{
    public uint GuildId { get; set; }

    /// <summary>The guild's whole bid, taken from its gold when it was made.</summary>
    public long Gold { get; set; }

    /// <summary>How often the guild has bid since the bidding was prolonged.</summary>
    public int LateBids { get; set; }

    /// <summary>Set when the bid lost and its gold went back to the guild.</summary>
    public bool Refunded { get; set; }
}
