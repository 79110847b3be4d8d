using System.Collections;

namespace Qel.Engine;

/// <summary>A scene on its way in. While activation is held, progress stops at <see cref="ReadyProgress"/>.</summary>
public sealed class SceneLoad : IWaitable
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool additive) => Routine.RunAlone(Load(name, additive));

    public bool HoldActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Null until it is done, and when the scene does not exist.</summary>
    public Scene? Scene { get; private set; }

    private IEnumerator Load(string name, bool additive)
    {
        yield return null;
        Progress = ReadyProgress;
        yield return Wait.While(() => HoldActivation);
        try
        {
            Scene = Scenes.Load(name, additive);
        }
        finally
        {
            Progress = 1f;
            IsDone = true;
        }
    }
}
