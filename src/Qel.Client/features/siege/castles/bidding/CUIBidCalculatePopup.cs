using System.Collections;

namespace Qel;

/// <summary>
/// The number pad on which a guild enters a bid for a castle: digits, back and max, the guild's gold, the time left
/// to bid, and a bid button that allows only a bid between the least and the most.
/// </summary>
public class CUIBidCalculatePopup : CUIBidNumberPad
{
    public Label m_txtGoingBidGuide;
    public SceneObject m_goMaskingRanking;
    public SceneObject m_goMyGuildBidInfo;
    public Image? m_imgMaxBidGold;
    public Image? m_imgMyGuildGold;
    public Image? m_imgGuildGold;
    public Image? m_imgBidGold;

    public int m_nCurMapID;

    protected override IEnumerable<Image?> GuildMoneyIcons =>
        [m_imgMaxBidGold, m_imgMyGuildGold, m_imgGuildGold, m_imgBidGold];

    /// <summary>Tells of a bidding prolonged by a late bid; the pads that show it say how.</summary>
    public virtual void NotiBidExtention() { }

    public virtual IEnumerator UpdateRemainTimeProgressBar()
    {
        yield break;
    }
}
