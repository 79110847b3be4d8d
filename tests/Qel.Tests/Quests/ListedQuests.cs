/*
 * Each read moves on to the next field, so the five fields of a quest that are not kept must still
 * be read, in order, or the next quest would start in the wrong place.
 */
namespace Qel.Tests;

/// <summary>Reads the quests of an in-progress list as the sandbox writes them.</summary>
internal static class ListedQuests
{
    public static List<(uint Index, EQuestState State, EQuestType Type)> Read(CNetMsg list)
    {
        list.Skip(sizeof(int));
        List<(uint, EQuestState, EQuestType)> quests = [];
        for (var count = list.GetInt(); count > 0; count--)
        {
            list.GetLong();
            var (index, state) = (list.GetUInt(), (EQuestState)list.GetUInt());
            list.GetUInt();
            list.GetInt();
            quests.Add((index, state, (EQuestType)list.GetInt()));
            list.GetLong();
            list.GetLong();
        }
        return quests;
    }
}
