namespace Qel;

/// <summary>The monarch war's window: the draw round by round with the way into the battle, and the rewards.</summary>
public sealed class CUIMonarchWar : CUIGroupWindow
{
    public enum EGroupView
    {
        E_None = 0,
        E_MonarchWarInfoView = 1,
        E_Reward = 2,
    }

    public Button m_btnHelp;
    public CUIHelpPopup? m_popupHelp;
    public CUIMonarchWarEntryGuildPopup m_popupEntries;
    public CUIMonarchWarMapHelpPopup m_popupMap;
    public CUIMonarchWarInfoView m_viewInfo;
    public CUIMonarchWarRewardView m_viewReward;

    private static CNetData.CMonarchWar War => HudContext.Data.MonarchWar;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonarchWarWindow;
        UseEscape = true;
        m_btnHelp.Clicked.Add(() => m_popupHelp?.Open());
        m_viewInfo.m_EntryGuildPopup = m_popupEntries;
        m_viewInfo.m_MapHelpPopup = m_popupMap;
        base.UIInitial();
        SetView((int)EGroupView.E_MonarchWarInfoView, m_viewInfo);
        SetView((int)EGroupView.E_Reward, m_viewReward);
    }

    /// <summary>Each tab asks the server again, so that it never shows a draw or a reward list of before.</summary>
    public override void OpenView(int uid)
    {
        base.OpenView(uid);
        if (uid == (int)EGroupView.E_MonarchWarInfoView)
        {
            ClearDraw();
            War.ResetBattleData();
            HudContext.Net.cs_monarch_war_round_info_req();
            return;
        }

        War.m_ListRewardResultData.Clear();
        HudContext.Net.cs_monarch_war_reward_result_info_req();
    }

    public static void ClearDraw()
    {
        War.m_DicMonarchRoundInfo.Clear();
        War.m_EntryGuildInfo.Clear();
    }
}
