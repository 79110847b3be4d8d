/*
 * Layers what is particular to players over the base actor's combat events, passing health, mana
 * and buff changes on to the name plate and the party slot. A hit runs from OnReactBegin through
 * TakeHP and, when deadly, into SetDead. The plate and the slot are looked up at each use and
 * skipped when absent, so a player outside the party takes the same path.
 */
namespace Qel;

// A player's attacks, wounds, death and revival.
public partial class CActorPlayer
{
    /// <summary>The clip name of a skill that is used without moving.</summary>
    private const string NoClip = "Ani_None";

    private CUIPartyHUDSlot? PartySlot =>
        PartyHud is { } party && party.IsPartyMember(m_nID) ? party.FindPartyPlayerSlot(m_nID) : null;

    public override void OnAttackBegin(uint skill, float attackSpeed, EObjectBaseType targetType, uint targetID)
    {
        EndRunningAction();
        base.OnAttackBegin(skill, attackSpeed, targetType, targetID);
        if (CGameTable.s_PlayerSkill.GetValue(skill) is not { } row)
            return;

        // The record is replaced whole, so no clip length from before lingers for a skill that
        // plays no clip.
        if (row.Ani_Name == NoClip)
            m_sAttackInfo = new() { m_blOn = true, m_nSkillID = skill };
        // A skill without a clip never reaches PlayAttack and enters battle at once; any other
        // does so only if PlayAttack succeeds.
        if (row.Ani_Name == NoClip || PlayAttack(skill, row.Ani_Name, row.Ani_Speed * attackSpeed))
            EnterBattleWith(targetType);
        if (row.IsGrabSkill())
            LINKED_TARGETOID = targetID;
    }

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        // Only a pickup hit with RT_NONE goes on.
        if (m_sActionInfo.m_eOn != EActionType.AT_PICKUP || hit.ReactType != EReactType.RT_NONE)
            EndRunningAction();

        var attacker = base.OnReactBegin(hit);
        bool isDeadly = TakeHP(hit.CurHP);
        EnterBattleWith(hit.AttackerType);
        HudUnitManager?.HudBarUpdateHP(hit.CurHP);
        PartySlot?.SetHP(hit.CurHP);
        if (isDeadly)
            SetDead();

        // The stamp lies ahead of now: a reaction of length 0.5 at time 100 stores 101.5.
        m_fLastProcessLocalAI = Clock.RealTime + m_sReactInfo.m_fAniLength + 1;
        return attacker;
    }

    public override void SetDead()
    {
        Me?.SetPkPlayer(CActorMyPlayer.EPK_STATE.PS_DEAD, m_nID);
        if (IsMyPlayer)
            Hud.Main?.m_BattleControl.IfAlive?.ResetFixControl();

        base.SetDead();
        if (IsMyPlayer || HudUnitManager is not { } label)
            return;

        label.RemoveButton(CHudUnitManager.EHUD_TYPE.HT_DOMAIN_TEAM_MARK);
        label.RemoveButton(CHudUnitManager.EHUD_TYPE.HT_TEAM_MARK);
        label.RemoveButton(CHudUnitManager.EHUD_TYPE.HT_OCCUPY_TEAM_MARK);
    }

    public override void SetRevival(int curHP, int curMP, bool moveZone)
    {
        base.SetRevival(curHP, curMP, moveZone);
        HudUnitManager?.HudBarUpdateHP(curHP);
        HudUnitManager?.HudBarUpdateMP(curMP);
        PartySlot?.SetHP(curHP);
        PartySlot?.SetMP(curMP);
    }

    public override void EndBuff(uint buffIndex)
    {
        base.EndBuff(buffIndex);
        PartySlot?.EndBuff(buffIndex);
    }

    /// <summary>What players do to each other in a safe zone is no fight.</summary>
    private void EnterBattleWith(EObjectBaseType opponent)
    {
        // Only a player opponent inside a safe zone is left out; any other opponent there still
        // starts battle mode.
        if (opponent != EObjectBaseType.OT_ACTOR_PLAYER || !InSafeZone)
            StartBattleMode();
    }
}
