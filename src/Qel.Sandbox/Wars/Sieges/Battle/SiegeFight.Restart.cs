using Qel.Content;

namespace Qel.Sandbox;

// What the siege keeps through a restart: the castles as they were last seen, and the fighters let out of them.
public sealed partial class SiegeFight
{
    /// <summary>
    /// A castle zone opens with its objects and guards as they were last seen. While the siege is fought a keep tower
    /// that had fallen leaves its seal again, as the zone may have closed, or the sandbox stopped, since it fell.
    /// </summary>
    private void Open(Zone zone)
    {
        var castle = Castles.Find((int)zone.MapId);
        var objects = new CastleObjects(zone, castle?.Parts ?? new CastleParts());
        _castles[zone.MapId] = objects;
        if (IsFighting && !IsOver((int)zone.MapId))
        {
            var fallenKeep = objects.All.Where(thing =>
                thing.IsDead && CastleObjects.SubTypeOf(thing) == ETDestroySubType.E_SIEGEWAR_DEFENSE
            );
            foreach (var keep in fallenKeep.ToList())
                Use<KeepSeal>().Leave(keep);
        }
        objects.ClearFallen();
    }

    /// <summary>The castles of the siege that no fighter has entered.</summary>
    internal HashSet<int> UnfoughtCastles()
    {
        var entered = Tallies.Values.Select(tally => tally.MapId).ToHashSet();
        return [.. Castles.Castles.Select(castle => castle.MapId).Where(map => !entered.Contains(map))];
    }

    /// <summary>
    /// The sandbox has come back while the siege runs: a castle that its taker holds still waits for the end of his
    /// phase, and the castles take their state as their zones open. Who was in a castle comes back by his team's way
    /// out, and goes in again through the siege's entry, as after a change of sides.
    /// </summary>
    internal void Resume()
    {
        foreach (var castle in Castles.Castles.Where(castle => SiegeOf(castle) is { ChangedAt: > 0, IsOver: false }))
            ConcludeWhenHeld(castle);
        foreach (var player in Roster.Characters.Where(player => !player.IsSimulated && IsCastleMap(player.MapId)))
            PutOut(player, (int)player.MapId, Tallies.GetValueOrDefault(player.Id)?.Team ?? NoTeam);
    }

    /// <summary>One who is not playing comes back outside the castle, by his team's way out.</summary>
    private void PutOut(Character away, int castleMap, byte team)
    {
        var place = away.Saved<Whereabouts>();
        if (place.MapId != castleMap)
            return;

        var (exit, portal) = WayOut(TableSet.Sample["MapDataBattle"].Get(castleMap), team);
        var plan = Use<Zones>().GroundOf(exit).Plan;
        (place.MapId, place.Position) = (exit, plan.Portals.Find(way => way.Batch == portal)?.Arrival ?? plan.Start);
    }
}
