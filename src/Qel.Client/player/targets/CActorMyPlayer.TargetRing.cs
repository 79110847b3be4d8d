namespace Qel;

// The red ring under the enemy the player has chosen.
public sealed partial class CActorMyPlayer
{
    [Transient]
    public readonly TargetRing m_TargetRing = new();

    /// <summary>The enemy being fought, else a selected one; a friend, an NPC or the dead get no ring.</summary>
    private CActorBase? RingedTarget()
    {
        if (!IsPlaying)
            return null;
        if (Ringable(AttackTargetObject) is { } fought)
            return fought;
        return Ringable(GetSelectedObject());
    }

    private CActorBase? Ringable(CObjectBase? target) =>
        target is CActorBase { Node.IsActiveInScene: true } actor && actor.IsAlive() && IsEnemy(actor, true)
            ? actor
            : null;

    private void ShowTargetRing() => m_TargetRing.Follow(RingedTarget());
}
