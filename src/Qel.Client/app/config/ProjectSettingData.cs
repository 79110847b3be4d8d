namespace Qel;

/// <summary>The build settings: environment, store, server addresses and keys.</summary>
public sealed class ProjectSettingData
{
    private const string ResourceName = "SettingData";
    private const string DevelopmentHost = "http://127.0.0.1:7701";

    public ProjectSetting.EServer Server = ProjectSetting.EServer.DEV;
    public ProjectSetting.EMaketType MaketType = ProjectSetting.EMaketType.LOCAL;
    public ProjectSetting.EAssetBundleType AssetBundleType = ProjectSetting.EAssetBundleType.ResourceLoad;
    public bool DEBUG = true;

    /// <summary>Keeps the developer overlay, which a normal run removes at start-up.</summary>
    public bool DeveloperOverlay;

    public string ServerUrl = DevelopmentHost + "/api/";
    public string ServerAuthUrl = DevelopmentHost + "/auth.php";
    public string ServerLineAuthUrl = DevelopmentHost + "/line_auth.php";
    public string ServerAppleAuthUrl = DevelopmentHost + "/apple_auth.php";
    public string DownloadUrl = DevelopmentHost + "/client/dev/";

    public string ServerUrl_MIRROR = "";
    public string ServerAuthUrl_MIRROR = "";
    public string ServerLineAuthUrl_MIRROR = "";
    public string ServerAppleAuthUrl_MIRROR = "";
    public string DownloadUrl_MIRROR = "";

    public string ServerUrl_REVIEW = "";
    public string ServerAuthUrl_REVIEW = "";
    public string ServerLineAuthUrl_REVIEW = "";
    public string ServerAppleAuthUrl_REVIEW = "";
    public string DownloadUrl_REVIEW = "";

    public string ServerUrl_QA = "";
    public string ServerAuthUrl_QA = "";
    public string ServerLineAuthUrl_QA = "";
    public string ServerAppleAuthUrl_QA = "";
    public string DownloadUrl_QA = "";

    /// <summary>The help desk's page, and its product code for each service and language.</summary>
    public string HelpDeskUrl = DevelopmentHost + "/helpdesk";
    public string HelpDeskCode_KR = "kr";
    public string HelpDeskCode_JP = "jp";
    public string HelpDeskCode_TW = "tw";
    public string HelpDeskCode_SEA = "sea";
    public string HelpDeskCode_SEA_CN = "sea_cn";
    public string HelpDeskCode_SEA_TH = "sea_th";
    public string HelpDeskCode_SEA_ID = "sea_id";

    public string s_TablePath = "Table";

    /// <summary>Kept for the file format; the client computes <see cref="ProjectSetting.DefultLanguage"/>.</summary>
    public CLocalization.ELanguage DefultLanguage = CLocalization.ELanguage.Korean;

    /// <summary>The 16 characters, shared with the game servers, that unwrap a connection's key. Never log it.</summary>
    public string UnwrapKey = "";

    /// <summary>The 32 characters that encrypt the local option files. Never log it.</summary>
    public string FileKey = "";

    public SignInSettings SignIn = new();
    public StoreSettings Store = new();
    public UploadSettings Upload = new();

    /// <summary>Settings that the host read from a file. They take the place of the built-in ones.</summary>
    public static ProjectSettingData? Supplied { get; set; }

    public static ProjectSettingData? LoadData()
    {
        if (Supplied is not null)
            return Supplied;
        return Assets.Find<DataAsset>(ResourceName) is { } builtIn ? SettingsFile.Parse(builtIn.Text) : null;
    }
}
