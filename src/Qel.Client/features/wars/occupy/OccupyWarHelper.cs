/*
 * Answers from the war data and the game tables and holds no changing state of its own, so a
 * result is only as fresh as the last server message. Participation is looked up in
 * m_listAllJoinedMember, which makes it false until that list has been received, while
 * applications are read from m_stMyReqInfo. The remaining methods turn team indexes, grades and
 * war results into the sprites, texts and sums that the screens show.
 */
using System.Diagnostics.CodeAnalysis;
using static Qel.HudContext;

namespace Qel;

/// <summary>Answers what the rest of the game asks about the occupy war.</summary>
public static class OccupyWarHelper
{
    public const uint OCCUPY_MAP_INDEX_CLONE_LAB = 30004;
    public const uint OCCUPY_MAP_INDEX_DESTROYED_CITY = 30005;
    public const uint OCCUPY_MAP_INDEX_OLD_RUIN = 30006;
    public const uint OCCUPY_MAP_INDEX_PEAK_AREA = 30007;
    public const int DEFAULT_DATA_REFRESH_TIME_SEC = 15;
    public const int COUNTDOWN_TIME_SEC = 10;
    public const string GRADE_LOCAL_KEY_FORMAT = "Text_OccupyWar_Reward_Grade{0}";
    /// <summary>
    /// Two digits with a leading zero: S has the value 2 and gives UI_Occupy_Rank_02.
    /// </summary>
    public const string GRADE_SPRITE_NAME_FORMAT = "UI_Occupy_Rank_{0:D2}";

    /// <summary>
    /// The order matters: server grades are cast to this type and the value becomes the number in
    /// the sprite name. A member inserted in the middle would shift the pictures of those after it.
    /// </summary>
    public enum ETotalRankGrade
    {
        NONE,
        S_PLUS,
        S,
        S_MINUS,
        A_PLUS,
        A,
        A_MINUS,
        B_PLUS,
        B,
        B_MINUS,
        C_PLUS,
        C,
        C_MINUS,
        D_PLUS,
        D,
        D_MINUS,
        F,
    }

    /// <summary>The marks of the four teams, by team index.</summary>
    private static readonly string[] TeamSprites =
    [
        "UI_DomainWar_Icon_Team01",
        "UI_DomainWar_Icon_Team02",
        "UI_DomainWar_Icon_Team03",
        "UI_DomainWar_Icon_Team04",
    ];

    private static CNetData.COccupyWar War => Data.OccupyWar;

    public static bool IsOnTheOccupyWarIn() => Map?.IsOccupyMap == true;

    public static bool IsOnTheOccupyWarFieldMap() => Map?.MapType == EMapType.MT_OCCUPY_FIELD;

    public static bool HasRequestedCharacter() => War.m_stMyReqInfo.Value is not null;

    /// <summary>
    /// Without an application the left side is null, which matches no player id, so the answer is
    /// false.
    /// </summary>
    public static bool HasRequestedCurCharacter() => War.m_stMyReqInfo.Value?.m_nPlayerID == Data.GetMyPlayerUID();

    public static bool IsJoinedCurrentCharacter() => IsSameWorldAsMe(Data.MyPlayerID);

    public static bool IsJoinedMyAccountCharacter() => IsJoinedMyAccountCharacter(out _);

    public static bool IsJoinedMyAccountCharacter([NotNullWhen(true)] out CNetData.stOccupyWarReqInfo? stMyChar)
    {
        // Matched by account, so another character of the same account counts as well.
        stMyChar = War.m_listAllJoinedMember.Find(member => member.m_nAccountID == Data.MyAccountID);
        return stMyChar is not null;
    }

    /// <summary>The server lists only the own world's participants.</summary>
    public static bool IsSameWorldAsMe(uint nPlayerID) =>
        War.m_listAllJoinedMember.Exists(member => member.m_nPlayerID == nPlayerID);

    /// <summary>
    /// A map without an entry and a map with an empty ranking both give false, since null &gt; 0 is
    /// false.
    /// </summary>
    public static bool HasOccupyRankData(uint nMapIndex) =>
        War.m_dicMapMemberRank.GetValueOrDefault(nMapIndex)?.Count > 0;

    public static IEnumerable<CGameTable.SMapData> GetOccupyMapDatas() =>
        CGameTable
            .s_MapData.GetMapIndexList(EMapType.MT_OCCUPY_FIELD)
            .Order()
            .Select(map => CGameTable.s_MapData.GetValue(map));

    public static IEnumerable<string> GetOccupyMapNames() => GetOccupyMapDatas().Select(map => map.Name);

    /// <summary>
    /// An index out of range gives null, which covers the -1 of a FindIndex that found no team.
    /// TeamSprites needs a name for each index below the limit.
    /// </summary>
    public static Sprite? GetOccupyTeamSprite(int nTeam) =>
        nTeam is >= 0 and < OccupyWarConst.MAX_OCCUPY_TEAM_COUNT ? CUIResources.GetHudSprite(TeamSprites[nTeam]) : null;

    /// <summary>
    /// NONE has no picture: it is logged and gives null, and the caller has to cope with that, as
    /// the member row does by hiding its image.
    /// </summary>
    public static Sprite? GetOccupyGradeSprite(ETotalRankGrade eGrade)
    {
        if (eGrade > ETotalRankGrade.NONE)
            return CSpriteAtlas.GetOccupySprite(string.Format(GRADE_SPRITE_NAME_FORMAT, (int)eGrade));

        Log.Error($"occupy grade error. grade: {eGrade}");
        return null;
    }

    public static string GetResultGradeString(int nGrade) =>
        CLocalization.GetValue(string.Format(GRADE_LOCAL_KEY_FORMAT, nGrade));

    /// <summary>
    /// The limit itself is enough: with an Exempt_Point of 100, a sum of 99 is below and 100 is
    /// not.
    /// </summary>
    public static bool IsBelowMinScore(CNetData.stOccupyWarTotalResult result) =>
        SumOfRankScores(result) < CGameTable.s_OccupyWar.Exempt_Point;

    /// <summary>The points of the four field maps; a sum past the range wraps rather than fails.</summary>
    public static long SumOfMapScores(CNetData.stOccupyWarTotalResult result) =>
        result.m_WarResult.Aggregate(0L, (sum, map) => unchecked(sum + map.m_lScore));

    /// <summary>
    /// Adds the rank points, not the map points of SumOfMapScores; the exemption is judged by this
    /// sum.
    /// </summary>
    public static long SumOfRankScores(CNetData.stOccupyWarTotalResult result) =>
        result.m_WarResult.Aggregate(0L, (sum, map) => unchecked(sum + map.m_nRankScore));

    /// <summary>
    /// One item id other than 0 is enough. Without items, the ranking reward needs both a type and
    /// a count above zero, so type 3 with count 0 is no reward.
    /// </summary>
    public static bool HasReward(CGameTable.SOccupyGradeReward grade) =>
        grade is not { Lab_WinningItem_ID: 0, City_WinningItem_ID: 0, Ruin_WinningItem_ID: 0, Peak_WinningItem_ID: 0 }
        || (grade.RankingReward_Type > 0 && grade.RankingReward_Conut > 0);
}
