using static Qel.GameDefine.EQuestState;

namespace Qel.Scenarios;

public sealed class ChallengeScenarios
{
    private const uint FreeStep = 900000;
    private const uint PremiumStep = 910000;
    private const int MilestonesGroup = 13;

    [Fact]
    public void Missions_and_achievements_are_claimed_in_the_quest_window() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var money = CNetData.s_Instance.m_PropertyData;
            game.Command("/mission 201");
            game.Until(() => game.All<CUIMissionAchievePopup>().Exists(toast => game.Shows("Warden of", toast)));

            // The category with a waiting reward opens first.
            var window = game.OpenChallenges("Missions");
            game.UntilShown("Warden of the Wilds ( 300 / 300 )");
            game.UntilShown("A Week Well Spent ( 1 / 3 )");
            game.UntilShown("Into the Dark ( 0 / 1 )");
            game.Shot("missions");
            var gold = money.Gold;
            game.Click(game.Find<CUIMissionMainSlot>(row => row.MissionBtnReward.Node.IsActive).MissionBtnReward);
            Assert.Equal(gold + 30_000, money.Gold);
            game.UntilShown("Reward received!");
            game.Shot("mission-claimed");
            // In the title bar the banner fades where it stands: swelling, it would lie on the tabs under the bar.
            var banner = game.Find<CUIAchieveCompletePopup>();
            float foot = banner.Node.Rect.ScreenRect.Bottom;
            for (int frame = 0; banner.IsVisible() && frame < 600; frame++)
            {
                Assert.True(banner.Node.Rect.ScreenRect.Bottom >= foot - 1, "The fading banner swells over the tabs.");
                game.Frames(1);
            }
            game.UntilGone("Reward received!");

            // A mission that ends while its row shows turns claimable in place, and a new day takes it back.
            game.Click("Daily", window);
            game.Command("/mission 101");
            game.UntilShown("Keep the Roads Clear ( 30 / 30 )");
            game.Command("/day");
            game.Press(Key.Escape);
            window = game.OpenChallenges("Missions");
            game.UntilShown("Keep the Roads Clear ( 0 / 30 )");

            // The veteran claimed the steps whose titles it owns long ago: the fourth is the next to claim.
            game.Click("Achievements");
            game.UntilShown("Reach level 40.");
            game.Shot("achievements");
            var diamonds = money.Dia;
            game.Click(Achievement(10).MissionBtnReward);
            game.UntilShown("Reach level 60.");
            Assert.Equal((gold + 30_000, diamonds + 100), (money.Gold, money.Dia));

            // A hidden achievement takes the row of the one that opens it, and gets none while it is unreached.
            game.Click("Adventure", window);
            game.Click(Achievement(42).MissionBtnReward);
            game.UntilShown("Claim your first 3 missions.");
            game.Click("Battle", window);
            game.UntilShown("Ford Warden");
            Assert.False(game.Shows("A Lesson Learned"));

            game.Click("Guild", window);
            game.UntilShown(CLocalization.GetValue("msg_Guild_Contents_join"));
            game.Shot("guild-missions-locked");

