using Qel.Content;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>Monsters stroll about, notice players, chase and hit them, and go home when led too far.</summary>
public sealed class MonsterMinds : Feature
{
    private const float WalkSpeed = 1.6f;
    private const float RunSpeed = 4.5f;
    public const float NoticeRange = 6;

    /// <summary>
    /// How far from the middle of its grounds a monster of a pack follows its foe. A hero who walks on from a pack to the
    /// next fight leaves it behind before he comes into that fight, and one who runs from it gets away a few metres past
    /// where the pack could notice him. On its way home it mends, and it is whole once there.
    /// </summary>
    private const float ChaseRange = 17;

    /// <summary>
    /// How far beyond its grounds an elite, a boss or a boss's guard follows a foe who no longer strikes it. A hero seeks
    /// such a one out and fights it alone, and it follows him through its whole hall; drawn further, it turns home
    /// unmended, so that a hero who comes back finds it as he left it.
    /// </summary>
    private const float HeldGroundChase = 22;

    /// <summary>
    /// How long after its foe last struck it an elite, a boss or a guard still follows him however far he has led it:
    /// two of its swings, time enough for a hero who stepped back from a heavy blow to strike again.
    /// </summary>
    private const double FightHeldSeconds = 4;

    /// <summary>
    /// How long after its foe last struck it a pack's monster still follows him beyond its chase: a hero who stands and
    /// shoots strikes again well within it.
    /// </summary>
    private const double StrikerHeldSeconds = 2.5;

    /// <summary>
    /// How long a monster waits at the edge of safe ground for a foe who stands on it out of its reach, before it gives
    /// him up and goes home: time for a hero who struck it from there to step out and fight, and too short for one who
    /// stays to wear down more than a little of a monster of his level.
    /// </summary>
    private const double UnreachedSeconds = 5;

    /// <summary>
    /// How long after it evaded a foe on safe ground a monster does not evade him again while he strikes it. Automatic
    /// play shoots on at its target whatever it does, and would shoot at one that evaded each time for ever.
    /// </summary>
    private const double EvadedOnceSeconds = 30;

    /// <summary>The share of its life that a pack's monster mends each second on its way home.</summary>
    private const float HomewardMendPerSecond = 0.25f;

    /// <summary>How close to the middle of its grounds a monster on its way home counts as there.</summary>
    private const float HomeSlack = 1;

    public const float MeleeReach = 1.5f;
    private const float ShootingReach = 8;

    /// <summary>How far past its reach a hero must be when a slow blow lands: a step to its very edge still takes it.</summary>
    private const float DodgeSlack = 0.5f;

    /// <summary>The seconds from one of a monster's plain swings to the next.</summary>
    public const double AttackInterval = 2;

    /// <summary>The plain swings, 2 s apart, that come at least between two wound-up blows.</summary>
    internal const int PlainSwingsBetweenWindUps = 2;
    private const double RethinkSeconds = 0.4;

    /// <summary>How far its speed may stray from its pace before it is told again: rounding, not a change.</summary>
    private const float PaceSlack = 0.01f;

    /// <summary>Even a fierce monster leaves alone a player who is this many levels above it.</summary>
    private const int RespectedLead = 15;

    private Random? _strollDice;

    /// <summary>Its own, so that a stroll tried again moves nothing else that the world rolls.</summary>
    private Random StrollDice => _strollDice ??= OwnDice();

    protected internal override void SetUp()
    {
        Listen<ZoneTicked>(tick => Think(tick.Zone, tick.Seconds));
        Listen<CreatureHit>(Retaliate);
        Listen<BlowLanding>(SpareTheEvading);
    }

    /// <summary>A monster that gave up a foe out of its reach on safe ground takes no harm on its way home.</summary>
    private static void SpareTheEvading(BlowLanding blow)
    {
        if (blow.Target is Monster { IsEvading: true })
            blow.Damage = 0;
    }

    private void Retaliate(CreatureHit hit)
    {
        if (hit.Target is not Monster { IsDead: false } monster)
            return;

        // One who strikes from safe ground is taken up too: the monster comes as near him as it may.
        if (monster.Target is null && !monster.IsEvading)
            TakeUp(monster, hit.Attacker);
        if (monster.Target == hit.Attacker)
            monster.LastStrike = (hit.Attacker, Time.Seconds);
    }

    private void TakeUp(Monster monster, Creature foe)
    {
        (monster.Target, monster.IsReturning) = (foe, false);
        monster.LastInReach = (foe, Time.Seconds);
    }

