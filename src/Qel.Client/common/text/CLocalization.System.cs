using System.Xml.Linq;

namespace Qel;

// System texts are built into the application, so that the boot screens have them before any table exists.
public static partial class CLocalization
{
    private const string SystemResource = "SystemLocalization";
    private const int LanguageCount = (int)ELanguage.MAX;

    private static readonly Dictionary<SYS_KEY_TYPE, string> s_dicSysLocalization = [];
    private static string[] m_aLanguageMsgText = [];
    private static string[] m_aLanguageText =
    [
        "한국어",
        "English",
        "中国(简体)",
        "台灣(繁體)",
        "日本語",
        "Indonesia",
        "ไทย",
        "русский",
    ];

    public static string GetSysValue(SYS_KEY_TYPE key) => s_dicSysLocalization.GetValueOrDefault(key) ?? key.ToString();

    public static string GetLanguageText() => GetLanguageText(s_nLanguageIndex);

    /// <summary>A language's own name for itself.</summary>
    public static string GetLanguageText(ELanguage e) => m_aLanguageText.ElementAtOrDefault((int)e) ?? "";

    /// <summary>The question that confirms a switch to a language, written in that language.</summary>
    public static string GetMsgLanguageSelect(ELanguage e) => m_aLanguageMsgText.ElementAtOrDefault((int)e) ?? "";

    /// <summary>Reads the system texts of the current language, so the options must be loaded first.</summary>
    public static void Load()
    {
        using var resource = typeof(CLocalization).Assembly.GetManifestResourceStream(SystemResource)!;
        s_dicSysLocalization.Clear();
        foreach (var entry in XDocument.Load(resource).Descendants("TableNode"))
            ReadEntry(entry);
    }

    private static void ReadEntry(XElement entry)
    {
        var name = entry.Element("LocalKey");
        if (name is null || !Enum.TryParse(name.Value, out SYS_KEY_TYPE key))
        {
            Logger.Error($"{SystemResource} has an entry with the unknown key \"{name?.Value}\"");
            return;
        }

        if (key == SYS_KEY_TYPE.Language)
            m_aLanguageText = TextsAfter(name);
        else if (key == SYS_KEY_TYPE.MsgLanguageSelect)
            m_aLanguageMsgText = TextsAfter(name);

        var language = GetLanguage();
        var text = entry.Elements().LastOrDefault(child => child.Name.LocalName == language)?.Value ?? "";
        if (!s_dicSysLocalization.TryAdd(key, text))
            Logger.Error($"{SystemResource} has the key {key} twice");
    }

    private static string[] TextsAfter(XElement key) =>
        [.. key.ElementsAfterSelf().Take(LanguageCount).Select(text => text.Value)];
}
