namespace Qel.Sandbox;

/// <summary>A character has cast a skill.</summary>
public sealed record SkillUsed(Character Character, uint Skill);
