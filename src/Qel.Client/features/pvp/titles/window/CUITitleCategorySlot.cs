namespace Qel;

/// <summary>The toggle of one kind of titles. Its group view id is the kind's value.</summary>
public sealed class CUITitleCategorySlot : Component
{
    /// <summary>Season kinds follow the five lasting ones and the events.</summary>
    private const int SeasonViewOffset = 5;

    public UIToggle m_toggle;
    public Label m_txtName;
    public SceneObject m_goSignal;

    public void SetSlot(ETitleCategory category)
    {
        m_txtName.Text = CLocalization.GetValue(category.ToString());
        m_toggle.GroupViewID = (int)category;
    }

    /// <summary>A season's kind, whose name is the key followed by the season.</summary>
    public void SetSlot(string localKey, int seasonIndex)
    {
        m_txtName.Text = CLocalization.GetValue($"{localKey}{seasonIndex}");
        m_toggle.GroupViewID = seasonIndex + SeasonViewOffset;
    }

    /// <summary>Joins the group of kinds and shows, calling back when it is switched.</summary>
    public void Join(ToggleGroup group, Action<bool> onToggle)
    {
        m_toggle.Group = group;
        SetActive(true);
        m_toggle.Changed.Add(onToggle);
    }

    public void SetSignal(bool on) => m_goSignal.SetActive(on);
}
