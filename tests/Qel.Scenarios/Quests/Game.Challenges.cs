namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the quest window from the HUD, at the tab with this caption.</summary>
    public CUIChallenge OpenChallenges(string tab)
    {
        Click("Btn_Quest");
        var window = Find<CUIChallenge>();
        Click(tab, window);
        return window;
    }
}
