/*
 * Offers the languages of the current server in a dropdown, or shows a plain label where there is
 * no choice. A pick goes through AskToChangeTo, which either stores the language and quits the
 * game or puts the dropdown back.
 */
using static Qel.CLocalization;
using static Qel.CLocalization.ELanguage;
using static Qel.ProjectSetting;

namespace Qel;

// Texts are loaded once, so a new language takes a restart.
public sealed partial class CUIOptionInfoView
{
    private Label m_Language;
    private DropDown m_LanguageDropdown;

    /// <summary>
    /// The order here is the order of the dropdown, whose entry number is an index into this list.
    /// Both conversions below rely on that.
    /// </summary>
    private static ELanguage[] OfferedLanguages
    {
        get
        {
            if (IsDevServer() || (IsQAServer() && (IsTaiwanServer() || IsSouthEastAsiaServer())))
                return [Korean, English, ChineseS, ChineseT, Japanese, Indonesian, Thai, Russian];
            if (IsSouthEastAsiaServer())
                return [English, ChineseS, Indonesian, Thai];
            return IsJapanServer() ? [Japanese, Korean, ChineseT] : [];
        }
    }

    public static ELanguage LanguageDropdownToIndex(int entry) => OfferedLanguages[entry];

    /// <summary>
    /// A language that is not offered gives -1 from IndexOf and so entry 0. With the four Southeast
    /// Asian choices, Thai is entry 3, and Korean, which is missing, gives 0.
    /// </summary>
    public static int LanguageIndexToDropdown(ELanguage language) =>
        Math.Max(0, Array.IndexOf(OfferedLanguages, language));

    private void SetUpLanguages()
    {
        var hasChoice = OfferedLanguages.Length > 0;
        m_Language.Text = GetLanguageText();
        m_Language.SetActive(!hasChoice);
        m_LanguageDropdown.SetActive(hasChoice);
        if (!hasChoice)
            return;

        m_LanguageDropdown.Options = [.. OfferedLanguages.Select(language => GetLanguageText(language))];
        ShowCurrentLanguage();
        m_LanguageDropdown.Changed.Add(entry => AskToChangeTo(LanguageDropdownToIndex(entry)));
    }

    private void ShowCurrentLanguage() =>
        m_LanguageDropdown.IfAlive?.SetSilently(LanguageIndexToDropdown(s_nLanguageIndex));

    private void AskToChangeTo(ELanguage language)
    {
        if (language == s_nLanguageIndex)
            return;

        CMessageBox.Show(GetMsgLanguageSelect(language), CMessageBox.EButtonType.YesNo, answer =>
        {
            if (answer != CMessageBox.EButtonResult.Ok)
            {
                // The dropdown already shows the refused pick, so it has to go back to the
                // language in use.
                ShowCurrentLanguage();
                return;
            }

            s_nLanguageIndex = language;
            COption.Save();
            GameState.ApplicationQuit();
        });
    }
}
