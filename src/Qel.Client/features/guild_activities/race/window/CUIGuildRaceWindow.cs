using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild race: a tab for each competition (week, month, season) with the guild's place, the entry button and the
/// guild ranking, and a fourth tab with the race missions. It owns the popups that the info blocks open.
/// </summary>
public sealed class CUIGuildRaceWindow : CUIGroupWindow
{
    public const int MissionViewID = 4;
    private const int MissionTabPosition = 3;

    public CUIGuildRaceInfo[] m_GuildRaceInfo = [];
    public CUIGuildRaceJoin[] m_GuildRaceJoin = [];
    public CUIGuildRaceRank[] m_GuildRaceRank = [];
    public CUIGuildRaceMembersInfoPopup m_popupGuildMemberInfo;
    public CUIGuildRaceTierInfoPopup m_popupGuildTierInfo;
    public CUIGuildRaceRewardPopup m_popupGuildRewardInfo;
    public CUIGuildRacePrevRankPopup m_popupGuildPrevRankInfo;
    public CUIGuildRaceCooperationDetailsPopup m_popupGuildCoopInfo;
    public Button m_btnClose;

    [Transient]
    private IDisposable? m_disposableRankUpdate;

    private static CUIGuildRaceHelper Race => CUIGuildRaceHelper.s_Instance;

    /// <summary>The competition of the selected tab: 0 week, 1 month, 2 season, 3 missions.</summary>
    public int CurTab => SelectViewID - 1;

    private bool IsCompetitionShown => SelectViewID is >= 1 and < MissionViewID;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.GuildRaceWindow;
        UseEscape = true;
        m_blCloseDestroy = true;
        base.UIInitial();
        for (int competition = 0; competition < CNetData.CGuildRaceInfo.Competitions; competition++)
        {
            m_GuildRaceInfo[competition].InitInfo();
            m_GuildRaceJoin[competition].InitJoin();
            m_GuildRaceRank[competition].InitRank();
        }
        m_btnClose.Clicked.Add(OnCloseButton);
        m_disposableRankUpdate = Observable
            .EveryUpdate()
            .Where(_ => GameTimer.NextSecond() && IsVisible() && SelectViewID != MissionViewID)
            .Subscribe(_ => UpdateRemainTime());
    }

    public override void OpenView(int uid)
    {
        if (!IsVisible())
            return;

        base.OpenView(uid);
        if (SelectViewID != MissionViewID)
            Net.cs_guild_race_info_req(SelectViewID - 1);
        Race.CompetitionType = SelectViewID - 1;
        RefreshView();
    }

    public override void Close()
    {
        base.Close();
        m_disposableRankUpdate?.Dispose();
        m_disposableRankUpdate = null;
    }

    protected override void OnDestroy()
    {
        m_disposableRankUpdate?.Dispose();
        base.OnDestroy();
    }

    /// <summary>The popups take the back key first, in a fixed order; then the selected view, then the window.</summary>
    public override bool Escape()
    {
        foreach (var popup in Popups)
        {
            if (popup.IsEscape())
                return true;
        }
        return base.Escape();
    }

    private IEnumerable<GuildRacePopup> Popups =>
        [
            m_popupGuildMemberInfo,
            m_popupGuildTierInfo,
            m_popupGuildRewardInfo,
            m_popupGuildPrevRankInfo,
            m_popupGuildCoopInfo,
        ];

    public void RefreshView()
    {
        CheckMissionTab();
        if (!IsCompetitionShown)
            return;

        m_GuildRaceInfo[CurTab].Refresh();
        m_GuildRaceJoin[CurTab].Refresh();
        m_GuildRaceRank[CurTab].Refresh();
    }

    /// <summary>A fresh ranking is shown as it is; a stale one is asked for first.</summary>
    public void UpdateRankData()
    {
        if (!IsCompetitionShown)
            return;

        if (Data.GuildRaceInfo.tNextRankingTime[CurTab] >= GameTimer.GetServerTime())
            RefreshView();
        else
            Net.cs_guild_race_guild_cur_ranking_req(CurTab);
    }

    public void RefreshGuildRaceJoin()
    {
        if (IsCompetitionShown)
            m_GuildRaceJoin[CurTab].Refresh();
    }

    public void UpdateRemainTime()
    {
        if (IsCompetitionShown)
            m_GuildRaceJoin[CurTab].UpdateTime();
    }

    /// <summary>The missions are for a member who joined, while the period has missions.</summary>
    public void CheckMissionTab()
    {
        if (m_ToggleGroup is null)
            return;

        var tabs = m_ToggleGroup.Node.FindAllBelow<UIToggle>(includeInactive: true);
        if (tabs.ElementAtOrDefault(MissionTabPosition) is not { } missionTab)
            return;

        var race = Data.GuildRaceInfo;
        bool show =
            Data.IsGuild()
            && Race.IsValidSchedule()
            && race.bMyGuildRaceJoin
            && Race.GetCurPeriodMissionGroupIndex() != 0;
        missionTab.SetActive(show);
    }

    public void OpenGuildMemberPopup() => m_popupGuildMemberInfo.Open();

    public void OpenGuildTierInfoPopup() => m_popupGuildTierInfo.Open();

    public void OpenGuildRewardInfoPopup() => m_popupGuildRewardInfo.Open();

    public void OpenPreviousRankPopup() => m_popupGuildPrevRankInfo.Open();

    public void OpenCoopDetailRankPopup() => m_popupGuildCoopInfo.Open();
}
