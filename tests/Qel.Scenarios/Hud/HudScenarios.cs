using static Qel.GameDefine.EGuildUserPosition;

namespace Qel.Scenarios;

public sealed class HudScenarios
{
    [Theory]
    [InlineData(EPlayerClass.PC_WARRIOR, "UI_Attack_Attack")]
    [InlineData(EPlayerClass.PC_ARCHER, "UI_Attack_Shot")]
    [InlineData(EPlayerClass.PC_SORCERESS, "UI_Attack_Bolt")]
    [InlineData(EPlayerClass.PC_ROGUE, "UI_Attack_Stab")]
    [InlineData(EPlayerClass.PC_PALADIN, "UI_Attack_Smite")]
    [InlineData(EPlayerClass.PC_WARLOCK, "UI_Attack_Reap")]
    public void The_attack_button_shows_the_weapon_of_the_class(EPlayerClass playerClass, string icon) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, playerClass);
            var weapon = game.Find<Image>(image => image.Node.Name == "WeaponIcon", game.Find<CUIBattleControl>());
            Assert.StartsWith(icon, weapon.Sprite!.Name);
            game.Shot($"hud-attack-{playerClass}", settleSeconds: 1);
        });

    [Fact]
    public void The_player_panel_follows_the_character() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var panel = game.Find<CUIPlayerInfo>();
            int maxHp = game.Player.Abilities.MaxHp;
            game.UntilShown($"{maxHp:N0} / {maxHp:N0}", panel);
            game.UntilShown($"{game.Player.Abilities.Power:N0}", panel);
            Assert.True(game.Shows("Aldren", panel) && game.Shows("12:00", game.Find<CUINetStateInfo>()));
            game.Shot("hud", settleSeconds: 3);
            // The experience figure ends clear of the quick slots' page buttons beside it.
            var figure = game.Find<Label>(label => label.Node.Name == "ExpText").Rect.ScreenRect;
            var settings = game.Find<Button>(button => button.Node.Name == "Btn_QuickSlotSettings").Rect.ScreenRect;
            Assert.True(figure.Right + 2 < settings.Left, $"{figure.Right} against {settings.Left}");

            game.Command($"/hp {maxHp / 4}");
            game.Until(() => panel.HurryUP);
            panel.SetBuffKind(true, false, false, false, false, false);
            game.Shot("hud-low-health");
            panel.SetBuffKind(false, false, false, false, false, true);
            game.Shot("hud-frozen-health");
            AssertHealthStaysRed(game, panel);
            game.Command("/heal");
            game.Until(() => !panel.HurryUP);
            CUIExp exp = game.Find<CUIExp>();
            Assert.Equal(2, RewardMarks(game, exp));
            game.Command("/level 71");
            game.UntilShown("71", panel);
            Assert.Equal(0, RewardMarks(game, exp));

            game.Click("Btn_CashPanel");
            game.UntilShown("Honour coins");
            game.Shot("hud-currencies");
            game.Click("Btn_Cancel", game.Find<CUICashPanel>());

            // The soul button counts both kinds, and the bag button shows how full the bag is.
            game.Command("/money nature_soul 25000");
            game.Command("/money normal_soul 65000");
            game.UntilShown("90,000", game.Find<CUISoulButton>());
            game.Command("/fillbag");
            game.UntilShown("100%", game.Find<CUIInvenButton>());

            float[] distances = [Zoom(game), Zoom(game), Zoom(game)];
            Assert.Equal([12, 18, 24], distances.Order());
            game.Click("Btn_QuestShow");
            game.Click("Btn_MinimapShow");
            game.Until(() => !game.CanClick("Btn_SleepMode"));
            Assert.True(Hud.Main!.SetToggleMinimapShow(true));
            Assert.False(Hud.Main.SetToggleMinimapShow(true));
            game.Until(() => game.CanClick("Btn_SleepMode"));

            game.Click("Btn_Menu");
            var menu = game.Find<CUIMainMenu>();
            game.UntilShown("Dungeons", menu);
            game.Shot("hud-menu");
            game.Press(Key.Escape);
            Assert.False(menu.IsVisible() || menu.On);

            // A full window hides the panels, and closing it brings them back. A change of battle power made
            // meanwhile is announced on the way back.
            SceneObject panels = Hud.Main!.Node.Child("Window")!;
            CUIBattlePowerPopup powerChange = Hud.Main.UINoticeBattlePowerPopup!;
            // The toast of an earlier change may still be up, as in a narrow window, where it waited its turn longer.
            game.Until(() => !powerChange.IsVisible(), 10);
            game.Click("Btn_Inven");
            game.Until(() => !panels.IsActive);
            int power = game.Player.Abilities.Power;
            game.Command("/buff 101");
            game.Until(() => CNetData.s_Instance.m_MyPlayer.m_Ability.m_nToTalPower != power);
            game.Wait(1);
            Assert.False(powerChange.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => panels.IsActive && game.CanClick("Btn_Attack"));
            game.Until(() => powerChange.IsVisible());
            game.Shot("hud-power-on-return", settleSeconds: 1);

            // In a war's town the other wars and the trade are greyed.
            game.Command("/warp 30003");
            game.UntilIn(30003);
            NoNameShowsUnderTheZoneBanner(game);
            game.Click("Btn_Menu");
            game.UntilShown("Dungeons", menu);
            Assert.False(game.CanClick("Btn_PVP", menu) || game.CanClick("Btn_Domain", menu));
            Assert.True(game.CanClick("Btn_OccupyWar", menu));
            game.Shot("hud-menu-war-town");
            game.Press(Key.Escape);
            CGameTable.s_GameConfig.Schedule_Open_Level = 72;
            game.OpenFromMenu("Btn_Schedule");
            game.UntilShown("Hunt schedules open at level 72.");
            game.OpenFromMenu("Btn_Restart");
            game.UntilShown(CLocalization.GetValue("msg_goto_lobby"));
        });

    /// <summary>
    /// The menu's entries whose contents open at a later level bear a lock until the hero reaches it, and a click on one
    /// still says at which level it opens.
    /// </summary>
    [Fact]
    public void Entries_that_open_at_a_later_level_bear_a_lock_until_then() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var menu = OpenMenu(game);
            Assert.Equal(["Btn_Exchange", "Btn_Schedule"], LockedEntries(game, menu));
            game.Shot("hud-menu-locks");
            int scheduleLevel = CGameTable.s_GameConfig.Schedule_Open_Level;
            game.Click("Btn_Schedule", menu);
            game.UntilShown(CLocalization.Format("msg_err_open_schedule", scheduleLevel));

            // A level gained with the menu open unlocks its entry there and then.
            menu = OpenMenu(game);
            LevelTo(game, CGameTable.AuctionData.OpenLevel);
            game.Until(() => LockedEntries(game, menu) is ["Btn_Schedule"]);
            game.Press(Key.Escape);
            LevelTo(game, scheduleLevel);
            Assert.Empty(LockedEntries(game, OpenMenu(game)));
        });

    private static CUIMainMenu OpenMenu(Game game)
    {
        game.Click("Btn_Menu");
        var menu = game.Find<CUIMainMenu>();
        game.UntilShown("Dungeons", menu);
        return menu;
    }

    private static void LevelTo(Game game, int level)
    {
        game.Command($"/level {level}");
        game.Until(() => CNetData.s_Instance.GetMyPlayerLevel() == level);
    }

    private static List<string> LockedEntries(Game game, CUIMainMenu menu) =>
        [
            .. game.All<Button>(menu)
                .Where(entry => entry.Node.Child("Lock") is { IsActiveInScene: true })
                .Select(entry => entry.Name)
                .Order(StringComparer.Ordinal),
        ];

    [Fact]
    public void A_double_click_on_an_offer_equips_that_item_only_and_the_next_offer_waits_for_its_own_click() =>
        Game.Play(game =>
        {
            const uint ring = 13092;
            const uint earring = 13112;
            var offer = OfferTwoItems(game, ring, earring);
            uint Offered() => game.All<CUIEquipSlot>(offer).Single().ItemIndex;
            Assert.Equal(ring, Offered());

            game.Click("Btn_EquipSuggestion", times: 2);
            game.Until(() => game.Player.Worn(EItemEquipSlot.IES_RING_L)?.Index == ring);
            game.Wait(1);
            Assert.Null(game.Player.Worn(EItemEquipSlot.IES_EARRING_L));

            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(earring, Offered());
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(EItemEquipSlot.IES_EARRING_L)?.Index == earring);

            // The longest name of any piece of equipment reads whole on its offer.
            const uint orbOfTheDeepWinter = 13162;
            game.Command($"/give {orbOfTheDeepWinter}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion") && Offered() == orbOfTheDeepWinter);
            var name = game.Find<Label>(label => label.Node.Name == "ItemName", offer);
            Assert.Equal(name.PlainText.Length, name.ShownLength);
            game.Shot("equipment-offer-long-name");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(EItemEquipSlot.IES_RELIC)?.Index == orbOfTheDeepWinter);

            // Items that leave the bag, as one broken in enchanting does, take their offers with them.
            game.Command("/give 10203");
            game.Command("/give 11203");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Command("/emptybag");
            game.Wait(2);
            Assert.False(game.CanClick("Btn_EquipSuggestion"));
        });

    /// <summary>
    /// An offer clicked while the hero follows a quest is worn, though loot and a potion come between. One left on
    /// screen until its time runs out closes by itself: a click a moment later finds nothing, and the item stays in the
    /// bag.
    /// </summary>
    [Fact]
    public void An_offer_is_taken_while_the_hero_follows_a_quest_and_one_left_to_run_out_closes() =>
        Game.Play(game =>
        {
            const uint FrostpineMaul = 10602;
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.Command($"/give {FrostpineMaul}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var timeLeft = game.Find<Slider>(bar => bar.Node.Name == "TimeLeft");
            var equip = game.Find<Button>(button => button.Node.Name == "Btn_EquipSuggestion");
            var aim = equip.Rect.ScreenRect.Center;
            game.Until(() => timeLeft.Value < 0.02f, 15);
            game.Wait(1);
            Assert.False(game.CanClick("Btn_EquipSuggestion"));
            game.ClickAt(aim);
            game.Wait(1);
            Assert.NotEqual(FrostpineMaul, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index);
            Assert.Contains(CNetData.s_Instance.Inventory.Values, item => item.m_item_index == FrostpineMaul);

            game.Click(game.QuestRow(SampleQuests.AnAudience));
            game.Until(() => CActorMyPlayer.s_Instance.ProcessAuto == CActorMyPlayer.EAutoType.AT_QUEST);
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Command("/give 10203");
            CNetHandler.s_Instance.cs_item_use_req(CNetData.s_Instance.FirstHpPotionUID);
            Assert.True(CActorMyPlayer.s_Instance.IsTargetMoving);
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap);
        });

    [Fact]
    public void Better_equipment_is_offered_and_the_sets_are_switched() =>
        Game.Play(game =>
        {
            const uint sword = 10203;
            const uint armor = 11203;
            var offer = OfferTwoItems(game, armor, sword);
            game.Shot("hud-suggestion");

            // A popup over the offer, as a quest's reward brings, holds its time.
            string Gain() => game.All<Label>(offer).Single(label => label.Text.StartsWith('+')).Text;
            string firstGain = Gain();
            var timeLeft = game.Find<Slider>(bar => bar.Node.Name == "TimeLeft");
            Assert.InRange(timeLeft.Value, 0.8f, 1f);
            CMessageBox.Show("Your reward is in the bag.");
            game.Wait(12);
            float heldTime = timeLeft.Value;
            game.Click("Close");
            Assert.True(game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(firstGain, Gain());
            Assert.InRange(heldTime, 0.7f, 1f);

            // So does the loading screen of a map that the hero goes to meanwhile, as a quest leads through a portal.
            float beforeWarp = timeLeft.Value;
            game.Command("/warp 2");
            game.UntilIn(2);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.InRange(timeLeft.Value, beforeWarp - 0.1f, 1f);

            // The first offer's time must not run out on the second.
            game.Wait(6);
            Assert.InRange(timeLeft.Value, 0.1f, 0.5f);
            game.Click("Btn_CloseSuggestion");
            game.Until(() => !game.CanClick("Btn_EquipSuggestion"));
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Wait(6);
            Assert.InRange(timeLeft.Value, 0.2f, 0.5f);
            game.Shot("hud-suggestion-time");
            game.Click("Btn_EquipSuggestion");
            Assert.Equal(sword, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index);
            Assert.NotEqual(armor, game.Player.Worn(EItemEquipSlot.IES_UPPER)?.Index);

            // The new hero's set B is empty, and the switch says so; the worn set A is switched back to silently.
            const string emptyB = "Set B is empty. What you equip now goes into set B.";
            CNetData.CPlayerGameData player = CNetData.s_Instance.m_MyPlayer;
            game.Click("Btn_EquipSet");
            game.Until(() => player.m_nSelectPartSet == 1);
            game.UntilShown(emptyB);
            game.Shot("hud-empty-set");
            // Beside the fall of battle power, which is read first, the words stay long enough to be read after it.
            game.Wait(3);
            Assert.True(game.Shows(emptyB), "The empty set's notice went before it could be read.");
            game.Click("Btn_EquipSet");
            game.UntilShown(CLocalization.GetValue("Text_Equip_ChangeSet_Cooltime"));
            game.Wait(CUIBattleControl.EquipSetCooltime);
            game.Click("Btn_EquipSet");
            game.Until(() => player.m_nSelectPartSet == 0);
            game.UntilGone(emptyB);
            game.Wait(1);
            Assert.False(game.Shows("is empty."));
        });

    [Fact]
    public void The_battle_controls_and_the_nearby_list_pick_targets() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // At his own level the veteran fells a treant in two blows, before the fight can be looked at.
            game.Command("/level 1");
            GoToTreants(game, 3);
            CActorMyPlayer me = CActorMyPlayer.s_Instance;

            game.Click("Btn_Nearby");
            var list = game.Find<CUIRaiderHUD>();
            var entry = game.Find<CUIRaiderHUDSlot>(slot => game.Shows("Old Treant", slot), list);
            game.Click(entry);
            Assert.Equal(entry.GetUID(), me.GetSelectedObject()?.m_nID);
            Assert.True(entry.IsSelectOn());
            game.Click("Btn_Attack");
            game.Until(() => me.AttackTargetObject is not null);
            uint treant = me.AttackTargetObject!.m_nID;
            Assert.Equal(1, CNetData.s_Instance.m_macroHitData.m_nAttackButtonCount);

            // A player chosen in the middle of a fight stays while the attack target changes.
            Character other = game.Server.Roster.Simulated.First();
            CUIPlayerSelectInfo popup = Hud.Main!.UIPlayerSelectInfo!;
            popup.SelectPlayer((uint)other.Id, other.Name);
            Assert.True(game.CanClick("Btn_Party_Add", popup) && !game.CanClick("Btn_Friend_Del", popup));
            game.Wait(1);
            game.Shot("hud-fight");
            Assert.False(Hud.Main!.UITargetInfo!.IsVisible());
            Assert.True(game.Shows("▶ Old Treant ◀"));
            game.Until(() => me.AttackTargetObject?.m_nID != treant);
            Assert.True(popup.IsVisible());
            game.Until(() => !popup.IsVisible());

            game.Click("Btn_Auto");
            Assert.Equal(CActorMyPlayer.EAutoType.AT_BATTLE, me.ProcessAuto);
            game.Click("Btn_Auto");
            Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, me.ProcessAuto);
            game.Click("Btn_HideNearby");
            Assert.False(list.IsVisible());
        });

    /// <summary>
    /// The nearby list, opened where nothing is near, says that nothing is in range, and says so no longer while a boar
    /// that came since stands above it as the one that Tab picked, nor once a change of map has emptied it: the list
    /// fills only when it is opened or refreshed.
    /// </summary>
    [Fact]
    public void The_nearby_list_says_nothing_is_in_range_only_once_it_has_looked_and_no_target_stands_above_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilIn(SampleMaps.Field);
            game.Command("/goto 46 40");
            game.KeepTheSimulatedPlayersAway();
            var here = game.Player.Avatar.Position;
            foreach (var other in game.Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
                game.Server.Use<Travel>().Teleport(other.Character, here + (60 * Vector3.UnitX));
            game.Command("/despawn");
            game.Wait(2);
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            string nobody = CLocalization.GetValue("Text_Hud_NobodyNearby");

            game.Click("Btn_Nearby");
            var list = game.Find<CUIRaiderHUD>();
            game.UntilShown(nobody, list);

            game.SpawnBeside(Game.Boar);
            game.Press(Key.Tab);
            game.Until(() => me.GetSelectedObject() is CActorMonster);
            game.Frames(2);
            game.Shot("nearby-picked-by-tab");
            Assert.False(game.Shows(nobody, list), "The list says that nothing is in range under the boar picked.");

            // A change of map empties the list without a look around: it says nothing of what is in range until the
            // refresh looks, which lists the heroes about the town's square.
            game.Command($"/warp {SampleMaps.Town}");
            game.UntilIn(SampleMaps.Town);
            game.Frames(2);
            Assert.False(game.Shows(nobody, list), "The list says that nothing is in range before it has looked.");
            game.Click("Btn_Refresh", list);
            var rows = list.Node.Descendant("List")!;
            game.Until(() =>
                game.All<CUIRaiderHUDSlot>()
                    .Exists(slot => slot.Node.IsWithin(rows) && slot.Node.IsActiveInScene && slot.GetUID() != 0)
            );
        });

    [Fact]
    public void A_player_chosen_nearby_is_invited_and_the_party_marks_its_targets() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            GoToTreants(game, 2);
            CallToTheHerosSide(game, "Hadric");
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            CUIPartyHUD party = CUIPartyHUD.s_Instance;
            CUIBattleControl controls = Hud.BattleControl!;

            // The social buttons of a player picked in the nearby list send their requests.
            game.Click("Btn_Nearby");
            var list = game.Find<CUIRaiderHUD>();
            game.Click(game.Find<CUIRaiderHUDSlot>(slot => game.Shows("Hadric", slot), list));
            CUIPlayerSelectInfo popup = Hud.Main!.UIPlayerSelectInfo!;
            game.UntilShown("Hadric", popup);
            var hadric = (CActorPlayer)me.GetSelectedObject()!;

            // Joining a guild brings his record again, and he stays chosen.
            var foxfire = game.Server.World.Saved<GuildRoll>().Named("Foxfire")!;
            game.Server.Use<GuildFinding>().Enrol(game.Server.Roster.Find("Hadric")!, foxfire, GUP_MEMBER);
            game.Until(() =>
                CResManager.s_Instance.GetDicEnterPlayer()[hadric.m_nID].PlayerData?.m_nGuildUID == foxfire.Id
            );
            Assert.Equal(hadric.m_nID, me.GetSelectedObject()?.m_nID);
            game.UntilShown("Foxfire", popup);
            hadric = (CActorPlayer)me.GetSelectedObject()!;
            game.Click("Btn_Friend_Add", popup);
            game.Until(() => CNetData.s_Instance.m_FriendData.IsAlreadyFriendRequest("Hadric"));
            popup.SelectPlayer(hadric.m_nID, "Hadric");
            game.Click("Btn_Party_Add", popup);

            // Asked again once he has joined, the popup says so and sends nothing.
            popup.SelectPlayer(hadric.m_nID, "Hadric");
            game.Until(() => party.IsPartyMember(hadric.m_nID));
            game.Click("Btn_Party_Add", popup);
            game.UntilShown(CLocalization.GetValue("Text_AlreadyParty"));
            popup.SelectPlayer(hadric.m_nID, "Hadric");
            Assert.True(game.CanClick("Btn_Party_Del", popup) && !game.CanClick("Btn_Friend_Add", popup));
            game.Click("Btn_Whisper", popup);
            game.Until(() => game.Find<CUIChatting>().IsVisible());
            game.Press(Key.Escape);

            // The master marks the party's target and a member's, and switches the party's hunt.
            var treants = game.All<CActorMonster>().Where(found => found.IsAlive() && found.GetName() == "Old Treant");
            var (first, second) = (treants.First(), treants.Last());
            me.SelectedObject(first);
            game.Click("Btn_FirstTarget");
            game.Until(() => first.PartyTargetNum == 0);
            me.SelectedObject(second);
            game.Click("Btn_MemberTarget2");
            game.Until(() => second.PartyTargetNum == 2);
            game.Click("Btn_PartyAuto");
            game.Until(() => controls.PartyAutoAttack);

            // A better item offered meanwhile keeps clear of the party's target buttons and the leader's crowns over them.
            game.Command("/give 11203");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var offer = game.Find<UiRect>(rect => rect.Node.Name == "Suggestion");
            var targets = game.Find<Button>(button => button.Node.Name == "Btn_PartyAuto").Node.Parent!.Parent!.Rect;
            Assert.False(offer.ScreenRect.Expanded(8).Overlaps(targets.ScreenRect));
            game.Shot("hud-party");
            game.Click("Btn_PartyAuto");
            game.UntilShown(CLocalization.GetValue("msg_err_too_fast"));
        });

    [Fact]
    public void Events_that_the_server_starts_count_down_and_go_when_they_end() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The guild auction's button shows only to members of a guild whose loot takes bids.
            var ironwood = game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MEMBER, level: 3);
            // The domain battle's button shows only to guilds with a place in a battle.
            var barrow = game.Server.World.Saved<Sandbox.DomainRoll>().Find(11103)!;
            barrow.Bids.Add(new Sandbox.DomainBid { GuildId = ironwood.Id, Gold = 20_000 });
            CUIMainHUD hud = Hud.Main!;
            CUIQuickMenu menu = hud.UIQuickMenu!;
            CUIWorldBossButton boss = menu.WorldBossButton!;
            CUIOccupyButton occupy = menu.Node.FindChildComponent<CUIOccupyButton>("Btn_JoinOccupy")!;
            CUIMonarchWarButton monarch = menu.Node.FindChildComponent<CUIMonarchWarButton>("Btn_JoinMonarchWar")!;
            Button auction = menu.Node.FindChildComponent<Button>("Btn_GuildAution")!;
            foreach (string command in (string[])["colosseum 6", "domainwar 6", "siege 8", "monarchwar 6"])
                game.Command($"/{command}");
            foreach (string command in (string[])["occupywar", "worldboss 8", "guildauction"])
                game.Command($"/{command}");

            game.UntilShown("00:05", hud.UIColosseumButton);
            Assert.True(game.Shows("Ready", hud.UIDomainButton) && game.Shows("Ready", hud.UISiegeButton));
            Assert.True(game.Shows("Soon", monarch) && game.Shows("00:05", monarch) && game.Shows("Sign up", occupy));
            Assert.True(boss.ACTIVE && auction.Node.IsActive);
            game.Shot("hud-events");
            // The captions over the buttons keep to the buttons' zone, so that the open menu covers them whole.
            game.Click("Btn_Menu");
            var mainMenu = game.Find<CUIMainMenu>();
            game.UntilShown("Dungeons", mainMenu);
            Rect cover = mainMenu.Node.Child("Window")!.Rect.ScreenRect;
            var captions = menu.Node.FindAllBelow<Label>().Where(label => label.Node.Name == "Step").ToList();
            Assert.Equal(4, captions.Count);
            Assert.All(captions, caption => Assert.True(cover.Contains(caption.Rect.ScreenRect), caption.Text));
            game.Shot("hud-events-menu");
            game.Press(Key.Escape);
            game.Until(() => !mainMenu.IsVisible());
            // The colosseum's button leads to the entry popup of the pit that its opening names first: the veteran's
            // is the pit of his level.
            game.Click(hud.UIColosseumButton!);
            var pit = game.Find<CUIDungeonEnterRankingPopup>();
            game.UntilShown("The Deep Pit", pit);
            game.Press(Key.Escape);
            game.Until(() => !pit.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Dungeon));

            // The entry times run out: the colosseum closes, the domain battle and the monarch war move on.
            game.UntilShown("Ongoing", hud.UIDomainButton);
            game.UntilShown("Ready", monarch);
            Assert.False(hud.UIColosseumButton!.ACTIVE);
            game.UntilShown("Ongoing", hud.UISiegeButton);
            game.Until(() => !boss.ACTIVE);

            foreach (string word in (string[])["domainwar", "siege", "monarchwar", "occupywar", "guildauction"])
                game.Command($"/{word} off");
            game.Until(() => !hud.UIDomainButton!.ACTIVE && !hud.UISiegeButton!.ACTIVE);
            game.Until(() => !monarch.ACTIVE && !occupy.ACTIVE && !auction.Node.IsActive);
            CNetData data = CNetData.s_Instance;
            Assert.True(data.m_domainJoinInfo.Value is null && data.m_SiegeWarJoinInfo.Value is null);

            // Monster buffs count on the crypt's floor, and their button leads to the list.
            game.Command("/warp 101");
            game.UntilIn(101);
            // The crypt's time is its daily allowance, and the panel says so.
            game.UntilShown(CLocalization.GetValue("Text_Hud_DailyMapTime"), hud.UIDungeonTime);
            game.Wait(2);
            game.Shot("hud-crypt-time");
            game.Command("/monsterbuff Treant's Vigour");
            game.Command("/monsterbuff Golem's Hide");
            game.UntilShown("+ 2", hud.UIMonBuffButton);
            game.Click(hud.UIMonBuffButton!);
            game.UntilShown("Monster Blessings", game.Find<CUIBuffList>());
            game.Shot("hud-monster-buffs");
            game.Press(Key.Escape);
            game.Command("/monsterbuff");
            game.Until(() => !hud.UIMonBuffButton!.ACTIVE);
        });

    [Fact]
    public void Dungeon_panels_count_rank_and_remind() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CUIMainHUD hud = Hud.Main!;
            hud.UIQuickMenu!.SetExitButton(true);
            hud.UIDungeonTime!.SetRemainType(CUIDungeonTime.ERemainType.RT_MapClose);
            hud.UIDungeonTime.SetRemainTime(10);
            hud.UIDungeonTime.SetWave(2, 5);
            hud.UIRecoverAlarm!.SetInfo(1, 0, 3605, 0);
            hud.UIDungeonInfo!.Open();
            hud.UIDungeonInfo.AddPoint(900, "Liora", 700);
            hud.UIDungeonInfo.AddPoint(CActorMyPlayer.MyUID, "Aldren", 1000);
            hud.UIDungeonInfo.AddPoint(900, "Liora", 534);

            game.UntilShown("1,234", hud.UIDungeonInfo);

            // Two players scored: the third row shows no rank of its own.
            Assert.Equal(["1", "2"], Screen.Texts(hud.UIDungeonInfo.Node).Where(text => text.Length == 1));
            Assert.True(game.Shows("Closes in") && hud.UIRecoverAlarm.GetRestoreNormalIconState());
            Assert.False(game.Shows(CLocalization.GetValue("Text_Hud_DailyMapTime")));
            game.Shot("hud-dungeon");
            game.Until(() => hud.UIRecoverAlarm.GetRestoreAlartIconState());
            game.UntilGone("Closes in");

            // The quick menu's reminder of losses leads to where they are bought back.
            game.Click("Btn_Recover");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.RecoverPopup));
        });

    [Fact]
    public void Notices_take_turns_and_a_group_without_any_is_passed_over() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            CGameTable.s_GameConfig.GameNotice_Interval = 2;
            CGameTable.s_GameConfig.GameNotice_Exposuretime = 2;
            List<CGameTable.SGameNoticeSet> sets = CGameTable.s_GameNoticeSetData.ListContainer;
            Dictionary<uint, List<string>> messages = CGameTable.s_GameNoticeData.DicGroupMessageList;
            messages[sets[0].GroupID].Clear();
            messages[sets[1].GroupID] = ["First notice", "Second notice"];

            game.EnterAs(Sample.Veteran);
            CUIRepeatMessage banner = Hud.Main!.UIRepeatMessage!;
            foreach (string expected in (string[])["First notice", "Second notice", "First notice"])
                game.UntilShown(expected, banner);
            game.Shot("hud-notice");

            messages.Clear();
            game.Until(() => game.HasLogged("ExecuteGameNoticeMessage list Count:2"));
        });

    /// <summary>
    /// The gains of a kill lie under the full menu where it covers their lanes, as they lie under a window. In a narrow
    /// window a gain rising as the menu opens goes, and those that come while it is open do not show. A wide window
    /// leaves the lanes clear of the menu, and there they rise as ever.
    /// </summary>
    [Fact]
    public void The_open_menu_covers_the_gains_of_a_kill_beside_it() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(800, 600);
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            var gains = CUIManager.s_Instance.GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)!;
            var menu = game.Find<CUIMainMenu>();

            gains.SetReward(EPropertType.EXP, 120);
            game.Until(() => Rising(gains).Count > 0, 2);
            game.Click("Btn_Menu");
            game.UntilShown("Dungeons", menu);
            Assert.Empty(FiguresOver(gains, menu));

            gains.SetReward(EPropertType.EXP, 120);
            gains.SetReward(EPropertType.GOLD, 50);
            for (int frame = 0; frame < 30; frame++)
            {
                game.Frames(1);
                Assert.Empty(FiguresOver(gains, menu));
            }
            game.Shot("hud-menu-over-gains");

            game.AtWindowSize(new Vector2(1920, 1080), () =>
            {
                gains.SetReward(EPropertType.EXP, 120);
                game.Until(() => Rising(gains).Count > 0, 2);
                Assert.Empty(FiguresOver(gains, menu));
            });
        });

    /// <summary>
    /// In a window 800 pixels across the gains of a kill rise from the hero through the place of the gear offer, and
    /// they lie under it there, as under the menu: none is drawn over its name or its Equip button.
    /// </summary>
    [Fact]
    public void The_gear_offer_covers_the_gains_of_a_kill_beside_it() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(800, 600);
            var offer = OfferTwoItems(game, 10203, 11203);
            var gains = CUIManager.s_Instance.GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)!;
            for (int kill = 0; kill < 3; kill++)
            {
                gains.SetReward(EPropertType.EXP, 120);
                gains.SetReward(EPropertType.GOLD, 50);
                for (int frame = 0; frame < 20; frame++)
                {
                    game.Frames(1);
                    Assert.Empty(FiguresOver(gains, offer.ScreenRect));
                }
            }
            game.Shot("hud-offer-over-gains");
        });

    /// <summary>Gives a new hero in town two items better than it wears, and waits for the first offer.</summary>
    private static UiRect OfferTwoItems(Game game, uint first, uint second)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command("/level 60");
        game.Command("/warp 4");
        game.UntilIn(4);
        game.Command($"/give {first}");
        game.Command($"/give {second}");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"));
        return game.Find<UiRect>(rect => rect.Node.Name == "Suggestion");
    }

    /// <summary>
    /// The banner that names the camp lies over the watchman at its gate: no name reads cut under it, as his title over
    /// the band and his name dimmed beneath it would.
    /// </summary>
    private static void NoNameShowsUnderTheZoneBanner(Game game)
    {
        var banner = Hud.Main!.UINoticeZonePopup!;
        game.Until(() => banner.IsVisible() && banner.m_txtZoneName.Text != "");
        game.FramesDrawn(3);
        Assert.Empty(game.NamesUnderBanners());
    }

    /// <summary>Calls Old Treants to open ground by the road of Amber Ford, where the fight is in plain view.</summary>
    private static void GoToTreants(Game game, int count)
    {
        game.Command("/warp 1");
        game.UntilIn(1);
        game.Command("/goto 32 32");
        // Those who would join the fight fell the hero's target before its name is read.
        game.KeepTheSimulatedPlayersAway();
        game.Command("/despawn");
        game.Command($"/spawn 8 {count}");
        game.Wait(2);
    }

    /// <summary>A simulated player strolls where the dice send him: he is called near and stays there.</summary>
    private static void CallToTheHerosSide(Game game, string name)
    {
        var other = game.Server.Roster.Find(name)!;
        other.Avatar.BusyUntil = double.MaxValue;
        game.Server.Use<Travel>().Teleport(other, game.Player.Avatar.Position + 3 * Vector3.UnitX);
        game.Until(() =>
            game.All<CActorPlayer>()
                .Any(player =>
                    player.m_nID == other.Id && Ground.Distance(player.Transform.Position, other.Avatar.Position) < 0.5f
                )
        );
    }

    /// <summary>The figures of every lane that are rising now.</summary>
    private static List<SceneObject> Rising(CUIRewardFX gains) =>
        [.. gains.Lanes.SelectMany(lane => lane.Node.Parent!.Children).Where(figure => figure.IsActiveInScene)];

    private static List<SceneObject> FiguresOver(CUIRewardFX gains, CUIMainMenu menu) =>
        FiguresOver(gains, menu.ShownPanel ?? throw new InvalidOperationException("The menu is closed."));

    private static List<SceneObject> FiguresOver(CUIRewardFX gains, Rect panel) =>
        Rising(gains).FindAll(figure => figure.Rect.ScreenRect.Overlaps(panel));

    /// <summary>
    /// Frost over the health bar keeps it the red of health, where a pale blue bar read as the mana bar under it. The
    /// sample is the left end of the fill, clear of the figures.
    /// </summary>
    private static void AssertHealthStaysRed(Game game, CUIPlayerInfo panel)
    {
        Texture picture = Screenshot.TakeUi();
        Rect bar = game.Find<Image>(image => image.Node.Name == "HP", panel).Rect.ScreenRect;
        Color fill = picture.GetPixel((int)(bar.Left + bar.Width * 0.08f), (int)bar.Center.Y);
        Assert.True(fill.R > fill.B + 0.15f, $"The frozen health bar is {fill}.");
    }

    /// <summary>The marks of the level's rewards along the experience bar.</summary>
    private static int RewardMarks(Game game, CUIExp bar) =>
        game.All<Image>(bar).Count(image => image.Name.StartsWith("RewardPoint"));

    private static float Zoom(Game game)
    {
        game.Click("Btn_CameraDepth");
        return CMainCamera.BaseCamZoom;
    }
}
