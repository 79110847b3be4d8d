/*
 * Fills the option list from pooled rows each time the panel opens. SetOptionUI hides the old
 * rows, adds the base line from NormalOptionText, then adds what RolledOptions finds; AddRow
 * writes them all. Both sources look the stone up by TargetUID, so the context must be set first.
 */
namespace Qel;

// The option list: the base stats in one line, then one line for each rolled option.
public sealed partial class CUISoulStoneInfo
{
    private const string EnchantBonusColour = "ffd700";

    private void SetOptionUI()
    {
        var content = m_uiRandomWidget.scrollRandomOption.Content!;
        foreach (var row in content.Node.Children)
            row.SetActive(false);

        AddRow(content, CLocalization.GetValue("Text_SoulstoneInfo_DefaultStats"), "");
        AddRow(content, NormalOptionText(), "");

        var rolled = RolledOptions();
        // Returning here leaves out the spacer and the second heading too, so no heading stands
        // over an empty list.
        if (rolled.Count == 0)
            return;

        // An empty row serves as the gap between the two sections.
        AddRow(content, "", "");
        AddRow(content, CLocalization.GetValue("Text_SoulstoneInfo_AdditionalStats"), "");
        foreach (var option in rolled)
            AddRow(
                content,
                $"{option.GetOptionTypeLocalText()} {option.GetValueTextDefault()}",
                option.GetDiffWithCompare()
            );
    }

    /// <summary>The base effect and the enchant level's effect as one sum, with the parts in brackets.</summary>
    private string NormalOptionText()
    {
        var parts = CSoulStoneHelper.GetNormalOptionEffectDatas(TargetUID).Select(SAbilityInfo.FromTable).ToList();
        if (parts.Count == 0)
            return "";

        var first = parts[0];
        // The sum takes its percent or plain form from the first part. Parts of 100 and 20 add up
        // to 120, with 100 and a coloured +20 in the brackets; a single part gets no brackets.
        string sum = AbilityUtil.GetValueTextDefault(parts.Sum(part => part.Value), first.IsPercent);
        string split =
            parts.Count < 2
                ? ""
                : $"({first.GetValueTextDefault()}<color=#{EnchantBonusColour}>+{parts[^1].GetValueTextDefault()}</color>)";
        return $"{first.GetOptionTypeLocalText()} {sum} {split}";
    }

    private List<SAbilityInfo> RolledOptions()
    {
        if (Stone is not { } stone)
            return [];

        // An id of 0 marks a place without an option and is dropped before the table lookup.
        var ids = stone.m_nEffectIDX.Where(id => id != 0);
        return [.. CSoulStoneHelper.GetEffectDatas(ids).Select(SAbilityInfo.FromTable)];
    }

    private void AddRow(Transform content, string value, string diff)
    {
        var row = CUIUtile.GetPool(content, m_uiRandomWidget.baseSlot);
        row.m_txtOptionValue.Text = value;
        // Written even when empty, because a reused row may still hold the difference of an
        // earlier stone. The label itself is optional.
        row.m_txtDiffValue?.Text = diff;
        row.SetActive(true);
    }
}
