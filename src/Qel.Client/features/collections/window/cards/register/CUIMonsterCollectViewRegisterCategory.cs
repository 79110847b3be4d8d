/*
 * Serves as a chip in either of the register panel's two rows, depending on which Init method was
 * called last. That method sets one of m_Grade and m_TargetGrade and puts the other to its NONE
 * value, and SetCheckBoxText reads m_Grade to tell the two kinds apart. Turning a chip on stores
 * its value in MonsterCollectSettings and then tells the item collection window to refresh.
 */
namespace Qel;

/// <summary>A chip of the register panel: a card grade to register, or the effect grade to aim for.</summary>
public sealed class CUIMonsterCollectViewRegisterCategory : CUIBase
{
    private static readonly string[] GradeTexts =
    [
        "Text_All",
        "Text_Achieve_MonsterGrade_None",
        "Text_Achieve_MonsterGrade_Elite",
        "Text_Achieve_MonsterGrade_Boss",
        "Text_Achieve_MonsterGrade_Premium",
    ];
    /// <summary>
    /// Maps a card grade chip to an item grade colour. Chips 0 and 1 share colour 0, and chip 4
    /// takes colour 4, so 3 is skipped. Target chips use their own value instead.
    /// </summary>
    private static readonly int[] GradeColours = [0, 0, 1, 2, 4];
    private static readonly string[] TargetNames = ["Pet_Normal", "Pet_Advanced", "Pet_Rare", "Pet_Hero", "Pet_Legend"];

    public UIToggle? m_Toggle;
    public SceneObject m_CheckImage;
    public Label m_Text;
    public UIToggle? m_SlotToggle;
    public MONSTERCOMPOSE_TYPE m_Grade = MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_NONE;
    public MONSTERREGISTER_GRADE m_TargetGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;

    /// <summary>
    /// Looked up on the node at first use and kept from then on.
    /// </summary>
    public UIToggle GetToggleSlot() => m_SlotToggle ??= Node.Get<UIToggle>()!;

    public MONSTERCOMPOSE_TYPE GetCategoryGrade() => m_Grade;

    public MONSTERREGISTER_GRADE GetCategoryTargetGrade() => m_TargetGrade;

    public void InitGradeData(ToggleGroup _Group, int _Value, int _Stored)
    {
        m_Grade = (MONSTERCOMPOSE_TYPE)_Value;
        m_TargetGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;
        SetUp(_Group, _Value == _Stored, OnGradeChanged);
    }

    public void InitTargetGradeData(ToggleGroup _Group, int _Value, int _Stored)
    {
        m_Grade = MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_NONE;
        m_TargetGrade = (MONSTERREGISTER_GRADE)_Value;
        SetUp(_Group, _Value == _Stored, OnTargetChanged);
    }

    public void OnGradeChanged(bool isOn)
    {
        // The mark follows both changes, but only the chip turned on goes further, so a switch
        // between two chips stores one value and refreshes once.
        m_CheckImage.SetActive(isOn);
        if (!isOn)
            return;

        // Stored before the window is told, since the card list is filtered by reading this
        // setting.
        MonsterCollectSettings.Grade = m_Grade;
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionChangeCategory();
    }

    public void OnTargetChanged(bool isOn)
    {
        m_CheckImage.SetActive(isOn);
        if (!isOn)
            return;

        MonsterCollectSettings.Target = m_TargetGrade;
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionChangeCategory();
    }

    public void SetCheckBoxText()
    {
        bool isGrade = m_Grade != MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_NONE;
        int value = isGrade ? (int)m_Grade : (int)m_TargetGrade;
        // Both text arrays hold five entries, so a value outside 0 to 4 gets an empty, transparent
        // label instead of an index error.
        if (value is < 0 or > 4)
        {
            m_Text.Text = "";
            m_Text.Color = new Color(0, 0, 0, 0);
            return;
        }

        m_Text.Text = isGrade
            ? StringHelper.StartCapital(CLocalization.Format(GradeTexts[value]))
            : CGameTable.LocalName.GetValue(TargetNames[value]);
        m_Text.Color = CGameUtility.GetItemGradeColor((EItemGrade)(isGrade ? GradeColours[value] : value));
    }

    public void ClearCollectView() => SetActive(false);

    private void SetUp(ToggleGroup group, bool isOn, Action<bool> changed)
    {
        var toggle = GetToggleSlot();
        // The order matters: old handlers go first and the new one is added last, so neither
        // setting the toggle nor joining the group can store a setting or refresh the window. The
        // toggle is off while it joins, so a chip left on from earlier use does not enter the new
        // group as the chosen one.
        toggle.Changed.Clear();
        toggle.SetSilently(false);
        toggle.Group = group;
        toggle.SetSilently(isOn);
        toggle.Changed.Add(changed);
        SetActive(true);
        // No handler has run for the starting state, so the mark is set by hand.
        m_CheckImage.SetActive(isOn);
        SetCheckBoxText();
    }
}
