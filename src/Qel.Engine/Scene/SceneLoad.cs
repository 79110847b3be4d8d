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

    /// <summary>
    /// The scene is read and copied before it reports itself ready, so that the time this takes passes while the
    /// caller holds activation back. Activating then only puts the copy into the scene.
    /// </summary>
    private IEnumerator Load(string name, bool additive)
    {
        yield return null;
        SceneObject? content = Read(name);
        Progress = ReadyProgress;
        yield return Wait.While(() => HoldActivation);
        try
        {
            if (content is not null)
                Scene = Scenes.Enter(name, content, additive);
        }
        finally
        {
            Finish();
        }
    }

    private SceneObject? Read(string name)
    {
        try
        {
            return Scenes.CopyOf(name);
        }
        catch
        {
            Finish();
            throw;
        }
    }

    private void Finish()
    {
        Progress = 1f;
        IsDone = true;
    }
}
