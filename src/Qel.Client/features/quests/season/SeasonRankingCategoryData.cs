namespace Qel;

/// <summary>One tab of the season ranking: all classes, or one class.</summary>
public sealed class SeasonRankingCategoryData : CBaseScrollItem
{
    public RankingCharType CategoryType;
    public ToggleGroup? ToggleGroup;
    public Action<RankingCharType, bool>? Select;
}
