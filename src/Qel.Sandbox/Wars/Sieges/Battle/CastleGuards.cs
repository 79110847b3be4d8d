using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The guards posted in a castle for whoever defends it. While the siege is fought each goes for an attacker who comes
/// near his post, or who strikes him, follows him a little way and strikes him a blow every two seconds, as hard as
/// his attack and the attacker's defence make it; then he walks back to his post. A fallen guard stays down until the
/// defence rebuilds him, the sides change or the next siege begins.
/// </summary>
public sealed class CastleGuards : Feature
{
    private const byte Defence = 1;
    private const uint GuardSkill = 7401;
    private const double BlowSeconds = 2;
    private const double RethinkSeconds = 0.4;

    /// <summary>How near his post a guard notices an attacker, and how far from it he follows one.</summary>
    private const float NoticeRange = 6;
    private const float Leash = 12;

    private const float MeleeReach = 1.5f;

    private const float WalkSpeed = 1.6f;
    private const float RunSpeed = 4.5f;

    /// <summary>Each castle zone's guards, by batch index.</summary>
    private readonly Dictionary<Zone, Dictionary<uint, Npc>> _guards = [];

    protected internal override void SetUp()
    {
        Listen<ZoneOpened>(e =>
        {
            if (SiegeFight.IsCastleMap(e.Zone.MapId))
                Post(e.Zone);
        });
        Listen<ZoneTicked>(e => Guard(e.Zone));
        Listen<CreatureHit>(AnnounceHealth);
        Listen<CreatureHit>(Retaliate);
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
        PartsOf(zone)?.GuardWounds.Remove(batch);
        return fresh;
    }

    private static bool IsGuard(Npc npc) =>
        npc.Kind == EObjectBaseType.OT_ACTOR_NPC_ACTION
        && FighterRow(npc).Enum<ENpcActionType>("Npc_Action_Type") == ENpcActionType.NAT_SIGEWAR_GUARD;

    private CastleParts? PartsOf(Zone zone) => World.Saved<CastleRoll>().Find((int)zone.MapId)?.Parts;

    /// <summary>The guards take their posts as hurt as they were when last seen; a fallen one stays away.</summary>
    private void Post(Zone zone)
    {
        var guards = zone.All<Npc>().Where(IsGuard).ToDictionary(guard => guard.Batch);
        var wounds = PartsOf(zone)?.GuardWounds ?? [];
        foreach (var guard in guards.Values)
        {
            guard.Team = Defence;
            guard.Wounds = Math.Min(wounds.GetValueOrDefault(guard.Batch), guard.MaxHp);
            if (guard.IsDead)
                zone.Remove(guard);
        }
        _guards[zone] = guards;
    }

    private void Guard(Zone zone)
    {
        if (!_guards.TryGetValue(zone, out var guards))
            return;

        bool isFighting = Use<SiegeFight>().IsFighting;
        foreach (var guard in guards.Values.Where(guard => guard.Zone == zone && !guard.IsDead))
        {
            if (Time.Seconds < guard.BusyUntil)
                continue;
            if (isFighting && FoeOf(zone, guard) is { } foe)
                Engage(guard, foe);
            else
                GoBack(guard);
        }
    }

    /// <summary>The attacker that the guard is after, or else the nearest one by his post.</summary>
    private static Avatar? FoeOf(Zone zone, Npc guard)
    {
        if (guard.Target is Avatar kept && IsFoe(zone, guard, kept))
            return kept;

        guard.Target = zone.Around<Avatar>(guard.Plan.Position, NoticeRange)
            .Where(avatar => IsFoe(zone, guard, avatar))
            .MinBy(avatar => avatar.DistanceTo(guard));
        return guard.Target as Avatar;
    }

    private static bool IsFoe(Zone zone, Npc guard, Avatar avatar) =>
        avatar.Zone == zone
        && !avatar.IsDead
        && avatar.Team > Defence
        && avatar.DistanceTo(guard.Plan.Position) <= Leash;

    private void Engage(Npc guard, Avatar foe)
    {
        float reach = FighterRow(guard).Float("Radius") + MeleeReach;
        guard.BusyUntil = Time.Seconds + RethinkSeconds;
        if (StrikingPlaces.Approach(guard, foe, reach, RunSpeed) == StrikingPlaces.Progress.InPlace)
        {
            Use<Combat>().Strike(guard, foe, Roll(guard, foe));
            guard.BusyUntil = Time.Seconds + BlowSeconds;
        }
    }

    private static void GoBack(Npc guard)
    {
        guard.Target = null;
        if (!guard.IsMoving && guard.DistanceTo(guard.Plan.Position) > MeleeReach)
            guard.GoTo(guard.Plan.Position, WalkSpeed, run: false);
    }

    private Blow Roll(Npc guard, Avatar foe)
    {
        int percent = TableSet.Sample["NpcActionSkill_New"].Get(GuardSkill).Int("Damage_Value");
        var row = FighterRow(guard);
        var criticalRate = row.Int("Critical_Rate");
        return BlowRoll.Of(GuardSkill, row.Int("Attack"), percent, foe, Dice, Time.Seconds, criticalRate: criticalRate);
    }

    /// <summary>A guard whom an attacker strikes goes for him, while he stays near enough to the guard's post.</summary>
    private void Retaliate(CreatureHit hit)
    {
        if (hit.Target is not Npc { Zone: { } zone } guard || Find(zone, guard.Batch) != guard)
            return;
        if (hit.Attacker is Avatar attacker && IsFoe(zone, guard, attacker))
            guard.Target = attacker;
    }

    private static TableRow FighterRow(Npc guard) => TableSet.Sample["NpcActionData_New"].Get(guard.Index);

    /// <summary>Everyone in the castle hears how a guard fares, wherever they stand.</summary>
    private void AnnounceHealth(CreatureHit hit)
    {
        if (hit.Target is not Npc { Zone: { } zone } guard || Find(zone, guard.Batch) != guard || hit.Damage <= 0)
            return;

        if (PartsOf(zone) is { } parts)
            parts.GuardWounds[guard.Batch] = guard.Wounds;

        var health = new CNetMsg(SC_ZONE_NPC_ACTION_HP_NOTI).Add(guard.Id).Add((int)guard.Batch).Add((int)guard.Team);
        zone.All<Avatar>().Select(avatar => avatar.Character).ToList().Send(health.Add(guard.MaxHp).Add(guard.Hp));
    }
}
