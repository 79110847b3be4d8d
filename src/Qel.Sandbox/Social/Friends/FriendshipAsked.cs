namespace Qel.Sandbox;

/// <summary>A character has asked another to be his friend.</summary>
public sealed record FriendshipAsked(Character Asker, Character Target);
