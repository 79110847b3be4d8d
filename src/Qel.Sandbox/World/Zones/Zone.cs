using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One running copy of a map.</summary>
public sealed class Zone(TableRow map, int channel, Ground ground)
{
    private readonly SortedDictionary<uint, ZoneObject> _objects = [];

    public TableRow Map => map;
    public uint MapId { get; } = map.UInt("Index");
    public int Channel => channel;
    public long Uid => UidOf(MapId, channel);
    public Ground Ground => ground;

    /// <summary>A private zone's channel is the id of the character that it was opened for.</summary>
    public bool IsPrivate => channel > Zones.ChannelCount;

    /// <summary>Nothing moves in a zone that no client is looking at.</summary>
    public bool IsWatched => All<Avatar>().Any(avatar => !avatar.Character.IsSimulated);

    public static long UidOf(uint mapId, int channel) => ((long)mapId << 32) + channel;

    public ZoneObject? Find(uint id) => _objects.GetValueOrDefault(id);

    /// <summary>A copy, so objects may come and go while it is walked.</summary>
    public List<T> All<T>()
        where T : ZoneObject => [.. _objects.Values.OfType<T>()];

    /// <summary>Nearest first.</summary>
    public IEnumerable<T> Around<T>(Vector3 center, float radius)
        where T : ZoneObject =>
        All<T>().Where(found => found.DistanceTo(center) <= radius).OrderBy(found => found.DistanceTo(center));

    public bool IsSafe(Vector3 point)
    {
        var type = ground.RegionAt(point)?.Type ?? EZoneType.ZT_NONE;
        return (type == EZoneType.ZT_NONE ? map.Enum<EZoneType>("Zone_Type") : type) == EZoneType.ZT_SAFTY;
    }

    /// <summary>Puts an object on the ground. Those nearby see it with their next look around.</summary>
    public T Add<T>(T added, Vector3 position)
        where T : ZoneObject
    {
        added.Zone?.Remove(added);
        added.Zone = this;
        added.Position = ground.At(position);
        _objects[added.Id] = added;
        return added;
    }

    public void Remove(ZoneObject removed, Departure how = Departure.Plain)
    {
        if (!_objects.Remove(removed.Id))
            return;

        removed.Zone = null;
        (removed as Creature)?.Forget();
        foreach (var avatar in All<Avatar>().Where(avatar => avatar.Seen.Remove(removed)))
            avatar.Character.Send(Sight.Removal([removed], how));
    }
}
