namespace Qel.Tests;

/// <summary>Lets a test choose the build settings, and puts the earlier ones back after it.</summary>
public abstract class SettingsTest : EngineTest
{
    private readonly ProjectSettingData? _earlier = ProjectSettingData.Supplied;

    public override void Dispose()
    {
        ProjectSettingData.Supplied = _earlier;
        ProjectSetting.ServerSetting();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Use(ProjectSettingData settings)
    {
        ProjectSettingData.Supplied = settings;
        ProjectSetting.ServerSetting();
    }
}
