/*
 * Records the party's marked targets in two dictionaries, one from number to target and one from
 * target UID back to number. SetPartyTarget and the numbered ClearPartyTarget write both together,
 * and pass each change on to the actor's PartyTargetNum and the battle controls.
 */
using static Qel.HudContext;

namespace Qel;

// Number 0 is the whole party's target, and 1 to 4 are those of the members with these numbers.
public sealed partial class CUIPartyHUD
{
    private const int NoTarget = -1;

    private readonly Dictionary<int, CNetData.CPartyTarget> m_dicPartyTarget = [];
    private readonly Dictionary<uint, int> m_dicPartyTargetUID = [];

    public CNetData.CPartyTarget? GetPartyTarget(int n) => m_dicPartyTarget.GetValueOrDefault(n);

    /// <summary>
    /// The whole party's target goes before the player's own: with number 2, target 0 is returned
    /// if set, and target 2 otherwise.
    /// </summary>
    public CNetData.CPartyTarget? GetPartyMyTarget() =>
        IsParty() ? GetPartyTarget(0) ?? GetPartyTarget(m_nMyPartyNum) : null;

    public bool IsPartyTarget(uint uid) => m_dicPartyTargetUID.ContainsKey(uid);

    public int GetPartyTargetNum(uint uid) => m_dicPartyTargetUID.GetValueOrDefault(uid, NoTarget);

    /// <summary>
    /// A null target or a target UID of 0 is ignored and does not clear the number.
    /// </summary>
    public void SetPartyTarget(int n, CNetData.CPartyTarget? target)
    {
        if (target is null || !IsParty() || target.m_nTargetUID == 0)
            return;

        // A UID may hold one number only. If number 1 has a target that is now set for 3, both the
        // old target of 3 and the entry of 1 are cleared first; for a new UID, clearing NoTarget
        // finds nothing.
        if (GetPartyTargetNum(target.m_nTargetUID) is var previous && previous != n)
        {
            ClearPartyTarget(n);
            ClearPartyTarget(previous);
        }

        m_dicPartyTargetUID[target.m_nTargetUID] = n;
        m_dicPartyTarget[n] = target;
        var actor = ActorOf(target);
        actor?.PartyTargetNum = n;
        if (actor is not null && ReferenceEquals(GetPartyMyTarget(), target))
            Me?.OnPartyMarkSet(actor);
        UpdatePartyMasterTargetButton(n, true);
        if (n == 0)
            Hud.BattleControl?.OnPartyFirstTarge();
    }

    public void ClearPartyTarget(int n)
    {
        if (!m_dicPartyTarget.Remove(n, out CNetData.CPartyTarget? target))
            return;

        ActorOf(target)?.PartyTargetNum = NoTarget;
        m_dicPartyTargetUID.Remove(target.m_nTargetUID);
        UpdatePartyMasterTargetButton(n, false);
    }

    public void ClearPartyTarget()
    {
        for (int n = 0; n <= MaxMembers; n++)
            ClearPartyTarget(n);
    }

    /// <summary>Drops a target that died or left. The master tells the others.</summary>
    public void PartyTargetRemove(uint targetUID)
    {
        if (!m_dicPartyTargetUID.TryGetValue(targetUID, out int n))
            return;

        if (IsPartyMaster())
            Net.cs_party_target_set_req((byte)n, 0, 0, Vector3.Zero);
        ClearPartyTarget(n);
    }

    /// <summary>
    /// Runs after the dictionaries have changed, as a plain member's button is drawn from what
    /// GetPartyMyTarget returns now. A master gets one button per number instead.
    /// </summary>
    public void UpdatePartyMasterTargetButton(int n, bool on)
    {
        if (!IsParty() || Hud.BattleControl is not { } controls)
            return;

        bool hasTarget = GetPartyMyTarget() is not null;
        if (IsPartyMaster())
            controls.ShowFirstTargetMember(n, true, on);
        else
            controls.ShowFirstTarget(hasTarget, hasTarget);
    }

    private static CActorBase? ActorOf(CNetData.CPartyTarget target) =>
        Res?.FindActor((EObjectBaseType)target.m_byTargetType, target.m_nTargetUID);
}
