namespace Qel.Sandbox;

/// <summary>Something that missions or achievements count. Either kind may be absent.</summary>
public sealed record Deed(
    Character Character,
    EQuestMissionType? Mission,
    EAchieveType? Achievement,
    uint Target = 0,
    long Amount = 1
)
{
    /// <summary>A goal without a target takes any.</summary>
    public bool Concerns(uint wanted) => wanted == 0 || wanted == Target;
}
