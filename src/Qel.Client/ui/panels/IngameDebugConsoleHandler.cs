namespace Qel;

/// <summary>Keeps the on-screen log console in debug builds that talk to no live server, and removes it from all others.</summary>
public sealed class IngameDebugConsoleHandler : Component
{
    public SceneObject? m_goIngameDebugConsole;

    protected override void OnCreate()
    {
        var isKept = ProjectSetting.DEBUG && !ProjectSetting.IsLiveSettingServer();
        m_goIngameDebugConsole?.SetActive(isKept);
        if (!isKept)
            m_goIngameDebugConsole?.Destroy();
    }
}
