using Qel.Content;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Sandbox;

/// <summary>
/// One domain's battlefield: the guilds that fight there, each as a team with a guard stone, lord first and then the
/// standing bids from the highest down. A team whose stone falls is beaten; the last team whose stone stands wins.
/// It is saved with how much of each stone is left, so that a battle that a restart cut short can still be decided.
/// </summary>
public sealed class DomainField
{
    public const byte FirstTeam = 5;
    public const byte LastTeam = 10;

    private readonly Dictionary<byte, Destructible> _stones = [];
    private Zone? _zone;

    /// <summary>For the save file.</summary>
    public DomainField() { }

    public DomainField(int mapId, IEnumerable<uint> guildIds)
    {
        MapId = mapId;
        byte team = FirstTeam;
        foreach (var guildId in guildIds.Take(LastTeam - FirstTeam + 1))
            Guilds[team++] = guildId;
    }

    public int MapId { get; init; }

    /// <summary>The guild of each team.</summary>
    public Dictionary<byte, uint> Guilds { get; } = [];

    /// <summary>The share of its health that each team's stone had after its latest blow; a team missing is whole.</summary>
    public Dictionary<byte, double> StoneHealth { get; } = [];

    /// <summary>Set once the battle has a result: nobody enters any more.</summary>
    public bool IsOver { get; set; }

    /// <summary>The team that won the battle once it is over; 0 for a draw.</summary>
    public byte Winner { get; set; }

    /// <summary>The zone the battle is fought in, once somebody has entered it since the sandbox started.</summary>
    public Zone? Zone => _zone;

    public IReadOnlyCollection<Destructible> Stones => _stones.Values;

    public byte TeamOf(uint guildId) => Guilds.FirstOrDefault(pair => pair.Value == guildId).Key;

    public uint GuildOf(byte team) => Guilds.GetValueOrDefault(team);

    /// <summary>The start portal of a team's camp, which its fighters enter at and rise again at.</summary>
    public uint CampOf(byte team) =>
        TableSet.Sample["MapData_Domain"].Find(MapId)?.UInt($"DomainRespawn{team - FirstTeam + 1}") ?? 0;

    public static bool IsGuardStone(FixturePlan fixture, out byte team)
    {
        team = 0;
        if (fixture.Kind != OT_OBJECT_DESTROY)
            return false;

        int attached = TableSet.Sample["ObjectDataDestroy"].Find(fixture.Index)?.Int("TeamAttach") ?? 0;
        team = (byte)Math.Clamp(attached, 0, LastTeam);
        return attached is >= FirstTeam and <= LastTeam;
    }

    /// <summary>
    /// Puts up a whole guard stone for every team of the map, in place of any left from an earlier battle. A team that no
    /// guild fights in keeps its stone too, since the battle board and the catapults list every stone of the map, but
    /// that stone belongs to nobody in the battle and decides nothing.
    /// </summary>
    public void Prepare(Zone zone, Func<uint> newId)
    {
        _zone = zone;
        _stones.Clear();
        StoneHealth.Clear();
        foreach (var old in zone.All<Destructible>().Where(thing => IsGuardStone(thing.Plan, out _)))
            zone.Remove(old);

        foreach (var fixture in zone.Ground.Plan.Fixtures)
        {
            if (!IsGuardStone(fixture, out byte team))
                continue;

            var stone = new Destructible(newId(), fixture) { Team = team, StaysFallen = true };
            zone.Add(stone, fixture.Position).Yaw = fixture.Yaw;
            if (Guilds.ContainsKey(team))
                _stones[team] = stone;
        }
    }

    public bool Owns(Destructible thing) => _stones.GetValueOrDefault(thing.Team) == thing;

    /// <summary>The stone of a team that no guild fights in.</summary>
    public bool IsUnclaimed(Destructible thing) => IsGuardStone(thing.Plan, out _) && !Owns(thing);

    /// <summary>Keeps how much of a team's stone is left after a blow.</summary>
    public void NoteHealth(Destructible stone)
    {
        if (Owns(stone) && stone.MaxHp > 0)
            StoneHealth[stone.Team] = (double)Math.Max(0, stone.Hp) / stone.MaxHp;
    }

    /// <summary>The teams whose guard stone stands; a stone nobody has put up yet stands whole.</summary>
    public List<byte> Standing() => [.. Guilds.Keys.Where(IsStanding)];

    private bool IsStanding(byte team) =>
        _stones.TryGetValue(team, out var stone) ? !stone.IsDead : HealthShare(team) > 0;

    /// <summary>
    /// The team whose guard stone has the most of its health left, or 0 when several share the most: when time runs
    /// out, the battle goes to the stone that held best.
    /// </summary>
    public byte Leader()
    {
        var shares = Guilds.Keys.ToDictionary(team => team, HealthShare);
        double best = shares.Values.DefaultIfEmpty().Max();
        var leaders = shares.Where(pair => pair.Value == best).Select(pair => pair.Key).ToList();
        return leaders.Count == 1 ? leaders[0] : (byte)0;
    }

    private double HealthShare(byte team) => StoneHealth.GetValueOrDefault(team, 1);
}
