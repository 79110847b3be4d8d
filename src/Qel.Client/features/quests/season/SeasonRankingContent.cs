/*
 * Copies one SeasonRankingData into the labels and images of a scroll slot, with the place, class
 * sprite and rank mask looked up through shared helpers.
 */
namespace Qel;

/// <summary>One hero of the season ranking; the own row, on top, is lit and tagged as the player's.</summary>
public sealed class SeasonRankingContent : CUIScrollSlotBase
{
    public SceneObject goSelect;
    public SceneObject goMyRank;
    public Image imageRank;
    public Label textRank;
    public Image imageMask;
    public Image imageMark;
    public Label textName;
    public Label textGuild;
    public Label textScore;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not SeasonRankingData data)
            return;

        // Set for both answers, so a slot that showed the own row before loses its light and tag
        // when it is given another player.
        goMyRank.SetActive(data.IsMine);
        goSelect.SetActive(data.IsMine);
        RankingRows.ShowPlace(imageRank, textRank, (int)data.Ranking);
        textName.Text = data.Name;
        textGuild.Text = data.Guild;
        imageMark.Sprite = CGameUtility.GetClassSprite(data.ClassType);
        imageMask.Sprite = CGameUtility.GetRankMaskImage(data.RankingMask);
        // Digits are grouped without decimals: 1234567 shows as 1,234,567 where the culture groups
        // by commas.
        textScore.Text = $"{data.Score:n0}";
    }

    protected override void OnCreate() => imageMask.SetActive(true);
}
