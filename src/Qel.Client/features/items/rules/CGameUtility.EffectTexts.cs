using static Qel.CGameTable;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

// The texts of effects, of lists of them and of an item's statistics.
public static partial class CGameUtility
{
    /// <summary>Percentages are stored in thousandths of a percent.</summary>
    private const double PercentPerUnit = 0.001;

    private static readonly HashSet<EEffectOptionType> AlwaysPercentOptions =
    [
        EOT_Recovery_HP,
        EOT_Recovery_MP,
        EOT_Critical_Hit_Rate,
        EOT_Critical_Reduce_Rate,
        EOT_CrHit_Damage_Rate,
        EOT_CrReduce_Damage_Rate,
        EOT_SkillEffect_Hit_Rate,
        EOT_Attack_Speed_Rate,
        EOT_Run_Speed_Rate,
        EOT_Reward_Exp,
        EOT_Reward_Gold,
        EOT_Defence_Damage_Rate,
        EOT_Attack_Damage_Rate,
    ];

    /// <summary>An item's statistics, one to a line; empty for an unknown item.</summary>
    /// <param name="nEffectIDX">The rolled effects of a soul stone.</param>
    public static string ItemInfoToString(uint itemIndex, int nEnchant, uint[]? nEffectIDX, byte bySoulEnchant) =>
        ItemData.Find(itemIndex) is { } item
            ? ItemStatText.Of(item, nEnchant, nEffectIDX ?? [], bySoulEnchant != 0)
            : "";

    /// <summary>One text for each distinct effect, multiplied by how often it is listed.</summary>
    public static string EffectListtoString(List<uint> _EffectList, string _LineEnd)
    {
        var counts = _EffectList.Where(EffectData.IsKey).Order().CountBy(id => id);
        return string.Join(
            _LineEnd,
            counts.Select(each => EffectData.GetValue(each.Key).GetEffectTextValue(each.Value))
        );
    }

    public static string AddEffectOptionListtoString(List<uint> _EffectList, string _LineEnd) =>
        string.Join(_LineEnd, GetEffectDescriptionsFromEffectIds(_EffectList));

    /// <summary>One text for each option type, with its values summed.</summary>
    public static List<string> GetEffectDescriptionsFromEffectIds(List<uint> effects)
    {
        List<string> texts = [];
        foreach (
            var option in KnownEffects(effects).GroupBy(effect => effect.Option_Type).OrderBy(option => option.Key)
        )
        {
            int sum = option.Sum(effect => effect.Option_Value < 1 ? (int)effect.Option_Rate : effect.Option_Value);
            bool isPercent = option.Any(effect => effect.Option_Value < 1 || effect.ShowPercent == 1);
            texts.Add(GetEffectTextValue(option.Key, sum, isPercent));
        }
        return texts;
    }

    public static string GetEffectTextValue(EEffectOptionType _Type, int _nValue, bool _bPercent)
    {
        string name = CLocalization.GetValue(_Type.ToString());
        if (_nValue == 0 || (!_bPercent && _Type == EOT_Recall_Normal))
            return name;

        string sign = _nValue > 0 ? "+" : "-";
        long size = Math.Abs((long)_nValue);
        if (!_bPercent && !AlwaysPercentOptions.Contains(_Type))
            return $"{name} {sign}{size}";

        double percent = size * PercentPerUnit;
        bool hasTenths = Math.Round(percent * 10) % 10 != 0;
        return hasTenths ? $"{name} {sign}{percent:0.0}%" : $"{name} {sign}{percent:0}%";
    }

    /// <summary>The strongest monster buff of each group, in its grade's colour.</summary>
    public static string AddMonBuffEffectOptionListtoString(List<uint> _MonBuffList, string _LineEnd)
    {
        var strongest = _MonBuffList
            .Select(MonsBuff.GetValue)
            .GroupBy(buff => buff.MonBuff_Group_ID)
            .Select(group => group.MaxBy(buff => buff.MonBuff_Grade))
            .OrderByDescending(buff => buff.MonBuff_Index);
        return string.Join(_LineEnd, strongest.Select(MonsterBuffText));
    }

    /// <summary>The rows of those ids that the effect table has.</summary>
    internal static IEnumerable<SEffectData> KnownEffects(IEnumerable<uint> ids) =>
        ids.Where(EffectData.IsKey).Select(EffectData.GetValue);

    private static string MonsterBuffText(SMonsBuff buff)
    {
        SEffectData effect = EffectData.GetValue(buff.Effect_Id);
        string colour = GetItemGradeNameColor((EItemGrade)buff.MonBuff_Grade, EItemEquipSlot.IES_UPPER);
        return InColour(colour, GetEffectTextValue(effect.Option_Type, effect.Option_Value, effect.ShowPercent == 1));
    }
}