    /// <summary>
    /// A monster notices nobody on safe ground, but the foe it fights stays its foe there until it has waited out its
    /// time at the edge.
    /// </summary>
    private bool IsPrey(Monster monster, Creature other) =>
        other.Zone == monster.Zone
        && !other.IsDead
        && (!monster.Zone!.IsSafe(other.Position) || other == monster.Target && !HasWaitedOut(monster, other))
        && (
            other.DistanceTo(monster.Spawn.Center) <= ChaseRangeOf(monster)
            || IsShootingFromAfar(monster, other)
            || IsFightingOn(monster, other)
        );

    /// <summary>
    /// A hero who stands and strikes a pack's monster from as far as his bow or bolt carries may stand beyond its chase,
    /// when it strolls at the edge of its grounds: it comes at him as far as an elite would, rather than go home whole
    /// after each arrow. One who walks on leaves it behind at its chase, struck or not.
    /// </summary>
    private bool IsShootingFromAfar(Monster monster, Creature other) =>
        !monster.IsLeftToPlayers
        && other == monster.Target
        && !other.IsMoving
        && monster.WasStruckBy(other, Time.Seconds, StrikerHeldSeconds)
        && other.DistanceTo(monster.Spawn.Center) <= monster.Spawn.Radius + HeldGroundChase;

    /// <summary>
    /// An elite, a boss or a guard fights out its fight: a hero who steps back from its blows and shoots as it comes
    /// leads it further than its chase over a long fight, and it does not walk home while he still strikes it. One who
    /// stops striking and walks on leaves it behind at its chase.
    /// </summary>
    private bool IsFightingOn(Monster monster, Creature other) =>
        monster.IsLeftToPlayers
        && other == monster.Target
        && monster.WasStruckBy(other, Time.Seconds, FightHeldSeconds);

    /// <summary>
    /// Its foe has stood on safe ground, out of its reach, for as long as it waits for him there. One that it evaded a
    /// moment ago it waits for while he strikes it still, so that a hero who stays there and shoots on, as automatic
    /// play does, fells it in the end rather than shoot at it for ever.
    /// </summary>
    private bool HasWaitedOut(Monster monster, Creature foe)
    {
        if (!monster.Zone!.IsSafe(foe.Position) || monster.LastInReach.Foe != foe)
            return false;
        if (Time.Seconds - monster.LastInReach.At < UnreachedSeconds)
            return false;

        bool hasJustEvaded = monster.LastEvaded.Foe == foe && Time.Seconds - monster.LastEvaded.At < EvadedOnceSeconds;
        return !hasJustEvaded || !monster.WasStruckBy(foe, Time.Seconds, FightHeldSeconds);
    }

    private static float ChaseRangeOf(Monster monster) =>
        monster.IsLeftToPlayers ? monster.Spawn.Radius + HeldGroundChase : ChaseRange;

    /// <summary>
    /// A monster that waited out a foe on safe ground evades on its way home: it takes no harm, and a pack's monster
    /// mends as on any way home, so that a hero who stays there neither fells it at no risk nor finds it worn down
    /// when he comes out.
    /// </summary>
    private void GiveUp(Monster monster)
    {
        monster.IsEvading = monster.Target is { } foe && HasWaitedOut(monster, foe);
        if (monster.IsEvading)
            monster.LastEvaded = (monster.Target, Time.Seconds);
        GoHome(monster);
    }

    private void GoHome(Monster monster)
    {
        (monster.Target, monster.IsReturning) = (null, true);
        if (!monster.Afflictions.IsRooted(Time.Seconds))
            monster.GoTo(monster.Spawn.Center, RunSpeed * RunPace(monster), run: true);
    }

    private Avatar? Notice(Monster monster, List<Avatar> players) =>
        players.Find(player =>
            player.DistanceTo(monster) <= NoticeRange
            && player.Level < monster.Level + RespectedLead
            && monster.Row.Bool("Tendency")
            && !LeavesToPlayers(player, monster)
            && IsPrey(monster, player)
        );

    /// <summary>
    /// A simulated hero on his own leaves such a monster to the players. One lent to a fight, as a world boss's or a
    /// dungeon run's, is there to fight it beside them, and draws it as they do.
    /// </summary>
    private bool LeavesToPlayers(Avatar player, Monster monster) =>
        monster.IsLeftToPlayers && player.Character.IsSimulated && !Use<SimulatedPlayers>().IsLent(player.Character);

