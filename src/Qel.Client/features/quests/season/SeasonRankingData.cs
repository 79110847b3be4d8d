namespace Qel;

/// <summary>One row of the season ranking.</summary>
public sealed class SeasonRankingData : CBaseScrollItem
{
    public uint Ranking;
    public RankingMask RankingMask;
    public string Name = "";
    public string Guild = "";
    public EPlayerClass ClassType;
    public ulong Score;
    public bool IsMine;
}
