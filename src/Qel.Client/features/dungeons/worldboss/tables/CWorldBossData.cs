/*
 * Loads the boss dungeon rows and keeps them twice: by Index in the base table, and in lists by
 * WorldBoss_Group. LoadData fills both while the file is read, and SortGroupDatas then puts each
 * list in order of Dun_Grade, so it has to run after loading. The enter popup walks these lists
 * for its slots and picks the row whose level range holds the player's level.
 */
using System.Globalization;
using static Qel.WorldBossManager;

namespace Qel;

partial class CGameTable
{
    /// <summary>The boss dungeons. Each boss is a group, with one dungeon for each range of levels.</summary>
    public sealed class CWorldBossData : TableLoadDictionary<int, SWorldBossData>
    {
        /// <summary>The groups in file order.</summary>
        public readonly OrderedDictionary<int, List<SWorldBossData>> m_WorldBossDataDictionary = [];

        public void SortGroupDatas()
        {
            foreach (List<SWorldBossData> group in m_WorldBossDataDictionary.Values)
                group.Sort((a, b) => a.Dun_Grade.CompareTo(b.Dun_Grade));
        }

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_WorldBossDataDictionary.Clear();
        }

        protected override int LoadData(CTableReader reader, out SWorldBossData data)
        {
            data = new SWorldBossData(reader);
            // The list is made when a group's first row arrives, so a group without rows has no
            // entry.
            m_WorldBossDataDictionary.GetOrCreateValue(data.WorldBoss_Group).Add(data);
            return data.Index;
        }
    }

    /// <summary>One boss dungeon.</summary>
    public readonly struct SWorldBossData(CTableReader row)
    {
        /// <summary>
        /// Initializers run in the order they are written, so these properties must stand in the
        /// order of the file's columns; moving one shifts the reads after it.
        /// </summary>
        public int Index { get; } = row.ReadInt();

        /// <summary>Written as HH:MM:SS.</summary>
        private string AlarmTime { get; } = row.ReadString();

        /// <summary>The dungeon's map.</summary>
        public int Dungeon_Instance { get; } = row.ReadInt();
        public int WorldBossSpawn { get; } = row.ReadInt();
        public int WorldBoss_Group { get; } = row.ReadInt();
        public WorldBossDefficulty Dun_Grade { get; } = row.ReadEnum<WorldBossDefficulty>();
        public int Level_Min { get; } = row.ReadInt();
        public int Level_Max { get; } = row.ReadInt();

        public int WorldBoss_Alarm_Hour => AlarmField(..2);
        public int WorldBoss_Alarm_Minute => AlarmField(^5..^3);
        public int WorldBoss_Alarm_Second => AlarmField(^2..);

        public string DifficultyLocalKey =>
            Dun_Grade switch
            {
                WorldBossDefficulty.Low => "Text_WorldBoss_Floor_Easy",
                WorldBossDefficulty.Middle => "Text_WorldBoss_Floor_Normal",
                WorldBossDefficulty.High => "Text_WorldBoss_Floor_Hard",
                _ => "",
            };

        public string LevelLocalKey => DifficultyLocalKey.Length > 0 ? $"{DifficultyLocalKey}_Power" : "";

        /// <summary>
        /// For "20:30:05" the three ranges cut out "20", "30" and "05". The length check keeps ^5
        /// inside the text; a shorter text, or digits that do not parse, gives 0.
        /// </summary>
        private int AlarmField(Range digits) =>
            AlarmTime is { Length: >= 5 }
            && int.TryParse(AlarmTime[digits], CultureInfo.InvariantCulture, out int value)
                ? value
                : 0;
    }
}
