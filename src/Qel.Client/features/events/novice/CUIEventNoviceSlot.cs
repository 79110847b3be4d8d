/*
 * Shows one novice mission and sends its claim, as either a base slot or the final one. SetReward
 * stores the mission's index and counts, then ChangeRewardState sets the button, the claimed mark
 * and the progress from the state. Later state changes reuse the stored counts, so SetReward has
 * to come before them.
 */
using System.Globalization;
using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>One novice mission: its name, reward, progress and claim button. A final slot shows no progress.</summary>
public sealed class CUIEventNoviceSlot : Component
{
    public enum NoviceSlotType
    {
        Base = 0,
        Final = 1,
    }

    public CUIRewardSlot m_rewardSlot;
    public Label m_txtTitle;
    public Label? m_txtPercent;
    public UIBarLong? m_uiBar;
    public Button m_btnGetReward;
    public SceneObject? m_goCompleted;
    public NoviceSlotType m_eSlotType;
    private uint m_nMissionIdx;
    private int m_nMaxCount;
    private int m_nCurCount;

    public uint MissionIdx => m_nMissionIdx;

    protected override void OnCreate()
    {
        // The lambda reads m_nMissionIdx when clicked, so a slot given another mission claims the
        // new one.
        m_btnGetReward.Clicked.Add(() =>
            CNetHandler.s_Instance.cs_mission_reward_req(m_nMissionIdx, (int)MI_TYPE_NOVICE)
        );
        ClearTextInfo();
    }

    protected override void OnDestroy() => ClearTextInfo();

    public void ClearTextInfo() => m_txtTitle.Text = "";

    public void SetReward(CNetData.CMissionData mission, CGameTable.SEventNovice row)
    {
        m_nMissionIdx = mission.m_nIdx;
        // Both counts are stored before ChangeRewardState below, which draws the progress from
        // them.
        m_nMaxCount = row.MissionCount;
        m_nCurCount = mission.m_nCnt;
        m_txtTitle.Text = CGameTable.s_LocalName.GetValue(row.MissionNameKey);
        m_rewardSlot.EventMissionReward(row.RewardID, row.RewardType, row.RewardCount);
        ChangeRewardState(mission.m_nState);
    }

    public void ChangeRewardState(EQuestState state)
    {
        // Starts from a visible but disabled button without the claimed mark; QS_COMPLETE alone
        // enables it.
        m_goCompleted?.SetActive(false);
        m_btnGetReward.SetActive(true);
        m_btnGetReward.Interactable = false;
        switch (state)
        {
            case QS_DONE:
                // A final slot keeps its disabled button on show after the claim, as only a base
                // slot swaps it for the mark.
                if (m_eSlotType == NoviceSlotType.Base)
                    ShowClaimed();
                SetPercent(m_nMaxCount, m_nMaxCount);
                break;
            case QS_COMPLETE:
                if (m_eSlotType == NoviceSlotType.Base)
                    m_uiBar?.Init(m_nMaxCount, m_nMaxCount);
                m_btnGetReward.Interactable = true;
                SetPercent(m_nMaxCount, m_nMaxCount);
                break;
            default:
                // Unfinished missions show the count from the last SetReward, such as "3 / 10".
                SetPercent(m_nCurCount, m_nMaxCount);
                break;
        }
    }

    /// <summary>The claimed mark takes the place of the spent button, so that the row does not show both.</summary>
    private void ShowClaimed()
    {
        m_goCompleted?.SetActive(true);
        // Without a mark object the disabled button stays, so the slot does not lose both.
        m_btnGetReward.SetActive(m_goCompleted is null);
    }

    public void SetPercent(int _nCurCount, int _nMaxCount)
    {
        if (m_eSlotType == NoviceSlotType.Final)
            return;

        m_uiBar?.Init(_nMaxCount, _nCurCount);
        m_txtPercent?.Text = string.Create(CultureInfo.InvariantCulture, $"{_nCurCount} / {_nMaxCount}");
    }
}
