using System.Globalization;

namespace Qel.Scenarios;

public sealed class StoryScenarios
{
    private const uint DrownedVault = 7002;
    private const int VaultFare = 1200;
    private const uint Bandit = 7;
    private const uint GoblinRaider = 5;
    private const uint GoblinShaman = 6;
    private const uint SmallHealthPotion = 1001;
    private const uint HealthPotion = 1002;
    private const uint LargeHealthPotion = 1003;
    private const uint Greywater = 3;
    private const uint DrownedSoldier = 27;
    private const int RecentTab = 5;
    private const uint Morvath = 22;
    private const uint SilkAndSilence = 1000021;
    private const uint PineSpider = 13;
    private const uint MorvathsQuest = 1000024;
    private const uint HollowCrypt = 101;

    /// <summary>Two of the guard's arrows, and the step out of one of Morvath's heavy blows as the hero comes to him.</summary>
    private const double MostGuardsHeadStart = 6;

    private static readonly uint[] MorvathsLoot = [1215, LargeHealthPotion, 10603];

    [Theory]
    [InlineData(Sample.None)]
    [InlineData(Sample.Newcomer)]
    public void Automatic_questing_carries_a_new_character_through_the_story(Sample start) =>
        Game.Play(game =>
        {
            game.EnterAs(start);
            CQuestManager.s_Instance.ProcessAuto = true;
            if (start == Sample.Newcomer)
                game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            // The Lich and the Black Knight ask for his skills as well as his potions, as the scout tells him.
            var story = new StoryWatch(game);
            var shotsAfterMorvath = ShotsOfMorvathsGuardsAfterHisFall(game);
            var guardsHeadStart = GuardsHeadStartOnTheHero(game);
            while (game.StoryQuestUnderWay is { } quest)
            {
                game.PlayOut(quest);
                story.SwitchOnNewSkills();
            }

            game.UntilTheStoryEnds();
            Assert.Equal(Zones.Town, game.Player.MapId);
            Assert.Empty(shotsAfterMorvath);
            Assert.True(
                guardsHeadStart() <= MostGuardsHeadStart,
                $"Morvath's guard shot at the hero for {guardsHeadStart():0.0} s before the hero struck Morvath."
            );
            game.Shot("quest-all-clear");
        });

    /// <summary>
    /// The seconds from the first arrow of the archer at Morvath's throne at the hero to the hero's first blow on Morvath.
    /// It stands before the throne, so it joins the fight as the hero reaches him, rather than shooting him on his way in.
    /// </summary>
    private static Func<double> GuardsHeadStartOnTheHero(Game game)
    {
        var time = game.Server.Time;
        var (firstShot, firstBlow) = (double.NaN, double.NaN);
        game.Server.Events.Listen<CreatureHit>(hit =>
        {
            bool isShot = hit.Target is Avatar target && target.Character == game.Player;
            if (isShot && double.IsNaN(firstShot) && hit.Attacker is Monster { Spawn.Guards: Morvath })
                firstShot = time.Seconds;
            bool isBlow = hit.Attacker is Avatar attacker && attacker.Character == game.Player;
            if (isBlow && double.IsNaN(firstBlow) && hit.Target is Monster { Index: Morvath })
                firstBlow = time.Seconds;
        });
        return () => double.IsNaN(firstShot) ? 0 : firstBlow - firstShot;
    }

