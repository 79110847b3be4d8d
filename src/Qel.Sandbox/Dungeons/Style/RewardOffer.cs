namespace Qel.Sandbox;

/// <summary>What a player who cleared a style dungeon is owed, until it is paid.</summary>
public sealed record RewardOffer(uint MapId, uint ChoiceRewardId, Alarm Deadline);
