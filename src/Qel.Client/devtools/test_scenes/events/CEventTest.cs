using System.Collections;

namespace Qel;

/// <summary>
/// Runs the animation-event test scene: the game's tables are loaded, every model with clip events waits hidden, and
/// the test window shows one at a time.
/// </summary>
public sealed class CEventTest : Component
{
    public CEventTestUI? m_EventTestUI;
    public List<SceneObject> m_rootObj = [];

    protected override void OnCreate()
    {
        COption.Load();
        ProjectSetting.EventTest = true;
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.IsLocalMode = true;
    }

    protected override void OnStart() => Run(Begin());

    private IEnumerator Begin()
    {
        // Started from a running game, as the overlay does, the tables are loaded already.
        if (!CResManager.HasInstance)
            yield return CGameTable.TableLoad(false);

        m_rootObj = [.. Scenes.Current.Roots.Where(root => root.Get<CEventHandler>() is not null)];
        foreach (var model in m_rootObj)
            model.SetActive(false);

        m_EventTestUI ??= Scenes.Find<CEventTestUI>();
        if (m_EventTestUI is { } window && m_rootObj is [var first, ..])
        {
            window.m_listObjects = m_rootObj;
            window.SetCurrentObject(first);
        }
    }
}
