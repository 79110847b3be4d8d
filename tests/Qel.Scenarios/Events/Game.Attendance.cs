namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the check-in window from the main menu.</summary>
    public CUIAttendance OpenAttendance()
    {
        Click("Btn_Menu");
        Click("Btn_Attendance", Find<CUIMainMenu>());
        var window = Find<CUIAttendance>();
        Until(() => window.IsVisible());
        return window;
    }
}
