using System.Text.RegularExpressions;

namespace Qel.Scenarios;

/// <summary>Following a quest from its tracker row, and what stops it.</summary>
public sealed class QuestTrackerScenarios
{
    /// <summary>A lesson of the glade, which no portal or warp reaches from town. It follows itself.</summary>
    private const uint GladeLesson = 1000004;

    private const uint PipsKite = 1100001;

    private const string NoRoad = "CNotice.AddLogText No road leads there from here.";

    private const uint Greywater = 3;

    private const uint AmberFord = 1;

    private const uint Snare = 205;

    [Fact]
    public void A_lesson_whose_place_has_no_road_says_so_once_a_tap_and_follows_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/quest " + GladeLesson);
            game.ReadDialogue();
            game.Until(() => game.HasLogged(NoRoad));
            game.Wait(3);
            AssertSaidOnceAndFollowsNothing(game, times: 1);

            game.Click(game.QuestRow(GladeLesson));
            game.Wait(3);
            AssertSaidOnceAndFollowsNothing(game, times: 2);
            game.Shot("quest-tracker-no-road");
        });

    /// <summary>
    /// Every quest's title shows whole in a followed row, beside its follow button, at the usual window size and in a
    /// smaller one of another shape. A long title shrinks on its own line and the mission line keeps its size.
    /// </summary>
    [Fact]
    public void Every_quests_title_shows_whole_in_a_followed_row() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.AcceptQuest(PipsKite);
            var row = game.QuestRow(PipsKite);
            game.Until(() => row.m_Warp.Node.IsActiveInScene);

            EveryTitleShowsWhole(game, row, "1280x720");
            game.AtWindowSize(new(1024, 768), () => EveryTitleShowsWhole(game, row, "1024x768"));
        });

    /// <summary>
    /// Shows each title in turn in the followed row. The pictures are taken at once, while the hero still walks the town
    /// and the row keeps its follow button, which leaves the title the least room.
    /// </summary>
    private static void EveryTitleShowsWhole(Game game, CUIQuestHUDSlot row, string size)
    {
        Label label = row.m_MissionText;
        foreach (var quest in CGameTable.QuestData.DicContainer.Values.OrderBy(quest => quest.QuestType))
        {
            string title = CUIQuestHUDSlot.TitleOf(quest);
            label.Text = title;
            game.Frames(1);
            Assert.True(label.ShownLength == label.PlainText.Length, $"\"{label.PlainText}\" is cut short at {size}.");

            label.Text = $"{title}\n{quest.Mission_Title} (0/{quest.Mission_Clear_Count})";
            game.Frames(1);
            Assert.True(row.m_Warp.Node.IsActiveInScene, $"The row lost its follow button at {size}.");
            game.Shot($"tracker-title-{size}-{quest.Index}", settleSeconds: 0);
        }
    }

    /// <summary>
    /// Back from the fen at the south gate, the hero follows Old Finn's quest to its hand-in at the far end of the town,
    /// where Finn is still out of sight: the label under the hero names him before the metres.
    /// </summary>
    [Fact]
    public void A_step_out_of_sight_in_this_map_is_named_under_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            game.TakeQuest(SampleQuests.LowWater);
            game.Command("/questdone");
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            game.Until(() => goal.QuestState == EQuestState.QS_COMPLETE);
            game.Command("/goto 70 24");
            if (!goal.On)
                game.Click(game.QuestRow(SampleQuests.LowWater));

            UntilNamedOutOfSight(game, "Old Finn");
            game.Shot("quest-followed-to-finn-out-of-sight");
        });

    /// <summary>
    /// The hero takes Hob's barricade quest in the hamlet and follows it from the meadow by the ford's west gate, where
    /// the barricade is still out of sight: the label under him names it before the metres, as it names a speaker.
    /// </summary>
    [Fact]
    public void A_barricade_out_of_sight_is_named_under_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 9");
            game.Command($"/quest {SampleQuests.KnockLoudly}");
            game.Command($"/warp {AmberFord}");
            game.UntilIn(AmberFord);
            game.Until(() => game.CanClick("Accept"), 30);
            game.Click("Accept");
            game.Command("/goto 35 40");
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            if (!goal.On)
                game.Click(game.QuestRow(SampleQuests.KnockLoudly));

            UntilNamedOutOfSight(game, "Barricade");
            game.Shot("quest-followed-to-the-barricade-out-of-sight");
        });

    /// <summary>
    /// The hero follows Hob's wolves from the ford's west meadow, where they are still out of sight: the label under him
    /// names them as their plates do, "Grey Wolf", and not by the shape that the monster is drawn in.
    /// </summary>
    [Fact]
    public void A_quarry_out_of_sight_is_named_as_its_plate_names_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 9");
            game.TakeMothsWithTeeth();
            game.Command("/goto 30 20");
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            if (!goal.On)
                game.Click(game.QuestRow(SampleQuests.MothsWithTeeth));

            UntilNamedOutOfSight(game, "Grey Wolf");
            game.Shot("quest-followed-to-the-wolves-out-of-sight");
        });

    /// <summary>
    /// The hero follows Hob's wolves from the ford's west meadow to their ground, where they stand: all the way the label
    /// under him names where he walks, and never gives the metres alone.
    /// </summary>
    [Fact]
    public void The_way_to_a_hunting_ground_is_named_all_along() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 9");
            game.TakeMothsWithTeeth();
            game.Command("/goto 30 20");
            var me = CActorMyPlayer.s_Instance;
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            if (!goal.On)
                game.Click(game.QuestRow(SampleQuests.MothsWithTeeth));

            var bare = new Regex(@"\n\d+m$");
            List<string> seen = [];
            game.Until(
                () =>
                {
                    seen.Add(me.UILabelBottom!.GetLabelText());
                    return me.HaveAttackTarget();
                },
                seconds: 40,
                what: "the hero to reach the wolves"
            );
            Assert.DoesNotContain(seen.Distinct(), bare.IsMatch);
        });

    /// <summary>
    /// The hero follows the sparks out of town to Amber Ford, where the step is to reach Ford Hamlet across the meadow:
    /// the label under him names the hamlet before the metres, as it named the ford on the way out of town.
    /// </summary>
    [Fact]
    public void A_place_to_reach_is_named_under_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(SampleQuests.ATrailOfSparks);
            game.UntilIn(SampleMaps.Field);
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            if (!goal.On)
                game.Click(game.QuestRow(SampleQuests.ATrailOfSparks));

            UntilNamedOutOfSight(game, "Ford Hamlet");
            game.Shot("quest-followed-to-ford-hamlet");
        });

    /// <summary>Waits for the label under the hero to name the followed step's goal, still out of sight, before the metres.</summary>
    private static void UntilNamedOutOfSight(Game game, string name)
    {
        var goal = CQuestManager.s_Instance.m_QuestTarget;
        var named = new Regex($@"^.*Following the quest.*\n{name} \d+m$");
        game.Until(
            () => goal.m_Target is null && named.IsMatch(CActorMyPlayer.s_Instance.UILabelBottom!.GetLabelText()),
            seconds: 5,
            what: $"{name} to be named under the hero while out of sight"
        );
    }

    /// <summary>
    /// Every drowned soldier of the fen has fallen and none is back yet: the hero who follows Low Water walks to where
    /// they come back, and the label under him gives the metres without naming a soldier who is not there.
    /// </summary>
    [Fact]
    public void A_quarry_that_has_all_fallen_is_not_named_beside_its_empty_place() =>
        Game.Play(game =>
        {
            const uint DrownedSoldier = 27;
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            game.TakeQuest(SampleQuests.LowWater);
            CQuestManager.s_Instance.EndQuest(0);
            CActorMyPlayer.s_Instance.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
            game.Command($"/warp {Greywater}");
            game.UntilInMap(Greywater);

            var zone = game.Player.Avatar.Zone!;
            bool AnyStands() =>
                zone.All<Monster>().Exists(monster => monster is { Index: DrownedSoldier, IsDead: false });
            foreach (var soldier in zone.All<Monster>().Where(monster => monster.Index == DrownedSoldier).ToList())
                game.Server.Use<Combat>().Hit(game.Player.Avatar, soldier, new Blow(0, soldier.MaxHp));
            Assert.False(AnyStands());
            game.Command("/goto 72 76");
            game.Wait((float)Monsters.CorpseSeconds + 1);

            var me = CActorMyPlayer.s_Instance;
            var goal = CQuestManager.s_Instance.m_QuestTarget;
            game.Click(game.QuestRow(SampleQuests.LowWater));
            game.Until(() => goal.On && me.IsTargetMoving, 10);
            var named = new Regex(@"\nDrowned Soldier \d+m$");
            List<string> misleading = [];
            game.Until(
                () =>
                {
                    string label = me.UILabelBottom!.GetLabelText();
                    if (!AnyStands() && named.IsMatch(label))
                        misleading.Add(label);
                    return AnyStands();
                },
                seconds: 40,
                what: "the hero to reach the soldiers' place"
            );
            game.Shot("quest-followed-to-the-fallen-soldiers-place");
            Assert.Empty(misleading.Distinct());
        });

    /// <summary>
    /// The hero follows Old Finn's quest towards the south gate, and the player clicks the road a few steps ahead, as a
    /// hand that aims at an offer that has just gone would. That is the player's own walk: the hero stops there, the
    /// row shows the quest paused, and the log names the tap as what ended the following. A tap on the row takes the
    /// quest up again, and the hero walks on through the gate to the fen.
    /// </summary>
    [Fact]
    public void A_click_on_the_road_ends_the_following_the_log_says_so_and_the_row_takes_it_up_again() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            game.TakeQuest(SampleQuests.LowWater);
            var quests = CQuestManager.s_Instance;
            var goal = quests.m_QuestTarget;
            game.Until(() =>
                goal.QuestIndex == SampleQuests.LowWater && goal.QuestState == EQuestState.QS_ING && goal.HasPlace
            );
            game.Wait(1);

            // The metres under the hero are to the gate, which leads to the fen: the label names where it leads.
            var me = CActorMyPlayer.s_Instance;
            string status = me.UILabelBottom!.GetLabelText();
            Assert.Matches(@"^.*Following the quest.*\nWay to Greywater Fen \d+m$", status);
            game.Shot("quest-followed-to-the-south-gate");

            var here = me.Transform.Position;
            var ahead = here + Vector3.Normalize(goal.m_vMovePos - here) * 4;
            game.ClickWorld(ahead);
            Assert.False(quests.QuestTargetOn, "The hero follows the quest after a click on the ground.");
            Assert.True(
                game.HasLogged($"Quest {SampleQuests.LowWater} is no longer followed: CActorMyPlayer.Taps.TapGround")
            );
            var row = game.QuestRow(SampleQuests.LowWater);
            Assert.True(row.m_Ing.IsActiveInScene, "The row does not show the quest paused.");
            game.Until(() => !me.IsMoving, 10);
            game.Wait(2);
            Assert.Equal(Zones.Town, game.Player.MapId);
            Assert.InRange(Vector3.Distance(me.Transform.Position, ahead), 0, 1.5f);

            game.Click(row);
            game.UntilIn(Greywater);
            Assert.Equal(SampleQuests.LowWater, quests.QuestTargetQuestIndex);
        });

    /// <summary>
    /// On the way to the elder, the player opens the general store. The hero stays at the counter, and the quest stops
    /// as at a tap on the ground: its row no longer shows it followed, and one tap on the row, once the shop is closed,
    /// takes it up again to the elder's talk.
    /// </summary>
    [Fact]
    public void A_shop_opened_on_the_way_stops_the_followed_quest_until_its_row_is_tapped() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quests = CQuestManager.s_Instance;
            var me = CActorMyPlayer.s_Instance;
            var row = game.QuestRow(SampleQuests.AnAudience);
            game.Click(row);
            game.Until(() => me.ProcessAuto == CActorMyPlayer.EAutoType.AT_QUEST);

            // In a narrow window the stall can stand behind the HUD's panels for part of the way: the player clicks
            // Tobin once the walk has brought him into open view.
            var name = CUILabel.s_dicInitedUILabel.Single(label => label.m_strText == "General Goods\nTobin");
            var tobin = name.m_Target!.Transform;
            game.Until(() => game.CanClickWorld(tobin.Position + Vector3.Up), 20);
            game.ClickWorld(tobin.Position + Vector3.Up);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
            Assert.False(quests.QuestTargetOn, "The quest is still followed while the hero stands at the shop.");
            Assert.False(row.Select);
            Assert.True(
                game.HasLogged(
                    $"Quest {SampleQuests.AnAudience} is no longer followed: CActorNpcNormal.Services.OnOpenNpcShop"
                )
            );
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));

            game.Click(row);
            Assert.Equal(SampleQuests.AnAudience, quests.QuestTargetQuestIndex);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || game.CanClick("Accept"), 60);
        });

    /// <summary>
    /// The player opens the potion popup as the hero follows the sparks out of town. The hero waits on the town's gate
    /// while it is open, since the change of map would close it under his click on a flask, and goes on once it closes.
    /// </summary>
    [Fact]
    public void A_quest_waits_on_the_portal_while_the_potion_popup_is_open() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(SampleQuests.ATrailOfSparks);
            game.Click("Btn_Potion");
            var popup = game.Find<CUIAutoPotionPopup>();
            game.Until(() => popup.IsVisible());

            game.Wait(40);
            Assert.Equal(Zones.Town, game.Player.MapId);
            Assert.True(popup.IsVisible());
            game.Click(popup.m_PotionInfos[1].m_Button);
            Assert.Equal(1, COption.HpPotionAutoUseSelect);

            game.Press(Key.Escape);
            game.UntilIn(SampleMaps.Field);
        });

    /// <summary>
    /// A snare holds the hero as he accepts Old Finn's quest, and again as he arrives in the fen. Each time the start is
    /// refused while he is held, and the quest is followed, with its row, as soon as he can walk.
    /// </summary>
    [Fact]
    public void A_quest_accepted_or_arrived_at_while_the_hero_is_snared_is_followed_once_he_can_walk() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            game.Command($"/quest {SampleQuests.LowWater}");
            var quests = CQuestManager.s_Instance;
            var me = CActorMyPlayer.s_Instance;
            var row = game.QuestRow(SampleQuests.LowWater);
            if (!row.Select)
                game.Click(row);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || game.CanClick("Accept"), 60);
            if (!game.CanClick("Accept"))
                game.ReadDialogue();

            game.Command($"/buff {Snare}");
            game.Until(() => me.StateWalkBlock);
            game.Click("Accept");
            game.Until(() => quests.FindQuestData(SampleQuests.LowWater)?.m_eQuestState == EQuestState.QS_ING);
            Assert.False(row.Select, "The row of a quest accepted under a snare shows it followed.");
            FollowedOnceFree(game, row);

            game.UntilIn(Greywater);
            game.Command($"/buff {Snare}");
            game.Until(() => me.StateWalkBlock);
            game.Until(() => !quests.QuestTargetOn || !row.Select, 10);
            FollowedOnceFree(game, row);
        });

    /// <summary>
    /// A quest that automatic questing takes up by itself as it comes, as the next of the story does after a reward, is
    /// refused while a stun or a snare holds the hero, and followed as soon as he can walk.
    /// </summary>
    [Fact]
    public void A_quest_that_comes_while_the_hero_is_snared_is_followed_once_he_can_walk() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            CQuestManager.s_Instance.ProcessAuto = true;
            var me = CActorMyPlayer.s_Instance;
            game.Command($"/buff {Snare}");
            game.Until(() => me.StateWalkBlock);

            game.Command($"/quest {SampleQuests.LowWater}");
            var row = game.QuestRow(SampleQuests.LowWater);
            Assert.False(row.Select, "The row of a quest that came under a snare shows it followed.");
            FollowedOnceFree(game, row);
        });

    /// <summary>
    /// A followed quest that ends where the hero stands, whose last foe falls while a stun holds him, is taken up
    /// again once he can walk, and its end comes: the restart that the stun refused no longer leaves the quest
    /// complete and followed by nobody.
    /// </summary>
    [Fact]
    public void A_quest_done_while_the_hero_is_snared_comes_to_its_end_once_he_can_walk() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(SampleQuests.TheDarkLantern);
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.TheDarkLantern, 10);
            var me = CActorMyPlayer.s_Instance;
            game.Command($"/buff {Snare}");
            game.Until(() => me.StateWalkBlock);

            game.Command("/questdone");
            game.Until(() =>
                quests.FindQuestData(SampleQuests.TheDarkLantern)?.m_eQuestState == EQuestState.QS_COMPLETE
            );
            game.Until(() => !me.StateWalkBlock, 10);
            var windows = CUIManager.s_Instance;
            game.Until(
                () => windows.IsVisible(UI_UID.QuestDialogue) || windows.IsVisible(UI_UID.QuestCompletePopup),
                10,
                "the quest's end"
            );
        });

    /// <summary>
    /// The way back to a lost fight, from the battle record, stops a followed quest as a shop does, so that nothing
    /// leads the hero away from the fight and the row shows the quest paused.
    /// </summary>
    [Fact]
    public void The_way_back_to_a_lost_fight_stops_the_followed_quest() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/fight lost");
            game.Revive();
            var quests = CQuestManager.s_Instance;
            var row = FollowAnAudience(game);

            var window = game.OpenBattleRecord(fights: 1);
            var detail = window.m_cBattleRecordDetailInfoPopup;
            game.Click(game.Find<CUIBattleRecordSlot>(within: window.m_RecordView.m_listViewBattleRecord));
            game.Until(() => detail.ACTIVE);
            game.Click(detail.m_btnRevenge);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(CLocalization.GetValue("Text_SuccessBattleRevenge"));
            Assert.False(quests.QuestTargetOn, "The quest is still followed on the way back to the fight.");
            Assert.False(row.Select);
            Assert.True(
                game.HasLogged(
                    $"Quest {SampleQuests.AnAudience} is no longer followed: CUIBattleRecordDetailInfoPopup.Actions.MoveToFight"
                )
            );
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.BattleWindow));
            game.Wait(3);
            Assert.False(quests.QuestTargetOn, "The quest is followed again after the way back to the fight.");
        });

    /// <summary>
    /// The end of a domain war holds the hero until its result window lets him leave. The followed quest ends with it,
    /// so the row shows it paused, and a tap on the row takes it up again instead of stopping it.
    /// </summary>
    [Fact]
    public void A_war_s_end_stops_the_followed_quest() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var quests = CQuestManager.s_Instance;
            var row = FollowAnAudience(game);

            uint elsewhere = CNetHandler.s_Instance.MapID == SampleMaps.Field ? SampleMaps.Frostpine : SampleMaps.Field;
            game.SendToClient(
                new CNetMsg(Protocol.SC_ZONE_PLAYER_MOVE_FORCE_ACK)
                    .Add((int)Protocol.ErrorCode.ERR_END_DOMAIN_WAR)
                    .Add(elsewhere)
                    .Add(0)
            );
            game.Until(() => !quests.QuestTargetOn, seconds: 5);
            Assert.False(row.Select, "The row of a quest ended by a war's end shows it followed.");
            Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, CActorMyPlayer.s_Instance.ProcessAuto);
            Assert.True(
                game.HasLogged(
                    $"Quest {SampleQuests.AnAudience} is no longer followed: CNetHandler.ForcedMoves.HoldForWarResult"
                )
            );

            game.Click(row);
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.AnAudience && row.Select, seconds: 5);
        });

    /// <summary>Gives the hero the elder's quest and follows it from its row, which is returned.</summary>
    private static CUIQuestHUDSlot FollowAnAudience(Game game)
    {
        game.Command($"/quest {SampleQuests.AnAudience}");
        var row = game.QuestRow(SampleQuests.AnAudience);
        if (!row.Select)
            game.Click(row);
        game.Until(() => CQuestManager.s_Instance.QuestTargetQuestIndex == SampleQuests.AnAudience);
        return row;
    }

    /// <summary>The row is not selected while the hero is held, and is followed within a moment of his release.</summary>
    private static void FollowedOnceFree(Game game, CUIQuestHUDSlot row)
    {
        var me = CActorMyPlayer.s_Instance;
        Assert.True(me.StateWalkBlock);
        game.Until(() => !me.StateWalkBlock, 10);
        game.Until(() => row.Select && CQuestManager.s_Instance.QuestTargetQuestIndex == SampleQuests.LowWater, 1);
        Assert.Equal(CActorMyPlayer.EAutoType.AT_QUEST, me.ProcessAuto);
    }

    private static void AssertSaidOnceAndFollowsNothing(Game game, int times)
    {
        Assert.Equal(times, game.TimesLogged(NoRoad));
        Assert.False(CQuestManager.s_Instance.QuestTargetOn);
        Assert.False(game.QuestRow(GladeLesson).Select);
        Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, CActorMyPlayer.s_Instance.ProcessAuto);
        Assert.False(game.Shows("Following the quest"));
    }

    /// <summary>
    /// A hero who has played the story to its end holds its last quest, done, when he comes back into the world: the
    /// tracker gives that row to the all-clear text, as it did when the quest was handed in, and not to a ticked title
    /// that a tap does nothing with.
    /// </summary>
    [Fact]
    public void A_hero_back_in_the_world_after_the_story_s_end_finds_the_all_clear_row() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Assert.Equal(EQuestState.QS_DONE, game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.State);
            game.UntilTheStoryEnds();
            Assert.False(game.Shows("[Main]", Hud.Main?.UIQuestHUD), "The finished story's title still shows.");
            game.Shot("quest-tracker-story-done-at-entry");
            game.TapTheFinishedStorysRow(SampleQuests.LowWater);
            Assert.NotEqual(CActorMyPlayer.EAutoType.AT_QUEST, CActorMyPlayer.s_Instance.ProcessAuto);
        });

    /// <summary>
    /// In a window of 800x600, in the crypt and in a party, the tracker's four rows, one of each kind of quest, end a
    /// gap above the party's seats and its fold button under them, as their zones leave it.
    /// </summary>
    [Fact]
    public void Four_rows_keep_clear_of_the_party_in_the_smallest_window() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/quest 1000018");
            game.DeclineAQuestWarp();
            game.Command("/level 8");
            game.Command($"/quest {PipsKite}");
            game.Command("/quest 1300001");
            game.Command("/quest 1400001");
            game.JoinAParty();
            game.AtWindowSize(new Vector2(800, 600), () =>
            {
                game.Command($"/warp {SampleMaps.Crypt}");
                game.UntilInMap(SampleMaps.Crypt);
                game.Wait(1);
                game.Shot("quest-tracker-four-rows-in-a-party-800x600");

                var rows = Hud.Main!.UIQuestHUD!.Node.FindAllBelow<CUIQuestHUDSlot>()
                    .Where(row => row.Node.IsActiveInScene);
                Assert.Equal(4, rows.Count());
                float lowest = rows.Min(row => ((UiRect)row.Transform).ScreenRect.Bottom);
                var party = CUIPartyHUD.s_Instance.Node;
                float highest = Math.Max(
                    party.Descendant("Seats")!.Rect.ScreenRect.Top,
                    party.Descendant("Btn_PartyShow")!.Rect.ScreenRect.Top
                );
                float gap = 8 * CUIManager.s_Instance.m_Canvas.Scale;
                Assert.True(
                    lowest - highest >= gap - Screen.HalfAPixel,
                    $"The rows end {lowest - highest} above the party."
                );
            });
        });
}
