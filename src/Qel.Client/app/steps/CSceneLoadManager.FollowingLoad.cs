using static Qel.CGameManager;

namespace Qel;

// A scene that is asked for while another is still being loaded.
public sealed partial class CSceneLoadManager
{
    /// <summary>
    /// The map that the last enter answer named while another map was loading, and the step that asked for it; map 0
    /// when there is none. A running load cannot be stopped halfway, so this map is loaded once it ends: the map shown
    /// must be the one that the server has placed the player in, or the map never starts.
    /// </summary>
    private (uint Map, EGameStep Step) m_FollowingMap;

    /// <summary>
    /// The login or lobby scene asked for during a load, as when the session ends while a map loads, and the step that
    /// asked for it; empty when there is none. It too is loaded once the load ends, or the game would stand at the
    /// login or lobby step on the scene of a map. The world is left with it, so no map is kept after it.
    /// </summary>
    private (string Scene, EGameStep Step) m_FollowingOutGame = ("", default);

    /// <summary>Whether the scene being loaded is to be left for the login or lobby scene as soon as it is loaded.</summary>
    public static bool IsLeavingTheWorld => HasInstance && s_Instance.m_FollowingOutGame.Scene.Length > 0;

    /// <summary>Keeps a map asked for during a load, to load it when that load ends.</summary>
    private bool FollowRunningLoad(uint map, EGameStep step)
    {
        if (m_FollowingOutGame.Scene.Length > 0)
            return Refuse($"is leaving the world for {m_FollowingOutGame.Scene}... {map}");

        var loading = m_NextSceneLoadInfo;
        if (map == loading.m_nMapIndex)
        {
            // The map on its way is the last word again, and what came between no longer holds.
            m_FollowingMap = default;
            return Refuse($"is already Loading... {map}");
        }
        if (loading.m_eSceneLoadType != ESceneLoadType.InGame || MapAt(map) is null)
            return Refuse($"is already Loading... {map}");

        Log.Warning($"CSceneLoadManager loads {map} once {loading.m_nMapIndex} is loaded");
        m_FollowingMap = (map, step);
        return true;
    }

    /// <summary>Keeps the login or lobby scene asked for during a load, to load it when that load ends.</summary>
    private bool FollowRunningLoadOutOfGame(string scene, EGameStep step)
    {
        var loading = m_NextSceneLoadInfo.m_SceneName;
        if (scene == loading)
            return Refuse("is already Loading... " + scene);

        Log.Warning($"CSceneLoadManager loads {scene} once {loading} is loaded");
        m_FollowingMap = default;
        m_FollowingOutGame = (scene, step);
        return true;
    }

    /// <summary>Starts loading the scene kept during the load that has just ended, if it is not the one loaded.</summary>
    /// <returns>Whether a load has started, which keeps the loading screen up.</returns>
    private bool LoadFollowingScene()
    {
        var (map, step) = m_FollowingMap;
        var (scene, sceneStep) = m_FollowingOutGame;
        ForgetFollowingScene();
        bool hasStarted =
            scene.Length > 0
                ? LoadSceneOutGame(scene, sceneStep)
                : map != 0 && map != SceneLoadInfoMapIndex && LoadScene(map, step);
        if (!hasStarted)
            return false;

        // The loading screen is still up, with the picture and name of the map that will not be played.
        if (CUIResources.HasInstance)
            PrepareLoadingScreen(CUIResources.s_Instance);
        return true;
    }

    private void ForgetFollowingScene()
    {
        m_FollowingMap = default;
        m_FollowingOutGame = ("", default);
    }
}
