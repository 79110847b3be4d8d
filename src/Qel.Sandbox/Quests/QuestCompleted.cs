namespace Qel.Sandbox;

/// <summary>A quest has been handed in and paid.</summary>
public sealed record QuestCompleted(Character Character, uint Index, EQuestType Type);
