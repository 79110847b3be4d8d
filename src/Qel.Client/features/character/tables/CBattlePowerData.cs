namespace Qel;

partial class CGameTable
{
    /// <summary>What each effect option is worth, by option type.</summary>
    public sealed class CBattlePowerData : TableNodeDictionary<int, SBattlePowerData>
    {
        protected override SBattlePowerData ReadData(int key) => new(Row(key));
    }

    /// <summary>The battle power of one unit of an option.</summary>
    public readonly struct SBattlePowerData(CTableReader row)
    {
        public EEffectOptionType Option_Type { get; } = row.ReadEnum<EEffectOptionType>();
        public EBattlePowerType BP_Type { get; } = row.ReadEnum<EBattlePowerType>();
        public int Power_Exchange { get; } = row.ReadInt();
    }
}
