using System.Globalization;

namespace Qel;

/// <summary>Sums and compares lists of options.</summary>
public static class AbilityUtil
{
    /// <summary>One line for each kind of option, in the order in which the kinds first occur.</summary>
    public static IEnumerable<SAbilityInfo> GetAllEffectValue(IEnumerable<uint> _enuEffId) =>
        CSoulStoneHelper
            .GetEffectDatas(_enuEffId)
            .GroupBy(effect => effect.Option_Type)
            .Select(effects => new SAbilityInfo
            {
                OptionType = effects.Key,
                Value = Math.Max(effects.Sum(effect => effect.Option_Value), effects.Sum(ScaledRate)),
                IsPercent = effects.First().ShowPercent == 1,
            });

    /// <summary>The marks speak for the first set: an option is UP when it is higher there, NEW when it is only there.</summary>
    public static List<SAbilityInfo> GetCompareEffectValue(
        IEnumerable<SAbilityInfo> _originData,
        IEnumerable<SAbilityInfo> _secondData
    )
    {
        var origin = _originData.ToLookup(line => line.OptionType);
        var second = _secondData.ToLookup(line => line.OptionType);
        var types = origin.Concat(second).Select(lines => lines.Key).Distinct();
        return [.. types.Select(type => Compare(origin[type], second[type]))];
    }

    public static string GetValueTextDefault(int _nValue, bool _bIsPercent) =>
        _bIsPercent ? (_nValue * 0.001).ToString("G15", CultureInfo.InvariantCulture) + "%" : $"{_nValue}";

    internal static int ScaledRate(CGameTable.SEffectData effect) => (int)(effect.Option_Rate * 1000f);

    private static SAbilityInfo Compare(IEnumerable<SAbilityInfo> origin, IEnumerable<SAbilityInfo> second)
    {
        int originAmount = origin.Sum(line => line.Value);
        var result = origin.Concat(second).First();
        result.DiffValue = second.Sum(line => line.Value) - originAmount;
        result.Value = origin.Any() ? originAmount : Math.Abs(result.DiffValue);
        result.CompareType = result.DiffValue switch
        {
            _ when !second.Any() => EAbilityCompareType.NEW,
            _ when !origin.Any() => EAbilityCompareType.DELETE,
            < 0 => EAbilityCompareType.UP,
            > 0 => EAbilityCompareType.DOWN,
            0 => EAbilityCompareType.NORMAL,
        };
        return result;
    }
}
