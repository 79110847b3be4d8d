namespace Qel.Sandbox;

/// <summary>How far a mission has come in one day, week or month.</summary>
public sealed class MissionProgress
{
    /// <summary>The first day of the period.</summary>
    public int Since { get; set; }
    public int Count { get; set; }
    public EQuestState State { get; set; } = EQuestState.QS_ING;
}
