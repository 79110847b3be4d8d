namespace Qel;

/// <summary>The two panels beside the title list: the chosen title's details, and the whole collection's effects.</summary>
public sealed class CUITitleInfoGroup : Component
{
    public ToggleGroup m_Taps;
    public UIToggle m_TitleInfoToggle;
    public UIToggle m_TitleEffectToggle;
    public CUITitleInfo m_TitleInfo;
    public CUITitleEffect m_TitleEffect;

    protected override void OnCreate()
    {
        m_TitleInfoToggle.Changed.Add(isOn => ShowInfo(isOn));
        m_TitleEffectToggle.Changed.Add(isOn => ShowInfo(!isOn));
    }

    protected override void OnStart()
    {
        m_Taps.SetActive(true);
        m_TitleInfoToggle.IsOn = true;
        ShowInfo(true);
    }

    private void ShowInfo(bool isInfo)
    {
        m_TitleInfo.SetActive(isInfo);
        m_TitleEffect.SetActive(!isInfo);
    }
}
