using Qel.Content;
using static Qel.GameDefine;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The guards posted in a castle for whoever defends it. While the siege is fought each strikes the nearest attacker
/// within reach, a blow every two seconds; a fallen guard stays down until the defence rebuilds him, the sides change
/// or the next siege begins.
/// </summary>
public sealed class CastleGuards : Feature
{
    private const byte Defence = 1;
    private const uint GuardSkill = 7401;
    private const float Reach = 6;
    private const double BlowSeconds = 2;

    /// <summary>Each castle zone's guards, by batch index.</summary>
    private readonly Dictionary<Zone, Dictionary<uint, Npc>> _guards = [];

    protected internal override void SetUp()
    {
        Listen<ZoneOpened>(e =>
        {
            if (SiegeFight.IsCastleMap(e.Zone.MapId))
                Post(e.Zone);
        });
        Listen<ZoneTicked>(e => StrikeAttackers(e.Zone));
        Listen<CreatureHit>(AnnounceHealth);
    }

    public IReadOnlyCollection<Npc> Of(Zone zone) => _guards.TryGetValue(zone, out var guards) ? guards.Values : [];

    public Npc? Find(Zone zone, uint batch) => _guards.GetValueOrDefault(zone)?.GetValueOrDefault(batch);

    /// <summary>Every guard of the castle stands again, unhurt.</summary>
    internal void RaiseAll(Zone zone)
    {
        foreach (var batch in _guards.GetValueOrDefault(zone)?.Keys.ToList() ?? [])
            Rebuild(zone, batch);
    }

    /// <summary>Posts a new guard in place of the old one, whether he still stands or has fallen.</summary>
    internal Npc Rebuild(Zone zone, uint batch)
    {
        var guards = _guards[zone];
        var old = guards[batch];
        if (old.Zone == zone)
            zone.Remove(old);
        var fresh = new Npc(Use<Zones>().NewId(), old.Plan) { Team = Defence };
        zone.Add(fresh, old.Plan.Position).Yaw = old.Plan.Yaw;
        guards[batch] = fresh;
        return fresh;
    }

    private static bool IsGuard(Npc npc) =>
        npc.Kind == EObjectBaseType.OT_ACTOR_NPC_ACTION
        && TableSet.Sample["NpcActionData_New"].Get(npc.Index).Enum<ENpcActionType>("Npc_Action_Type")
            == ENpcActionType.NAT_SIGEWAR_GUARD;

    private void Post(Zone zone)
    {
        var guards = zone.All<Npc>().Where(IsGuard).ToDictionary(guard => guard.Batch);
        foreach (var guard in guards.Values)
            guard.Team = Defence;
        _guards[zone] = guards;
    }

    private void StrikeAttackers(Zone zone)
    {
        if (!Use<SiegeFight>().IsFighting || !_guards.TryGetValue(zone, out var guards))
            return;

        int damage = TableSet.Sample["NpcActionSkill_New"].Get(GuardSkill).Int("Damage_Value");
        foreach (var guard in guards.Values.Where(guard => guard.Zone == zone && !guard.IsDead))
        {
            if (Time.Seconds < guard.BusyUntil || NearestAttacker(zone, guard) is not { } attacker)
                continue;

            Use<Combat>().Strike(guard, attacker, new Blow(GuardSkill, damage));
            guard.BusyUntil = Time.Seconds + BlowSeconds;
        }
    }

    private static Avatar? NearestAttacker(Zone zone, Npc guard) =>
        zone.Around<Avatar>(guard.Position, Reach)
            .Where(avatar => !avatar.IsDead && avatar.Team > Defence)
            .MinBy(avatar => avatar.DistanceTo(guard));

    /// <summary>Everyone in the castle hears how a guard fares, wherever they stand.</summary>
    private void AnnounceHealth(CreatureHit hit)
    {
        if (hit.Target is not Npc { Zone: { } zone } guard || Find(zone, guard.Batch) != guard || hit.Damage <= 0)
            return;

        var health = new CNetMsg(SC_ZONE_NPC_ACTION_HP_NOTI).Add(guard.Id).Add((int)guard.Batch).Add((int)guard.Team);
        zone.All<Avatar>().Select(avatar => avatar.Character).ToList().Send(health.Add(guard.MaxHp).Add(guard.Hp));
    }
}
