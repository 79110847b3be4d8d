namespace Qel;

/// <summary>One bracket of the co-operation bonus.</summary>
public sealed class CUIGuildRaceCoopData : CBaseScrollItem
{
    public int MinEntry { get; init; }
    public int MaxEntry { get; init; }
    public int ConditionScore { get; init; }
    public int CooperationScore { get; init; }
}
