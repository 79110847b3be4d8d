using static Qel.CGameTable;

namespace Qel;

/// <summary>The figures of one imprint status, from its steps and the player's progress.</summary>
public sealed class SoulImprintStatus(SSoulImprintData row)
{
    public CNetData.CSoulImprintInfo Progress =>
        CNetData.s_Instance.FindSoulImprint(row.Index) ?? new() { m_nIndex = row.Index };

    public int AvailablePoints => CNetData.s_Instance.FindSoulImprintPoints(row.ItemSub_Type)?.m_nAvailablePoint ?? 0;

    public IEnumerable<SPointConsumptionData> Steps =>
        PointConsumptionData
            .GetKeyEnumerator()
            .Select(PointConsumptionData.GetValue)
            .OfType<SPointConsumptionData>()
            .Where(step => step.Group == row.PointConsumption);

    public SPointConsumptionData? NextStep => Steps.FirstOrDefault(step => step.Count == Progress.m_nImprintCount + 1);

    public int TotalMaximum => Steps.Sum(step => step.Status_Max);

    /// <summary>The most that the steps taken so far could have given.</summary>
    public int ReachedMaximum =>
        Steps.Where(step => step.Count <= Progress.m_nImprintCount).Sum(step => step.Status_Max);

    public bool IsComplete => Progress.m_nImprintValue >= TotalMaximum;

    /// <summary>A status has no such column, so it follows the first effect on the same option.</summary>
    private int ShowPercent =>
        EffectData
            .GetKeyEnumerator()
            .Select(EffectData.GetValue)
            .Where(effect => effect.Option_Type == row.Option_Type)
            .Select(effect => effect.ShowPercent)
            .FirstOrDefault();

    public SSoulImprintData Row => row;

    public bool IsPercent => ShowPercent != 0;

    public string ValueText(int value) => Format(value, asPercent: IsPercent);

    public string StepValueText(int value) => Format(value, asPercent: ShowPercent == 1);

    private static string Format(int value, bool asPercent) =>
        asPercent
            ? (value * 0.001f).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + "%"
            : StringHelper.GroupSeparator(value);
}
