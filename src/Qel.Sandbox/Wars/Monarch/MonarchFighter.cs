namespace Qel.Sandbox;

/// <summary>
/// A fighter's part in a round: a character of this world, or a champion's fighter in a match fought far away,
/// known here only by name. The save file keeps the fighter by its id.
/// </summary>
public sealed class MonarchFighter
{
    private Character? _member;

    /// <summary>For the save file.</summary>
    public MonarchFighter() { }

    public MonarchFighter(Character member) => (Id, Name, _member) = (member.Id, member.Name, member);

    public static MonarchFighter FarAway(uint id, string name) =>
        new()
        {
            Id = id,
            Name = name,
            IsFarAway = true,
        };

    public uint Id { get; init; }
    public string Name { get; init; } = "";

    /// <summary>A champion's fighter of a match fought far away, who is no character here.</summary>
    public bool IsFarAway { get; init; }

    /// <summary>The character, for one who fights in this world's battle map; null for one far away.</summary>
    public Character? Member => _member;

    public bool IsHere { get; set; }
    public int Kills { get; set; }
    public int Streak { get; set; }
    public int Deaths { get; set; }
    public uint Damage { get; set; }

    /// <summary>Finds the fighter's character again after a restart; one that has gone since stays unknown.</summary>
    public void Rejoin(Roster roster)
    {
        if (!IsFarAway)
            _member = roster.Find(Id);
    }
}
