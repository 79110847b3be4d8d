namespace Qel;

// A monster's warned blow: shouted, marked and slow, so that the player has time to step out of its reach. A swing of
// the hero's own holds him in place, so until the blow lands he begins none that he was not told to.
public sealed partial class CActorMyPlayer
{
    private CActorMonster? m_WindingUpMonster;
    private uint m_nWindUpSkill;
    private bool m_blFightsThroughWindUp;

    /// <summary>A monster's warned blow at the player is on its way, and nothing but his own press starts an attack.</summary>
    public bool IsUnderWindUp =>
        m_WindingUpMonster.IfAlive is { } monster && monster.IsWindingUp(m_nWindUpSkill, m_nID);

    /// <summary>Called by a monster that begins a warned blow at the player.</summary>
    public void NoteWindUp(CActorMonster monster, uint skill) =>
        (m_WindingUpMonster, m_nWindUpSkill, m_blFightsThroughWindUp) = (monster, skill, false);

    /// <summary>
    /// Whether the attack about to begin waits for the warned blow: only a skill that he pressed goes ahead, and every
    /// attack once he has pressed to attack since the shout.
    /// </summary>
    private bool WaitsOutWindUp() =>
        IsUnderWindUp && !m_blFightsThroughWindUp && !(m_sNextSkill.On && m_sNextSkill.m_blNextSkillUserInput);

    /// <summary>He pressed to attack while a warned blow comes: he stays to fight it out, and his attack begins now.</summary>
    private void FightThroughWindUp()
    {
        if (!IsUnderWindUp)
            return;

        m_blFightsThroughWindUp = true;
        m_sProcessAuto.NextTime = 0;
    }

    /// <summary>The warned blow has landed, or missed: fighting goes on at once.</summary>
    private void NoteBlowLanded(CObjectBase? attacker, uint skill)
    {
        if (attacker is null || !ReferenceEquals(attacker, m_WindingUpMonster) || skill != m_nWindUpSkill)
            return;

        m_WindingUpMonster = null;
        m_sProcessAuto.NextTime = 0;
    }
}
