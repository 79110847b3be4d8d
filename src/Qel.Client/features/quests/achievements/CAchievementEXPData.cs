/*
 * Reads the goals of experience achievements from a table in which several rows may share one key.
 * AddEntry collects the source positions of each key's rows, ReadData turns them into a list of
 * goals, and GetExpData searches the lists of all keys for one achievement.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The points within each level at which an experience achievement is reached.</summary>
    public sealed class CAchievementEXPData : TableNodeDictionary<int, List<SAchievementEXPData>?>
    {
        private readonly Dictionary<int, List<SSrcPosition>> m_dicRows = [];

        public bool GetExpData(uint achieveIndex, out SAchievementEXPData expData)
        {
            // The table is not keyed by achievement, so this walks the keys until the first match.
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
            // Only the first row of a key registers it and starts its list. Three rows with the
            // same key give one key and three positions.
            if (m_dicSrcPosition.TryAdd(key, source))
                m_dicRows[key] = [];
            m_dicRows[key].Add(source);
        }

        protected override List<SAchievementEXPData>? ReadData(int key) =>
            IsKey(key) ? m_dicRows[key].ConvertAll(row => new SAchievementEXPData(row.Seek(m_cTableReader)!)) : null;
    }

    /// <summary>An experience achievement's level, and its place in that level in percent.</summary>
    public readonly struct SAchievementEXPData(CTableReader row)
    {
        /// <summary>
        /// Each initializer takes the next column, so the properties must stay in the order of the
        /// row.
        /// </summary>
        public int Level { get; } = row.ReadInt();
        public int Accumulate_EXP { get; } = row.ReadInt();
        public int Achieve_ID { get; } = row.ReadInt();
    }
}
