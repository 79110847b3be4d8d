/*
 * Builds and shows the guild ranking. Open calls UpdateRankingData, which sets the column headings
 * and then either shows the list held in Data or requests it. SetGuildRankData and
 * SetGuildWorldRankData refill m_listRankData and end in ShowRows, which gives the scroll list
 * only a count; the rows are then read through OnGetItem. Row slots report an opened panel to
 * OnSelectRankingSlot, and m_nPrevSelectIdx remembers it by its index in m_listRankData, so that
 * index must be reset whenever the rows are rebuilt.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild ranking of this world or across worlds, the player's own guild first. A guild of this world's list can
/// be named an enemy of the player's guild from its row.
/// </summary>
public sealed class CUIRankingGuildView : CUIGroupView
{
    /// <summary>
    /// FindIndex also returns -1 when it finds no row, so a failed search reads as no selection.
    /// </summary>
    private const int NoSelection = -1;

    public Label m_RankRefreshText;
    public SceneObject m_MenuMemeberObj;
    public SceneObject m_MenuIntroObj;
    public SceneObject m_MenuWorldObj;
    public CUIScrollViewBaseUint m_RankingList;
    public SceneObject m_goEmpty;

    /// <summary>
    /// The position in this list is the index the scroll list uses; a player in a guild has the own
    /// row at 0.
    /// </summary>
    public readonly List<CRankingGuildViewData> m_listRankData = [];
    public uint m_nSelectGuildUID;
    public string m_strSelectGuildName = "";
    public int m_nPrevSelectIdx = NoSelection;

    private static CUIRanking.ERankingType WindowRankingType =>
        PvpWindows.Ranking?.RankingType ?? CUIRanking.ERankingType.Server;

    /// <summary>
    /// Read by the row slots to choose their layout. Without a ranking window it is false, as the
    /// type falls back to this world.
    /// </summary>
    public bool IsWorldList => WindowRankingType == CUIRanking.ERankingType.World;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RankingList.OnGetItem = OnGetItem;
    }

    public override void Open()
    {
        base.Open();
        m_nPrevSelectIdx = NoSelection;
        UpdateRankingData((int)WindowRankingType);
    }

    /// <summary>
    /// Empties the rows only; the lists in Data stay and can be shown again while they are fresh.
    /// </summary>
    public override void ViewClear()
    {
        m_listRankData.Clear();
        m_RankingList.SetListItems(0);
    }

    public void UpdateRankingData(int _type)
    {
        // The headings change at once, even when the rows have to wait for the server.
        SetUIMenuItems(_type);
        if ((CUIRanking.ERankingType)_type == CUIRanking.ERankingType.World)
            GetWorldRankingData();
        else
            GetRankingData();
    }

    /// <summary>Members and introductions in this world's list; the world of each guild in the list across worlds.</summary>
    public void SetUIMenuItems(int _type)
    {
        bool isWorld = (CUIRanking.ERankingType)_type == CUIRanking.ERankingType.World;
        m_MenuMemeberObj.SetActive(!isWorld);
        m_MenuIntroObj.SetActive(!isWorld);
        m_MenuWorldObj.SetActive(isWorld);
    }

    public void GetRankingData()
    {
        // Only the time decides here, so an empty list whose reset time has not passed is shown as
        // it is. A reset time equal to the server time still counts as fresh.
        if (Data.m_GuildRankResetTime < GameTimer.GetServerTime())
            Net.cs_guild_rank_list_req();
        else
            SetGuildRankData();
    }

    public void GetWorldRankingData()
    {
        // Unlike the list of this world, this one must also hold an entry, so an empty list is
        // asked for again on each call.
        if (Data.m_ListWorldRankGuildData.Count > 0 && Data.m_WorldRankGuildResetTime >= GameTimer.GetServerTime())
            SetGuildWorldRankData();
        else
            Net.cs_world_guild_rank_list_req();
    }

    public void SetGuildRankData()
    {
        ShowRefreshTime(Data.m_GuildRankResetTime);
        m_listRankData.Clear();
        if (Data.IsGuild())
            m_listRankData.Add(OwnServerRow());

        // Entries with guild 0 are skipped. The own guild is kept, so when listed it appears here
        // as well as in the own row.
        foreach (var guild in Data.m_ListRankingData.Where(guild => guild.m_nGuildUID != 0))
            m_listRankData.Add(ServerRow(guild));
        ShowRows();
    }

    public void SetGuildWorldRankData()
    {
        ShowRefreshTime(Data.m_WorldRankGuildResetTime);
        m_listRankData.Clear();
        if (Data.IsGuild())
            m_listRankData.Add(OwnWorldRow());

        foreach (var guild in Data.m_ListWorldRankGuildData.Where(guild => guild.nGuildID != 0))
        {
            // GuildUID, the member counts and the introduction are left at their defaults: in this
            // list the slot hides the member and introduction texts, and the panel that needs the
            // UID stays closed.
            m_listRankData.Add(
                new CRankingGuildViewData
                {
                    Ranking = (int)guild.nRank,
                    RankingMask = CGameUtility.GetRankingMask(guild.nLastRank, guild.nRank),
                    nWorldID = guild.nWorldID,
                    GuildLevel = guild.nLevel,
                    GuildName = guild.strchGuildName,
                    GuildMark = guild.nMark,
                    GuildMaster = guild.strchName,
                }
            );
        }
        ShowRows();
    }

    public CBaseScrollItem? OnGetItem(int _nIndex) => m_listRankData.ElementAtOrDefault(_nIndex);

    /// <summary>Closes the panel of the row chosen before, and remembers the new one.</summary>
    public void OnSelectRankingSlot(CUIRankingGuildSlot slot, uint _nGuildUID, string _strGuildName)
    {
        int index = m_listRankData.FindIndex(row => row.GuildUID == _nGuildUID && row.GuildName == _strGuildName);
        // Nothing is closed when no row was chosen before, when the same row is opened again, or
        // when the old index lies past the end of the list. Going from row 2 to row 5 closes row
        // 2; from 5 to 5 leaves it alone.
        if (m_nPrevSelectIdx != NoSelection && m_nPrevSelectIdx != index && m_nPrevSelectIdx < m_listRankData.Count)
        {
            m_listRankData[m_nPrevSelectIdx].Select = false;
            // The data is changed first, because the redraw takes the panel state from Select.
            m_RankingList.UpdateView(m_nPrevSelectIdx, m_listRankData[m_nPrevSelectIdx]);
        }

        m_nPrevSelectIdx = index;
        m_nSelectGuildUID = _nGuildUID;
        m_strSelectGuildName = _strGuildName;
    }

    public void SetActiveButtonPopup(bool _blActive)
    {
        // Only a false argument has an effect: it forgets the chosen guild's UID, while its name
        // and row index stay.
        if (!_blActive)
            m_nSelectGuildUID = 0;
    }

    public bool IsMoveScroll() => m_RankingList.IsEndofScrollView();

    private void ShowRefreshTime(long resetTime) =>
        m_RankRefreshText.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_RefreshTime"),
            resetTime
        );

    private void ShowRows()
    {
        // The rows were just built anew with their panels closed, so the old index would point at
        // an unrelated row.
        m_nPrevSelectIdx = NoSelection;
        m_RankingList.SetListItems(m_listRankData.Count);
        // The empty notice needs both no listed guild and no own row; a player in a guild does not
        // see it.
        m_goEmpty.SetActive(m_listRankData.Count == 0);
    }

    private static CRankingGuildViewData ServerRow(CNetData.CGuildRankData guild) =>
        new()
        {
            GuildUID = guild.m_nGuildUID,
            Ranking = (int)guild.m_nGuildRanking,
            RankingMask = CGameUtility.GetRankingMask(guild.m_nGuildLastRanking, guild.m_nGuildRanking),
            GuildMark = guild.m_nGuildMark,
            GuildLevel = guild.m_nGuildLevel,
            GuildName = guild.m_GuildName,
            GuildMaster = guild.m_GuildMasterName,
            GuildMemberCurrent = guild.m_nCurMemberCount,
            GuildMemberMax = MemberLimit(guild.m_nGuildLevel),
            GuildInfo = guild.m_GuildGreeting,
        };

    /// <summary>From the list when the own guild is in it, else from what the player knows of its guild.</summary>
    private static CRankingGuildViewData OwnServerRow()
    {
        var own = Data.m_GuildMyData;
        // Gives null when the own guild is not in the list; the row is then built from
        // m_GuildMyData, without a rank change mark.
        var listed = Data.m_ListRankingData.Find(guild => guild.m_nGuildUID == own.m_nGuildUID);
        var row = listed is null
            ? new CRankingGuildViewData
            {
                GuildUID = own.m_nGuildUID,
                GuildMark = own.m_nGuildMark,
                GuildLevel = own.m_nGuildLevel,
                GuildName = own.m_GuildName,
                GuildMaster = own.m_GuildMasterName,
                GuildMemberCurrent = own.m_nCurMemberCount,
            }
            : ServerRow(listed);
        // ServerRow made a new object, so marking it as own leaves the guild's ordinary row in the
        // list unmarked.
        row.MyInfo = true;
        // Place and greeting come from the player's guild data even when the guild is listed, so
        // they take precedence over the list's values.
        row.Ranking = (int)own.m_nGuildRanking;
        // Needed for the row built without a list entry; for a listed guild it gives the same
        // number again.
        row.GuildMemberMax = MemberLimit(row.GuildLevel);
        row.GuildInfo = own.m_GuildGreeting;
        return row;
    }

    private static CRankingGuildViewData OwnWorldRow()
    {
        var own = Data.m_GuildMyData;
        // The list holds guild ids as int, hence the cast. Only the place and its change come from
        // the entry, 0 and RANK_NONE if there is none; the rest comes from the player's guild data
        // and the current world.
        var listed = Data.m_ListWorldRankGuildData.Find(guild => guild.nGuildID == (int)own.m_nGuildUID);
        return new CRankingGuildViewData
        {
            MyInfo = true,
            Ranking = (int)(listed?.nRank ?? 0),
            RankingMask = listed is null
                ? RankingMask.RANK_NONE
                : CGameUtility.GetRankingMask(listed.nLastRank, listed.nRank),
            nWorldID = (int)Net.m_nWorldIndex,
            GuildLevel = own.m_nGuildLevel,
            GuildName = own.m_GuildName,
            GuildMark = own.m_nGuildMark,
            GuildMaster = own.m_GuildMasterName,
        };
    }

    /// <summary>
    /// A level missing from the table gives 0 instead of a lookup with an unknown key; a guild of
    /// 12 would then read "12 / 0".
    /// </summary>
    private static int MemberLimit(int level) =>
        CGameTable.GuildLevel.IsKey(level) ? CGameTable.GuildLevel.GetValue(level).Max_User_Count : 0;
}
