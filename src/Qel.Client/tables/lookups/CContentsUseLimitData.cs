/*
 * Turns rows of a table into values that hold one number for each feature of the game. ReadData
 * asks the base class for the row of a key and hands its reader to the struct's constructor, which
 * takes every column in one pass. The values have no setters, so a limit stays as it was read.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Limits on the game's features. No loader step fills this table.</summary>
    public sealed class CContentsUseLimitData : TableNodeDictionary<uint, SContentsUseLimitData>
    {
        protected override SContentsUseLimitData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One limit for each feature.</summary>
    public readonly struct SContentsUseLimitData(CTableReader row)
    {
        /// <summary>
        /// Each initializer takes the next column from the same reader, and C# runs initializers in
        /// the order they are written. The order of these properties is therefore the column order
        /// of the table: moving, adding or removing one shifts every value read after it, and since
        /// the others are plain integers such a shift would go unnoticed.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public int Store { get; } = row.ReadInt();
        public int Quest { get; } = row.ReadInt();
        public int Inven { get; } = row.ReadInt();
        public int Skill { get; } = row.ReadInt();
        public int Pet { get; } = row.ReadInt();
        public int SoulStone { get; } = row.ReadInt();
        public int Compose { get; } = row.ReadInt();
        public int Rune { get; } = row.ReadInt();
        public int Collection { get; } = row.ReadInt();
        public int Make { get; } = row.ReadInt();
        public int Title { get; } = row.ReadInt();
        public int Enchant { get; } = row.ReadInt();
        public int SoulEnchant { get; } = row.ReadInt();
        public int Dungeon { get; } = row.ReadInt();
        public int BossDungeon { get; } = row.ReadInt();
        public int HuntSchedule { get; } = row.ReadInt();
        public int OccupyWar { get; } = row.ReadInt();
        public int Domain { get; } = row.ReadInt();
        public int Siege { get; } = row.ReadInt();
        public int Monarch { get; } = row.ReadInt();
        public int Friend { get; } = row.ReadInt();
        public int Guild { get; } = row.ReadInt();
        public int BattleRecord { get; } = row.ReadInt();
        public int Ranking { get; } = row.ReadInt();
        public int Auction { get; } = row.ReadInt();
        public int Attendance { get; } = row.ReadInt();
        public int Post { get; } = row.ReadInt();
        public int Event { get; } = row.ReadInt();
        public int Option { get; } = row.ReadInt();
        public int Restart { get; } = row.ReadInt();
        public int PopupIcon { get; } = row.ReadInt();
        public int CrossWorld { get; } = row.ReadInt();
    }
}
