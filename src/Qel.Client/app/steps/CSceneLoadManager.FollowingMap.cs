using static Qel.CGameManager;

namespace Qel;

// A map that the server names while another map is still being loaded.
public sealed partial class CSceneLoadManager
{
    /// <summary>
    /// The map that the last enter answer named while another map was loading, and the step that asked for it; map 0
    /// when there is none. A running load cannot be stopped halfway, so this map is loaded once it ends: the map shown
    /// must be the one that the server has placed the player in, or the map never starts.
    /// </summary>
    private (uint Map, EGameStep Step) m_FollowingMap;

    /// <summary>Keeps a map asked for during a load, to load it when that load ends.</summary>
    private bool FollowRunningLoad(uint map, EGameStep step)
    {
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

    /// <summary>Starts loading the map kept during the load that has just ended, if it is not the one loaded.</summary>
    /// <returns>Whether a load has started, which keeps the loading screen up.</returns>
    private bool LoadFollowingMap()
    {
        var (map, step) = m_FollowingMap;
        m_FollowingMap = default;
        if (map == 0 || map == SceneLoadInfoMapIndex || !LoadScene(map, step))
            return false;

        // The loading screen is still up, with the picture and name of the map that will not be played.
        if (CUIResources.HasInstance)
            PrepareLoadingScreen(CUIResources.s_Instance);
        return true;
    }
}
