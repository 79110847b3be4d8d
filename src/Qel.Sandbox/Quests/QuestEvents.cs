namespace Qel.Sandbox;

/// <summary>A quest's mission has begun.</summary>
public sealed record QuestAccepted(Character Character, HeldQuest Quest);

/// <summary>A quest has been handed in and paid.</summary>
public sealed record QuestCompleted(Character Character, uint Index, EQuestType Type);
