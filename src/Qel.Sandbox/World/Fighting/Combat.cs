using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Shows attacks and applies their hits. Whoever attacks decides if it may, and how hard it hits.</summary>
public sealed class Combat : Feature
{
    /// <summary>About when an attack clip at normal speed reaches its target.</summary>
    public const double ImpactSeconds = 0.4;

    /// <summary>How often a blow shown coming looks whether its target has got out of its way.</summary>
    private const double DodgeWatchSeconds = 0.1;

    protected internal override void SetUp() => Command("slay", "Kills the nearest monster", Slay);

    /// <summary>Stops the attacker and plays its attack for all who see it.</summary>
    public void Swing(Creature attacker, Creature target, uint skill, float speed = 1)
    {
        attacker.Stop();
        attacker.Face(target.Position);
        if (target != attacker)
            attacker.Target = target;

        var notice = new CNetMsg(SC_ZONE_ACTOR_ATTACK_ACK).Add((byte)attacker.Kind).Add(attacker.Id).Add(skill);
        attacker.Broadcast(
            notice.Add((byte)target.Kind).Add(target.Id).Add(attacker.Position).Add(attacker.Yaw).Add(speed)
        );
    }

    /// <summary>A swing, and its hit when the clip gets there.</summary>
    /// <param name="clipSpeed">What the skill's row does to its clip's speed: a slow heavy blow lands later.</param>
    /// <param name="reach">
    /// When given, the blow misses a target that gets further than this from the attacker at any time before it lands:
    /// a slow blow is shown coming so that its target can step out of its way, and once out of it he has lost its aim,
    /// even if he, or his automatic fighting, comes back in before it falls.
    /// </param>
    public void Strike(Creature attacker, Creature target, Blow blow, float clipSpeed = 1, float? reach = null)
    {
        Swing(attacker, target, blow.Skill, blow.Speed);
        var flight = FlightOf(blow, clipSpeed);
        if (reach is not { } distance)
        {
            After(flight, () => Hit(attacker, target, blow));
            return;
        }

        var isDodged = false;
        void Watch() => isDodged |= attacker.DistanceTo(target) > distance;
        for (var watch = DodgeWatchSeconds; watch < flight; watch += DodgeWatchSeconds)
            After(watch, Watch);
        After(flight, () =>
        {
            Watch();
            Hit(attacker, target, isDodged ? Blow.Miss(blow.Skill) : blow);
        });
    }

    /// <summary>The seconds from a swing to its blow's landing.</summary>
    /// <param name="clipSpeed">What the skill's row does to its clip's speed.</param>
    public static double FlightOf(Blow blow, float clipSpeed = 1) => ImpactSeconds / (blow.Speed * clipSpeed);

    /// <summary>Takes the damage off the target, which may die of it. Nothing happens if either is dead or gone.</summary>
    public void Hit(Creature attacker, Creature target, Blow blow)
    {
        if (attacker.IsDead || target.IsDead || target.Zone is null || target.Zone != attacker.Zone)
            return;

        var landing = new BlowLanding(attacker, target) { Damage = blow.Damage };
        Raise(landing);
        var damage = Math.Clamp(landing.Damage, 0, target.Hp);
        target.Broadcast(Reaction(attacker, target, blow with { Damage = damage }));
        if (target is Avatar avatar)
            Use<Vitals>().Change(avatar.Character, -damage);
        else
            ((PlacedCreature)target).Wounds += damage;

        Raise(new CreatureHit(attacker, target, damage, blow.Skill));
        if (target.IsDead)
            Die(target, attacker);
        else if (blow.Ailment != 0 && target is Avatar hero)
            Use<Buffs>().Add(hero.Character, blow.Ailment);
    }

    private static CNetMsg Reaction(Creature attacker, Creature target, Blow blow)
    {
        var table = attacker switch
        {
            Avatar => ESkillTableType.ST_PLAYER_SKILL,
            Monster => ESkillTableType.ST_MONSTER_SKILL,
            Npc => ESkillTableType.ST_ACTIONNPC_SKILL,
            _ => ESkillTableType.ST_OBJECT_SKILL,
        };
        var notice = new CNetMsg(SC_ZONE_ACTOR_REACT_ACK).Add((byte)target.Kind).Add(target.Id);
        notice.Add((byte)attacker.Kind).Add(attacker.Id).Add(blow.Skill).Add((uint)blow.Reaction);
        notice.Add(target.Hp - blow.Damage).Add(blow.Damage).Add((byte)table).Add((byte)blow.Word);
        return notice.Add(blow.IsEffected).Add(blow.Speed).Add(false);
    }

    private void Die(Creature creature, Creature killer)
    {
        creature.Stop();
        creature.Target = null;
        Raise(new CreatureDied(creature, killer));
        // A hero who dies by his own hand, as by the death command, falls to no player.
        if (creature is Avatar avatar)
            Raise(new CharacterDied(avatar.Character, killer == avatar ? null : (killer as Avatar)?.Character));
    }

    private void Slay(Character player, Arguments args)
    {
        var avatar = player.Avatar;
        var monster = avatar.Zone?.Around<Monster>(avatar.Position, Sight.Range).FirstOrDefault(found => !found.IsDead)
            ?? throw new CommandException("No monster is near.");
        Hit(avatar, monster, new Blow(player.ClassRow().UInt("Normal_Skill1"), monster.Hp, EDamageType.DT_CRITICAL));
    }
}
