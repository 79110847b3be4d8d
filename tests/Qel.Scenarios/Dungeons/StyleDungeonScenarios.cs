namespace Qel.Scenarios;

public sealed class StyleDungeonScenarios
{
    private const uint SlimeHall = 8001;
    private const uint SlimeKingBatch = 2010;
    private const uint LichCourt = 8003;
    private const uint LichBatch = 2042;
    private const uint KingsCourt = 8004;
    private const uint BarrowKingBatch = 2035;
    private const uint LargePotion = 1003;
    private const uint BagVoucher = 1301;
    private const int RandomTaps = 150;

    [Fact]
    public void A_hero_drops_into_a_new_public_room_which_starts_goes_in_beats_the_boss_and_pays_the_pick() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            game.UntilShown("The Slime King's Hall", window.m_uiDunInfo.trContentParent.Transform);
            game.UntilShown("Rooms waiting: 3", window);
            game.Until(() => window.m_uiDunInfo.trSelectRewardParent.Node.Children.Count(c => c.IsActive) == 3);
            game.Shot("style-window");

            var room = game.CreateStyleRoom(window, "Tg_CountMin");
            game.Until(() => room.m_uiNormalWidget.txtDungeonName.Text == "4. The Slime King's Hall (1/2)");
            Assert.False(room.m_uiNormalWidget.btnStart.Interactable);
            Assert.True(Hud.Main!.Node.FindBelow<CUIStyleRoomShortCut>(includeInactive: true)!.Node.IsActive);
            game.Shot("style-room");

            // A hero drops in, which makes the room's auto-start count, and the countdown takes everyone in.
            var countdown = game.Find<CUIStyleEnterNotiPopup>();
            game.Until(() => countdown.IsVisible(), seconds: 15);
            game.Shot("style-countdown");
            game.UntilInMap(SlimeHall);
            var avatar = game.Player.Avatar;
            var hero = avatar.Zone!.All<Avatar>().First(other => other.Character.IsSimulated).Character;
            game.UntilShown("Time left", Hud.Main.UIDungeonTime);

            // The hero who came in with the room is told to a party as standing here, not in the town he left.
            game.Server.Use<Parties>().Join(game.Player, hero);
            game.Until(() => game.All<CUIPartyHUDSlot>().Any(slot => slot.PlayerUID == hero.Id));
            var partner = game.All<CUIPartyHUDSlot>().Single(slot => slot.PlayerUID == hero.Id);
            game.Until(() => partner.GetMap() == SlimeHall);

            var boss = avatar.Zone.All<Monster>().Single(monster => monster.Spawn.Batch == SlimeKingBatch);
            game.Server.Use<Combat>().Hit(avatar, boss, new Blow(0, boss.Hp));
            var result = game.Find<CUIStyleResultPopup>();
            game.Until(() => result.IsVisible(), seconds: 10);
            var choices = result.m_cSelectUI.listSelectSlot;
            Assert.Equal(["x1", "x1", "x1"], choices.Select(slot => slot.txtRewardMultiple.Text));
            game.Click(choices[2].slotItem!);
            Assert.Equal(["x0", "x0", "x3"], choices.Select(slot => slot.txtRewardMultiple.Text));
            game.Shot("style-result");

