/*
 * Runs the entry, reward and time display of one competition block. Refresh hides the entry
 * button, sets the reward button, lets RefreshJoinButtonStatus bring the entry button back on the
 * week's block, and then writes the times. The window also calls UpdateTime about once a second
 * while a competition tab is visible, and that path can ask the server for a new ranking. The
 * period, the schedule and the selected competition come from the shared race helper, and what the
 * guild and the player have entered comes from the HUD data.
 */
using static Qel.GameDefine.EGuildRacePeriodType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The entry to one competition: the apply or join button (on the week tab only), the reward button, and what the
/// period is and how long it lasts.
/// </summary>
public sealed class CUIGuildRaceJoin : Component
{
    /// <summary>
    /// Each value is the index of its text key in m_strButtonText, so the two must keep the same
    /// order. TT_Max equals the number of keys, 6, and has no text of its own.
    /// </summary>
    public enum TextType
    {
        TT_Join,
        TT_Stay,
        TT_JoinComplete,
        TT_Match,
        TT_Finish,
        TT_Expire,
        TT_Max,
    }

    public Button m_btnRequest;
    public Button m_btnRewardObtain;
    public Label m_txtRemainingTime;
    public Label m_txtRemainingEndTime;

    /// <summary>The competition of the block, given by the window's layout. Only the week's block takes entries.</summary>
    public int selectTab;

    public string[] m_strButtonText =
    [
        "GuildRace_Main_Button_JoinGuildRace",
        "GuildRace_Main_Button_StayGuildRace",
        "GuildRace_Main_Button_JoinCompleteGuildRace",
        "GuildRace_Main_Button_MatchGuildRace",
        "GuildRace_Main_Button_FinishGuildRace",
        "GuildRace_Main_Button_ExpireGuildRace",
    ];

    /// <summary>Set when a click applies for the whole guild rather than joining.</summary>
    [Transient]
    public bool m_bProposal;

    [Transient]
    private bool m_Init;

