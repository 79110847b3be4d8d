namespace Qel.Sandbox;

/// <summary>A member's part in a round.</summary>
public sealed class MonarchFighter(Character member)
{
    public Character Member => member;
    public bool IsHere { get; set; }
    public int Kills { get; set; }
    public int Streak { get; set; }
    public int Deaths { get; set; }
    public uint Damage { get; set; }
}
