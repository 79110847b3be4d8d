using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The rankings by level, by battle power, of duellists and of guilds, for this world or across all worlds. Each
/// opening starts on this world's ranking by level, of all classes.
/// </summary>
public sealed class CUIRanking : CUIGroupWindow
{
    /// <summary>The name of the switch's toggle that shows the rankings across worlds.</summary>
    private const string WorldToggleName = "World";

    public enum ERankingType
    {
        Server = 1,
        World = 2,
    }

    /// <summary>Tabs 1 to 4 are the window's tabs; the rows of a list across worlds carry 5 to 7.</summary>
    public enum ETap
    {
        CharRanking = 1,
        PowerRanking = 2,
        PvpRanking = 3,
        GuildRank = 4,
        CharWorldRanking = 5,
        PowerWorldRanking = 6,
        GuildWorldRanking = 7,
    }

    public CUIRankingCharView m_CharRankingView;
    public CUIRankingPvpView m_PvpRankingView;
    public CUIRankingGuildView m_GuildRankingView;

    /// <summary>When the duellists' points start afresh; shown on the PvP tab only.</summary>
    public SceneObject m_ResetText;
    public SceneObject m_Object_BG_Server;
    public SceneObject m_Object_BG_World;
    public ToggleGroup m_RankingTypeTap;
    public UIToggle[] m_RankingTypeToggles = [];
    public CUIRankingBenefitPopup m_RankingBenefitPopup;

    public ERankingType RankingType { get; private set; } = ERankingType.Server;

    private bool IsCharacterTabSelected => (ETap)m_nSelectViewID is ETap.CharRanking or ETap.PowerRanking;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Ranking;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        SetView((int)ETap.CharRanking, m_CharRankingView);
        SetView((int)ETap.PowerRanking, m_CharRankingView);
        SetView((int)ETap.PvpRanking, m_PvpRankingView);
        SetView((int)ETap.GuildRank, m_GuildRankingView);
        SetUpRankingTypeSwitch();
    }

    public override void Open()
    {
        if (!HasData)
            return;

        RankingType = ERankingType.Server;
        ShowRankingType();
        for (int tab = (int)ETap.CharRanking; tab <= (int)ETap.GuildRank; tab++)
            SetTabButtonVisible(tab, true);
        CloseAllView();
        m_nSelectViewID = (int)ETap.CharRanking;
        base.Open();
    }

    public override void OpenView(int uid)
    {
        base.OpenView(uid);
        m_ResetText.SetActive(uid == (int)ETap.PvpRanking);
    }

    public override void Close()
    {
        m_RankingBenefitPopup.Close();
        ViewClear();
        Data.ClearCharRankData();
        Data.ClearPvpRankData();
        Data.ClearGuildRankData();
        base.Close();
    }

    /// <summary>Switches between this world's rankings and those across worlds, back on the first tab.</summary>
    public void ChangeRankingDataInfoFromType(int _type)
    {
        RankingType = (ERankingType)_type;
        ShowRankingType();
        m_CharRankingView.m_SortClassType = RankingCharType.RANK_COMMON;
        CloseAllView();
        m_nSelectViewID = (int)ETap.CharRanking;
        OpenView((int)ETap.CharRanking);
    }

    public void SetCharClassSort(RankingCharType _ClassType)
    {
        if (IsCharacterTabSelected)
            m_CharRankingView.SetClassSortType(_ClassType, m_nSelectViewID);
    }

    public void SetRankingCharData(int _ClassType)
    {
        if (Shows(ETap.CharRanking, ERankingType.Server))
            m_CharRankingView.SetRankData(_ClassType);
    }

    public void SetWorldRankingCharData(int _ClassType)
    {
        if (Shows(ETap.CharRanking, ERankingType.World))
            m_CharRankingView.SetWorldRankData(_ClassType);
    }

    public void SetRankingPowerData(int _ClassType)
    {
        if (Shows(ETap.PowerRanking, ERankingType.Server))
            m_CharRankingView.SetRankData(_ClassType);
    }

    public void SetWorldRankingPowerData(int _ClassType)
    {
        if (Shows(ETap.PowerRanking, ERankingType.World))
            m_CharRankingView.SetWorldRankData(_ClassType);
    }

    public void SetPvpRankList()
    {
        if (Shows(ETap.PvpRanking, ERankingType.Server))
            m_PvpRankingView.SetPvpRankList();
    }

    public void SetRankingGuildData()
    {
        if (Shows(ETap.GuildRank, ERankingType.Server))
            m_GuildRankingView.SetGuildRankData();
    }

    public void SetWorldRankingGuildData()
    {
        if (Shows(ETap.GuildRank, ERankingType.World))
            m_GuildRankingView.SetGuildWorldRankData();
    }

    public void CloseAllView()
    {
        m_CharRankingView.ACTIVE = false;
        m_PvpRankingView.ACTIVE = false;
        m_GuildRankingView.ACTIVE = false;
    }

    /// <summary>
    /// An answer is drawn only on the tab that asked for it, and only while its set of rankings is shown: a list of
    /// this world must not fill the tab after the switch has moved on to all worlds. Otherwise it only fills the cache.
    /// </summary>
    private bool Shows(ETap tab, ERankingType type) => m_nSelectViewID == (int)tab && RankingType == type;

    private void SetUpRankingTypeSwitch()
    {
        // That build has no rankings across worlds.
        if (ProjectSetting.IsJapanServer())
        {
            Array.Find(m_RankingTypeToggles, toggle => toggle.Name == WorldToggleName)?.SetActive(false);
            return;
        }

        foreach (var toggle in m_RankingTypeToggles)
        {
            var type = toggle.GroupViewID;
            toggle.Changed.Add(isOn =>
            {
                if (isOn && type != (int)RankingType)
                    ChangeRankingDataInfoFromType(type);
            });
        }
    }

    /// <summary>The background of the set shown, its switch, and the PvP tab, which has no list across worlds.</summary>
    private void ShowRankingType()
    {
        bool isWorld = RankingType == ERankingType.World;
        m_Object_BG_Server.SetActive(!isWorld);
        m_Object_BG_World.SetActive(isWorld);
        SetTabButtonVisible((int)ETap.PvpRanking, !isWorld);
        foreach (var toggle in m_RankingTypeToggles)
            toggle.SetSilently(toggle.GroupViewID == (int)RankingType);
    }
}
