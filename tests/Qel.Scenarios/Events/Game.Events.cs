namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the event window from the main menu.</summary>
    public CUIEventWindow OpenEvents()
    {
        Click("Btn_Menu");
        Click("Btn_Event", Find<CUIMainMenu>());
        var window = Find<CUIEventWindow>();
        Until(() => window.IsVisible());
        return window;
    }
}
