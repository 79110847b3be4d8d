namespace Qel;

/// <summary>One season achievement: its last reward is the season score it gives, the others are icons.</summary>
public sealed class SeasonAchievementContent : SeasonGoalRow
{
    public SceneObject imageScore;
    public Label textScore;
    public Label textState;

    protected override Label StateLabel => textState;

    protected override void ShowMark(CGameTable.SAchievementData row)
    {
        var score = row.RewardItem.Count > 0 ? row.RewardItem[^1].ItemCount : 0;
        imageScore.SetActive(row.RewardItem.Count > 0);
        textScore.Text = $"{score:n0}";
    }

    protected override IEnumerable<CGameTable.SRewardTypeItem> RewardIcons(List<CGameTable.SRewardTypeItem> rewards) =>
        rewards.SkipLast(1);
}
