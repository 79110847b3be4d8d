namespace Qel;

partial class CGameTable
{
    /// <summary>The goods featured at the top of the store.</summary>
    public sealed class CStoreFavorite : TableLoadDictionary<uint, SStoreFavorite>
    {
        protected override uint LoadData(CTableReader reader, out SStoreFavorite data) => (data = new(reader)).Index;
    }

    /// <summary>Two featured goods of one market. The category None stands for every tab.</summary>
    public sealed class SStoreFavorite(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int MarketType { get; } = row.ReadInt();
        public EStoreCategory Category { get; } = row.ReadEnum<EStoreCategory>();
        public uint PopupItem_ID01 { get; } = row.ReadUInt();
        public int PopupItem_Info01 { get; } = row.ReadInt();
        public uint PopupItem_ID02 { get; } = row.ReadUInt();
        public int PopupItem_Info02 { get; } = row.ReadInt();
        public DateTime Open_Time { get; } = row.ReadOpeningTime();
        public DateTime Closing_Time { get; } = row.ReadClosingTime();
    }
}
