using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One monster. It lives in the circle of its spawn.</summary>
public sealed class Monster(uint id, SpawnPlan spawn)
    : PlacedCreature(
        id,
        EObjectBaseType.OT_ACTOR_MONSTER,
        Protocol.SC_ZONE_MONSTER_LIST_ACK,
        spawn.Monster,
        spawn.Batch
    )
{
    public static Table Table => TableSet.Sample["MonsterData_New"];

    public SpawnPlan Spawn => spawn;
    public TableRow Row { get; } = Table.Get(spawn.Monster);
    public override int Level => Row.Int("Level");
    public override int MaxHp { get; } = Table.Get(spawn.Monster).Int("Max_HP");
    public int Attack => Row.Int("Attack");
    public int Defence => Row.Int("Defence");

    /// <summary>Its attack as its ailments leave it: a weakness lowers it, never below nothing.</summary>
    public int AttackAt(double now) => Math.Max(0, Attack + Afflictions.Sum(EEffectOptionType.EOT_Attack, now));

    /// <summary>Its defence as its ailments leave it.</summary>
    public int DefenceAt(double now) => Math.Max(0, Defence + Afflictions.Sum(EEffectOptionType.EOT_Defence, now));

    /// <summary>Undead, demon or spirit, against which a hero's damage to that kind counts.</summary>
    public EMonsterKind MonsterKind => Row.Enum<EMonsterKind>("Monster_Kind");

    /// <summary>How far its body reaches from its position. Add it to the range of an attack on it.</summary>
    public float Radius => Row.Float("Radius");

    /// <summary>
    /// An elite, a boss or a boss's bodyguard: a fight that is left to real players. The simulated ones on their own
    /// neither hunt it nor draw it, since their wounds are softened so that they never fall, and such a monster kept busy
    /// by one leaves the player who comes to fight it free blows. Those lent to a fight that a feature leads fight it.
    /// </summary>
    public bool IsLeftToPlayers => Row.Enum<EMonsterType>("Grade") != EMonsterType.MT_NONE || Spawn.Guards != 0;

    /// <summary>It has given up a chase and takes no new one until it is home.</summary>
    internal bool IsReturning { get; set; }

    /// <summary>
    /// It gave up a foe who stood out of its reach on safe ground, and is on its way home: it takes up no fight, and no
    /// blow harms it, until it is there.
    /// </summary>
    internal bool IsEvading { get; set; }

    /// <summary>The foe on safe ground that it last evaded, and when.</summary>
    internal (Creature? Foe, double At) LastEvaded { get; set; } = (null, double.NegativeInfinity);

    /// <summary>The foe it fights, and when it last stood within its reach of him, or he out of safety.</summary>
    internal (Creature? Foe, double At) LastInReach { get; set; } = (null, double.NegativeInfinity);

    internal double NextStroll { get; set; }

    /// <summary>The foe who last struck it, and when.</summary>
    internal (Creature? Foe, double At) LastStrike { get; set; } = (null, double.NegativeInfinity);

    /// <summary>
    /// Whether this foe struck it within the seconds given. A mark left by a foe it gave up holds nothing for the next
    /// one it takes on, who has yet to strike it.
    /// </summary>
    internal bool WasStruckBy(Creature foe, double now, double withinSeconds) =>
        LastStrike.Foe == foe && now - LastStrike.At <= withinSeconds;

    /// <summary>
    /// The plain blows it has swung since its last slow, wound-up one. It starts as if long past one, so that the
    /// first blow may be wound up.
    /// </summary>
    internal int PlainSwingsSinceWindUp { get; set; } = MonsterMinds.PlainSwingsBetweenWindUps;

    protected override void AddDetails(CNetMsg record)
    {
        base.AddDetails(record);
        record.Add(!IsMoving);
    }
}
