namespace Qel;

/// <summary>The small scene between two big ones. It starts the real load once the old scene is gone.</summary>
public sealed class CSceneLoading : Component
{
    protected override void OnCreate()
    {
        if (!CActorMyPlayer.HasInstance)
            Node.Add<SoundListener>();
    }

    protected override void OnStart() => CSceneLoadManager.s_Instance.StartSceneLoad();
}
