/*
 * Reads the steps of the pass from the game's table, keyed by Achieve_id. A step belongs to the
 * normal or the premium track by its category, and Seasonpass_GroupID ties it to a season.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The steps of both tracks of every season's pass.</summary>
    public sealed class CSeasonpassAchieve : TableLoadDictionary<uint, SSeasonpassAchieve>
    {
        /// <summary>
        /// Gives null for an unknown index, such as a 0 that has no row, so callers can chain on
        /// the result.
        /// </summary>
        public SSeasonpassAchieve? Find(uint index) => IsKey(index) ? GetValue(index) : null;

        protected override uint LoadData(CTableReader reader, out SSeasonpassAchieve data) =>
            (data = new(reader)).Achieve_id;
    }

    /// <summary>One step of one track. To the server it is an achievement.</summary>
    public readonly struct SSeasonpassAchieve(CTableReader row)
    {
        /// <summary>
        /// Initializers run in the order written and each reads the next value, so the properties
        /// must stay in the order of the columns.
        /// </summary>
        public uint Achieve_id { get; } = row.ReadUInt();
        public EAchieveCategory Achieve_Category { get; } = row.ReadEnum<EAchieveCategory>();
        public int Seasonpass_GroupID { get; } = row.ReadInt();
        public string Achieve_name { get; } = row.ReadString();
        public int Achieve_Group { get; } = row.ReadInt();
        public int Achieve_Step { get; } = row.ReadInt();
        public int Required_Point { get; } = row.ReadInt();
        public SRewardTypeItem RewardItem { get; } = SRewardTypeItem.Read(row);
        /// <summary>
        /// Only 1 sets the flag; any other number counts as false.
        /// </summary>
        public bool Special_Flag { get; } = row.ReadInt() == 1;

        public bool IsNormal => Achieve_Category == EAchieveCategory.AT_SEASONPASS_COMMON;

        public bool IsPremium => Achieve_Category == EAchieveCategory.AT_SEASONPASS_SPECIAL;
    }
}
