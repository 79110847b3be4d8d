namespace Qel;

/// <summary>The build's version numbers, and what the download server says about them.</summary>
public static partial class ProjectVersion
{
    public const int BUILD_VERSION = BuildVersion.BUILD_VERSION;
    public const int BUILD_VERSION_MIN = 20082701;
    public const int BUNDLE_VERSION_CODE = VersionCode.BUNDLE_VERSION_CODE;

    private const float ApplicationVersion = 3.08f;

    /// <summary>The version text of the current store build.</summary>
    public static string LatestVersion = "";

    public static SPatchXml s_PatchXml = new();

    public static EVersionState VersionState => s_PatchXml.VersionState;
    public static bool PatchLoad => s_PatchXml.IsLoad;
    public static EPatchState PatchState => s_PatchXml.PatchState;
    public static int PatchBuildVersion => s_PatchXml.BuildVersion;

    public static string ProjectVersionToString() => $"{ApplicationVersion:0.0}.{BUNDLE_VERSION_CODE}";

    public static string ProjectBuildToString() => $"{ProjectVersionToString()}-{BUILD_VERSION}";

    public static string ProjectBuildToStringMin() => $"{BUNDLE_VERSION_CODE}.{BUILD_VERSION}";

    /// <summary>Players see the bare version; testers also see the environment, the store and the build.</summary>
    public static string ProjectVersionDisplayToString() =>
        ProjectSetting.IsLiveServer() || ProjectSetting.IsReViewServer()
            ? $"Ver. {ProjectVersionToString()}"
            : $"{ProjectSetting.ConnectServer} {ProjectSetting.MaketType}. {ProjectBuildToString()}";

    public static string LatestVersionToString()
    {
        var isLatest = VersionState is EVersionState.CurVersion or EVersionState.HighVersion;
        var remark = CLocalization.GetValue(isLatest ? "Text_Latest_Version" : "Text_Old_Version");
        return $"{ProjectVersionDisplayToString()} {remark}";
    }
}
