/*
 * Keeps two standing walk orders, one to a war object and one to a monster position, and carries
 * them out step by step. FollowWalkOrder moves whichever is on, the war object first, and tells
 * its caller whether there was one. ChooseRoamingGoal fills the second order when automatic battle
 * has been idle. Each Move asks for the walk again until the hero is near, then clears its own
 * order.
 */
namespace Qel;

// Standing orders to walk somewhere: to a war object chosen on a board, or to where the monsters are.
public sealed partial class CActorMyPlayer
{
    private const float RoamAfterSeconds = 20;

    [Transient]
    public readonly SMoveTower m_sMoveTower = new();

    [Transient]
    public readonly SMoveAttackPos m_sMoveAttackPos = new();

    /// <summary>False when there is none.</summary>
    private bool FollowWalkOrder()
    {
        if (m_sMoveTower.On)
            m_sMoveTower.Move();
        else if (m_sMoveAttackPos.On)
            m_sMoveAttackPos.Move();
        else
            return false;

        return true;
    }

    private void ChooseRoamingGoal()
    {
        // A goal already set is kept until it is reached or cleared, and recent movement input
        // holds roaming back: at exactly 20 seconds it still waits.
        if (ProcessAuto != EAutoType.AT_BATTLE || m_sMoveAttackPos.On || Now - m_fLastMoveInputTime <= RoamAfterSeconds)
            return;
        if (!IsPlaying || IsFixPosition || SearchesNearby || Map is not { } map || !map.IsAutoMoveMonsterPosition())
            return;

        var monsters = AddMonsters(NewCandidates(), inView: false);
        monsters.Sort(CGameUtility.SortMonsterByPathDistance);
        // With no monster among the candidates the map names a place instead. If that place is
        // near zero, SetPos leaves the order off.
        m_sMoveAttackPos.SetPos(monsters.Count > 0 ? monsters[0].Transform.Position : map.GetNearMonsterPosition());
    }

    public sealed class SMoveTower
    {
        public uint m_nBatchIndex;
        public Vector3 m_vPos;
        public float m_fStoppingDistance;
        public EObjectBaseType m_objectType;

        private bool m_blOn;

        /// <summary>The order counts only in a battle map.</summary>
        public bool On
        {
            get => m_blOn && CGameUtility.IsBattleMap();
            set
            {
                // Outside a battle map a write is ignored, and the getter reads false there even
                // while the field is still set.
                if (CGameUtility.IsBattleMap())
                    m_blOn = value;
            }
        }

        public void SetPos(Vector3 pos, float stoppingDistance, uint batchIndex, EObjectBaseType objectType)
        {
            // A position near zero stands for no target, so passing one switches the order off.
            On = !pos.IsNear(Vector3.Zero);
            m_vPos = pos;
            m_fStoppingDistance = stoppingDistance;
            m_nBatchIndex = batchIndex;
            m_objectType = objectType;
        }

        public void Move()
        {
            if (!On || Me is not { } me || m_vPos.IsNear(Vector3.Zero))
                return;

            // Arrival is counted at twice the stopping distance, so the walk need not end exactly
            // on its mark: with 3, the hero has arrived at 6 but still walks at 7.
            if (me.DistanceTo(m_vPos) <= 2 * m_fStoppingDistance)
                Arrive();
            else if (m_objectType == EObjectBaseType.OT_OBJECT_INTERACTION)
                Approach(me, Res?.FindInteractionObjectBatchIndex(m_nBatchIndex), null);
            else if (m_objectType == EObjectBaseType.OT_OBJECT_DESTROY)
                Approach(me, Res?.FindDestroyObjectBatchIndex(m_nBatchIndex), FindGate());
        }

        public void Reset()
        {
            // Set through the field, because the property would ignore the write outside a battle
            // map.
            m_blOn = false;
            m_nBatchIndex = 0;
            m_vPos = Vector3.Zero;
            m_fStoppingDistance = 0;
        }

        /// <summary>
        /// Looks for a gate on the siege board while the player is in the siege map. Any part of
        /// the interface that is missing gives null, and Approach then falls back to the stored
        /// position.
        /// </summary>
        private SceneObject? FindGate() =>
            Data.SiegeWarManager.m_bMapIn
                ? Hud.Main?.UISiegeWarSituationManage.IfAlive?.SiegeWarBoard.IfAlive?.FindCastleGatObject(m_nBatchIndex)
                : null;

        /// <summary>
        /// Prefers the spawned object, then the gate, and heads for the stored point when neither
        /// is found, so the walk can begin before the object is there.
        /// </summary>
        private void Approach(CActorMyPlayer me, CObjectBase? spawned, SceneObject? gate)
        {
            if (spawned is not null)
                me.MoveToTargetRange(spawned, m_fStoppingDistance);
            else if (gate is not null)
                me.MoveToTargetRangeBox(gate, m_fStoppingDistance);
            else
                me.WalkTo(m_vPos, m_fStoppingDistance);
        }

        private void Arrive()
        {
            if (Map?.MapType == EMapType.MT_CASTLE_BATTLE)
                Hud.Main?.UISiegeWarSituationManage.IfAlive?.SiegeWarBoard.IfAlive?.DeactiveMoveButton();
            else
                Hud.Main?.UIDomainBoard.IfAlive?.DeactiveMoveButton();
            // Without this the next step would find the order still on and arrive again.
            Reset();
        }
    }

    public sealed class SMoveAttackPos
    {
        private const float ArrivalDistance = 2;

        private bool m_blOn;
        private Vector3 m_vPos;

        public bool On => m_blOn;

        public void SetPos(Vector3 pos)
        {
            m_vPos = pos;
            // Zero doubles as the mark for no goal, which is how Reset switches the order off
            // through SetPos.
            m_blOn = !pos.IsNear(Vector3.Zero);
        }

        public void Move()
        {
            if (!On || Me is not { } me)
                return;

            if (me.DistanceTo(m_vPos) > ArrivalDistance)
                me.WalkTo(m_vPos);
            else
                Reset();
        }

        public void Reset() => SetPos(Vector3.Zero);
    }
}
