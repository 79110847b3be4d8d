namespace Qel.Sandbox;

/// <summary>A character has learnt a skill.</summary>
public sealed record SkillLearnt(Character Character, uint Skill);
