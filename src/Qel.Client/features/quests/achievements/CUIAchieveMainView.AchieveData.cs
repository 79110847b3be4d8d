using static Qel.GameDefine.EQuestState;

namespace Qel;

public sealed partial class CUIAchieveMainView
{
    /// <summary>A step's progress with its row of the table.</summary>
    public sealed class AchieveData(CNetData.CAcheiveData record, CGameTable.SAchievementData row)
    {
        public CNetData.CAcheiveData m_NetAchieveData = record;
        public CGameTable.SAchievementData m_AchieveTable = row;

        public EQuestState State => m_NetAchieveData.m_nState;

        /// <summary>A hidden achievement gets no row of its own until it is reached.</summary>
        public bool IsListed => !m_AchieveTable.IsSecret || State is QS_COMPLETE or QS_DONE;

        /// <summary>A step that has just opened, with what was counted before.</summary>
        public static AchieveData Begun(CGameTable.SAchievementData row, long count)
        {
            var state = count >= row.TargetCount ? QS_COMPLETE : QS_ING;
            return new(
                new()
                {
                    m_nIdx = row.Index,
                    m_nCnt = count,
                    m_nState = state,
                },
                row
            );
        }
    }
}
