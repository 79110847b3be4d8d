using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>The present step of one group of achievements.</summary>
public sealed class CUIAchieveMainSlot : CUIBase
{
    public Label TitleText;
    public Label Text;
    public UIBarLong MissionSlider;
    public Button MissionBtnReward;
    public SceneObject MissionStamp;
    public SceneObject StateText;
    public CUIDictionaryView m_RewardView;
    public SceneObject m_Highlight;

    private CUIAchieveMainView.AchieveData? m_AchieveData;
    private int m_HiddenGroup;

    public int GetAchieveGroup => m_AchieveData?.m_AchieveTable.Group ?? 0;

    /// <summary>The group of the hidden achievement that the shown step opens.</summary>
    public int GetHiddenGroup => m_HiddenGroup;

    public void AchieveData(CUIAchieveMainView.AchieveData obj)
    {
        m_AchieveData = obj;
        if (CGameTable.s_AchievementData.Find(obj.m_AchieveTable.OpenHiddenAchieve) is { } hidden)
            m_HiddenGroup = hidden.Group;

        m_RewardView.ShowRewards(obj.m_AchieveTable.RewardItem);
        SetAchieveData(obj.m_NetAchieveData, obj.m_AchieveTable);
        ActivateHighlight(false);
    }

    /// <summary>Forgets the chain of the achievement that the row showed in another category.</summary>
    public void Reuse(CUIAchieveMainView.AchieveData obj)
    {
        m_HiddenGroup = 0;
        AchieveData(obj);
    }

    public void ActivateHighlight(bool isActivate) => m_Highlight.SetActive(isActivate);

    protected override void OnCreate() => MissionBtnReward.Clicked.Add(Claim);

    private static string GetTypeText(CGameTable.SAchievementData data) =>
        AchievementTexts.Description(data, EAchieveType.ACH_ROUND_KILL_ACCUMULATE);

    private void SetAchieveData(CNetData.CAcheiveData record, CGameTable.SAchievementData row)
    {
        var isReached = record.m_nState is QS_COMPLETE or QS_DONE;
        TitleText.Text = AchievementTexts.Title(row);
        Text.Text = GetTypeText(row);
        ChangeHiddenData(row, isReached ? row.TargetCount : record.m_nCnt, isReached);
        MissionBtnReward.SetActive(record.m_nState == QS_COMPLETE);
        MissionStamp.SetActive(record.m_nState == QS_DONE);
        StateText.SetActive(record.m_nState == QS_ING);
    }

    private void ChangeHiddenData(CGameTable.SAchievementData row, long count, bool isReached)
    {
        if (row.Type != EAchieveType.ACH_EXP)
        {
            MissionSlider.Init(row.TargetCount, count);
            return;
        }

        if (!CGameTable.s_AchievementEXPData.GetExpData(row.Index, out var goal))
            return;

        MissionSlider.Init(goal.Accumulate_EXP, ExpPercent(row, goal, count, isReached), true);
    }

    /// <summary>How far into the goal's level the experience has come, in percent.</summary>
    private static long ExpPercent(
        CGameTable.SAchievementData row,
        CGameTable.SAchievementEXPData goal,
        long count,
        bool isReached
    )
    {
        var player = CNetData.s_Instance.m_MyPlayer;
        var level = CGameTable.s_PlayerLevel.GetValue(player.m_bClass, player.m_bLevel);
        if (isReached || level.Exp >= row.TargetCount || level.Lv_Up_Need_Exp == 0)
            return goal.Accumulate_EXP;

        // Below the goal's level, the share of the present level tells nothing of the goal.
        if (player.m_bLevel < goal.Level)
            return 0;

        return (long)((double)(count - level.Exp) / level.Lv_Up_Need_Exp * 100);
    }

    private void Claim()
    {
        if (m_AchieveData is { m_NetAchieveData: { m_nState: QS_COMPLETE } record } entry)
        {
            if (record.m_nIdx == entry.m_AchieveTable.Index)
                CNetHandler.s_Instance.cs_achieve_reward_req(record.m_nIdx);
        }
    }
}
