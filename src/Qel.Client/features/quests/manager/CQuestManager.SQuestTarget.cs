/*
 * Holds the quest being followed and reads its state, mission and step from the quest's own data
 * each time, so they change as it does. SetQuest clears the last run before it begins another, and
 * Clear ends one. In between, HeadFor records where to walk, and that position also tells whether
 * a place is chosen or reached.
 */
namespace Qel;

public sealed partial class CQuestManager
{
    /// <summary>The quest being followed. The automatic play reads its step and writes where it is heading.</summary>
    public sealed class SQuestTarget
    {
        public QuestData? m_QuestData;
        public CUIQuestHUDSlot? m_QuestHUDSlot;
        public CObjectBase? m_Target;

        /// <summary>Zero until a place is chosen, and <see cref="CGameUtility.s_vInvalidPos"/> once it is reached.</summary>
        public Vector3 m_vMovePos;
        public float m_fStoppingDistance;

        public bool On { get; private set; }
        public uint QuestIndex => m_QuestData?.m_nQuestIndex ?? 0;
        public EQuestState QuestState => m_QuestData?.m_eQuestState ?? EQuestState.QS_NONE;
        public EQuestMissionType MissionType => m_QuestData?.m_QuestTable.Mission_Type ?? EQuestMissionType.QMT_NONE;
        public uint MissionTargetIndex => m_QuestData?.m_QuestTable.Mission_Clear_Id ?? 0;
        public uint CurMapIndex => Step.Map;
        public EQuestIssuerType CurIssuerType => Step.Issuer;
        public uint CurBatchIndex => Step.Batch;
        public uint CurWarpIndex => Step.Warp;
        public bool HasPlace => !m_vMovePos.IsNear(Vector3.Zero);
        public bool HasArrived => m_vMovePos.IsNear(CGameUtility.s_vInvalidPos);

        /// <summary>
        /// Follows the quest's applied state; with no quest, the default step gives 0 for map,
        /// batch and warp.
        /// </summary>
        private QuestStep Step => m_QuestData?.Step ?? default;

        public void SetQuest(QuestData _QuestData, CUIQuestHUDSlot? _slot)
        {
            // Ending an earlier run may restore auto attack, so it must come before auto attack is
            // switched off below.
            Clear();
            m_QuestData = _QuestData;
            m_QuestHUDSlot = _slot;
            Me?.ResetTarget(true);
            Hud.BattleControl?.AutoAttack = false;
            Me?.ProcessAuto = CActorMyPlayer.EAutoType.AT_QUEST;
            On = true;
        }

        public void Clear()
        {
            // Read before the reset, so that clearing an idle target restores nothing.
            var wasOn = On;
            On = false;
            m_QuestData = null;
            m_QuestHUDSlot = null;
            m_Target = null;
            HeadFor(Vector3.Zero);
            if (wasOn)
                Hud.BattleControl?.AutoAttackRestore(CUIBattleControl.EAutoRestoreType.ART_QuestEnd);
        }

        /// <summary>
        /// A call without a distance sets it to 0, so none carries over from an earlier place.
        /// </summary>
        public void HeadFor(Vector3 place, float stoppingDistance = 0)
        {
            m_vMovePos = place;
            m_fStoppingDistance = stoppingDistance;
        }
    }
}
