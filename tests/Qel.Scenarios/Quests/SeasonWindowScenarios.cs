/*
 * Plays the season window from end to end as the sample veteran: achievements, tiers, ranking and
 * titles. Each scenario opens the window through OpenSeason, and those that need progress raise a
 * kill deed on the server, then wait for the window to show the result. The tabs depend on each
 * other: a claimed achievement pays season score, the score completes a tier, and the tier's claim
 * grants a title, so the long scenario must visit them in that order. Other scenarios cover
 * refused claims, a window 800 pixels wide and random taps.
 */
using static Qel.GameDefine.EAchieveType;
using static Qel.GameDefine.EQuestState;

namespace Qel.Scenarios;

public sealed class SeasonWindowScenarios
{
    /// <summary>
    /// Achievement groups, not single steps: a row keeps its group while its star count rises. A
    /// step's index divided by 1000 gives its group, so 110 covers 110000 to 110999.
    /// </summary>
    private const int SeasonsHunt = 110;
    private const int SeasonsFinale = 112;
    /// <summary>
    /// A full step index, compared with the achievement table's Index, unlike the groups above.
    /// </summary>
    private const uint FirstTier = 150011;
    private const uint SeasonContender = 101;
    private const int RandomTaps = 150;

    [Fact]
    public void A_veteran_claims_a_season_achievement_then_its_tier_finds_the_ranking_and_earns_the_season_title() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Fifty kills complete the hunt's first step but not its second, which is why the
            // achievement tab's signal can go out after a single claim.
            game.Server.Events.Raise(new Deed(game.Player, null, ACH_KILL_ALL, Amount: 50));
            var window = OpenSeason(game);
            var achievements = window.seasonAchievement;

