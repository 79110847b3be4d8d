using System.Collections;
using static Qel.CGameManager;

namespace Qel;

/// <summary>Loads every scene after the intro, one at a time, behind a fade and the loading screen.</summary>
public sealed partial class CSceneLoadManager : MonoSingleton<CSceneLoadManager>
{
    private const string LoadingScene = "SceneLoading";
    private const float FadeSeconds = 0.5f;

    /// <summary>Set from a load's request until <see cref="EndSceneLoad"/>.</summary>
    public static bool s_blLoading;

    public SSceneLoadInfo m_SceneLoadInfo = new();
    public SSceneLoadInfo m_NextSceneLoadInfo = new();

    public static bool Loading => s_blLoading;

    /// <summary>How many scenes have begun to load, so that what spans a load, as a drag does, can tell.</summary>
    public static int Loads { get; private set; }
    public string SceneLoadInfoSceneName => m_SceneLoadInfo.m_SceneName;
    public uint SceneLoadInfoMapIndex => m_SceneLoadInfo.m_nMapIndex;

    /// <summary>A request to enter a zone was refused because another map was being loaded.</summary>
    public bool EnterZoneError { get; set; }

    /// <summary>Where a ship is taking the player. Loading that map shows the ship's picture, once.</summary>
    public uint ExitMapId { get; set; }

    /// <summary>
    /// Starts loading a map. The loading screen stays up until the map's manager takes it down. A map asked for while
    /// another map loads is loaded after it.
    /// </summary>
    public static bool LoadScene(uint _MapIndex, EGameStep eGameStep)
    {
        Log.Info($"CSceneLoadManager.LoadScene MapIndex : {_MapIndex}");
        var loader = s_Instance;
        if (s_blLoading)
            return loader.FollowRunningLoad(_MapIndex, eGameStep);
        if (MapAt(_MapIndex) is not { } map)
            return Refuse($"MapData Not Find... {_MapIndex}");
        if (_MapIndex == loader.SceneLoadInfoMapIndex)
            return Refuse($"is already Loaded... {_MapIndex}");

        CMapManager.IsMapStart = false;
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.ResetControl(true, true);
        loader.SetNextSceneLoadInfo(
            new SSceneLoadInfo
            {
                m_eSceneLoadType = ESceneLoadType.InGame,
                m_nMapIndex = _MapIndex,
                m_SceneName = map.SceneName,
                m_BatchSceneName = map.BatchSceneName,
                m_eCallGameStep = eGameStep,
            }
        );

        if (loader.SceneLoadInfoSceneName == map.SceneName)
            loader.StartSceneLoad();
        else
            loader.Run(FadeLoadSceneDirect(LoadingScene, false));
        return true;
    }

    /// <summary>Starts loading the login or lobby scene.</summary>
    /// <param name="eGameStep">The step that is being left.</param>
    public static bool LoadSceneOutGame(string _SceneName, EGameStep eGameStep)
    {
        var loader = s_Instance;
        if (string.IsNullOrEmpty(_SceneName))
            return Refuse("SceneName Not Find... " + _SceneName);
        if (s_blLoading)
            return loader.FollowRunningLoadOutOfGame(_SceneName, eGameStep);
        if (_SceneName == loader.SceneLoadInfoSceneName)
            return Refuse("is already Loaded... " + _SceneName);

        loader.SetNextSceneLoadInfo(
            new SSceneLoadInfo
            {
                m_eSceneLoadType = ESceneLoadType.OutGame,
                m_SceneName = _SceneName,
                m_eCallGameStep = eGameStep,
            }
        );

        var isDirect = eGameStep != EGameStep.GS_INGAME && SceneBundles.IsLobbyAtHand();
        loader.Run(isDirect ? FadeLoadSceneDirect(_SceneName, true) : FadeLoadSceneDirect(LoadingScene, false));
        return true;
    }

    /// <summary>Covers the screen and loads one scene, with no loading screen.</summary>
    public static IEnumerator FadeLoadSceneDirect(string _SceneName, bool _EndFade)
    {
        yield return FadeScreen(false);
        yield return Scenes.BeginLoad(_SceneName);
        if (CResManager.HasInstance && _SceneName == LoadingScene)
        {
            yield return Wait.Seconds(0.1f);
            yield return CResManager.s_Instance.IEClearMemory();
        }

        if (_EndFade)
            s_Instance.EndSceneLoad(false, false);
    }

    public static void LoadSceneDirect(string _SceneName, bool _isAdditive) => Scenes.Load(_SceneName, _isAdditive);

    public static LoadOperation LoadSceneAsync(string _SceneName) => new LoadLevelOperation(_SceneName, false);

    public static LoadOperation LoadSceneAsyncAdditive(string _SceneName) => new LoadLevelOperation(_SceneName, true);

    public static LoadOperation UnloadSceneAdditive(string _SceneName) => new UnloadLevelOperation(_SceneName);

    public static IEnumerator FadeScreen(bool _blFadeIn) =>
        CGameManager.s_Instance.FadeScreen(_blFadeIn, FadeSeconds, Color.Black);

    public void SetNextSceneLoadInfo(SSceneLoadInfo info)
    {
        m_NextSceneLoadInfo.Copy(info);
        s_blLoading = true;
    }

    /// <summary>Commits the load and, unless the loading background is to stay, takes the loading screen down.</summary>
    public void EndSceneLoad(bool _blUseFade, bool _bLoadingBackground)
    {
        if (m_NextSceneLoadInfo.m_eSceneLoadType != ESceneLoadType.NONE)
        {
            m_SceneLoadInfo.Copy(m_NextSceneLoadInfo);
            m_NextSceneLoadInfo.Reset();
        }

        s_blLoading = false;
        if (LoadFollowingScene())
            return;
        if (!_bLoadingBackground)
            Run(EEndSceneLoad(_blUseFade, false));
    }

    public IEnumerator EEndSceneLoad(bool _blUseFade, bool _bLoadingBackground)
    {
        if (_blUseFade)
            yield return FadeScreen(false);

        CLoading.Background = _bLoadingBackground;
        CLoading.Progress = _bLoadingBackground;
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.SceneChangeRefreshTime();
        yield return FadeScreen(true);
    }

    protected override void Init()
    {
        s_blLoading = false;
        ForgetFollowingScene();
        base.Init();
    }

    private static CGameTable.SMapData? MapAt(uint index) =>
        index != 0 && CGameTable.s_MapData.IsKey(index) ? CGameTable.s_MapData.GetValue(index) : null;

    private static bool Refuse(string reason)
    {
        Logger.Error(reason);
        return false;
    }
}