    private static CUIGuildRaceHelper Race => CUIGuildRaceHelper.s_Instance;
    private static CNetData.CGuildRaceInfo State => Data.GuildRaceInfo;
    private static int Competition => Race.CompetitionType;
    /// <summary>
    /// Server time, so that the countdowns do not depend on the clock of the player's device.
    /// </summary>
    private static DateTime Now => GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());

    public void InitJoin()
    {
        if (m_Init)
            return;

        m_Init = true;
        // The handler is added once and reads m_bProposal at the click, so a later refresh can
        // change what the same button does.
        m_btnRequest.Clicked.Add(() =>
        {
            if (m_bProposal)
                RequestApply();
            else
                RequestJoin();
        });
        m_btnRewardObtain.Clicked.Add(() =>
        {
            // The missions can be the selected competition too, and no race reward is asked for
            // them.
            if (Competition != (int)ECompetitionType.Mission)
                Net.cs_guild_race_reward_req(Competition);
        });
        CGameUtility.SetButtonActive(m_btnRequest, false, true);
        CGameUtility.SetButtonActive(m_btnRewardObtain, false, true);
        m_txtRemainingTime.Text = "";
        m_txtRemainingEndTime.Text = "";
        // The flag lives in the shared helper. Clearing it here lets UpdateRemainTimeText ask for
        // a ranking that is due.
        Race.WaitRecvCurRankPacket = false;
    }

    public void Refresh()
    {
        // The month and season blocks return early from RefreshJoinButtonStatus, so hiding the
        // button here is what keeps it off them.
        m_btnRequest.SetActive(false);
        RefreshRewardButtonStatus();
        RefreshJoinButtonStatus();
        UpdateTime();
    }

    public void RefreshRewardButtonStatus()
    {
        // A set bRewardTake flag is what enables the button. The range check comes first so that
        // the array is not read with an index outside the competitions.
        bool waiting = Competition is >= 0 and < CNetData.CGuildRaceInfo.Competitions && State.bRewardTake[Competition];
        CGameUtility.SetButtonActive(m_btnRewardObtain, Race.IsValidSchedule() && waiting, true);
    }

    /// <summary>What the button offers, by the period and by how far the guild and the player have entered.</summary>
    public void RefreshJoinButtonStatus()
    {
        if (selectTab != (int)ECompetitionType.Competition)
            return;

        // Cleared on each pass and set again only in the one case that offers an application, so
        // an earlier offer cannot turn a later join click into an application.
        m_bProposal = false;
        m_btnRequest.SetActive(false);
        bool master = Data.IsGuildMasterSubmaster();
        bool applied = State.bMyGuildRaceApply;
        bool joined = State.bMyGuildRaceJoin;
        // The first matching case wins, so the narrower ones must stand above the wider ones. In
        // the application period, a master whose guild has applied but who has not joined himself
        // stops at the second case and is offered to join. Only while the guild has not applied
        // does he reach the third case and apply for it.
        switch (Race.GetGuildRacePeriodType())
        {
            case Application when applied && joined:
                StateChangeButton(false, TextType.TT_JoinComplete);
                break;
            case Application when applied:
                StateChangeButton(true, TextType.TT_Join);
                break;
            case Application when master:
                m_bProposal = true;
                StateChangeButton(true, TextType.TT_Join);
                break;
            // The button stays enabled here. A click goes to RequestJoin, which tells a guild
            // member that the guild's application is still awaited.
            case Application:
                StateChangeButton(true, TextType.TT_Stay);
                break;
            case Progress when applied && joined:
                StateChangeButton(false, TextType.TT_Match);
                break;
            // Once the race runs, a member can still join if his guild applied in time. Without
            // that application the next case disables the button.
            case Progress when applied:
                StateChangeButton(true, TextType.TT_Join);
                break;
            case Progress:
                StateChangeButton(false, TextType.TT_Expire);
                break;
            case Settlement:
                StateChangeButton(false, TextType.TT_Finish);
                break;
            default:
                StateChangeButton(false, TextType.TT_Stay);
                break;
        }
    }

    public void StateChangeButton(bool enable, TextType text)
    {
        m_btnRequest.SetActive(true);
        CGameUtility.SetButtonActive(m_btnRequest, enable, true);
        // A button without a label below it is left without text.
        m_btnRequest.Node.FindBelow<Label>()?.Text = CLocalization.GetValue(m_strButtonText[(int)text]);
    }

    public void RequestApply()
    {
        // The button was set at the last refresh, so the rank is checked again at the moment of
        // the click. The guild's level is checked only here, not when the button is offered.
        if (!Data.IsGuildMasterSubmaster())
        {
            CNotice.Log(CLocalization.GetValue("msg_only_apply_master_submaster"));
            return;
        }
        if (!Race.IsValidGuildLevel())
        {
            CNotice.Log(CLocalization.GetValue("msg_only_apply_guild_level"));
            return;
        }
        Net.cs_guild_race_apply_req();
    }

    public void RequestJoin()
    {
        if (!Race.IsValidCharacterLevel())
        {
            CNotice.Log(CLocalization.GetValue("msg_only_apply_character_level"));
            return;
        }
        // A hero in no guild passes as well, and his request goes to the server. Only a member
        // whose guild has not applied gets the waiting message.
        if (!Data.IsGuild() || State.bMyGuildRaceApply)
        {
            Net.cs_guild_race_join_req();
            return;
        }
        CMessageBox.Show(CLocalization.GetValue("Text_GuildRace_GuildApplyWaiting"));
    }

    public void UpdateTime()
    {
        if (!Race.IsValidSchedule())
        {
            m_txtRemainingTime.Text = "";
            m_txtRemainingEndTime.Text = "";
            return;
        }
        UpdateRemainTimeText();
        UpdateRemainEndTimeText();
    }

    /// <summary>The period's state; while racing, the minutes to the next ranking, which is asked for once it is due.</summary>
    public void UpdateRemainTimeText()
    {
        switch (Race.GetGuildRacePeriodType())
        {
            case Settlement:
                m_txtRemainingTime.Text = CLocalization.Format("GuildRace_Main_Time_Finish");
                break;
            case Progress when Competition is >= 0 and < CNetData.CGuildRaceInfo.Competitions:
                // Minutes is the minutes part of the span, cut toward zero: 90 seconds left gives
                // 1, 30 seconds past gives 0, and 90 seconds past gives -1.
                var span = GameTimer.ServerTimeToDateTime(State.tNextRankingTime[Competition]) - Now;
                m_txtRemainingTime.Text = CLocalization.Format("GuildRace_Main_Time_RankEnd", span.Minutes);
                // This runs again every second while the tab is visible, so the flag holds back
                // further requests for as long as it is set.
                if (span.Minutes < 0 && !Race.WaitRecvCurRankPacket)
                    Net.cs_guild_race_guild_cur_ranking_req(Competition);
                break;
            case Application:
                m_txtRemainingTime.Text = CLocalization.Format("GuildRace_Main_Time_Submit");
                break;
            default:
                m_txtRemainingTime.Text = CLocalization.Format("GuildRace_Main_Time_Ready");
                break;
        }
    }

    public void UpdateRemainEndTimeText()
    {
        var span = Race.GetRemainEndTime_Period(Competition) - Now;
        // The ending differs by competition only while the race is running. A competition outside
        // 0 to 2 then gives no key, and the label is emptied.
        string? key = Race.GetGuildRacePeriodType() switch
        {
            Settlement => "GuildRace_Main_Time_GuildRaceFinishtEnd",
            Progress => Competition switch
            {
                0 => "GuildRace_Main_Time_GuildRaceWeekEnd",
                1 => "GuildRace_Main_Time_GuildRaceMonthEnd",
                2 => "GuildRace_Main_Time_GuildRaceSeasonEnd",
                _ => null,
            },
            Application => "GuildRace_Main_Time_GuildRaceSubmitEnd",
            _ => "GuildRace_Main_Time_GuildRaceReadytEnd",
        };
        // The span is passed in parts, not as totals: 51 hours and 20 minutes give 2 days, 3 hours
        // and 20 minutes.
        m_txtRemainingEndTime.Text = key is null ? "" : CLocalization.Format(key, span.Days, span.Hours, span.Minutes);
    }
}
