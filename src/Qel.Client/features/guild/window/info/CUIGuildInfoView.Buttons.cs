/*
 * Connects the information view's buttons to their actions. WireButtons attaches the handlers;
 * each then opens a popup, asks in a message box or sends a request to the server. Rights and
 * waiting times are tested at the moment of the click, since they may have changed after the
 * button was drawn. A player without the right to edit or to open a popup gets no message, while a
 * newcomer is told how long to wait. The promotion methods at the end choose which promotion
 * button is shown and pass the stored state on to its popups.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

// What the information view's buttons do. Each checks the right that its button showed, again.
public sealed partial class CUIGuildInfoView
{
    /// <summary>
    /// The most characters that the input box is told to accept for the notice; the introduction
    /// has its own, much shorter limit.
    /// </summary>
    private const int NoticeLength = 256;
    private const int IntroductionLength = 20;

    /// <summary>
    /// Handlers are only added here, never removed, so this belongs in the view's one-time set-up
    /// and not in each opening.
    /// </summary>
    private void WireButtons()
    {
        m_GuildMarkButton.Clicked.Add(OnMarkButton);
        m_LeaveButton.Clicked.Add(OnLeaveButton);
        m_JoinStandbyButton.Clicked.Add(OnJoinStandbyButton);
        m_btnGuildPromotion.Clicked.Add(OnPromotionButton);
        // Shares its handler with the button above, because the two take turns in the same role,
        // depending on whether the guild is registered.
        m_btnGuildPromotionStandBy.Clicked.Add(OnPromotionButton);
        m_NoticeEditButton.Clicked.Add(OnNoticeEditButton);
        m_PrEditButton.Clicked.Add(OnIntroductionEditButton);
        m_AttendanceButton.Clicked.Add(OnAttendanceButton);
        m_DonationButton.Clicked.Add(OnDonationButton);
        m_QuestButton.Clicked.Add(() => ItemWindows.Manager?.OpenWindow(UI_UID.GuildMission));
        m_btnGuildBenefitPopupView.Clicked.Add(() => OpenPopup(m_UIGuildBenefitPopup));
        m_btnExpense.Clicked.Add(() => OpenPopup(m_UIGuildExpensePopup));
        m_btnGiveUp.Clicked.Add(OnGiveUpButton);
        m_ChangeGuildNameButton.Clicked.Add(() => OpenPopup(m_UIChangeNamePopup));
        foreach (var slot in m_listGuildPreminumBuff)
            slot.m_btnRegisterPremiumBuff.Clicked.Add(OnPremiumBuffButton);
    }

    /// <summary>A popup that another part of the game has not brought yet says so.</summary>
    private static void OpenPopup(CUIWindow? popup)
    {
        if (popup is null)
        {
            CNotice.Log(GetValue("Msg_WindowNotBuilt"));
            return;
        }

        popup.Open();
        // The first Open may return with the popup still hidden; it is then tried once more, and
        // not again after that.
        if (!popup.IsVisible())
            popup.Open();
    }

    private void OnMarkButton()
    {
        if (Data.IsGuildPosition(Settings.Mark_Release))
            OpenPopup(m_UIGuildMarkPopup);
    }

    /// <summary>A master cannot leave from here: he hands the guild over first, or disbands it when alone.</summary>
    private static void OnLeaveButton()
    {
        string title = GetValue("Text_Guild_Leave");
        if (Data.IsGuildMaster())
        {
            // With 3 members the master is told to hand the guild over, with 1 he gets the message
            // for a master alone. Either way only a box appears and no request is sent.
            string key =
                Guild.m_nCurMemberCount > 1 ? "msg_guild_leave_give_master_msg" : "GuildLeavePoepleAloneGuideMsg";
            CMessageBox.Show(GetValue(key), title);
            return;
        }

        CMessageBox.Show(GetValue("msg_guild_leave"), title, CMessageBox.EButtonType.YesNo, answer =>
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                Net.cs_guild_leave_req();
        });
    }

    private void OnJoinStandbyButton()
    {
        if (Data.IsGuildPosition(Settings.User_Join))
            OpenPopup(m_UIGuildRequestPopup);
    }

    private static void OnPromotionButton()
    {
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_GUILD_RECOMMEND_REGIST))
            Net.cs_guild_recommend_reserve_cnt_req();
        else
            CMessageBox.Show(GetValue("Msg_ComingSoon_Common"));
    }

    private static void OnNoticeEditButton()
    {
        if (!Data.IsGuildPosition(Settings.Notice_Release))
            return;

        // The request goes out from the callback, so nothing is sent when the box is cancelled.
        AskText("Text_Guild_Notice", "msg_guild_notice_input_msg", NoticeLength, "msg_guild_notice_input_box", text =>
            Net.cs_guild_notice_update_req(text)
        );
    }

    private static void OnIntroductionEditButton()
    {
        if (!Data.IsGuildPosition(Settings.Message_Release))
            return;

        AskText(
            "Text_Guild_GuildGreeting",
            "msg_guild_pr_input_msg",
            IntroductionLength,
            "msg_guild_pr_input_box",
            text => Net.cs_guild_intro_update_req(text)
        );
    }

    /// <summary>
    /// Takes text keys for the title, message and placeholder and looks them up itself. The box
    /// starts empty instead of showing the current text, and send runs only after Ok.
    /// </summary>
    private static void AskText(string title, string message, int length, string placeholder, Action<string> send) =>
        CSearchMessageBox.Show(
            GetValue(title),
            GetValue(message),
            length,
            GetValue(placeholder),
            "",
            LineMode.EnterSubmits,
            (result, text) =>
            {
                if (result == CSearchMessageBox.EButtonResult.Ok)
                    send(text);
            },
            CSearchMessageBox.EUseType.e_GuildGreetingNotice
        );

    private void OnAttendanceButton()
    {
        if (IsWaitingNewcomer("msg_Guild_Attendance_delay", "Text_Guild_Attendance"))
            return;

        // Attendance is requested by the press itself, before the popup opens; a newcomer is
        // turned away above and sends nothing.
        Net.cs_guild_group_attend_req();
        OpenPopup(m_UIGuildAttendancePopup);
    }

    private void OnDonationButton()
    {
        if (!IsWaitingNewcomer("msg_Guild_Donation_delay", "Text_Guild_Donation"))
            OpenPopup(m_UIGuildDonatePopup);
    }

    private void OnPremiumBuffButton()
    {
        // Upkeep is tested first, so a newcomer in a guild that has not paid sees the tax notice
        // and not the waiting time.
        if (!Guild.m_bIsPaidUpkeepGold)
            CNotice.Show(GetValue("Guild_Tax_UnPaid_Alarm"));
        else if (!IsWaitingNewcomer("msg_Guild_PremiumBuff_delay", "Text_GuildPreminumBuff"))
            OpenPopup(m_UIGuildPreminumBuffPopup);
    }

    /// <summary>During a newcomer's first day the guild's shared rewards stay shut; the box says for how long.</summary>
    private static bool IsWaitingNewcomer(string messageKey, string titleKey)
    {
        // Seconds until a full day has passed since joining. A member who joined 10 hours ago has
        // 86,400 - 36,000 = 50,400 seconds left, which is 14 hours; at exactly one day the result
        // is 0 and he may go on.
        long left = Guild.m_tMyJoinTime + DaySeconds - GameTimer.GetServerTime();
        if (left <= 0)
            return false;

        string time = StringHelper.TimeFormatString(left, false, false);
        CMessageBox.Show($"{GetValue(messageKey)}\n\n{GetValue("Text_RemainTime")} : {time}", GetValue(titleKey));
        return true;
    }

    private static void OnGiveUpButton()
    {
        // Without a castle name there is nothing to give up, so no question is asked.
        if (CastleName is not { } castle)
            return;

        CMessageBox.ShowTwoButton(
            Format("Text_Seige_Castle_Giveup_Popup", castle),
            GetValue("OkButton"),
            GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_siegewarfare_my_castle_give_up_ownership_req();
            }
        );
    }

    public void UpdateGuildPromotionInfoUI()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_GUILD_RECOMMEND_REGIST))
        {
            // With registration switched off, the method ends here and leaves m_isRecommend and
            // the application popup untouched.
            CGameUtility.SetButtonActive(m_btnGuildPromotion, false, true);
            return;
        }

        // Both buttons are hidden first, so that just one of them is visible once the state below
        // is known.
        m_btnGuildPromotion.SetActive(false);
        m_btnGuildPromotionStandBy.SetActive(false);
        // Ordinary members may not apply, nor may a guild with join type 0, a full one or one with
        // unpaid upkeep. With a limit of 30, 29 members pass and 30 do not. A missing level row
        // counts as a limit of 0, which refuses the guild.
        bool mayApply =
            Guild.m_byGuildUserPosition != (byte)GameDefine.EGuildUserPosition.GUP_MEMBER
            && Guild.m_byJoinType != 0
            && Guild.m_nCurMemberCount < (LevelRow?.Max_User_Count ?? 0)
            && Guild.m_bIsPaidUpkeepGold;
        CGameUtility.SetButtonActive(m_btnGuildPromotion, mayApply, true);
        // Kept in a field because OpenGuildPromotionApplicationPopup hands it on later.
        m_isRecommend = Guild.m_bGuildRecommendRegist;
        (m_isRecommend ? m_btnGuildPromotionStandBy : m_btnGuildPromotion).SetActive(true);
        m_UIGuildPromotionApplicationPopup.UpdateGuildPromotionApplicationUI();
    }

    public void OpenGuildPromotionAlertPopup(string key) => m_UICUIGuildPromotionAlertPopup.UIInitial(key);

    public void OpenGuildPromotionCompletionPopup(int count) => m_UICUIGuildPromotionCompletionPopup.UIInitial(count);

    /// <summary>
    /// Uses the registration state from the last UpdateGuildPromotionInfoUI, so that must have run
    /// after a change for the popup to get the current one.
    /// </summary>
    public void OpenGuildPromotionApplicationPopup(int waiting) =>
        m_UIGuildPromotionApplicationPopup.UIInitial(waiting, m_isRecommend);
}
