namespace Qel;

/// <summary>One row of the duellists' ranking.</summary>
public sealed class CRankingPvpViewData : CBaseScrollItem
{
    public int Ranking;
    public bool MyInfo;
    public EPlayerClass ClassType;
    public int PvpPoint;
    public string PvpName = "";
    public string GuildName = "";
    public int nGuildMark;
    public int nWin;
    public int nLoss;
    public ToggleGroup? ToggleGroup;
}
