namespace Qel;

/// <summary>The first scene: the logo plays, and the intro follows.</summary>
public sealed class CLogo : Component
{
    /// <summary>The logo's animation has ended. Korean environments wait for a click.</summary>
    public void Intro_BG_End()
    {
        if (!ProjectSetting.IsKoreaServer())
            MoveNextScenes();
    }

    public void MoveNextScenes() => CSceneLoadManager.LoadSceneDirect("Intro", false);

    protected override void OnCreate()
    {
        Node.FindComponent<Canvas>()?.SetScreenRatio();
        ProjectSetting.InitResolution();
        COption.Load();
    }
}
