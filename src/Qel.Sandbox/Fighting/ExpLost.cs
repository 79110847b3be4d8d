namespace Qel.Sandbox;

/// <summary>A death has cost a player experience.</summary>
public sealed record ExpLost(Character Character, long Exp, Creature Killer);
