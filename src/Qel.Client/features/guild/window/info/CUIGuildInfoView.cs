/*
 * Shows the player's own guild from the shared record in Data and lets later server answers redraw
 * parts of it. UIInitial sets the view up once and keeps the hide groups transparent; Open blanks
 * the labels and sends the detail and attendance requests. UpdateMyGuildData then draws the whole
 * view from the record and makes the groups visible. The public Update methods redraw one part
 * apiece, so a change to the mark, notice, introduction, standby count or upkeep needs no full
 * redraw. The popups are closed from Escape, one per press.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 4 of the guild window, where a member lands: the guild's name, mark, level, master, ranking, castle, members,
/// hall time, gold, notice and introduction, and the upkeep; its buttons lead to the guild's popups.
/// </summary>
public sealed partial class CUIGuildInfoView : CUIGroupView
{
    private const int DaySeconds = 86_400;
    private const int HourSeconds = 3_600;
    private const int MinuteSeconds = 60;

    public Label m_GuildNameText;
    public Image m_GuildMark;
    public UIButton m_GuildMarkButton;
    public UIBarLong m_GuildEXPBar;
    public Label m_GuildLevelText;
    public Label m_GuildMasterText;
    public Label m_GuildRankingText;
    public Label m_GuildCastle;
    public Label m_GuildMemberCountText;
    public Label m_GuildBenefitDataText;
    public Label m_GuildAgitRemainTimeText;
    public Label m_GuildPointText;

    public UIButton m_btnGuildBenefitPopupView;
    public UIButton m_LeaveButton;
    public UIButton m_JoinStandbyButton;
    public UIButton m_btnGuildPromotion;
    public UIButton m_btnGuildPromotionStandBy;
    public UIButton m_NoticeEditButton;

    public SceneObject m_NoticeListView;
    public Label m_NoticeText;
    public Label m_BaseNoticeText;
    public UIButton m_PrEditButton;
    public Label m_PrText;
    public Label m_PrNoneText;

    public UIButton m_AttendanceButton;
    public UIButton m_DonationButton;
    public UIButton m_QuestButton;

    public CUIGuildRequestPopup m_UIGuildRequestPopup;
    public CUIGuildMarkPopup m_UIGuildMarkPopup;
    public CUIGuildAttendancePopup m_UIGuildAttendancePopup;
    public CUIGuildDonatePopup? m_UIGuildDonatePopup;
    public CUIGuildPremiumBuffPopup? m_UIGuildPreminumBuffPopup;
    public CUIGuildBenefitPopup m_UIGuildBenefitPopup;
    public CUIGuildPromotionApplicationPopup m_UIGuildPromotionApplicationPopup;
    public CUIGuildPromotionCompletionPopup m_UICUIGuildPromotionCompletionPopup;
    public CUIGuildPromotionAlertPopup m_UICUIGuildPromotionAlertPopup;

    public Color m_crDefualtTextColor = new(0.39215687f, 0.39215687f, 0.39215687f, 1);
    /// <summary>
    /// Matched by position with the values of Guild.m_PremiumBuff, so the order of the slots
    /// decides which buff a slot shows.
    /// </summary>
    public List<SGuildPreminumBuffInfo> m_listGuildPreminumBuff = [];

    public UIButton m_ChangeGuildNameButton;
    public CUIGuildNameChangePopup m_UIChangeNamePopup;

    public UIButton m_btnExpense;
    public CUIGuildExpensePopup? m_UIGuildExpensePopup;
    public Label m_txtGuildExpense;
    public SceneObject m_goExpenseSaleIcon;
    public SceneObject m_goExpenseUnpaid;

    /// <summary>
    /// Held at alpha 0 from UIInitial until the first UpdateMyGuildData, so that the player does
    /// not see an empty layout.
    /// </summary>
    public UiGroup[] m_listHideGroup = [];
    public Color m_BaseTextColor = new(240 / 255f, 240 / 255f, 240 / 255f, 1);
    public UIButton m_btnGiveUp;
    public bool m_isRecommend;
    public bool m_blCompleteUpdateGuildInfo;

    /// <summary>One premium buff slot: its button, its icon, the sign that it is not running, and the upkeep lock.</summary>
    public sealed class SGuildPreminumBuffInfo : Component
    {
        public UIButton m_btnRegisterPremiumBuff;
        public Image m_imgBuffIcon;
        public SceneObject m_imgRegister;
        public SceneObject m_goLock;
    }

    /// <summary>
    /// Read anew at every use, so a record replaced in Data is picked up without telling this view.
    /// </summary>
    private static CNetData.CGuildMyData Guild => Data.GuildMyData;
    private static CGameTable.CGuildData Settings => CGameTable.GuildData;

    public override void UIInitial()
    {
        // A repeated call has to stop here, or WireButtons would run again and the groups would
        // turn transparent after they were filled.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        ClearTexts();
        m_BaseNoticeText.Color = m_crDefualtTextColor;
        m_PrNoneText.Color = m_crDefualtTextColor;
        SetUID(GuildWindows.InfoViewID);
        WireButtons();
        foreach (var group in m_listHideGroup)
            group.Alpha = 0;
        m_GuildMark.SetActive(false);
        m_GuildNameText.Text = "";
    }

    public override void Open()
    {
        base.Open();
        // The labels may still hold the figures of an earlier opening; they stay blank until
        // UpdateMyGuildData runs.
        ClearTexts();
        Net.cs_guild_detail_info_req();
        Net.cs_guild_today_attend_req();
        // Opening the tab counts as having seen this signal for a member who joined less than a
        // day ago; for older members it stays set.
        if (UISignal.IsSignal(UISignal.ESignalType.Tap_GuildCOMission) && IsNewcomer())
            UISignal.SetSignal(UISignal.ESignalType.Tap_GuildCOMission, false);

        // The signal is read but not cleared here, so the message and the rename button come back
        // at every opening while it is set.
        bool mustRename = UISignal.IsSignal(UISignal.ESignalType.Sub_GuildNameChange);
        if (mustRename)
            CMessageBox.Show(Format("msg_need_guild_name_change", Guild.m_GuildName));
        m_ChangeGuildNameButton.SetActive(mustRename);

        // Judged by the record already held, as the request above has only just been sent. A guild
        // at the free level itself gets no notice: with a free level of 3, level 3 is silent and
        // level 4 is warned.
        if (Guild.m_nGuildLevel > Settings.Guild_Tax_FreeLv && !Guild.m_bIsPaidUpkeepGold)
            CNotice.Show(GetValue("ERR_GUILD_UNPAID_UPKEEPGOLD"));
    }

    public override void Close()
    {
        if (m_UIGuildRequestPopup.IsVisible())
            m_UIGuildRequestPopup.Close();
        if (m_UIGuildMarkPopup.IsVisible())
            m_UIGuildMarkPopup.Close();
        base.Close();
    }

    /// <summary>The back key closes the first popup that is open, before the view itself.</summary>
    public override bool Escape()
    {
        // The order is the order of closing when several are open. The premium buff and donation
        // popups may be null.
        CUIWindow?[] popups =
        [
            m_UIGuildRequestPopup,
            m_UIGuildMarkPopup,
            m_UIGuildAttendancePopup,
            m_UIGuildBenefitPopup,
            m_UIGuildPreminumBuffPopup,
            m_UIGuildDonatePopup,
            m_UIGuildPromotionApplicationPopup,
        ];
        // A null popup compares as not visible. Returning true after closing one popup leaves the
        // others, and the view, for the next press.
        if (Array.Find(popups, popup => popup?.IsVisible() == true) is { } open)
        {
            open.Close();
            return true;
        }
        return base.Escape();
    }

    /// <summary>
    /// Blanks the text alone: colours, the mark and the experience bar keep their last state until
    /// UpdateMyGuildData sets them.
    /// </summary>
    private void ClearTexts()
    {
        Label[] texts =
        [
            m_GuildNameText,
            m_GuildLevelText,
            m_GuildMasterText,
            m_GuildRankingText,
            m_GuildCastle,
            m_GuildMemberCountText,
            m_GuildBenefitDataText,
            m_GuildAgitRemainTimeText,
            m_GuildPointText,
            m_NoticeText,
            m_BaseNoticeText,
            m_PrText,
            m_PrNoneText,
            m_txtGuildExpense,
        ];
        foreach (var text in texts)
            text.Text = "";
    }

    /// <summary>Redraws everything from the guild's details.</summary>
    public void UpdateMyGuildData()
    {
        CUITextHelper.SetGuildLevel(m_GuildLevelText, Guild.m_nGuildLevel);
        CUITextHelper.SetGuildLevel(m_GuildBenefitDataText, Guild.m_nGuildLevel);
        m_GuildNameText.Text = Guild.m_GuildName;
        UpdateGuildMark(Guild.m_nGuildMark);

        // Null when the level table has no row for the guild's level; the bar's maximum and the
        // member limit then fall back to 0.
        var level = LevelRow;
        m_GuildEXPBar.Max = level?.Lv_Up_Need_Exp ?? 0;
        // The guild's experience is a running total, so the row's starting value is taken off to
        // get the progress within the level. A total of 1,500 with a row Exp of 1,200 and a need
        // of 1,000 fills 300 of 1,000.
        m_GuildEXPBar.Cur = Guild.m_lGuildExp - (level?.Exp ?? 0);
        m_GuildMasterText.Text = Guild.m_GuildMasterName;
        m_GuildMemberCountText.Text = $"{Guild.m_nCurMemberCount} / {level?.Max_User_Count ?? 0}";
        ShowCastle();
        // A ranking of 0 means that the guild has no rank yet.
        m_GuildRankingText.Text = Guild.m_nGuildRanking == 0 ? "-" : Guild.m_nGuildRanking.ToString(Invariant);

        ShowRights();
        ShowHallTimeAndGold();
        UpdateJoinStandby(m_UIGuildRequestPopup.Count);
        UpdateNotice(Guild.m_GuildNotice);
        UpdatePR(Guild.m_GuildGreeting);
        UpdateGuildPromotionInfoUI();

        SubText(m_AttendanceButton).Text = $"({Guild.m_nYesterdayAttendCnt}/{Guild.m_nCurMemberCount})";
        // The stored count belongs to the day of the last donation. If that day is 14 and today is
        // 15, a count of 3 is out of date and 0 is shown.
        int donations = Guild.m_nToday == Guild.m_nDonationLastDay ? Guild.m_nDonationCnt : 0;
        SubText(m_DonationButton).Text = $"({donations}/{Settings.Max_Donate_Count})";
        SubText(m_QuestButton).Text = "";
        foreach (var (slot, buff) in PremiumBuffSlots())
            slot.m_imgRegister.SetActive(GameTimer.GetServerRemainTime(buff.m_tPremiumBuffEndTime) <= 0);

        UpdateExpenseState();
        // Set after every label is filled, just before the groups become visible.
        m_blCompleteUpdateGuildInfo = true;
        foreach (var group in m_listHideGroup)
            group.Alpha = 1;
    }

    private static System.Globalization.CultureInfo Invariant => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// The key is tested before the row is fetched, and callers must be ready for null.
    /// </summary>
    private static CGameTable.SGuildLevel? LevelRow =>
        CGameTable.GuildLevel.IsKey(Guild.m_nGuildLevel) ? CGameTable.GuildLevel.GetValue(Guild.m_nGuildLevel) : null;

    /// <summary>
    /// Relies on a node named Text_Data below the button, with a Label on it; the attendance,
    /// donation and quest buttons all need one.
    /// </summary>
    private static Label SubText(UIButton button) => button.Node.Descendant("Text_Data")!.Require<Label>();

    private static Label Caption(UIButton button) => button.Node.FindBelow<Label>()!;

    private void ShowCastle()
    {
        // Hidden first, so that it comes back just for a master whose castle is found. With castle
        // id 0 the "none" text shows; with an id that the map table lacks, the label keeps the
        // text it had.
        m_btnGiveUp.SetActive(false);
        if (Guild.m_nHaveCastleId == 0)
            m_GuildCastle.Text = GetValue("Text_GuildCastleNone");
        else if (CastleName is { } name)
        {
            m_GuildCastle.Text = name;
            m_btnGiveUp.SetActive(Guild.m_byGuildUserPosition == (byte)GameDefine.EGuildUserPosition.GUP_MASTER);
        }
    }

    /// <summary>
    /// Castles are looked up in the map table, whose keys are unsigned, hence the cast.
    /// </summary>
    private static string? CastleName =>
        CGameTable.MapData.IsKey((uint)Guild.m_nHaveCastleId)
            ? CGameTable.MapData.GetValue((uint)Guild.m_nHaveCastleId).Name
            : null;

    private void ShowRights()
    {
        CGameUtility.SetButtonActive(m_GuildMarkButton, Data.IsGuildPosition(Settings.Mark_Release), true);
        bool mayTakeMembers = Data.IsGuildPosition(Settings.User_Join);
        CGameUtility.SetButtonActive(m_JoinStandbyButton, mayTakeMembers, true);
        // Someone who may not accept members gets the caption without a count, and the join signal
        // is put out, since they could not act on it.
        if (!mayTakeMembers)
        {
            UpdateJoinStandby(0);
            UISignal.SetSignal(UISignal.ESignalType.Tap_GuildJoin, false);
        }
        m_NoticeEditButton.SetActive(Data.IsGuildPosition(Settings.Notice_Release));
        m_PrEditButton.SetActive(Data.IsGuildPosition(Settings.Message_Release));
    }

    private void ShowHallTimeAndGold()
    {
        m_GuildAgitRemainTimeText.Text = HallTimeText(GameTimer.GetServerRemainTime(Guild.m_tAgitEndTime));
        // Positions are compared as numbers, and the lower ones have the right: with ViewGold at
        // 2, position 2 sees the gold and position 3 sees a question mark.
        bool maySeeGold = Guild.m_byGuildUserPosition <= Settings.ViewGold;
        m_GuildPointText.Text = maySeeGold ? StringHelper.GroupSeparator(Guild.m_GuildGold) : "?";
    }

    /// <summary>Days above a day, hours and minutes above an hour, else minutes.</summary>
    public static string HallTimeText(long remaining)
    {
        // Zero and negative values both mean that the hall time has run out.
        if (remaining < 1)
            return GetValue("Text_GuildAgitNone");
        // The comparison is strict, so exactly 86,400 seconds reads as 24 hours 0 minutes. Whole
        // days drop the rest: 90,000 seconds is 1 day.
        if (remaining > DaySeconds)
            return $"{remaining / DaySeconds}{GetValue("sys_day")}";
        if (remaining > HourSeconds)
        {
            // The rest after whole hours, in minutes: 7,500 seconds leaves 300 after 2 hours,
            // which gives 5 minutes.
            long minutes = remaining % HourSeconds / MinuteSeconds;
            return $"{remaining / HourSeconds}{GetValue("sys_hour")}{minutes}{GetValue("sys_minute")}";
        }
        // Exactly one hour lands here as 60 minutes, and anything under a minute rounds down to 0.
        return $"{remaining / MinuteSeconds}{GetValue("sys_minute")}";
    }

    /// <summary>The premium buff slots that the guild has a buff record for.</summary>
    private IEnumerable<(SGuildPreminumBuffInfo Slot, CNetData.CPremiumBuffData Buff)> PremiumBuffSlots() =>
        m_listGuildPreminumBuff.Zip(Guild.m_PremiumBuff.Values);

    /// <summary>
    /// Part of the full redraw, but complete in itself, so it can also be called alone when the
    /// upkeep state changes.
    /// </summary>
    public void UpdateExpenseState()
    {
        bool isPaid = Guild.m_bIsPaidUpkeepGold;
        // The pairing stops at the shorter of the two lists, so a slot without a buff record keeps
        // its lock as it was.
        foreach (var (slot, _) in PremiumBuffSlots())
            slot.m_goLock.SetActive(!isPaid);
        m_txtGuildExpense.Text = StringHelper.GroupSeparator(Guild.m_lUpkeepGold);
        var colour = isPaid ? m_BaseTextColor : Palette.PureRed;
        m_GuildBenefitDataText.Color = colour;
        m_txtGuildExpense.Color = colour;
        m_goExpenseUnpaid.SetActive(!isPaid);
        // The window keeps its own sign of the upkeep state; without a window this is skipped.
        GuildWindows.Window?.SetExpenseState(isPaid);

        // The setting is a number used as a switch, and 1 turns the discount on. The percentage is
        // written if the icon has a label below it.
        bool isDiscounted = Settings.Guild_Tax_Discount == 1;
        m_goExpenseSaleIcon.SetActive(isDiscounted);
        if (isDiscounted && m_goExpenseSaleIcon.FindBelow<Label>() is { } percent)
            percent.Text = Format("Text_Percent", Settings.Guild_Tax_Discount_Rate);
    }

    public void UpdateGuildMark(short _mark)
    {
        // No sprite for the mark gives null, and the image is then hidden instead of drawn empty.
        var sprite = CSpriteAtlas.GetGuildMarkSprite(_mark);
        m_GuildMark.Sprite = sprite;
        m_GuildMark.SetActive(sprite is not null);
    }

    public void UpdateJoinStandby(int count)
    {
        string text = GetValue("Text_Guild_JoinStandby");
        // With 3 requests and a limit of 20 the caption ends in (3/20); with none it is the plain
        // text.
        Caption(m_JoinStandbyButton).Text = count == 0 ? text : $"{text} ({count}/{Settings.Max_JoinStandby})";
    }

    public void UpdateNotice(string _strNotice)
    {
        // Null and empty count alike. The list and the "no notice" label are shown in turn, and
        // the text of the hidden one is blanked.
        bool isEmpty = string.IsNullOrEmpty(_strNotice);
        m_NoticeListView.SetActive(!isEmpty);
        m_BaseNoticeText.SetActive(isEmpty);
        m_BaseNoticeText.Text = isEmpty ? GetValue("Text_Guild_NoNotice") : "";
        m_NoticeText.Text = isEmpty ? "" : _strNotice.TrimEnd();
        m_NoticeText.Color = Color.White;
    }

    public void UpdatePR(string _strPr)
    {
        bool isEmpty = string.IsNullOrEmpty(_strPr);
        m_PrText.SetActive(!isEmpty);
        m_PrNoneText.SetActive(isEmpty);
        m_PrNoneText.Text = isEmpty ? GetValue("Text_Guild_NoIntroduction") : "";
        m_PrText.Text = isEmpty ? "" : _strPr;
        m_PrText.Color = Color.White;
    }

    /// <summary>
    /// True up to 86,399 seconds after joining, and false from 86,400 on.
    /// </summary>
    private static bool IsNewcomer() => GameTimer.GetServerTime() - Guild.m_tMyJoinTime <= DaySeconds - 1;
}
