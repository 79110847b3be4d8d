/*
 * Shows one achievement category as a toggle in a group and reports the player's choice through
 * the callback given to Show.
 */
namespace Qel;

/// <summary>The toggle of one category of achievements.</summary>
public sealed class CUIAchieveCategorySlot : CUIBase
{
    public Toggle m_SlotToggle;
    public Label m_Text;
    public SceneObject m_AlarmImg;
    public EAchieveCategory m_SlotCategoryIdx;

    public bool GetSelectCategory() => m_SlotToggle.IsOn;

    public void Show(EAchieveCategory category, bool isOn, ToggleGroup group, Action<EAchieveCategory> choose)
    {
        // Only this range gets a name, whose key ends in the category's number, as in
        // Text_Achievement_Category3 for 3. Others show blank.
        var isNamed = category is >= EAchieveCategory.AT_CHARACTER and <= EAchieveCategory.AT_EVENT;
        m_SlotCategoryIdx = category;
        m_Text.Text = isNamed ? CLocalization.Format($"Text_Achievement_Category{(int)category}") : "";
        m_AlarmImg.SetActive(false);
        m_SlotToggle.Join(group, isOn, () => choose(category));
    }
}
