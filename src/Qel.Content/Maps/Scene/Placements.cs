/*
 * Turns a map's start, portal, region, npc, object and monsters lines into plan records for the
 * server and PlacementNode markup for the scene, both drawn from the same values. The constructor
 * drives it: it creates Plan with its cell tables, then builds Nodes, and the methods that make
 * the nodes append to Plan's lists on the way. Siege lines go through SiegePlacements, which is
 * handed the same Plan and PlaceOf. Plan's lists are therefore full only once Nodes is built, and
 * PortalCells is worked out from them afterwards.
 */
using System.Xml.Linq;
using static Qel.GameDefine;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Content;

/// <summary>Turns a map's lines into the scene's placements and the server's plan together, so that the two agree.</summary>
internal sealed class Placements
{
    /// <summary>
    /// Added to the monster kind's id: kind 7 has batch 2007, however many packs it has.
    /// </summary>
    private const uint FirstMonsterBatch = 2000;
    private const uint FirstMonsterZone = 3000;
    private const float PortalRadius = 1.5f;
    private const float ArrivalDistance = 5;
    private const int Shown = 1;

    private readonly MapDescription _map;
    private readonly CellGrid _grid;

    public Placements(MapDescription map, CellGrid grid)
    {
        (_map, _grid) = (map, grid);
        (uint Batch, Area Area)[] regions = [.. map.All("region").Select(line => (line.Id(0), Area.Of(line)))];
        // Where regions overlap, the last line that contains a cell wins it. A cell in none gets 0
        // from the default tuple, so a region needs a batch other than 0.
        Plan = new MapPlan
        {
            MapId = map.Id,
            Width = grid.Size,
            Depth = grid.Size,
            Walkable = grid.Walkable,
            Heights = grid.Heights,
            RegionCells = grid.Map(point => regions.LastOrDefault(region => region.Area.Contains(point)).Batch),
            Start = PlaceOf(map.First("start")),
        };
        // The spreads run at once and in this order, so Plan must exist by now: Region reads its
        // RegionCells. Index comes before GroupBy so that zone numbers stay distinct across kinds.
        Nodes =
        [
            .. map.All("start", "portal").Select(Portal),
            .. map.All("region").Select(Region),
            .. map.All("npc").Select(Npc),
            .. map.All("object").Select(Device),
            .. map.All("monsters").Index().GroupBy(pack => pack.Item.Id(0)).SelectMany(Monsters),
            .. new SiegePlacements(map.Id, Plan, PlaceOf).Of(map),
        ];
    }

    public MapPlan Plan { get; }

    /// <summary>The children of the map manager's node.</summary>
    public List<XElement> Nodes { get; }

    /// <summary>
    /// Worked out anew on each read. Where two exits reach a cell, the one added to the plan first
    /// wins; a cell that none reaches gets 0.
    /// </summary>
    public uint[] PortalCells => _grid.Map(point => Plan.Portals.Find(portal => Covers(portal, point))?.Batch ?? 0);

    /// <summary>
    /// Start positions are in the same list but have ExitMap 0, which keeps them from covering
    /// cells.
    /// </summary>
    private static bool Covers(PortalPlan portal, Vector2 point) =>
        portal.ExitMap != 0 && Vector2.Distance(portal.Position.Flat, point) <= PortalRadius;

    private Vector3 PlaceOf(Statement line) => _grid.Stand(line.Pair("at"), line);

    private XElement Portal(Statement line)
    {
        bool isExit = line.Keyword == "portal";
        Vector2 exit = isExit ? line.Pair("to") : Vector2.Zero;
        // Someone who comes in by an exit is put 5 m ahead of it along its yaw, beyond the 1.5 m
        // in which its cells lie. A start position has no such cells, so its arrival is the spot
        // itself.
        Vector3 arrival = _grid.Stand(
            line.Pair("at") + Vector2.Heading(line.Yaw) * (isExit ? ArrivalDistance : 0),
            line
        );
        uint fare = (uint)line.Number("fare", 0);
        // The pair in to= is map, then portal: to=12,3 gives ExitMap 12 and ExitPortal 3.
        var portal = new PortalPlan(line.Id(0), PlaceOf(line), arrival, (uint)exit.X, (uint)exit.Y, fare);
        Plan.Portals.Add(portal);

        var node = new PlacementNode("CEditorPortal", "m_portalProperties", OT_PORTAL, _map.Id, portal.Batch);
        node.Place(portal.Position, line.Yaw, arrival);
        if (isExit)
            node.Show(line.Has("dungeon") ? "Object/DungeonPortal" : "Object/Portal");
        node["m_ePortalType"] =
            !isExit ? "PT_STARTPOSITION"
            : line.Has("dungeon") ? "PT_DUNGEON"
            : "PT_NORMAL";
        // Agrees with the plan record, whose IsOpen is left at its default of true; change the two
        // together.
        node["m_blAvailable"] = true;
        node["m_nShowType"] = Shown;
        node["m_nWarpIndex"] = portal.Warp;
        node["m_nExitMapID"] = portal.ExitMap;
        node["m_nExitPortalID"] = portal.ExitPortal;
        return node.Element;
    }

    private XElement Region(Statement line)
    {
        if (!Enum.TryParse(line.Word(2), out EZoneType type))
            throw line.Fault($"there is no zone type '{line.Word(2)}'");
        Plan.Regions.Add(new RegionPlan(line.Id(0), type));

        var node = new PlacementNode("CEditorZone", "m_zoneProperties", OT_ZONE, _map.Id, line.Id(0));
        node.Place(MiddleOf(line), 0);
        node.SetOnScript("m_eZoneType", type);
        node["m_strZoneName"] = line.Word(1);
        node["m_eZoneType"] = type;
        return node.Element;
    }

