/*
 * Tells the region and stage of the connected environment and moves the client between stages. The
 * region tests compare EServer values and the stage tests go through StageOf; both read
 * ConnectServer at each call, so their answers change after a switch. The two SettingServer tests
 * ask about the build's own environment, which a switch leaves as it is. Both switching methods
 * set s_eConnectServer before they call UseAddresses, because the region tests among its arguments
 * must see the new server.
 */
using static Qel.ProjectSetting.EServer;

namespace Qel;

// The region and stage of the environment that the client talks to.
public static partial class ProjectSetting
{
    private enum Stage
    {
        Dev,
        Cloud,
        Alpha,
        Plan,
        QA,
        Review,
        Mirror,
        Live,
    }

    public static bool IsKoreaServer() => ConnectServer is DEV or CLOUD or QA or REVIEW or MIRROR or LIVE or ALPHA;

    /// <summary>
    /// The ranges here rest on the numbers in EServer. Taiwan_PLAN is 15, outside 6 to 9, and has
    /// to be named separately.
    /// </summary>
    public static bool IsTaiwanServer() => ConnectServer is (>= Taiwan_QA and <= Taiwan_LIVE) or Taiwan_PLAN;

    public static bool IsSouthEastAsiaServer() =>
        ConnectServer is (>= SouthEastAsia_QA and <= SouthEastAsia_LIVE) or SouthEastAsia_PLAN;

    public static bool IsRussiaServer() => ConnectServer is >= Russia_PLAN and <= Russia_LIVE;

    public static bool IsJapanServer() => ConnectServer is >= Japan_PLAN and <= Japan_LIVE;

    public static bool IsDevServer() => StageOf(ConnectServer) == Stage.Dev;

    public static bool IsAlphaServer() => StageOf(ConnectServer) == Stage.Alpha;

    public static bool IsPlanServer() => StageOf(ConnectServer) == Stage.Plan;

    public static bool IsQAServer() => StageOf(ConnectServer) == Stage.QA;

    public static bool IsReViewServer() => StageOf(ConnectServer) == Stage.Review;

    public static bool IsMirrorServer() => StageOf(ConnectServer) == Stage.Mirror;

    public static bool IsLiveServer() => StageOf(ConnectServer) == Stage.Live;

    public static bool IsLiveSettingServer() => StageOf(SettingServer) == Stage.Live;

    public static bool IsQASettingServer() => StageOf(SettingServer) == Stage.QA;

    /// <summary>
    /// Alpha is added by hand, since HasStageAddresses leaves it out along with the development,
    /// cloud, plan and Russian servers.
    /// </summary>
    public static bool IsPaymentServer() => HasStageAddresses(ConnectServer) || IsAlphaServer();

    public static bool IsUseExtandFile() => HasStageAddresses(ConnectServer) && !IsQAServer();

    /// <summary>Switches to another stage. An environment without addresses of its own is ignored.</summary>
    public static void SetQABuildServerSelect(EServer eServer)
    {
        if (!HasStageAddresses(eServer))
            return;

        s_eConnectServer = eServer;
        UseAddresses(StageOf(eServer), apple: true, line: IsJapanServer());
    }

    /// <summary>Steps back from live to review, or from review to QA. Returns whether there was such a step.</summary>
    public static bool NextLiveServer()
    {
        // Each call takes one step: Japan_LIVE gives Japan_REVIEW, the next call Japan_QA, and a
        // third returns false. Mirror, plan and Russian servers have no step.
        EServer? earlier = ConnectServer switch
        {
            LIVE => REVIEW,
            REVIEW => QA,
            Taiwan_LIVE => Taiwan_REVIEW,
            Taiwan_REVIEW => Taiwan_QA,
            SouthEastAsia_LIVE => SouthEastAsia_REVIEW,
            SouthEastAsia_REVIEW => SouthEastAsia_QA,
            Japan_LIVE => Japan_REVIEW,
            Japan_REVIEW => Japan_QA,
            _ => null,
        };
        if (earlier is not { } server)
            return false;

        s_eConnectServer = server;
        // For South East Asia the Apple address stays as it was, unlike in SetQABuildServerSelect.
        UseAddresses(StageOf(server), apple: !IsSouthEastAsiaServer(), line: IsJapanServer());
        return true;
    }

    /// <summary>
    /// Covers 2 to 13 and 23 to 26. A new EServer value inside these ranges would count as having
    /// its own addresses.
    /// </summary>
    private static bool HasStageAddresses(EServer server) =>
        server is (>= QA and <= SouthEastAsia_LIVE) or (>= Japan_QA and <= Japan_LIVE);

    /// <summary>
    /// CLOUD has no arm of its own; it reaches Stage.Cloud through the default, as would a value
    /// not listed.
    /// </summary>
    private static Stage StageOf(EServer server) =>
        server switch
        {
            DEV => Stage.Dev,
            ALPHA => Stage.Alpha,
            Taiwan_PLAN or SouthEastAsia_PLAN or Russia_PLAN or Japan_PLAN => Stage.Plan,
            QA or Taiwan_QA or SouthEastAsia_QA or Russia_QA or Japan_QA => Stage.QA,
            REVIEW or Taiwan_REVIEW or SouthEastAsia_REVIEW or Russia_REVIEW or Japan_REVIEW => Stage.Review,
            MIRROR or Taiwan_MIRROR or SouthEastAsia_MIRROR or Russia_MIRROR or Japan_MIRROR => Stage.Mirror,
            LIVE or Taiwan_LIVE or SouthEastAsia_LIVE or Russia_LIVE or Japan_LIVE => Stage.Live,
            _ => Stage.Cloud,
        };
}
