/*
 * Loads the options once per run and saves them on request, in an encrypted ConfigFile. Load
 * resets the record, reads the file or starts afresh, and ends with SetLoad, which applies the
 * result. Reading and writing share Exchange, where the OptionFile carries the direction, so both
 * use the same keys and sections.
 */
namespace Qel;

public static partial class COption
{
    /// <summary>
    /// A file with any other number is ignored as a whole, so changing this makes players start
    /// from the defaults.
    /// </summary>
    public const uint OPTION_VERSION = 19080200;
    public const string OPTION_FILENAME = "option.dat";
    public const string SECTION_NAME = "option";
    public const string SECTION_CHATTING = "chatting";
    public const string SECTION_GUILD_CONTENTS = "guildcontents";

    private const string VersionKey = "Version";
    private const string CameraZoomKey = "BaseCamZoom";
    private const int RetiredSleepTime = 180;
    private const int ShortestSleepTime = 600;

    public static bool s_blFistStart;
    public static bool s_blLoad;

    /// <summary>Whether this start found no options file.</summary>
    public static bool FistStart => s_blFistStart;

    private static string FilePath => PathHelper.CachPath(OPTION_FILENAME);

    /// <summary>Reads and applies the options, once per run. A damaged or outdated file gives the defaults.</summary>
    public static void Load()
    {
        if (s_blLoad)
            return;

        // The reset comes first because ReadFile may return early and then leaves exactly these
        // defaults.
        s_Value.Reset();
        s_blLoad = true;
        if (PathHelper.IsExist(FilePath))
            ReadFile();
        else
            StartAfresh();
        SetLoad();
    }

    public static void Save()
    {
        var store = new ConfigFile(bEncrypt: true);
        store.SetUInt(VersionKey, OPTION_VERSION, SECTION_NAME);
        Exchange(new OptionFile(store, isReading: false));
        if (!store.TrySaveFile(FilePath))
            UnsavedSettingsNotice.Tell();
    }

    private static void StartAfresh()
    {
        s_blFistStart = true;
        // The preferences also hold the auction favourites, so these are cleared too.
        Preferences.DeleteAll();
        if (ProjectSetting.IsLowDevice())
            s_Value.LowOption();
    }

    private static void ReadFile()
    {
        var store = new ConfigFile(bEncrypt: true);
        if (!store.LoadFile(FilePath))
        {
            Preferences.DeleteAll();
            return;
        }
        // A file without a version reads as 0 and is refused as well. Unlike after a failed load,
        // the preferences are kept.
        if (store.ToUInt(VersionKey, 0, SECTION_NAME) != OPTION_VERSION)
            return;

        Exchange(new OptionFile(store, isReading: true));

        // The option window no longer offers these choices.
        if (SleepTime == RetiredSleepTime)
            SleepTime = ShortestSleepTime;
        // This relies on the order of the enum: INPLACE and OFF come after LONGDISTANCE and become
        // NEARNESS.
        if (AutoHuntingSearchScopeType > EAutoHuntingSearchScopeType.LONGDISTANCE)
            AutoHuntingSearchScopeType = EAutoHuntingSearchScopeType.NEARNESS;
    }

    private static void Exchange(OptionFile file)
    {
        // The keys that follow belong to the section selected last, so each SetSection must
        // precede its group.
        file.Store.SetSection(SECTION_NAME);
        ExchangeGeneral(file);
        ExchangeHunting(file);
        ExchangeTargets(file);
        ExchangeVolumes(file);
        ExchangeAlarms(file);
        ExchangeScreen(file);

        file.Store.SetSection(SECTION_CHATTING);
        ExchangeChat(file);
        if (file.IsReading)
            ReadChatMacros(file.Store);
        else
            WriteChatMacros(file.Store);

        file.Store.SetSection(SECTION_GUILD_CONTENTS);
        ExchangeGuild(file);
    }

    private static void ExchangeCameraZoom(OptionFile file)
    {
        if (file.IsReading)
            CMainCamera.BaseCamZoom = file.Store.ToSingle(CameraZoomKey, CMainCamera.s_fBaseCamDist);
        else
            file.Store.SetString(CameraZoomKey, $"{CMainCamera.s_fBaseCamDist:G7}");
    }
}
