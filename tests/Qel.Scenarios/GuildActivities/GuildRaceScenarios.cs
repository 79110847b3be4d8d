/*
 * Plays the guild race window from entry to reward, for a master, a plain member, a guild that
 * came too late and a hero without a guild. Clicks drive the window, while game commands move the
 * race on through its stages, and some scenarios write points or an application straight into the
 * server's race. Changes made on the server reach the screen only after a while, so the scenarios
 * wait for the text or state they expect before going on. The window's join, info and ranking
 * views are indexed by period, with the week at 0, and the same index picks the week's points on
 * the server.
 */
using System.Globalization;

namespace Qel.Scenarios;

public sealed class GuildRaceScenarios
{
    private static string Text(string key) => CLocalization.GetValue(key);

    /// <summary>
    /// Follows one week in order: apply and join, earn points, read the rankings and popups, then
    /// claim the reward. Each stage needs the one before it, since points need a joined member and
    /// the reward needs a week that was raced.
    /// </summary>
    [Fact]
    public void A_master_enters_the_guild_the_members_race_and_the_week_ends_with_a_reward_by_post() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 9);
            var window = OpenRace(game);
            var week = window.m_GuildRaceJoin[0];
            game.UntilShown(Text("GuildRace_Main_Time_Submit"), week);
            // The month's view offers no request button, as entry is made through the week.
            Assert.False(window.m_GuildRaceJoin[1].m_btnRequest.Node.IsActive);
            game.Shot("guild-race-entries");

            // A guild below level 10 may not apply; the experience that carries it to level 10 lets the master apply
            // and join at once.
            game.Click("Btn_GuildRaceEntry", week);
            game.UntilShown(Text("msg_only_apply_guild_level"));
            // Level 10 begins at 164,000 experience in total, so the command is given only what is
            // missing: a guild at 150,000 would receive 14,000.
            long toLevel10 = 164_000 - guild.Exp;
            game.Command(string.Create(CultureInfo.InvariantCulture, $"/guildexp {toLevel10}"));
            // The client learns of the new level after the server does, and the entry button is
            // pressed again only once it knows.
            game.Until(() => CNetData.s_Instance.GetGuildLevel() == 10);
            Assert.Equal(10, guild.Level);
            game.Click("Btn_GuildRaceEntry", week);
            game.UntilShown(CLocalization.Format("Text_GuildRace_GuildApply", "Ironwood"));
            // Two boxes follow one click: the first confirms the guild's application, and the
            // second the master's own place in the race.
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.UntilShown(Text("Text_GuildRace_GuildMemberApply"));
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.UntilShown(Text("GuildRace_Main_Button_JoinCompleteGuildRace"), week);
            // The missions tab opens to a hero who has joined.
            Assert.True(game.CanClick(Text("Text_GuildRace_Tab_Missions")));

            // Once the race runs, hunting earns points, and the open window shows them without asking again.
            game.Command("/guildrace race");
            game.Command("/racehunt 50");
            game.Until(() => window.m_GuildRaceInfo[0].m_txtMyScore.Text == "50");
            Assert.True(game.Shows(Text("Text_GuildRace_Score"), window.m_GuildRaceInfo[0]));
            game.UntilShown(Text("GuildRace_Main_Button_MatchGuildRace"), week);

            // The ranking shown was drawn up while entries were taken; a minute after its time, the next one is asked.
            var ranking = window.m_GuildRaceRank[0];
            Assert.True(ranking.m_txtNotRankInfo.IsActive);
            COption.SleepMode = false;
            game.WaitLong(GuildRace.RankingSeconds + 60);
            // More than two rows show that a ranking with other guilds has replaced the empty one.
            game.Until(() => ranking.m_listGuildRank.ListCount > 2);
            var top = ranking.m_listGuildRank.Entries<CUIGuildRaceRankSlot>().First();
            // The master is the guild's only racer so far, so the guild's score equals his own 50.
            Assert.Equal(("Ironwood", "50"), (top.m_txtGuildName.Text, top.m_txtGuildScore.Text));
            Assert.True(top.m_goMyGuild.IsActive);
            Assert.Equal("50", window.m_GuildRaceInfo[0].m_txtMyScore.Text);
            game.Shot("guild-race-week");

            game.Click("Btn_GuildRaceMembers", window.m_GuildRaceInfo[0]);
            game.Until(() => window.m_popupGuildMemberInfo.IsVisible());
            // Single fails on none or on several, so it also proves that nobody but the master has
            // joined.
            var own = Assert.Single(
                window.m_popupGuildMemberInfo.m_listGuildMember.Entries<CUIGuildRaceMembersInfoSlot>()
            );
            Assert.True(own.m_imgFX.IsActive);
            game.Shot("guild-race-members");
            // Escape closes the popup on top and leaves the race window open for the next button.
            game.Press(Key.Escape);
            game.Until(() => !window.m_popupGuildMemberInfo.IsVisible());

            game.Click("Btn_GuildRaceTiers", window.m_GuildRaceInfo[0]);
            var tiers = window.m_popupGuildTierInfo;
            game.Until(tiers.IsVisible);
            Assert.Equal(3, tiers.m_listTiers.ListCount);
            game.Shot("guild-race-tiers");
            game.Press(Key.Escape);

            game.Click("Btn_GuildRaceRewards", window.m_GuildRaceInfo[0]);
            var rewards = window.m_popupGuildRewardInfo;
            game.Until(rewards.IsVisible);
            game.Shot("guild-race-rewards");
            game.Click(Text("Text_GuildRace_RewardMemberRank"), rewards);
            game.Until(() => rewards.SelectTabID == EGuildRewardType.MemberRankingReward);
            game.Shot("guild-race-rewards-members");
            game.Press(Key.Escape);

            game.Click("Btn_GuildRaceDetails", window.m_GuildRaceInfo[0]);
            game.Until(window.m_popupGuildCoopInfo.IsVisible);
            game.Shot("guild-race-cooperation");
            var bands = window.m_popupGuildCoopInfo.m_scrollViewGrid;
            // The content may be longer than the view by half a unit at most, which leaves room
            // for fractions in the layout.
            Assert.True(bands.ContentLength <= bands.ViewSize.Y + 0.5f, "every co-operation band shows unscrolled");
            game.Press(Key.Escape);

            // Four more race beside the master and earn the guild the bonus of five; Foxfire's one hero earns more
            // points alone, and stands above them, since the ranking goes by the points that it shows.
            var season = game.Server.Use<GuildRace>().Current();
            // Join returns the member's own record, and index 0 is the week. With the master's 50,
            // the guild's members now hold 50 + 4 × 375 = 1,550 points.
            foreach (var other in game.Server.Roster.Simulated.Take(4))
                season.Of(guild.Id)!.Join((uint)other.Id).Points[0] = 375;
            season.Enter(game.Server.World.Saved<GuildRoll>().Named("Foxfire")!.Id).HeroPoints[0] = 1550;
            // The points were written straight to the server and appear only when the next ranking
            // is drawn up, so a whole interval passes first.
            game.WaitLong(GuildRace.RankingSeconds);
            game.Until(() =>
                ranking.m_listGuildRank.Entries<CUIGuildRaceRankSlot>().First().m_txtGuildScore.Text == "1,550"
            );
            // The first row is set aside, and the order is checked on the rows below it.
            var places = ranking.m_listGuildRank.Entries<CUIGuildRaceRankSlot>().Skip(1).ToList();
            // The scores are parsed back into numbers, since as text "375" would sort above
            // "1,550". AllowThousands accepts the comma.
            var points = places
                .Select(place =>
                    long.Parse(place.m_txtGuildScore.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
                )
                .ToList();
            // Equal scores may stand in either order, as only the points are compared.
            Assert.Equal(points.OrderDescending(), points);
            var names = places.Select(place => place.m_txtGuildName.Text).ToList();
            // IndexOf gives -1 for a missing name and no index is lower, so the check fails unless
            // Ironwood is among these rows.
            Assert.True(names.IndexOf("Foxfire") < names.IndexOf("Ironwood"));
            // The bonus is held apart from the members' points, in Synergy.
            Assert.Equal(400, season.Competitions[0].Ranking.Single(place => place.GuildId == guild.Id).Synergy);
            game.Shot("guild-race-week-bonus");

            game.Click(Text("Text_GuildRace_Tab_Missions"));
            game.UntilShown(CLocalization.Format("GuildRace_Mission_GetPoint2", 50, 300));
            game.Shot("guild-race-missions");

            // The week ends: the guild's tier and the member's reward wait, and the reward comes by post.
            game.Command("/guildrace next");
            game.Click(Text("Text_GuildRace_Tab_Week"));
            game.Until(() => window.m_GuildRaceJoin[0].m_btnRewardObtain.Interactable);
            // The tab's signal is lit while the reward waits, and claiming it must put the signal
            // out again.
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Tab_GuildRace_Week));
            game.Click("Btn_GuildRaceClaim", week);
            game.UntilShown(Text("Text_ItemCollect_Notice"));
            game.Until(() => !UISignal.IsSignal(UISignal.ESignalType.Tab_GuildRace_Week));
            Assert.NotEmpty(game.Player.Saved<Mailbox>().Mails);

            game.Click("Btn_GuildRaceLastRanking", window.m_GuildRaceInfo[0]);
            game.Until(window.m_popupGuildPrevRankInfo.IsVisible);
            Assert.Equal(Text("GuildRace_Main_Button_WeekRank"), window.m_popupGuildPrevRankInfo.m_txtTitle.Text);
            game.Shot("guild-race-last-week");
            // The first Escape closes last week's ranking and the second closes the race window
            // itself.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.GuildRaceWindow));
        });

    /// <summary>
    /// Covers what the master's scenario leaves out: joining after someone else applied, the limits
    /// of the hand-in count, and the window once the race settles and stops.
    /// </summary>
    [Fact]
    public void A_member_waits_for_the_guild_chooses_hand_ins_and_sees_the_race_settle_and_stop() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 10);
            var window = OpenRace(game);
            var week = window.m_GuildRaceJoin[0];

            // A member may join only once an officer has applied for the guild.
            game.UntilShown(Text("GuildRace_Main_Button_StayGuildRace"), week);
            game.Click("Btn_GuildRaceEntry", week);
            game.UntilShown(Text("Text_GuildRace_GuildApplyWaiting"));
            game.Click("Btn_OK", game.Find<CMessageBox>());
            // The player is no officer, so the application is written into the server's race in
            // place of an officer's click.
            game.Server.Use<GuildRace>().Current().Enter(guild.Id).Applied = true;
            game.Click(Text("Text_GuildRace_Tab_Season"));
            Assert.False(window.m_GuildRaceJoin[2].m_btnRequest.Node.IsActive);
            // Nothing in the window was clicked to cause the application, so the week's tab is
            // left and opened again before its new button is awaited.
            game.Click(Text("Text_GuildRace_Tab_Week"));
            game.UntilShown(Text("GuildRace_Main_Button_JoinGuildRace"), week);
            game.Click("Btn_GuildRaceEntry", week);
            game.UntilShown(Text("Text_GuildRace_GuildMemberApply"));
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.UntilShown(Text("GuildRace_Main_Button_JoinCompleteGuildRace"), week);

            // A hand-in offers the mission's items, as many as the bag holds.
            game.Command("/give 1001 7");
            game.Click(Text("Text_GuildRace_Tab_Missions"));
            game.Click(Text("Text_GuildRace_MissionItems"));
            var handIns = window.GetView<CUIGuildRaceMissionView>(CUIGuildRaceWindow.MissionViewID)!.m_MItemInputView;
            game.Until(handIns.IsVisible);
            game.Click("Btn_Put", handIns);
            var popup = handIns.m_MItemInputPopup;
            game.Until(popup.IsVisible);
            game.UntilShown("7", popup);
            game.Shot("guild-race-hand-in");
            // The count opens at the 7 held in the bag, and the plus button cannot raise it
            // further. Minus then lowers it to 6.
            game.Click("Button_Plus", popup);
            game.UntilShown("7", popup);
            game.Click("Button_Minus", popup);
            game.UntilShown("6", popup);
            game.Click("Btn_InputCount", popup);
            var pad = game.Find<CUINumberPadPopup>();
            game.Until(pad.IsVisible);
            game.Click("Btn_0", pad);
            // Zero is refused with a message and the pad stays open, so a valid number can be
            // typed without reopening it.
            game.Click(pad.m_btnConfirm!);
            game.UntilShown(Text("Text_Item_Delete_Not_0"));
            Assert.True(pad.IsVisible());
            game.Click("Btn_3", pad);
            game.Click(pad.m_btnConfirm!);
            game.Until(() => !pad.IsVisible());
            game.UntilShown("3", popup);
            game.Click("Choice2", popup);
            game.UntilShown("0", popup);
            // With a count of 0 there is nothing to add, so the plus button is disabled.
            Assert.False(popup.Node.Descendant("Button_Plus")!.Get<Button>()!.Interactable);
            game.Press(Key.Escape);
            game.Until(() => !popup.IsVisible());
            // Escape must close the popup alone and leave the race window standing.
            Assert.True(window.IsVisible());

            // The settlement closes the entries, and with no race held the tab says so.
            game.Command("/guildrace settle");
            game.Click(Text("Text_GuildRace_Tab_Week"));
            game.UntilShown(Text("GuildRace_Main_Button_FinishGuildRace"), week);
            game.UntilShown(Text("GuildRace_Main_Time_Finish"), week);
            game.Shot("guild-race-settlement");
            game.Command("/guildrace off");
            // Going to the month and back opens the week's tab afresh after the race was switched
            // off.
            game.Click(Text("Text_GuildRace_Tab_Month"));
            game.Click(Text("Text_GuildRace_Tab_Week"));
            game.UntilShown(Text("GuildRace_Join_Impossible"), window.m_GuildRaceInfo[0]);
            // The hint is meant for heroes without a guild, and this one has a guild although no
            // race is held.
            Assert.False(game.Shows(Text("Text_GuildRace_NoGuildHint"), window.m_GuildRaceInfo[0]));
            Assert.Equal("", week.m_txtRemainingTime.Text);
            Assert.False(window.m_GuildRaceInfo[0].m_btnRewardInfo.Interactable);
            Assert.False(game.CanClick(Text("Text_GuildRace_Tab_Missions")));
            game.Shot("guild-race-no-race");
        });

    /// <summary>A hero in no guild has no points in the race, so their rows do not show without values.</summary>
    /// <summary>A guild that had not entered when the week's race began is told when it may enter.</summary>
    [Fact]
    public void A_guild_that_missed_the_entries_is_told_when_the_next_race_takes_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 9);
            // The race starts before the guild has applied, which is what shuts it out of this
            // week.
            game.Command("/guildrace race");
            var window = OpenRace(game);
            game.UntilShown(Text("GuildRace_Main_Button_ExpireGuildRace"), window.m_GuildRaceJoin[0]);
            game.UntilShown(Text("Text_GuildRace_EntriesClosedHint"), window.m_GuildRaceInfo[0]);
            game.Shot("guild-race-entries-closed");

            game.Click(Text("Text_GuildRace_Tab_Month"));
            // The month's view gets a second to draw, so that the missing hint is not merely a
            // view still loading.
            game.Wait(1);
            Assert.False(game.Shows(Text("Text_GuildRace_EntriesClosedHint"), window.m_GuildRaceInfo[1]));
        });

    [Fact]
    public void A_hero_without_a_guild_sees_no_points_of_his_own() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = OpenRace(game);
            var info = window.m_GuildRaceInfo[0];
            // Both texts are awaited first, because the absence of points would also hold in a
            // view not yet filled.
            game.UntilShown(Text("GuildRace_Join_Impossible"), info);
            game.UntilShown(Text("Text_GuildRace_NoGuildHint"), info);
            Assert.False(game.Shows(Text("Text_GuildRace_Score"), info));
            Assert.False(game.Shows(Text("Text_GuildRace_Cooperation"), info));
            game.Shot("guild-race-no-guild");
        });

    /// <summary>
    /// Waits until the manager reports the window visible, so callers can read and click its views
    /// at once.
    /// </summary>
    private static CUIGuildRaceWindow OpenRace(Game game)
    {
        game.OpenFromMenu("Btn_GuildRace");
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.GuildRaceWindow));
        return game.Find<CUIGuildRaceWindow>();
    }
}
