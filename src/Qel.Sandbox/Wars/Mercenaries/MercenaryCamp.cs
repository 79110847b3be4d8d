namespace Qel.Sandbox;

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
