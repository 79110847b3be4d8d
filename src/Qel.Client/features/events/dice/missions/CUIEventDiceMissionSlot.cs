/*
 * Draws one dice mission row and sends its claim. InitRewardData must come first, as it stores the
 * mission index and the target count that the claim button, SetData and ChangeRewardState rely on.
 * After that SetData applies progress and state together, ChangeRewardState applies a state alone,
 * and SuccessMission marks the reward as claimed.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>One dice mission: its name and description, progress, reward and claim button.</summary>
public sealed class CUIEventDiceMissionSlot : Component
{
    public CUIRewardSlot m_rewardSlot;
    public Label m_txtTitle;
    public Label m_txtDex;
    public UIBarLong m_uiBar;
    public Button m_btnGetReward;
    public SceneObject m_txting;
    public SceneObject m_goCompleted;
    public SceneObject m_goCompletedFX;
    private int m_MaxCount;
    private uint m_index;

    public uint MissionIdx => m_index;

    protected override void OnCreate() =>
        m_btnGetReward.Clicked.Add(() =>
            CNetHandler.s_Instance.cs_mission_reward_req(m_index, (int)EMIssionType.MI_TYPE_DICE)
        );

    public void InitRewardData(CGameTable.SDiceMission row)
    {
        m_index = row.EventMissionID;
        m_txtTitle.Text = row.MissionNameKey;
        m_txtDex.Text = row.Description;
        m_rewardSlot.EventMissionReward(row.RewardID, row.RewardType, row.RewardCount);
        // QS_NONE matches no case in the switch, so the row starts with button, marks and effect
        // all hidden.
        ChangeRewardState(QS_NONE);
        m_MaxCount = row.EventMissionCount;
        SetPercent(0, m_MaxCount);
    }

    public void SetData(CNetData.CMissionData mission)
    {
        // Progress goes first because QS_COMPLETE overrides it: a count of 3 out of 5 in that
        // state ends with the bar at 5 of 5.
        SetPercent(mission.m_nCnt, m_MaxCount);
        ChangeRewardState(mission.m_nState);
    }

    public void ChangeRewardState(EQuestState state)
    {
        // Everything is switched off first, so each case turns on only what its state shows and
        // nothing is left from the previous one.
        m_btnGetReward.Interactable = false;
        m_btnGetReward.SetActive(false);
        m_txting.SetActive(false);
        m_goCompleted.SetActive(false);
        m_goCompletedFX.SetActive(false);
        switch (state)
        {
            case QS_ING:
                m_txting.SetActive(true);
                break;
            case QS_COMPLETE:
                SetPercent(m_MaxCount, m_MaxCount);
                m_btnGetReward.SetActive(true);
                m_btnGetReward.Interactable = true;
                break;
            case QS_DONE:
                m_goCompleted.SetActive(true);
                break;
        }
    }

    public void SuccessMission()
    {
        m_goCompleted.SetActive(true);
        m_goCompletedFX.SetActive(true);
        // Restarts the tween so the effect plays from its beginning; a row set to QS_DONE shows
        // the completed mark without it.
        m_goCompletedFX.Get<TweenPlayer>()?.Restart();
        m_btnGetReward.SetActive(false);
    }

    /// <summary>
    /// The bar takes the maximum first, the reverse of this method's own order.
    /// </summary>
    public void SetPercent(int _nCurCount, int _nMaxCount) => m_uiBar.Init(_nMaxCount, _nCurCount);
}
