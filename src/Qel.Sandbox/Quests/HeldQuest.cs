/*
 * Stores only a held quest's index, state and count; type, mission and goal are read through Index
 * from the quest table.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A quest that a character has been given and has not handed in.</summary>
public sealed class HeldQuest
{
    public uint Index { get; set; }
    public EQuestState State { get; set; } = EQuestState.QS_NEW;
    /// <summary>
    /// QuestProgress.SetCount caps this at Goal and then completes the quest: 12 against a goal of
    /// 10 is kept as 10.
    /// </summary>
    public int Count { get; set; }

    public TableRow Row => Quests.Table.Get(Index);
    public EQuestType Type => Row.Enum<EQuestType>("QuestType");
    public EQuestMissionType Mission => Row.Enum<EQuestMissionType>("Mission_Type");
    public int Goal => Row.Int("Mission_Clear_Count");

    public CNetMsg AddTo(CNetMsg message)
    {
        const int Group = 0;
        const long Never = 0;
        // Fields go by position, so their order and widths must stay.
        return message.Add(0L).Add(Index).Add((int)State).Add(Count).Add(Group).Add((int)Type).Add(Never).Add(Never);
    }
}
