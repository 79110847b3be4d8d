using Qel.Content;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Sandbox;

/// <summary>Opens zones as they are needed, with their NPCs and objects, and lets time pass in them.</summary>
public sealed class Zones : Feature
{
    public const uint Town = 4;
    public const uint Tutorial = 10101;
    public const int ChannelCount = 2;

    private const float TickSeconds = 0.1f;
    private const int BareMapSize = 128;

    private readonly SortedDictionary<long, Zone> _zones = [];
    private readonly Dictionary<uint, Ground> _grounds = [];
    private uint _lastObjectId = Roster.IdLimit;

    public static Table Maps => TableSet.Sample["MapData_New"];

    protected internal override void SetUp() => Every(TickSeconds, Tick);

    /// <summary>An id that no character and no other object has.</summary>
    public uint NewId() => ++_lastObjectId;

    public Zone? Find(long uid) => _zones.GetValueOrDefault(uid);

    public Ground GroundOf(uint mapId)
    {
        if (!_grounds.TryGetValue(mapId, out var ground))
            _grounds[mapId] = ground = new Ground(MapPlan.Find(Server.Options.ContentFolder, mapId) ?? BarePlan(mapId));
        return ground;
    }

    public Zone Open(uint mapId, int channel = 1)
    {
        if (Find(Zone.UidOf(mapId, channel)) is { } running)
            return running;

        var zone = new Zone(Maps.Get(mapId), channel, GroundOf(mapId));
        _zones.Add(zone.Uid, zone);
        foreach (var fixture in zone.Ground.Plan.Fixtures)
            zone.Add(Make(fixture), fixture.Position).Yaw = fixture.Yaw;
        Raise(new ZoneOpened(zone));
        return zone;
    }

    /// <summary>
    /// Takes a character out of its zone. A private zone ends when its last player leaves, unless a listener holds it.
    /// </summary>
    public void Leave(Character character, bool leavesTheGame = false)
    {
        if (character.Avatar.Zone is not { } zone)
            return;

        zone.Remove(character.Avatar, Departure.Teleport);
        var left = new ZoneLeft(zone, character, leavesTheGame);
        Raise(left);
        if (zone.IsPrivate && !zone.IsWatched && !left.IsHeld)
            Close(zone);
    }

    /// <summary>Ends a zone that nobody plays in any more: the next to enter its map opens a new one.</summary>
    public void Close(Zone zone)
    {
        if (Find(zone.Uid) == zone && _zones.Remove(zone.Uid))
            Raise(new ZoneClosed(zone));
    }

    // Level, empty ground stands in for a map that has a row but no plan.
    private static MapPlan BarePlan(uint mapId) =>
        new()
        {
            MapId = mapId,
            Width = BareMapSize,
            Depth = BareMapSize,
            Walkable = [.. Enumerable.Repeat(true, BareMapSize * BareMapSize)],
            Heights = new float[BareMapSize * BareMapSize],
            RegionCells = new uint[BareMapSize * BareMapSize],
            Start = new Vector3(BareMapSize / 2, 0, BareMapSize / 2),
        };

    private ZoneObject Make(FixturePlan fixture) =>
        fixture.Kind switch
        {
            OT_ACTOR_NPC_NORMAL or OT_ACTOR_NPC_ACTION => new Npc(NewId(), fixture),
            OT_OBJECT_INTERACTION => new Device(NewId(), fixture),
            OT_OBJECT_DESTROY => new Destructible(NewId(), fixture),
            _ => new Area(NewId(), fixture),
        };

    private void Tick()
    {
        foreach (var zone in _zones.Values.Where(zone => zone.IsWatched).ToList())
            Raise(new ZoneTicked(zone, TickSeconds));
    }
}
