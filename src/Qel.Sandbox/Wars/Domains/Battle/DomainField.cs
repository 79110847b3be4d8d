using Qel.Content;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Sandbox;

/// <summary>
/// One domain's battlefield: the guilds that fight there, each as a team with a guard stone, lord first and then the
/// standing bids from the highest down. A team whose stone falls is beaten; the last team whose stone stands wins.
/// </summary>
public sealed class DomainField
{
    public const byte FirstTeam = 5;
    public const byte LastTeam = 10;

    private readonly Dictionary<byte, uint> _guilds = [];
    private readonly Dictionary<byte, Destructible> _stones = [];

    public DomainField(Domain domain, IEnumerable<uint> guildIds)
    {
        Domain = domain;
        byte team = FirstTeam;
        foreach (var guildId in guildIds.Take(LastTeam - FirstTeam + 1))
            _guilds[team++] = guildId;
    }

    public Domain Domain { get; }

    public int MapId => Domain.MapId;

    /// <summary>The zone the battle is fought in, once somebody has entered it.</summary>
    public Zone? Zone { get; private set; }

    /// <summary>Set once the battle has a result: nobody enters any more.</summary>
    public bool IsOver { get; set; }

    public IReadOnlyDictionary<byte, uint> Guilds => _guilds;

    public IReadOnlyCollection<Destructible> Stones => _stones.Values;

    public byte TeamOf(uint guildId) => _guilds.FirstOrDefault(pair => pair.Value == guildId).Key;

    public uint GuildOf(byte team) => _guilds.GetValueOrDefault(team);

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
        Zone = zone;
        _stones.Clear();
        foreach (var old in zone.All<Destructible>().Where(thing => IsGuardStone(thing.Plan, out _)))
            zone.Remove(old);

        foreach (var fixture in zone.Ground.Plan.Fixtures)
        {
            if (!IsGuardStone(fixture, out byte team))
                continue;

            var stone = new Destructible(newId(), fixture) { Team = team, StaysFallen = true };
            zone.Add(stone, fixture.Position).Yaw = fixture.Yaw;
            if (_guilds.ContainsKey(team))
                _stones[team] = stone;
        }
    }

    public bool Owns(Destructible thing) => _stones.GetValueOrDefault(thing.Team) == thing;

    /// <summary>The stone of a team that no guild fights in.</summary>
    public bool IsUnclaimed(Destructible thing) => IsGuardStone(thing.Plan, out _) && !Owns(thing);

    /// <summary>The teams whose guard stone stands; a stone nobody has put up yet stands whole.</summary>
    public List<byte> Standing() =>
        [.. _guilds.Keys.Where(team => _stones.GetValueOrDefault(team) is not { IsDead: true })];

    /// <summary>
    /// The team whose guard stone has the most of its health left, or 0 when several share the most: when time runs
    /// out, the battle goes to the stone that held best.
    /// </summary>
    public byte Leader()
    {
        var shares = _guilds.Keys.ToDictionary(team => team, HealthShare);
        double best = shares.Values.DefaultIfEmpty().Max();
        var leaders = shares.Where(pair => pair.Value == best).Select(pair => pair.Key).ToList();
        return leaders.Count == 1 ? leaders[0] : (byte)0;
    }

    private double HealthShare(byte team) =>
        _stones.TryGetValue(team, out var stone) && stone.MaxHp > 0 ? (double)stone.Hp / stone.MaxHp : 1;
}
