/*
 * Ties one category toggle to a grade in InitCategorySlot, and lights the new-pet mark only on the
 * slot holding EP_MAX, and there only while the Tap_PetNew signal is up.
 */
namespace Qel;

/// <summary>One grade of the pet list, or all grades together.</summary>
public sealed class CUIPetListCategorySlot : Component
{
    public Label m_Text;
    public SceneObject m_AlarmImage;
    public UIToggle m_SlotToggle;

    public EPatGrade m_eSetPetCategory;

    public UIToggle GetToggleSlot => m_SlotToggle;
    public EPatGrade GetCategoryType => m_eSetPetCategory;

    public void InitCategorySlot(ToggleGroup _toggleGroup, EPatGrade _eGrade, EPatGrade _CurrentGrade)
    {
        // Set silently, so that filling a slot does not count as a click on its category.
        m_SlotToggle.SetSilently(false);
        m_SlotToggle.Group = _toggleGroup;
        m_eSetPetCategory = _eGrade;
        if (_eGrade == _CurrentGrade)
            m_SlotToggle.SetSilently(true);
        m_Text.Text = CGameUtility.GetPetGradeText(_eGrade);
        // Reads m_eSetPetCategory, so it has to follow the assignment above.
        SetCategoryAlarm();
    }

    /// <summary>Only the all-grades category marks new pets.</summary>
    public void SetCategoryAlarm() =>
        m_AlarmImage.SetActive(
            m_eSetPetCategory == EPatGrade.EP_MAX && UISignal.IsSignal(UISignal.ESignalType.Tap_PetNew)
        );

    public void SetCategoryAlarmClear() => m_AlarmImage.SetActive(false);
}
