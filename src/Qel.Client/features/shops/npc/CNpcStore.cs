namespace Qel;

partial class CGameTable
{
    /// <summary>What an NPC opens when it is talked to: a shop, the warehouse, the bank and the like.</summary>
    public sealed class CNpcStore : TableNodeDictionary<uint, SNpcStore>
    {
        protected override SNpcStore ReadData(uint key) => new(Row(key));
    }

    /// <summary>One NPC shop or service.</summary>
    public readonly struct SNpcStore(CTableReader row)
    {
        public uint Store_ID { get; } = row.ReadUInt();
        public ENpcShopType Store_Type { get; } = row.ReadEnum<ENpcShopType>();
        public EPropertType Commission_Money_Type { get; } = row.ReadEnum<EPropertType>();

        /// <summary>Not used: the server tells the tax.</summary>
        public int Commission_rate { get; } = row.ReadInt();
        public EPropertType Visible_Money_Type { get; } = row.ReadEnum<EPropertType>();
        public string Store_Name { get; } = row.ReadLocalName();
        public int MaxItemCountHP_info { get; } = row.ReadInt();
        public DateTime Open_Time { get; } = row.ReadOpeningTime();
        public DateTime Closing_Time { get; } = row.ReadClosingTime();
        public string BGImage { get; } = row.ReadString();
    }
}
