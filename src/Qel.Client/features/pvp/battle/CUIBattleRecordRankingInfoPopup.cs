/*
 * Fills one window with a duellist's ranking data. OpenFromBattleRecordWindow converts a ranking
 * row and passes it to OpenRankingPupUp, which writes the fields and ends with ShowBuff, where
 * place and class are turned into a buff and its effect texts. The same instance can be filled
 * again for another duellist, so each step also clears or hides what does not apply.
 */
namespace Qel;

/// <summary>One duellist of the PvP ranking: place, points, wins and losses, and what the place earns.</summary>
public sealed class CUIBattleRecordRankingInfoPopup : CUIPopup
{
    private const int ShownEffects = 2;

    public Image m_RankingImage;
    public Label m_RankingText;
    public Image m_ClassImage;
    public Label m_NameText;
    public Image m_GuildMarkImage;
    public Label m_GuildNameText;
    public Label m_PointText;
    public Label m_WinText;
    public Label m_LossText;
    public Image m_BuffIcon;
    public Label[] m_BuffEffectTexts = [];

    public override void UIInitial()
    {
        // Once IsInitial is set, a further call does nothing.
        if (IsInitial)
            return;

        UID = UI_UID.PvpRankInfoPopup;
        UseEscape = true;
        base.UIInitial();
    }

    /// <summary>A row of the battle-record window's ranking.</summary>
    public void OpenFromBattleRecordWindow(CNetData.CPkRankInfo row) => OpenRankingPupUp(CRankingPvpViewData.From(row));

    public void OpenRankingPupUp(CRankingPvpViewData data)
    {
        RankingRows.ShowPlace(m_RankingImage, m_RankingText, data.Ranking);
        m_ClassImage.Sprite = CGameUtility.GetClassSprite(data.ClassType);
        m_NameText.Text = data.PvpName;
        // An empty name means no guild. The mark is then hidden and its sprite dropped, so the
        // last duellist's mark does not linger.
        bool hasGuild = data.GuildName.Length > 0;
        m_GuildNameText.Text = hasGuild ? data.GuildName : "";
        m_GuildMarkImage.SetActive(hasGuild);
        m_GuildMarkImage.Sprite = hasGuild ? CSpriteAtlas.GetGuildMarkSprite(data.nGuildMark) : null;
        m_PointText.Text = StringHelper.GroupSeparator(data.PvpPoint);
        m_WinText.Text = StringHelper.GroupSeparator(data.nWin);
        m_LossText.Text = StringHelper.GroupSeparator(data.nLoss);
        ShowBuff(data);
    }

    protected override void OnDestroy()
    {
        m_BuffIcon.IfAlive?.Sprite = null;
        m_GuildMarkImage.IfAlive?.Sprite = null;
        base.OnDestroy();
    }

    /// <summary>The place's buff, and the first two of its effects that the effect table knows.</summary>
    private void ShowBuff(CRankingPvpViewData data)
    {
        // The texts are emptied before the early return below, or a place without a buff would
        // keep the last duellist's effects.
        foreach (var text in m_BuffEffectTexts)
            text.Text = "";

        CGameTable.m_sRankingData.GetRankingBuffIdx(
            (uint)RankingType.RANK_PVP,
            data.Ranking,
            data.ClassType,
            RankingCharType.RANK_COMMON,
            out uint buff
        );
        // Zero means no buff; an index missing from the table is treated alike, so GetValue is
        // only asked for a row that exists.
        bool isKnown = buff != 0 && CGameTable.BuffData.IsKey(buff);
        m_BuffIcon.SetActive(isKnown);
        if (!isKnown)
            return;

        var row = CGameTable.BuffData.GetValue(buff);
        m_BuffIcon.Sprite = CSpriteAtlas.GetBuffSprite(row.Icon);
        var effects = row.Effect_Id.Where(effect => effect != 0 && CGameTable.EffectData.IsKey(effect));
        int shown = 0;
        // Unusable ids are filtered out before Take, so they use up no text: ids 0, 7 and 9, with
        // 7 and 9 in the table, fill texts 0 and 1. The array length also caps the count, so a
        // shorter array is not overrun.
        foreach (uint effect in effects.Take(Math.Min(ShownEffects, m_BuffEffectTexts.Length)))
            m_BuffEffectTexts[shown++].Text = CGameTable.EffectData.GetValue(effect).GetEffectDisc(0);
    }
}
