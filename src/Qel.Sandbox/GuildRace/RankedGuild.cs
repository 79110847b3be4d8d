namespace Qel.Sandbox;

/// <summary>A guild's place in a ranking, as it was when the ranking was drawn up.</summary>
public sealed class RankedGuild
{
    public uint GuildId { get; set; }
    public int Rank { get; set; }
    public string Name { get; set; } = "";
    public short Mark { get; set; }
    public long Points { get; set; }
    public long Synergy { get; set; }
    public long Total => Points + Synergy;
}
