namespace Qel;

/// <summary>Says which build this is and which servers it talks to.</summary>
public static partial class ProjectSetting
{
    public const string _PRODUCTNAME_ENG_ = "QEL";

    public static ProjectSettingData s_Setting;
    public static EServer s_eConnectServer;

    /// <summary>Lets a developer run without the download and web servers.</summary>
    public static bool m_blRunOfflineMode;

    /// <summary>Set while the event test scene runs.</summary>
    public static bool EventTest;

    static ProjectSetting()
    {
        Logger.InfoNS("ANDROID");
        ServerSetting();
    }

    public static ProjectSettingData SettingData => s_Setting;
    public static EServer SettingServer => s_Setting.Server;
    public static EMaketType MaketType => s_Setting.MaketType;
    public static EAssetBundleType AssetBundleType => s_Setting.AssetBundleType;
    public static string TablePath => s_Setting.s_TablePath;
    public static bool RunOfflineMode => m_blRunOfflineMode;
    public static bool DEBUG => IsEditor || s_Setting.DEBUG;
    public static bool UseRogueClass => true;
    public static bool UsePaladinClass => true;
    public static bool UseWarlockClass => true;
    public static bool UseWorldServerMove => !IsReViewServer();

    public static EServer ConnectServer
    {
        get => s_eConnectServer;
        set => s_eConnectServer = value;
    }

    /// <summary>The language to use until the player picks one.</summary>
    public static CLocalization.ELanguage DefultLanguage => RegionLanguage.For(Engine.Platform.Language);

    public static bool IsUseMultiLanguage() => IsSouthEastAsiaServer();

    public static bool IsChineseLanguage() =>
        CLocalization.s_nLanguageIndex is CLocalization.ELanguage.ChineseS or CLocalization.ELanguage.ChineseT;

    public static bool IsDownLoadBundleType() => AssetBundleType == EAssetBundleType.Download;

    /// <summary>Only the tables come from bundles; scenes and movies stay built in.</summary>
    public static bool IsDownLoadBundleTypeOnlyTable() => IsDownLoadBundleType() && IsSouthEastAsiaServer();

    /// <summary>Loads the settings and points the client at their base environment.</summary>
    public static void ServerSetting()
    {
        s_Setting = ProjectSettingData.LoadData() ?? new ProjectSettingData();
        s_eConnectServer = s_Setting.Server;
        UseAddresses(Stage.Live, apple: true, line: true);
        Logger.InfoNS("Ver. " + ProjectVersion.ProjectBuildToString());
    }

    /// <summary>Release builds keep server addresses out of the log, so this writes nothing.</summary>
    public static void LogServerInfo(bool isNext) { }
}
