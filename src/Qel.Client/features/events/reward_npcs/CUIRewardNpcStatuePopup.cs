/*
 * Fills the statue's offering window from an info answer. UIInitial wires the cancel button, and
 * SetRewardUI then looks up the NPC's row for the price and gives OK its action: a level and money
 * check through RewardNpcManager, then the action request. The window closes whether or not the
 * request goes out.
 */
namespace Qel;

/// <summary>The anniversary statue: what an offering is for, and its price.</summary>
public sealed class CUIRewardNpcStatuePopup : CUIPopup
{
    public Label m_TitleText;
    public Label m_DestText;
    public UIPropertyView m_uiPropertyView;
    public Button m_OKButton;
    public Button m_CancelButton;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.RewardNpcStatuePopup;
        m_blUseEscape = true;
        base.UIInitial();
        m_CancelButton.Clicked.Add(OnCloseButton);
    }

    public void SetRewardUI(RewardNpcStruct _stData)
    {
        if (_stData is not RewardNpcStruct_DonationPotInfo info)
        {
            Log.Error("reward npcStatue info data is null.");
            return;
        }
        if (CGameTable.NpcReward.GetValue(info.BatchIndex) is not { } row)
            return;

        m_TitleText.Text = CLocalization.Format("NPC_Reward_Subtype3_NPCName");
        m_DestText.Text = CLocalization.Format("NPC_Reward_Subtype3_Detail");
        m_uiPropertyView.SetProperty((EPropertType)row.Req_Money_Type, row.Req_Cost);
        // Without this, filling the window again would keep the earlier action too, and one click
        // could send two requests.
        m_OKButton.Clicked.Clear();
        m_OKButton.Clicked.Add(() =>
        {
            if (RewardNpcManager.s_Instance.CanUseRewardNpcAction())
                CNetHandler.s_Instance.cs_npc_event_action_req(
                    info.BatchIndex,
                    ERewardNpcSubType.RNST_LV100_ANNIVERSARY_STATUE
                );
            OnCloseButton();
        });
    }
}
