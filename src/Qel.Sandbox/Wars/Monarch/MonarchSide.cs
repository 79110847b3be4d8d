namespace Qel.Sandbox;

/// <summary>One side of a monarch war match: its guild, and what each member who came has done in the battle.</summary>
public sealed class MonarchSide
{
    /// <summary>For the save file.</summary>
    public MonarchSide() { }

    public MonarchSide(int team, MonarchWarDraw.Entry? entry) => (Team, Entry) = (team, entry);

    public int Team { get; init; }

    /// <summary>Null for the empty side of a guild that was drawn alone.</summary>
    public MonarchWarDraw.Entry? Entry { get; init; }

    public uint GuildId => Entry?.GuildId ?? 0;

    /// <summary>Every member who has entered this round, by character id.</summary>
    public Dictionary<uint, MonarchFighter> Fighters { get; } = [];

    /// <summary>How many revivals the side has spent, in the warnings already given: 0 to 3.</summary>
    public int WarningsGiven { get; set; }

    public bool HasCome => Fighters.Count > 0;

    public int Kills => Fighters.Values.Sum(fighter => fighter.Kills);

    public int Deaths => Fighters.Values.Sum(fighter => fighter.Deaths);

    public uint Damage => Fighters.Values.Aggregate(0u, (sum, fighter) => unchecked(sum + fighter.Damage));

    /// <summary>The members in the map who still have a revival left.</summary>
    public int Survivors(int revivals) => Fighters.Values.Count(fighter => fighter.IsHere && fighter.Deaths < revivals);

    /// <summary>The characters of the side who are in the battle map.</summary>
    public IEnumerable<Character> Here =>
        Fighters.Values.Where(fighter => fighter.IsHere).Select(fighter => fighter.Member).OfType<Character>();

    /// <summary>A fighter of a match fought far away, who is never here.</summary>
    public MonarchFighter JoinFarAway(uint id, string name) =>
        Fighters.TryGetValue(id, out var fighter) ? fighter : Fighters[id] = MonarchFighter.FarAway(id, name);

    public MonarchFighter Join(Character member)
    {
        if (!Fighters.TryGetValue(member.Id, out var fighter))
            fighter = Fighters[member.Id] = new MonarchFighter(member);
        fighter.IsHere = true;
        return fighter;
    }
}
