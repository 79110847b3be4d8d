/*
 * Plays the ranking window through its level, power, duel and guild tabs, for this world and
 * across worlds, as a veteran and as a newcomer, and ends with random taps. Level, power and world
 * rankings share one character view, so after each switch the scenarios wait for rows that carry
 * the new tab or class before they check anything. In the character and duel lists, entry 0 is the
 * player's own row and the ranked list follows it. The guild scenario sends the client a ranking
 * message of its own, built by GuildRanking and Guild.
 */
namespace Qel.Scenarios;

public sealed class RankingWindowScenarios
{
    private const int RandomTaps = 150;
    /// <summary>
    /// Both guilds exist only in the message this class sends, and their rows are found again by
    /// these numbers.
    /// </summary>
    private const uint FirstGuild = 7_001_001;
    private const uint SecondGuild = 7_001_002;

    [Fact]
    public void A_veteran_finds_its_place_by_level_power_and_duels_and_previews_a_reward_across_worlds() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenRankings();
            var characters = window.m_CharRankingView;
            var me = CNetData.s_Instance.GetMyPlayerName();

            // All classes: the own row leads, then the list in the server's order with its medals and rewards.
            var rows = characters.m_DicCharData.Values.ToList();
            Assert.True(rows[0].MyInfo);
            Assert.Equal(1, rows[0].Ranking);
            // The own row is an extra one on top, so the places are counted without it: six rows
            // mean the own row and then places 1 to 5.
            Assert.Equal(Enumerable.Range(1, rows.Count - 1), rows.Skip(1).Select(row => row.Ranking));
            Assert.Equal("Ironwood", rows.Single(row => row.Name == "Brannoc").GuildName);
            game.UntilShown(me, characters.m_RankingList);
            game.UntilShown(CLocalization.GetValue("Text_Ranking_CharNotice"), characters);
            var firstRow = game.Find<CUIRankingCharSlot>(slot => slot.m_MyImage.IsActive, characters.m_RankingList);
            Assert.True(firstRow.m_RankingImage.Node.IsActive);
            Assert.Equal(9131u, firstRow.m_BuffView.Dictionary.Values.Single().Require<CUIRankingBuffSlot>().m_BuffIdx);
            game.Shot("ranking-level");

            // Another class's list has no own row; the own class's has one.
            var ownClass = CGameUtility.GetClassName(CNetData.s_Instance.GetMyPlayerClass());
            var otherClass = CGameUtility.GetClassName(EPlayerClass.PC_ARCHER);
            game.Click(otherClass, characters.m_CategoryList);
            game.Until(() => characters.m_SortClassType == RankingCharType.RANK_ARCHER);
            // The chosen class can change before the new rows arrive, so the rows themselves are
            // awaited as well.
            game.Until(() => characters.m_DicCharData.Values.All(row => row.ClassType == EPlayerClass.PC_ARCHER));
            Assert.DoesNotContain(characters.m_DicCharData.Values, row => row.MyInfo);
            game.Click(ownClass, characters.m_CategoryList);
            // While the list is empty the comparison is with null, which is not true, so the wait
            // goes on until a first row exists.
            game.Until(() => characters.m_DicCharData.Values.FirstOrDefault()?.MyInfo == true);

            // The power ranking has no list of all classes and starts on the own class.
            game.Click(Text("Text_Ranking_Power"), window);
            // The view still holds the level rows right after the click; the tab noted on the
            // first row tells when the power rows have replaced them.
            game.Until(() =>
                characters.m_DicCharData.Values.FirstOrDefault()?.CurrentTab == CUIRanking.ETap.PowerRanking
            );
            // Category 0 is the list of all classes, which this tab lacks.
            Assert.False(characters.m_DicCategoryData.ContainsKey(0));
            // The ranking's class numbers run one below the player's class numbers, so a class
            // numbered 3 is sorted as 2.
            Assert.Equal((int)CNetData.s_Instance.GetMyPlayerClass() - 1, (int)characters.m_SortClassType);
            game.UntilShown(CLocalization.GetValue("Text_Ranking_BPNotice"), characters);
            game.Shot("ranking-power");

