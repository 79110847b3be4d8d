namespace Qel.Sandbox;

/// <summary>A character's missions, by index.</summary>
public sealed class MissionLog
{
    public Dictionary<uint, MissionProgress> Missions { get; } = [];
}
