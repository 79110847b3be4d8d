/*
 * Sets up one category's toggle with its localized name and reports a choice to the callback that
 * CUIMissionMainView passes in.
 */
namespace Qel;

/// <summary>The toggle of one category of missions.</summary>
public sealed class CUIMissionCategorySlot : CUIBase
{
    public Toggle MissionToggle;
    public Label MissionText;
    public SceneObject MissionAlarm;
    public EMissionCategory m_MissionCategoryType;

    public void Show(EMissionCategory category, bool isOn, ToggleGroup group, Action<EMissionCategory> choose)
    {
        // Kept so that CUIMissionMainView can later tell which category's alarm this toggle shows.
        m_MissionCategoryType = category;
        MissionText.Text = KeyOf(category) is { } key ? CLocalization.GetValue(key) : "";
        MissionToggle.Join(group, isOn, () => choose(category));
    }

    /// <summary>
    /// A category without a key gets an empty label rather than an error.
    /// </summary>
    private static string? KeyOf(EMissionCategory category) =>
        category switch
        {
            EMissionCategory.MT_DAILY => "Text_MissionCategory_Daily",
            EMissionCategory.MT_WEEK => "Text_MissionCategory_Week",
            EMissionCategory.MT_MONTH => "Text_MissionCategory_Month",
            EMissionCategory.MT_GUILD => "Text_MissionCategory_Guild",
            _ => null,
        };
}