    private void Think(Zone zone, float seconds)
    {
        var players = zone.All<Avatar>();
        foreach (var monster in zone.All<Monster>().Where(monster => !monster.IsDead))
        {
            if (Time.Seconds >= monster.BusyUntil)
                Decide(monster, players, seconds);
            else if (IsLeftBehindBetweenSwings(monster))
                GiveUp(monster);
        }
    }

    private void Decide(Monster monster, List<Avatar> players, float seconds)
    {
        KeepPace(monster);
        MendOnTheWayHome(monster, seconds);
        if (monster.IsReturning && !monster.IsMoving)
            ComeHome(monster);
        if (monster.IsReturning)
            return;

        if (monster.Target is null && Notice(monster, players) is { } noticed)
            TakeUp(monster, noticed);
        if (monster.Target is not { } target)
            Stroll(monster);
        else if (IsPrey(monster, target))
            Hunt(monster, target);
        else
            GiveUp(monster);
    }

    /// <summary>
    /// A monster that stands between two swings, or between two thoughts, gives up at once a foe who has got too far,
    /// rather than when it next thinks: a hero who walks on is a few metres further by then. One that something holds
    /// or drags keeps to it.
    /// </summary>
    private bool IsLeftBehindBetweenSwings(Monster monster) =>
        monster.Target is { } foe
        && !monster.IsMoving
        && !monster.Afflictions.IsHeld(Time.Seconds)
        && !IsPrey(monster, foe);

    /// <summary>
    /// A pack's monster that gave up its chase mends as it goes, so that a hero who lured it away and comes after it
    /// finds it whole again, as it was before he came.
    /// </summary>
    private static void MendOnTheWayHome(Monster monster, float seconds)
    {
        if (!monster.IsReturning || monster.IsLeftToPlayers)
            return;

        var mended = (int)MathF.Ceiling(monster.MaxHp * HomewardMendPerSecond * seconds);
        monster.Wounds = Math.Max(0, monster.Wounds - mended);
    }

    /// <summary>
    /// Home from a chase a pack's monster is whole; one stopped short of home, as by a root, takes up its life where it
    /// stands, its wounds still on it.
    /// </summary>
    private static void ComeHome(Monster monster)
    {
        bool isHome = monster.DistanceTo(monster.Spawn.Center) <= monster.Spawn.Radius + HomeSlack;
        if (isHome && !monster.IsLeftToPlayers)
            monster.Wounds = 0;
        (monster.IsReturning, monster.IsEvading) = (false, false);
    }

    /// <summary>
    /// A slow laid on a monster under way, or one worn off, changes its pace as soon as it thinks again, where it would
    /// keep the old one until it next set off. One that something holds, as a hook that drags it, keeps that pace.
    /// </summary>
    private void KeepPace(Monster monster)
    {
        if (!monster.IsMoving)
            return;

        var pace = (monster.IsRunning ? RunSpeed : WalkSpeed) * RunPace(monster);
        if (MathF.Abs(monster.Speed - pace) > PaceSlack)
            monster.Move([.. monster.Way], Vector3.Zero, pace, monster.IsRunning);
    }

    private void Stroll(Monster monster)
    {
        if (monster.IsMoving || Time.Seconds < monster.NextStroll || monster.Afflictions.IsRooted(Time.Seconds))
            return;

        // The first pause comes before any stroll, so that a new zone's monsters do not all set off together.
        if (
            monster.NextStroll > 0
            && monster.Row.Bool("Is_Move")
            && StrollWays.Find(monster, monster.Spawn.Center, monster.Spawn.Radius, Dice, StrollDice) is { } way
        )
            monster.Move(way, Vector3.Zero, WalkSpeed * RunPace(monster), run: false);
        monster.NextStroll = Time.Seconds + Dice.Next(5, 15);
    }

