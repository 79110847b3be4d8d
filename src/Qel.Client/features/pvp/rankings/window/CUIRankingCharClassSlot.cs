/*
 * Draws one filter button from a CRankingCategoryData and passes a press on to the ranking window.
 * OnUpdateViews stores the row's class, which OnToggleOn later hands to SetCharClassSort.
 */
namespace Qel;

/// <summary>One button of the class filter bar: all classes, or one class.</summary>
public sealed class CUIRankingCharClassSlot : CUIScrollSlotBase
{
    public Label m_AllClassText;
    public Image m_ClassImage;
    public Label m_ClassText;
    public SceneObject m_SelectFX;
    public UIToggle m_Toggle;
    public RankingCharType m_SlotClassType;

    /// <summary>
    /// True while OnUpdateViews runs. Setting IsOn there can raise Changed, and without this guard
    /// a redraw would count as a new filter choice.
    /// </summary>
    private bool m_blDrawing;

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggleOn);

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CRankingCategoryData data)
            return;

        m_blDrawing = true;
        m_SlotClassType = data.ClassType;
        m_Toggle.Group = data.ToggleGroup;
        bool isSelected = data.ClassType == data.SelectClassType;
        m_Toggle.IsOn = isSelected;
        m_SelectFX.SetActive(isSelected);

        bool isAll = data.ClassType == RankingCharType.RANK_COMMON;
        m_AllClassText.SetActive(isAll);
        m_ClassImage.SetActive(!isAll);
        m_ClassText.SetActive(!isAll);
        // Player classes are numbered one above ranking classes, so ranking value 3 is player
        // class 4. The result is used only when the button stands for one class.
        var playerClass = (EPlayerClass)(data.ClassType + 1);
        m_ClassImage.Sprite = isAll ? null : CGameUtility.GetClassSprite(playerClass);
        m_ClassText.Text = isAll ? "" : CGameUtility.GetClassName(playerClass);
        m_blDrawing = false;
    }

    /// <summary>Only a press counts: drawing the row sets the toggle too.</summary>
    private void OnToggleOn(bool isOn)
    {
        if (isOn && !m_blDrawing)
            PvpWindows.Ranking?.SetCharClassSort(m_SlotClassType);
    }
}