            // The duellists: the veteran's twelve wins, and a duellist's record in a popup.
            game.Click(Text("Text_Ranking_Pvp"), window);
            var duellists = window.m_PvpRankingView;
            game.Until(() => duellists.m_DicPvpData.Count > 1);
            Assert.Equal(
                (120, 12, 4),
                (duellists.m_DicPvpData[0].PvpPoint, duellists.m_DicPvpData[0].nWin, duellists.m_DicPvpData[0].nLoss)
            );
            Assert.True(window.m_ResetText.IsActive);
            // A duellist in a guild shows it, as on the level tab.
            Assert.Equal("Nightjar", duellists.m_DicPvpData.Values.Single(row => row.PvpName == "Nyx").GuildName);
            // Entry 0 is the veteran, so entry 1 is the first row of the list beneath.
            var rival = duellists.m_DicPvpData[1];
            game.Click(rival.PvpName, duellists.m_RankingList);
            var popup = game.Find<CUIBattleRecordRankingInfoPopup>();
            game.Until(popup.IsVisible);
            game.UntilShown(rival.PvpName, popup);
            game.UntilShown($"{rival.nWin}", popup);
            game.Shot("ranking-duellist");
            game.Press(Key.Escape);
            game.Until(() => !popup.IsVisible());
            game.Shot("ranking-pvp");

            // The sample heroes' guilds, the strongest first.
            game.Click(Text("Text_Ranking_Guild"), window);
            game.UntilShown("Hollow", window.m_GuildRankingView);
            Assert.False(window.m_GuildRankingView.m_goEmpty.IsActive);
            game.Shot("ranking-guilds");

            // Across worlds: back on the level tab, no PvP tab, and a place's reward shown on the own figure.
            game.Click("World", window);
            // The switch is made from the guild tab, so the view has to change along with the
            // ranking type; view 1 is the level tab.
            game.Until(() => window.RankingType == CUIRanking.ERankingType.World && window.SelectViewID == 1);
            game.Until(() =>
                characters.m_DicCharData.Values.FirstOrDefault()?.CurrentTab == CUIRanking.ETap.CharWorldRanking
            );
            Assert.False(game.CanClick(Text("Text_Ranking_Pvp"), window));
            Assert.True(characters.m_MenuWorldObj.IsActive);
            var own = game.Find<CUIRankingCharSlot>(slot => slot.m_MyImage.IsActive, characters.m_RankingList);
            // Single also checks that the place has exactly one reward, and fails on none or two.
            var reward = own.m_BuffView.Dictionary.Values.Single().Require<CUIRankingBuffSlot>();
            Assert.Equal(CUIRanking.ERankingType.World, reward.RankingType);
            game.Click(reward);
            var preview = window.m_RankingBenefitPopup;
            game.Until(preview.IsVisible);
            game.UntilShown(CLocalization.Format("Text_WorldRanking_Rankings", 1), preview);
            Assert.NotNull(preview.m_worldRankingEffect);
            game.Shot("ranking-world-reward", settleSeconds: 1);
            game.Click(preview.m_btnConfirm);
            game.Until(() => !preview.IsVisible());

