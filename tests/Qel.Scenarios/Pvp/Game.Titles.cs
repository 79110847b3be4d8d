namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the title window from the main menu and waits for its list.</summary>
    public CUITitleViewNormal OpenTitles()
    {
        var view = OpenFromMenu<CUITitleViewNormal>("Btn_Title");
        Until(() => CUITitleViewNormal.TryGetWindow(out _) && view.m_listTitleSlot.Count > 0);
        return view;
    }
}