            long vouchers = game.Held(BagVoucher);
            long potions = game.Held(LargePotion);
            game.Click("Btn_TakeReward", result);
            game.UntilShown("You have received the dungeon's rewards.");
            game.Until(() => game.Held(BagVoucher) == vouchers + 3);
            Assert.Equal(potions, game.Held(LargePotion));
            game.UntilInMap(Zones.Town);
        });

    /// <summary>
    /// The player leaves the result alone. It closes by itself once the time for the pick is up, and then he is told
    /// that each reward came once and is shown out. Before, he was told nothing and stood on in the emptied hall until
    /// it closed a minute and more later.
    /// </summary>
    [Fact]
    public void A_result_left_alone_pays_each_reward_once_says_so_and_shows_the_hero_out() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            game.CreateStyleRoom(window, "Tg_CountMin");
            game.UntilInMap(SlimeHall);
            var avatar = game.Player.Avatar;
            var boss = avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Batch == SlimeKingBatch);
            long vouchers = game.Held(BagVoucher);
            long potions = game.Held(LargePotion);

            game.Server.Use<Combat>().Hit(avatar, boss, new Blow(0, boss.Hp));
            float clearedAt = Clock.RealTime;
            var result = game.Find<CUIStyleResultPopup>();
            game.Until(() => result.IsVisible(), seconds: 10);
            game.Until(() => !game.All<CUIStyleResultPopup>().Exists(popup => popup.IsVisible()), seconds: 25);
            Assert.False(game.Shows("You have received the dungeon's rewards."));

            game.UntilShown("You have received the dungeon's rewards.");
            game.Shot("style-result-time-up");
            Assert.Equal(vouchers + 1, game.Held(BagVoucher));
            Assert.Equal(potions + 2, game.Held(LargePotion));
            game.UntilInMap(Zones.Town);
            Assert.True(Clock.RealTime - clearedAt < 45, "The hero stayed in the hall until it closed.");
        });

    [Fact]
    public void A_master_invites_a_friend_and_starts_and_a_member_may_not_change_the_room() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            var room = game.CreateStyleRoom(window, "Tg_CountMid", isOpen: false);
            game.Click("Btn_Invite", room);
            var invite = game.Find<CUIStyleInvitePopup>();
            game.UntilShown("Brannoc", invite);
            game.UntilShown("Isolde", invite);
            game.Shot("style-invite");

            var brannoc = game.Find<CUIStyleRoomInviteSlot>(slot => slot.m_sMemberData.m_chCharName == "Brannoc");
            game.Click(brannoc.m_btnInvite);
            game.Click(brannoc.m_btnInvite);
            game.UntilShown("You invited that hero a moment ago.");
            game.Click("Btn_BackToRoom", invite);
            game.Until(() => room.Node.IsActive);

            // Brannoc says yes: two of three, enough to start by hand.
            game.Until(() => room.m_uiMemberSlot.listSlot.Count == 2, seconds: 10);
            game.Until(() => room.m_uiNormalWidget.btnStart.Interactable);
            game.Shot("style-room-ready");
            game.Click("Btn_Start", room);
            var countdown = game.Find<CUIStyleEnterNotiPopup>();
            game.Until(() => countdown.IsVisible());
            game.Click("Btn_CancelEnter", countdown);
            game.Until(() => !StyleDungeonHelper.AmIEnteredRoom());
            Assert.Equal(Zones.Town, game.Player.MapId);

            // In someone else's room the settings are the leader's.
            var list = game.OpenStyleRoomList(window);
            var oswin = game.Find<CUIStyleRoomSlot>(slot => slot.m_uiWidget.txtRoomMasterName.Text == "Oswin", list);
            game.Click(oswin.m_uiWidget.btnEnter);
            game.Until(() => room.Node.IsActive && StyleDungeonHelper.AmIEnteredRoom());
            Assert.False(room.m_uiNormalWidget.btnStart.Node.IsActive);
            Assert.False(room.m_uiNormalWidget.btnInvite.Node.IsActive);

            // With no start button of his own, the member is told when the room goes in.
            int goesIn = CNetData.s_Instance.StyleDungeonData.MyRoom.m_nAutoPlayerCount;
            game.UntilShown($"The room goes in as soon as {goesIn} heroes are in it.", room);
            game.Shot("style-room-member");
            game.Until(() => room.m_uiOpenToggle.btnCoolTimeBlock.Node.IsActive);
            game.Click(room.m_uiOpenToggle.btnCoolTimeBlock);
            game.UntilShown("Only the room's leader can change this.");
            game.Click("Btn_ExitRoom", room);
            game.Until(() => !StyleDungeonHelper.AmIEnteredRoom() && !room.Node.IsActive);
        });

    /// <summary>Morvath's Court, and the Barrow King's, which is kept for heroes who have finished the story.</summary>
    [Theory]
    [InlineData(LichCourt, LichBatch, "Morvath's Court", 9_000)]
    [InlineData(KingsCourt, BarrowKingBatch, "The Barrow King's Court", 90_000)]
    public void A_room_goes_into_a_crypt_court_and_beats_its_lord(uint court, uint lord, string name, int pay) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            game.Click("Crypt Courts", window);
            var hall = game.Find<CUIStyleDungeonSlot>(slot => slot.CurrentMapIndex == court);
            game.Click(hall.m_toggle);
            game.UntilShown(name, window.m_uiDunInfo.trContentParent.Transform);
            Assert.True(window.m_uiDunInfo.btnAutoEnterRoom.Interactable);
            game.Shot($"style-court-{court}");

            // Heroes drop in, one after the other, and the countdown takes them in.
            game.CreateStyleRoom(window, "Tg_CountMin");
            game.Until(() => game.All<CUIStyleEnterNotiPopup>().Exists(popup => popup.IsVisible()), seconds: 40);
            game.UntilInMap(court);
            var avatar = game.Player.Avatar;
            var boss = avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Batch == lord);
            game.Shot($"style-court-{court}-inside");
            game.Server.Use<Combat>().Hit(avatar, boss, new Blow(0, boss.Hp));
            var result = game.Find<CUIStyleResultPopup>();
            game.Until(() => result.IsVisible(), seconds: 10);
            // The hero hunts on while the result is up, and the guards that he fells bring gold of their own.
            long gold = game.Balance(EPropertType.GOLD);
            var hunted = game.GoldFromKills();
            game.Click("Btn_TakeReward", result);
            game.UntilShown("You have received the dungeon's rewards.");
            game.Until(() => game.Balance(EPropertType.GOLD) - hunted() == gold + pay);
            game.UntilInMap(Zones.Town);
        });

    [Fact]
    public void The_Barrow_Kings_new_room_offers_each_count_at_which_it_may_start_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            game.Click("Crypt Courts", window);
            game.Click(game.Find<CUIStyleDungeonSlot>(slot => slot.CurrentMapIndex == KingsCourt).m_toggle);
            game.UntilShown("The Barrow King's Court", window.m_uiDunInfo.trContentParent.Transform);
            game.Click("Btn_RoomCreate", window);
            var create = game.Find<CUIStyleRoomCreatePopup>();
            game.Until(() => create.Node.IsActive);
            UIToggle[] counts = [create.m_tgAutoCountMin, create.m_tgAutoCountMid, create.m_tgAutoCountMax];
            Assert.Equal(["2 heroes", "3 heroes", "4 heroes"], counts.Select(count => ((Label)count.Caption!).Text));
            game.Shot("style-king-counts");
        });

    /// <summary>
    /// The master has had his guild's members on the invitation's guild tab and turned back to his friends. A list that
    /// the guild's news asks for later is not his: his friends stay on the tab, not the guild's members.
    /// </summary>
    [Fact]
    public void A_guild_list_asked_for_by_the_guilds_news_leaves_the_friends_on_the_invitation() =>
        Game.Play(game =>
        {
            var invite = OpenGuildMastersInvitation(game);
            var friends = InvitedNames(invite);
            game.Click(invite.m_tgGuild);
            game.Until(() => !CLoading.Circle && InvitedNames(invite) != friends, what: "the guild's members listed");
            game.Click(invite.m_tgFriend);
            game.Until(() => InvitedNames(invite) == friends, what: "the friends listed again");

            game.Server.Use<GuildMembership>().SendMyInfo(game.Player);
            game.Wait(2);
            Assert.Equal(friends, InvitedNames(invite));
            Assert.False(CLoading.Circle);
        });

    /// <summary>The war guild's master in a closed room of his own, with his friends on the invitation.</summary>
    private static CUIStyleInvitePopup OpenGuildMastersInvitation(Game game)
    {
        game.EnterAsWarGuildMaster();
        var window = game.OpenStyleDungeons();
        var room = game.CreateStyleRoom(window, "Tg_CountMid", isOpen: false);
        game.Click("Btn_Invite", room);
        var invite = game.Find<CUIStyleInvitePopup>();
        game.UntilShown("Brannoc", invite);
        return invite;
    }

    private static string InvitedNames(CUIStyleInvitePopup invite) =>
        string.Join(
            ", ",
            invite.Node.FindAllBelow<CUIStyleRoomInviteSlot>().Select(slot => slot.m_sMemberData.m_chCharName).Order()
        );

    /// <summary>
    /// The master asks for his guild's members to invite. On a slow line his death comes before them and closes the
    /// windows, the invitation's with them, which takes its busy circle away: the members that come after find no
    /// popup, and he can revive.
    /// </summary>
    [Fact]
    public void A_guild_list_for_the_invitation_that_comes_after_a_death_leaves_no_busy_circle() =>
        Game.Play(game =>
        {
            var invite = OpenGuildMastersInvitation(game);
            game.Command("/lag 2");
            game.Command("/die");
            game.Click(invite.m_tgGuild);
            Assert.True(CLoading.Circle);

            game.Until(() => !CActorMyPlayer.s_Instance.IsAlive());
            game.Until(() => !invite.IsAlive);
            game.Until(() => !CLoading.Circle, seconds: 10, what: "the busy circle gone");
            game.Revive();
        });

    /// <summary>
    /// The master changes the room's start count on a slow line, and something else waits under the busy circle
    /// meanwhile. The answer takes away the change's share of the circle; the notice of the new count, which every
    /// member gets, takes nothing.
    /// </summary>
    [Fact]
    public void A_new_start_count_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            var room = game.CreateStyleRoom(window, "Tg_CountMid");
            var settings = room.m_uiOpenToggle;
            int before = CNetData.s_Instance.StyleDungeonData.MyRoom.m_nAutoPlayerCount;
            game.Click(settings.m_btnSetAutoCount);
            game.Command("/lag 2");
            game.Click(settings.m_tgAutoCountMax);
            game.LeavesAnotherWaitsCircle(
                () => CNetData.s_Instance.StyleDungeonData.MyRoom.m_nAutoPlayerCount != before,
                "The new count"
            );
        });

    /// <summary>
    /// A room on the list is gone by the time the player enters it, on a slow line, and something else waits under the
    /// busy circle meanwhile. The refusal asks for the rooms afresh; the entry's answer and the fresh list each take
    /// away only their own share of the circle.
    /// </summary>
    [Fact]
    public void A_gone_rooms_refusal_and_the_fresh_list_lower_only_their_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            var list = game.OpenStyleRoomList(window);
            var oswin = game.Find<CUIStyleRoomSlot>(slot => slot.m_uiWidget.txtRoomMasterName.Text == "Oswin", list);
            game.Server.Use<WaitRooms>().Leave(game.Server.Roster.Find("Oswin")!);
            game.Command("/lag 2");
            game.Click(oswin.m_uiWidget.btnEnter);
            game.LeavesAnotherWaitsCircle(() => !game.Shows("Oswin", list), "The refusal or the fresh list");
        });

    /// <summary>
    /// A search for a number that no waiting room bears says so in the list's place, where the list stood bare; Enter in
    /// the number's field searches as the button does, and the cancel brings every room back.
    /// </summary>
    [Fact]
    public void A_room_number_that_no_room_bears_is_told_in_the_list() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            var list = game.OpenStyleRoomList(window);
            game.UntilShown("Oswin", list);

            game.Click(list.m_uiNormalWidget.inputSearch);
            game.Type("999");
            game.Press(Key.Enter);
            game.UntilShown("No room bears that number.", list);
            Assert.False(game.Shows("Oswin", list));
            game.Shot("style-room-search-none");

            game.Click("Btn_SearchCancel", list);
            game.UntilShown("Oswin", list);
            Assert.False(game.Shows("No room bears that number.", list));

            // An empty field asks for no number: Enter in it leaves every room listed.
            game.Click(list.m_uiNormalWidget.inputSearch);
            game.Press(Key.Enter);
            game.Wait(0.5f);
            Assert.True(game.Shows("Oswin", list), "An empty search took every room away.");
            Assert.False(game.Shows("No room bears that number.", list));
        });

    [Fact]
    public void A_friend_joins_by_the_invitation_and_goes_in_with_the_leader_without_a_busy_circle_left() =>
        Game.PlayTogether(LeaderInvites, FriendJoins);

    private static void LeaderInvites(Game game)
    {
        var roster = game.Server.Roster;
        roster.Create(roster.AccountNamed("Newcomer")!, "Linnet", EPlayerClass.PC_WARRIOR, Sample.Veteran);
        game.EnterAs(Sample.Veteran);
        game.Until(() => roster.Find("Linnet")?.Session is not null, seconds: 60);
        game.Server.Use<Friends>().Befriend(game.Player, roster.Find("Linnet")!);

        var window = game.OpenStyleDungeons();
        var room = game.CreateStyleRoom(window, "Tg_CountMin", isOpen: false);
        game.Click("Btn_Invite", room);
        var linnet = game.Find<CUIStyleRoomInviteSlot>(slot => slot.m_sMemberData.m_chCharName == "Linnet");
        game.Click(linnet.m_btnInvite);
        game.UntilInMap(SlimeHall);
    }

    private static void FriendJoins(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        game.Until(() => game.CanClick("Btn_BossInvite"), seconds: 60);
        game.Click("Btn_BossInvite");
        game.UntilShown("Aldren invites you to The Slime King's Hall. Will you join?");
        game.Click("Join");

        // The start comes before the window that the join opened has heard the clears left: that answer still
        // draws its panel and takes its busy circle away, which would otherwise hold every key until the end.
        var countdown = game.Find<CUIStyleEnterNotiPopup>();
        game.Until(() => countdown.IsVisible());
        game.Until(() => DungeonWindows.Style?.m_uiDunInfo.trContentParent.IsActive == true);
        game.Until(() => !CLoading.Circle);
        game.Wait(1);
        Assert.False(game.Shows("That room no longer exists."));
        game.Shot("style-invited-countdown");
        game.UntilInMap(SlimeHall);
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void The_room_list_finds_a_room_by_its_number_and_a_closed_dungeon_says_when_it_opens() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            var list = game.OpenStyleRoomList(window);
            game.UntilShown("Oswin", list);
            var closed = game.Find<CUIStyleRoomSlot>(slot => slot.m_uiWidget.txtRoomMasterName.Text == "Tamsin", list);
            Assert.False(closed.m_uiWidget.btnEnter.Interactable);
            game.Shot("style-room-list");

            game.Type("Input", "2", list);
            game.Click("Btn_Search", list);
            game.Until(() => !game.Shows("Oswin", list) && game.Shows("Tamsin", list));
            game.Click("Btn_SearchCancel", list);
            game.UntilShown("Oswin", list);
            game.Press(Key.Escape);
            game.Until(() => !list.Node.IsActive && window.IsVisible());

            // The knight keeps his hall only at the end of the week.
            var knight = game.Find<CUIStyleDungeonSlot>(slot => slot.CurrentMapIndex == 8002);
            game.Click(knight.m_toggle);
            game.UntilShown("Open on Saturday, Sunday.", window);
            Assert.False(window.m_uiDunInfo.btnAutoEnterRoom.Interactable);
            game.Shot("style-closed-day");
        });

    [Fact]
    public void Random_taps_in_the_style_dungeon_window_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenStyleDungeons();
            game.TapAtRandom(new Random(41), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
        });
}
