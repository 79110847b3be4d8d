/*
 * Switches between the reward tabs and keeps the shared helper's GuildRaceRewardType in step with
 * the tab shown. The first build registers each toggle's view under its GroupViewID and adds the
 * handlers that call OpenTabView. Each opening hides and clears all registered views and starts
 * again at the tier tab.
 */
namespace Qel;

/// <summary>What the competition shown pays: by tier, by the guild's rank in a tier, and by a member's own rank.</summary>
public sealed class CUIGuildRaceRewardPopup : GuildRacePopup
{
    public Button m_btnClose;
    public ToggleGroup m_ToggleGroup;
    public UIToggle[] m_Toggles = [];

    [Transient]
    private readonly Dictionary<EGuildRewardType, CUIGroupView> m_dicTabWindow = [];

    [Transient]
    private EGuildRewardType m_nSelectTabID = EGuildRewardType.TierReward;

    public EGuildRewardType SelectTabID => m_nSelectTabID;

    protected override void OnFirstBuilt()
    {
        InitTabToggle();
        m_btnClose.Clicked.Add(Close);
        OpenTabView(EGuildRewardType.TierReward);
    }

    public void InitTabToggle()
    {
        foreach (var toggle in m_Toggles)
        {
            var id = (EGuildRewardType)toggle.GroupViewID;
            if (id == 0)
                Log.Error($"CUIGuildRaceRewardPopup ViewTabID == 0 {toggle.Name}");
            if (m_dicTabWindow.ContainsKey(id))
                break;

            if (toggle.m_GroupView is { } view)
                m_dicTabWindow[id] = view;
            toggle.Changed.Add(isOn =>
            {
                if (isOn && id != 0 && id != m_nSelectTabID)
                    OpenTabView(id);
            });
        }
    }

    public override void Open()
    {
        base.Open();
        // If another tab was selected last, this change can open the first toggle's view through
        // its handler; the loop below hides it again before the tier tab is opened properly.
        m_Toggles.FirstOrDefault()?.IsOn = true;
        foreach (var view in m_dicTabWindow.Values)
        {
            view.SetActive(false);
            // Lets the ranking tabs forget their dropdown choices, so they begin at the first
            // option.
            view.ViewClear();
        }
        m_nSelectTabID = 0;
        OpenTabView(EGuildRewardType.TierReward);
        // Index 2 is the member ranking tab, offered only when some tier has a member reward.
        m_Toggles.ElementAtOrDefault(2)?.SetActive(IsVisibleSoloReward());
    }

    public void OpenTabView(EGuildRewardType tab)
    {
        // Closing comes before the lookup, so a tab without a view leaves nothing shown and
        // m_nSelectTabID unchanged.
        foreach (var view in m_dicTabWindow.Values.Where(view => view.IsVisible()))
            view.Close();
        if (!m_dicTabWindow.TryGetValue(tab, out var shown))
            return;

        shown.OpenView((int)tab);
        m_nSelectTabID = tab;
        CUIGuildRaceHelper.s_Instance.GuildRaceRewardType = (int)tab;
    }

    /// <summary>Whether any tier of the competition pays by a member's own rank.</summary>
    public static bool IsVisibleSoloReward()
    {
        var tiers = CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList();
        Log.Info($"RewardSoloRankingView - guildRaceTierList count : {tiers.Count}");
        // One tier with a non-zero reward group is enough; an empty tier list gives false.
        return tiers.Exists(tier => tier.SoloRank_Reward != 0);
    }
}
