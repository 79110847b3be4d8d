namespace Qel.Sandbox;

/// <summary>A guild that has applied to the race, or whose members looked at it.</summary>
public sealed class RaceGuild
{
    public uint GuildId { get; set; }
    public bool Applied { get; set; }

    /// <summary>The points of a guild of heroes, who race without missions; by competition.</summary>
    public List<long> HeroPoints { get; set; } = [0, 0, 0];

    /// <summary>The tier mark that the guild reached in each competition's last ranking; 0 for none.</summary>
    public List<int> TierMarks { get; set; } = [0, 0, 0];

    public List<RaceMember> Members { get; set; } = [];

    public RaceMember? MemberOf(uint characterId) => Members.Find(member => member.CharacterId == characterId);

    public RaceMember Join(uint characterId) =>
        Entries.FindOrAdd(
            Members,
            member => member.CharacterId == characterId,
            () => new RaceMember { CharacterId = characterId }
        );
}
