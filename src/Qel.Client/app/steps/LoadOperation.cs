using System.Collections;

namespace Qel;

/// <summary>A scene that is being loaded or unloaded, with a smoothed progress value.</summary>
public abstract class LoadOperation : IEnumerator
{
    private float m_timer;
    private float m_fProgress;

    public object? Current => null;

    public bool MoveNext() => !IsDone();

    public void Reset() { }

    public abstract bool IsDone();

    /// <summary>From 0 to 1. Call it every frame: a loaded scene opens only once this has reached 1.</summary>
    public abstract float Progress();

    /// <summary>Drives the operation to its end, reporting its progress each frame.</summary>
    public IEnumerator Finish(Action<float>? report = null)
    {
        while (!IsDone())
        {
            var progress = Progress();
            report?.Invoke(progress);
            yield return null;
        }
    }

    /// <summary>Eases the shown progress toward the real one, ever faster, within a second.</summary>
    protected float Smooth(float real)
    {
        m_timer += Clock.Delta;
        var isReady = real >= SceneLoad.ReadyProgress;
        m_fProgress = Maths.Lerp(m_fProgress, isReady ? 1f : real, m_timer);
        if (isReady && m_timer >= 1f)
            m_fProgress = 1f;
        else if (!isReady && m_fProgress >= real)
            m_timer = 0f;
        return m_fProgress;
    }
}
