/*
 * Starts unloading the named scene on construction, through a routine that waits one step first,
 * and lets the caller poll it by IsDone and Progress.
 */
using System.Collections;

namespace Qel;

/// <summary>Unloads a scene that was loaded on top of another.</summary>
public sealed class UnloadLevelOperation : LoadOperation
{
    private readonly Routine? m_Request;

    public UnloadLevelOperation(string _SceneName)
    {
        if (Scenes.Named(_SceneName) is { } scene)
            m_Request = Routine.RunAlone(Unload(scene));
    }

    public override bool IsDone()
    {
        if (m_Request is not null)
            return m_Request.IsDone;

        // Without such a scene no routine exists; answering true keeps a waiting caller from
        // hanging.
        Logger.Error("LoadLevelOperation m_Request == null");
        return true;
    }

    public override float Progress() => m_Request is null ? 0f : Smooth(m_Request.IsDone ? 1f : 0f);

    private static IEnumerator Unload(Scene scene)
    {
        yield return null;
        Scenes.Unload(scene);
    }
}
