/*
 * Plays the guild window as a hero would, from finding and joining a guild to founding, ranking
 * and disbanding one. A scenario enters as a sample hero, opens the window through the Game
 * helpers, then clicks and types in its views. Answers come later than the clicks, so a step waits
 * with Until or UntilShown before the views, CNetData or the server's saved GuildRoll are read.
 * The order of steps matters, because a scenario carries one hero's membership, gold and open tab
 * from step to step.
 */
namespace Qel.Scenarios;

public sealed class GuildWindowScenarios
{
    private const int RandomTaps = 150;

    /// <summary>
    /// Tabs are looked up by key, so rewording them in the table breaks nothing here. The sentences
    /// written out in full below are tied to their exact wording and levels.
    /// </summary>
    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_hero_without_a_guild_applies_withdraws_searches_and_founds_a_guild() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenGuild();
            var list = window.Guilds!;
            game.UntilShown("Moonveil", list);
            // The promoted guild first, then those that take members at once; a closed guild is left out.
            Assert.Equal(
                ["Moonveil", "Foxfire", "Greywell", "Dawnward", "Nightjar"],
                list.m_listGuild!.Take(5).Select(guild => guild.m_GuildName)
            );
            // The names above cover the first five rows, so this looks through the whole loaded
            // list. Hollow does exist: the ranking scenario finds it.
            Assert.DoesNotContain(list.m_listGuild!, guild => guild.m_GuildName == "Hollow");
            Assert.True(game.GuildRow("Moonveil").m_promotionTagGo.IsActive);
            Assert.False(game.GuildRow("Foxfire").m_promotionTagGo.IsActive);
            game.Shot("guild-list");

            game.Click("Btn_GuildNextPage", list);
            game.UntilShown("Ironwood", list);
            game.Click("Btn_GuildApply", game.GuildRow("Ironwood"));
            game.SendOfferedGreeting();
            game.Until(() => game.GuildRow("Ironwood").m_JoinCancelButton.Node.IsActive);
            Assert.Contains("<color=#FF8400FF>", game.GuildRow("Ironwood").m_RankingText.Text);
            game.Shot("guild-applied");

            game.Click(Text("Text_Guild_Tab_Requests"), window);
            game.UntilShown(Text("Text_Guild_JoinListIntro"), list);
            game.Click("Btn_GuildWithdraw", game.GuildRow("Ironwood"));
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(Text("Text_GuildJoinList_Guide"), list);
            // The guide text proves the client's side alone; this reads the server's saved roll to
            // see that the request is gone there too.
            Assert.Empty(game.Server.World.Saved<GuildRoll>().SentBy(game.Player.Id));

