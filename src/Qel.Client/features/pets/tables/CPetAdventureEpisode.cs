/*
 * Reads adventure episodes from a table, one row per key. The properties take their values from
 * the row in the order they are declared, so they must follow the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What can happen on an adventure.</summary>
    public sealed class CPetAdventureEpisode : TableNodeDictionary<int, SPetAdventureEpisode>
    {
        protected override SPetAdventureEpisode ReadData(int key) => new(Row(key));
    }

    /// <summary>One episode.</summary>
    public readonly struct SPetAdventureEpisode(CTableReader row)
    {
        public uint EpisodeID { get; } = row.ReadUInt();
        public int EpisodeGroup { get; } = row.ReadInt();
        /// <summary>
        /// This and the next property are both read as int, so swapping them would raise no error
        /// but would exchange their values.
        /// </summary>
        public int EpisodeRateBase { get; } = row.ReadInt();
        public int EpisodeRateChange { get; } = row.ReadInt();
        public string EpisodeName { get; } = row.ReadString();
        public int RewardGroup { get; } = row.ReadInt();
        public string Prefab { get; } = row.ReadString();
        public string EpisodeText { get; } = row.ReadString();
        public string EpisodeIcon { get; } = row.ReadString();
    }
}
