namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the title window from the main menu and waits for its list.</summary>
    public CUITitleViewNormal OpenTitles()
    {
        Click("Btn_Menu");
        Click("Btn_Title", Find<CUIMainMenu>());
        var view = Find<CUITitleViewNormal>();
        Until(() => CUITitleViewNormal.TryGetWindow(out _) && view.m_listTitleSlot.Count > 0);
        return view;
    }
}