    /// <summary>Where a quest that names the region leads: its walkable cell that is nearest to the middle.</summary>
    private Vector3 MiddleOf(Statement region)
    {
        uint batch = region.Id(0);
        // Map visits cells in the order of the plan's tables, so i fits both. Cells that a later
        // region took over no longer count for this one.
        Vector2[] cells = [.. _grid.Map(p => p).Where((_, i) => _grid.Walkable[i] && Plan.RegionCells[i] == batch)];
        if (cells.Length == 0)
            throw region.Fault("the region has no walkable ground");

        // The mean can fall outside the region, as with a ring or an L, so the nearest of its own
        // cells is taken instead.
        Vector2 middle = cells.Aggregate(Vector2.Add) / cells.Length;
        return _grid.At(cells.MinBy(cell => Vector2.Distance(cell, middle)));
    }

    /// <summary>
    /// The batch defaults to the NPC's id, so a second copy of an NPC needs batch= to be told
    /// apart. A missing icon= or warps= is null and leaves its attribute out.
    /// </summary>
    private XElement Npc(Statement line)
    {
        (uint batch, uint store) = ((uint)line.Number("batch", line.Id(0)), (uint)line.Number("store", 0));
        Plan.Fixtures.Add(new FixturePlan(OT_ACTOR_NPC_NORMAL, batch, line.Id(0), PlaceOf(line), line.Yaw, store));

        var node = new PlacementNode("CEditorNpc", "m_npcProperties", OT_ACTOR_NPC_NORMAL, _map.Id, batch);
        node.Place(PlaceOf(line), line.Yaw);
        node.Show($"Actor/Npc/{line.Word(1)}", $"Npc_{line.Word(1)}");
        node["m_nDBIndex"] = line.Id(0);
        node["m_nShowType"] = Shown;
        node["m_nIconType"] = line.Option("icon");
        node["m_nStoreID"] = store;
        node["m_listTeleport_ID"] = line.Option("warps");
        return node.Element;
    }

    private XElement Device(Statement line)
    {
        EObjectBaseType kind = line.Has("breakable") ? OT_OBJECT_DESTROY : OT_OBJECT_INTERACTION;
        uint batch = (uint)line.ToNumber(line.Required("batch"));
        Plan.Fixtures.Add(new FixturePlan(kind, batch, line.Id(0), PlaceOf(line), line.Yaw));

        var node = new PlacementNode("CEditorObject", "m_objectProperties", kind, _map.Id, batch);
        node.Place(PlaceOf(line), line.Yaw);
        node.Show($"Object/{line.Word(1)}");
        node["m_objectType"] = kind;
        node["m_nDBIndex"] = line.Id(0);
        node["m_nShowType"] = Shown;
        return node.Element;
    }

    /// <summary>One batch for a kind of monster, and a zone for each of its packs.</summary>
    private IEnumerable<XElement> Monsters(IGrouping<uint, (int Number, Statement Line)> packs)
    {
        (Statement first, uint batch) = (packs.First().Line, FirstMonsterBatch + packs.Key);
        var node = new PlacementNode("CEditorMonster", "m_monsterProperties", OT_ACTOR_MONSTER, _map.Id, batch);
        // The kind's place, yaw, model, name and icon come from its first line; those on later
        // lines of the same kind have no effect on this node.
        node.Place(PlaceOf(first), first.Yaw);
        node.Show($"Actor/Monster/{first.Word(1)}", $"Monster_{first.Word(1)}");
        node["m_nDBIndex"] = packs.Key;
        node["m_nShowType"] = Shown;
        node["m_nIconType"] = first.Option("icon");
        foreach ((int entry, (int number, Statement line)) in packs.Index())
        {
            (float radius, int count) = (line.Number("radius", 6), (int)line.Number("count", 1));
            float respawn = line.Number("respawn", 15);
            var pack = new SpawnPlan(
                batch,
                packs.Key,
                PlaceOf(line),
                radius,
                count,
                respawn,
                (uint)line.Number("guards", 0)
            );
            Plan.Monsters.Add(pack);
            uint zone = FirstMonsterZone + (uint)number;
            node[$"m_listMonsterZone[{entry}].m_nMonsterZoneIndex"] = zone;
            node[$"m_listMonsterZone[{entry}].m_nSpawnCount"] = count;
            yield return MonsterZone(pack, zone);
        }
        // Comes after its zones, once the loop has given it an entry for each.
        yield return node.Element;
    }

    private XElement MonsterZone(SpawnPlan pack, uint batch)
    {
        // Six points at half the radius, 60° apart: 3 m out for a radius of 6. Those off walkable
        // ground are dropped, so with the centre the zone has one to seven sub-positions.
        IEnumerable<Vector3> ring = Enumerable
            .Range(0, 6)
            .Select(i => pack.Center.Flat + Vector2.Heading(i * 60) * pack.Radius / 2)
            .Where(_grid.IsWalkable)
            .Select(_grid.At);
        var node = new PlacementNode("CEditorMonsterZone", "m_monsterZoneProperties", OT_MONSTER_ZONE, _map.Id, batch);
        node.Place(pack.Center, 0, [pack.Center, .. ring]);
        node.SetOnScript("m_vSize", pack.Radius * 2);
        // Cuts off the fraction, while m_vSize keeps it: a radius of 6.5 gives 6 here and 13
        // there.
        node["m_nRadius"] = (int)pack.Radius;
        node["m_vSafePosition"] = pack.Center.Text;
        return node.Element;
    }
}
