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

    /// <summary>The quest tab's chapter of this name, once the tab lists it.</summary>
    public CUIQuestMainCategorySlot? Chapter(string name) =>
        All<CUIQuestMainCategorySlot>().Find(chapter => chapter.m_QuestMainText.Text == name);
}
