/*
 * Pages through the guild ranking and holds the panel for naming an enemy. Open either requests a
 * new ranking or shows the one already in Data, and UpdateGuildList copies it and goes to page 1
 * through SetPageGuildRanking, which rebuilds the entries. UpdateSearchGuild takes the same path
 * with a list of one or none. An entry reports itself through OnSelectRankingSlot, which stores
 * the guild's id and name for the panel's button to use.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 7 of the guild window: this world's guild ranking, five guilds to a page, with a search by name. A guild
/// master names enemies and proposes alliances from its entries.
/// </summary>
public sealed class CUIGuildRankingView_New : CUIGroupView
{
    public CUIListView m_UIListView;
    public UIButton m_PrevButton;
    public UIButton m_NextButton;
    public Label m_PageText;
    public SceneObject m_txtNoListGuildeMessage;
    public TextField m_SearchInputField;
    public UIButton m_SearchButton;
    public SceneObject m_goRegisterEnemy;
    public UIButton m_btnRegisterEnemy;
    public ToggleGroup m_ListToggleGroup;

    public readonly List<CNetData.CGuildData> m_listGuildSlice = [];
    public List<CNetData.CGuildRankData> m_GuildRankData = [];
    public int m_nCurPage;
    public int m_nMaxPage;
    public string m_strSearch = "";
    public uint m_nSelectGuildUID;
    public string m_strSelectGuildName = "";

    private IEnumerable<CUIGuildRankingSlot_New> Slots => m_UIListView.Entries<CUIGuildRankingSlot_New>();

    public override void UIInitial()
    {
        // Guards against adding the button handlers twice, which would make one click act twice.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID((int)CUIGuild_New.ETap.GuildRanking);
        m_PrevButton.Clicked.Add(() => SetPageGuildRanking(m_nCurPage - 1));
        m_NextButton.Clicked.Add(() => SetPageGuildRanking(m_nCurPage + 1));
        m_goRegisterEnemy.SetActive(false);
        m_SearchButton.Clicked.Add(OnSearchButton);
        m_SearchInputField.Submitted.Add(_ => OnSearchButton());
        m_btnRegisterEnemy.Clicked.Add(OnRegisterEnemyButton);
    }

    public override void Open()
    {
        base.Open();
        (m_nSelectGuildUID, m_strSelectGuildName) = (0, "");
        // Past the reset time the ranking in Data is out of date and is requested again; until
        // then it is drawn without a request.
        if (Data.GuildRankResetTime < GameTimer.GetServerTime())
            Net.cs_guild_rank_list_req();
        else
            UpdateGuildList(false);
        m_SearchInputField.Text = "";
        m_strSearch = "";
        UnSelect();
    }

    public override void ViewClear()
    {
        base.ViewClear();
        m_UIListView.ReleaseAllObject();
        (m_nCurPage, m_nMaxPage) = (0, 0);
        m_SearchInputField.Text = "";
        m_strSearch = "";
        m_PageText.Text = "";
        m_listGuildSlice.Clear();
    }

    public void SetGuildRankingData() => UpdateGuildList(false);

    public void UpdateGuildList(bool bSearch)
    {
        m_GuildRankData = [.. Data.GuildRankData];
        // Forgetting the last search lets the same name be searched again, since OnSearchButton
        // ignores a repeated text.
        if (!bSearch)
            m_strSearch = "";

        // Page 0 is never a real page; without it SetPageGuildRanking(1) would return early when
        // page 1 is already shown, and the old entries would stay.
        m_nCurPage = 0;
        // Rounds up, with at least one page: at 5 to a page, 12 guilds give (12 + 4) / 5 = 3, and
        // an empty ranking gives 1.
        m_nMaxPage = Math.Max(1, (m_GuildRankData.Count + PageSize - 1) / PageSize);
        SetPageGuildRanking(1);
        m_txtNoListGuildeMessage.SetActive(Data.GuildRankData.Count == 0);
    }

    private static int PageSize => CUIGuild_New.GUILD_VIEW_LIST_COUNT;

    /// <summary>The searched guild alone, or no entry when it is not ranked.</summary>
    public void UpdateSearchGuild(CNetData.CGuildData guild)
    {
        var ranked = Data.GuildRankData.Find(entry => entry.m_nGuildUID == guild.m_nGuildUID);
        m_GuildRankData = ranked is null ? [] : [ranked];
        (m_nCurPage, m_nMaxPage) = (0, 1);
        SetPageGuildRanking(1);
    }

    public void SetPageGuildRanking(int page)
    {
        // The previous and next buttons pass their page unchecked and rely on this test: page 0 or
        // one past the last does nothing.
        if (page < 1 || page == m_nCurPage || page > m_nMaxPage)
            return;

        m_goRegisterEnemy.SetActive(false);
        UnSelect();
        m_nCurPage = page;
        m_PageText.Text = $"{page} / {m_nMaxPage}";
        m_UIListView.ReleaseAllObject();
        // Page 3 at 5 to a page skips 10 guilds and takes up to 5, so a last page may be shorter.
        foreach (var guild in m_GuildRankData.Skip((page - 1) * PageSize).Take(PageSize))
        {
            var slot = m_UIListView.AddObject<CUIGuildRankingSlot_New>();
            // The view has to be set before SetData, which calls back to it to hide the panel.
            slot.m_guildRankingView = this;
            slot.m_SlotToggle.Group = m_ListToggleGroup;
            slot.SetData(guild);
        }
    }

    public void UnSelect()
    {
        foreach (var slot in Slots)
            slot.m_SlotToggle.IsOn = false;
    }

    public void OnSelectChanged(CUIGuildRankingSlot_New slot) { }

    /// <summary>Puts the register-enemy panel beside the chosen entry; the others let go of theirs.</summary>
    public void OnSelectRankingSlot(CUIGuildRankingSlot_New slot, uint guildUID, string guildName)
    {
        (m_nSelectGuildUID, m_strSelectGuildName) = (guildUID, guildName);
        // There is a single panel, moved under whichever entry was chosen last.
        m_goRegisterEnemy.SetParent(slot.m_trRegisterEenmy);
        foreach (var other in Slots.Where(other => other != slot))
        {
            other.SetSelectRegisterEnemyGuild(false);
            other.m_SlotToggle.IsOn = false;
        }

        var own = Data.GuildMyData;
        // A lower position number is a higher rank, 1 being the master, so the threshold is the
        // lowest rank allowed to name an enemy.
        bool mayRegister = Data.IsGuild() && own.m_byGuildUserPosition <= CGameTable.GuildData.Hostile_SignUp;
        CGameUtility.SetButtonActive(m_btnRegisterEnemy, mayRegister, true);
        m_btnRegisterEnemy.SetActive(true);
        // Must stay last: clearing each other entry above hides this same panel.
        SetActiveButtonPopup(true);
    }

    public void SetActiveButtonPopup(bool isShown) => m_goRegisterEnemy.SetActive(isShown);

    private void OnSearchButton()
    {
        string text = m_SearchInputField.Text;
        if (GuildJoinRules.IsNameLengthRefused(text) || text == m_strSearch)
            return;

        // Remembered before the request goes out, so pressing again with the same text sends
        // nothing.
        m_strSearch = text;
        Net.cs_guild_search_req(text);
    }

    private void OnRegisterEnemyButton()
    {
        m_goRegisterEnemy.SetActive(false);
        // With the flags down, the next press of an entry's register button counts as choosing it
        // and brings the panel back.
        foreach (var slot in Slots)
            slot.m_blSelectEnemyGuild = false;

        var own = Data.GuildMyData;
        // The enemy limit is tested first, then the player's own guild, then allies; only a guild
        // that passes these checks is sent, with 0 as the code for adding.
        if (own.IsMaxGuildEnemy())
            CMessageBox.Show(GetValue("msg_MoreRegisterFailEnemyGuild"));
        else if (m_nSelectGuildUID == Data.GetGuildUID())
            CMessageBox.Show(GetValue("Text_CantRegisterEnemyGuildMyGuild"));
        else if (own.FindAllianceGuild(m_nSelectGuildUID))
            CMessageBox.ShowOneButton(
                GetValue("Text_RegisgerEnemyGuildFail_AllianceGuild"),
                GetValue("CloseButton"),
                null
            );
        else
            Net.cs_guild_enemy_adddel_req((int)m_nSelectGuildUID, 0, m_strSelectGuildName);
    }
}
