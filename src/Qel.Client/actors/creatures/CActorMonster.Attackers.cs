namespace Qel;

// Who has hit the monster lately, so that a well-mannered player can leave other people's prey alone.
public sealed partial class CActorMonster
{
    private const float SweepInterval = 1;
    private const float AttackerMemory = 2;

    /// <summary>The real time of each attacker's last hit.</summary>
    [Transient]
    private readonly Dictionary<CObjectBase, float> m_dicAttackerPlayer = [];

    private float m_fAttackerPlayertime;

    public void SetAttackPublicTarget(CObjectBase attacker)
    {
        if (Me is not null && PartyHud is not null)
            Remember(attacker);
    }

    /// <summary>Whether the monster is nobody's, or already the local player's or its party's.</summary>
    public bool IsAttackPublicTarget()
    {
        if (Me is not { } me || PartyHud is not { } party)
            return false;
        if (m_dicAttackerPlayer.Count == 0 || m_dicAttackerPlayer.ContainsKey(me))
            return true;
        if (!party.IsParty())
            return false;
        return party.IsPartyTarget(m_nID)
            || m_dicAttackerPlayer.Keys.Any(attacker => party.IsPartyMember(attacker.GetID()));
    }

    private void Remember(CObjectBase attacker) => m_dicAttackerPlayer[attacker] = Clock.RealTime;

    private void ForgetOldAttackers()
    {
        float now = Clock.RealTime;
        if (m_dicAttackerPlayer.Count == 0 || now - m_fAttackerPlayertime <= SweepInterval)
            return;

        m_fAttackerPlayertime = now;
        foreach (var (attacker, lastHit) in m_dicAttackerPlayer)
        {
            if (!attacker.Exists || !attacker.IsAlive() || now - lastHit >= AttackerMemory)
                m_dicAttackerPlayer.Remove(attacker);
        }
    }
}
