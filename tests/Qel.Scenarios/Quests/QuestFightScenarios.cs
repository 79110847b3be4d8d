using System.Runtime.CompilerServices;
using Qel.Content;

namespace Qel.Scenarios;

/// <summary>A monster strikes the hero while a quest's talk or offer holds him.</summary>
public sealed partial class QuestFightScenarios
{
    private const uint GoblinRaider = 5;

    /// <summary>A foe that holds out for a long fight, and is slow to fell a hero.</summary>
    private const uint IceGolem = 14;
    private const uint GoblinShaman = 6;

    /// <summary>Mirel's talk about the lantern, which has two pages before its offer.</summary>
    private const uint MirelsTalk = 1000010;

    /// <summary>Mirel's errand of the lantern festival, the boar fat of Amber Ford, whose reward is claimed in the field.</summary>
    private const uint LampOil = 1300001;

    private static CUIManager Windows => CUIManager.s_Instance;

    /// <summary>A monster beside the hero, or at an offset from him, which the client has seen, and that strikes him once.</summary>
    private static Monster StrikeTheHero(Game game, uint kind = GoblinRaider, Vector3? offset = null)
    {
        var monster = BesideTheHero(game, kind, offset);
        game.Server.Use<Combat>().Hit(monster, game.Player.Avatar, new Blow(0, 1));
        return monster;
    }

    /// <summary>A monster beside the hero, or at an offset from him, which the client has seen.</summary>
    private static Monster BesideTheHero(Game game, uint kind, Vector3? offset = null)
    {
        var avatar = game.Player.Avatar;
        var place = avatar.Position + (offset ?? new Vector3(1, 0, 0));
        var plan = new SpawnPlan(0, kind, place, 0, 1, RespawnSeconds: 0);
        var monster = game.Server.Use<Monsters>().Spawn(avatar.Zone!, plan);
        game.Until(() => CResManager.s_Instance.FindActor(EObjectBaseType.OT_ACTOR_MONSTER, monster.Id) is not null);
        return monster;
    }

    /// <summary>A newcomer, with the talk of his first quest in town open and no monster near.</summary>
    private static void OpenTheFirstTalk(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Click(game.QuestRow(Story.FirstTownQuest));
        game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
    }

    /// <summary>Turns the open talk's page, once the talk takes clicks, to the offer of its quest.</summary>
    private static void TurnToTheOffer(Game game)
    {
        game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
        game.Click(game.Find<CUIQuestDialogue>().m_PageButton.Require<Button>());
        game.UntilShown("Accept");
    }

    private static void Fell(Game game, Monster foe) =>
        game.Server.Use<Combat>().Hit(game.Player.Avatar, foe, new Blow(0, foe.Hp));

    /// <summary>
    /// A talk that would open while a monster strikes the hero waits for his foe to fall. Once open, the talk and then
    /// the offer step aside at a blow, so that he can fight back, and come again once his foe is down.
    /// </summary>
    [Fact]
    public void A_talk_and_an_offer_wait_and_step_aside_while_a_monster_strikes_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var goblin = StrikeTheHero(game);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Wait(1);
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk opened under the monster's blows.");
            Fell(game, goblin);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            var talk = game.Find<CUIQuestDialogue>().m_TalkText.Text;

            goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            game.Until(() => game.CanClick("Btn_Inven"), what: "the HUD to come back for the fight");
            game.Shot("talk-aside-in-a-fight");
            Fell(game, goblin);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue));
            Assert.Equal(talk, game.Find<CUIQuestDialogue>().m_TalkText.Text);

            TurnToTheOffer(game);
            goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestAgreePopup));
            Fell(game, goblin);
            game.UntilShown("Accept");
            game.Click("Accept");
            game.Until(() => game.Player.Saved<QuestLog>().Find(Story.FirstTownQuest)?.State == EQuestState.QS_ING);
        });

    /// <summary>
    /// A new foe that strikes as the player rests the mouse on the offer's Accept, about to click it, leaves the offer
    /// where it stands, so that his click takes the quest: it stepped aside from under the pointer, and the click fell
    /// on the world.
    /// </summary>
    [Fact]
    public void An_offer_stays_at_a_blow_while_the_mouse_rests_on_its_accept() =>
        Game.Play(game =>
        {
            OpenTheFirstTalk(game);
            TurnToTheOffer(game);
            var accept = game.Find<CUIQuestAgreePopup>().m_MainButton;
            var point = ((UiRect)accept.Transform).ScreenRect.Center;
            game.MoveMouse(point);

            var goblin = StrikeTheHero(game);
            KeepStriking(game, goblin, seconds: 1);
            Assert.True(Windows.IsVisible(UI_UID.QuestAgreePopup), "The offer stepped aside from under the pointer.");
            game.ClickAt(point);
            game.Until(() => game.Player.Saved<QuestLog>().Find(Story.FirstTownQuest)?.State == EQuestState.QS_ING);
        });

    /// <summary>
    /// A talk put aside in a fight that the hero loses does not come again over his fall, once the monster that felled
    /// him has stopped striking; as the talks and popups that were open, it is gone with his death.
    /// </summary>
    [Fact]
    public void A_talk_put_aside_does_not_come_again_over_the_heros_fall() =>
        Game.Play(game =>
        {
            OpenTheFirstTalk(game);
            var goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));

            var avatar = game.Player.Avatar;
            game.Server.Use<Combat>().Hit(goblin, avatar, new Blow(0, avatar.Hp));
            game.Until(() => Windows.IsVisible(UI_UID.DeathPopup), 30);
            game.Wait(6);
            Assert.True(Windows.IsVisible(UI_UID.DeathPopup), "The report of the hero's fall has closed.");
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk came again over the hero's fall.");
        });

    /// <summary>
    /// A talk put aside on its second page in a fight that the hero loses starts again at its first page when he
    /// asks for it once he is back, as a talk closed by his fall would.
    /// </summary>
    [Fact]
    public void A_talk_put_aside_over_the_heros_fall_starts_again_at_its_first_page() =>
        Game.Play(game =>
        {
            var talk = OpenMirelsTalk(game);
            var firstPage = talk.m_TalkText.Text;
            game.Click(talk.m_PageButton.Require<Button>());
            game.Until(() => talk.Page == 1);

            var goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            var avatar = game.Player.Avatar;
            game.Server.Use<Combat>().Hit(goblin, avatar, new Blow(0, avatar.Hp));
            game.Until(() => Windows.IsVisible(UI_UID.DeathPopup), 30);
            game.Server.Use<Monsters>().Despawn(goblin);
            var death = game.Find<CUIDeathPopup>();
            game.Until(() => death.m_btnConfirm.Interactable, 30);
            game.Click(death.m_btnConfirm);
            game.Until(() => !game.Player.IsDead);

            AskForMirelsTalk(game);
            Assert.Equal(0, talk.Page);
            Assert.Equal(firstPage, talk.m_TalkText.Text);
        });

    /// <summary>
    /// An offer put aside in a fight does not come again once its quest has left the log meanwhile, as when the next
    /// quest of the story has taken its place: it would offer a quest that the hero no longer has.
    /// </summary>
    [Fact]
    public void An_offer_put_aside_whose_quest_has_gone_on_does_not_come_again() =>
        Game.Play(game =>
        {
            OpenTheFirstTalk(game);
            TurnToTheOffer(game);
            var goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestAgreePopup));

            uint next = Quests.NextOf(Quests.Table.Get(Story.FirstTownQuest));
            game.Command($"/quest {next}");
            game.Until(() => CQuestManager.s_Instance.FindQuestData(next)?.m_nQuestIndex == next);
            Fell(game, goblin);
            game.Wait(6);
            Assert.False(OfferOf(Story.FirstTownQuest), "The offer of a quest that has gone on came again.");
        });

    /// <summary>
    /// A player who walks away from a golem that strikes him, by clicks on the ground, flees from a fight that holds his
    /// first quest's talk back: the talk waits until the blows are over, where it came over his flight a few seconds
    /// after his last swing at the golem and took his next click for a turn of its page.
    /// </summary>
    [Fact]
    public void A_talk_held_for_a_fight_waits_while_the_player_walks_away_from_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var golem = StrikeTheHero(game, IceGolem);
            CQuestManager.s_Instance.StartTalk(Story.FirstTownQuest, EQuestState.QS_NEW);
            var away = new Vector2(Display.Width * 0.2f, Display.Height * 0.85f);
            var until = Clock.Time + 9;
            for (int step = 0; Clock.Time < until; step++)
            {
                if (step % 6 == 0)
                    game.ClickAt(away);
                if (step % 3 == 0)
                    game.Server.Use<Combat>().Hit(golem, game.Player.Avatar, new Blow(0, 1));
                game.Wait(0.5f);
                Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk came over the hero's flight.");
            }

            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 10, "the talk once the blows are over");
        });

    /// <summary>
    /// Automatic questing walks the hero to his first quest's speaker while a shaman inside blocked ground, whom no
    /// walk reaches, strikes him every second and a half, with the option to answer blows on or off. Each walk to the
    /// shaman goes nowhere, so the hero gives him up and goes on to the speaker, where he took him again at once; the
    /// talk waits only while the hero could be fighting, where it waited for as long as the blows went on. It then
    /// stays open under the blows until it has been read, and its quest goes on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_talk_held_for_a_foe_out_of_the_heros_reach_comes_all_the_same(bool answersBlows) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            COption.AutoReact_Monster = answersBlows;
            var avatar = game.Player.Avatar;
            var shaman = game.SpawnInsideBlockedGround(GoblinShaman);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));

            var clock = game.Server.Time;
            var nextBlow = clock.Seconds;
            bool Strikes(Func<bool> until)
            {
                if (clock.Seconds >= nextBlow)
                {
                    game.Server.Use<Combat>().Hit(shaman, avatar, new Blow(0, 1));
                    nextBlow = clock.Seconds + 1.5;
                }
                return until();
            }

            game.Until(() => Strikes(() => Windows.IsVisible(UI_UID.QuestDialogue)), 60, "the talk");
            game.Shot($"talk-under-an-unreachable-foe-{(answersBlows ? "answered" : "unanswered")}");
            var log = game.Player.Saved<QuestLog>();
            var talkedIn = log.Find(Story.FirstTownQuest)?.State;
            game.Until(() => Strikes(() => log.Find(Story.FirstTownQuest)?.State != talkedIn), 60, "the quest");
            Assert.False(shaman.IsDead);
        });

    /// <summary>
    /// In a crowded place, as the crypt, monsters strike the hero, and he strikes back, so often that a reward that
    /// waits for the fight to end never comes. Claiming it is then the player's own choice: a tap on the quest's row
    /// opens it at once, and it stays through the blows until he claims it.
    /// </summary>
    [Fact]
    public void A_reward_asked_for_by_its_row_opens_and_stays_while_monsters_strike() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quest = game.TakeMothsWithTeeth();
            var golem = StrikeTheHero(game, IceGolem);
            game.Command("/questdone");
            game.Until(() => quest.State == EQuestState.QS_COMPLETE);
            KeepStriking(game, golem, seconds: 1);
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward came under the monster's blows.");

            game.AskForTheWolvesRewardByItsRow();
            KeepStriking(game, golem, seconds: 3);
            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward asked for stepped aside at a blow.");
            game.Shot("reward-asked-for-in-a-fight");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// A reward that the player taps open in a lull is his own choice, as one tapped open in a fight is: the monster that
    /// comes to strike him then does not put it aside from under his finger, and it stays until he claims it.
    /// </summary>
    [Fact]
    public void A_reward_asked_for_in_a_lull_stays_when_a_monster_comes_to_strike() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            game.Press(Key.Escape);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup));

            game.AskForTheWolvesRewardByItsRow();
            var golem = StrikeTheHero(game, IceGolem);
            KeepStriking(game, golem, seconds: 3);
            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward asked for stepped aside at a blow.");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// The wolves of Moths with Teeth and the boar fat of Lamp Oil are both done in the same blow of a fight, and both
    /// rewards wait for it to end. Once the golem is down, each comes in turn, the second once the first is claimed,
    /// where the second to be held took the first one's place in the wait and the first never came.
    /// </summary>
    [Fact]
    public void Two_rewards_held_for_a_fight_both_come_once_it_is_over() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 6");
            game.TakeQuest(LampOil);
            var log = game.Player.Saved<QuestLog>();
            game.Until(() => log.Find(LampOil)?.State == EQuestState.QS_ING);
            CQuestManager.s_Instance.EndQuest(LampOil);
            game.TakeMothsWithTeeth();

            var golem = StrikeTheHero(game, IceGolem);
            game.Command("/questdone");
            game.Until(() => log.Find(LampOil)?.State == EQuestState.QS_COMPLETE);
            KeepStriking(game, golem, seconds: 1);
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "A reward came under the monster's blows.");

            Fell(game, golem);
            var claimed = new List<uint>();
            for (int reward = 0; reward < 2; reward++)
            {
                game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10, "the next reward");
                var popup = Windows.GetWindow<CUIQuestCompletePopup>(UI_UID.QuestCompletePopup)!;
                claimed.Add(popup.QuestIndex);
                game.Wait(SecondClick.Seconds);
                game.Click(QuestCaptions.ClaimReward);
                game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup) || popup.QuestIndex != claimed[^1]);
            }

            Assert.Equal([SampleQuests.MothsWithTeeth, LampOil], claimed.Order());
            game.Until(() => log.Completed.Contains(LampOil) && log.Completed.Contains(SampleQuests.MothsWithTeeth));
        });

    /// <summary>
    /// Mirel's talk about the lantern and her Lamp Oil's talk both come while a golem strikes the hero. Once it is down,
    /// each talk comes in turn, and each offer, where the second talk to be held took the first one's place in the wait.
    /// The player reads each talk to its end and puts each offer off.
    /// </summary>
    [Fact]
    public void Two_talks_held_for_a_fight_both_come_once_it_is_over() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/quest {MirelsTalk}");
            game.Command($"/quest {LampOil}");
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.FindQuestData(LampOil)?.m_nQuestIndex == LampOil);
            game.Until(() => quests.FindQuestData(MirelsTalk)?.m_nQuestIndex == MirelsTalk);
            // The hero stays where he is: followed, the story's quest would lead him to Mirel and open her talk itself.
            quests.EndQuest(0);

            var golem = StrikeTheHero(game, IceGolem);
            quests.StartTalk(MirelsTalk, EQuestState.QS_NEW);
            quests.StartTalk(LampOil, EQuestState.QS_NEW);
            KeepStriking(game, golem, seconds: 1);
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "A talk came under the monster's blows.");

            Fell(game, golem);
            var (heard, offered) = (new List<uint>(), new List<uint>());
            game.Until(
                () =>
                {
                    if (Windows.IsVisible(UI_UID.QuestDialogue))
                    {
                        heard.Add(game.Find<CUIQuestDialogue>().QuestIndex);
                        game.ReadDialogue();
                    }
                    else if (game.CanClick("Later"))
                    {
                        // Put off, neither quest sets the hero on his way, which would close what opens meanwhile.
                        offered.Add(Windows.GetWindow<CUIQuestAgreePopup>(UI_UID.QuestAgreePopup)!.QuestIndex);
                        game.Click("Later");
                        game.Until(() => !OfferOf(offered[^1]));
                    }
                    return offered.Count == 2;
                },
                30,
                "both talks and offers"
            );

            Assert.Equal([MirelsTalk, LampOil], heard.Order());
            Assert.Equal([MirelsTalk, LampOil], offered.Order());
        });

    /// <summary>
    /// The talk of Mirel's Lamp Oil, held for a fight before the reward of Hob's wolves, comes first once the fight is over, though the
    /// player walks on with W held as the golem falls: the talk waits for the key to come up, and the reward waits for
    /// the talk, where it came first and the talk came after it.
    /// </summary>
    [Fact]
    public void A_talk_held_before_a_reward_comes_first_though_a_key_is_held_as_the_fight_ends() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var hunt = game.TakeMothsWithTeeth();
            game.Command($"/quest {LampOil}");
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.FindQuestData(LampOil)?.m_nQuestIndex == LampOil);
            quests.EndQuest(0);

            var golem = StrikeTheHero(game, IceGolem);
            quests.StartTalk(LampOil, EQuestState.QS_NEW);
            game.Command("/questdone");
            game.Until(() => hunt.State == EQuestState.QS_COMPLETE);
            KeepStriking(game, golem, seconds: 1);

            InputFeed.KeyDown(Key.W);
            Fell(game, golem);
            game.Wait(2);
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward came before the talk held first.");
            InputFeed.KeyUp(Key.W);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 10, "the talk of Lamp Oil");
            Assert.Equal(LampOil, game.Find<CUIQuestDialogue>().QuestIndex);
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup));
        });

    /// <summary>
    /// The talk of Lamp Oil, asked for by its row while the reward of Hob's wolves counts down under automatic questing,
    /// waits for that reward alone. It then comes as at the tap, in the middle of the golem's blows, and stays, where it
    /// waited on for the fight as any talk does.
    /// </summary>
    [Fact]
    public void A_talk_asked_for_while_another_reward_counts_down_comes_after_it_whatever_the_fight() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeMothsWithTeeth();
            game.Command($"/quest {LampOil}");
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.FindQuestData(LampOil)?.m_nQuestIndex == LampOil);
            quests.EndQuest(0);
            quests.ProcessAuto = true;
            game.Command("/questdone");
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10);

            var golem = StrikeTheHero(game, IceGolem);
            quests.AsThePlayersAsk(LampOil, () => quests.StartTalk(LampOil, EQuestState.QS_NEW));
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk took the counting reward's place.");
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 5, "the reward's countdown");
            var rewardGone = Clock.RealTime;
            while (!Windows.IsVisible(UI_UID.QuestDialogue) && Clock.RealTime - rewardGone < 3)
                KeepStriking(game, golem, seconds: 0.5f);
            Assert.True(Windows.IsVisible(UI_UID.QuestDialogue), "The talk waited for the fight.");

            KeepStriking(game, golem, seconds: 1.5f);
            Assert.Equal(LampOil, game.Find<CUIQuestDialogue>().QuestIndex);
        });

    /// <summary>
    /// The reward of a hunt, left alone on screen for its time, lets the hunt go on by itself. Put aside at the blows
    /// of a fight that the player fights by hand, it is not on screen, and the time it spends aside is no time left
    /// alone: the hunt stays his own.
    /// </summary>
    [Fact]
    public void A_reward_put_aside_under_blows_does_not_start_the_hunt_by_itself() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            var battle = Hud.Main!.UIBattleControl!;
            game.Wait(CGameTable.GameConfig.QuestAutoBattleTime / 2f);

            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            KeepStriking(game, golem, seconds: CGameTable.GameConfig.QuestAutoBattleTime + 1);
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward came under the monster's blows.");
            Assert.False(battle.AutoAttack, "The hunt came on while the reward was put aside.");

            Fell(game, golem);
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10);
            Assert.False(battle.AutoAttack, "The hunt came on as the reward came back.");
            game.Wait(CGameTable.GameConfig.QuestAutoBattleTime + 1);
            Assert.True(battle.AutoAttack, "The reward left alone on screen did not let the hunt go on.");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// The reward steps aside at a golem's blow, and comes again once the golem is down. A raider that strikes the hero
    /// as the player reaches for it then leaves it where it stands, so that his click claims it, where it stepped aside
    /// again at each new foe and took no click until the whole fight was over.
    /// </summary>
    [Fact]
    public void A_reward_that_came_again_after_stepping_aside_stays_for_the_next_foe() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            Fell(game, golem);
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10, "the reward again");

            var raider = StrikeTheHero(game);
            KeepStriking(game, raider, seconds: 1);
            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward stepped aside a second time.");
            game.Shot("reward-come-again-stays");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>What a player fighting by hand does while a hunt's reward is put aside.</summary>
    public enum HandPlay
    {
        PressesSkillKeys,
        ClicksTheMonster,
        WalksByClicks,
        OpensTheBag,
    }

    /// <summary>
    /// A player fighting by hand goes on while the reward of his hunt is put aside at a golem's blows, for longer than
    /// the reward's time to be left alone: none of it lets the hunt go on by itself, and each row's play is seen to
    /// reach the game.
    /// </summary>
    [Theory]
    [InlineData(HandPlay.PressesSkillKeys)]
    [InlineData(HandPlay.ClicksTheMonster)]
    [InlineData(HandPlay.WalksByClicks)]
    [InlineData(HandPlay.OpensTheBag)]
    public void A_reward_put_aside_lets_no_hunt_go_on_while_the_player_fights_by_hand(HandPlay play) =>
        Game.Play(game =>
        {
            game.EnterWithTheWolvesReward();
            var battle = Hud.Main!.UIBattleControl!;
            var me = CActorMyPlayer.s_Instance;
            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);

            var seen = CResManager.s_Instance.FindMonster(golem.Id)!;
            var start = me.Transform.Position;
            var strikes = 0;
            game.Server.Events.Listen<SkillUsed>(use => strikes += use.Character == game.Player ? 1 : 0);
            if (play == HandPlay.OpensTheBag)
                game.Press(Key.B);

            var until = Clock.Time + CGameTable.GameConfig.QuestAutoBattleTime + 1;
            for (var step = 0; Clock.Time < until; step++)
            {
                PlayByHand(game, play, seen, step);
                game.Server.Use<Combat>().Hit(golem, game.Player.Avatar, new Blow(0, 1));
                game.Wait(0.5f);
                Assert.False(battle.AutoAttack, $"The hunt came on while the player {play}.");
                Assert.NotEqual(CActorMyPlayer.EAutoType.AT_BATTLE, me.ProcessAuto);
            }

            bool reached = play switch
            {
                HandPlay.PressesSkillKeys => strikes > 0,
                HandPlay.ClicksTheMonster => me.IsAttackTarget(seen),
                HandPlay.WalksByClicks => Vector3.Distance(start, me.Transform.Position) > 1,
                _ => Windows.IsVisible(UI_UID.Equip),
            };
            Assert.True(reached, $"The player's play ({play}) did not reach the game.");
        });

    /// <summary>One step of a hand fight: a key, a click on the monster, or a click on the ground to the left or right.</summary>
    private static void PlayByHand(Game game, HandPlay play, CActorMonster monster, int step)
    {
        switch (play)
        {
            case HandPlay.PressesSkillKeys:
                game.Press(Key.Digit1 + (step % 2));
                break;
            case HandPlay.ClicksTheMonster when game.CanClickWorld(monster.Transform.Position + Vector3.UnitY):
                game.ClickWorld(monster.Transform.Position + Vector3.UnitY);
                break;
            case HandPlay.WalksByClicks when step % 4 == 0:
                float side = step % 8 == 0 ? 0.3f : 0.7f;
                game.ClickAt(new Vector2(Display.Width * side, Display.Height * 0.6f));
                break;
        }
    }

    /// <summary>
    /// A press on the shown reward's Claim is the player's answer: a blow that lands before the button comes up does
    /// not put the reward aside from under his finger, and the claim goes through.
    /// </summary>
    [Fact]
    public void A_claim_pressed_as_a_blow_lands_claims_the_reward() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            var reward = Windows.GetWindow<CUIQuestCompletePopup>(UI_UID.QuestCompletePopup)!;
            game.Wait(SecondClick.Seconds);

            HoldAsAGolemStrikes(game, reward.m_MainButton);
            game.Until(() => quest.State == EQuestState.QS_DONE, 3);
        });

    /// <summary>
    /// A press on the talk is the player's turn of its page: a blow that lands before the button comes up does not put
    /// the talk aside from under his finger. The page turns, and the talk that then steps aside for the fight comes
    /// back at the page he turned to.
    /// </summary>
    [Fact]
    public void A_page_pressed_as_a_blow_lands_turns() =>
        Game.Play(game =>
        {
            var talk = OpenMirelsTalk(game);
            var golem = HoldAsAGolemStrikes(game, talk.m_PageButton.Require<Button>());
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue), 3);

            Fell(game, golem);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 10);
            Assert.Equal(1, talk.Page);
        });

    /// <summary>A press on the talk's Skip as a blow lands ends the talk, and its offer comes once the fight is over.</summary>
    [Fact]
    public void A_skip_pressed_as_a_blow_lands_ends_the_talk() =>
        Game.Play(game =>
        {
            var talk = OpenMirelsTalk(game);
            var golem = HoldAsAGolemStrikes(game, talk.m_SkipButton);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue), 3);

            Fell(game, golem);
            game.Until(() => OfferOf(MirelsTalk), 10, what: "the offer of Mirel's quest");
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The skipped talk came again.");
        });

    /// <summary>Holds the control down while an Ice Golem comes and strikes the hero, and lets it go after the blow.</summary>
    private static Monster HoldAsAGolemStrikes(Game game, Component control)
    {
        Monster? golem = null;
        game.Hold(control, seconds: 0.1f, meanwhile: () =>
        {
            golem = StrikeTheHero(game, IceGolem);
            game.Wait(0.3f);
        });
        return golem!;
    }

    /// <summary>A newcomer with Mirel's talk open at its first page, once the talk takes clicks.</summary>
    private static CUIQuestDialogue OpenMirelsTalk(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command($"/quest {MirelsTalk}");
        game.Until(() => CQuestManager.s_Instance.FindQuestData(MirelsTalk)?.m_nQuestIndex == MirelsTalk);
        AskForMirelsTalk(game);
        game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
        return game.Find<CUIQuestDialogue>();
    }

    /// <summary>
    /// Enter struck a moment after a blow put the reward aside was meant for the reward's Claim, which the player saw
    /// there just before: it does not open the chat behind it, and the reward is claimed by Enter once it comes back.
    /// </summary>
    [Fact]
    public void An_enter_struck_as_a_blow_puts_the_reward_aside_leaves_the_chat_shut() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            game.Wait(SecondClick.Seconds);

            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            game.Wait(0.2f);
            game.Press(Key.Enter);
            game.Wait(0.3f);
            Assert.False(Windows.IsVisible(UI_UID.Chat), "Enter opened the chat behind the reward.");

            Fell(game, golem);
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10);
            game.Wait(SecondClick.Seconds);
            game.Press(Key.Enter);
            game.Until(() => quest.State == EQuestState.QS_DONE, 3);
        });

    /// <summary>
    /// Space answers no reward: a player who strikes it as a blow puts the reward aside taps the attack button at once,
    /// and so does one who held it down through that moment and strikes it again, where both presses were lost.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_space_struck_as_a_blow_puts_the_reward_aside_attacks(bool isHeldThrough) =>
        Game.Play(game =>
        {
            game.EnterWithTheWolvesReward();
            var attacks = CountAttacks(game);
            game.Wait(SecondClick.Seconds);
            if (isHeldThrough)
                InputFeed.KeyDown(Key.Space);

            StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            if (isHeldThrough)
                InputFeed.KeyUp(Key.Space);
            game.Wait(0.1f);
            game.Press(Key.Space);
            Assert.Equal(1, attacks.Value);
        });

    /// <summary>
    /// A talk that steps aside at a blow before its page took the keys was answered by no Space: the player who strikes
    /// Space then, to fight back, taps the attack button at once.
    /// </summary>
    [Fact]
    public void A_space_struck_as_a_blow_puts_a_talk_aside_before_it_takes_the_keys_attacks() =>
        Game.Play(game =>
        {
            var attacks = PutMirelsTalkAsideBeforeItTakesTheKeys(game);
            game.Press(Key.Space);
            Assert.Equal(1, attacks.Value);
        });

    /// <summary>
    /// A talk that came by itself and stepped aside before its page took the keys went too soon for the player to have
    /// seen it: the Enter that he strikes just after was meant for the chat, which opens, as it would over the talk.
    /// </summary>
    [Fact]
    public void An_enter_struck_as_a_blow_puts_a_talk_aside_before_it_can_be_seen_opens_the_chat() =>
        Game.Play(game =>
        {
            PutMirelsTalkAsideBeforeItTakesTheKeys(game);
            game.Press(Key.Enter);
            game.Wait(0.3f);
            Assert.True(Windows.IsVisible(UI_UID.Chat), "The Enter meant for the chat was kept for a talk never seen.");
        });

    /// <summary>
    /// A newcomer whose talk with Mirel opened beside an ice golem, and stepped aside at its blow while the page still
    /// held back its keys; the taps on the attack button are counted from before the talk.
    /// </summary>
    private static StrongBox<int> PutMirelsTalkAsideBeforeItTakesTheKeys(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command($"/quest {MirelsTalk}");
        game.Until(() => CQuestManager.s_Instance.FindQuestData(MirelsTalk)?.m_nQuestIndex == MirelsTalk);
        var golem = BesideTheHero(game, IceGolem);
        var attacks = CountAttacks(game);

        AskForMirelsTalk(game);
        game.Server.Use<Combat>().Hit(golem, game.Player.Avatar, new Blow(0, 1));
        game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue), 2);
        return attacks;
    }

    /// <summary>
    /// An Escape struck at the reward as a blow puts it aside was the player's answer to the reward. It uses up the
    /// chat's wait for an Escape meant for it, after a command closed the chat, so that the next Escape goes back as
    /// always: in the fight, it is told that the hero cannot leave, where it did nothing.
    /// </summary>
    [Fact]
    public void An_escape_struck_as_a_blow_puts_the_reward_aside_leaves_the_next_escape_going_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeMothsWithTeeth();
            game.Press(Key.Enter);
            game.Type("/warp 2");
            game.Press(Key.Enter);
            game.Until(() => !game.Chat.IsVisible());
            // The new map faded in.
            game.Wait(5f);
            game.Command("/questdone");
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 5);
            game.Wait(SecondClick.Seconds);

            StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            game.Wait(0.2f);
            game.Press(Key.Escape);
            game.Wait(SecondClick.Seconds);
            string refusal = CLocalization.GetValue("msg_battlemode_not_gameout");
            Assert.False(game.Shows(refusal), "The Escape meant for the reward went back.");
            Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward came back in the fight.");

            game.Press(Key.Escape);
            game.UntilShown(refusal);
        });

    /// <summary>
    /// The Second Ember is done in the field while a golem strikes the hero, and its talk waits for the fight. A tap on
    /// its row opens the talk, and the reward that the talk ends in is what the player asked for too: it comes at the
    /// talk's end whatever the fight, where it waited for the fight to end, and under automatic play, which fights back,
    /// never came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_after_a_talk_asked_for_by_its_row_comes_in_the_fight(bool isAutoPlaying) =>
        Game.Play(game =>
        {
            var quest = game.TakeTheSecondEmber();
            var golem = StrikeTheHero(game, IceGolem);
            Hud.Main!.UIBattleControl!.AutoAttack = isAutoPlaying;
            game.Command("/questdone");
            game.Until(() => quest.State == EQuestState.QS_COMPLETE);
            KeepStriking(game, golem, seconds: 1);
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk came under the monster's blows.");

            AskForTheTalkByItsRow(game, SampleQuests.TheSecondEmber);
            ReadTheTalkUnderBlows(game, golem);
            KeepStriking(game, golem, seconds: 2);
            Assert.True(
                Windows.IsVisible(UI_UID.QuestCompletePopup),
                "The reward after the talk waited for the fight."
            );
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// The reward of The Second Ember steps aside at a golem's blow, and the player taps the row, which opens the talk
    /// again. Once the golem falls, the reward that waited does not come over its own talk, which, turned on, would
    /// close it unclaimed: it comes as the talk ends.
    /// </summary>
    [Fact]
    public void A_reward_put_aside_does_not_come_over_its_own_talk() =>
        Game.Play(game =>
        {
            var quest = game.TakeTheSecondEmber();
            game.Command("/questdone");
            game.ReadDialogue();
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 5);
            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);

            AskForTheTalkByItsRow(game, SampleQuests.TheSecondEmber);
            Fell(game, golem);
            var until = Clock.Time + FightBackSecondsAndMore;
            while (Clock.Time < until)
            {
                Assert.False(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward came over its own talk.");
                game.Frames(1);
            }

            Assert.True(Windows.IsVisible(UI_UID.QuestDialogue), "The talk went.");
            game.ReadDialogue();
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 5, "the reward at the talk's end");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>Longer than a held box waits for a hero who is struck to fight back.</summary>
    private const float FightBackSecondsAndMore = 6;

    /// <summary>Taps the quest's row for its talk, from a row that is not selected.</summary>
    private static void AskForTheTalkByItsRow(Game game, uint quest)
    {
        if (game.QuestRow(quest).Select)
            game.Click(game.QuestRow(quest));
        game.Click(game.QuestRow(quest));
        game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 2);
    }

    /// <summary>Turns the open talk's pages to its end while the monster goes on striking.</summary>
    private static void ReadTheTalkUnderBlows(Game game, Monster foe)
    {
        var talk = game.Find<CUIQuestDialogue>();
        while (Windows.IsVisible(UI_UID.QuestDialogue))
        {
            KeepStriking(game, foe, seconds: CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
            Assert.True(Windows.IsVisible(UI_UID.QuestDialogue), "The talk asked for stepped aside at a blow.");
            game.Click("Btn_Next", talk);
        }
    }

    /// <summary>A blow of the monster's every half second, for a while.</summary>
    private static void KeepStriking(Game game, Monster foe, float seconds)
    {
        var until = Clock.Time + seconds;
        while (Clock.Time < until)
        {
            game.Server.Use<Combat>().Hit(foe, game.Player.Avatar, new Blow(0, 1));
            game.Wait(0.5f);
        }
    }

    /// <summary>Counts the taps on the attack button from here on, by the mouse or by Space.</summary>
    private static StrongBox<int> CountAttacks(Game game)
    {
        var attacks = new StrongBox<int>();
        game.Find<Button>(button => button.Node.Name == "Btn_Attack").Clicked.Add(() => attacks.Value++);
        return attacks;
    }

    /// <summary>Opens Mirel's talk as the quest's row does once the hero stands by her.</summary>
    private static void AskForMirelsTalk(Game game)
    {
        CQuestManager.s_Instance.StartTalk(MirelsTalk, EQuestState.QS_NEW);
        game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 10);
    }

    private static bool OfferOf(uint quest) =>
        Windows.IsVisible(UI_UID.QuestAgreePopup)
        && Windows.GetWindow<CUIQuestAgreePopup>(UI_UID.QuestAgreePopup)?.QuestIndex == quest;
}
