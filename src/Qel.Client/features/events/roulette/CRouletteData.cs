namespace Qel;

partial class CGameTable
{
    /// <summary>The event roulettes and lucky wheels.</summary>
    public sealed class CRouletteData : TableNodeDictionary<uint, SRouletteData?>
    {
        protected override SRouletteData? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>One wheel: its price, and the sections of its tiers, top prize first.</summary>
    public sealed class SRouletteData(CTableReader row)
    {
        public const int EventRoulette = 1;
        public const int LuckyWheel = 2;
        private const int MaxTiers = 7;

        public int Index { get; } = row.ReadInt();
        public int Use_Class { get; } = row.ReadInt();
        public int Roulette_Type { get; } = row.ReadInt();
        public string Open_Time { get; } = row.ReadString();
        public string Close_Time { get; } = row.ReadString();
        public uint Item_index { get; } = row.ReadUInt();
        public int Item_Value { get; } = row.ReadInt();
        public EPropertType Money_Type { get; } = row.ReadEnum<EPropertType>();
        public int Money_Value { get; } = row.ReadInt();
        public int Reward_Group { get; } = row.ReadInt();
        public int Tier_Num { get; } = row.ReadInt();
        public string Roulette_Img_Name { get; } = row.ReadString();

        /// <summary>Each tier's width in degrees.</summary>
        public int[] Roulette_Tier_Section { get; } = row.ReadMany(MaxTiers, r => r.ReadInt());

        /// <summary>The rotation that brings each tier's centre under the pointer.</summary>
        public int[] Roulette_Sequence { get; } = row.ReadMany(MaxTiers, r => r.ReadInt());
    }
}
