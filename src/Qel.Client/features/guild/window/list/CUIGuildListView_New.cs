/*
 * Shows guilds or join requests in pages of slots, with GroupViewID telling which of the two is
 * meant. Open asks the server for lists; UpdateGuildList filters and orders the guilds it is given
 * into m_listGuild and hands over to StartPaging, which works out the page count and calls
 * SetPage. SetPage fills the slots from m_listJoinWait on the requests tab and from m_listGuild
 * otherwise, so the lists and m_nMaxPage have to be set before it runs. ViewClear drops the lists,
 * and the next Open then asks for the requests again.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tabs 1 and 2 of the guild window, in one view: the guilds a player may join, and the player's own join requests.
/// Five guilds to a page, recommended guilds first.
/// </summary>
public sealed partial class CUIGuildListView_New : CUIGroupView
{
    public CUIDictionaryView m_UIListView;
    public SceneObject m_Text_Introduce;
    public SceneObject m_Text_JoinMsg;
    public SceneObject m_goNoList;
    public Label m_Text_ListNoGuideMsg;
    public UIButton m_PrevButton;
    public UIButton m_NextButton;
    public Label m_PageText;
    public TextField m_SearchInputField;
    public UIButton m_SearchButton;
    public ToggleGroup m_ListToggleGroup;

    /// <summary>
    /// Keyed by guild UID; RequestTimeOf reads it to mark the guilds the player has already asked
    /// to join.
    /// </summary>
    public readonly Dictionary<uint, CNetData.CGuildJoinWaitData> m_dicGuildJoinWait = [];
    public List<CNetData.CGuildData>? m_listGuild = [];
    /// <summary>
    /// Null means not loaded, which makes Open ask for it; an empty list counts as loaded.
    /// </summary>
    public List<CNetData.CGuildJoinWaitData>? m_listJoinWait;
    /// <summary>
    /// Counts from 1; 0 means that no page is shown.
    /// </summary>
    public int m_nCurPage;
    public int m_nMaxPage;
    public string m_strSearch = "";

    private bool IsRequestsTab => GroupViewID == (int)CUIGuild_New.ETap.GuildJoinList;

    public List<CNetData.CGuildJoinWaitData>? GuildJoinWaitData => m_listJoinWait;

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one click would then turn two
        // pages.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID((int)CUIGuild_New.ETap.GuildList);
        m_PrevButton.Clicked.Add(() => SetPage(m_nCurPage - 1));
        m_NextButton.Clicked.Add(() => SetPage(m_nCurPage + 1));
        m_SearchButton.Clicked.Add(OnSearchButton);
        m_SearchInputField.Submitted.Add(_ => OnSearchButton());
        WireSortHeaders();
    }

    public override void Open()
    {
        base.Open();
        m_Text_ListNoGuideMsg.Text = CLocalization.GetValue(
            IsRequestsTab ? "Text_GuildJoinList_Guide" : "Text_GuildList_Guide"
        );
        // Asked for on both tabs, since the guild tab needs the request times too.
        if (m_listJoinWait is null)
            Net.cs_guild_subscribe_by_player_req();

        m_Text_Introduce.SetActive(!IsRequestsTab);
        m_Text_JoinMsg.SetActive(IsRequestsTab);
        if (!IsRequestsTab)
        {
            ForgetSearch();
            Net.cs_guild_list_req();
            return;
        }

        if (m_listJoinWait is not null)
            UpdateGuildJoinWaitList(null);
        // A search made on the guild tab ends here, and its result goes with it.
        if (m_strSearch.Length > 0)
        {
            ForgetSearch();
            m_listGuild?.Clear();
        }
    }

    public override void ViewClear()
    {
        m_UIListView.ReleaseAllObject();
        (m_nCurPage, m_nMaxPage) = (0, 0);
        ForgetSearch();
        m_PageText.Text = "";
        m_listGuild?.Clear();
        m_listGuild = null;
        m_listJoinWait = null;
        m_dicGuildJoinWait.Clear();
    }

    private void ForgetSearch()
    {
        m_SearchInputField.Text = "";
        m_strSearch = "";
    }

    /// <summary>The guild list or the search result: recommended guilds first, then those that still take members.</summary>
    public void UpdateGuildList(List<CNetData.CGuildData>? _listGuild, bool bSearch)
    {
        if (_listGuild is null)
        {
            Log.Info("[ERROR] Guild Recommend System - Couldn't load _listGuild from server");
            return;
        }

        // ViewClear leaves the field null, so an answer that comes after it needs a new list.
        m_listGuild ??= [];
        // Cleared before _listGuild is read, so the caller must pass a different list from
        // m_listGuild.
        m_listGuild.Clear();
        m_listGuild.AddRange(_listGuild.Where(guild => guild.m_bRecommend));
        // Recommended guilds skip these tests and keep the order they came in. The others must
        // have room and a join type other than 0; the higher join type comes first, then the lower
        // level, fewer members and the shorter name, with the UID settling ties.
        var open = _listGuild
            .Where(guild => !guild.m_bRecommend && !IsFull(guild) && guild.m_byJoinType != 0)
            .OrderByDescending(guild => guild.m_byJoinType)
            .ThenBy(guild => guild.m_nGuildLevel)
            .ThenBy(guild => guild.m_nCurMemberCount)
            .ThenBy(guild => guild.m_GuildName.Length)
            .ThenBy(guild => guild.m_nGuildUID);
        m_listGuild.AddRange(open);
        if (!bSearch)
            m_strSearch = "";

        StartPaging(m_listGuild.Count);
        m_goNoList.SetActive(m_listGuild.Count == 0);
    }

    private static bool IsFull(CNetData.CGuildData guild) =>
        guild.m_nCurMemberCount == MemberLimit(guild.m_nGuildLevel);

    /// <summary>
    /// A level that is not in the table gives 0.
    /// </summary>
    public static int MemberLimit(int guildLevel) =>
        CGameTable.GuildLevel.IsKey(guildLevel) ? CGameTable.GuildLevel.GetValue(guildLevel).Max_User_Count : 0;

    /// <summary>
    /// Rounds up: with five to a page, 11 guilds give (11 + 4) / 5 = 3 pages. An empty list gives
    /// 0, raised to 1 so that SetPage(1) still runs and clears the old slots.
    /// </summary>
    private static int PageCount(int count) =>
        Math.Max(1, (count + CUIGuild_New.GUILD_VIEW_LIST_COUNT - 1) / CUIGuild_New.GUILD_VIEW_LIST_COUNT);

    /// <summary>Shows page 1 afresh, even when page 1 is the page shown.</summary>
    private void StartPaging(int count)
    {
        m_nMaxPage = PageCount(count);
        // SetPage ignores the page already shown; 0 is no real page, so page 1 gets past that
        // test.
        m_nCurPage = 0;
        SetPage(1);
    }

    public void SetPage(int page)
    {
        // The buttons pass the neighbouring page unchecked, so the steps before the first and past
        // the last page end here. After ViewClear m_nMaxPage is 0 and no page passes.
        if (page < 1 || page == m_nCurPage || page > m_nMaxPage)
            return;

        // Has to come before the release, as it walks the slots still in the view.
        UnSelect();
        m_nCurPage = page;
        m_PageText.Text = $"{page} / {m_nMaxPage}";
        m_UIListView.ReleaseAllObject();
        // Page 3 with five to a page skips (3 - 1) * 5 = 10 entries.
        int first = (page - 1) * CUIGuild_New.GUILD_VIEW_LIST_COUNT;
        if (IsRequestsTab)
        {
            foreach (var request in (m_listJoinWait ?? []).Skip(first).Take(CUIGuild_New.GUILD_VIEW_LIST_COUNT))
                AddSlot(request).SetData(request, request.m_CtrateTime);
            return;
        }

        foreach (var guild in (m_listGuild ?? []).Skip(first).Take(CUIGuild_New.GUILD_VIEW_LIST_COUNT))
            AddSlot(guild).SetData(guild, RequestTimeOf(guild.m_nGuildUID));
    }

    /// <summary>
    /// 0 stands for no pending request.
    /// </summary>
    private long RequestTimeOf(uint guildUID) =>
        m_dicGuildJoinWait.TryGetValue(guildUID, out var request) ? request.m_CtrateTime : 0;

    private CUIGuildListSlot_New AddSlot(CNetData.CGuildData guild)
    {
        var slot = m_UIListView.AddObject(guild.m_nGuildUID).Require<CUIGuildListSlot_New>();
        slot.m_SlotToggle.Group = m_ListToggleGroup;
        return slot;
    }

    /// <summary>
    /// Only the guilds of the shown page have slots, so a guild on another page gives null.
    /// </summary>
    private CUIGuildListSlot_New? ShownSlot(uint guildUID) =>
        m_UIListView.GetObject(guildUID)?.Get<CUIGuildListSlot_New>();

    public void UnSelect()
    {
        foreach (var entry in m_UIListView.Dictionary.Values)
            entry.Get<CUIGuildListSlot_New>()?.m_SlotToggle.IsOn = false;
    }
}
