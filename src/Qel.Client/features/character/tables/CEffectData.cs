using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

partial class CGameTable
{
    /// <summary>The single stat options of which skills, buffs and items are built.</summary>
    public sealed class CEffectData : TableNodeDictionary<uint, SEffectData>
    {
        /// <summary>The rows of these indexes, without the empty places and the unknown ones.</summary>
        public IEnumerable<SEffectData> RowsOf(IEnumerable<uint>? indexes) =>
            (indexes ?? []).Where(index => index != 0 && IsKey(index)).Select(GetValue);

        /// <summary>
        /// Whether a row of these indexes has the type. Walked plainly, as every hit of a player's skill asks, to see
        /// whether its target is immune.
        /// </summary>
        public bool AnyOfType(ReadOnlySpan<uint> indexes, EEffectOptionType type)
        {
            foreach (uint index in indexes)
            {
                if (index != 0 && IsKey(index) && GetValue(index).Option_Type == type)
                    return true;
            }
            return false;
        }

        protected override SEffectData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One option and its amount.</summary>
    public readonly struct SEffectData(CTableReader row)
    {
        public const uint EXCEP_MAP_DEBUFF_ID = 199001;
        public uint Index { get; } = row.ReadUInt();
        public EEffectOptionType Option_Type { get; } = row.ReadEnum<EEffectOptionType>();
        public int Option_Param { get; } = row.ReadInt();

        /// <summary>For a percentage, in thousandths of a percent point.</summary>
        public int Option_Value { get; } = row.ReadInt();
        public float Option_Rate { get; } = row.ReadInt() * FLOAT_CONVERT;
        public int ShowPercent { get; } = row.ReadInt();

        private string OptionName => CLocalization.GetValue(Option_Type.ToString());

        private bool IsPercentage =>
            ShowPercent != 0
            || Option_Type
                is EOT_Recovery_HP
                    or EOT_Recovery_MP
                    or EOT_Critical_Hit_Rate
                    or EOT_Critical_Reduce_Rate
                    or EOT_CrHit_Damage_Rate
                    or EOT_CrReduce_Damage_Rate
                    or EOT_SkillEffect_Hit_Rate
                    or EOT_Attack_Speed_Rate
                    or EOT_Run_Speed_Rate
                    or EOT_Reward_Exp
                    or EOT_Reward_Gold
                    or EOT_Defence_Damage_Rate
                    or EOT_Attack_Damage_Rate;

        /// <summary>The effect as a line of text. The extra value is the server's amount, where it sends one.</summary>
        public string GetEffectDisc(int _nExtraValue = 0) =>
            Option_Type switch
            {
                EOT_NONE => "",
                EOT_Debuff_Target or EOT_Critical_Hit_By_SAS_NORMAL or EOT_Critical_Hit_By_SAS_ALL => OptionName,
                EOT_HealSkill_Recover_Reduced_Rate => $"{OptionName} {Percent(Option_Value * FLOAT_CONVERT)}",
                EOT_Reduce_Heal_Rate or EOT_Dot_Damage or EOT_MAX when _nExtraValue >= 1 =>
                    $"{OptionName} +{_nExtraValue}",
                EOT_Buff_Kind_ONE_Immune when Index == EXCEP_MAP_DEBUFF_ID && Option_Value != 0 && !IsPercentage =>
                    $"{OptionName} : {Math.Abs(Option_Rate):0}%",
                _ => OptionName + Amount(1),
            };

        /// <summary>The text of the effect taken several times.</summary>
        public string GetEffectTextValue(int _Cnt) =>
            Option_Type == EOT_Recall_Normal && Option_Value != 0 ? OptionName : OptionName + Amount(_Cnt);

        private static string Sign(float value) => value > 0 ? "+" : "-";

        private static string Percent(float value)
        {
            float size = Math.Abs(value);
            bool hasTenths = MathF.Round(size * 10) % 10 != 0;
            return hasTenths ? $"{size:0.0}%" : $"{size:0}%";
        }

        private string Amount(int times)
        {
            if (Option_Value == 0)
                return Option_Rate == 0 ? "" : $" {Sign(Option_Rate * times)}{Percent(Option_Rate * times)}";

            long value = (long)Option_Value * times;
            return $" {Sign(value)}{(IsPercentage ? Percent(value * FLOAT_CONVERT) : Math.Abs(value))}";
        }
    }
}