            // Back to this world, where the PvP tab returns; closing forgets this world's lists.
            game.Click("Server", window);
            // The return of the PvP tab, absent across worlds, is the sign that the switch back is
            // done.
            game.Until(() => game.CanClick(Text("Text_Ranking_Pvp"), window));
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Ranking));
            Assert.Empty(CNetData.s_Instance.m_DicRankCharData);
            Assert.Equal(0, CNetData.s_Instance.MyPkRankData.lResetTime);
        });

    [Fact]
    public void A_newcomer_without_a_duel_has_no_place_and_an_empty_reward() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenRankings();
            game.Click(Text("Text_Ranking_Pvp"), window);
            var duellists = window.m_PvpRankingView;
            game.Until(() => duellists.m_DicPvpData.Count > 1);
            var mine = duellists.m_DicPvpData[0];
            // A player without a duel still gets an own row, and place 0 in it stands for no
            // place.
            Assert.Equal((0, 0), (mine.Ranking, mine.PvpPoint));
            var row = game.Find<CUIRankingPvpSlot>(slot => slot.m_MyImage.IsActive, duellists.m_RankingList);
            // Neither a number nor a medal may show; either one alone fails the check.
            Assert.False(row.m_RankingText.Text.Length > 0 || row.m_RankingImage.Node.IsActive);
            var empty = row.m_BuffView.Dictionary.Values.Single().Require<CUIRankingBuffSlot>();
            Assert.Equal(0u, empty.m_BuffIdx);
            Assert.False(empty.m_Button.Interactable);
            // Leaves out the own row, which keeps an empty reward slot, and the first three
            // places. The rows that remain must have no reward slot at all.
            var unrewarded = game.All<CUIRankingPvpSlot>(duellists.m_RankingList)
                .Where(slot => slot.m_SlotData is { MyInfo: false, Ranking: > 3 });
            Assert.All(unrewarded, slot => Assert.Equal(0, slot.m_BuffView.ListCount));
            game.Shot("ranking-pvp-newcomer");
        });

    [Fact]
    public void Guilds_that_a_server_ranks_show_their_places_and_a_player_without_a_guild_names_no_enemy() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenRankings();
            game.Click(Text("Text_Ranking_Guild"), window);
            var guilds = window.m_GuildRankingView;
            // The server's own answer has to come first, or it could arrive later and replace the
            // list sent below.
            game.Until(() => CNetData.s_Instance.m_GuildRankResetTime != 0);

            // Two guilds more, as a server whose heroes had founded them would send them.
            long reset = GameTimer.GetServerTime() + 3600;
            game.SendToClient(
                GuildRanking(
                    reset,
                    Guild(FirstGuild, "Ironwood", rank: 1, lastRank: 2),
                    Guild(SecondGuild, "Ashen Vale", 2, 0)
                )
            );
            game.Until(() => guilds.m_listRankData.Exists(row => row.GuildUID == SecondGuild));
            game.UntilShown("Ironwood", guilds);
            var first = game.Find<CUIRankingGuildSlot>(slot => slot.m_nGuildUID == FirstGuild, guilds.m_RankingList);
            Assert.True(first.m_RankingImage.Node.IsActive);
            Assert.True(first.m_RankingMaskImage.Node.IsActive);
            Assert.True(first.m_GuildMember.Node.IsActive && !first.m_WorldID.Node.IsActive);

            game.Click(first.m_btnRegisterEnemyArrow);
            game.Until(() => first.m_goRegisterEnemy.IsActive);
            // The arrow opens the panel even for a player without a guild, but the button in it
            // stays dead.
            Assert.False(first.m_btnRegisterEnemy.Interactable);
            game.Shot("ranking-guilds-listed");
            var second = game.Find<CUIRankingGuildSlot>(slot => slot.m_nGuildUID == SecondGuild, guilds.m_RankingList);
            game.Click(second.m_btnRegisterEnemyArrow);
            // Opening the second row's panel must close the first, so both are checked in the same
            // wait.
            game.Until(() => second.m_goRegisterEnemy.IsActive && !first.m_goRegisterEnemy.IsActive);
        });

    [Fact]
    public void Random_taps_in_the_ranking_window_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenRankings();
            // A fixed seed repeats the same random numbers on each run, so a failure can be played
            // again.
            game.TapAtRandom(new Random(31), RandomTaps, () => CUIManager.s_Instance.IsVisible(UI_UID.Ranking));
            game.FindTheWayIn(BoxButton.Last);
        });

    private static string Text(string key) => CLocalization.GetValue(key);

    /// <summary>
    /// Builds the server's answer as a single, final part. The client reads the fields in the order
    /// they are added, so the order must not change: reset time, last-part mark, number of guilds,
    /// then the guilds. Two guilds give the reset time, 1, 2 and two guild records.
    /// </summary>
    private static CNetMsg GuildRanking(long reset, params CNetData.CGuildRankData[] guilds)
    {
        const int LastPart = 1;
        var message = new CNetMsg(Protocol.SC_GUILD_RANK_LIST_ACK).Add(reset).Add(LastPart).Add(guilds.Length);
        // Each guild writes its own fields, which keeps their order in one place.
        foreach (var guild in guilds)
            guild.Add(message);
        return message;
    }

    /// <summary>
    /// Only the number, name and two places vary between the guilds; the other fields are filled
    /// with the same values for both. The scenario gives the first guild a rise from place 2 to 1,
    /// and the second a last place of 0.
    /// </summary>
    private static CNetData.CGuildRankData Guild(uint uid, string name, uint rank, uint lastRank) =>
        new()
        {
            m_nGuildUID = uid,
            m_GuildName = name,
            m_nGuildLevel = 3,
            m_nGuildRanking = rank,
            m_nGuildLastRanking = lastRank,
            m_GuildMasterName = "Brannoc",
            m_nCurMemberCount = 12,
            m_GuildGreeting = "We hunt at dusk.",
        };
}
