namespace Qel.Sandbox;

/// <summary>
/// The castles between sieges. Each has a map of its own on the castle's ground, of the same name as the siege's map,
/// where its visitors go by their own names. Its gates stand open while the castle gate is open, and shut while it is
/// shut; one that fell in the siege hangs open, grey, until the castle's keeper has it restored.
/// </summary>
public sealed class CastleGates : Feature
{
    /// <summary>The castle, by its siege's map, of each open zone of a castle between sieges.</summary>
    private readonly Dictionary<Zone, int> _castleOf = [];

    private CastleRoll Castles => World.Saved<CastleRoll>();

    protected internal override void SetUp()
    {
        Listen<ZoneOpened>(e =>
        {
            if (CastleMapOf(e.Zone.MapId) is not { } castleMap)
                return;

            _castleOf[e.Zone] = castleMap;
            Show(e.Zone);
        });
        // The gate moves at the keeper's word, a siege fells gates and the keeper restores them: each is seen soon.
        Listen<ZoneTicked>(e => Show(e.Zone));
    }

    /// <summary>The zones of castles between sieges that are open now.</summary>
    public IEnumerable<Zone> OpenZones => _castleOf.Keys;

    public static bool IsPeacetimeMap(uint mapId) =>
        Zones.Maps.Find(mapId)?.Enum<EMapType>("MapType") == EMapType.MT_CASTLE_NORMAL;

    /// <summary>The castle whose map between sieges this is, or nothing for any other map.</summary>
    public Castle? CastleOf(uint peacetimeMap) =>
        CastleMapOf(peacetimeMap) is { } castleMap ? Castles.Find(castleMap) : null;

    private int? CastleMapOf(uint peacetimeMap)
    {
        if (!IsPeacetimeMap(peacetimeMap))
            return null;

        return Castles.Castles.Find(castle => IsSameCastle(peacetimeMap, castle.MapId))?.MapId;
    }

    private static bool IsSameCastle(uint map, int castleMap) =>
        Zones.Maps.Get(map).Cell("Name") == Zones.Maps.Get((uint)castleMap).Cell("Name");

    private void Show(Zone zone)
    {
        if (!_castleOf.TryGetValue(zone, out int castleMap) || Castles.Find(castleMap) is not { } castle)
            return;

        var parts = Use<SiegeFight>().ObjectsOf((uint)castleMap);
        foreach (var gate in zone.All<Device>().Where(device => device.Plan.Part != 0))
        {
            bool isFallen = parts?.Find(gate.Plan.Part) is { Hp: < 1 };
            gate.Set(isOn: castle.GateOpen || isFallen, isAvailable: !isFallen);
        }
    }
}
