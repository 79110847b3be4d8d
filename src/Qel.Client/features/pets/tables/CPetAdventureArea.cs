/*
 * Reads adventure areas from a table, one row per key. ReadData hands the row to the struct, whose
 * property initializers run from top to bottom and take one value each, so the order of the
 * properties is the order of the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Where pets go on adventures.</summary>
    public sealed class CPetAdventureArea : TableNodeDictionary<int, SPetAdventureArea>
    {
        protected override SPetAdventureArea ReadData(int key) => new(Row(key));
    }

    /// <summary>One area. Its base time is in seconds.</summary>
    public readonly struct SPetAdventureArea(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int Type { get; } = row.ReadInt();
        public string MapName { get; } = row.ReadString();
        public EPatGrade Grade { get; } = row.ReadEnum<EPatGrade>();
        public int PetMaxCount { get; } = row.ReadInt();
        /// <summary>
        /// A value of 5400 means an hour and a half.
        /// </summary>
        public int BaseTime { get; } = row.ReadInt();
        public int SpecialPetIndex { get; } = row.ReadInt();
        public int EpisodeChangePoint { get; } = row.ReadInt();
        public int EpisodeGroup { get; } = row.ReadInt();
    }
}
