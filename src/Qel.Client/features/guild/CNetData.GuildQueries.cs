/*
 * Answers questions about the player's own guild from two places: the guild UID on m_MyPlayer
 * decides whether there is a guild at all, and m_GuildMyData gives its name, level, mark and the
 * player's position. The position checks test membership first, so a record that outlives the
 * membership grants nothing. The ref properties hand out the fields themselves, so an assignment
 * through them, as the ranking handler makes, changes the stored value.
 */
namespace Qel;

// What the rest of the client asks about the own guild.
public partial class CNetData
{
    public CGuildMyData GuildMyData => m_GuildMyData;
    public Dictionary<uint, CGuildMember> DicGuildMember => m_dicGuildMember;
    public List<CGuildRankData> GuildRankData => m_ListRankingData;
    public ref long GuildRankResetTime => ref m_GuildRankResetTime;
    public ref int GuildJoin => ref m_nGuildJoin;
    public ref int Guild_Alliancejoin => ref m_nGuild_Alliancejoin;
    public ref bool AddDeleteAllianceGuild => ref m_blAddDeleteAllianceGuild;

    public void SetGuildMyData(
        CGuildPlayerInfo _GuildPlayerInfo,
        int _nDomainID,
        byte _byHaveCastle,
        int _nUnionChatHostGuildUID,
        bool _bIsPaidUpkeepGold
    )
    {
        // Writes into the existing record, so fields not listed here, such as the join type, keep
        // their values. The UID on m_MyPlayer, which IsGuild reads, is left for the caller to set.
        m_GuildMyData.m_nGuildUID = _GuildPlayerInfo.m_nGuildUID;
        m_GuildMyData.m_GuildName = _GuildPlayerInfo.m_strGuildName;
        m_GuildMyData.m_nGuildMark = _GuildPlayerInfo.m_sGuildMark;
        m_GuildMyData.m_nGuildLevel = _GuildPlayerInfo.m_nGuildLevel;
        m_GuildMyData.m_byGuildUserPosition = _GuildPlayerInfo.m_byGuildUserPosition;
        m_GuildMyData.m_nDomainID = _nDomainID;
        m_GuildMyData.m_byHaveCastle = _byHaveCastle;
        m_GuildMyData.m_nUnionChatHost = _nUnionChatHostGuildUID;
        m_GuildMyData.m_bIsPaidUpkeepGold = _bIsPaidUpkeepGold;
    }

    public bool IsGuild() => GetGuildUID() != 0;

    public bool IsGuildMaster() => Holds(EGuildUserPosition.GUP_MASTER);

    public bool IsGuildMasterSubmaster() => IsGuildMaster() || Holds(EGuildUserPosition.GUP_SUBMASTER);

    /// <summary>
    /// A smaller number is a higher position: asked for 2, a player at 1 or 2 passes and one at 3
    /// does not.
    /// </summary>
    public bool IsGuildPosition(EGuildUserPosition userPosition) => IsGuildPosition((int)userPosition);

    /// <summary>Whether the player holds this position or a higher one. Nobody holds a position below 1.</summary>
    public bool IsGuildPosition(int userPosition) =>
        userPosition >= 1 && IsGuild() && m_GuildMyData.m_byGuildUserPosition <= userPosition;

    public uint GetGuildUID() => m_MyPlayer.m_nGuildUID;

    public string GetGuildName() => m_GuildMyData.m_GuildName;

    public int GetGuildLevel() => m_GuildMyData.m_nGuildLevel;

    public short GetGuildMark() => m_GuildMyData.m_nGuildMark;

    public void ClearGuildRankData()
    {
        m_ListRankingData.Clear();
        m_GuildRankResetTime = 0;
    }

    /// <summary>
    /// Tests for exactly this position, where IsGuildPosition also lets higher ones pass.
    /// </summary>
    private bool Holds(EGuildUserPosition position) =>
        IsGuild() && m_GuildMyData.m_byGuildUserPosition == (byte)position;
}
