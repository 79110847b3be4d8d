/*
 * Shows one guild's ranking line and can be filled in two ways. SetData takes a rank counted by
 * the caller, while OnUpdateViews serves a scroll item, passes on the record's own m_nRanking and
 * falls back to a placeholder line.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One guild of the last final ranking, with its earned, co-operation and total points.</summary>
public sealed class CUIGuildRacePrevRankSlot : CUIScrollSlotBase
{
    public Label m_txRank;
    public Image m_imgGuildMark;
    public Label m_txGuildName;
    public Label m_txEarnScore;
    public Label m_txCoopScore;
    public Label m_txTotalScore;
    public SceneObject m_imgBoldLine;

    [Transient]
    public int Rank;

    public void SetData(int rank, CNetData.CGuildRaceRankInfo entry)
    {
        m_txRank.Text = $"{rank}";
        SetMark(entry.m_shMark);
        m_txGuildName.Text = entry.m_Name;
        m_txEarnScore.Text = StringHelper.GroupSeparator(entry.m_lPoint);
        m_txCoopScore.Text = StringHelper.GroupSeparator(entry.m_lSynergyPoint);
        m_txTotalScore.Text = StringHelper.GroupSeparator(entry.m_lTotalPoint);
        // The line marks the player's own guild; IsGuild is asked first, so a player without a
        // guild gets no line whatever the two ids hold.
        m_imgBoldLine.SetActive(Data.IsGuild() && (uint)entry.m_nGuildUID == Data.GetGuildUID());
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CNetData.CGuildRaceRankInfo entry)
        {
            SetData(entry.m_nRanking, entry);
            return;
        }

        // Null or another kind of item resets every field, so nothing of the guild shown before
        // remains.
        m_txRank.Text = "-";
        SetMark(0);
        m_txGuildName.Text = "";
        m_txEarnScore.Text = m_txCoopScore.Text = m_txTotalScore.Text = "0";
        m_imgBoldLine.SetActive(false);
    }

    private void SetMark(short mark)
    {
        // Mark 0 means no mark: the atlas is not asked and the image is hidden.
        m_imgGuildMark.Sprite = mark == 0 ? null : CSpriteAtlas.GetGuildMarkSprite(mark);
        m_imgGuildMark.SetActive(mark != 0);
    }
}
