/*
 * Plays a knockout war between the guilds of several worlds through the client's own screens,
 * while operator commands move the sandbox server from phase to phase. After "/monarchwar 300" has
 * called the war, each "/monarchwar next" takes one step: from the wait to entry, to the fight, to
 * the round's end, and on to the wait for the next round or the end of the war. The client follows
 * the server with a delay, so a scenario acts, waits with Until for the screen or the war state to
 * catch up, and only then asserts. A scenario that needs its own guild in the war enters as
 * Wolfpack's master before calling it. The small helpers at the end open the draw, read its active
 * rows, and enter, win and close a round.
 */
using System.Globalization;

namespace Qel.Scenarios;

public sealed class MonarchWarScenarios
{
    /// <summary>
    /// Looks the wording up in the client's own table, so these checks follow a change of text.
    /// Other assertions spell out English words, and so hold only while the client runs in English.
    /// </summary>
    private static string Text(string key) => CLocalization.GetValue(key);

    /// <summary>
    /// Walks the draw through its first three phases with one guild: called, entry open, fight
    /// under way. The same open view is read in each phase, so it also shows that the draw
    /// refreshes itself without being reopened.
    /// </summary>
    [Fact]
    public void The_draw_shows_the_expected_matches_then_the_drawn_ones_and_lets_an_entry_guild_in() =>
        Game.Play(game =>
        {
            EnterAsMasterOfTheHomeGuild(game);

            // Before a war is called no world has entered, and the list says so.
            var quiet = OpenDraw(game);
            game.Click("Btn_MonarchEntries", quiet);
            var noEntries = game.Find<CUIMonarchWarEntryGuildPopup>();
            game.UntilShown(Text("Text_MonarchWar_NoEntryGuilds"), noEntries);
            game.Shot("monarch-no-entry-guilds");
            // Escape closes one layer at a time: first the popup, then the draw under it. The wait
            // between the two presses makes sure that the second one meets the draw and not a
            // popup that is still closing.
            game.Press(Key.Escape);
            game.Until(() => !noEntries.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !quiet.IsVisible());

            game.Command("/monarchwar 300");
            game.UntilShown("The monarch war: wait for entry, 300 s left.");
            game.Shot("monarch-war-called");
            var draw = OpenDraw(game);
            // Five guilds make three matches: two pairs and one guild left alone. The row count is
            // awaited together with the guild's panel because the view is visible before its data
            // has come.
            game.Until(() => draw.m_Obj_JoinGuildInfo.IsActive && MatchRows(game, draw).Count == 3);
            Assert.Equal("Wolfpack", draw.m_Text_GuildName.Text);
            Assert.Equal(["Round 1"], RoundButtons(game, draw).Select(button => button.m_Text_Name.Text));
            Assert.Equal("Round 1 (5 guilds)", draw.m_Text_RoundCount.Text);
            // The pairs are not known yet, so every row shows its first side as waiting, and the
            // join button stays off until entry opens.
            Assert.All(MatchRows(game, draw), row => Assert.True(row.m_Team_1.m_Obj_Wating.IsActive));
            Assert.False(draw.m_Btn_Join.Interactable);
            Assert.StartsWith("The monarch war begins on", draw.m_Text_StartTime.Text);
            game.Shot("monarch-draw-ready");

            game.Click("Btn_MonarchEntries", draw);
            var entries = game.Find<CUIMonarchWarEntryGuildPopup>();
            game.Until(() => entries.IsVisible());
            var worlds = game.All<CUIMonarchWarEntryGuildSlot>(entries).Where(row => row.Node.IsActive).ToList();
            // Six worlds are listed and one of them sends no guild, which leaves the five guilds
            // that the round's title counts.
            Assert.Equal(6, worlds.Count);
            Assert.Single(worlds, row => row.m_Gruop_GuildNone.IsActive);
            Assert.False(entries.m_goNoEntry.IsActive);
            game.Shot("monarch-entry-guilds");
            game.Press(Key.Escape);
            game.Until(() => !entries.IsVisible());
            Assert.True(draw.IsVisible());

            game.Click("Btn_MonarchMap", draw);
            var battlefield = game.Find<CUIMonarchWarMapHelpPopup>();
            game.Until(() => battlefield.IsVisible());
            Assert.Equal(Text("Monarch_UI_MapInfo"), battlefield.m_txtDetailInfo.Text);
            game.Shot("monarch-battlefield");
            game.Press(Key.Escape);
            game.Until(() => !battlefield.IsVisible());
            Assert.True(draw.IsVisible());

            game.Command("/monarchwar next");
            // Only the start of the text is compared, because a running count of the time left
            // follows it.
            game.Until(() => draw.m_Btn_Join.Interactable && draw.m_Text_JoinTime.Text.StartsWith("Entry closes in"));
            Assert.Equal(Text("Monarch_UI_Progress"), draw.m_Text_StartTime.Text);
            game.Shot("monarch-draw-entry");

            game.Command("/monarchwar next");
            // The names appear when the fight starts, not when entry opens. The button can still
            // be used then, but its text has changed from entry to re-entry, which is how the two
            // phases are told apart here.
            game.Until(() => MatchRows(game, draw).Any(row => row.m_Team_1.m_Obj_GuildInfo.IsActive));
            game.Until(() =>
                draw.m_Btn_Join.Interactable && draw.m_Text_JoinTime.Text.StartsWith("Re-entry closes in")
            );
            var first = MatchRows(game, draw)[0];
            Assert.Equal("Wolfpack", first.m_Team_1.m_Text_GuildName.Text);
            Assert.Equal("Tidewardens", first.m_Team_2.m_Text_GuildName.Text);
            Assert.Equal("Brightwater", first.m_Team_2.m_Text_ServerName.Text);
            Assert.Equal("0 / 0", first.m_Team_2.m_Text_KillDeathScore.Text);
            Assert.True(first.m_Obj_Fighting.IsActive);
            // A guild drawn alone goes on at once: its match shows it the winner, and is not under way.
            var bye = MatchRows(game, draw)[2];
            Assert.False(bye.m_Team_2.m_Obj_GuildInfo.IsActive);
            Assert.True(bye.m_Team_1.m_Obj_Win.IsActive);
            Assert.False(bye.m_Obj_Fighting.IsActive || bye.m_Btn_Select.Node.IsActive);
            // Three rows are listed but two matches are fought: the guild drawn alone has already
            // gone through and does not count.
            Assert.Equal("Matches under way: 2", draw.m_Text_MatchCount.Text);
            game.Shot("monarch-draw-battle");

            game.Click(Text("Text_MonarchWar_RewardTab"));
            var rewards = game.Find<CUIMonarchWarRewardView>();
            game.Until(() => rewards.IsVisible() && rewards.m_Group_List.IsActive);
            // The first round is still being fought, so these figures belong to the war before
            // this one.
            Assert.Equal("Frostmantle [Everfrost]", rewards.m_Text_GuildName.Text);
            Assert.Equal("60,000", rewards.m_Text_GuildValue.Text);
            Assert.Equal("120,000", rewards.m_Text_DistributionValue.Text);
            // Checks the form of the date alone, four digits, two and two, and not which day it
            // is.
            Assert.Matches(@"^Reward date : \d{4}-\d{2}-\d{2}$", rewards.m_Text_Date.Text);
            Assert.Equal(4, game.All<CUIMonarchWarRewardSlot>(rewards).Count(row => row.Node.IsActive));
            game.Shot("monarch-rewards");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.MonarchWarWindow));

