/*
 * Looks up its table row once, on creation, and hooks the click only when the row exists, so
 * OpenPage reads the table without checking again. A number set after creation neither shows nor
 * hides the button.
 */
namespace Qel;

/// <summary>Opens a page of the help table, and hides itself when the table has no such row.</summary>
public class UIHelpButton : Component
{
    public int m_nNaverHelpNum;
    public string m_TitleLocalizationKey = "";
    private Button? m_HelpButton;

    protected override void OnCreate()
    {
        m_HelpButton = Node.FindComponent<Button>();
        if (m_HelpButton is null)
            return;

        if (string.IsNullOrEmpty(m_TitleLocalizationKey))
            m_TitleLocalizationKey = "Text_Help";

        bool hasRow = CGameTable.s_HelpUrl.IsKey(m_nNaverHelpNum);
        SetActive(hasRow);
        if (hasRow)
            m_HelpButton.Clicked.Add(OpenPage);
    }

    private void OpenPage()
    {
        string address = CGameTable.s_HelpUrl.GetValue(m_nNaverHelpNum).Help_URL;
        // A row with an empty address keeps the button visible, but a click does nothing.
        if (address != "")
            CUIWebViewPopup.Show(CLocalization.GetValue(m_TitleLocalizationKey), address, null);
    }
}
