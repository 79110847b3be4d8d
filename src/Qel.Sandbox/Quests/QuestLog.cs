namespace Qel.Sandbox;

/// <summary>A character's quests: at most one of each type under way, and those handed in.</summary>
public sealed class QuestLog
{
    public List<HeldQuest> Held { get; } = [];
    public List<uint> Completed { get; } = [];

    /// <summary>Quests that the hero outgrew before he took them up: what waits for them goes on without them.</summary>
    public List<uint> PassedOver { get; } = [];

    /// <summary>The day on which the daily quests were last given back.</summary>
    public long Day { get; set; }

    public HeldQuest? Find(uint index) => Held.Find(quest => quest.Index == index);

    public HeldQuest? Of(EQuestType type) => Held.Find(quest => quest.Type == type);

    /// <summary>Whether the story has left a quest behind, done or passed over.</summary>
    public bool IsBehind(uint index) => Completed.Contains(index) || PassedOver.Contains(index);
}
