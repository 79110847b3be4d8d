namespace Qel;

/// <summary>Loads a scene, and holds it back until the bar is full.</summary>
public sealed class LoadLevelOperation : LoadOperation
{
    private readonly SceneLoad m_Request;

    public LoadLevelOperation(string _SceneName, bool _isAdditive)
    {
        m_Request = Scenes.BeginLoad(_SceneName, _isAdditive);
        m_Request.HoldActivation = true;
    }

    public override bool IsDone() => m_Request.IsDone;

    public override float Progress()
    {
        var progress = Smooth(m_Request.Progress);
        if (progress >= 1f)
            m_Request.HoldActivation = false;
        return progress;
    }
}
