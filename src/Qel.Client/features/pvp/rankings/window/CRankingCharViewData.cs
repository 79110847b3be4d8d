namespace Qel;

/// <summary>One row of a level or power ranking.</summary>
public sealed class CRankingCharViewData : CBaseScrollItem
{
    /// <summary>0 for a player without a place.</summary>
    public int Ranking;
    public bool MyInfo;
    public RankingMask RankingMask = RankingMask.RANK_NONE;
    public EPlayerClass ClassType;
    public string Name = "";
    public string GuildName = "";
    public CUIRanking.ETap CurrentTab = CUIRanking.ETap.CharRanking;

    /// <summary>The player holds a place in its class but none among all classes.</summary>
    public bool ShowMask;

    /// <summary>The class filter of the list that the row belongs to.</summary>
    public RankingCharType SelectClassType;
    public int nWorldID;
}
