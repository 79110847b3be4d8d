namespace Qel.Sandbox;

// The events that many features care about. One that is rarer lives in the folder of the feature that raises it.

public sealed record MapEntered(Character Character, uint MapId);

public sealed record MonsterKilled(Character Character, uint MonsterIndex, uint MapId);

public sealed record CharacterDied(Character Character, Character? Killer);

public sealed record LevelGained(Character Character, int Level);

public sealed record ItemGained(Character Character, uint ItemIndex, long Count);

public sealed record ItemUsed(Character Character, uint ItemIndex, long Count);

/// <summary>A chat line that is not a command. <paramref name="Target"/> is empty unless it is a whisper.</summary>
public sealed record ChatSent(Character Character, byte Channel, string Target, string Text);
