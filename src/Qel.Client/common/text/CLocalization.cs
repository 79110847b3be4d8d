namespace Qel;

/// <summary>The game's texts by key. A missing text never fails: its key stands in for it.</summary>
public static partial class CLocalization
{
    public static ELanguage s_nLanguageIndex = ELanguage.Korean;

    /// <summary>The display language. Texts are not reloaded, so a change shows at the next start.</summary>
    public static ELanguage LanguageIndex
    {
        get => s_nLanguageIndex;
        set => s_nLanguageIndex = value;
    }

    public static string GetValue(string key) => IsExist(key) ? CGameTable.Localization.GetValue(key) : key;

    public static bool IsExist(string key) => CGameTable.Localization.IsKey(key);

    /// <summary>Fills in a text's placeholders; a text that does not fit the parameters is returned as it is.</summary>
    public static string Format(string key, params object?[] parameters)
    {
        var text = GetValue(key);
        try
        {
            return string.Format(text, parameters);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            return text;
        }
    }

    /// <summary>The suffix of the tables that depend on the display language.</summary>
    public static string GetLanguage() => s_nLanguageIndex.ToString();

    /// <summary>The suffix of the tables that depend on the server's region.</summary>
    public static string GetTableLanguage()
    {
        if (ProjectSetting.IsTaiwanServer())
            return "ChineseT";
        if (ProjectSetting.IsSouthEastAsiaServer())
            return "SEA";
        if (ProjectSetting.IsRussiaServer())
            return "Russian";
        return ProjectSetting.IsJapanServer() ? "Japanese" : "Korean";
    }

    public static CountryCode GetCountryCodeFromLanguage(ELanguage e) =>
        e switch
        {
            ELanguage.Korean => CountryCode.Korea,
            ELanguage.ChineseS or ELanguage.ChineseT => CountryCode.Taiwan,
            _ => CountryCode.Japan,
        };
}
