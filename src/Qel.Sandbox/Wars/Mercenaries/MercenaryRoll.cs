namespace Qel.Sandbox;

/// <summary>The guilds of this week's sieges, each with its mercenaries; saved with the world.</summary>
public sealed class MercenaryRoll
{
    public List<MercenaryCamp> Camps { get; set; } = [];

    /// <summary>When the last siege began, in server seconds; 0 before the first.</summary>
    public long LastWarStart { get; set; }

    public MercenaryCamp? Find(int mapId, uint guildId) =>
        Camps.Find(camp => camp.MapId == mapId && camp.GuildId == guildId);

    public List<MercenaryCamp> AtCastle(int mapId) => Camps.FindAll(camp => camp.MapId == mapId);

    /// <summary>The camp that has hired this character, if any.</summary>
    public MercenaryCamp? Serving(uint characterId) =>
        Camps.Find(camp => camp.PlaceOf(characterId)?.Standing == MercenaryStanding.Hired);
}

/// <summary>One guild's side in a castle's siege, and the mercenaries it recruits for it.</summary>
public sealed class MercenaryCamp
{
    public int MapId { get; set; }
    public uint GuildId { get; set; }

    /// <summary>1 defends the castle; 2 to 4 attack it.</summary>
    public byte Team { get; set; }

    public bool Recruiting { get; set; }
    public byte Wanted { get; set; }

    /// <summary>Who may apply: 0 allies, 1 allies and players without a guild, 2 anyone but enemies.</summary>
    public byte Type { get; set; }

    public int JoinReward { get; set; }
    public int VictoryReward { get; set; }

    /// <summary>The diamonds that the recruiter has put into the recruitment, and who that was.</summary>
    public int Paid { get; set; }

    public uint RecruiterId { get; set; }

    /// <summary>Numbers go to applicants in turn and stay with them when they are hired.</summary>
    public ushort NextNumber { get; set; } = 1;

    public List<MercenaryPlace> Places { get; set; } = [];

    public MercenaryPlace? PlaceOf(uint characterId) => Places.Find(place => place.CharacterId == characterId);

    public List<MercenaryPlace> InStanding(MercenaryStanding standing) =>
        Places.FindAll(place => place.Standing == standing);
}

/// <summary>Where one character stands with a camp: applied, hired, or how that ended.</summary>
public sealed class MercenaryPlace
{
    public uint CharacterId { get; set; }
    public ushort Number { get; set; }
    public MercenaryStanding Standing { get; set; }
    public int Contribution { get; set; }

    /// <summary>The diamonds paid to the mercenary when the siege ended.</summary>
    public int Reward { get; set; }

    /// <summary>Whether the character ever served the camp, so that the results list him.</summary>
    public bool Served => Standing is MercenaryStanding.Hired or MercenaryStanding.Left or MercenaryStanding.Banished;
}

public enum MercenaryStanding
{
    Applied,
    Rejected,
    Withdrew,
    Hired,
    Released,
    Banished,
    Left,
}
