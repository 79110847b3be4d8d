namespace Qel.Sandbox;

/// <summary>A character's fights against other heroes, newest last.</summary>
public sealed class FightLog
{
    public long NextKey { get; set; } = 1;
    public List<Fight> Fights { get; } = [];
}