            // The hunt waits for its claim; its last reward is the season score it gives.
            game.UntilShown("The Season's Hunt ( 1 ★ )", achievements);
            game.UntilShown("The season ends on 24 December 2035.", window);
            var hunt = Row<SeasonAchievementContent>(game, achievements, SeasonsHunt);
            Assert.Equal("100", hunt.textScore.Text);
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Tab_SeasonAchievement));
            game.Shot("season-achievements");
            game.Click(hunt.buttonMissionReward);
            game.UntilShown("The Season's Hunt ( 2 ★ )", achievements);
            Assert.Equal(100, game.Balance(EPropertType.SEASON_SCORE));
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Tab_SeasonAchievement));

            // The score reached the first tier, whose claim grants the season's first title: its tab says so.
            game.Until(() => UISignal.IsSignal(UISignal.ESignalType.Tab_SeasonTier), 5, what: "the tiers' red dot");
            game.Shot("season-tier-waits");
            game.Click("Tiers", window);
            var tiers = window.seasonTier;
            game.UntilShown("Season Tier ( 1 ★ )", tiers);
            game.Shot("season-tiers");
            // Picks the tier by its active claim button rather than by its place in the list; the
            // index check that follows then proves that the waiting tier is the first.
            var first = game.Find<SeasonTierContent>(row => row.buttonMissionReward.Node.IsActive, tiers);
            Assert.Equal(FirstTier, first.achieveData!.m_AchieveTable.Index);
            game.Click(first.buttonMissionReward);
            game.UntilShown("Season Tier ( 2 ★ )", tiers);
            // Looks at the titles saved for the player, so the grant is proved apart from what the
            // window draws.
            game.Until(() => game.Player.Saved<TitleCollection>().Owned.Contains(SeasonContender));

            // The veteran stands first among all classes, on top and again in the list.
            game.Click("Ranking", window);
            var ranking = window.seasonRanking;
            // Key 0 holds the player's own pinned row and key 1 the first place of the list, so
            // two entries are needed before either can be checked.
            game.Until(() => ranking.dictSeasonRankingData.Count >= 2);
            Assert.True(ranking.dictSeasonRankingData[0].IsMine);
            // The score of 100 is exactly what the hunt's claim paid: first place comes from this
            // one reward.
            Assert.Equal(
                (1u, 100ul),
                (ranking.dictSeasonRankingData[1].Ranking, ranking.dictSeasonRankingData[1].Score)
            );
            game.UntilShown(game.Player.Name, ranking);
            // The pinned row says that it is the player's own, so the same name below reads as his place.
            var own = game.All<SeasonRankingContent>(ranking).Where(row => row.textName.Text == game.Player.Name);
            game.UntilShown("You", own.Single(row => row.goMyRank.IsActive));
            game.Shot("season-ranking");
            game.AtWindowSize(new Vector2(1024, 768), () => game.Shot("season-ranking-4-3", 0));

            game.Click("Titles", window);
            var titles = window.seasonTitle;
            game.UntilShown("Season Contender", titles);
            game.Shot("season-titles");

            // No season title is worn, so the worn filter finds none.
            game.Click(titles.m_ddSlotState);
            // The click before this one opens the dropdown, and the option is then looked for
            // inside it. The title earned above is owned but not put on, so this filter leaves the
            // list empty.
            game.Click("Equipped", titles.m_ddSlotState);
            game.UntilShown(CLocalization.GetValue("Text_NoTitleequiped"), titles);
            game.Shot("season-titles-none-worn");

            game.Press(Key.Escape);
            // Closing may destroy the window or only hide it, and either counts. IsAlive is asked
            // first so that a destroyed window is not asked whether it is visible.
            game.Until(() => !window.IsAlive || !window.IsVisible());
        });

    [Fact]
    public void A_step_not_yet_reached_is_refused_and_the_ranking_of_another_class_has_no_own_row() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = OpenSeason(game);
            game.UntilShown("The Season's Hunt ( 1 ★ )", window.seasonAchievement);
            var hunt = Row<SeasonAchievementContent>(game, window.seasonAchievement, SeasonsHunt);
            Assert.False(hunt.buttonMissionReward.Node.IsActive);

            // A claim sent anyway is refused, and the row stays as it was.
            CNetHandler.s_Instance.cs_achieve_reward_req(hunt.achieveData!.m_AchieveTable.Index);
            // A refusal changes nothing in the row, so there is no new state to wait for: waiting
            // for QS_ING would succeed at once, before an answer could arrive.
            game.Wait(1);
            Assert.Equal(QS_ING, hunt.achieveData.State);

            // The finale's part of the season has not opened: the kills that reach the hunt count nothing toward it,
            // it offers no claim, and one sent is refused.
            game.Server.Events.Raise(new Deed(game.Player, null, ACH_KILL_ALL, Amount: 2000));
            // Waiting for the hunt to complete shows that the deed has reached the client. Without
            // it, the finale's count of 0 below could merely mean that the news had not come yet.
            game.Until(() => hunt.achieveData.State == QS_COMPLETE);
            var finale = Row<SeasonAchievementContent>(game, window.seasonAchievement, SeasonsFinale);
            Assert.Equal((QS_ING, 0L), (finale.achieveData!.State, finale.achieveData.m_NetAchieveData.m_nCnt));
            Assert.True(game.Shows("Not yet open", finale));
            Assert.False(finale.buttonMissionReward.Node.IsActive);
            CNetHandler.s_Instance.cs_achieve_reward_req(finale.achieveData.m_AchieveTable.Index);
            game.UntilShown("That achievement has no reward waiting.");
            Assert.DoesNotContain(game.Player.Saved<AchievementLog>().Paid.Keys, step => step / 1000 == SeasonsHunt);
            game.Shot("season-finale-not-open");

            game.Click("Ranking", window);
            var ranking = window.seasonRanking;
            game.Until(() => ranking.dictSeasonRankingData.Count >= 1);
            var other = OtherClass(game);
            game.Click(
                game.Find<SeasonRankingCategory>(tab => tab.categoryData?.CategoryType == other, ranking).Toggle
            );
            // The sample heroes of that class hold its places, and the veteran has none among them.
            game.Until(() => ranking.selectRankingType == other && ranking.dictSeasonRankingData.Count > 0);
            Assert.False(ranking.rankingNotice.IsActive);
            // Searches all the values, key 0 included, where the veteran's pinned row stands in
            // the ranking of all classes.
            Assert.DoesNotContain(ranking.dictSeasonRankingData.Values, row => row.IsMine);
            game.Shot("season-ranking-other-class");
            game.Click("Btn_Close", window);
            game.Until(() => !window.IsAlive || !window.IsVisible());
        });

    /// <summary>
    /// In a window 800 pixels across an achievement's claim stands whole within its row and the list, beside its goal
    /// and reward, and a click on it takes the reward.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_an_achievements_claim_stays_in_its_row() =>
        Game.PlayIn(Sample.Veteran, 800, 600, game =>
        {
            game.Server.Events.Raise(new Deed(game.Player, null, ACH_KILL_ALL, Amount: 50));
            var window = OpenSeason(game);
            var achievements = window.seasonAchievement;
            game.UntilShown("The Season's Hunt ( 1 ★ )", achievements);
            var hunt = Row<SeasonAchievementContent>(game, achievements, SeasonsHunt);
            // The claim is measured below, so it must be active first.
            game.Until(() => hunt.buttonMissionReward.Node.IsActive);
            game.Shot("season-achievements-800x600");

            Rect claim = hunt.buttonMissionReward.Node.Rect.ScreenRect;
            // The row and the list are widened by a small margin, the claim is not: a claim that
            // shares an edge with them is not failed by rounding, while a real overrun still is.
            Rect row = hunt.Node.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            Rect list = achievements.uiContentView.m_ScrollRect!.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            Assert.True(
                row.Contains(claim),
                $"The claim ends at {claim.Right:F0} px, out of its row, which ends at {row.Right:F0}."
            );
            // Checked apart from the row, because a row that itself runs past the viewport could
            // hold the claim and still leave it cut off.
            Assert.True(
                list.Contains(claim),
                $"The claim ends at {claim.Right:F0} px, out of the list, which ends at {list.Right:F0}."
            );

            game.Click(hunt.buttonMissionReward);
            game.UntilShown("The Season's Hunt ( 2 ★ )", achievements);
            Assert.Equal(100, game.Balance(EPropertType.SEASON_SCORE));
        });

    /// <summary>In a window 800 pixels across a title's name takes a second line for its state, which stays whole.</summary>
    [Fact]
    public void In_a_narrow_window_a_titles_state_stays_whole_within_its_brackets() =>
        Game.PlayIn(Sample.Veteran, 800, 600, game =>
        {
            var window = OpenSeason(game);
            game.Click("Titles", window);
            var titles = window.seasonTitle;
            game.UntilShown("Season Contender", titles);
            Label name = titles.m_titleInfo!.m_ui.txtName;
            // The state is the bracketed end of the name. Until the closing bracket is there, the
            // searches below could find no bracket and return -1.
            game.Until(() => name.PlainText.EndsWith(')'));
            game.Shot("season-titles-800x600");

            string shown = name.PlainText;
            // Carets on one line share the same height, so equal Y values mean that the state is
            // unbroken. A break before the opening bracket moves both down together and passes.
            float opening = name.CaretAt(shown.IndexOf('(')).Y;
            float closing = name.CaretAt(shown.IndexOf(')')).Y;
            Assert.True(opening == closing, $"\"{shown}\" breaks within its brackets.");
        });

    [Fact]
    public void Random_taps_in_the_season_window_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Gives the taps claims to hit, since 50 kills already complete the hunt's first step.
            game.Server.Events.Raise(new Deed(game.Player, null, ACH_KILL_ALL, Amount: 500));
            var window = OpenSeason(game);
            // The fixed seed repeats the same random sequence on each run, so a failure can be
            // played again. A tap may close the window, hence the condition.
            game.TapAtRandom(new Random(41), RandomTaps, () => window.IsAlive && window.IsVisible());
        });

    private static SeasonWindow OpenSeason(Game game)
    {
        var window = game.OpenFromMenu<SeasonWindow>("Btn_Season");
        // Callers read the tabs straight away, so the window is handed over only once the season
        // is set.
        game.Until(() => QuestWindows.Season is not null);
        return window;
    }

    /// <summary>
    /// Finds a row by group, so the same call works whichever step the row shows.
    /// </summary>
    private static T Row<T>(Game game, Component within, int group)
        where T : SeasonGoalRow => game.Find<T>(row => row.AchieveGroup == group, within);

    /// <summary>
    /// Gives a class that is never the player's own: a warrior gets the archers, and any other
    /// class gets the warriors.
    /// </summary>
    private static RankingCharType OtherClass(Game game) =>
        CNetData.s_Instance.GetMyPlayerClass() == EPlayerClass.PC_WARRIOR
            ? RankingCharType.RANK_ARCHER
            : RankingCharType.RANK_WARRIOR;
}
