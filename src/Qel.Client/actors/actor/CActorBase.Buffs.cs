/*
 * Keeps an actor's buffs and the effects they show. m_appliedBuffs holds buffs whose table row has
 * an effect path, while m_dicBuffFX holds only the lasting effects, so a buff may be in the list
 * alone. AddBuff and EndBuff both start with ForgetBuff, which clears the two together.
 */
namespace Qel;

// The effects that buffs leave on an actor.
public partial class CActorBase
{
    /// <summary>Buffs of this group stand for a world rank, whose effect only players show.</summary>
    protected const uint WorldRankBuffGroup = 49001;

    [Transient]
    protected readonly List<uint> m_appliedBuffs = [];

    [Transient]
    private readonly Dictionary<uint, CInstFx> m_dicBuffFX = [];

    /// <summary>
    /// Effect_Broadcasting is cast to this, so the order of the members, 0 to 2, must match the
    /// table.
    /// </summary>
    private enum EBuffAudience
    {
        EveryoneOnce,
        Owner,
        Everyone,
    }

    /// <summary>The buffs that have an effect, oldest first.</summary>
    public List<uint> AppliedBuffs => m_appliedBuffs;

    public virtual void AddBuff(uint buffIndex)
    {
        // Adding a buff again first drops its old entry and effect, so it moves to the end of the
        // list without a duplicate.
        ForgetBuff(buffIndex);
        var buff = CGameTable.s_BuffData.GetValue(buffIndex);
        if (string.IsNullOrEmpty(buff.Effect_Path))
            return;

        m_appliedBuffs.Add(buffIndex);
        if (buff.Buff_Group_ID == WorldRankBuffGroup)
            return;

        UpdateActorBuffForQuickSlot(true, buffIndex);
        if (!EventText.IsEffect(buff.Effect_Path))
            return;

        var audience = (EBuffAudience)buff.Effect_Broadcasting;
        // With Effect_Broadcasting 1 the effect shows only on the local player's actor; a number
        // above 2 shows nothing.
        bool lasts = audience == EBuffAudience.Everyone || (audience == EBuffAudience.Owner && IsMyPlayer);
        if (audience == EBuffAudience.EveryoneOnce)
            PlayFxHere(buff.Effect_Path, 2, attached: true);
        else if (lasts && PlayFxHere(buff.Effect_Path, 0, attached: true) is { } effect)
            m_dicBuffFX[buffIndex] = effect;
    }

    public virtual void EndBuff(uint buffIndex)
    {
        ForgetBuff(buffIndex);
        UpdateActorBuffForQuickSlot(false, buffIndex);
    }

    /// <summary>Tells the quick slots when the local player's target gains or loses a condition.</summary>
    public void UpdateActorBuffForQuickSlot(bool isAdded, uint buffIndex)
    {
        // Without a target the left side is null, which differs from any ID, so nothing is
        // published.
        if (IsMyPlayer || Me?.AttackTargetObject?.GetID() != m_nID)
            return;

        int condition = CGameTable.s_BuffData.GetValue(buffIndex).Condition_Group;
        if (condition != 0)
            MessageBus.Publish(new BusMessage.ChangedTargetBuff(false, isAdded, condition));
    }

    private void ForgetBuff(uint buffIndex)
    {
        DeleteBuffEffect(buffIndex);
        m_appliedBuffs.Remove(buffIndex);
    }

    private void DeleteBuffEffect(uint buffIndex)
    {
        if (m_dicBuffFX.Remove(buffIndex, out var effect))
            effect.IfAlive?.DeleteFx();
    }

    private void DeleteBuffEffectsOnDeath()
    {
        // The effects go but the indexes stay listed; removing them from the list here would break
        // the loop over it.
        foreach (uint buffIndex in m_appliedBuffs)
        {
            if (CGameTable.s_BuffData.GetValue(buffIndex).Dead_Delete)
                DeleteBuffEffect(buffIndex);
        }
    }

    private void ClearBuffs()
    {
        m_appliedBuffs.ForEach(DeleteBuffEffect);
        m_appliedBuffs.Clear();
    }
}
