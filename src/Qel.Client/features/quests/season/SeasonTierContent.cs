namespace Qel;

/// <summary>One tier of the season: its badge, the points it asks for and all its rewards.</summary>
public sealed class SeasonTierContent : SeasonGoalRow
{
    public Image imageTier;
    public Label textNotice;

    protected override Label StateLabel => textNotice;

    protected override void ShowMark(CGameTable.SAchievementData row) =>
        imageTier.Sprite = CSpriteAtlas.GetItemSprite($"UI_SeasonTier_{row.Achieve_Step_Client:D2}");

    protected override IEnumerable<CGameTable.SRewardTypeItem> RewardIcons(List<CGameTable.SRewardTypeItem> rewards) =>
        rewards;
}
