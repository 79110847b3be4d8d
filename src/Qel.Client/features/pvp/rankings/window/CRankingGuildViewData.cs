namespace Qel;

/// <summary>One row of a guild ranking. Rows of the list across worlds carry no guild UID.</summary>
public sealed class CRankingGuildViewData : CBaseScrollItem
{
    public uint GuildUID;
    public int Ranking;
    public bool MyInfo;
    public RankingMask RankingMask = RankingMask.RANK_NONE;
    public short GuildMark;
    public int GuildLevel;
    public string GuildName = "";
    public string GuildMaster = "";
    public string GuildInfo = "";
    public int GuildMemberCurrent;
    public int GuildMemberMax;

    /// <summary>The row's panel for naming the guild an enemy is open.</summary>
    public bool Select;
    public int nWorldID;
}
