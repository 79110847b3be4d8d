/*
 * Runs the whole start-up download as one chain of coroutines. BundleDownload takes the steps of
 * StartUpSteps one by one and stops as soon as GameQuitting is set, which a pending box or a
 * refused download does. The steps load the lists and manifests, add up the sizes, ask the player,
 * download, and finally load the bundles that must stay. Failures reach the player through
 * OfferRetry, whose handler starts BundleDownload again or gives up.
 */
using System.Collections;
using static Qel.CLocalization;
using static Qel.CMessageBox;

namespace Qel;

// The download at start-up: the check, the prompt, the progress and the retry.
public static partial class CAssetManager
{
    private const int LoadSteps = 6;
    /// <summary>
    /// Room that must remain beyond the download itself, 3145728 bytes.
    /// </summary>
    private const long SpareBytes = 3 * 1024 * 1024;

    /// <summary>
    /// Means that the start-up is over, not that it succeeded: refusing the download or the retry
    /// sets it too.
    /// </summary>
    public static bool s_blBundleDownloadEnd;
    public static float s_fTotleDownloadMB;
    /// <summary>
    /// Set once the intro's movie has been started here, so that a retry does not start it again.
    /// </summary>
    public static bool s_bMoviePlay;

    public static bool BundleDownloadEnd => !ProjectSetting.IsDownLoadBundleType() || s_blBundleDownloadEnd;

    private static CUIIntro? Intro =>
        CGameManager.s_Instance.GetGameStepObject<CUIIntro>(CGameManager.EGameStep.GS_INTRO);

    private static CMovieManager? PlayingMovie =>
        CUIResources.s_Instance.MovieManager is { m_bPlay: true } player ? player : null;

    /// <summary>A step that fails opens a box, whose retry starts this routine afresh.</summary>
    public static IEnumerator BundleDownload()
    {
        // The steps are produced lazily: code after a yield in StartUpSteps runs only once that
        // step has finished and passed the checks below. Leaving the loop therefore skips all the
        // remaining work.
        foreach (var step in StartUpSteps(new CDownloadSizeCheckList()))
        {
            yield return step;
            if (s_Error != "")
                ShowDownloadFailMessageBox();
            if (GameState.GameQuitting)
                yield break;
        }
        s_blBundleDownloadEnd = true;
    }

    /// <summary>In megabytes, to two decimals.</summary>
    public static float HumanReadableFileSize(long lBytes) =>
        lBytes <= 1024 ? 0 : (float)Math.Round(lBytes / 1048576.0, 2);

    public static void ProgressIncrease() => CLoading.ProgressCombine();

    public static void ProgressIncreaseAddValue(int _bytesDownloaded)
    {
        // Callers pass all bytes received so far for the current file, not the growth since the
        // last call.
        CLoading.ProgressIncrease((float)_bytesDownloaded);
        var done = HumanReadableFileSize((long)CLoading.GetProgress());
        CLoading.SetProgressText(
            $"{GetSysValue(SYS_KEY_TYPE.MsgDownload)} ({done:0.00}MB / {s_fTotleDownloadMB:0.00}MB)"
        );
    }

    public static void ShowDownloadFailMessageBox()
    {
        if (s_bMoviePlay && PlayingMovie is { } player)
        {
            // The handler is removed before the movie is stopped, so stopping cannot call it;
            // OnMovieEnd is then called directly.
            player.onEnd = null;
            player.OnStop();
            Intro?.OnMovieEnd();
        }
        Intro?.OnLoadingBGStop();
        OfferRetry(SYS_KEY_TYPE.MsgDownloadFail);
    }

    public static void ShowDisconnectMessageBox() => OfferRetry(SYS_KEY_TYPE.MsgNetDisconnected);

    private static IEnumerable<IEnumerator> StartUpSteps(CDownloadSizeCheckList list)
    {
        CLoading.SetProgressText(GetSysValue(SYS_KEY_TYPE.BundleDownloadCheck));
        Initialize();
        Intro?.OnLoadingBGStop();
        yield return LoadBundleInfo();
        foreach (var node in Nodes)
            yield return LoadManifest(node);
        // Has to come before the total is tested below, since it adds the movies' sizes to the
        // same sum.
        if (!ProjectSetting.IsDownLoadBundleTypeOnlyTable())
            yield return MovieDownloadSizeCheck(list);

        DownloadSizeCheck(list);
        foreach (var name in list.listFirstLoad)
            yield return DownloadAssetBundle(name, false, false);

        // Nothing to fetch, so the player is not asked.
        if (list.m_lDownloadBytes == 0)
        {
            Intro?.OnMediaSkipOK();
            Intro?.OnLoadingBGStart();
        }
        else
        {
            yield return AskToDownload(list.m_lDownloadBytes);
            foreach (var step in DownloadSteps(list))
                yield return step;
        }

        s_dicMovieFileInfo = null;
        CLoading.InitProgress(GetSysValue(SYS_KEY_TYPE.Loading), LoadSteps, 1);
        foreach (var (index, name) in list.listMustLoad.Index())
        {
            yield return DownloadAssetBundle(name, false, false);
            // Index starts at 0, so with four bundles the calls are 1 of 4 up to 4 of 4.
            CLoading.ProgressIncrease(index + 1, list.listMustLoad.Count);
        }
        CLoading.ProgressIncrease();
    }

