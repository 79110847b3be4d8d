/*
 * Brings the client from launch to loaded game data in one coroutine, StartUp, which waits for
 * each stage before the next. The first scene supplies the UI resources, then come the version
 * check, the server list, the optional sign-in kit, the bundles, and last the tables and player. A
 * quit begun during the version check or the bundle stage ends the routine early, and IsGameLoad
 * then stays false.
 */
using System.Collections;
using static Qel.CLocalization;

namespace Qel;

// The start-up routine.
public sealed partial class GameState
{
    private const int _MAX_LOAD_STEP_ = 6;

    private bool m_blGameLoad;

    public bool IsGameLoad() => m_blGameLoad;

    public IEnumerator GameDataSceneLoad()
    {
        yield return CSceneLoadManager.LoadSceneAsyncAdditive("GameData").Finish();
        // The scene's load may finish before its CUIResources exists, and LoadGameData later uses
        // that instance without a check.
        yield return Wait.Until(() => CUIResources.HasInstance);
        ProjectSetting.LogSystemInfo();
    }

    public IEnumerator BundleGameDataSceneLoad()
    {
        yield return CSceneLoadManager.LoadSceneAsyncAdditive("BundleGameData").Finish(CLoading.ProgressIncrease);
        // Reports the step as full, then counts it as done. From 2 steps, the fraction 1 shows 3,
        // and combining makes 3 the new base; otherwise the next fraction would replace this one.
        CLoading.ProgressIncrease(1f);
        CLoading.ProgressCombine();
    }

    private static IEnumerator StartSignInKit()
    {
        // Attached before Initialize so that lines logged during it also reach SDKDebugLog, which
        // drops them.
        TarselSDKManager.addDebugLog += SDKDebugLog;
        TarselSDKManager.s_Instance.Initialize(succeeded =>
        {
            if (succeeded)
                SubscribeToPushTopics();
        });

        // A desktop has no advertising identifier, so ProjectSetting.AdvertisingID stays empty.
        yield return Wait.Seconds(0.5f);
    }

    private static void SubscribeToPushTopics()
    {
        TarselSDKManager.MessagingInitialize(COption.AlramPush);
        TarselSDKManager.MessagingSubscribe("notice", COption.AlramNotice);
        TarselSDKManager.MessagingSubscribe("gameinfo", COption.AlramGameInfo);
        TarselSDKManager.MessagingSubscribe("advertisement", COption.AlramAdvertisement);
        TarselSDKManager.MessagingSubscribe("nighttime", COption.AlramPushNight);
    }

    private static IEnumerator DownloadBundles()
    {
        yield return CAssetManager.BundleDownload();
        yield return Wait.Until(() => CAssetManager.BundleDownloadEnd);
    }

    private static IEnumerator CheckLocalBundles()
    {
        CLoading.SetProgressText(GetSysValue(SYS_KEY_TYPE.BundleDownloadCheck));
        yield return Wait.Seconds(1f);

        // Starts at 1 of 6, and the next call makes it 2.
        CLoading.InitProgress(GetSysValue(SYS_KEY_TYPE.Loading), _MAX_LOAD_STEP_, 1);
        CLoading.ProgressIncrease();
        if (CGameManager.s_Instance.GetGameStepObject<CUIIntro>(CGameManager.EGameStep.GS_INTRO) is { } intro)
        {
            intro.OnMediaSkipOK();
            intro.OnLoadingBGStart();
        }
    }

    private IEnumerator StartUp()
    {
        if (m_blGameLoad)
            yield break;

        // Init sets this flag last, after options and texts have loaded.
        yield return Wait.Until(IsGameInit);
        CLoading.InitProgress(GetSysValue(SYS_KEY_TYPE.LoadingStart), _MAX_LOAD_STEP_);
        yield return GameDataSceneLoad();

        IDFAManager.Request();
        yield return ProjectVersion.VersionCheck();
        if (IsGameQuit())
            yield break;

        CConnector.IPv6Support = ProjectSetting.IsReViewServerIOS();
        yield return ProjectVersion.ServerListDownload();
        // OnAppQuit opens this page, so clearing it here keeps a later quit from opening one set
        // before this point.
        m_strQuitOpenUrl = "";
        if (TarselSDKManager.IsUse)
            yield return StartSignInKit();

        yield return ProjectSetting.IsDownLoadBundleType() ? DownloadBundles() : CheckLocalBundles();
        if (IsGameQuit())
            yield break;

        yield return LoadGameData();
        m_blGameLoad = true;
    }

    private IEnumerator LoadGameData()
    {
        CLoading.SetProgressText(GetSysValue(SYS_KEY_TYPE.Loading));
        CUIResources.s_Instance.IntroMinigame.IfAlive?.SetActive(false);

        yield return BundleGameDataSceneLoad();
        yield return CGameTable.TableLoad(false);
        yield return CResManager.s_Instance.PreparePlayer();
        if (ProjectSetting.IsDownLoadBundleType())
            CAssetManager.BundleUnload();
    }
}
