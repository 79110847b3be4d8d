using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// Bare windows of a kind, known to a real window manager and shown, for handlers that pass what they read to a
/// window or close one.
/// </summary>
public static class StandInWindows
{
    public static T Show<T>(UI_UID uid)
        where T : CUIWindow, new()
    {
        if (!CUIManager.HasInstance)
            StartWindowManager();
        var window = new SceneObject(uid.ToString()).Add(new T { m_nUID = uid });
        CUIManager.s_Instance.AddWindow(uid, window);
        CUIManager.s_Instance.OpenWindow(uid);
        return window;
    }

    /// <summary>A real window manager over the game's main UI, whose windows come from their layouts.</summary>
    public static CUIManager Manager()
    {
        if (!CUIManager.HasInstance)
            StartWindowManager();
        return CUIManager.s_Instance;
    }

    private static void StartWindowManager()
    {
        Assets.UnmountAll();
        Assets.Mount(ContentBuilder.EnsureBuilt());
        GameLayouts.Mount();
        Scenes.Load("GameData", additive: true);
        Assets.Load<Template>("UI/MainUI")!.Instantiate();
        Frame.Step(0);
    }
}
