namespace Qel;

/// <summary>The tab of one category of the season's achievements.</summary>
public sealed class SeasonAchievementCategory : CUIBase
{
    /// <summary>The season's categories share the lasting ones' names: 11 is named as 2.</summary>
    private const int NameOffset = 9;

    public Toggle SlotToggle;
    public Label TitleText;
    public SceneObject AlarmImage;

    public EAchieveCategory CategoryIndex { get; private set; }

    public void SetData(EAchieveCategory category, EAchieveCategory selected)
    {
        CategoryIndex = category;
        SlotToggle.SetSilently(category == selected);
        TitleText.Text = CLocalization.Format($"Text_Achievement_Category{(int)category - NameOffset}");
        AlarmImage.SetActive(false);
    }

    public void SetCategoryAlarm(bool isOn) => AlarmImage.SetActive(isOn);

    protected override void OnCreate()
    {
        TitleText.Text = "";
        AlarmImage.SetActive(false);
    }
}