    private static IEnumerable<IEnumerator> DownloadSteps(CDownloadSizeCheckList list)
    {
        // The total was set by AskToDownload, which must have run before.
        var caption = $"{GetSysValue(SYS_KEY_TYPE.MsgDownload)} (0MB / {s_fTotleDownloadMB}MB)";
        CLoading.InitProgress(caption, list.m_lDownloadBytes);
        foreach (var name in list.listFirstDownLoad)
            yield return DownloadAndCount(name);

        Intro?.OnMediaSkipOK();
        // On a first start with a movie playing, the loading background waits until the downloads
        // are done, at the end of this method.
        if (!COption.s_blFistStart || PlayingMovie is null)
            Intro?.OnLoadingBGStart();

        foreach (var name in list.listUnloadAfterDownLoad)
        {
            yield return DownloadAndCount(name);
            // These are fetched for later use, so each is released before the next one comes and
            // memory does not fill up.
            UnloadAssetBundle(name, true);
        }
        foreach (var name in list.listMustDownLoad)
            yield return DownloadAndCount(name);
        foreach (var file in list.listMoveDownLoad)
        {
            yield return MovieDownload(file);
            ProgressIncrease();
        }

        // Reached only when each movie step has passed. If the run stops earlier, the old index
        // stays on disk and new or changed movies are wanted again.
        if (s_dicMovieFileInfo is not null)
            CacheFiles.WriteIndex(_MOVEINFO_FILENAME_, s_dicMovieFileInfo);
        if (COption.s_blFistStart)
            Intro?.OnLoadingBGStart();
    }

    private static IEnumerator LoadManifest(CAssetBundleNode node)
    {
        yield return node.DownloadAssetManifast();
        // Copied on success as well, which clears an older error before BundleDownload looks at
        // it.
        s_Error = node.m_Error;
    }

    private static IEnumerator DownloadAndCount(string name)
    {
        yield return DownloadAssetBundle(name, true, true);
        // A failed bundle is not counted as finished.
        if (s_Error == "")
            ProgressIncrease();
    }

    private static IEnumerator AskToDownload(long bytes)
    {
        // Rounded to two decimals: 1500000 bytes become 1.43. Set even without an intro, because
        // the progress text needs it.
        s_fTotleDownloadMB = HumanReadableFileSize(bytes);
        // Without an intro there is nobody to ask, and the download goes on.
        if (Intro is not { } intro)
            yield break;

        EButtonResult? answer = null;
        // Raised while the popup is open and lowered only on Ok, so any other answer ends
        // BundleDownload at its check after this step.
        GameState.GameQuitting = true;
        intro.OpenDownloadPopup(s_fTotleDownloadMB, result => answer = result);
        yield return Wait.Until(() => answer is not null);
        if (answer != EButtonResult.Ok)
        {
            GameState.ApplicationQuit();
            s_blBundleDownloadEnd = true;
            yield break;
        }

        CUIResources.s_Instance.IntroMinigame.IfAlive?.SetActive(true);
        GameState.GameQuitting = false;
        if (ProjectSetting.IsMobile() && TarselSDKManager.IsUse && TarselSDKStatus.Initialize)
            TarselSDKManager.AnalyticsLogEvent("addResources", true);

        // Tested before the movie starts, so a device that is too full gets the message instead of
        // the movie.
        if (ProjectSetting.IsMobile() && !HasRoomFor(bytes))
        {
            var message = GetSysValue(SYS_KEY_TYPE.MsgOutofStorage);
            GameState.GameQuitMsg(message, GetSysValue(SYS_KEY_TYPE.OkButton), null, EButtonResult.Close);
        }
        else if (COption.s_blFistStart && !s_bMoviePlay)
        {
            s_bMoviePlay = true;
            intro.OnMediaStart();
        }
    }

    /// <summary>A device that cannot tell its free space reports none, and passes.</summary>
    private static bool HasRoomFor(long bytes)
    {
        var free = DriveSpaceHelper.AndroidgetAvailableSpaceInBytes();
        Log.Info($"Download Bytes {bytes}");
        Log.Info($"Drive spaceFree {free}");
        // A download of 104857600 bytes needs 108003328 free.
        return free == 0 || free >= bytes + SpareBytes;
    }

    private static void OfferRetry(SYS_KEY_TYPE message) =>
        GameState.GameQuitMsg(
            GetSysValue(message),
            GetSysValue(SYS_KEY_TYPE.OkButton),
            GetSysValue(SYS_KEY_TYPE.QuitButton),
            EButtonResult.Cancel,
            RetryOrGiveUp
        );

    private static void RetryOrGiveUp(EButtonResult answer)
    {
        if (answer != EButtonResult.Ok)
        {
            // Lets code that waits for BundleDownloadEnd go on although nothing more is loaded.
            s_blBundleDownloadEnd = true;
            return;
        }

        // The box counts as pending until this handler returns, which would end the new attempt at once.
        GameState.GameQuitting = false;
        CLoading.InitProgress("", LoadSteps, 0);
        // Starts with an empty size list, so files that were completed and recorded in the first
        // attempt are no longer counted.
        GameState.s_Instance.Run(BundleDownload());
    }
}
