namespace Qel;

/// <summary>What a host calls once, before the first frame, to start the game.</summary>
public static class GameLauncher
{
    private const string FirstScene = "Logo";

    /// <param name="contentFolder">The built-in assets.</param>
    public static void Launch(ProjectSettingData settings, string contentFolder)
    {
        Assets.Mount(contentFolder);
        GameLayouts.Mount().LogAll();
        CGameUtility.AssetFolder = contentFolder;

        ProjectSettingData.Supplied = settings;
        ProjectSetting.ServerSetting();
        CSceneLoadManager.LoadSceneDirect(FirstScene, false);
    }
}
