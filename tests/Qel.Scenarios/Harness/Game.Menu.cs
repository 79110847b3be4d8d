namespace Qel.Scenarios;

// The main menu, through which most windows open.
public sealed partial class Game
{
    /// <summary>Opens the main menu and clicks one of its entries.</summary>
    public void OpenFromMenu(string entry)
    {
        Click("Btn_Menu");
        Click(entry, Find<CUIMainMenu>());
    }

    /// <summary>Opens the main menu, clicks one of its entries, and waits for the component that it brings up.</summary>
    public T OpenFromMenu<T>(string entry, Predicate<T>? match = null)
        where T : Component
    {
        OpenFromMenu(entry);
        return Find(match);
    }
}
