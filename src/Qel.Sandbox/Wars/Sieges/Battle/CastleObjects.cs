using Qel.Content;
using static Qel.GameDefine.ETDestroySubType;

namespace Qel.Sandbox;

/// <summary>
/// The gates, towers and portals of one castle zone, by batch index. A fallen one leaves the zone with its corpse,
/// but its place stays here with no hit points, until the siege's start or a rebuild puts up a new one.
/// </summary>
public sealed class CastleObjects
{
    private const byte Defence = 1;

    private readonly Dictionary<uint, Destructible> _objects = [];

    private readonly CastleParts _parts;

    /// <summary>The castle's objects as its zone opens, each as hurt as it was when last seen.</summary>
    public CastleObjects(Zone zone, CastleParts parts)
    {
        Zone = zone;
        _parts = parts;
        foreach (var standing in zone.All<Destructible>().Where(IsCastlePart))
        {
            Keep(standing);
            standing.Wounds = Math.Min(parts.Wounds.GetValueOrDefault(standing.Batch), standing.MaxHp);
        }
    }

    public Zone Zone { get; }

    /// <summary>How often each object has been rebuilt in this siege, by batch index.</summary>
    public Dictionary<uint, int> Rebuilds => _parts.Rebuilds;

    /// <summary>When the defence last rebuilt anything, in server seconds; 0 while never in this siege.</summary>
    public long LastRebuild
    {
        get => _parts.LastRebuild;
        set => _parts.LastRebuild = value;
    }

    public IReadOnlyCollection<Destructible> All => _objects.Values;

    public Destructible? Find(uint batch) => _objects.GetValueOrDefault(batch);

    public static ETDestroySubType SubTypeOf(Destructible thing) =>
        Row(thing.Index).Enum<ETDestroySubType>("DestroySubType");

    public static bool IsCastlePart(Destructible thing) =>
        SubTypeOf(thing)
            is >= E_SIEGEWAR_DEFENSE
                and <= E_SIEGEWAR_ATTACK_3_TEAM
                or >= E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL
                and <= E_SIEGEWAR_NORMAL_MAP_PORTAL_B;

    /// <summary>The team whose own the object is, and who may not break it: a tower's team, else the defence.</summary>
    public static byte TeamOf(Destructible thing) =>
        SubTypeOf(thing) is >= E_SIEGEWAR_DEFENSE and <= E_SIEGEWAR_ATTACK_3_TEAM and var tower ? (byte)tower : Defence;

    /// <summary>Keeps what a blow has left of an object, for when its zone opens again.</summary>
    public void NoteHealth(Destructible thing) => _parts.Wounds[thing.Batch] = thing.Wounds;

    /// <summary>Those that had fallen when the zone opened: they leave it, and their places stay here.</summary>
    public void ClearFallen()
    {
        foreach (var fallen in All.Where(thing => thing.IsDead && thing.Zone == Zone).ToList())
            Zone.Remove(fallen);
    }

    /// <summary>Every object stands again with full hit points, as at a siege's start.</summary>
    public void RaiseAll(Func<uint> newId)
    {
        Rebuilds.Clear();
        LastRebuild = 0;
        foreach (var batch in _objects.Keys.ToList())
            Rebuild(batch, newId);
    }

    /// <summary>Puts up a new object in place of the old one, whether that still stands or has fallen.</summary>
    public Destructible Rebuild(uint batch, Func<uint> newId)
    {
        var old = _objects[batch];
        if (old.Zone == Zone)
            Zone.Remove(old);
        var fresh = new Destructible(newId(), old.Plan);
        Zone.Add(fresh, old.Plan.Position).Yaw = old.Plan.Yaw;
        Keep(fresh);
        _parts.Wounds.Remove(batch);
        return fresh;
    }

    private void Keep(Destructible thing)
    {
        thing.Team = TeamOf(thing);
        thing.StaysFallen = true;
        _objects[thing.Batch] = thing;
    }

    private static TableRow Row(uint index) => TableSet.Sample["ObjectDataDestroy"].Get(index);
}
