/*
 * Fills one ranking row from a guild's entry. SetSlotData sets each part anew, so nothing from an
 * earlier use of the row remains.
 */
namespace Qel;

/// <summary>One guild of a race ranking. The place shown is the row's position, not the rank the server sent.</summary>
public sealed class CUIGuildRaceRankSlot : Component
{
    public SceneObject m_goMyFx;
    public SceneObject m_goMyGuild;
    public Image m_imgArrow;
    public Image m_imgRank;
    public Label m_txtRank;
    public Image m_imgGuildMark;
    public Label m_txtGuildName;
    public Label m_txtGuildScore;

    public void SetSlotData(int rank, CNetData.CGuildRaceRankInfo info, bool own)
    {
        m_goMyFx.SetActive(false);
        m_goMyGuild.SetActive(false);
        RankingRows.ShowPlace(m_imgRank, m_txtRank, rank);
        // This must follow ShowPlace, which works on the same image and label. The own guild's
        // extra row shows its highlight instead of a place.
        if (own)
        {
            m_goMyFx.SetActive(true);
            m_goMyGuild.SetActive(true);
            m_imgRank.SetActive(false);
            m_txtRank.SetActive(false);
        }
        m_imgArrow.Sprite = null;
        m_imgArrow.SetActive(false);
        m_imgGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(info.m_shMark);
        m_txtGuildName.Text = info.m_Name;
        m_txtGuildScore.Text = StringHelper.GroupSeparator(info.m_lPoint);
    }

    /// <summary>
    /// The image may already be gone when the row is destroyed, hence the check before its sprite
    /// is dropped.
    /// </summary>
    protected override void OnDestroy() => m_imgGuildMark.IfAlive?.Sprite = null;
}
