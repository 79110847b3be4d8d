namespace Qel.Sandbox;

/// <summary>A quest's mission has begun.</summary>
public sealed record QuestAccepted(Character Character, HeldQuest Quest);
