namespace Qel.Scenarios;

/// <summary>The captions of the quest windows' buttons and tabs, as the game's texts give them.</summary>
public static class QuestCaptions
{
    public static string ClaimReward => CLocalization.GetValue("Text_Quest_Claim");

    public static string SkipLesson => CLocalization.GetValue("Text_Guide_Skip");

    public static string SideQuests => CLocalization.GetValue("Text_Challenge_SideQuests");
}
