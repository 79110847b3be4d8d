/*
 * Reads the missions of the pass from the game's table, keyed by Mission_id.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The missions that pay pass points.</summary>
    public sealed class CSeasonpassMission : TableLoadDictionary<uint, SSeasonpassMission>
    {
        protected override uint LoadData(CTableReader reader, out SSeasonpassMission data) =>
            (data = new(reader)).Mission_id;
    }

    /// <summary>A pass mission; its reward's count is the points that it pays.</summary>
    public readonly struct SSeasonpassMission(CTableReader row)
    {
        /// <summary>
        /// Each initializer consumes the next value of the row, so moving, adding or removing a
        /// property shifts what the later ones read. RewardItem comes last and reads its own values
        /// from the same row.
        /// </summary>
        public uint Mission_id { get; } = row.ReadUInt();
        public int Mission_category { get; } = row.ReadInt();
        public string Name { get; } = row.ReadLocalName();
        public string Description { get; } = row.ReadLocalName();
        public int Contents_type { get; } = row.ReadInt();
        public int Contents_Target_ID { get; } = row.ReadInt();
        public int Contents_count { get; } = row.ReadInt();
        public SRewardTypeItem RewardItem { get; } = SRewardTypeItem.Read(row);
    }
}