            CUIAchieveMainSlot Achievement(int group) =>
                game.Find<CUIAchieveMainSlot>(row => row.GetAchieveGroup == group);
        });

    /// <summary>Half of level 14 is no step towards half of level 30; half of level 30 is.</summary>
    [Fact]
    public void An_experience_goal_shows_progress_only_from_its_own_level() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (var (level, exp, shown) in new[] { (14, 2_660, "0% / 50%"), (30, 9_500, "30% / 50%") })
            {
                game.Command($"/level {level}");
                game.Command($"/exp {exp}");
                var window = game.OpenChallenges("Achievements");
                var milestones = game.Find<CUIAchieveMainSlot>(row => row.GetAchieveGroup == MilestonesGroup);
                game.Until(() => milestones.MissionSlider.GetText() == shown, what: $"the goal's bar to read {shown}");
                game.Shot($"experience-goal-at-level-{level}");
                game.Press(Key.Escape);
                game.Until(() => !window.IsVisible());
            }
        });

    /// <summary>The sandbox has no guilds, so the membership and the list are made up here.</summary>
    [Fact]
    public void A_guild_member_waits_a_day_and_is_then_offered_a_warp_to_a_mission() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var membership = CNetData.s_Instance.m_GuildMyData;
            membership.m_nGuildUID = 1;
            membership.m_tMyJoinTime = GameTimer.GetServerTime();
            var view = game.OpenChallenges("Guild").m_GuildMainView;
            game.UntilShown(CLocalization.GetValue("msg_Guild_Contents_delay"));

            membership.m_tMyJoinTime -= (long)TimeSpan.FromDays(1).TotalSeconds;
            view.AddGuildMissionData([Record(1, QS_ING, 4), Record(2, QS_COMPLETE, 20), Record(3, QS_ING, 57)]);
            game.Until(() => game.CanClick("Claim", view));
            game.Shot("guild-missions");
            view.GetRewardGuildMissionData(2);
            game.UntilShown("Claimed", view);
            game.Click("Warp", view);
            game.Click("OK");
            game.UntilInMap(1);

            static CNetData.CMissionData Record(uint index, EQuestState state, int count) =>
                new()
                {
                    m_nIdx = index,
                    m_nType = EMIssionType.MI_TYPE_GUILD,
                    m_nState = state,
                    m_nCnt = count,
                    m_tEndDate = 26_000,
                };
        });

    [Fact]
    public void The_season_pass_is_claimed_in_order_on_both_tracks() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var pass = SeasonPassHelper.s_Instance;
            var paid = game.Player.Saved<PassState>().Paid;
            game.Command("/mission 8003");
            Assert.Equal(new SeasonPassUserData(1, 50, 100), pass.GetSeasonPassUserData());
            Assert.Equal(QS_NONE, pass.GetAchieveState(PremiumStep + 1));

            game.Command("/passpoints 850");
            Assert.Equal(new SeasonPassUserData(10, 0, 0), pass.GetSeasonPassUserData());
            pass.SendRewardRequest_Normal(FreeStep + 2);
            game.Wait(1);
            Assert.Empty(paid);

            Assert.Equal(1, pass.ReceiveAllReward());
            game.Until(() => pass.GetCurrentAchieveIndex_Normal() == 0);
            Assert.Equal(10, paid.Count);

            // Steps 2 and 3 give no item, so step 4 is shown as the next; a tap on it claims them.
            game.Command("/premium");
            pass.SendRewardRequest_Premium(PremiumStep + 1);
            game.Until(() => pass.GetCurrentAchieveIndex_Premium_Client() == PremiumStep + 4);
            pass.SendRewardRequest_Premium(PremiumStep + 4);
            game.Until(() => pass.GetCurrentAchieveIndex_Premium() == PremiumStep + 4);

            // The finished free track does not hold the other one up.
            Assert.Equal(4, pass.ReceiveAllReward());
            game.Until(() => paid.Count == 20 && !pass.GetReceiveAllButtonState());
            Assert.Equal(QS_DONE, pass.GetAchieveState(PremiumStep + 10));
        });

    [Fact]
    public void The_season_ranking_replaces_the_stored_one() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Server.Use<Wallet>().Add(game.Player, EPropertType.SEASON_SCORE, 120);
            for (var time = 0; time < 2; time++)
            {
                CNetHandler.s_Instance.cs_player_season_achieve_rank_list_req(game.Player.Id, 0);
                game.Wait(1);
            }

            // Each hero stands once, not once for each answer; the veteran leads the sample heroes.
            var places = CNetData.s_Instance.dictSeasonRankData[0];
            Assert.Equal(places.Count, places.Select(place => place.strName).Distinct().Count());
            Assert.Equal(
                (1u, game.Player.Name, 120ul),
                (places[0].nRank, places[0].strName, places[0].seasonAchivePoint)
            );
        });

    /// <summary>
    /// The missions' rows stand closer than a name's height beyond their rewards: a reward's name, the first row's
    /// turned below it off the list's head, lies on no other row's reward, where it would read as that one's.
    /// </summary>
    [Fact]
    public void A_rewards_name_lies_on_no_other_rows_reward() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenChallenges("Missions");
            game.Click("Monthly", window);
            game.UntilShown("Quiet the Crypt ( 0 / 500 )");
            game.UntilShown("Legend in the Making ( 0 / 5 )");
            var rewards = game.All<CUIMissionMainSlot>(window)
                .Where(row => row.Node.IsActiveInScene)
                .Select(row => row.MissionRewardObject.Children[0].Require<CUISlotBase>())
                .ToList();
            Assert.True(rewards.Count >= 2);

            SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
            foreach (var (number, reward) in rewards.Index())
            {
                game.Click(reward);
                game.Until(() => name.IsActiveInScene);
                game.Shot($"mission-reward-name-{number}");
                Rect shown = name.Rect.ScreenRect;
                var covered = rewards.Where(other => other != reward && other.Rect.ScreenRect.Overlaps(shown));
                Assert.Empty(covered);
            }
        });
}