            // A search from the applications tab shows the guilds found on the list tab.
            game.Type("m_SearchInputField", "x", list);
            game.Click("Btn_GuildSearch", list);
            // A name must have 2 to 8 letters: x has 1 and is answered by a box, while fox has 3
            // and goes through. The box is closed before the next search is typed.
            game.UntilShown(CLocalization.Format("msg_guildname_length", 2, 8), game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Type("m_SearchInputField", "fox", list);
            game.Click("Btn_GuildSearch", list);
            // Both the tab and the list have to change. Waiting for the tab alone could let the
            // next line read rows loaded before the search.
            game.Until(() => window.m_nSelectViewID == GuildWindows.ListViewID && list.m_listGuild?.Count == 1);
            Assert.Equal("Foxfire", list.m_listGuild![0].m_GuildName);

            // A guild of the sandbox's heroes takes an applicant in after a while.
            game.Type("m_SearchInputField", "veil", list);
            game.Click("Btn_GuildSearch", list);
            game.UntilShown("Moonveil", list);
            game.Click("Btn_GuildApply", game.GuildRow("Moonveil"));
            game.SendOfferedGreeting();
            game.WaitLong((float)GuildFinding.SimulatedAnswerSeconds);
            game.Until(() => CNetData.s_Instance.GetGuildName() == "Moonveil");
            game.Until(() => window.m_nSelectViewID == GuildWindows.InfoViewID);
            Assert.False(game.CanClick(Text("Text_Guild_Tab_Management"), window));
        });

    [Fact]
    public void Founding_checks_the_name_takes_the_gold_and_opens_the_guilds_own_pages() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenGuild();
            game.Click(Text("Text_Guild_Tab_Found"), window);
            var create = game.Find<CUIGuildCreateView_New>();
            game.Until(() => create.m_GuildMarkListView.ListCount > 0);
            Assert.Equal(1, create.m_nSelectGuildMarkIndex);
            Assert.Equal(Color.White, create.m_LevelCount.Color);
            var locked = create.m_GuildMarkListView.Entries<CUIGuildMarkSlot>().First(slot => slot.UseLevel > 1);
            Assert.False(locked.IsChangeGuildMarkPossible());
            // A locked mark can still be tapped, but the create button stays off until an open one
            // is chosen. ElementAt(2) counts from zero, so it taps the third slot, which comes
            // back as guild mark 3 after the founding.
            game.Click(locked.m_SlotToggle);
            Assert.False(create.m_CreateButton.Interactable);
            game.Click(create.m_GuildMarkListView.Entries<CUIGuildMarkSlot>().ElementAt(2).m_SlotToggle);
            Assert.True(create.m_CreateButton.Interactable);

            game.Type("m_NameInputField", "Ironwood", create);
            game.Click("Btn_GuildFound", create);
            game.UntilShown(Text("ERR_ALREADY_GUILD"));
            game.Shot("guild-found");

            // Read after the refused try, so that the comparison further down measures the
            // accepted founding by itself.
            long? gold = CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.GOLD);
            game.Type("m_NameInputField", "Wolfpack", create);
            // The point is kept because the form gives way to another page once the guild exists,
            // and the later press must fall on the same spot.
            var found = create.m_CreateButton.Rect.ScreenRect.Center;
            // A quick second press, before the answer, asks for no second founding, which would be refused.
            int asked = game.TimesLogged("CS_GUILD_CREATE_REQ");
            float firstClick = Clock.RealTime;
            game.ClickAt(found, times: 2);
            game.Until(() => CNetData.s_Instance.IsGuild());
            // The refused try may have logged a request as well, so the count is compared with the
            // one taken just before the presses, not with 1.
            Assert.Equal(asked + 1, game.TimesLogged("CS_GUILD_CREATE_REQ"));

            // A double-click's second press falls where the guild's own page has just put its Leave button.
            game.Until(() => window.m_nSelectViewID == GuildWindows.InfoViewID);
            game.ClickAt(found);
            // The time runs from before the first press, so it can only overstate the gap. If the
            // page took too long to come up, the press would no longer count as a quick second one
            // and the checks below would prove little.
            Assert.True(Clock.RealTime - firstClick < SecondClick.Seconds, "The clicks were too far apart.");
            // Until can't wait for something that must not happen, so the game runs on for a
            // moment to give a wrong box or refusal time to appear.
            game.Wait(1);
            Assert.False(CMessageBox.IsBoxShown);
            Assert.False(game.Shows(Text("ERR_ALREADY_GUILD_MEMBER")), "The second press asked to found it again.");
            Assert.Equal("Wolfpack", CNetData.s_Instance.GetGuildName());
            Assert.Equal(3, CNetData.s_Instance.GetGuildMark());
            game.Until(() =>
                CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.GOLD) == gold - CGameTable.GuildData.Make_Gold
            );

            // The window chose the tabs of a guild master.
            game.Until(() => window.m_nSelectViewID == GuildWindows.InfoViewID);
            Assert.False(game.CanClick(Text("Text_Guild_Tab_List"), window));
            Assert.True(game.CanClick(Text("Text_Guild_Tab_Management"), window));
            game.Shot("guild-founded");
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
        });

    [Fact]
    public void The_ranking_tab_pages_the_guilds_finds_one_by_name_and_keeps_a_guildless_hero_from_naming_enemies() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenGuild();
            game.Click(Text("Text_Guild_Tab_Ranking"), window);
            var ranking = window.Ranking!;
            game.UntilShown("Hollow", ranking);
            Assert.Equal("1 / 2", ranking.m_PageText.Text);
            var first = ranking.m_UIListView.Entries<CUIGuildRankingSlot_New>().First();
            Assert.True(first.m_RankingImg.Node.IsActive);
            Assert.False(first.m_RankingText.Node.IsActive);
            // The rows' columns stand under their heads, at any width of the window.
            var masterHead = game.All<Label>(ranking).Single(label => label.Text == Text("Text_Guild_Column_Master"));
            Assert.InRange(first.m_GuildMasterText.Rect.ScreenRect.X - masterHead.Rect.ScreenRect.X, -2, 2);

            game.Click("Btn_GuildRankingMore", first);
            game.Until(() => ranking.m_goRegisterEnemy.IsActive);
            // The enemy button is shown but stays off, because the hero has no guild to name
            // enemies for.
            Assert.False(ranking.m_btnRegisterEnemy.Interactable);
            Assert.False(first.m_EnemyRegisterButton!.Node.IsActive);
            game.Shot("guild-ranking");

            game.Click("Btn_GuildRankingNext", ranking);
            game.Until(() => ranking.m_PageText.Text == "2 / 2");
            Assert.Equal(2, ranking.m_UIListView.ListCount);
            // Turning the page also closes the panel opened for a row of the page before.
            Assert.False(ranking.m_goRegisterEnemy.IsActive);

            game.Type("m_SearchInputField", "wood", ranking);
            game.Click("Btn_GuildRankingSearch", ranking);
            // The search starts on page 2 with two rows, which satisfies neither half of this
            // wait, so passing it means that the result has come and the pages were counted anew.
            game.Until(() => ranking.m_UIListView.ListCount == 1 && ranking.m_PageText.Text == "1 / 1");
            game.UntilShown("Ironwood", ranking);
        });

    [Fact]
    public void A_newcomer_is_too_young_to_apply_or_found() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenGuild();
            game.UntilShown("Foxfire", window.Guilds!);
            // Foxfire takes members at once, so its row has a join button where Ironwood's has one
            // to apply. The level limits differ: 10 to join, 12 to found.
            game.Click("Btn_GuildJoinNow", game.GuildRow("Foxfire"));
            game.UntilShown("You can join a guild from level 10.", game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());

            game.Click(Text("Text_Guild_Tab_Found"), window);
            var create = game.Find<CUIGuildCreateView_New>();
            // The level it asks is told before the button is pressed, and marked as out of reach.
            game.UntilShown("Level needed", create);
            Assert.Equal("12", create.m_LevelCount.Text);
            Assert.NotEqual(Color.White, create.m_LevelCount.Color);
            game.Type("m_NameInputField", "Sprouts", create);
            game.Click("Btn_GuildFound", create);
            game.UntilShown("You can found a guild from level 12.", game.Find<CMessageBox>());
            Assert.False(CNetData.s_Instance.IsGuild());
            game.Shot("guild-too-young");
        });

    [Fact]
    public void A_master_alone_is_warned_of_the_wait_before_disbanding_and_then_waits_to_found_again() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.FoundGuild("Wolfpack");
            game.Click(Text("Text_Guild_Tab_Management"), window);
            game.Click("Btn_GuildDisband");
            var box = game.Find<CMessageBox>();
            game.UntilShown("You cannot join or found another for a day.", box);
            game.Shot("guild-disband");
            game.Click("Btn_Yes", box);
            game.Until(() => !CNetData.s_Instance.IsGuild());

            window = game.OpenGuild();
            game.Click(Text("Text_Guild_Tab_Found"), window);
            var create = game.Find<CUIGuildCreateView_New>();
            game.Type("m_NameInputField", "Wolfpack", create);
            game.Click("Btn_GuildFound", create);
            // The same name is typed again, yet the refusal speaks of the wait, not of the name.
            game.UntilShown("You left a guild a short while ago.", game.Find<CMessageBox>());
            Assert.False(CNetData.s_Instance.IsGuild());
        });

    [Fact]
    public void Random_taps_in_the_guild_window_break_nothing_and_the_hero_belongs_to_one_guild_at_most() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenGuild();
            // The fixed seed deals the same dice on a repeated run. Tapping goes on while the
            // window is there, as a tap may close it.
            game.TapAtRandom(new Random(41), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            var roll = game.Server.World.Saved<GuildRoll>();
            var guilds = roll.Guilds.FindAll(guild => guild.MemberOf(game.Player.Id) is not null);
            Assert.True(guilds.Count <= 1);
            // No request may remain from a character who already belongs to a guild; Of gives null
            // for one who doesn't.
            Assert.All(roll.Requests, request => Assert.Null(roll.Of(request.CharacterId)));
            // Client and server must agree in the end: with no guild found the expected id is 0,
            // otherwise the id of the one guild.
            game.Until(() => CNetData.s_Instance.GetGuildUID() == (guilds.FirstOrDefault()?.Id ?? 0));
        });
}
