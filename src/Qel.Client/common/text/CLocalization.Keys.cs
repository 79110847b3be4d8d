/*
 * Declares the enumerations that the text lookups are keyed by. Their member names are data as
 * well as code: Load parses each system text's key into SYS_KEY_TYPE and picks the element named
 * like the current ELanguage. Renaming a member therefore means renaming it in the resource too.
 */
namespace Qel;

public static partial class CLocalization
{
    /// <summary>A display language. The names are file suffixes and element names of the system texts.</summary>
    public enum ELanguage
    {
        /// <summary>
        /// The numbers index the arrays of language names and switch questions, so this order must
        /// match theirs: Thai is 6, the seventh text.
        /// </summary>
        Korean,
        English,
        ChineseS,
        ChineseT,
        Japanese,
        Indonesian,
        Thai,
        Russian,
        /// <summary>
        /// Counts the languages, 8 here, and limits how many texts are read per key, so it stays
        /// last.
        /// </summary>
        MAX,
    }

    /// <summary>A telephone country code.</summary>
    public enum CountryCode
    {
        Korea = 82,
        Japan = 81,
        Taiwan = 886,
    }

    /// <summary>The key of a text that is built into the application.</summary>
    public enum SYS_KEY_TYPE
    {
        /// <summary>
        /// A key without an entry shows its member name instead.
        /// </summary>
        GameTitle,
        Language,
        OkButton,
        CancelButton,
        CloseButton,
        YesButton,
        NoButton,
        UpdateButton,
        SkipButton,
        QuitButton,
        MsgGameQuit,
        MsgCantConnectServer,
        MsgNewUpdate,
        MsgEndUpdate,
        MsgNotConnectServer,
        MsgConnectServerNotice,
        MsgServerReconnect,
        MsgDownload,
        MsgDownloadFail,
        MsgNetDisconnected,
        MsgOutofStorage,
        MsgServerDisconnected,
        MsgWebDisconnected,
        MsgWebConnectedError,
        MsgWebCharDisconnected,
        MsgWebCharConnectedError,
        MsgLanguageSelect,
        MessageBoxTitle,
        MessageBoxDownloadAsk,
        MessageBoxDownloadWarning,
        MessageBoxDownload,
        MsgComingSoon,
        MsgComingSoonServerIntegration,
        MsgProjectClose,
        MsgResourceVersion,
        LoadingStart,
        VersionCheck,
        BundleDownloadCheck,
        Loading,
        LoadScene,
        BtnSkipEnglish,
        ReadExternalStorage,
        AgreeButton,
        DeclineButton,
        Text_MiniGame_Btn,
        Text_Minigame_Download_Guide,
        Text_MiniGame_Start,
        Text_MiniGame_Easy,
        Text_MiniGame_Normal,
        Text_MiniGame_Hard,
        Text_MiniGame_Desc_01,
        Text_MiniGame_Desc_02,
        Text_MiniGame_Time,
        Text_MiniGame_Clear,
        Text_MiniGame_Close,
        Text_MiniGame_Restart,
        MAX,
    }
}
