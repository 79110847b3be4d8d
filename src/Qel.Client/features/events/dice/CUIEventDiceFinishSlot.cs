/*
 * Shows one finish reward and sends the claim for it. SetReward ties the slot to a table row and
 * may run again on the same slot, while SetButtonText alone decides label and button from the
 * state. A click only sends the index; the button changes once the view passes on a new state.
 */
using static Qel.GameDefine.EDiceRollFinishRewardState;

namespace Qel;

/// <summary>One finish reward of the dice board: the rounds it needs, its reward and its claim button.</summary>
public sealed class CUIEventDiceFinishSlot : Component
{
    private const string ItemSlotPath = "UI/ItemSlot";

    public Transform m_itemSlot;
    public Label m_txtTitle;
    public Button m_btnGetReward;
    public Label m_txtRewardBtn;
    public CUIItemSlot? m_uiSlot;
    /// <summary>
    /// Key of the row in the finish reward table. It goes out with the claim, and the view matches
    /// it when the answer comes.
    /// </summary>
    private int m_index;

    public int Index => m_index;

    public void SetReward(int _index, CGameTable.SDiceFinishReward _data, EDiceRollFinishRewardState _rewardState)
    {
        m_index = _index;
        m_txtTitle.Text = CLocalization.Format("DiceGameUI_Text_FinishCount", _data.FinishCount);
        // Cleared first because a slot can be filled again; otherwise a second SetReward would
        // make one click send two requests.
        m_btnGetReward.Clicked.Clear();
        m_btnGetReward.Clicked.Add(RewardBtnClick);
        SetButtonText(_rewardState);

        // Created once and reused. If that fails, title and button are already set, and the next
        // SetReward tries again.
        m_uiSlot ??= CUIUtile.AddChild(m_itemSlot, ItemSlotPath)?.Get<CUIItemSlot>();
        if (m_uiSlot is null)
            return;

        m_uiSlot.SetIcon(_data.RewardIndex, nCount: _data.RewardValue);
        m_uiSlot.SetProgressbar(true);
        m_uiSlot.SetSlotEvent(null, CUISlotBase.EventType.Evt_Dice_Item);
    }

    public void SetButtonText(EDiceRollFinishRewardState _state)
    {
        switch (_state)
        {
            case EDFT_COMPLETE:
                m_txtRewardBtn.Text = CLocalization.GetValue("DiceGameUI_Btn_FinishReward_002");
                m_btnGetReward.Interactable = false;
                break;
            case EDFT_POSSIBLE:
                m_txtRewardBtn.Text = CLocalization.GetValue("DiceGameUI_Btn_FinishReward_001");
                m_btnGetReward.Interactable = true;
                break;
            // Has the same label as a claimable reward; only the disabled button tells them apart.
            case EDFT_NONE:
                m_txtRewardBtn.Text = CLocalization.GetValue("DiceGameUI_Btn_FinishReward_001");
                m_btnGetReward.Interactable = false;
                break;
        }
    }

    public void ChangeRewardState(EDiceRollFinishRewardState _state) => SetButtonText(_state);

    public void RewardBtnClick() => CNetHandler.s_Instance.cs_dice_event_finish_reward_req(m_index);
}
