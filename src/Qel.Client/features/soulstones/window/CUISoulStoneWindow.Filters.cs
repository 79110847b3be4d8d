/*
 * Fills the two drop-downs and tests a stone's grade and type against the chosen options.
 * BuildFilters runs once, from the window's UIInitial; after that a change in either drop-down
 * makes the stone grid update its tab, and the views call both tests for a stone. Only the option
 * number links a shown text to the tested value, so option order and tests must change together.
 */
namespace Qel;

// The two drop-downs over the stone grid. Their first option lets everything through.
public sealed partial class CUISoulStoneWindow
{
    private const int AllOption = 0;

    /// <summary>The grade filter's options after the first, highest first. Higher grades show only under "all".</summary>
    private static readonly EItemGrade[] FilterGrades =
    [
        EItemGrade.IG_LEGENDRY,
        EItemGrade.IG_EPIC,
        EItemGrade.IG_RARE,
        EItemGrade.IG_GOOD,
        EItemGrade.IG_NARMAL,
    ];

    public bool IsSameGradeFilter(EItemGrade grade)
    {
        int option = m_ddFilterGrade.Value;
        // Option 2 reads FilterGrades[1], IG_EPIC; an option past the end of the array matches no
        // grade instead of throwing.
        return option == AllOption || (option <= FilterGrades.Length && FilterGrades[option - 1] == grade);
    }

    public bool IsSameTypeFilter(EStoneType type)
    {
        int option = m_ddFilterType.Value;
        // Option 1 matches the type whose value is 0, so texts and test agree only while the
        // EStoneType values run from 0 without gaps.
        return option == AllOption || (int)type == option - 1;
    }

    private void BuildFilters()
    {
        m_ddFilterGrade.Options =
        [
            CLocalization.GetValue("Text_SoulStone_Dropdown_Grade_Total"),
            .. FilterGrades.Select(GradeOption),
        ];
        m_ddFilterType.Options =
        [
            CLocalization.GetValue("Text_SoulStone_Dropdown_Type_Total"),
            .. Enum.GetValues<EStoneType>().Select(type => CLocalization.GetValue(type.ToString())),
        ];
        m_ddFilterGrade.Changed.Add(_ => m_stoneInven.UpdateTab());
        m_ddFilterType.Changed.Add(_ => m_stoneInven.UpdateTab());
    }

    private static string GradeOption(EItemGrade grade)
    {
        string colour = CGameUtility.GetItemGradeNameColor(grade, EItemEquipSlot.IES_UPPER);
        return $"<color=#{colour}>{CGameUtility.GetItemGradeName(grade)}</color>";
    }
}
