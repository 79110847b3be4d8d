/*
 * Keeps the selected object, the mark on that object and the HUD panels in step: Select sets all
 * of them and DeselectedObject clears them. SelectedObject works in two steps, the first call
 * choosing an object and a second on the same one acting on it. DeleteTarget drops references to
 * one object by its id, while ResetTarget and ResetControl stop what the player is doing more
 * widely, the latter calling the former.
 */
namespace Qel;

// The object that the player looks at, and cancelling whatever the player is doing.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// Read it through GetSelectedObject, and change it through Select or DeselectedObject, or the
    /// mark and the panels no longer match it.
    /// </summary>
    private CObjectBase? m_SelectedObject;

    public CObjectBase? GetSelectedObject() => m_SelectedObject.IfAlive;

    /// <summary>
    /// ReferenceEquals alone would call two nulls a match, so Exists is asked first.
    /// </summary>
    public bool IsSelectedObject(CObjectBase? target) => target.Exists && ReferenceEquals(m_SelectedObject, target);

    public bool HaveSelectedObject()
    {
        // Asking can change the answer: a selection whose node has been switched off is let go
        // here, and so the selection is read afresh below.
        if (GetSelectedObject() is { Node.IsActive: false })
            Deselect();
        return GetSelectedObject() is not null;
    }

    public bool IsTargetPartyMember(uint id) => PartyHud is { } party && party.IsParty() && party.IsPartyMember(id);

    public bool IsQuestTarget(CObjectBase target)
    {
        if (Quests is not { QuestTargetOn: true } quests)
            return false;
        // A known target object settles the question alone; the batch is compared only while there
        // is none.
        if (quests.m_QuestTarget.m_Target.IfAlive is { } known)
            return ReferenceEquals(known, target);

        uint batch = quests.m_QuestTarget.CurBatchIndex;
        // Batch 0 stands for no batch, so an NPC whose own index is 0 does not match by accident.
        return batch != 0 && target is CActorNpcNormal && target.BatchIndex == batch;
    }

    /// <summary>Selects an object. True when it was selected already; an enemy then becomes the attack target.</summary>
    public bool SelectedObject(CObjectBase? target)
    {
        // A selected object that has died fails this test and is let go below, like any change of
        // selection.
        if (IsSelectedObject(target) && target!.IsAlive())
        {
            ActOnSelection(target);
            return true;
        }

        // Done before the new target is examined, so a null, dead or unselectable one still ends
        // the old selection, the pick-up and the operation, and leaves nothing selected.
        Deselect();
        CancelPickUp();
        CancelOperation();
        if (m_sNextSkill.HasTarget)
            m_sNextSkill.Reset();

        if (target.Exists && target.IsAlive() && IsSelectable(target))
            Select(target);
        // False also after a successful selection; callers use true to tell a second tap from a
        // first.
        return false;
    }

    /// <summary>Selects the object that took a selected one's place, leaving what the player does as it was.</summary>
    public void SelectAgain(CObjectBase target)
    {
        if (target.Exists && target.IsAlive() && IsSelectable(target))
            Select(target);
    }

    public bool DeselectedObject(CObjectBase? target)
    {
        // Nothing changes unless the target is the present selection, so a late call for an older
        // one cannot clear a newer one.
        if (!IsSelectedObject(target))
            return false;

        m_SelectedObject = null;
        target!.SelectObject = ESelect.ST_NONE;
        if (target is CActorPlayer)
        {
            // Id 0 with an empty name clears the panel.
            if (SelectInfo is { Node.IsActive: true } panel)
                panel.SelectPlayer(0, "");
            if (IsTargetPartyMember(target.m_nID))
                PartyHud?.DeselectedObject(target);
        }

        // The panel may just have been cleared, so a player being fought is shown in it again,
        // whatever kind of object was let go.
        if (AttackTargetObject is CActorPlayer opponent)
            SelectInfo?.AttackPlayer(opponent.m_nID, opponent.GetName());
        return true;
    }

    /// <summary>Lets go of an object that has left the world.</summary>
    public void DeleteTarget(uint id)
    {
        // One object can be selected, fought and operated at once, so each role is tested on its
        // own. A role with no object gives a null id, which equals no id.
        if (GetSelectedObject()?.m_nID == id)
            Deselect();
        if (AttackTargetObject?.m_nID == id)
            ResetAttackTarget();
        if (m_sOperateInfo.m_nID == id)
            CancelOperation();
        // Ending the pick-up does not stand in for ending the walk towards it, which is stopped
        // separately if it is under way.
        if (m_sPickUpInfo.On && m_sPickUpInfo.m_Target?.m_nID == id)
        {
            OnPickUpEnd();
            if (IsTargetMoving)
                StopTargetMoving();
        }

        if (m_AttackerMonster?.m_nID == id)
            ForgetAttackerMonster();
        if (RaiderHud is { Node.IsActive: true } nearby)
            nearby.Remove(id);
        // The shared party target is removed only by the party's master.
        if (PartyHud is { } party && party.IsPartyMaster() && party.IsPartyTarget(id))
            party.PartyTargetRemove(id);
    }

    public void ResetTarget(bool resetAttackTarget)
    {
        DeleteMoveMarker();
        // The flag chooses between two ways of letting go; the marker, operation, pick-up and walk
        // are ended in both.
        if (resetAttackTarget)
            ResetAttackTarget();
        else
            DropSelectionAndSkills();

        CancelOperation();
        CancelPickUp();
        StopWalking();
    }

    /// <param name="endGame">Also halts the player's rules until the next map has started.</param>
    public void ResetControl(bool endGame, bool resetAttackTarget)
    {
        if (resetAttackTarget)
            Gestures.ResetAll();
        // The move buttons of both boards are switched off before the state that says a tower move
        // is on is reset.
        if (m_sMoveTower.On)
        {
            Hud.Main?.UIDomainBoard.IfAlive?.DeactiveMoveButton();
            Hud.Main?.UISiegeWarSituationManage.IfAlive?.SiegeWarBoard.IfAlive?.DeactiveMoveButton();
            m_sMoveTower.Reset();
        }

        m_sMoveAttackPos.Reset();
        StopWalking();
        NavAgent = false;
        // The input, the remembered direction and both timers go together, so that no earlier
        // movement or attack delay carries over.
        m_vMoveInput = Vector3.Zero;
        RememberDirection(Vector3.Zero);
        m_fUpdateMoveTick = 0;
        m_fSendAttackReqDelay = 0;
        ResetTarget(resetAttackTarget);
        if (endGame)
            CGameManager.s_blInGameStart = false;

        HudUnitManager?.RemoveSpeechBubbleText();
        HudUnitManager?.RemoveEmotionEmoticon();
    }

    /// <summary>
    /// Destroyable objects are looked up in their table by TableIndex, and all but monarch war
    /// gates pass. Players cannot be selected in world boss mode. Kinds not named here can be.
    /// </summary>
    private static bool IsSelectable(CObjectBase target) =>
        target.m_eObjectType switch
        {
            EObjectBaseType.OT_DROP_ITEM or EObjectBaseType.OT_OBJECT_AREA => false,
            EObjectBaseType.OT_OBJECT_DESTROY => CGameTable.s_ObjectDataDestroy.GetValue(target.TableIndex).DestroyType
                != EDestroyObjectType.E_MONARCHWAR_GATE,
            EObjectBaseType.OT_ACTOR_PLAYER => !WorldBossManager.s_Instance.IsWorldBossMode(),
            _ => true,
        };

    /// <summary>
    /// Does no checks of its own: callers must have found the target existing, alive and
    /// selectable.
    /// </summary>
    private void Select(CObjectBase target)
    {
        m_SelectedObject = target;
        target.SelectObject = ESelect.ST_SELECT;
        if (target is not CActorPlayer)
            return;

        SelectInfo?.SelectPlayer(target.m_nID, target.GetName());
        if (IsTargetPartyMember(target.m_nID))
            PartyHud?.SelectedObject(target);
    }

    private void Deselect() => DeselectedObject(m_SelectedObject);

    private void ActOnSelection(CObjectBase target)
    {
        bool canFight = target.m_eObjectKind is EObjectKind.OK_ACTOR or EObjectKind.OK_DESTROY;
        // SetAttackTarget comes last because it acts, and the rest follows only if it succeeds.
        // The enemy then stops being the selection, since it is the attack target. If it fails, an
        // actor stays selected and nothing is cancelled.
        if (canFight && IsEnemy(target, false) && SetAttackTarget(target, true))
        {
            CancelPickUp();
            CancelOperation();
            m_sNextSkill.Reset();
            DeselectedObject(target);
        }
        else if (target.m_eObjectKind == EObjectKind.OK_INTERACTION)
        {
            // The operation is not cancelled here, unlike above, and the object stays selected, so
            // a further tap acts on it again.
            CancelPickUp();
            m_sNextSkill.Reset();
        }
    }
}
