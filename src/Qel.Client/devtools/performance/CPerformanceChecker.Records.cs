namespace Qel;

public sealed partial class CPerformanceChecker
{
    /// <summary>The least, the most and the average of some readings. A bound below 1 counts as not yet set.</summary>
    public struct SReportData
    {
        public int m_nMin;
        public int m_nMax;
        public long m_nSum;
        public int m_nCnt;

        public readonly long m_nAvg => m_nCnt > 0 ? m_nSum / m_nCnt : 0;

        public static SReportData Total(IEnumerable<SReportData> parts)
        {
            SReportData total = default;
            foreach (SReportData part in parts)
                total.Include(part);
            return total;
        }

        public void Add(int n) =>
            Include(
                new()
                {
                    m_nMin = n,
                    m_nMax = n,
                    m_nSum = n,
                    m_nCnt = 1,
                }
            );

        public override readonly string ToString() => $"{m_nAvg} ({m_nMin}~{m_nMax})";

        private void Include(SReportData other)
        {
            m_nMin = m_nMin < 1 ? other.m_nMin : Math.Min(m_nMin, other.m_nMin);
            m_nMax = m_nMax < 1 ? other.m_nMax : Math.Max(m_nMax, other.m_nMax);
            m_nSum += other.m_nSum;
            m_nCnt += other.m_nCnt;
        }
    }

    /// <summary>What was measured in one zone of a map.</summary>
    public sealed class CSaveData(string zoneName)
    {
        public readonly string m_strZoneName = zoneName;
        public float m_fPlayTime;
        public SReportData m_FpsData;
        public SReportData m_ActorData;
        public SReportData m_PlayerData;
        public SReportData m_MonsterData;
    }

    /// <summary>The fight with one monster.</summary>
    public sealed class CBattleData
    {
        public uint _MonsterBatchIndex;
        public uint _MonsterIndex;
        public string _MonsterName = "";
        public float m_fDeadTime;

        public Fighter Monster { get; } = new();
        public Fighter Player { get; } = new();
    }

    /// <summary>One side's attacks, and the damage that this side took.</summary>
    public sealed class Fighter
    {
        public int AttackCount { get; set; }
        public int HitCount { get; private set; }
        public int MissCount { get; private set; }
        public int Damage { get; private set; }

        public static string Describe(params List<Fighter> fighters) =>
            $"AttackCount = {fighters.Sum(f => f.AttackCount)} HitCount = {fighters.Sum(f => f.HitCount)} "
            + $"MissCount = {fighters.Sum(f => f.MissCount)} Damage = {fighters.Sum(f => (long)f.Damage)}";

        public void Strike(Fighter target, int damage)
        {
            target.Damage += damage;
            if (damage == 0)
                MissCount++;
            else
                HitCount++;
        }
    }
}
