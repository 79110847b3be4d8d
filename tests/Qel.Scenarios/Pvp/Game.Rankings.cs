namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the ranking window from the main menu and waits for the level list.</summary>
    public CUIRanking OpenRankings()
    {
        var window = OpenFromMenu<CUIRanking>("Btn_Ranking");
        Until(() => window.IsVisible() && window.m_CharRankingView.m_DicCharData.Count > 1);
        return window;
    }
}
