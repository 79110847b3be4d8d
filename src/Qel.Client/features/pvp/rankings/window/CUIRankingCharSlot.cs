/*
 * Fills a row of a level or power ranking from its CRankingCharViewData. OnUpdateViews sets the
 * texts and pictures, then SetUISlotFromRankingType picks the slot template for the buffs, and
 * SetBuff fills the buff view last. That order matters, because changing the template empties the
 * buff view.
 */
namespace Qel;

/// <summary>One row of a level or power ranking.</summary>
public sealed class CUIRankingCharSlot : CUIScrollSlotBase
{
    public SceneObject m_MyImage;
    public Image m_RankingImage;
    public Label m_RankingText;
    public Image m_RankingMaskImage;
    public Image m_ClassImage;
    public Label m_CharName;
    public Label m_GuildName;
    public SceneObject m_EffectObject;
    public SceneObject m_MaskObject;
    public Label m_WorldID;
    public CUIDictionaryView m_BuffView;
    public SceneObject m_BuffSlot;
    public SceneObject m_WorldBuffSlot;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CRankingCharViewData data)
            return;

        m_MyImage.SetActive(data.MyInfo);
        m_EffectObject.SetActive(data.MyInfo);
        RankingRows.ShowPlace(m_RankingImage, m_RankingText, data.Ranking);
        m_RankingMaskImage.Sprite = CGameUtility.GetRankMaskImage(data.RankingMask);
        m_ClassImage.Sprite = CGameUtility.GetClassSprite(data.ClassType);
        m_CharName.Text = data.Name;
        m_GuildName.Text = data.GuildName;
        m_WorldID.Text = CGameTable.LocalWorldName.GetValue(data.nWorldID);
        m_MaskObject.SetActive(data.ShowMask);
        // The row's own tab decides, not the window's current state, so a row is drawn to match
        // the list it was built for.
        SetUISlotFromRankingType(
            data.CurrentTab is CUIRanking.ETap.CharWorldRanking or CUIRanking.ETap.PowerWorldRanking
                ? CUIRanking.ERankingType.World
                : CUIRanking.ERankingType.Server
        );
        SetBuff(data);
    }

    /// <summary>A list across worlds names each row's world, and its buffs preview their reward.</summary>
    public void SetUISlotFromRankingType(CUIRanking.ERankingType type)
    {
        bool isWorld = type == CUIRanking.ERankingType.World;
        m_WorldID.SetActive(isWorld);
        var template = isWorld ? m_WorldBuffSlot : m_BuffSlot;
        // With the right template already in place the slots are kept; otherwise each redraw would
        // destroy and rebuild them.
        if (m_BuffView.m_Slot == template)
            return;

        // The pool holds slots of the other template, which must not come back.
        m_BuffView.ReleaseAllObject();
        // ToList walks a copy, so that destroying a child cannot disturb the collection being
        // looped over.
        foreach (var pooled in m_BuffView.m_Content.Node.Children.ToList())
            pooled.DestroyNow();
        m_BuffView.m_Slot = template;
    }

    public void SetBuff(CRankingCharViewData data)
    {
        // Rewards are looked up by ranking type. A tab outside these four gives RANK_NONE, and
        // with it buff 0 without any lookup.
        var type = data.CurrentTab switch
        {
            CUIRanking.ETap.CharRanking => RankingType.RANK_CHARACTER,
            CUIRanking.ETap.PowerRanking => RankingType.RANK_POWER,
            CUIRanking.ETap.CharWorldRanking => RankingType.RANK_WORLD_CHARACTER,
            CUIRanking.ETap.PowerWorldRanking => RankingType.RANK_WORLD_POWER,
            _ => RankingType.RANK_NONE,
        };
        // Both the row's class and the chosen filter go into the lookup, along with the place.
        uint buff =
            type == RankingType.RANK_NONE
                ? 0
                : RankingRows.RewardBuff(type, data.Ranking, data.ClassType, data.SelectClassType);
        RankingRows.ShowBuff(m_BuffView, buff, data.Ranking);
    }
}
