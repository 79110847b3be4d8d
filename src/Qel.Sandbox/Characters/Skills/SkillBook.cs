namespace Qel.Sandbox;

/// <summary>The skills that a character has learnt.</summary>
public sealed class SkillBook
{
    /// <summary>Every learnt skill with the Unix time of its last use, or 0.</summary>
    public Dictionary<uint, long> LastUses { get; } = [];

    /// <summary>The skills that change the normal attack and are switched on.</summary>
    public HashSet<uint> SwitchedOn { get; } = [];
}