    /// <summary>
    /// Counts the blows that the archers at Morvath's throne land on the hero once Morvath has fallen: they leave with
    /// him, where they had gone on shooting through the talk that ends the fight.
    /// </summary>
    private static List<string> ShotsOfMorvathsGuardsAfterHisFall(Game game)
    {
        var time = game.Server.Time;
        var fellAt = double.NaN;
        List<string> shots = [];
        game.Server.Events.Listen<CreatureDied>(death =>
        {
            if (death.Creature is Monster { Index: Morvath })
                fellAt = time.Seconds;
        });
        game.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (!double.IsNaN(fellAt) && hit.Target is Avatar && hit.Attacker is Monster { Spawn.Guards: Morvath })
                shots.Add($"{hit.Damage} at {time.Seconds - fellAt:0.0} s after his fall");
        });
        return shots;
    }

    /// <summary>
    /// After the flame is home, the king sends the hero by paid warp into the Drowned Vault after his lost captain, and
    /// once the captain rests he tells him what the realm still holds for him: the story ends with somewhere to go.
    /// </summary>
    [Fact]
    public void The_king_sends_the_hero_into_the_drowned_vault_and_then_tells_him_where_to_go_next() =>
        Game.Play(game =>
        {
            TakeAsANewcomer(game, SampleQuests.NotRunningAway, level: 15);
            game.UntilShown("So they were not running away.");
            game.Shot("story-the-king-on-his-captain");
            game.ReadDialogue();
            game.ClaimReward();
            game.UntilShown("for its fare");
            game.ReadDialogue();
            game.Click("Accept");

            var wallet = game.Server.Use<Wallet>();
            var gold = wallet.Balance(game.Player, EPropertType.GOLD);
            game.UntilShown("Warp to The Drowned Vault?");
            game.Shot("story-warp-to-the-vault");
            game.Click("OK", game.Find<CMessageBox>());
            game.UntilInMap(DrownedVault);
            Assert.Equal(gold - VaultFare, wallet.Balance(game.Player, EPropertType.GOLD));
            game.Until(() => game.QuestRow(SampleQuests.TheBlackKnight).Select, 10);

            // The knight may have met him by then, and he fights the story's longest fight before he walks out.
            game.Command("/questdone");
            game.Until(() => game.Player.MapId == Zones.Town, 240);
            game.UntilShown("Corwin's sword.");
            var talk = game.Find<CUIQuestDialogue>();
            while (!game.Shows("Greywater Fen", talk))
                game.Click("Btn_Next", talk);
            Assert.True(game.Shows("beyond the south gate", talk), "The king does not say where the fen lies.");
            game.Shot("story-the-fen-next");
            while (!game.Shows("Rimewing", talk))
                game.Click("Btn_Next", talk);
            foreach (var next in new[] { "Black Knight's Hall", "Tower of Trials", "favour" })
                Assert.True(game.Shows(next, talk), $"The king does not name the {next}.");
            game.Shot("story-what-comes-next");
            Assert.Empty(game.QuestMarksOverOtherNames());
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            Assert.Contains(SampleQuests.TheBlackKnight, game.Player.Saved<QuestLog>().Completed);
            game.UntilShown("Low Water");
        });

    /// <summary>
    /// The king's last words send the hero to Greywater Fen, where the story ends: automatic questing takes him from Old
    /// Finn to hunt the drowned, who are of his level, and back to Old Finn, whose thanks end the story in town.
    /// </summary>
    [Fact]
    public void Automatic_questing_ends_the_story_with_a_hunt_in_the_fen() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 16");
            game.OutfitAsTheStoryWouldBefore(SampleQuests.LowWater);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Command($"/quest {SampleQuests.LowWater}");
            var quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
            var kills = 0;
            game.Server.Events.Listen<MonsterKilled>(kill =>
            {
                if (kill.Character == game.Player && kill.MonsterIndex == DrownedSoldier)
                    kills++;
            });

            var giveUpAt = Clock.Time + 300;
            while (kills < 2)
            {
                Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} in map {game.Player.MapId}");
                Assert.True(Clock.Time < giveUpAt, $"{kills} drowned soldiers have fallen, in map {game.Player.MapId}");
                game.PayAQuestWarp();
                game.Wait(0.5f);
            }
            Assert.Equal(Greywater, game.Player.MapId);
            game.Shot("fen-hunting-the-drowned");

            game.PlayOut(quest);
            game.UntilTheStoryEnds();
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot("quest-tracker-story-done");

            // The finished story gives its row to the all-clear text, and a tap on it starts no run.
            game.TapTheFinishedStorysRow(SampleQuests.LowWater);

            // The journal stamps the fen, the story's last chapter, as cleared, as it does every chapter before it.
            game.UntilGone("Rewards");
            game.OpenChallenges("Story");
            game.Until(
                () => game.Chapter("Greywater Fen") is { m_QuestStampImg.IsActiveInScene: true },
                what: "the fen's cleared stamp"
            );
            Assert.Equal("", game.Chapter("Greywater Fen")!.m_QuestDataText.Text);
            Assert.All(game.All<CUIQuestMainCategorySlot>(), chapter =>
                Assert.True(chapter.m_QuestStampImg.IsActiveInScene)
            );
            game.Shot("quest-journal-story-done");
        });

    /// <summary>
    /// A hero who let every offer of the story's gear go by, while he read the next talk, comes up to Frostpine Pass in
    /// the clothes that he started in. The scout tells him to press the bag's Auto-equip, the bag's button wears its
    /// new-item mark, the bag opens on the new gear, and Auto-equip puts it on.
    /// </summary>
    [Fact]
    public void A_hero_who_let_the_gear_offers_go_is_told_at_the_pass_to_wear_it_with_auto_equip() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 9");
            var gear = game.GiveWhatTheStoryGaveBefore(SampleQuests.TheLastOutpost);
            game.LetEveryGearOfferGo();
            var power = game.Player.Abilities.Power;

            var talk = FollowToTheScout(game, SampleQuests.TheLastOutpost);
            while (!game.Shows("Auto-equip", talk))
                game.Click("Btn_Next", talk);
            game.Shot("story-the-scout-on-auto-equip");
            game.ReadDialogue();
            game.ClaimReward();

            // The next quest's talk follows at once, and its offers after it.
            game.ReadDialogue();
            game.Click("Accept");
            game.LetEveryGearOfferGo();

            var mark = game.Find<UISignal>(dot => dot.SignalType == UISignal.ESignalType.Btn_Inven);
            Assert.True(mark.Node.IsActiveInScene, "The bag's button shows no new-item mark.");
            game.Click("Btn_Inven");
            var bag = game.Find<CUIInven>();
            Assert.Equal(RecentTab, bag.GetSelectedTab());
            var shown = game.All<CUIItemSlot>(bag)
                .Where(slot => slot.Node.IsActiveInScene && slot.ItemData is not null);
            Assert.Superset(gear.ToHashSet(), shown.Select(slot => slot.ItemData!.m_item_index).ToHashSet());
            game.Shot("story-the-new-gear-in-the-bag");

            game.Click("m_btnAutoEquip");
            game.Until(() => bag.m_blAutoEquipDone, what: "the bag's auto-equip");
            var given = gear.Concat(
                CGameTable.QuestData.GetValue(SampleQuests.TheLastOutpost).MyRewardItems.Select(r => r.ItemIndex)
            );
            game.Until(
                () => gear.All(item => given.Contains(game.Player.Worn(SlotOf(item))?.Index ?? 0)),
                what: "the story's gear to be worn"
            );
            Assert.True(game.Player.Abilities.Power > power, $"Battle power stayed at {power}.");
            game.Shot("story-the-gear-worn");
        });

    /// <summary>
    /// Before the crypt the scout tells the hero to drink his largest flask, in the words of the potion popup's title
    /// and switch, and the flask that he chooses there is the one that he drinks, though he carries small ones. She
    /// says it at the outpost, on safe ground, where no monster strikes him while he reads and chooses.
    /// </summary>
    [Fact]
    public void The_scout_at_the_outpost_tells_how_to_drink_the_largest_flask() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 11");
            game.Command($"/give {LargeHealthPotion} 20");

            var talk = FollowToTheScout(game, Game.LargestFlaskAdvice);
            var hero = game.Player.Avatar;
            Assert.Equal(SampleMaps.Frostpine, game.Player.MapId);
            Assert.True(
                hero.Zone!.IsSafe(hero.Position),
                $"The scout's talk opens at {hero.Position}, off safe ground."
            );
            var (title, next) = (
                CLocalization.GetValue("Text_AutoPotion_Title"),
                CLocalization.GetValue("Text_AutoPotion_Next")
            );
            while (!game.Shows(title, talk))
                game.Click("Btn_Next", talk);
            Assert.True(game.Shows(next, talk), $"The scout does not name the switch \"{next}\".");
            game.Shot("story-the-scout-on-the-largest-flask");
            game.ReadDialogue();
            game.Click("Accept");

            game.ChooseTheBiggerPotion(Game.LargeHealthPotionKind);
            var bag = game.Server.Use<Bag>();
            var (small, large) = (bag.Count(game.Player, SmallHealthPotion), bag.Count(game.Player, LargeHealthPotion));
            Assert.True(small > 0);
            game.Command($"/hp {game.Player.Abilities.MaxHp * 3 / 10}");
            game.Until(() => bag.Count(game.Player, LargeHealthPotion) < large, 20);
            Assert.Equal(small, bag.Count(game.Player, SmallHealthPotion));
        });

    /// <summary>Gives the hero a quest of Scout Edda's, and follows it by automatic questing until she talks.</summary>
    private static CUIQuestDialogue FollowToTheScout(Game game, uint quest)
    {
        // Followed from the moment it is given.
        CQuestManager.s_Instance.ProcessAuto = true;
        game.Command($"/quest {quest}");
        game.FollowToItsTalk();
        return game.Find<CUIQuestDialogue>();
    }

    private static EItemEquipSlot SlotOf(uint item) => CGameTable.s_ItemData.GetValue(item)!.Equip_Slot;

    /// <summary>
    /// The story's hero comes back for the bandits' chest when their camp is full again. At his level he fights the
    /// camp's six and opens the chest before any of them is back, instead of fighting on as they return.
    /// </summary>
    [Fact]
    public void A_hero_of_its_level_clears_the_bandit_camp_before_it_fills_again() =>
        Game.Play(game =>
        {
            var sack = PlayToAndWaitInTheHamlet(game, "Warrior", "HeroWarr", SampleQuests.TheGlowingSack);
            var camp = game.Player.Avatar.Zone!;
            game.Until(() => camp.All<Monster>().Count(bandit => bandit is { Index: Bandit, IsDead: false }) == 6, 200);
            Assert.Equal(EQuestState.QS_ING, sack.State);

            var kills = FollowThroughTheCamp(game, sack, monster => monster == Bandit, 120, "Still at the camp");

            // The first bandit that he fought would be back after this long.
            double respawn = camp.Ground.Plan.Monsters.First(pack => pack.Monster == Bandit).RespawnSeconds;
            double fighting = Clock.Time - kills[0];
            Assert.True(
                fighting < respawn,
                $"{kills.Count} bandits in {fighting:0.0} s; the first is back in {respawn} s"
            );
            Assert.InRange(kills.Count, 1, 6);
        });

    /// <summary>
    /// A hero whom hunting has left in the goblins' camp, and who then follows the quest to the barricade, fights
    /// the camp's goblins once each on his way out instead of meeting them again as they come back.
    /// </summary>
    [Fact]
    public void A_hero_following_the_barricade_quest_out_of_the_goblin_camp_fights_each_goblin_once() =>
        Game.Play(game =>
        {
            // He waits in the hamlet while the camp fills, then finds himself in its middle, as hunting left him.
            var barricade = PlayToAndWaitInTheHamlet(game, "Warlock", "HeroLock", SampleQuests.KnockLoudly);
            var zone = game.Player.Avatar.Zone!;
            game.Until(
                () => zone.All<Monster>().Count(goblin => IsCampGoblin(goblin.Index) && !goblin.IsDead) == 9,
                200
            );
            var camp = new Vector3(62, game.Player.Avatar.Position.Y, 108);
            game.Server.Use<Travel>().Teleport(game.Player, camp);
            game.Until(() => AcrossTheGround(CActorMyPlayer.s_Instance.Transform.Position, camp) < 8);

            var kills = FollowThroughTheCamp(game, barricade, IsCampGoblin, 240, "Still on the way to the barricade");

            game.Shot("goblin-camp-way-out");

            Assert.InRange(kills.Count, 0, 9);
        });

    /// <summary>
    /// A Warlock who never switched a skill on nor opened the potion popup, as a player new to the game may come to the
    /// pass, hands Silk and Silence in among the spiders, goes back to the scout at the outpost for the crypt's quest
    /// and then through the spiders to the crypt. Their nest lies on the crypt's road, and it refills slowly enough
    /// that he meets fewer of them on the way than it holds, where he fought it over and over as it filled around him.
    /// </summary>
    [Fact]
    public void A_hero_on_the_small_flask_goes_to_the_scout_and_on_to_the_crypt_without_fighting_the_nest_over() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warlock", "HeroLock");
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();
            while (game.StoryQuestUnderWay is { Index: < SilkAndSilence } quest)
                game.PlayOut(quest, heedsTheFlaskAdvice: false);

            var nest = game
                .Player.Avatar.Zone!.Ground.Plan.Monsters.Where(pack => pack.Monster == PineSpider)
                .Sum(pack => pack.Count);
            var kills = 0;
            game.Server.Events.Listen<MonsterKilled>(kill =>
            {
                if (
                    kill.Character == game.Player
                    && kill.MonsterIndex == PineSpider
                    && game.StoryQuestUnderWay is { Index: > SilkAndSilence }
                )
                    kills++;
            });
            game.PlayOut(game.StoryQuestUnderWay!, heedsTheFlaskAdvice: false);

            var giveUpAt = Clock.Time + 300;
            while (game.Player.MapId != SampleMaps.Crypt)
            {
                Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} after {kills} spiders");
                Assert.True(Clock.Time < giveUpAt, $"Still in the pass after {kills} spiders");
                game.PayAQuestWarp();
                game.Wait(0.5f);
            }

            Assert.True(kills < nest, $"{kills} spiders on the way, of a nest of {nest}");
        });

    /// <summary>
    /// A Warlock who switches his skills on but never opens the potion popup, as a player who clicked through the
    /// scout's advice comes to the crypt, drinks the small flask that a new game chooses all through Morvath's fight,
    /// and outlasts him with some of his life to spare.
    /// </summary>
    [Fact]
    public void A_hero_on_the_small_flask_outlasts_Morvath() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warlock", "HeroLock");
            var story = new StoryWatch(game);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();
            while (game.StoryQuestUnderWay is { Index: <= MorvathsQuest } quest)
            {
                story.Pace.Look();
                game.PlayOut(quest, heedsTheFlaskAdvice: false);
                story.SwitchOnNewSkills();
            }

            Console.WriteLine($"The small flask's story:\n{story.Pace.Report()}\n{story.Fights.Report()}");
            Assert.Equal(0, COption.HpPotionAutoUseSelect);
            var lowest = story.Pace.LowestShareIn(MorvathsQuest);
            Assert.True(lowest >= 15, $"Morvath left him {lowest} % of his health");
            story.Fights.ElitesHeldOut();
        });

    /// <summary>
    /// A hero who fells Morvath without automatic play, hears him out, claims the reward and takes the homecoming quest
    /// at once is led out of the crypt only after his followed quest has gathered the Lich's loot from the floor.
    /// </summary>
    [Fact]
    public void A_hero_who_takes_the_homecoming_at_once_leaves_the_crypt_with_Morvaths_loot() =>
        Game.Play(game =>
        {
            TakeAsANewcomer(game, MorvathsQuest, level: 13);
            game.Until(() => game.StoryQuestUnderWay is { State: EQuestState.QS_ING });

            // He goes there by command and stands by the Lich, where the fight would have left him.
            CQuestManager.s_Instance.EndQuest(0);
            CActorMyPlayer.s_Instance.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
            game.Command($"/warp {HollowCrypt}");
            game.Until(() => game.Player.MapId == HollowCrypt && game.Player.Avatar.Zone is not null, 60);
            game.Wait(3);

            var zone = game.Player.Avatar.Zone!;
            var lich = zone.All<Monster>().First(monster => monster.Index == Morvath);
            StandBesideTheLich(game, lich);
            game.Wait(2);
            var bag = game.Server.Use<Bag>();
            var carried = MorvathsLoot
                .Select(item => OwnClassLoot.For(item, game.Player.Class))
                .ToDictionary(item => item, item => bag.Count(game.Player, item));
            game.Command("/slay");
            game.Until(() => zone.All<Drop>().Any(drop => drop.Owner == game.Player.Id));
            var loot = zone.All<Drop>().Where(drop => drop.Owner == game.Player.Id).ToList();

            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.AcceptQuest(SampleQuests.Homecoming);
            game.Until(() => loot.All(drop => drop.Zone is null) || game.Player.MapId != HollowCrypt, 60);
            foreach (var drop in loot)
            {
                var gained = bag.Count(game.Player, drop.Item) - carried[drop.Item];
                Assert.True(gained >= drop.Count, $"Morvath's {drop.Item} x{drop.Count} was left behind");
            }
        });

    /// <summary>
    /// A hero who fells Morvath on his way, before his quest is his, finds the Lich back on his throne once he takes
    /// it: the quest that he then follows ends in a fight, not in a wait by the empty throne.
    /// </summary>
    [Fact]
    public void A_hero_who_felled_Morvath_before_his_quest_meets_him_again_when_he_takes_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 15");
            game.OutfitAsTheStoryWouldBefore(MorvathsQuest);
            game.Command($"/warp {HollowCrypt}");
            game.Until(() => game.Player.MapId == HollowCrypt && game.Player.Avatar.Zone is not null, 60);
            game.Wait(3);
            var lich = game.Player.Avatar.Zone!.All<Monster>().First(monster => monster.Index == Morvath);
            StandBesideTheLich(game, lich);
            game.Wait(2);
            game.Command("/slay");
            game.Until(() => lich.IsDead);
            game.Wait((float)Monsters.CorpseSeconds + 1);

            game.Command($"/quest {MorvathsQuest}");
            game.Click("Accept");
            var quest = game.Player.Saved<QuestLog>().Held.Find(held => held.Index == MorvathsQuest)!;
            game.Until(() => quest.State == EQuestState.QS_COMPLETE, 90);
            game.Shot("morvath-felled-again");
        });

    /// <summary>
    /// Puts the hero three metres from the Lich, on his side away from the archer who guards him, so that the Lich is the
    /// nearest monster for the slaying command wherever the archer strolled.
    /// </summary>
    private static void StandBesideTheLich(Game game, Monster lich)
    {
        var guard = lich.Zone!.All<Monster>().First(monster => monster.Spawn.Guards == Morvath);
        var away = lich.Position - guard.Position;
        away.Y = 0;
        game.Server.Use<Travel>().Teleport(game.Player, lich.Position + (Vector3.Normalize(away) * 3));
    }

    /// <summary>A newcomer set at a level, outfitted as the story would have him, takes a story quest by command.</summary>
    private static void TakeAsANewcomer(Game game, uint quest, int level)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command($"/level {level}");
        game.OutfitAsTheStoryWouldBefore(quest);
        game.Command($"/quest {quest}");
        game.Click("Accept");
    }

    /// <summary>
    /// A new hero of the class plays the story on automatic questing until the main quest given is his. Once it is
    /// under way he stops following it, as the acceptance's answer starts the following afresh, and waits in Amber
    /// Ford's hamlet on his own.
    /// </summary>
    private static HeldQuest PlayToAndWaitInTheHamlet(Game game, string className, string name, uint questIndex)
    {
        game.EnterInTown(className, name);
        var quests = CQuestManager.s_Instance;
        quests.ProcessAuto = true;
        game.Click(game.QuestRow(Story.FirstTownQuest));
        game.ReadDialogue();
        while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { } quest && quest.Index < questIndex)
            game.PlayOut(quest);

        var errand = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
        game.Until(() => errand.State == EQuestState.QS_ING, 30);
        quests.ProcessAuto = false;
        game.Until(() => quests.FindQuestData(questIndex) is { m_eQuestState: EQuestState.QS_ING }, 30);
        game.Wait(1);
        quests.EndQuest(0);
        CActorMyPlayer.s_Instance.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
        game.Wait(1);
        var hamlet = new Vector3(66, game.Player.Avatar.Position.Y, 67);
        game.Server.Use<Travel>().Teleport(game.Player, hamlet);
        game.Until(() => AcrossTheGround(CActorMyPlayer.s_Instance.Transform.Position, hamlet) < 1);
        return errand;
    }

    /// <summary>
    /// The hero follows the quest from its row until it is done, and must neither fall nor take longer than the
    /// seconds given. Gives the times at which he killed one of the camp's monsters.
    /// </summary>
    private static List<double> FollowThroughTheCamp(
        Game game,
        HeldQuest quest,
        Func<uint, bool> ofTheCamp,
        float seconds,
        string stillThere
    )
    {
        var kills = new List<double>();
        game.Server.Events.Listen<MonsterKilled>(kill =>
        {
            if (kill.Character == game.Player && ofTheCamp(kill.MonsterIndex))
                kills.Add(Clock.Time);
        });
        game.WakeUp();
        game.Click(game.QuestRow(quest.Index));
        var giveUpAt = Clock.Time + seconds;
        while (quest.State == EQuestState.QS_ING)
        {
            Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} after {kills.Count} of the camp");
            Assert.True(Clock.Time < giveUpAt, $"{stillThere} after {kills.Count} of the camp");
            game.Wait(0.5f);
        }
        return kills;
    }

    private static bool IsCampGoblin(uint monster) => monster is GoblinRaider or GoblinShaman;

    private static float AcrossTheGround(Vector3 from, Vector3 to) =>
        Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));

    /// <summary>
    /// A hero who starts in town, past the glade, arrives at the level of his first quest there, whose experience then
    /// reads as a part of that level, as it does for a hero who played the glade.
    /// </summary>
    [Fact]
    public void A_hero_who_starts_in_town_is_offered_a_part_of_a_level_by_his_first_quest() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warrior", "HeroWarr");
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || game.CanClick("Accept"), 60);
            if (!game.CanClick("Accept"))
                game.ReadDialogue();
            var popup = PopupVeil.Shown.Single();
            var exp = game.All<CUISlotBase>(popup).Single(slot => slot.PropertType == EPropertType.EXP);
            game.Frames(2);
            game.Shot("quest-first-in-town");
            var share = exp.m_txtCount!.Text;
            Assert.True(double.Parse(share.TrimEnd('%'), CultureInfo.InvariantCulture) < 100, $"{share} of a level");
        });

    [Fact]
    public void The_rewards_of_a_quest_stand_above_the_popup_of_the_next() =>
        Game.Play(game =>
        {
            game.TakeTheSecondEmber();
            game.Command("/questdone");
            game.ReadDialogue();
            int potions = game.Held(LargeHealthPotion);
            game.Click(QuestCaptions.ClaimReward);
            // The reward's potions come with no drop or pickup, and have a line of their own in the log.
            game.Until(() => game.HasLogged($"Obtained Large Health Potion x20: {potions + 20} held"));

            // The next quest is followed at once, and its popup opens while the banner still shows the rewards.
            var banner = game.Find<CUIRewardPopup>();
            game.Until(() => banner.IsVisible() && game.CanClick("Accept"));
            game.Frames(2);
            Rect panel = PopupVeil.Shown.Single().Panel!.ScreenRect;
            Assert.False(banner.Rect.ScreenRect.Overlaps(panel), "The rewards lie on the title of the next quest.");
            game.Shot("quest-rewards-above-the-next");

            // A reward's name stands above its tile, not on the tile's frame.
            var reward = game.All<CUISlotBase>(PopupVeil.Shown.Single()).Last(slot => slot.Node.IsActiveInScene);
            game.Click(reward);
            SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
            game.Until(() => name.IsActiveInScene);
            game.Frames(1);
            Assert.False(name.Rect.ScreenRect.Overlaps(reward.Rect.ScreenRect), "The reward's name lies on its tile.");
            game.Shot("quest-reward-name");

            // The name stays while its tile stays put, so a slow reader still finds it.
            game.Wait(3);
            Assert.True(name.IsActiveInScene, "The reward's name went while its tile stayed put.");
        });

    [Fact]
    public void A_long_quest_name_ends_before_the_tracker_button_beside_it() =>
        Game.Play(game =>
        {
            game.TakeTheSecondEmber();
            var row = game.QuestRow(SampleQuests.TheSecondEmber);
            game.Until(() => row.m_Warp.Node.IsActiveInScene && game.Shows("Defeat Ice Golems", row));
            game.Frames(2);

            Label text = row.m_MissionText;
            float end = text.Rect.LocalToScreen(text.TextBounds.Max).X;
            float button = row.m_Warp.Rect.ScreenRect.X;
            Assert.True(end <= button, $"'{text.PlainText}' reaches {end}, under the button at {button}.");
            Assert.Equal(2, text.LineCount);
            game.Shot("quest-tracker-long-name");
        });

    [Fact]
    public void Hob_tells_how_to_drink_the_health_potions_that_he_gives() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/quest {Game.FirstHealthPotions}");
            game.AcceptQuest(Game.FirstHealthPotions);
            game.Command("/questdone");
            game.Until(() => game.Shows("Look at it shine!"), 60);
            game.Click("Btn_Next", game.Find<CUIQuestDialogue>());
            game.UntilShown("choose the bigger flask");
            var hob = CQuestManager.s_Instance.m_QuestTarget.m_Target!;
            TheCameraTurnsTo(hob);
            TheSpeakersNameStaysOverHisHead(game, hob);
            TheCloseUpShowsTheSpeakersFace(game, (CActorBase)hob);
            game.Shot("potion-advice");
            game.ReadDialogue();
            Assert.False(CMainCamera.s_Instance.CameraHold, "The camera still looks at Hob.");
            Assert.False(CActorMyPlayer.s_Instance.IsSelectedObject(hob), "Hob is still chosen.");
            game.Click(QuestCaptions.ClaimReward);
            game.Click("Later");

            var bag = game.Server.Use<Bag>();
            game.Until(() => bag.Count(game.Player, HealthPotion) > 0);
            game.ChooseTheBiggerPotion();
            foreach (var toast in new[] { "Rewards", "You have learnt", "Achievement earned" })
                game.UntilGone(toast);
            game.Click("Btn_Potion");
            game.Shot("potion-chosen");

            // An achievement earned meanwhile stands clear of the popup, or waits unseen for it, instead of lying on it.
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            var banner = game.Find<CUIMissionAchievePopup>();
            game.Wait(1);
            var bannerRect = ((UiRect)banner.Transform).ScreenRect;
            bool liesOnPopup = PopupVeil.Shown.Any(veil => veil.Panel?.ScreenRect.Overlaps(bannerRect) == true);
            Assert.True(banner.Node.Require<UiGroup>().Alpha == 0 || !liesOnPopup, "the banner lies on the popup");
            game.Shot("potion-popup-with-a-banner");
            game.Press(Key.Escape);
            game.UntilShown("Achievement earned");
            game.Until(() => banner.Node.Require<UiGroup>().Alpha == 1);

            // Hurt, he drinks the Health Potion that he chose, though he still has small ones.
            var (small, potions) = (bag.Count(game.Player, SmallHealthPotion), bag.Count(game.Player, HealthPotion));
            Assert.True(small > 0);
            game.Command($"/hp {game.Player.Abilities.MaxHp * 3 / 10}");
            game.Until(() => bag.Count(game.Player, HealthPotion) < potions, 20);
            Assert.Equal(small, bag.Count(game.Player, SmallHealthPotion));
        });

    /// <summary>
    /// With automatic questing an offer counts down to its own acceptance, but Later turns it down. The complete popup
    /// has no veil, so the map can be opened over it. The map closes the popup, which then claims the reward at once,
    /// as its countdown would have, and the story goes on. A claim that the player taps before the countdown ends is
    /// sent once, and the countdown gives no second one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_counting_down_is_claimed_once_by_a_tap_or_when_the_map_opens_over_it(bool opensTheMap) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Command($"/quest {Game.FirstHealthPotions}");
            game.ReadDialogue();
            game.Click("Later");
            var offered = game.Player.Saved<QuestLog>().Find(Game.FirstHealthPotions)!;
            Assert.Equal(EQuestState.QS_NEW, offered.State);

            CQuestManager.s_Instance.ProcessAuto = false;
            game.AcceptQuest(Game.FirstHealthPotions);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Command("/questdone");
            game.ReadDialogue();
            game.UntilShown(QuestCaptions.ClaimReward);

            if (opensTheMap)
            {
                game.Press(Key.M);
                game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Map));
                Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup));
            }
            else
            {
                game.Click(QuestCaptions.ClaimReward);
            }
            game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(Game.FirstHealthPotions));
            game.Wait(3);
            Assert.False(game.HasLogged("There is no such quest."), "A second claim was sent, and refused.");
            game.Shot(opensTheMap ? "quest-claimed-under-the-map" : "quest-claimed-by-a-tap");
        });

    [Fact]
    public void A_player_who_skips_Hob_finds_his_advice_in_the_journal() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/quest {Game.FirstHealthPotions}");
            SkipTalk(game);
            game.Click("Accept");
            game.Command("/questdone");
            SkipTalk(game);
            game.Click(QuestCaptions.ClaimReward);
            game.Click("Later");
            game.UntilGone("Rewards");

            var journal = game.OpenChallenges("Story").m_QuestMainView;
            game.Click("Amber Ford", journal);
            game.Click("(3-7) The First Ember : Defeat Ember Golems", journal);
            game.UntilShown("choose the bigger flask", journal);
            game.Shot("potion-advice-in-the-journal");
        });

    /// <summary>A talk that the player walked to is held close on the speaker, who is chosen while it lasts.</summary>
    private static void TheCameraTurnsTo(CObjectBase speaker)
    {
        var camera = CMainCamera.s_Instance;
        Assert.Equal("Hob", speaker.GetName());
        Assert.True(camera.CameraHold, "The camera does not hold on Hob.");
        Assert.True(Vector3.Distance(camera.CameraHoldPos, speaker.Transform.Position) < 0.5f);
        Assert.True(CActorMyPlayer.s_Instance.IsSelectedObject(speaker), "Hob is not chosen.");
    }

    /// <summary>
    /// With the hero just behind the speaker, the hero's plate would lie on the speaker's. In the talk the speaker's is
    /// the one read: it keeps its place over his head, and the hero's makes way for it.
    /// </summary>
    private static void TheSpeakersNameStaysOverHisHead(Game game, CObjectBase speaker)
    {
        var me = CActorMyPlayer.s_Instance;
        Vector3 place = me.Transform.Position;
        me.Transform.Position = speaker.Transform.Position + new Vector3(0.5f, 0, 0.5f);
        game.Frames(10);

        var name = speaker.HudUnitManager!;
        Vector3 anchor = speaker.Transform.Position + (Vector3.Up * name.m_fHeightOffset);
        float head = Camera.Main!.WorldToScreen(anchor).Y;
        Rect letters = Game.LettersOf(name.m_Text);
        Assert.Equal(1, name.CrowdAlpha);
        Assert.True(letters.Center.Y > head, $"The speaker's name at {letters} has left his head at {head}.");
        Assert.True(me.HudUnitManager!.CrowdAlpha < 1, "The hero's plate lies on the speaker's.");
        game.Shot("talk-behind-the-speaker");
        me.Transform.Position = place;
    }

    /// <summary>
    /// A speaker who turns to a hero standing behind him would show the close-up his back: the camera swings round
    /// beside him until his face is in sight, and back once the hero stands before him again.
    /// </summary>
    private static void TheCloseUpShowsTheSpeakersFace(Game game, CActorBase speaker)
    {
        var me = CActorMyPlayer.s_Instance;
        var camera = CMainCamera.s_Instance;
        float LooksAway() =>
            Vector3.Angle(speaker.Transform.Forward.Flat, (camera.GetCameraPos() - speaker.Transform.Position).Flat);

        Vector3 place = me.Transform.Position;
        Vector3 beyond = (speaker.Transform.Position - camera.GetCameraPos()).Flat.Normalized;
        me.Transform.Position = speaker.Transform.Position + (beyond * 3);
        speaker.LookAtTargetDir(me.Transform.Position);
        game.Wait(1.5f);
        Assert.True(LooksAway() <= CMainCamera.SpeakerFaceInSight + 1, $"Hob looks {LooksAway()} degrees away.");
        Assert.True(camera.HoldsOnASpeaker);
        game.Shot("talk-from-behind-the-speaker");

        me.Transform.Position = place;
        speaker.LookAtTargetDir(place);
        game.Wait(1.5f);
        Assert.Equal(45, camera.Transform.Angles.Y, 0.5);
    }

    private static void SkipTalk(Game game)
    {
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
        game.Click("Btn_Skip", game.Find<CUIQuestDialogue>());
        game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue));
    }
}
