namespace Qel;

partial class CGameTable
{
    /// <summary>How primary stats feed second stats. No row is kept, so each lookup follows the own class.</summary>
    public sealed class CStatConstantData : TableNodeDictionary<int, SStatConstantData>
    {
        /// <summary>The second stats that a primary stat raises, each with its gain per point.</summary>
        public Dictionary<EStatType, float> GetSecondStatsByFirstData(EUI_Stat _eStat)
        {
            var primary = EEffectOptionType.EOT_STR + (int)_eStat;
            Dictionary<EStatType, float> gains = [];
            foreach (SStatConstantData second in GetKeyEnumerator().Select(GetValue))
            {
                foreach (var pair in second.my_Stat?.Where(pair => pair.Key == primary) ?? [])
                    gains[second.Stat_Type] = pair.Value;
            }
            return gains;
        }

        protected override SStatConstantData ReadData(int key) => new(Row(key));
    }

    /// <summary>One second stat and the primary stats that raise it.</summary>
    public readonly struct SStatConstantData(CTableReader row)
    {
        public EStatType Stat_Type { get; } = row.ReadEnum<EStatType>();
        public bool IsVisible { get; } = row.ReadBoolean();

        /// <summary>The own class's primary stats, each with what one point of it adds.</summary>
        public List<KeyValuePair<EEffectOptionType, float>>? my_Stat { get; } = ReadOwnPairs(row);

        private static List<KeyValuePair<EEffectOptionType, float>>? ReadOwnPairs(CTableReader row)
        {
            var pairs = Enumerable
                .Range((int)EPlayerClass.PC_WARRIOR, EPlayerClass.PC_MAX - EPlayerClass.PC_WARRIOR)
                .Select(number => (EPlayerClass)number)
                .ToDictionary(playerClass => playerClass, playerClass => ReadPairs(row, playerClass));
            return CNetData.HasInstance ? pairs.GetValueOrDefault(CNetData.s_Instance.GetMyPlayerClass()) : null;
        }

        private static List<KeyValuePair<EEffectOptionType, float>> ReadPairs(CTableReader row, EPlayerClass owner)
        {
            if (owner == EPlayerClass.PC_WARLOCK && !ProjectSetting.UseWarlockClass)
                return [];

            return [.. row.ReadMany(2, r => KeyValuePair.Create(r.ReadEnum<EEffectOptionType>(), r.ReadSingle()))];
        }
    }
}
