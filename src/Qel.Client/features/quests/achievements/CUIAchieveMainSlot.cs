/*
 * Shows an achievement step with its texts, progress, rewards and state, and lets the player claim
 * it. AchieveData stores the entry and redraws the row, and Reuse does the same after clearing
 * what the previous achievement left. The claim button only sends a request; the row changes when
 * AchieveData or Reuse is called again.
 */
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
        // The group is overwritten only when the step opens a hidden achievement, so a later step
        // of the same chain keeps the one found earlier.
        if (CGameTable.s_AchievementData.Find(obj.m_AchieveTable.OpenHiddenAchieve) is { } hidden)
            m_HiddenGroup = hidden.Group;

        m_RewardView.ShowRewards(obj.m_AchieveTable.RewardItem);
        SetAchieveData(obj.m_NetAchieveData, obj.m_AchieveTable);
        ActivateHighlight(false);
    }

    /// <summary>Forgets the chain of the achievement that the row showed in another category.</summary>
    public void Reuse(CUIAchieveMainView.AchieveData obj)
    {
        // This must come before AchieveData, which may set the group anew.
        m_HiddenGroup = 0;
        AchieveData(obj);
    }

    public void ActivateHighlight(bool isActivate) => m_Highlight.SetActive(isActivate);

    protected override void OnCreate() => MissionBtnReward.Clicked.Add(Claim);

    /// <summary>
    /// Kinds after this one are described without figures.
    /// </summary>
    private static string GetTypeText(CGameTable.SAchievementData data) =>
        AchievementTexts.Description(data, EAchieveType.ACH_ROUND_KILL_ACCUMULATE);

    private void SetAchieveData(CNetData.CAcheiveData record, CGameTable.SAchievementData row)
    {
        var isReached = record.m_nState is QS_COMPLETE or QS_DONE;
        TitleText.Text = AchievementTexts.Title(row);
        Text.Text = GetTypeText(row);
        // A reached step shows a full bar whatever its record counted. A paid step read with a
        // count of 0 and a target of 100 shows 100.
        AchievementBar.Show(MissionSlider, row, isReached ? row.TargetCount : record.m_nCnt, record.m_nState);
        // Button, stamp and progress text each belong to one state, so at most one of them shows.
        MissionBtnReward.SetActive(record.m_nState == QS_COMPLETE);
        MissionStamp.SetActive(record.m_nState == QS_DONE);
        StateText.SetActive(record.m_nState == QS_ING);
    }

    private void Claim()
    {
        // Only a completed step whose reward is still due can be claimed, and its record must name
        // the same step as the table row.
        if (m_AchieveData is { m_NetAchieveData: { m_nState: QS_COMPLETE } record } entry)
        {
            if (record.m_nIdx == entry.m_AchieveTable.Index)
                CNetHandler.s_Instance.cs_achieve_reward_req(record.m_nIdx);
        }
    }
}
