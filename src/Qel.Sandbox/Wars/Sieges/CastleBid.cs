namespace Qel.Sandbox;

/// <summary>A guild's bid for the next siege of a castle.</summary>
public sealed class CastleBid
{
    public uint GuildId { get; set; }

    /// <summary>The guild's whole bid, taken from its gold when it was made.</summary>
    public long Gold { get; set; }

    /// <summary>Set when the bid lost and its gold went back to the guild.</summary>
    public bool Refunded { get; set; }
}
