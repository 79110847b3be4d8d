/*
 * Draws a ranking row from one of two sources: OnUpdateViews takes a scroll item, and
 * SetMyRankInfo takes the player's own figures from Data. Both leave the place to SetRankImage. A
 * press looks the duellist up again in Data.PkRankListData by the name on the label and hands the
 * row found to the ranking popup.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One duellist of the record view's ranking, or the player's own place. Pressing it shows the duellist.</summary>
public sealed class CUIBattleRecordRankSlot : CUIScrollSlotBase
{
    public UIButton m_btnRow;
    public Image m_imgRank;
    public Label m_txtRank;
    public Image m_imgClass;
    public Label m_txtName;
    public Label m_txtPoint;
    public Image m_imgBuff;
    public SceneObject m_goMine;
    public bool m_blMyRankSlot;

    public bool MyRankSlot => m_blMyRankSlot;

    protected override void OnCreate() => m_btnRow.Clicked.Add(ShowDuellist);

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // A null item, or one of another type, leaves the row as it was.
        if (item is not CNetData.CPkRankInfo row)
            return;

        SetRankImage(row.nRank);
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)row.nClass);
        m_txtName.Text = row.PlayerName;
        m_txtPoint.Text = $"{row.nPKPoint}";
        m_imgBuff.SetActive(false);
    }

    public void SetRankImage(int rank) => RankingRows.ShowPlace(m_imgRank, m_txtRank, rank);

    public void SetMyRankInfo()
    {
        var mine = Data.MyPkRankData;
        // Without a Me to read, the class comes from Data instead.
        m_imgClass.Sprite = CGameUtility.GetClassSprite(Me?.m_ePlayerClass ?? Data.GetMyPlayerClass());
        m_txtName.Text = Data.GetMyPlayerName();
        m_txtPoint.Text = $"{mine.nPKPoint}";
        m_imgBuff.SetActive(false);
        m_goMine.SetActive(true);
        SetRankImage(mine.nRank);
    }

    private void ShowDuellist()
    {
        // The match is by shown name, so the player's own slot opens nothing while the player is
        // not in the loaded ranking.
        if (Data.PkRankListData.Find(row => row.PlayerName == m_txtName.Text) is not { } row || !CUIManager.HasInstance)
            return;

        // A window is opened only when VisibleWindow returns none, so pressing another row refills
        // the popup already on screen.
        var popup = VisibleWindow<CUIBattleRecordRankingInfoPopup>(UI_UID.PvpRankInfoPopup)
            ?? Windows.OpenWindow<CUIBattleRecordRankingInfoPopup>(UI_UID.PvpRankInfoPopup);
        popup?.OpenFromBattleRecordWindow(row);
    }
}
