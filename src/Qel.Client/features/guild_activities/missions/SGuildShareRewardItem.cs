/*
 * Holds one mission reward, read from three successive columns: type, index and count.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>One reward of a co-operative mission.</summary>
    public record struct SGuildShareRewardItem(int ItemRewardType, uint ItemIndex, int ItemCount)
    {
        /// <summary>
        /// Arguments are evaluated left to right, so their order must match the columns.
        /// </summary>
        public static SGuildShareRewardItem Read(CTableReader row) => new(row.ReadInt(), row.ReadUInt(), row.ReadInt());
    }
}
