/*
 * Turns rows of the guild level table into read-only values. ReadData opens the row for a key and
 * hands its reader to SGuildLevel, whose property initializers run from top to bottom and each
 * take the next cells. The order of the properties is therefore the column order, and moving one
 * shifts what the later ones read.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The guild levels.</summary>
    public sealed class CGuildLevel : TableNodeDictionary<int, SGuildLevel>
    {
        protected override SGuildLevel ReadData(int key) => new(Row(key));
    }

    /// <summary>The limits and benefits of one guild level.</summary>
    public readonly struct SGuildLevel(CTableReader row)
    {
        public int Level { get; } = row.ReadInt();
        public long Exp { get; } = row.ReadLong();
        public long Lv_Up_Need_Exp { get; } = row.ReadLong();
        public int Max_User_Count { get; } = row.ReadInt();
        public int Max_SubMaster { get; } = row.ReadInt();
        public int Union_Count { get; } = row.ReadInt();
        public int Hostile_Count { get; } = row.ReadInt();
        public bool Agit_Open { get; } = row.ReadBoolean();
        public bool Store_Open { get; } = row.ReadBoolean();
        public bool Raid_Open { get; } = row.ReadBoolean();
        public bool Distribute_Open { get; } = row.ReadBoolean();
        public uint Add_Exp { get; } = row.ReadUInt();
        public int Add_MaxHP { get; } = row.ReadInt();
        public int Add_MaxMP { get; } = row.ReadInt();
        /// <summary>
        /// Takes five cells, the 15th to the 19th that are read, so TaxBenefit_Count gets the 20th.
        /// </summary>
        public uint[] Buff_ID { get; } = row.ReadMany(5, cell => cell.ReadUInt());
        public int TaxBenefit_Count { get; } = row.ReadInt();
        /// <summary>
        /// An array of one, filled from a single cell; Reward_Count holds the matching amount at
        /// the same index.
        /// </summary>
        public uint[] Reward_ID { get; } = [row.ReadUInt()];
        public uint[] Reward_Count { get; } = [row.ReadUInt()];
    }
}
