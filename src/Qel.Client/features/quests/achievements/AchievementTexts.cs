/*
 * Turns the table row of an achievement step into localized text. The title joins the step's name
 * with its step number, while the description fills a format whose arguments depend on the step's
 * kind. Description deals first with kinds that take no figures, then with experience goals, and
 * gives the rest a target count, preceded by a name where TargetName finds one.
 */
using static Qel.GameDefine.EAchieveType;

namespace Qel;

/// <summary>Words the title and the description of an achievement's step.</summary>
internal static class AchievementTexts
{
    public static string Title(CGameTable.SAchievementData row) =>
        $"{CLocalization.Format(row.InfoText)} ( {row.Achieve_Step_Client} {CLocalization.GetValue("Text_AchieveTitle")} )";

    /// <summary>Kinds after <paramref name="lastKind"/> have descriptions without figures.</summary>
    public static string Description(CGameTable.SAchievementData row, EAchieveType lastKind)
    {
        // Kinds are compared by their numeric value, so the order of the enum decides which ones
        // lose their figures. A value that the enum does not define is treated the same way.
        if (row.Type > lastKind || !Enum.IsDefined(row.Type))
            return CLocalization.Format(row.InfoDataText);

        if (row.Type == ACH_EXP)
        {
            // A step without an experience goal leaves the default here, so both figures come out
            // as 0.
            CGameTable.s_AchievementEXPData.GetExpData(row.Index, out var exp);
            return CLocalization.Format(row.InfoDataText, exp.Level, exp.Accumulate_EXP);
        }

        var count = StringHelper.GroupSeparator(row.TargetCount);
        // Only null drops the name. An empty name, as for a monster grade of 3, is still passed,
        // which keeps the count in second place.
        return TargetName(row) is { } target
            ? CLocalization.Format(row.InfoDataText, target, count)
            : CLocalization.Format(row.InfoDataText, count);
    }

    private static string? TargetName(CGameTable.SAchievementData row) =>
        row.Type switch
        {
            ACH_KILL_GRADE => MonsterGrade(row.TargetID),
            ACH_ENCHANT_ITEM_GRADE or ACH_MAKE_ITEM_GRADE or ACH_ITEM_GET_GRADE or ACH_ITEM_DISSOLVE_GRADE =>
                CGameUtility.GetItemGradeName((EItemGrade)row.TargetID),
            ACH_ITEM_USE or ACH_ITEM_BUY or ACH_ITEM_SELL => ItemName(row.TargetID),
            ACH_PET_REGISTER_GRADE => CGameUtility.GetPetGradeText((EPatGrade)row.TargetID),
            _ => null,
        };

    private static string MonsterGrade(uint grade) =>
        grade switch
        {
            0 => CLocalization.GetValue("Text_Achieve_MonsterGrade_None"),
            1 => CLocalization.GetValue("Text_Achieve_MonsterGrade_Elite"),
            2 => CLocalization.GetValue("Text_Achieve_MonsterGrade_Boss"),
            _ => "",
        };

    private static string ItemName(uint index) =>
        CGameTable.s_ItemData.IsKey(index) ? CGameTable.s_ItemData.GetValue(index)!.Name : "";
}
