/*
 * Carries one duellist's place, points, wins and losses to a list row, with From copying them out
 * of the server's entry and casting the class number unchecked.
 */
namespace Qel;

/// <summary>One row of the duellists' ranking.</summary>
public sealed class CRankingPvpViewData : CBaseScrollItem
{
    public int Ranking;
    /// <summary>
    /// From leaves this false, so whoever builds the player's own row must set it.
    /// </summary>
    public bool MyInfo;
    public EPlayerClass ClassType;
    public int PvpPoint;
    public string PvpName = "";
    public string GuildName = "";
    public int nGuildMark;
    public int nWin;
    public int nLoss;
    /// <summary>
    /// Null unless a group is passed to From.
    /// </summary>
    public ToggleGroup? ToggleGroup;

    /// <summary>A row of the ranking as the server sent it.</summary>
    public static CRankingPvpViewData From(CNetData.CPkRankInfo entry, ToggleGroup? toggleGroup = null) =>
        new()
        {
            Ranking = entry.nRank,
            ClassType = (EPlayerClass)entry.nClass,
            PvpPoint = entry.nPKPoint,
            PvpName = entry.PlayerName,
            GuildName = entry.GuildName,
            nGuildMark = entry.nGuildMark,
            nWin = entry.nWin,
            nLoss = entry.nLoss,
            ToggleGroup = toggleGroup,
        };
}
