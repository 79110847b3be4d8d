/*
 * Draws one tab of the ranking from its SeasonRankingCategoryData and reports a press through that
 * data's Select callback, which SeasonRanking points at its OnSelect. Drawing sets the toggle too,
 * so m_IsDrawing separates that change from a press.
 */
namespace Qel;

/// <summary>The tab of one class, or of all classes, in the season ranking.</summary>
public sealed class SeasonRankingCategory : CUIScrollSlotBase
{
    public Label textClass;
    public Image imageClass;
    public SceneObject goSelect;
    public UIToggle Toggle;

    public SeasonRankingCategoryData? categoryData;

    /// <summary>
    /// True only while OnUpdateViews runs; OnToggle ignores changes made in that time.
    /// </summary>
    private bool m_IsDrawing;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not SeasonRankingCategoryData data)
            return;

        m_IsDrawing = true;
        categoryData = data;
        Toggle.Group = data.ToggleGroup;
        var isAll = data.CategoryType == RankingCharType.RANK_COMMON;
        // Drawing puts the common tab on and the others off. Without the flag, a change raised
        // here could select a ranking and request its list.
        Toggle.IsOn = isAll;
        OnSelectImage(isAll);
        // The class value is the ranking type plus one; the result is used only when the tab
        // stands for a single class.
        var playerClass = (EPlayerClass)(data.CategoryType + 1);
        textClass.Text = isAll
            ? CLocalization.GetValue("Text_Ranking_All_Job")
            : CGameUtility.GetClassName(playerClass);
        imageClass.Sprite = isAll ? null : CGameUtility.GetClassSprite(playerClass);
        imageClass.SetActive(!isAll);
        m_IsDrawing = false;
    }

    public void OnSelectImage(bool isOn) => goSelect.SetActive(isOn);

    protected override void OnCreate() => Toggle.Changed.Add(OnToggle);

    /// <summary>A press chooses; switching off, or drawing the tab, does not.</summary>
    private void OnToggle(bool isOn)
    {
        if (m_IsDrawing)
            return;

        OnSelectImage(isOn);
        if (isOn && categoryData is { } data)
            data.Select?.Invoke(data.CategoryType, true);
    }
}
