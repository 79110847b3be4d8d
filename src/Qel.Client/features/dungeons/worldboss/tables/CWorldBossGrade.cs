/*
 * Turns a sum of boss points into a grade by trying the point range of each grade's row, and holds
 * the reward that goes with each grade. Rows are read by key, the key being the number of the
 * EWorldBossGrade value.
 */
using static Qel.GameDefine.EWorldBossGrade;

namespace Qel;

partial class CGameTable
{
    /// <summary>The grades that boss points earn, by <see cref="EWorldBossGrade"/>.</summary>
    public sealed class CWorldBossGrade : TableNodeDictionary<int, SWorldBossGrade>
    {
        public EWorldBossGrade GetGrade(int pointsum)
        {
            // The top grade has no upper limit: if its row ended at 1000, a sum of 1200 would
            // still earn WBG_S_Plus.
            if (pointsum > GetValue((int)WBG_S_Plus).WorldBossPoint_Max)
                return WBG_S_Plus;

            for (EWorldBossGrade grade = WBG_S_Plus; grade < WBG_None; grade++)
            {
                // Both ends of a range count, and where ranges overlap the lower enum value wins;
                // a sum in no range falls through to WBG_None.
                SWorldBossGrade row = GetValue((int)grade);
                if (row.WorldBossPoint_Min <= pointsum && pointsum <= row.WorldBossPoint_Max)
                    return grade;
            }
            return WBG_None;
        }

        protected override SWorldBossGrade ReadData(int key) => new(Row(key));
    }

    /// <summary>One grade's points and reward.</summary>
    public readonly struct SWorldBossGrade(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();

        /// <summary>A sprite of the occupy atlas.</summary>
        public string Grade_Resource { get; } = row.ReadString();
        public int WorldBossPoint_Min { get; } = row.ReadInt();
        public int WorldBossPoint_Max { get; } = row.ReadInt();
        public ERewardType GradeReward_Type { get; } = row.ReadEnum<ERewardType>();
        public int GradeReward_Id { get; } = row.ReadInt();
        public int GradeReward_Count { get; } = row.ReadInt();
    }
}
