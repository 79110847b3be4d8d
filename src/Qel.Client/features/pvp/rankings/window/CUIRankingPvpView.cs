/*
 * Shows the PvP ranking in a scroll list fed from a sorted dictionary, where key 0 is the player's
 * own row and the entries of Data.PkRankListData follow from key 1. Open either redraws from the
 * own rank already held or requests it again. Both SetPvpRankList and Open end in SetPvpRankData,
 * which rebuilds the whole dictionary and resets the list. An own reset time of 0 counts as "not
 * known yet" and stops the drawing.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The ranking of this world's duellists by their points, the player's own row first.</summary>
public sealed class CUIRankingPvpView : CUIGroupView
{
    public Label m_RankResetText;
    public Label m_RankRefreshText;
    public CUIScrollViewBaseUint m_RankingList;
    public ToggleGroup m_RowToggleGroup;

    public readonly SortedDictionary<uint, CRankingPvpViewData> m_DicPvpData = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RankingList.OnGetItem = OnGetItem;
        m_RankingList.OnGetItemByKey = OnGetItemByKey;
    }

    /// <summary>Asks for the own place unless the one held is still current; its answer brings the list.</summary>
    public override void Open()
    {
        base.Open();
        var mine = Data.MyPkRankData;
        long now = GameTimer.GetServerTime();
        // Both times must still lie ahead: with now = 100, a reset at 500 and a refresh at 90 lead
        // to a new request. A cleared record holds 0 in both and so asks the server too.
        if (mine.lResetTime >= now && mine.lRefreshTime >= now)
            SetPvpRankData();
        else
            Net.cs_player_my_pk_rank_req((int)Data.MyPlayerID);
    }

    public override void ViewClear()
    {
        m_DicPvpData.Clear();
        m_RankingList.SetDicItems(m_DicPvpData, reset: true);
    }

    /// <summary>The list has arrived; it is drawn once the own place is known too.</summary>
    public void SetPvpRankList()
    {
        if (Data.MyPkRankData.lResetTime != 0)
            SetPvpRankData();
    }

    public void SetPvpRankData()
    {
        var mine = Data.MyPkRankData;
        if (mine.lResetTime == 0)
        {
            Log.Info("PVP Rank My Data null");
            return;
        }

        m_RankResetText.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_PvpRefresh"),
            mine.lResetTime
        );
        m_RankRefreshText.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_Pvp_Init"),
            mine.lRefreshTime
        );

        m_DicPvpData.Clear();
        m_DicPvpData[0] = new CRankingPvpViewData
        {
            Ranking = mine.nRank,
            MyInfo = true,
            ClassType = Data.GetMyPlayerClass(),
            PvpPoint = mine.nPKPoint,
            PvpName = Data.GetMyPlayerName(),
            GuildName = Data.GetGuildName(),
            nGuildMark = Data.GetGuildMark(),
            nWin = mine.nWin,
            nLoss = mine.nLoss,
            ToggleGroup = m_RowToggleGroup,
        };
        // The key is taken before the insertion. The own row makes Count 1, so the first entry
        // gets key 1 and the next key 2, which keeps keys and list positions equal.
        foreach (var entry in Data.PkRankListData)
            m_DicPvpData[(uint)m_DicPvpData.Count] = CRankingPvpViewData.From(entry, m_RowToggleGroup);

        m_RankingList.SetDicItems(m_DicPvpData, reset: true);
    }

    /// <summary>
    /// Counts through the values in key order, so index 0 is the own row; an index out of range
    /// gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int _nIndex) => m_DicPvpData.Values.ElementAtOrDefault(_nIndex);

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicPvpData.GetValueOrDefault(_nKey);
}
