namespace Qel;

/// <summary>One button of the class filter bar.</summary>
public sealed class CRankingCategoryData : CBaseScrollItem
{
    public RankingCharType ClassType;
    public RankingCharType SelectClassType;
    public ToggleGroup? ToggleGroup;
}
