/*
 * Draws one row of a dungeon's score ranking from the CRankingDungeonCharData that the scroll list
 * hands to OnUpdateViews. Each call sets the views again, so a slot can be reused for another row,
 * and ends by finding the reward buff for the row's place and class.
 */
namespace Qel;

/// <summary>One hero of a dungeon's score ranking.</summary>
public sealed class CUIRankingDungeonCharSlot : CUIScrollSlotBase
{
    public SceneObject m_MyImage;
    public Image m_RankingImage;
    public Label m_RankingText;
    public Image m_RankingMaskImage;
    public Image m_ClassImage;
    public Label m_CharPoint;
    public Label m_CharName;
    public Label m_GuildName;
    public SceneObject m_EffectObject;
    public CUIDictionaryView m_BuffView;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // Null or another kind of item leaves the slot as it was last drawn.
        if (item is not CRankingDungeonCharData data)
            return;

        m_MyImage.SetActive(data.MyInfo);
        m_EffectObject.SetActive(data.MyInfo);
        RankingRows.ShowPlace(m_RankingImage, m_RankingText, data.Ranking);
        m_RankingMaskImage.SetActive(false);
        m_ClassImage.Sprite = CGameUtility.GetClassSprite(data.ClassType);
        m_CharPoint.Text = StringHelper.GroupSeparator(data.Point);
        m_CharName.Text = data.Name;
        m_GuildName.Text = data.GuildName;

        // Only the free battle has a ranking type of its own here; every other dungeon takes the
        // colosseum's rewards.
        var type =
            data.DungeonType == RankingDungeon.RANK_FREEBATTLE
                ? RankingType.RANK_FREEBATTLE
                : RankingType.RANK_COLOSSED;
        uint buff = RankingRows.RewardBuff(type, data.Ranking, data.ClassType, RankingCharType.RANK_COMMON);
        RankingRows.ShowBuff(m_BuffView, buff, data.Ranking);
    }
}
