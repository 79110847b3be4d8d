using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// What softens a blow on its target: a monster's defence, as its ailments leave it, and a hero's defence against a
/// blow or his magic resistance against a spell.
/// </summary>
public static class Guard
{
    /// <summary>
    /// A hero's magic resistance runs between a half and a third of his defence, so each of its points counts as this
    /// much defence against a spell: a spell on a hero of the same level then lands about as hard as a blow does.
    /// </summary>
    private const float ResistanceWeight = 2.75f;

    /// <param name="isMagic">A spell, which a hero meets with his magic resistance in place of his defence.</param>
    /// <param name="now">The server's seconds, for the ailments that weaken a monster's guard.</param>
    public static float Of(Creature target, bool isMagic, double now)
    {
        var guard = target switch
        {
            Avatar avatar when isMagic => avatar.Character.Abilities[EOT_Reduce_SP] * ResistanceWeight,
            Avatar avatar => avatar.Character.Abilities[EOT_Defence],
            Monster monster => monster.DefenceAt(now),
            _ => 0,
        };
        return Math.Max(0, guard);
    }
}
