namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the check-in window from the main menu.</summary>
    public CUIAttendance OpenAttendance()
    {
        var window = OpenFromMenu<CUIAttendance>("Btn_Attendance");
        Until(() => window.IsVisible());
        return window;
    }
}
