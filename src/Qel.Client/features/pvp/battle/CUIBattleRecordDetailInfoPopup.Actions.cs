/*
 * Handles the clicks on the fight popup. WireButtons binds the handlers once, and those that act
 * on the fight itself read m_data and leave when it is null. Taunt, revenge and bounty test their
 * conditions in order and show only the first refusal; otherwise AskCost asks for the price, and
 * its OK sends the request. The counts they test are fields filled by SetInfo, so a fight must be
 * shown first, and no handler here raises a count.
 */
using static Qel.HudContext;

namespace Qel;

// The popup's buttons. Each checks what it can before asking the server, and tells why it refuses.
public sealed partial class CUIBattleRecordDetailInfoPopup
{
    /// <summary>A taunt needs this much gold, whatever it costs.</summary>
    private const long TauntGoldFloor = 9_999;
    /// <summary>
    /// With 19 entries the request still goes out; with 20 the list counts as full.
    /// </summary>
    private const int MaxAlertEntries = 20;

    /// <summary>
    /// Called from UIInitial behind its IsInitial guard; a second run would add each handler again,
    /// and one click would act twice.
    /// </summary>
    private void WireButtons()
    {
        m_btnProvoke.Clicked.Add(OnProvoke);
        m_btnEnemyGuild.Clicked.Add(OnEnemyGuild);
        m_btnAlert.Clicked.Add(OnAlert);
        m_btnRevenge.Clicked.Add(OnRevenge);
        m_btnWanted.Clicked.Add(() => WhenWantedIsOn(OnWanted));
        m_btnAreaPhenomenon.Clicked.Add(OnAmount);
        m_btnGuildRevenge.Clicked.Add(() => WhenWantedIsOn(OnGuildRevenge));
    }

