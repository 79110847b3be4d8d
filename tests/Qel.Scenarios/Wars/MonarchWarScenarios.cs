using Qel.Sandbox;

namespace Qel.Scenarios;

public sealed class MonarchWarScenarios
{
    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void The_draw_shows_the_expected_matches_then_the_drawn_ones_and_lets_an_entry_guild_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.FoundGuild("Wolfpack");
            game.Press(Key.Escape);
            var roll = game.Server.World.Saved<GuildRoll>();
            roll.Named("Wolfpack")!.Level = 9; // The home world sends its strongest guild.

            game.Command("/monarchwar 300");
            var draw = OpenDraw(game);
            game.Until(() => draw.m_Obj_JoinGuildInfo.IsActive && MatchRows(game, draw).Count == 3);
            Assert.Equal("Wolfpack", draw.m_Text_GuildName.Text);
            Assert.Equal(["Round 1"], RoundButtons(game, draw).Select(button => button.m_Text_Name.Text));
            Assert.Equal("Round 1 (5 guilds)", draw.m_Text_RoundCount.Text);
            Assert.All(MatchRows(game, draw), row => Assert.True(row.m_Team_1.m_Obj_Wating.IsActive));
            Assert.False(draw.m_Btn_Join.Interactable);
            Assert.StartsWith("The monarch war begins on", draw.m_Text_StartTime.Text);
            game.Shot("monarch-draw-ready");

            game.Click("Btn_MonarchEntries", draw);
            var entries = game.Find<CUIMonarchWarEntryGuildPopup>();
            game.Until(() => entries.IsVisible());
            var worlds = game.All<CUIMonarchWarEntryGuildSlot>(entries).Where(row => row.Node.IsActive).ToList();
            Assert.Equal(6, worlds.Count);
            Assert.Single(worlds, row => row.m_Gruop_GuildNone.IsActive);
            game.Shot("monarch-entry-guilds");
            game.Press(Key.Escape);
            game.Until(() => !entries.IsVisible());
            Assert.True(draw.IsVisible());

            game.Command("/monarchwar next");
            game.Until(() => draw.m_Btn_Join.Interactable && draw.m_Text_JoinTime.Text.StartsWith("Entry closes in"));
            Assert.Equal(Text("Monarch_UI_Progress"), draw.m_Text_StartTime.Text);
            game.Shot("monarch-draw-entry");

            game.Command("/monarchwar next");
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
            Assert.Equal("", MatchRows(game, draw)[2].m_Team_2.m_Text_GuildName.Text);
            game.Shot("monarch-draw-battle");

            game.Click(Text("Text_MonarchWar_RewardTab"));
            var rewards = game.Find<CUIMonarchWarRewardView>();
            game.Until(() => rewards.IsVisible() && rewards.m_Group_List.IsActive);
            Assert.Equal("Frostmantle [Everfrost]", rewards.m_Text_GuildName.Text);
            Assert.Equal("60,000", rewards.m_Text_GuildValue.Text);
            Assert.Equal("120,000", rewards.m_Text_DistributionValue.Text);
            Assert.Matches(@"^Reward date : \d{4}-\d{2}-\d{2}$", rewards.m_Text_Date.Text);
            Assert.Equal(4, game.All<CUIMonarchWarRewardSlot>(rewards).Count(row => row.Node.IsActive));
            game.Shot("monarch-rewards");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.MonarchWarWindow));
        });

    [Fact]
    public void A_hero_without_an_entry_guild_may_not_join_a_round_under_way_nor_refresh_it_twice_nor_break_it_by_taps() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/monarchwar 300");
            game.Command("/monarchwar next");
            game.Command("/monarchwar next");
            var draw = OpenDraw(game);
            game.Until(() => MatchRows(game, draw).Count == 3 && draw.m_Btn_Refresh.Node.IsActive);
            Assert.True(draw.m_Obj_NoJoinGuild.IsActive);
            Assert.False(draw.m_Btn_Join.Interactable);
            Assert.Equal("Round 1 (5 guilds)", draw.m_Text_RoundCount.Text);
            Assert.Equal("Matches under way: 3", draw.m_Text_MatchCount.Text);

            var asked = 0;
            game.Server.Log.Received += id => asked += id == Protocol.CS_MONARCH_WAR_ROUND_INFO_REQ ? 1 : 0;
            game.Click(draw.m_Btn_Refresh);
            game.Until(() => asked == 1 && MatchRows(game, draw).Count == 3);
            game.Click(draw.m_Btn_Refresh);
            game.Wait(1);
            Assert.Equal(1, asked);
            game.Shot("monarch-draw-no-guild");

            game.TapAtRandom(new Random(31), 60, () => draw.IsAlive && draw.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            draw = OpenDraw(game);
            game.Until(() => MatchRows(game, draw).Count == 3);
        });

    private static CUIMonarchWarInfoView OpenDraw(Game game)
    {
        game.Click("Btn_Menu");
        game.Click("Btn_OverLord", game.Find<CUIMainMenu>());
        var draw = game.Find<CUIMonarchWarInfoView>();
        game.Until(() => draw.IsVisible());
        return draw;
    }

    private static List<CUIMonarchWarRoundInfoSlot> MatchRows(Game game, CUIMonarchWarInfoView draw) =>
        [.. game.All<CUIMonarchWarRoundInfoSlot>(draw.m_scRoundInfo).Where(row => row.Node.IsActive)];

    private static List<CUIMonarchWarRoundButtonSlot> RoundButtons(Game game, CUIMonarchWarInfoView draw) =>
        [.. game.All<CUIMonarchWarRoundButtonSlot>(draw.m_scRoundButton).Where(row => row.Node.IsActive)];
}
