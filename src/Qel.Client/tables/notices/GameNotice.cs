/*
 * Loads notice messages as a list and, in the same pass, gathers their texts by group number.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The texts of the repeating notices.</summary>
    public sealed class GameNotice : TableLoadList<SGameNotice>
    {
        public Dictionary<uint, List<string>> DicGroupMessageList { get; } = [];

        protected override int LoadData(CTableReader reader, out SGameNotice data)
        {
            data = new SGameNotice(reader);
            // TryAdd does nothing when the group already has a list, so messages of one group
            // collect in the order of their rows.
            DicGroupMessageList.TryAdd(data.GroupID, []);
            DicGroupMessageList[data.GroupID].Add(data.Message);
            return 0;
        }
    }

    /// <summary>One message of a notice group.</summary>
    public readonly struct SGameNotice(CTableReader row)
    {
        public uint GroupID { get; } = row.ReadUInt();
        public string Message { get; } = row.ReadString();
    }
}
