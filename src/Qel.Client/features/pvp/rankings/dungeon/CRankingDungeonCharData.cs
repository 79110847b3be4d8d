namespace Qel;

/// <summary>One row of a dungeon's score ranking.</summary>
public sealed class CRankingDungeonCharData : CBaseScrollItem
{
    public int Ranking;
    public bool MyInfo;
    public EPlayerClass ClassType;
    public uint Point;
    public string Name = "";
    public string GuildName = "";
    public RankingDungeon DungeonType;
}