            // The guild comes in while re-entry is open; an operator ends the war, and the battle map sends it home.
            draw = OpenDraw(game);
            game.Until(() => draw.m_Btn_Join.Interactable);
            game.Click(draw.m_Btn_Join);
            game.UntilIn(30010);
            game.Command("/monarchwar off");
            game.UntilIn(4);
            Assert.False(MonarchWarManager.s_Instance.m_bMapIn);
        });

    /// <summary>
    /// The newcomer founds no guild, yet sees the same round of five guilds and three matches as an
    /// entrant does; only the panel without a guild and the dead join button differ.
    /// </summary>
    [Fact]
    public void A_hero_without_an_entry_guild_may_not_join_a_round_under_way_nor_refresh_it_twice_nor_break_it_by_taps() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/monarchwar 300");
            // Two steps are needed from the call of the war: the first opens entry and the second
            // starts the fight.
            game.Command("/monarchwar next");
            game.Command("/monarchwar next");
            var draw = OpenDraw(game);
            game.Until(() => MatchRows(game, draw).Count == 3 && draw.m_Btn_Refresh.Node.IsActive);
            Assert.True(draw.m_Obj_NoJoinGuild.IsActive);
            Assert.False(draw.m_Btn_Join.Interactable);
            Assert.Equal("Round 1 (5 guilds)", draw.m_Text_RoundCount.Text);
            Assert.Equal("Matches under way: 2", draw.m_Text_MatchCount.Text);

            var asked = 0;
            // Counts the round requests that reach the server from here on, so the one that filled
            // the draw when it opened is left out. The handler must be in place before the first
            // click, or that request could be missed.
            game.Server.Log.Received += id => asked += id == Protocol.CS_MONARCH_WAR_ROUND_INFO_REQ ? 1 : 0;
            game.Click(draw.m_Btn_Refresh);
            game.Until(() => asked == 1 && MatchRows(game, draw).Count == 3);
            game.Click(draw.m_Btn_Refresh);
            // Gives a second request time to arrive. Without this pause the count would still be
            // one simply because the server had not heard yet, and the check would prove nothing.
            game.Wait(1);
            Assert.Equal(1, asked);
            game.Shot("monarch-draw-no-guild");

            // The fixed seed gives the same run of random numbers each time, so a failure can be
            // repeated. The taps may close the draw or leave the hero elsewhere, so the way in is
            // found again and the view is opened afresh instead of reusing the old reference.
            game.TapAtRandom(new Random(31), 60, () => draw.IsAlive && draw.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            draw = OpenDraw(game);
            game.Until(() => MatchRows(game, draw).Count == 3);
        });

    /// <summary>
    /// Follows a guild that loses in the first round, from entry to its result, and then lets the
    /// war finish without it. The player's side is red throughout and the other world's side is
    /// blue.
    /// </summary>
    [Fact]
    public void An_entry_guild_fights_its_round_hears_the_battle_and_reads_its_result_and_record() =>
        Game.Play(game =>
        {
            const uint BattleMap = 30010;
            EnterAsMasterOfTheHomeGuild(game);

            game.Command("/monarchwar 300");
            game.Command("/monarchwar next");
            // Must be read in town, before the hero joins: in the war the title is hidden and the
            // row of icons has already moved. Keeping the number, and not the row, preserves the
            // old height for the comparison below.
            float iconsOverTitleInTown = IconRowOfMyPlate(game).Offset.Y;
            var draw = OpenDraw(game);
            game.Until(() => draw.m_Btn_Join.Interactable);
            game.Click(draw.m_Btn_Join);
            game.UntilIn(BattleMap);

            // The title is hidden in the war, and the side's mark sits on the name, not over an empty line.
            var plate = CActorMyPlayer.s_Instance.HudUnitManager!;
            var title = plate.FindUnit<CHudLabel>(CHudUnitManager.EHUD_TYPE.HT_TITLE)!;
            Assert.False(title.ACTIVE);
            Assert.True(plate.FindUnit<CHudButton>(CHudUnitManager.EHUD_TYPE.HT_MONARCH_TEAM_MARK)!.ACTIVE);
            // The row comes down by exactly the height at which the title stood. If it was at 60
            // in town and the title at 20, it must be at 40 here, give or take 0.01.
            Assert.Equal(iconsOverTitleInTown - title.Position.Y, IconRowOfMyPlate(game).Offset.Y, 0.01f);
            var hud = game.Find<CUIMonarchWarHUD>();
            game.Until(() => hud.Node.IsActiveInScene);
            Assert.Equal("10:00", hud.m_Text_LeftTime.Text);
            // Red counts the player, who is alone in the camp; blue stays at zero until the other
            // world's hero arrives after the start.
            Assert.Equal(("1", "0"), (hud.m_Text_Red_Count.Text, hud.m_Text_Blue_Count.Text));
            Assert.Equal("0 / 0", hud.m_Text_KD_Count.Text);
            game.Shot("monarch-hud-entry", settleSeconds: 2);

            // Entry ends with the count of its last seconds in the camp, and the round begins.
            game.WaitLong(150);
            game.Until(() => game.All<CUISiegeCountDown>().Exists(count => count.m_txtCount.Node.IsActive), 40);
            game.Shot("monarch-countdown", settleSeconds: 0);
            // The position has to be taken while the hero still stands in the camp. Read after the
            // start, it would already be the new place, and the distance of more than 10 would
            // never be reached.
            var camp = CActorMyPlayer.s_Instance.Transform.Position;
            game.Until(
                () => CNetData.s_Instance.MonarchWar.m_eState.Value == GameDefine.EMonarchWarState.MS_WAR_STARTED,
                20
            );
            game.Until(() => Vector3.Distance(camp, CActorMyPlayer.s_Instance.Transform.Position) > 10);

            // The round: the other world sends a hero of its own, who fells the player three times in a row.
            game.Until(() => hud.m_Text_Blue_Count.Text == "1");
            for (int fall = 1; fall <= 3; fall++)
            {
                game.Command("/fight lost");
                // The third fall is inspected before the revival is awaited, since the broadcasts
                // and the death report belong to the moment when the hero lies dead.
                if (fall == 3)
                {
                    var board = game.Find<CUIMonarchWarBattleMessage>();
                    game.Until(() => board.m_Group_BroadCasting_Kill[0].IsActive);
                    Assert.EndsWith(" is on a killing streak!", board.m_Text_BroadCasting_Kill[0].Text);
                    game.Shot("monarch-battle-streak");

                    // The third fall has also spent more than half of the side's five revivals.
                    game.Until(() => board.m_Group_BroadCasting_Team[0].IsActive);
                    Assert.Equal("Wolfpack has spent half of its revivals.", board.m_Text_BroadCasting_Team[0].Text);
                    // It stands clear of the death report, which would hide it at the top of a 16:9 window.
                    Rect news = board.m_Group_BroadCasting_Team[0].Rect.ScreenRect;
                    // Makes sure that a veil with a panel is really on screen. With none shown,
                    // the overlap check on the next line would pass without testing anything.
                    Assert.Contains(PopupVeil.Shown, veil => veil.Panel is not null);
                    Assert.DoesNotContain(PopupVeil.Shown, veil => veil.Panel?.ScreenRect.Overlaps(news) == true);
                    game.Shot("monarch-battle-broadcast");
                }
                // The war's revival comes by itself once its wait is over, at the side's starting point.
                game.Until(() => CActorMyPlayer.s_Instance.IsAlive(), seconds: 30);
                // Being alive is not enough: the hero must have risen on the battle map and not
                // have been sent back to town.
                game.UntilIn(BattleMap);
            }
            Assert.Equal("0 / 3", hud.m_Text_KD_Count.Text);

            // Time is up: the other side has the kills, and the player goes home to the result of a lost round.
            game.Command("/monarchwar next");
            game.Until(() => game.All<CUIMonarchWarBattleMessage>().Exists(board => board.m_Group_TimeOver.IsActive));
            TheBannerEndsOverTheHerosHead(game);
            game.Shot("monarch-round-over");
            game.UntilIn(4);
            var result = game.Find<CUIMonarchWarBattleResult>();
            game.Until(() => result.IsVisible() && result.m_Info_TeamRed!.m_Group_Lose.IsActive);
            var (red, blue) = (result.m_Info_TeamRed!, result.m_Info_TeamBlue!);
            Assert.True(blue.m_Group_Win.IsActive);
            Assert.Equal(
                ("Wolfpack [Amberlight]", "Tidewardens [Brightwater]"),
                (red.m_Text_GuildName.Text, blue.m_Text_GuildName.Text)
            );
            Assert.Equal(("0", "3"), (red.m_Text_Kill.Text, blue.m_Text_Kill.Text));
            // The winner's bars take time to fill, so they are awaited first. Only then does a
            // zero on the red side mean that it has no kills or damage, and not that its bars have
            // yet to move.
            game.Until(() => blue.m_Slider_Kill.Value >= 1 && blue.m_Slider_Damage.Value >= 1, seconds: 10);
            Assert.Equal((0f, 0f), (red.m_Slider_Kill.Value, red.m_Slider_Damage.Value));
            game.Shot("monarch-round-result");

            game.Click(result.m_Btn_Detail);
            var record = game.Find<CUIMonarchWarBattleResultRecordPopup>();
            game.Until(() => record.IsVisible());
            // Single also checks the number of fighters: it throws unless exactly one row is
            // active. So there is one fighter on each side, and the side totals below must equal
            // that fighter's own figures.
            var mine = game.All<CUIMonarchWarBattleRecordSlot>(record.m_scTeamRed).Single(row => row.Node.IsActive);
            var champion = game.All<CUIMonarchWarBattleRecordSlot>(record.m_scTeamBlue)
                .Single(row => row.Node.IsActive);
            Assert.True(mine.m_Object_Select.IsActive);
            Assert.False(champion.m_Object_Select.IsActive);
            Assert.Equal(("0", "3"), (mine.m_Text_Kill.Text, mine.m_Text_Death.Text));
            Assert.Equal(("3", "0"), (champion.m_Text_Kill.Text, champion.m_Text_Death.Text));
            Assert.Equal(("3", "3"), (record.m_Text_TeamRedDeath.Text, record.m_Text_TeamBlueKill.Text));
            Assert.True(record.m_Lose_TeamRed.IsActive && record.m_Win_TeamBlue.IsActive);
            game.Shot("monarch-round-record");
            game.Press(Key.Escape);
            // A closed popup may be destroyed or merely hidden. Whether it is alive is asked
            // first, so that a destroyed one is not asked whether it is visible.
            game.Until(() => !record.IsAlive || !record.IsVisible());
            game.Click(result.m_Btn_Exit);
            game.Until(() => !result.IsAlive || !result.IsVisible());

            // The draw now shows the match lost, and its record.
            draw = OpenDraw(game);
            // The list can still be empty just after the draw opens. The first row is then null,
            // the comparison with true gives false, and the wait goes on instead of throwing.
            game.Until(() => MatchRows(game, draw).FirstOrDefault()?.m_Btn_Select.Node.IsActive == true);
            var first = MatchRows(game, draw)[0];
            Assert.True(first.m_Team_1.m_Obj_Lose.IsActive && first.m_Team_2.m_Obj_Win.IsActive);
            game.Click(first.m_Btn_Select);
            record = game.Find<CUIMonarchWarBattleResultRecordPopup>();
            game.Until(() => record.IsVisible() && record.m_Text_Title.Text == "Battle record: Round 1");
            game.Shot("monarch-draw-record");
            game.Press(Key.Escape);
            game.Until(() => !record.IsAlive || !record.IsVisible());

            // The war goes on without the guild: the other worlds' champions fight the semi-final and the final.
            game.Click(Text("Text_MonarchWar_RewardTab"));
            var rewards = game.Find<CUIMonarchWarRewardView>();
            game.Until(() => rewards.IsVisible() && rewards.m_Group_List.IsActive);
            Assert.Equal("120,000", rewards.m_Text_DistributionValue.Text); // still the war before
            game.Press(Key.Escape);
            // Nine steps lead from the end of round 1 to the end of the war: one to the wait for
            // the semi-final, four through it to the wait for the final, and four through that to
            // the end.
            for (int phase = 0; phase < 9; phase++)
                game.Command("/monarchwar next");
            game.Until(() => CNetData.s_Instance.MonarchWar.m_eState.Value == GameDefine.EMonarchWarState.MS_WAR_END);

            // The rewards are now those of the war just fought: the final's two guilds first, the player's guild
            // among those beaten in the first round.
            draw = OpenDraw(game);
            game.Until(() => RoundButtons(game, draw).Count == 3);
            Assert.Equal(
                ["Round 1", "Semi-final", "Final"],
                RoundButtons(game, draw).Select(button => button.m_Text_Name.Text)
            );

            // A match of two other worlds was fought far away, by the champions' own fighters.
            game.Until(() => MatchRows(game, draw).Count == 3);
            // Index 1 is the second match of round 1, in which the player's guild had no part. The
            // names are sorted before they are compared, so the order of the rows does not matter.
            game.Click(MatchRows(game, draw)[1].m_Btn_Select);
            record = game.Find<CUIMonarchWarBattleResultRecordPopup>();
            game.Until(() => record.IsVisible());
            var farRed = game.All<CUIMonarchWarBattleRecordSlot>(record.m_scTeamRed).Where(row => row.Node.IsActive);
            Assert.Equal(["Ashka", "Brisa", "Torvin"], farRed.Select(row => row.m_Text_Name.Text).Order());
            // The two totals are compared with each other and not with a fixed number: each kill
            // by one side must be a death on the other.
            Assert.Equal(record.m_Text_TeamRedKill.Text, record.m_Text_TeamBlueDeath.Text);
            game.Shot("monarch-far-record");
            game.Press(Key.Escape);
            game.Until(() => !record.IsAlive || !record.IsVisible());
            game.Click(Text("Text_MonarchWar_RewardTab"));
            rewards = game.Find<CUIMonarchWarRewardView>();
            game.Until(() => rewards.IsVisible() && rewards.m_Text_DistributionValue.Text == "125,000");
            var rows = game.All<CUIMonarchWarRewardSlot>(rewards).Where(row => row.Node.IsActive).ToList();
            // The figure is the last round a guild reached: both finalists have 3, the guild
            // beaten in the semi-final has 2, and the two beaten in the first round have 1. That
            // accounts for all five guilds.
            Assert.Equal(["3", "3", "2", "1", "1"], rows.Select(row => row.m_Text_Round.Text));
            Assert.Equal(rows[0].m_Text_GuildName.Text, rewards.m_Text_GuildName.Text);
            var own = rows.Single(row => row.m_Text_GuildName.Text == "Wolfpack [Amberlight]");
            Assert.Equal(("1", "15,000"), (own.m_Text_Round.Text, own.m_Text_Value.Text));
            game.Shot("monarch-rewards-fought");
        });

    /// <summary>
    /// Wins the three rounds in three ways: by wiping the other side out, by leading in kills when
    /// time runs out, and by AUTO. A second start then checks that the outcome was kept.
    /// </summary>
    [Fact]
    public void An_entry_guild_wins_round_after_round_against_champions_who_fight_back_and_rise_and_takes_the_crown() =>
        Game.Play(
            game =>
            {
                EnterAsMasterOfTheHomeGuild(game);
                game.Command("/monarchwar 300");
                // Read from the game's table, so the number of falls follows its setting. With 5,
                // the champion rises after falls 1 to 4 and the fifth wipes its side out, for a
                // score of 5 kills.
                int revivals = CGameTable.s_MonarchWar.MonarchChaReviveCount;

                // Round 1: Brightwater's champion comes at the player and strikes; it rises at its start after each fall
                // until its revivals are spent, and its side is wiped out.
                game.Command("/monarchwar next");
                var champion = EnterRound(game);
                var hero = game.Player.Avatar;
                // Lost health proves that the champion attacks by itself. It is awaited before the
                // first blow, while the champion is sure to be standing.
                game.Until(() => hero.Hp < hero.MaxHp, seconds: 30);
                var hud = game.Find<CUIMonarchWarHUD>();
                for (int fall = 1; fall < revivals; fall++)
                {
                    Fell(game, champion);
                    game.Until(() => !champion.Avatar.IsDead, seconds: 15);
                    // A champion that has risen still counts as one fighter; the side is not out
                    // while it has revivals left.
                    Assert.Equal("1", hud.m_Text_Blue_Count.Text);
                    if (fall == 1)
                    {
                        game.Until(() => champion.Avatar.DistanceTo(hero) < 9, seconds: 15);
                        game.Shot("monarch-champion-comes-back");
                    }
                }
                Fell(game, champion);
                var board = game.Find<CUIMonarchWarBattleMessage>(board => board.m_Group_ShoutDown.IsActive);
                Assert.Equal(Text("Monarch_BlueTeam_ShutDown"), board.m_Text_ShoutDown_Team.Text);
                game.Shot("monarch-wiped-out");
                ReadVictory(game, kills: revivals);

                // The round's end tells the whole world how its guild fared; the next round draws the winners.
                game.Command("/monarchwar next");
                game.UntilShown("Monarch War, Round 1: Amberlight has won!");
                game.Command("/monarchwar next");
                game.Wait(CNotice.DEFULT_SHOW_TIME + 3); // the toast has gone
                game.Shot("monarch-town-between-rounds");
                // Before the draw the round to come shows what the three winners will make; the round fought keeps its
                // results.
                var draw = OpenDraw(game);
                // Three winners make two matches, a pair and a guild alone, and the coming round
                // already has its button beside the first.
                game.Until(() => RoundButtons(game, draw).Count == 2 && MatchRows(game, draw).Count == 2);
                Assert.Equal(
                    ["Round 1", Text("Monarch_UI_RoundSemiFinal")],
                    RoundButtons(game, draw).Select(button => button.m_Text_Name.Text)
                );
                Assert.Equal($"{Text("Monarch_UI_RoundSemiFinal")} (3 guilds)", draw.m_Text_RoundCount.Text);
                Assert.All(MatchRows(game, draw), row => Assert.True(row.m_Team_1.m_Obj_Wating.IsActive));
                game.Shot("monarch-draw-between-rounds");
                // Going back to round 1 brings its three rows back with their results, although
                // the view had moved on to the coming round.
                game.Click(RoundButtons(game, draw)[0].m_Toggle_Select);
                game.Until(() => MatchRows(game, draw).Count == 3);
                Assert.Equal("Round 1 (5 guilds)", draw.m_Text_RoundCount.Text);
                Assert.True(MatchRows(game, draw)[0].m_Team_1.m_Obj_Win.IsActive);
                game.Press(Key.Escape);

                // The semi-final: two falls of the champion, and the round's time runs out.
                game.Command("/monarchwar next");
                champion = EnterRound(game);
                Fell(game, champion);
                game.Until(() => !champion.Avatar.IsDead, seconds: 15);
                Fell(game, champion);
                // Two falls do not use up the champion's revivals, so the match is still open and
                // this step ends it together with the round. That is why one more step is enough
                // to reach the wait for the final, where round 1 needed two.
                game.Command("/monarchwar next");
                game.UntilShown("Monarch War, Semi-final: Amberlight has won!");
                game.Find<CUIMonarchWarBattleMessage>(board => board.m_Group_TimeOver.IsActive);
                ReadVictory(game, kills: 2);

                // The final, against the guild that had no rival in the first two rounds; before its draw it waits
                // under its own title.
                game.Command("/monarchwar next");
                draw = OpenDraw(game);
                // The final is not a row in the list: it has a slot of its own, which carries the
                // title, and so the usual title above the list is empty.
                game.Until(() => RoundButtons(game, draw).Count == 3 && draw.m_Slot_Final.Node.IsActive);
                Assert.Equal("Final (2 guilds)", draw.m_Slot_Final.m_Text_RoundCount!.Text);
                Assert.Equal("", draw.m_Text_RoundCount.Text);
                Assert.True(draw.m_Slot_Final.m_Team_1.m_Obj_Wating.IsActive);
                game.Shot("monarch-draw-before-final");
                game.Press(Key.Escape);
                game.Command("/monarchwar next");
                draw = OpenDraw(game);
                game.Until(() => RoundButtons(game, draw).Count == 3 && draw.m_Slot_Final.Node.IsActive);
                Assert.Equal("Final (2 guilds)", draw.m_Slot_Final.m_Text_RoundCount!.Text);
                // Entry is now open, but the rival is still not shown, as in the earlier rounds
                // before the fight starts.
                Assert.True(draw.m_Slot_Final.m_Team_2.m_Obj_Wating.IsActive);
                game.Press(Key.Escape);
                // In the final the player fights with AUTO, which goes for the champion.
                champion = EnterRound(game);
                game.Click("Btn_Auto");
                game.Until(() => champion.Avatar.IsDead, seconds: 90);
                game.Shot("monarch-final-fought", settleSeconds: 0.2f);
                // AUTO is stopped as soon as the champion falls. It could rise again, and a second
                // kill would break the score of 1 that is read afterwards.
                game.Click("Btn_Auto");
                game.Command("/monarchwar next");
                game.UntilShown("Monarch War, Final: Amberlight has won!");
                Assert.False(game.Server.Use<MonarchChampions>().IsChampion(champion)); // gone home with the round
                // The champion may be in no zone at all by now. The map is then null, which also
                // differs from the battle map, so both cases pass.
                Assert.NotEqual(30010u, champion.Avatar.Zone?.MapId);
                ReadVictory(game, kills: 1);
                game.Command("/monarchwar next");
                game.Until(() =>
                    CNetData.s_Instance.MonarchWar.m_eState.Value == GameDefine.EMonarchWarState.MS_WAR_END
                );

                // The crown: the final won over the guild that had no rival before, and the top of the rewards.
                draw = OpenDraw(game);
                game.Until(() => RoundButtons(game, draw).Count == 3);
                // The buttons stand in the order of the rounds, so index 2 is the final.
                game.Click(RoundButtons(game, draw)[2].m_Toggle_Select);
                game.Until(() => draw.m_Slot_Final.m_Team_1.m_Obj_Win.IsActive);
                Assert.Equal(
                    ("Wolfpack", "Havenblades"),
                    (draw.m_Slot_Final.m_Team_1.m_Text_GuildName.Text, draw.m_Slot_Final.m_Team_2.m_Text_GuildName.Text)
                );
                Assert.True(draw.m_Slot_Final.m_Team_2.m_Obj_Lose.IsActive);
                game.Shot("monarch-draw-final");
                game.Click(Text("Text_MonarchWar_RewardTab"));
                var rewards = game.Find<CUIMonarchWarRewardView>();
                game.Until(() => rewards.IsVisible() && rewards.m_Text_GuildName.Text == "Wolfpack [Amberlight]");
                Assert.Equal("60,000", rewards.m_Text_GuildValue.Text);
                var first = game.All<CUIMonarchWarRewardSlot>(rewards).First(row => row.Node.IsActive);
                Assert.Equal(("3", "Wolfpack [Amberlight]"), (first.m_Text_Round.Text, first.m_Text_GuildName.Text));
                game.Shot("monarch-crown");

                // The guild's master has its dia by post, and an operator may ask what the war shared out.
                var reward = game.Player.Saved<Mailbox>().Mails.Single(mail => mail.Memo == "Mail_MonarchWarReward");
                Assert.Equal(60_000, reward.Goods.Count);
                game.Command("/mwhowcash");
                game.UntilShown("mwhowcash : 125000");
                game.Click("OK");
            },
            // The next start of the sandbox keeps the war fought: its draw and its rewards read as before.
            game =>
            {
                // Nothing here founds a guild or calls a war, so the draw and the rewards can only
                // come from what the first start saved.
                game.EnterAs(Sample.Veteran);
                var draw = OpenDraw(game);
                game.Until(() => RoundButtons(game, draw).Count == 3);
                game.Click(RoundButtons(game, draw)[2].m_Toggle_Select);
                game.Until(() => draw.m_Slot_Final.m_Team_1.m_Obj_Win.IsActive);
                Assert.Equal("Wolfpack", draw.m_Slot_Final.m_Team_1.m_Text_GuildName.Text);
                game.Click(Text("Text_MonarchWar_RewardTab"));
                var rewards = game.Find<CUIMonarchWarRewardView>();
                game.Until(() => rewards.IsVisible() && rewards.m_Text_GuildName.Text == "Wolfpack [Amberlight]");
                game.Shot("monarch-crown-after-restart");
            }
        );

    /// <summary>
    /// Mirrors the wipe-out in the winning scenario from the losing side: here the player is the
    /// one who runs out of revivals.
    /// </summary>
    [Fact]
    public void A_guild_whose_last_fighter_has_spent_every_revival_is_shut_out_and_sent_home_without_a_result() =>
        Game.Play(game =>
        {
            const uint BattleMap = 30010;
            EnterAsMasterOfTheHomeGuild(game);
            game.Command("/monarchwar 300");
            game.Command("/monarchwar next");
            var draw = OpenDraw(game);
            game.Until(() => draw.m_Btn_Join.Interactable);
            game.Click(draw.m_Btn_Join);
            game.UntilIn(BattleMap);
            game.Command("/monarchwar next");
            var hud = game.Find<CUIMonarchWarHUD>();
            game.Until(() => hud.m_Text_Blue_Count.Text == "1");

            int revivals = CGameTable.s_MonarchWar.MonarchChaReviveCount;
            // Stops one fall short of the limit. With 5 revivals the hero dies and rises four
            // times, both sides still count one fighter, and the fifth fall comes after the loop.
            for (int fall = 1; fall < revivals; fall++)
            {
                game.Command("/fight lost");
                game.Until(() => CActorMyPlayer.s_Instance.IsAlive(), seconds: 30);
                game.UntilIn(BattleMap);
            }
            Assert.Equal(("1", "1"), (hud.m_Text_Red_Count.Text, hud.m_Text_Blue_Count.Text));

            // The last revival spent: nobody stands for the guild, which sees no banner and goes home.
            game.Command("/fight lost");
            // The end type has to be caught while the hero is still on the battle map, because it
            // is back at -1 once the hero is home.
            game.Until(() =>
                CNetData.s_Instance.MonarchWar.m_nMonarchWar_EndType
                == (int)GameDefine.EMonarchEndState.MS_END_SHUT_DOWN
            );
            Assert.DoesNotContain(game.All<CUIMonarchWarBattleMessage>(), board =>
                board.m_Group_ShoutDown.IsActive || board.m_Group_Win.IsActive || board.m_Group_TimeOver.IsActive
            );
            game.UntilIn(4);
            // Leaves time for a result window to open. Checked at once, its absence could just
            // mean that it was late.
            game.Wait(2);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.MonarchWarBattleResult));
            Assert.Equal(-1, CNetData.s_Instance.MonarchWar.m_nMonarchWar_EndType);
            game.Shot("monarch-shut-out");
        });

    /// <summary>The round's end banner leaves the hero in sight, from the shoulders down at the least.</summary>
    private static void TheBannerEndsOverTheHerosHead(Game game)
    {
        game.Frames(2);
        var board = game.All<CUIMonarchWarBattleMessage>().First(board => board.m_Group_TimeOver.IsActive);
        Rect banner = board.m_Group_TimeOver.Rect.ScreenRect;
        Vector3 shoulders = CActorMyPlayer.s_Instance.Transform.Position + (Vector3.Up * 1.4f);
        float below = Camera.Main!.WorldToScreen(shoulders).Y;
        // Screen height is measured upwards here, so the banner's Y is its lower edge. With the
        // shoulders at 540, a banner ending at 620 passes and one reaching down to 500 fails. The
        // shoulders are taken as 1.4 above the hero's position.
        Assert.True(banner.Y > below, $"The banner reaches down to {banner.Y}, over the hero's shoulders at {below}.");
    }

    /// <summary>A veteran founds Wolfpack, which the home world sends to the war as its strongest guild.</summary>
    internal static void EnterAsMasterOfTheHomeGuild(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.FoundGuild("Wolfpack");
        game.Press(Key.Escape);
        game.Server.World.Saved<GuildRoll>().Named("Wolfpack")!.Level = 9;
    }

    /// <summary>Joins the round whose entry is open, starts it, and waits for the champion who comes to fight.</summary>
    private static Sandbox.Character EnterRound(Game game)
    {
        const uint BattleMap = 30010;
        var draw = OpenDraw(game);
        game.Until(() => draw.m_Btn_Join.Interactable);
        game.Click(draw.m_Btn_Join);
        game.UntilIn(BattleMap);
        game.Command("/monarchwar next");
        var champions = game.Server.Use<MonarchChampions>();
        game.Until(() => game.Server.Roster.Simulated.Any(champions.IsChampion));
        return game.Server.Roster.Simulated.First(champions.IsChampion);
    }

    /// <summary>The player fells the champion at a blow.</summary>
    private static void Fell(Game game, Sandbox.Character champion)
    {
        var target = champion.Avatar;
        game.Until(() => !target.IsDead && target.Zone == game.Player.Avatar.Zone, seconds: 15);
        game.Server.Use<Combat>().Hit(game.Player.Avatar, target, new Blow(0, target.MaxHp));
        game.Until(() => target.IsDead);
    }

    /// <summary>Back in town, the round's result shows the player's side winning; then it is closed.</summary>
    private static void ReadVictory(Game game, int kills)
    {
        game.UntilIn(4);
        var result = game.Find<CUIMonarchWarBattleResult>();
        game.Until(() => result.IsVisible() && result.m_Info_TeamRed!.m_Group_Win.IsActive);
        Assert.Equal(kills.ToString(CultureInfo.InvariantCulture), result.m_Info_TeamRed!.m_Text_Kill.Text);
        Assert.True(result.m_Info_TeamBlue!.m_Group_Lose.IsActive);
        game.Click(result.m_Btn_Exit);
        game.Until(() => !result.IsAlive || !result.IsVisible());
    }

    /// <summary>
    /// Right after a change of map the plate or its title may not exist yet. A missing plate gives
    /// null, which keeps the wait going, so the row is read only once the title is there.
    /// </summary>
    private static UiRect IconRowOfMyPlate(Game game)
    {
        game.Until(() =>
            CActorMyPlayer.s_Instance.HudUnitManager?.FindUnit<CHudLabel>(CHudUnitManager.EHUD_TYPE.HT_TITLE)
                is not null
        );
        return CActorMyPlayer.s_Instance.HudUnitManager!.m_trTopIconAttach;
    }

    /// <summary>
    /// Waits for the view alone and not for its contents, so callers must still wait for the rows
    /// or buttons they need. It is called again whenever the draw has been closed or the hero has
    /// changed maps.
    /// </summary>
    internal static CUIMonarchWarInfoView OpenDraw(Game game)
    {
        var draw = game.OpenFromMenu<CUIMonarchWarInfoView>("Btn_OverLord");
        game.Until(() => draw.IsVisible());
        return draw;
    }

    /// <summary>
    /// Builds a new list from the rows active at this moment. Callers inside a wait must call it
    /// again on each try, since a list kept from before would not show rows that came later.
    /// </summary>
    internal static List<CUIMonarchWarRoundInfoSlot> MatchRows(Game game, CUIMonarchWarInfoView draw) =>
        [.. game.All<CUIMonarchWarRoundInfoSlot>(draw.m_scRoundInfo).Where(row => row.Node.IsActive)];

    /// <summary>
    /// One button stands for each round known so far, so the count grows from 1 to 3 as the war
    /// goes on and tells a scenario how far the draw has come.
    /// </summary>
    internal static List<CUIMonarchWarRoundButtonSlot> RoundButtons(Game game, CUIMonarchWarInfoView draw) =>
        [.. game.All<CUIMonarchWarRoundButtonSlot>(draw.m_scRoundButton).Where(row => row.Node.IsActive)];
}