    private void Hunt(Monster monster, Creature target)
    {
        var shoots = monster.Row.Enum<EFightType>("Attack_Type") == EFightType.LONG_RANGE;
        var reach = monster.Radius + (shoots ? ShootingReach : MeleeReach);
        monster.BusyUntil = Time.Seconds + RethinkSeconds;
        var progress = Approach(monster, target, reach);
        bool isFreshFoe = monster.LastInReach.Foe != target;
        if (isFreshFoe || progress == StrikingPlaces.Progress.InPlace || !monster.Zone!.IsSafe(target.Position))
            monster.LastInReach = (target, Time.Seconds);
        switch (progress)
        {
            case StrikingPlaces.Progress.InPlace:
                if (ChooseSkill(monster) is not { } chosen)
                    break;

                var skill = SkillRow(chosen);
                var clipSpeed = skill.Float("Ani_Speed");
                bool isWoundUp = IsWoundUp(skill);
                monster.PlainSwingsSinceWindUp = isWoundUp
                    ? 0
                    : Math.Min(monster.PlainSwingsSinceWindUp + 1, PlainSwingsBetweenWindUps);
                // Only a slowed, wound-up blow can be stepped away from: a plain one lands as it is seen.
                float? dodgedBeyond = isWoundUp ? reach + DodgeSlack : null;
                var blow = Roll(monster, skill, target, shoots) with { Speed = AttackPace(monster) };
                Use<Combat>().Strike(monster, target, blow, clipSpeed, dodgedBeyond);
                monster.BusyUntil = Time.Seconds + NextSwingAfter(blow, clipSpeed);
                break;
            case StrikingPlaces.Progress.NoWay:
                GoHome(monster);
                break;
        }
    }

    /// <summary>A rooted monster strikes only from where it stands, and none sets foot on safe ground.</summary>
    private StrikingPlaces.Progress Approach(Monster monster, Creature target, float reach)
    {
        var speed = RunSpeed * RunPace(monster);
        bool isRooted = monster.Afflictions.IsRooted(Time.Seconds);
        if (!isRooted && monster.Zone!.IsSafe(target.Position))
            return SafeGroundEdge.Approach(monster, target, reach, speed);
        if (!isRooted)
            return StrikingPlaces.Approach(monster, target, reach, speed);

        return monster.DistanceTo(target) <= reach ? StrikingPlaces.Progress.InPlace : StrikingPlaces.Progress.OnItsWay;
    }

    private float RunPace(Monster monster) => monster.Afflictions.Pace(EOT_Run_Speed_Rate, Time.Seconds);

    private float AttackPace(Monster monster) => monster.Afflictions.Pace(EOT_Attack_Speed_Rate, Time.Seconds);

    /// <summary>
    /// A slow blow holds its monster for as much longer as it lands later than a plain one, so that a monster's blows
    /// land no closer together than its plain ones do, and the one after a heavy blow never falls on its heels.
    /// </summary>
    /// <remarks>A slowed monster's swings come as much further apart as its clips are slower.</remarks>
    private static double NextSwingAfter(Blow blow, float clipSpeed) =>
        AttackInterval / blow.Speed + Combat.FlightOf(blow, clipSpeed) - Combat.FlightOf(blow);

    /// <summary>
    /// One of its skills, at random: a skill listed twice comes twice as often. Two plain swings at least come between
    /// two wound-up blows: with one, a heavy blow, a plain one and a few arrows could land while the potion cools, so a
    /// hero who heeds either warning has the time to drink or to step back in. A silenced monster swings only its plain
    /// blows, and one that may use none strikes not at all.
    /// </summary>
    private uint? ChooseSkill(Monster monster)
    {
        var skills = monster
            .Row.Series<uint>("Skill_Index")
            .Where(skill => skill != 0 && MayUse(monster, skill))
            .ToList();
        if (skills.Count == 0)
            return null;

        bool isTooSoon = monster.PlainSwingsSinceWindUp < PlainSwingsBetweenWindUps;
        if (isTooSoon && skills.Exists(skill => !IsWoundUp(SkillRow(skill))))
            skills.RemoveAll(skill => IsWoundUp(SkillRow(skill)));
        return skills[Dice.Next(skills.Count)];
    }

    private bool MayUse(Monster monster, uint skill)
    {
        var afflictions = monster.Afflictions;
        if (afflictions.Has(EOT_ALL_Skill_Use_Block, Time.Seconds))
            return false;

        return IsPlain(SkillRow(skill)) || !afflictions.Has(EOT_Skill_Use_Block, Time.Seconds);
    }

    /// <summary>A plain swing of its weapon, claws or teeth, which a silence leaves it: it plays an attack clip.</summary>
    private static bool IsPlain(TableRow skill) =>
        skill.Text("Ani_Name").StartsWith("Attack", StringComparison.Ordinal);

    /// <summary>A skill whose clip is slowed: its blow is shown coming, and lands late.</summary>
    private static bool IsWoundUp(TableRow skill) => skill.Float("Ani_Speed") < 1;

    private static TableRow SkillRow(uint skill) => TableSet.Sample["MonsterSkill_New"].Get(skill);

    private Blow Roll(Monster monster, TableRow skill, Creature target, bool shoots) =>
        BlowRoll.Of(monster, skill, target, Dice, Time.Seconds, shoots);
}
