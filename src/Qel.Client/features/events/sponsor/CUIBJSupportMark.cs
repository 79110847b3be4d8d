/*
 * Switches between two pictures by whether a sponsor name is set, and follows changes while
 * enabled.
 */
namespace Qel;

/// <summary>Shows whether the player supports a sponsor.</summary>
public sealed class CUIBJSupportMark : Component
{
    public SceneObject m_On;
    public SceneObject m_Off;

    protected override void OnEnable()
    {
        // Changes made while the mark was disabled were not reported to it, so it redraws before
        // listening.
        RefreshMarkUI();
        BJSupportHelper.s_Instance.AddOnBJNameChangeAction(RefreshMarkUI);
    }

    protected override void OnDisable()
    {
        if (BJSupportHelper.HasInstance)
            BJSupportHelper.s_Instance.RemoveOnBJNameChangeAction(RefreshMarkUI);
    }

    public void RefreshMarkUI()
    {
        bool none = string.IsNullOrEmpty(BJSupportHelper.s_Instance.m_BJInfo.Name);
        m_Off.SetActive(none);
        m_On.SetActive(!none);
    }
}
