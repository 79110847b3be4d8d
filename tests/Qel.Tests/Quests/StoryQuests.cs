using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The story's main quests as the client's table links them, from the glade to the last.</summary>
internal static class StoryQuests
{
    public static List<CGameTable.SQuestData> InOrder()
    {
        var quests = new List<CGameTable.SQuestData>();
        for (var index = Story.FirstQuest; index != 0; index = CGameTable.QuestData.GetValue(index).NextIndex)
            quests.Add(CGameTable.QuestData.GetValue(index));
        return quests;
    }
}
