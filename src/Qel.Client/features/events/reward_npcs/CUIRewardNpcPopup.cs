/*
 * Fills the giving tree window from an info answer. UIInitial sets the fixed texts and the cancel
 * button; SetRewardUI then looks up the NPC's row, its normal reward and its jackpot, and gives OK
 * its action. OK sends the action request only if the manager's current NPC passes its level and
 * money check, and the window closes either way.
 */
namespace Qel;

/// <summary>The giving tree: the buff a gift brings, the jackpot buff with the gold it would pay now, and the price.</summary>
public sealed class CUIRewardNpcPopup : CUIPopup
{
    public Image m_imgTitleIcon;
    public Label m_txtTitle;
    public Label m_txtExplainTop;
    public Label m_txtExplainButtom;
    public Button m_btnBuffBasic;
    public Button m_btnBuffSpecial;
    public UIPropertyView m_trGoldSpecial;
    public UIPropertyView m_propertyview;
    public Button m_btnOk;
    public Button m_btnCancel;

    public override void UIInitial()
    {
        // Without this guard a repeated call would add OnCloseButton to the cancel button once
        // more.
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.RewardNpcPopup;
        m_blUseEscape = true;
        base.UIInitial();
        m_btnCancel.Clicked.Add(OnCloseButton);
        m_imgTitleIcon.Sprite = CUIResources.GetHudSprite("UI_Icon_Popup_Event");
        m_txtTitle.Text = CLocalization.GetValue("Text_Event_RewardNpc_Popup_Title_Tree");
        m_txtExplainTop.Text = CLocalization.GetValue("Text_Event_RewardNpc_Popup_Msg_Tree");
        m_txtExplainButtom.Text = CLocalization.GetValue("Text_Event_RewardNpc_Popup_Msg_Tree2");
    }

    /// <summary>Each answer replaces the buttons' actions, so that each keeps exactly one.</summary>
    public void SetRewardUI(RewardNpcStruct _stData)
    {
        if (_stData is not RewardNpcStruct_DonationPotInfo info)
        {
            Log.Error("reward npc info data is null.");
            return;
        }
        // Returning here leaves the buttons and the price as an earlier fill, if there was one,
        // left them.
        if (CGameTable.NpcReward.GetValue(info.BatchIndex) is not { } row)
            return;

        // The row leads to the normal reward directly but to the jackpot's in two steps:
        // Save_Money_Index finds the saved money row, and that row's Reward_Index finds the
        // reward.
        var saved = CGameTable.NpcRewardSavedMoney.GetValue(row.Save_Money_Index);
        var normal = CGameTable.NpcRewardInfo.GetValue(row.Reward_Index);
        ShowBuff(m_btnBuffBasic, normal?.Reward_Buff ?? 0);

        var jackpot = saved is null ? null : CGameTable.NpcRewardInfo.GetValue(saved.Reward_Index);
        bool hasJackpot = ShowBuff(m_btnBuffSpecial, jackpot?.Reward_Buff ?? 0);
        m_trGoldSpecial.SetActive(hasJackpot);
        if (hasJackpot)
        {
            long gold = RewardNpcHelper.GetJackpotGold(info.TotalActionCount, row.Req_Cost, saved!.Commission_Fee);
            m_trGoldSpecial.SetProperty(EPropertType.GOLD, gold);
        }
        // The table's money type is cast straight to EPropertType, so its numbers must match that
        // enum's.
        m_propertyview.SetProperty((EPropertType)row.Req_Money_Type, row.Req_Cost);

        m_btnOk.Clicked.Clear();
        m_btnOk.Clicked.Add(() =>
        {
            if (RewardNpcManager.s_Instance.CanUseRewardNpcAction())
                CNetHandler.s_Instance.cs_npc_event_action_req(info.BatchIndex, ERewardNpcSubType.RNST_GIVING_TREE);
            OnCloseButton();
        });
    }

    /// <summary>A buff that the buff table lacks hides its button.</summary>
    private static bool ShowBuff(Button button, uint buff)
    {
        if (!CGameTable.BuffData.IsKey(buff))
        {
            button.SetActive(false);
            return false;
        }

        var row = CGameTable.BuffData.GetValue(buff);
        // The search starts from the children, so an image on the button's own node is not taken
        // for the icon. The first one found gets the sprite, even if inactive.
        var icon = button.Node.Children.Select(child => child.FindBelow<Image>(includeInactive: true)).OfType<Image>();
        icon.FirstOrDefault()?.Sprite = CSpriteAtlas.GetBuffSprite(row.Icon);
        button.SetActive(true);
        button.Clicked.Clear();
        button.Clicked.Add(() => CUIManager.s_Instance.BuffToolTip(buff, button.Node.Rect));
        return true;
    }
}