    /// <summary>
    /// The content switch is read at the click, not when the buttons are wired, so a change applies
    /// from the next click on.
    /// </summary>
    private static void WhenWantedIsOn(Action action)
    {
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_WANTED, true))
            action();
    }

    /// <summary>
    /// The confirmation keeps the fight captured at the click, but reads the chosen message when OK
    /// is pressed. Toggles count from zero and the request from one, so the third toggle, index 2,
    /// sends 3.
    /// </summary>
    private void OnProvoke()
    {
        if (m_data is not { } detail)
            return;

        // 9,999 gold is refused and 10,000 passes. A hidden opponent stops at the next test, since
        // ShowOtherPlayer sets the count to 1.
        if (Data.m_PropertyData.Gold <= TauntGoldFloor)
            Toast("Text_CantSendProvokeMsg");
        else if (m_nProvokeCount >= 1)
            Toast("Text_CantSendProvokeMsgAlreadySend");
        else if (IsTimeOut())
            Toast("Text_BattleRecordTimeOut");
        else
            AskCost(
                CLocalization.Format("Text_AskBattleProvoke", m_txtName.Text),
                EPropertType.GOLD,
                Settings.Battle_Mockery_Message_Gold,
                () =>
                    Net.cs_player_pk_provoke_by_log_req(
                        detail.nPlayerUID,
                        detail.lPKLogKey,
                        m_nSelectMessagesSentIdx + 1
                    )
            );
    }

    /// <summary>
    /// A barred place is reported before a used or expired revenge, and lack of diamonds last.
    /// Holding exactly the cost is enough.
    /// </summary>
    private void OnRevenge()
    {
        if (m_data is not { } detail)
            return;

        if (Map?.IsPrison == true)
            Toast("Text_CantNotUseTeleportItem");
        else if (MonarchWarManager.s_Instance.m_bMapIn)
            Toast("ERR_IN_MONARCH_WAR");
        else if (IsRevengeUsed)
            Toast("Text_CantRevengeAlready");
        else if (IsTimeOut())
            Toast("Text_BattleRecordTimeOut");
        else if (Data.m_PropertyData.Dia < Settings.Battle_Teleport_cash)
            Toast("Text_CantBattleContentsNotEnoughDia");
        else
            AskCost(
                CLocalization.GetValue("Text_AskBattleRevenge"),
                EPropertType.DIA,
                Settings.Battle_Teleport_cash,
                () => MoveToFight(detail)
            );
    }

    /// <summary>Nothing that runs by itself may lead the player away from the place of the fight.</summary>
    private void MoveToFight(CNetData.CBattleRecordDetailInfo detail)
    {
        if (Data.m_nHuntScheduleStep >= 0)
            CUIResources.s_Instance.HuntSchedule?.SetHuntPause();
        Me?.StopAutomaticPlay();

        Net.cs_player_pk_movemap_req(detail.nPlayerUID, detail.lPKLogKey);
        CGameUtility.SetButtonActive(m_btnRevenge, false, true);
        CGameUtility.SetButtonActive(m_btnRevenge, true, REVENGE_MOVE_BUTTON_COOLTIME, true);
    }

    private void OnWanted()
    {
        if (m_data is not { } detail)
            return;

        // The order decides the message: with TotalWanted at 3, a count of 3 reports a full entry,
        // while 1 or 2 passes on to the daily limit and then to "already". Only a count below 1
        // can get as far as the request.
        if (m_nWantedCount >= Settings.TotalWanted)
            Toast("Text_CantWantedRegisterMax");
        else if (Data.MyPkWantedData.nMyTodayCnt >= Settings.DayAddMax)
            Toast("Text_CantWantedDayMax");
        else if (m_nWantedCount >= 1)
            Toast("Text_CantPhenomenonAlready");
        else if (IsTimeOut())
            Toast("Text_BattleRecordTimeOut");
        else if (Data.m_PropertyData.Dia < m_nWantedDia)
            Toast("Text_CantBattleContentsNotEnoughDia");
        else
            AskCost(CLocalization.Format("Text_AskBattleWant", m_txtName.Text), EPropertType.DIA, m_nWantedDia, () =>
                Net.cs_player_pk_wanted_req(detail.nPlayerUID, detail.lPKLogKey, m_nWantedDia)
            );
    }

    /// <summary>The bounty's amount, chosen on the number pad between the board's least and most.</summary>
    private void OnAmount()
    {
        m_goAreaSelect.SetActive(true);
        if (Windows.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        m_goCover.SetActive(true);
        pad.SetClose(() => NumberPadClose());
        pad.AttachObject(
            Node,
            () => MinWanted,
            () => MaxWanted,
            null,
            OnAmountChosen,
            CLocalization.GetValue("msg_err_limitcount_over_battlerecord"),
            minNotice: CLocalization.GetValue("msg_err_limitcount_min_battlerecord")
        );
        pad.SetHolder(Settings.PrizeMoneyMin);
        // Kept so that OnAmountChosen, AddRevengeCnt and IsPopupVisible can close the pad.
        m_cNumberPad ??= pad;
    }

    /// <summary>
    /// The pad's bounds come from int settings, so an amount between them fits the cast.
    /// CheckPhenomenonDia must follow the assignment, because it compares the diamonds held with
    /// the new amount.
    /// </summary>
    private void OnAmountChosen(long amount)
    {
        m_nWantedDia = (int)amount;
        m_txtWantedCost.Text = StringHelper.GroupSeparator(m_nWantedDia);
        m_cNumberPad?.Close();
        m_goCover.SetActive(false);
        CheckPhenomenonDia();
        m_goAreaSelect.SetActive(false);
    }

    /// <summary>
    /// The price follows today's registered calls: none gives Battle_GuildWanted_Cash_01, two give
    /// Battle_GuildWanted_Cash_03. The other conditions sit in CanGuildRevenge, by which
    /// ShowLosePanel enables the button.
    /// </summary>
    private void OnGuildRevenge()
    {
        if (m_data is not { } detail)
            return;

        AskCost(
            CLocalization.GetValue("Text_GuildRevenge_Req_Confirm"),
            EPropertType.DIA,
            Settings.GetCurrentGuildWantedPay(detail.nTodayRegisteredRequestCnt),
            () => Net.cs_guild_revenge_request_req(detail.lPKLogKey)
        );
    }

    private void OnEnemyGuild()
    {
        string name = m_txtGuildName.Text;
        var guild = Data.m_GuildMyData;
        // Inactive before the tests, so a refusal also leaves the button off until
        // ShowRelationButtons runs again.
        CGameUtility.SetButtonActive(m_btnEnemyGuild, false, true);
        string close = CLocalization.GetValue("CloseButton");
        if (guild.FindAllianceGuild(name))
            CMessageBox.ShowOneButton(CLocalization.GetValue("Text_RegisgerEnemyGuildFail_AllianceGuild"), close, null);
        else if (guild.FindApplyGuildAlliance(name))
            CMessageBox.ShowOneButton(
                CLocalization.GetValue("Text_CantReqestEnemyGuildBecauseApplyAllianceGuild"),
                close,
                null
            );
        else if (name == Data.GetGuildName())
            CMessageBox.Show(CLocalization.GetValue("Text_CantRegisterEnemyGuildMyGuild"));
        else if (guild.IsMaxGuildEnemy())
            CMessageBox.Show(CLocalization.GetValue("msg_MoreRegisterFailEnemyGuild"));
        else
            Net.cs_guild_enemy_adddel_req(0, 0, name);
    }

    private void OnAlert()
    {
        string name = m_txtName.Text;
        CGameUtility.SetButtonActive(m_btnAlert, false, true);
        if (Data.m_FriendData.IsAlreadyAlertFriend(name))
            Toast("Text_CantRegisterAlertAlreadyAlert");
        else if (Data.m_FriendData.m_listAlertFriendInfo.Count < MaxAlertEntries)
            Net.cs_alert_friend_add_req(name);
        else
            Toast("Text_Cant_RegisterFriendFullMe");
    }

    /// <summary>
    /// Any result but OK ends here, so a cancelled box sends nothing.
    /// </summary>
    private static void AskCost(string text, EPropertType currency, long cost, Action onOk) =>
        CMessageBox.CostShow(text, CMessageBox.EButtonType.OkCancel, (uint)currency, cost, 0, result =>
        {
            if (result == CMessageBox.EButtonResult.Ok)
                onOk();
        });
}
