namespace Qel;

partial class CGameTable
{
    /// <summary>The points within each level at which an experience achievement is reached.</summary>
    public sealed class CAchievementEXPData : TableNodeDictionary<int, List<SAchievementEXPData>?>
    {
        private readonly Dictionary<int, int> m_dicCount = [];

        public bool GetExpData(uint achieveIndex, out SAchievementEXPData expData)
        {
            foreach (var row in GetKeyEnumerator().SelectMany(key => GetValue(key) ?? []))
            {
                expData = row;
                if (row.Achieve_ID == achieveIndex)
                    return true;
            }

            expData = default;
            return false;
        }

        protected override void AddEntry(int key, SSrcPosition source, string fileName)
        {
            // The rows of one key follow each other, so one stretch of the file holds them all.
            var isFirst = m_dicSrcPosition.TryAdd(key, source);
            m_dicCount[key] = isFirst ? 1 : m_dicCount[key] + 1;
            if (!isFirst)
                m_dicSrcPosition[key] = m_dicSrcPosition[key] with { Size = m_dicSrcPosition[key].Size + source.Size };
        }

        protected override List<SAchievementEXPData>? ReadData(int key) =>
            SetPosition(key) is { } rows
                ? [.. rows.ReadMany(m_dicCount[key], row => new SAchievementEXPData(row))]
                : null;
    }

    /// <summary>An experience achievement's level, and its place in that level in percent.</summary>
    public readonly struct SAchievementEXPData(CTableReader row)
    {
        public int Level { get; } = row.ReadInt();
        public int Accumulate_EXP { get; } = row.ReadInt();
        public int Achieve_ID { get; } = row.ReadInt();
    }
}
