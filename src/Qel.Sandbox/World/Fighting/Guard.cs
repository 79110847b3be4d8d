using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// What softens a blow on its target: a monster's defence, as its ailments leave it, and a hero's defence against a
/// blow or his magic resistance against a spell, his evasion, his damage taken reduction and his flat damage reduction. Where a hero strikes a
/// hero, the striker's accuracy, magic penetration and piercing damage and the target's PvP values count as well.
/// </summary>
public static class Guard
{
    /// <summary>
    /// A hero's magic resistance runs between a half and a third of his defence, so each of its points counts as this
    /// much defence against a spell: a spell on a hero of the same level then lands about as hard as a blow does.
    /// </summary>
    private const float ResistanceWeight = 2.75f;

    /// <summary>The avoidance that dodges half of the blows that would land.</summary>
    private const double HalvingAvoidance = 100;

    /// <summary>
    /// A hero's accuracy runs about twice his avoidance, so each of its points cancels this much avoidance: between
    /// heroes of a level evasion then counts where gear or a buff raises it, and accuracy where gear raises that.
    /// </summary>
    private const double AccuracyWeight = 0.5;

    /// <param name="isMagic">A spell, which a hero meets with his magic resistance in place of his defence.</param>
    /// <param name="now">The server's seconds, for the ailments that weaken a monster's guard.</param>
    /// <param name="striker">A hero who strikes: his magic penetration lowers the resistance that his spell meets.</param>
    public static float Of(Creature target, bool isMagic, double now, Avatar? striker = null)
    {
        var guard = target switch
        {
            Avatar avatar when isMagic => ResistanceOf(avatar, striker) * ResistanceWeight + PvpOf(avatar, striker),
            Avatar avatar => avatar.Character.Abilities[EOT_Defence] + PvpOf(avatar, striker),
            Monster monster => monster.DefenceAt(now),
            _ => 0,
        };
        return Math.Max(0, guard);
    }

    /// <summary>
    /// The share of blows that the target dodges: a hero's avoidance of the kind, with his PvP avoidance against a hero
    /// and less what a hero striker's accuracy cancels, as a share of itself and 100.
    /// </summary>
    public static double DodgeChance(Creature target, bool isShot, Avatar? striker = null)
    {
        if (target is not Avatar avatar)
            return 0;

        var abilities = avatar.Character.Abilities;
        double avoidance = abilities[isShot ? EOT_Long_Avoidance : EOT_BagicAvoidance];
        if (striker is not null)
        {
            avoidance += abilities[isShot ? EOT_PVP_Long_Avoidance : EOT_PVP_Short_Avoidance];
            avoidance -= Math.Max(0, striker.Character.Abilities[EOT_Accuracy]) * AccuracyWeight;
        }
        avoidance = Math.Max(0, avoidance);
        return avoidance / (avoidance + HalvingAvoidance);
    }

    /// <summary>
    /// What a hero's damage reduction takes off a blow that lands, melee or ranged as the blow is, and his PvP
    /// reduction where a hero strikes him; a hero striker's piercing damage then comes through it, down to nothing.
    /// </summary>
    public static int ReductionOf(Creature target, bool isShot, Avatar? striker = null)
    {
        if (target is not Avatar avatar)
            return 0;

        var abilities = avatar.Character.Abilities;
        var reduction = abilities[EOT_Reduce_DMG] + abilities[isShot ? EOT_Long_Reduce_DMG : EOT_Bagic_Reduce_DMG];
        if (striker is null)
            return Math.Max(0, reduction);

        // Piercing passes through the reduction but adds nothing once none is left.
        reduction = Math.Max(0, reduction + abilities[EOT_PVP_Reduce_DMG]);
        return Math.Max(0, reduction - Math.Max(0, striker.Character.Abilities[EOT_PVP_Pierce_DMG]));
    }

    /// <summary>What is left of a blow on a hero after his damage taken reduction, as Iron Will's: a share of 1.</summary>
    public static float TakenShareOf(Creature target)
    {
        if (target is not Avatar avatar)
            return 1;

        var reduction = Math.Clamp(avatar.Character.Abilities[EOT_Defence_Damage_Rate], 0, Abilities.Whole);
        return 1 - reduction / (float)Abilities.Whole;
    }

    /// <summary>Whether the hero's class fights from afar, so that his blows meet ranged evasion and reduction.</summary>
    public static bool Shoots(Avatar hero) =>
        hero.Character.ClassRow().Enum<EFightType>("Player_Fight_Type") == EFightType.LONG_RANGE;

    private static int ResistanceOf(Avatar target, Avatar? striker)
    {
        var penetration = striker?.Character.Abilities[EOT_Reduce_SP_minus] ?? 0;
        return Math.Max(0, target.Character.Abilities[EOT_Reduce_SP] - Math.Max(0, penetration));
    }

    private static int PvpOf(Avatar target, Avatar? striker) =>
        striker is null ? 0 : target.Character.Abilities[EOT_PVP_Defense];
}
