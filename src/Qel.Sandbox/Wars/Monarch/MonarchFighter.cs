namespace Qel.Sandbox;

/// <summary>
/// A fighter's part in a round: a character of this world, or a champion's fighter in a match fought far away,
/// known here only by name.
/// </summary>
public sealed class MonarchFighter
{
    public MonarchFighter(Character member)
        : this(member.Id, member.Name, member) { }

    private MonarchFighter(uint id, string name, Character? member) => (Id, Name, Member) = (id, name, member);

    public static MonarchFighter FarAway(uint id, string name) => new(id, name, null);

    public uint Id { get; }
    public string Name { get; }

    /// <summary>The character, for one who fights in this world's battle map; null for one far away.</summary>
    public Character? Member { get; }

    public bool IsHere { get; set; }
    public int Kills { get; set; }
    public int Streak { get; set; }
    public int Deaths { get; set; }
    public uint Damage { get; set; }
}
