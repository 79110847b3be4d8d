/*
 * Draws one reward cell for the table row it was last given. SetSeasonPassData moves the cell's
 * subscription to the new Achieve_id, then draws the item and the claim state. After that,
 * RefreshStateUI runs again when SeasonPassHelper reports a change of this achievement or new
 * server data, the latter while the cell is enabled. The claim state itself stays in the helper;
 * the cell holds just the row.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>One track's reward of a season pass step: its icon, a glow while it can be claimed, the claim button and the claimed mark.</summary>
public sealed class CUIEventSeasonPassScrollViewSlot_RewardUI : Component
{
    public CUIEventSeasonPassRewardItemSlot m_RewardSlot_Normal;
    public CUIEventSeasonPassRewardItemSlot m_RewardSlot_Special;
    public SceneObject m_RewardEffect;
    public SceneObject m_ClaimButton;
    public SceneObject m_Rewarded;
    private CGameTable.SSeasonpassAchieve m_SeasonPassData;

    private static SeasonPassHelper Pass => SeasonPassHelper.s_Instance;

    public void SetSeasonPassData(CGameTable.SSeasonpassAchieve row)
    {
        // The old id is still in m_SeasonPassData here. Once the row is overwritten, the old
        // subscription could not be found again, and the cell would go on answering to its former
        // achievement.
        Pass.RemoveAchieveStateChangeDelegate(m_SeasonPassData.Achieve_id, RefreshStateUI);
        m_SeasonPassData = row;
        Pass.AddAchieveStateChangeDelegate(row.Achieve_id, RefreshStateUI);
        RefreshUI();
        RefreshStateUI();
    }

    public void RefreshUI()
    {
        if (m_SeasonPassData.Achieve_id == 0)
            return;

        bool special = m_SeasonPassData.Special_Flag;
        var shown = special ? m_RewardSlot_Special : m_RewardSlot_Normal;
        m_RewardSlot_Special.SetActive(special);
        m_RewardSlot_Normal.SetActive(!special);
        shown.SetItemData(m_SeasonPassData);
    }

    public void RefreshStateUI()
    {
        var reward = m_SeasonPassData.RewardItem;
        // No reward type, or an item reward with index 0, means this track gives nothing at the
        // step, so all three marks go off whatever the state.
        if (reward.RewardType == 0 || (reward.RewardType == EPropertType.ITEM && reward.ItemIndex == 0))
        {
            Show(effect: false, button: false, claimed: false);
            return;
        }

        var state = Pass.GetAchieveState(m_SeasonPassData.Achieve_id);
        Log.Info($"Step : {m_SeasonPassData.Achieve_Step} / RefreshStateUI : {state}");
        switch (state)
        {
            case QS_COMPLETE:
                // The button shows on any claimable step, but the glow just on the one that is its
                // track's current step.
                Show(effect: IsItsTracksCurrentStep(), button: true, claimed: false);
                break;
            case QS_DONE:
                Show(effect: false, button: false, claimed: true);
                break;
            default:
                Show(effect: false, button: false, claimed: false);
                break;
        }
    }

    protected override void OnEnable()
    {
        // Removing first keeps a single subscription if the handler is already attached.
        Pass.m_OnSeasonPassServerDataUpdate -= RefreshStateUI;
        Pass.m_OnSeasonPassServerDataUpdate += RefreshStateUI;
    }

    protected override void OnDisable()
    {
        if (!SeasonPassHelper.HasInstance)
            return;

        Pass.m_OnSeasonPassServerDataUpdate -= RefreshStateUI;
        Pass.RemoveAchieveStateChangeDelegate(m_SeasonPassData.Achieve_id, RefreshStateUI);
    }

    private bool IsItsTracksCurrentStep() =>
        m_SeasonPassData.Achieve_id
        == (
            m_SeasonPassData.IsPremium
                ? Pass.GetCurrentAchieveIndex_Premium_Client()
                : Pass.GetCurrentAchieveIndex_Normal()
        );

    private void Show(bool effect, bool button, bool claimed)
    {
        m_RewardEffect.SetActive(effect);
        m_ClaimButton.SetActive(button);
        m_Rewarded.SetActive(claimed);
    }
}
