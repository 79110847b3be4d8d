namespace Qel;

partial class CGameTable
{
    /// <summary>What it costs to protect a registered monster card.</summary>
    public sealed class CProtectionConfig : TableLoadDictionary<uint, SProtectionConfig>
    {
        /// <summary>The kind and number of items to pay; none when no row has both grades.</summary>
        public (EItemConsumptionType Kind, int Count) GetTokenCost(
            MONSTERREGISTER_GRADE monGrade,
            MONSTERREGISTER_GRADE effGrade
        )
        {
            foreach (SProtectionConfig cost in m_dicValue.Values)
            {
                if (cost.Monster_Grade == monGrade && cost.Effect_Grade == effGrade)
                    return (cost.Item_SubType, cost.Value);
            }
            return (EItemConsumptionType.ICT_NONE, 0);
        }

        protected override uint LoadData(CTableReader reader, out SProtectionConfig data)
        {
            data = new SProtectionConfig(reader);
            return data.Index;
        }
    }

    /// <summary>The cost for one pair of card grade and effect grade.</summary>
    public readonly struct SProtectionConfig(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public MONSTERREGISTER_GRADE Monster_Grade { get; } = row.ReadEnum<MONSTERREGISTER_GRADE>();
        public MONSTERREGISTER_GRADE Effect_Grade { get; } = row.ReadEnum<MONSTERREGISTER_GRADE>();
        public EItemConsumptionType Item_SubType { get; } = row.ReadEnum<EItemConsumptionType>();
        public int Value { get; } = row.ReadInt();
    }
}
