namespace Qel.Sandbox;

/// <summary>Where a character stands on one step of an achievement or of the season pass.</summary>
public sealed record AchievementStep(uint Index, int Group, long Count, bool IsReached, int SeasonMark = 0)
{
    public static CNetMsg Write(CNetMsg msg, AchievementStep step) =>
        msg.Add(0L)
            .Add(step.Index)
            .Add(step.Count)
            .Add((uint)(step.IsReached ? EQuestState.QS_COMPLETE : EQuestState.QS_ING))
            .Add(step.Group)
            .Add(step.SeasonMark);
}
