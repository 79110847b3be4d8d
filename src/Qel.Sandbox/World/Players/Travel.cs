using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Moves players against or without their asking.</summary>
public sealed class Travel : Feature
{
    private const int RandomWarpEvent = 1;
    private const float RandomWarpRadius = 60;
    private const float PortalClearance = 4;

    /// <summary>Each visitor of a map that warps its visitors is warped on a clock of its own, from its arrival.</summary>
    private readonly Dictionary<Character, Alarm> _randomWarps = [];

    protected internal override void SetUp()
    {
        On(CS_ZONE_PLAYER_FORCE_MOVE_REQ, player => Send(player, Zones.Town));
        Use<ItemUse>().Handle(EItemConsumptionType.ICT_TELEPORT, (player, _) => TeleportAtRandom(player));
        Use<ItemUse>().Handle(EItemConsumptionType.ICT_TELEPORT_TOWN, (player, _) => ReturnToTown(player));
        Listen<MapEntered>(e => ScheduleRandomWarps(e.Character));
        Command("warp [MAP] [PORTAL]", "Sends you to a map, by its number or name; alone, lists the maps", Warp);
        Command("goto X Z", "Teleports you within the map", GoTo);
        Command("where", "Tells your map and position", TellPlace);
        Command("randomwarp", "Starts this map's clock of random warps afresh", (player, _) =>
            ScheduleRandomWarps(player)
        );
    }

    /// <summary>Sends a player to a portal, of this map or another. Portal 0 is the map's start.</summary>
    public void Send(Character player, uint mapId, uint portal = 0, ErrorCode reason = ErrorCode.ERR_SUCCESS)
    {
        var plan = Use<Zones>().GroundOf(mapId).Plan;
        if (mapId == player.MapId)
            Teleport(player, plan.Portals.Find(way => way.Batch == portal)?.Arrival ?? plan.Start);
        else
            SendAway(player, mapId, portal, reason);
    }

    private static void SendAway(Character player, uint mapId, uint portal, ErrorCode reason)
    {
        player.Send(Messages.Result(SC_ZONE_PLAYER_MOVE_FORCE_ACK, reason).Add(mapId).Add(portal));

        // The client tells of a plain move itself ("You are being moved to …"), so a command that made one is answered.
        if (reason == ErrorCode.ERR_SUCCESS)
            player.AnsweredByTheClient();
    }

    private void ReturnToTown(Character player)
    {
        Warps.RequireWarpingAllowed(player);
        Send(player, Zones.Town);
    }

    /// <summary>Moves a player within its zone.</summary>
    public void Teleport(Character player, Vector3 position)
    {
        var avatar = player.Avatar;
        if (avatar.Zone is not { } zone)
            return;

        // Its own client keeps what it has; the others see it vanish and appear.
        ZoneObject[] seen = [.. avatar.Seen];
        var from = avatar.Position;
        zone.Remove(avatar, Departure.Teleport);
        zone.Add(avatar, position).Seen.UnionWith(seen);
        avatar.Teleported = (from, avatar.Position);
        player.Send(new CNetMsg(SC_ZONE_PLAYER_TELEPORT_ACK).Add(position.X).Add(position.Z));
        Use<Sight>().Reveal(avatar);
    }

    /// <summary>Moves a player to some place that it could have walked to, as a teleport scroll does.</summary>
    public void TeleportAtRandom(Character player)
    {
        const int Tries = 10;
        if (player.Avatar is not { Zone.Ground: var ground, Position: var from })
            return;

        var places = Enumerable.Range(0, Tries).Select(_ => ground.Near(from, RandomWarpRadius, Dice));
        Teleport(
            player,
            places.FirstOrDefault(place => ground.Way(from, place).Count > 0 && IsClearOfPortals(ground, place), from)
        );
    }

    /// <summary>
    /// A place off every portal's ring, which would take the player away at once or hold him with its fare's question
    /// the moment he lands.
    /// </summary>
    private static bool IsClearOfPortals(Ground ground, Vector3 place)
    {
        foreach (var portal in ground.Plan.Portals)
        {
            if (Vector3.Distance(portal.Position with { Y = 0 }, place with { Y = 0 }) < PortalClearance)
                return false;
        }
        return true;
    }

    private static void TellPlace(Character player, Arguments args)
    {
        var (name, position) = (Zones.Maps.Get(player.MapId).Text("Name"), player.Avatar.Position);
        player.Tell($"{name} ({player.MapId}) at {position.X:0} {position.Z:0}");
    }

    /// <summary>The list of maps is long, so it comes only when asked for, not after every mistyped name.</summary>
    private void Warp(Character player, Arguments args)
    {
        if (args.Count == 0)
        {
            player.TellList("Maps:", Zones.Maps.Select(row => $"{row.Key} {row.Text("Name")}"));
            return;
        }

        var wanted = args.Text(0);
        var map = Zones.Maps.Find(wanted)
            ?? Zones.Maps.FirstOrDefault(row => row.Text("Name").Contains(wanted, StringComparison.OrdinalIgnoreCase));
        if (map is null)
            throw new CommandException($"No map \"{wanted}\". /warp alone lists them.");

        // The client announces the move as soon as it is told of it, so a map that would turn the player away
        // refuses here, before the announcement.
        var mapId = map.UInt("Index");
        if (mapId != player.MapId)
            Use<ZoneEntry>().RequireAdmission(player, mapId);
        Send(player, mapId, (uint)args.IntOr(1, 0));
    }

    private void GoTo(Character player, Arguments args)
    {
        var position = new Vector3(args.Int(0), 0, args.Int(1));
        if (player.Avatar.Zone?.Ground.IsWalkable(position) != true)
            throw new CommandException("Nobody can stand there.");
        Teleport(player, position);
    }

    /// <summary>Tells the client when the next warp comes, which it learns from the map's interval.</summary>
    private void ScheduleRandomWarps(Character player)
    {
        _randomWarps.Remove(player, out var last);
        last?.Cancel();
        if (
            player.Avatar.Zone is not { } zone
            || zone.Map.Int("Map_Event_Type") != RandomWarpEvent
            || zone.Map.Int("Map_Event_Interval") is not (> 0 and var interval)
        )
            return;

        player.Send(new CNetMsg(SC_RANDOM_TELEPORT_CHANGE));
        _randomWarps[player] = Every(interval, () => WarpAndWarn(player, zone));
    }

    private void WarpAndWarn(Character player, Zone zone)
    {
        if (player.Avatar.Zone != zone)
        {
            _randomWarps.Remove(player, out var alarm);
            alarm?.Cancel();
            return;
        }

        TeleportAtRandom(player);
        player.Send(new CNetMsg(SC_RANDOM_TELEPORT_CHANGE));
    }
}
