/*
 * Runs one scene load behind the loading screen, from the request held in m_NextSceneLoadInfo to
 * EndSceneLoad, which commits it. The routine covers the screen, swaps downloaded bundles where
 * they are in use, then loads the main and batch scenes, moving the bar as it goes. Until the
 * commit m_SceneLoadInfo still describes the scene being left, and several steps compare the two,
 * so SetNextSceneLoadInfo must have run first.
 */
using System.Collections;
using static Qel.CLocalization;

namespace Qel;

// The work that is done behind the loading screen.
public sealed partial class CSceneLoadManager
{
    private const int LoadSteps = 6;
    /// <summary>
    /// What DownloadBundles adds to the bar: three bundles for a map, or one extra step and two
    /// bundles for the lobby. Without downloads the same three are added at once.
    /// </summary>
    private const int BundleSteps = 3;

    public void StartSceneLoad() => Run(StartSceneLoadCoroutine());

    public IEnumerator StartSceneLoadCoroutine()
    {
        Log.Info($"CSceneLoadManager loads {m_NextSceneLoadInfo.m_SceneName}");
        Loads++;
        yield return ShowLoadingScreen();

        if (SceneBundles.AreDownloaded)
        {
            SceneBundles.Unload(m_SceneLoadInfo, m_NextSceneLoadInfo);
            yield return FreeMemory(0.2f);
            // Map is looked up in the table on each read, so this tests the table as it stands
            // after FreeMemory has called Clear.
            if (m_NextSceneLoadInfo is { m_eSceneLoadType: ESceneLoadType.InGame, Map: null })
                yield break;
            yield return DownloadBundles();
        }
        else
        {
            for (var step = 0; step < BundleSteps; step++)
                CLoading.ProgressIncrease();
        }

        yield return LoadScenes();
        if (!SceneBundles.AreDownloaded)
            yield return FreeMemory(0.3f);
        CLoading.ProgressIncrease();
        EndSceneLoad(true, m_NextSceneLoadInfo.m_eSceneLoadType == ESceneLoadType.InGame);
    }

    public string GetLoadingImage()
    {
        var ships = CGameTable.s_MapDataShip;
        // The ship's row is keyed by the map being left, while ExitMapId must name the map being
        // loaded. Clearing it makes a second call fall back to the map's own picture; an empty
        // name lets SetBackgroundImg pick one at random.
        if (ships.IsKey(SceneLoadInfoMapIndex) && ExitMapId == m_NextSceneLoadInfo.m_nMapIndex)
        {
            ExitMapId = 0;
            return ships.GetValue(SceneLoadInfoMapIndex).Ship_Loading_Img;
        }
        return m_NextSceneLoadInfo.Map?.Loading_Img_Name ?? "";
    }

    /// <summary>OK lets the load try again; the other answers quit.</summary>
    public void ShowDownloadFailMessageBox() =>
        GameState.GameQuitMsg(
            GetSysValue(SYS_KEY_TYPE.MsgDownloadFail),
            GetSysValue(SYS_KEY_TYPE.OkButton),
            GetSysValue(SYS_KEY_TYPE.QuitButton),
            CMessageBox.EButtonResult.Cancel
        );

    /// <summary>
    /// Waits on both sides of the collection, so 0.2 takes 0.4 seconds in all.
    /// </summary>
    public IEnumerator StartGCCollect(float fWaitTime)
    {
        yield return Wait.Seconds(fWaitTime);
        GC.Collect();
        yield return Wait.Seconds(fWaitTime);
    }

    private IEnumerator ShowLoadingScreen()
    {
        if (CGameManager.s_Instance.FadeType == CGameManager.EFadeType.FT_NONE)
            yield return FadeScreen(false);
        if (CUIResources.HasInstance && !CLoading.Background)
            PrepareLoadingScreen(CUIResources.s_Instance);

        CLoading.InitProgress(GetSysValue(SYS_KEY_TYPE.LoadScene), LoadSteps);
        CLoading.Background = true;
        CLoading.Progress = true;
        yield return FadeScreen(true);
    }

    private void PrepareLoadingScreen(CUIResources resident)
    {
        var isMap = m_NextSceneLoadInfo.Map is not null;
        resident.m_Loading.SetBackgroundImg(isMap ? GetLoadingImage() : CLoading.LOBBY_BACKGROUND_IMG);
        resident.SetLoadingMapDesc(isMap ? m_NextSceneLoadInfo.m_nMapIndex : 0);
        if (CMessageBox.isVisible && !GameState.GameQuitting)
            resident.m_MessageBox.Close();
    }

    private IEnumerator FreeMemory(float wait)
    {
        CGameTable.Clear(false);
        yield return StartGCCollect(wait);
    }

    private IEnumerator DownloadBundles()
    {
        // The lobby has one bundle fewer than a map.
        if (m_NextSceneLoadInfo.m_eSceneLoadType == ESceneLoadType.OutGame)
            CLoading.ProgressIncrease();

        foreach (var bundle in SceneBundles.Of(m_NextSceneLoadInfo))
        {
            yield return CAssetManager.DownloadAssetBundle(bundle, true, false);
            // Repeats the same bundle until it arrives without an error; the bar moves only after
            // that.
            while (CAssetManager.s_Error.Length > 0)
            {
                ShowDownloadFailMessageBox();
                yield return Wait.While(GameState.IsGameQuitting);
                yield return CAssetManager.DownloadAssetBundle(bundle, true, false);
            }
            CLoading.ProgressIncrease();
        }
    }

    private IEnumerator LoadScenes()
    {
        var (current, next) = (m_SceneLoadInfo, m_NextSceneLoadInfo);
        var keepsMainScene = next.m_SceneName == current.m_SceneName;
        // Finish must drive the load: it calls Progress each frame, which lets the scene activate
        // once the smoothed value reaches 1. Yielding the operation alone would only poll IsDone.
        if (next.m_SceneName.Length > 0 && !keepsMainScene)
            yield return LoadSceneAsync(next.m_SceneName).Finish(CLoading.ProgressIncrease);
        CLoading.ProgressIncrease();

        // When two maps share a main scene nothing replaces it, so the old batch scene has to be
        // unloaded by hand before the next is added.
        if (current.m_BatchSceneName.Length > 0 && keepsMainScene)
            yield return UnloadSceneAdditive(current.m_BatchSceneName).Finish();
        if (next.m_BatchSceneName.Length > 0)
            yield return LoadSceneAsyncAdditive(next.m_BatchSceneName).Finish(CLoading.ProgressIncrease);
    }
}
