/*
 * Downloads the patch file of the connected environment and decides from it whether the player may
 * go on. VersionCheck clears s_PatchXml, downloads, steps a too new live build back to review or
 * QA, and lets ShowVerdict choose the boxes. The file name and the download root both depend on
 * the connected environment, so they are worked out again after each step. The iterator methods
 * run only when they are yielded; a bare call does nothing.
 */
using System.Collections;
using static Qel.ProjectSetting;

namespace Qel;

// The version check, run at start-up and before each connect.
public static partial class ProjectVersion
{
    /// <summary>Ends once the player may go on, and never for one who chose to quit.</summary>
    public static IEnumerator VersionCheck()
    {
        CLoading.SetProgressText(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.VersionCheck));
        s_PatchXml.Reset();
        yield return PatchXmlDownload(DownloadUrlCombine(GetPatchXmlFileName()));

        if (PatchLoad)
        {
            if (IsAheadOfLiveStage())
                yield return NextLiveServer();
            // A plan server needs only a loaded file: no versions are compared and no verdict is
            // shown.
            if (IsPlanServer())
                yield break;
        }

        // Tested again because the step back may have downloaded another file, and that download
        // can fail.
        if (PatchLoad)
            yield return ShowVerdict();
        else
            ShowDisconnectMessageBox(true);
        yield return Wait.While(GameState.IsGameQuitting);
    }

    /// <summary>A live build that is newer than the live service is still in review, or in QA.</summary>
    public static IEnumerator NextLiveServer()
    {
        // The class name is needed: this class has its own NextLiveServer, which would be called
        // instead.
        if (!ProjectSetting.NextLiveServer())
            yield break;

        yield return PatchXmlDownload(DownloadUrlCombine(GetPatchXmlFileName()));
        // Calls itself for the next stage. From LIVE it tries REVIEW, then QA, and ends there
        // because no earlier stage is left.
        if (PatchLoad && IsAheadOfLiveStage())
            yield return NextLiveServer();
    }

    public static IEnumerator PatchXmlDownload(string _PatchUrl)
    {
        if (RunOfflineMode)
        {
            UseOwnVersion();
            yield break;
        }

        // Cleared first, so that a file read for another stage cannot pass for this one. A failed
        // download is tried once more.
        s_PatchXml.IsLoad = false;
        yield return PatchXmlDownloadSend(_PatchUrl);
        if (!PatchLoad)
            yield return PatchXmlDownloadSend(_PatchUrl);
    }

    public static IEnumerator PatchXmlDownloadSend(string _PatchUrl) =>
        WebDownload.Get(_PatchUrl, answer => s_PatchXml.Read(answer.Text));

    public static string GetPatchXmlFileName()
    {
        var stem = $"{_PRODUCTNAME_ENG_}_{MaketType}";
        // Both the connected and the built-in server must be QA. A Google build set to Taiwan_QA
        // asks for "QEL_Google_TaiwanQA.xml"; one set to Taiwan_LIVE that stepped back to QA asks
        // for "QEL_Google_Taiwan.xml".
        var qa = IsQAServer() && IsQASettingServer() ? "QA" : "";
        // The plan arms must stay above the region tests, which would match them too. CLOUD and
        // the Russian servers fall through to "Patch.xml".
        return ConnectServer switch
        {
            EServer.DEV => $"Dev_{PlatformName}.xml",
            EServer.ALPHA => $"{_PRODUCTNAME_ENG_}_ALPHA.xml",
            EServer.Taiwan_PLAN => $"{_PRODUCTNAME_ENG_}_Taiwan_QA.xml",
            EServer.SouthEastAsia_PLAN => $"{_PRODUCTNAME_ENG_}_SouthEastAsia_QA.xml",
            EServer.Japan_PLAN => "QEL_Japan_QA.xml",
            EServer.QA when IsQASettingServer() => $"{stem}_QA.xml",
            EServer.QA or EServer.REVIEW or EServer.MIRROR or EServer.LIVE => $"{stem}.xml",
            _ when IsTaiwanServer() => $"{stem}_Taiwan{qa}.xml",
            _ when IsSouthEastAsiaServer() => $"{stem}_SouthEastAsia{qa}.xml",
            _ when IsJapanServer() => $"{stem}_Japan{qa}.xml",
            _ => "Patch.xml",
        };
    }

    private static bool IsAheadOfLiveStage() => IsLiveSettingServer() && s_PatchXml.IsHighVersion();

    /// <summary>
    /// Fills in the client's own versions and an open service, so the offline check needs no
    /// download. Values not listed keep what they held.
    /// </summary>
    private static void UseOwnVersion() =>
        s_PatchXml = s_PatchXml with
        {
            IsLoad = true,
            AppVersion = ProjectVersionToString(),
            ProtocolVersion = Protocol.PROTOCOL_VERSION,
            BuildVersion = BUILD_VERSION,
            BuildVersionMin = BUILD_VERSION_MIN,
            VersionState = EVersionState.CurVersion,
            PatchState = EPatchState.Open,
        };

    private static IEnumerator ShowVerdict()
    {
        s_PatchXml.VersionCheck();
        LatestVersion = s_PatchXml.AppVersion;
        switch (VersionState)
        {
            case EVersionState.MinVersion:
                ShowNewUpdateMessageBox(true);
                // Waits for the answer to the update box, so that the service state is shown only
                // to a player who goes on.
                yield return Wait.While(GameState.IsGameQuitting);
                ShowServiceState();
                break;
            case EVersionState.CurVersion:
                ShowServiceState();
                break;
            case EVersionState.HighVersion:
                RefuseNewerBuild();
                if (s_PatchXml.IsNewPatch())
                    ShowPatchMessageBox(true);
                break;
            default:
                ShowNewUpdateMessageBox(false);
                break;
        }
    }

    private static void ShowServiceState()
    {
        // A closed service comes before a patch notice; one box at most is shown.
        if (PatchState == EPatchState.Close)
            ShowClosedMessageBox();
        else if (s_PatchXml.IsNewPatch())
            ShowPatchMessageBox(true);
    }

    private static void RefuseNewerBuild()
    {
        // Connected to a QA or development server, a newer build is let through without a box.
        if (IsQAServer() || IsDevServer())
            return;

        if (IsQASettingServer())
            ShowQuitBox(
                $"It is not an accessible version. Accessible version Var.{s_PatchXml.AppVersion} {s_PatchXml.BuildVersion}"
            );
        else
            ShowNewUpdateMessageBox(false);
    }
}
