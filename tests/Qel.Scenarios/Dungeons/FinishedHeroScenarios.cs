namespace Qel.Scenarios;

/// <summary>What the sample world keeps for a hero who has finished the story.</summary>
public sealed class FinishedHeroScenarios
{
    private const uint DeepBarrow = 7003;
    private const uint DreadKnightBatch = 2044;
    private const uint ArcaneCrystal = 1203;
    private const int Fare = 20_000;
    private const int FirstFoes = 4;
    private const uint DeepPit = 5002;
    private const uint SeasonBarrow = 7101;
    private const uint SeasonThirdFloor = 7103;
    private const uint ChaosRift = 50911;
    private const int RiftPack = 4;
    private const int FirstFloorOfHisLevel = 7;
    private const uint TowerFloorOfHisLevel = 6007;
    private const int TopFloor = 10;
    private const uint TopTowerFloor = 6010;
    private const uint KingsCourt = 8004;
    private const uint BarrowKingBatch = 2035;

    // A veteran's worn gear dodges and softens many of the dead's blows, so a twentieth of his health is already felt.
    private const double HardEnoughToBeFelt = 0.95;

    /// <summary>
    /// A veteran pays the Deep Barrow's fare from the dungeon window and hunts its dead by automatic play. They are of
    /// his level and hit back hard enough to be felt, yet he stands, against the dread knight too; its fall clears the
    /// dungeon and pays its gold and crystals.
    /// </summary>
    [Fact]
    public void A_finished_hero_hunts_the_deep_barrow_and_the_knight_s_fall_pays_him() =>
        Game.Play(game =>
        {
            EnterAsTheVeteran(game);
            var hero = game.Player;
            var window = game.OpenDungeons();
            var deep = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == DeepBarrow && slot.Node.IsActive);
            Assert.False(deep.m_bLock);
            game.Click(deep.m_SlotButton);
            game.UntilShown("20,000", window.m_UIDungeonEnterPopup!);
            var wallet = game.Server.Use<Wallet>();
            long gold = wallet.Balance(hero, EPropertType.GOLD);
            game.Press(Key.Enter);
            game.UntilInMap(DeepBarrow);
            Assert.Equal(gold - Fare, wallet.Balance(hero, EPropertType.GOLD));

            var hunt = game.HuntByAutoPlay(FirstFoes);
            Assert.True(
                hunt.LowestHealth < HardEnoughToBeFelt,
                $"The barrow's dead left him at {hunt.LowestHealth:P0} at worst."
            );
            game.Shot("deep-barrow-hunt");

            var bag = game.Server.Use<Bag>();
            int crystals = bag.Count(hero, ArcaneCrystal);
            // The knight is left to automatic play too: its guards come to its aid, and the hero still stands.
            var knight = hero.Avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Batch == DreadKnightBatch);
            var giveUpAt = Clock.Time + 300;
            while (!knight.IsDead)
            {
                Assert.False(hero.IsDead, $"The dread knight felled him at {knight.Hp} of its {knight.MaxHp} HP");
                Assert.True(Clock.Time < giveUpAt, $"The dread knight still stands at {knight.Hp} HP");
                game.Wait(0.5f);
            }
            game.UntilShown("Closes in", Hud.Main!.UIDungeonTime);
            Assert.True(bag.Count(hero, ArcaneCrystal) >= crystals + 2, "The clear paid no crystals.");
            game.Shot("deep-barrow-cleared");
        });

    /// <summary>
    /// The third floor of the season's barrow is the veteran's: he pays its fare, hunts its dead by automatic play, and
    /// they are of his level and felt. The chaos rift, once he has turned chaotic, keeps hounds of his band too.
    /// </summary>
    [Fact]
    public void A_finished_hero_hunts_the_season_s_third_floor_and_the_chaos_rift() =>
        Game.Play(game =>
        {
            EnterAsTheVeteran(game);
            var window = game.OpenDungeons();
            var season = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == SeasonBarrow && slot.Node.IsActive);
            game.Click(season.m_SlotButton);
            var floors = window.m_UISeasonDungeonEnterPopup!;
            game.UntilShown("For heroes of level 60 and up", floors);
            game.Click(game.All<CUISeasonDungeonEnterSlot>(floors)[2].m_btnSelect);
            game.UntilShown("20,000", window.m_UIDungeonEnterPopup!);
            game.Click("Btn_Enter", window.m_UIDungeonEnterPopup);
            game.UntilInMap(SeasonThirdFloor);
            AssertMadeForHim(game.HuntByAutoPlay(FirstFoes), "The floor's dead");
            game.Shot("season-third-floor");
            game.Click("Btn_Auto");

            game.Command("/warp 4");
            game.UntilInMap(Zones.Town);
            game.Command("/alignment -100");
            var rifts = game.OpenFromMenu<CUICrossWorldDungeon>("Btn_CrossWorld");
            var rift = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == ChaosRift && slot.Node.IsActive);
            game.Until(() => !rift.m_LockOgj.IsActive);
            game.Click(rift.m_SlotButton);
            game.Click("Btn_Enter", rifts.m_UIDungeonEnterPopup);
            game.UntilInMap(ChaosRift);
            AssertMadeForHim(game.HuntByAutoPlay(RiftPack), "The rift's hounds");
            game.Shot("chaos-rift-hunt");
        });

    /// <summary>
    /// The tower's top floors are the veteran's: from the seventh he climbs by automatic play, each floor's dead of his
    /// level, each clear taking him on to the next, until the tenth pays its crystals.
    /// </summary>
    [Fact]
    public void A_finished_hero_climbs_the_tower_s_top_floors() =>
        Game.Play(game =>
        {
            EnterAsTheVeteran(game);
            var hero = game.Player;
            hero.Saved<TowerProgress>().HighestFloor = FirstFloorOfHisLevel - 1;
            var tower = game.OpenTower();
            var current = tower.m_cRewardPopup.m_currentTowerRewrad;
            game.Until(() => current.m_txtTitle.Text == $"Floor {FirstFloorOfHisLevel}");
            game.Shot("tower-top-floors");
            var crystals = game.Server.Use<Bag>().Count(hero, ArcaneCrystal);
            game.Click(current.m_btnEnterTower);
            game.UntilInMap(TowerFloorOfHisLevel);

            // Automatic play goes on from floor to floor; the last floor's foes are its knight and his guards.
            const int TopFloorsFoes = 12;
            AssertMadeForHim(game.HuntByAutoPlay(TopFloorsFoes), "The tower's dead");
            game.Until(() => hero.Saved<TowerProgress>().HighestFloor == TopFloor, 60);
            Assert.True(
                game.Server.Use<Bag>().Count(hero, ArcaneCrystal) >= crystals + 3,
                "The top floor paid no crystals."
            );
            game.Shot("tower-top-floor-cleared");
        });

    /// <summary>
    /// The colosseum's button leads the veteran to its Deep Pit, not to the Kings' Pit of the story's heroes. He fights
    /// its four waves by automatic play, of his level and no softer, and stands; the rivals beside him score as steadily
    /// on the Barrow King's shade as on the first wave's revenants; and his score pays.
    /// </summary>
    [Fact]
    public void A_finished_hero_is_led_to_the_deep_pit_and_fights_its_waves_beside_rivals_who_score_steadily() =>
        Game.Play(game =>
        {
            EnterAsTheVeteran(game);
            var hero = game.Player;
            game.Command("/colosseum 600");
            var hud = Hud.Main!;
            game.Click(hud.UIColosseumButton!);
            var entry = game.Find<CUIDungeonEnterRankingPopup>();
            game.UntilShown("The Deep Pit", entry);
            game.Click("Btn_Enter", entry);
            game.UntilInMap(DeepPit);

            game.Command("/colosseum next");
            game.UntilShown("The barrow's revenants climb into the pit!");
            var match = game.Server.Use<ColosseumMatch>().In(DeepPit)!;
            var blows = RivalBlows(game, match);
            var lowest = 1.0;
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Target is Avatar { } avatar && avatar.Character == hero)
                    lowest = Math.Min(lowest, (double)hero.Hp / hero.Abilities.MaxHp);
            });
            var started = Clock.Time;
            game.Click("Btn_Auto");
            game.Until(() => match.ScoreOf(hero.Id) > 0, 60);
            Assert.All(match.Foes, foe => Assert.True(foe.Level >= SampleCharacters.VeteranLevel - 10));
            game.Shot("deep-pit-first-wave");

            var gold = game.Server.Use<Wallet>().Balance(hero, EPropertType.GOLD);
            while (!match.IsOver)
            {
                Assert.False(
                    hero.IsDead,
                    $"The pit's wave {match.WaveNumber} felled him after {Clock.Time - started:0} s, its foes at "
                        + string.Join(", ", match.Foes.Select(foe => $"{foe.Hp} of {foe.MaxHp}"))
                );
                game.Wait(1);
            }
            Assert.True(lowest < 0.95, $"The pit's dead left him at {lowest:P0} at worst.");

            // The middle blow, since a rival's critical hit can nearly double one blow in any wave.
            const double MostGrowth = 1.5;
            foreach (var rival in match.Rivals.Where(rival => blows.ContainsKey((rival.Id, match.Waves.Count))))
            {
                int first = Middle(blows[(rival.Id, 1)]);
                int last = Middle(blows[(rival.Id, match.Waves.Count)]);
                Assert.True(
                    last <= first * MostGrowth,
                    $"{rival.Name} struck {first} as a rule, then the boss {last}."
                );
            }
            game.UntilShown(StringHelper.GroupSeparator(match.ScoreOf(hero.Id)), game.Find<CUIDungeonResult>());
            game.Shot("deep-pit-result");
        });

    /// <summary>
    /// The top floor's result offers only the way out. A hero who lets the floor close is sent back to town, and the
    /// result goes with the floor rather than stand over the town with its "Leave".
    /// </summary>
    [Fact]
    public void The_top_floor_s_result_goes_with_the_floor_when_it_closes() =>
        Game.Play(game =>
        {
            EnterAsTheVeteran(game);
            var hero = game.Player;
            hero.Saved<TowerProgress>().HighestFloor = TopFloor - 1;
            var tower = game.OpenTower();
            var current = tower.m_cRewardPopup.m_currentTowerRewrad;
            game.Until(() => current.m_txtTitle.Text == $"Floor {TopFloor}");
            game.Click(current.m_btnEnterTower);
            game.UntilInMap(TopTowerFloor);
            var avatar = hero.Avatar;
            foreach (var foe in avatar.Zone!.All<Monster>())
                game.Server.Use<Combat>().Hit(avatar, foe, new Blow(0, foe.Hp));

            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult));
            var result = game.Find<CUIDungeonResult>();
            game.UntilShown($"Floor {TopFloor} cleared", within: result);
            Assert.True(result.m_goImPossibleNextFloor.IsActive);
            game.Shot("tower-top-floor-result");

            // A cleared floor stays open a minute and a half.
            game.WaitLong(80);
            game.UntilInMap(Zones.Town);
            Assert.False(
                CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult),
                "The floor's result stands over the town."
            );
            game.Shot("tower-top-floor-closed");
        });

    /// <summary>
    /// The veteran takes the Barrow King's Court by automatic play, with the hero who drops into his room. The hero strikes
    /// the king no harder than it strikes his guards, so the court is won by the veteran's own blows, and neither the
    /// guards nor the king rise again behind them.
    /// </summary>
    [Fact]
    public void The_veteran_and_the_hero_who_drops_into_his_room_take_the_barrow_king_s_court() =>
        Game.Play(game =>
        {
            const int LongerThanARespawn = 20;
            EnterAsTheVeteran(game);
            var window = game.OpenStyleDungeons();
            game.Click("Crypt Courts", window);
            game.Click(game.Find<CUIStyleDungeonSlot>(slot => slot.CurrentMapIndex == KingsCourt).m_toggle);
            game.CreateStyleRoom(window, "Tg_CountMin");
            game.Until(() => game.All<CUIStyleEnterNotiPopup>().Exists(popup => popup.IsVisible()), seconds: 40);
            game.UntilInMap(KingsCourt);
            var (hero, zone) = (game.Player, game.Player.Avatar.Zone!);
            var king = zone.All<Monster>().Single(monster => monster.Spawn.Batch == BarrowKingBatch);
            List<(bool OnTheKing, int Damage)> helped = [];
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker is Avatar { Character.IsSimulated: true })
                    helped.Add((hit.Target == king, hit.Damage));
            });

            // The court's fight starts automatic play by itself; a click would stop it.
            if (CActorMyPlayer.s_Instance.ProcessAuto == CActorMyPlayer.EAutoType.AT_NONE)
                game.Click("Btn_Auto");
            game.Until(() => king.IsDead || hero.IsDead, seconds: 300);
            Assert.False(hero.IsDead, $"The court felled him with the king at {king.Hp} of {king.MaxHp}.");
            int onTheKing = helped.Where(blow => blow.OnTheKing).Select(blow => blow.Damage).DefaultIfEmpty(0).Max();
            int onTheGuards = helped.Where(blow => !blow.OnTheKing).Select(blow => blow.Damage).DefaultIfEmpty(0).Max();
            Assert.True(
                onTheKing <= 2 * onTheGuards,
                $"The hero struck the guards for {onTheGuards}, the king for {onTheKing}."
            );

            game.Wait(LongerThanARespawn);
            Assert.DoesNotContain(zone.All<Monster>(), monster => !monster.IsDead);
            game.Shot("kings-court-won");
        });

    /// <summary>A floor's way out, in its result and on the HUD, takes the hero to town, long before the floor closes.</summary>
    [Fact]
    public void The_top_floor_s_Leave_takes_the_hero_to_town() =>
        Game.Play(game =>
        {
            const int SoonerThanTheClose = 10;
            EnterAsTheVeteran(game);
            game.Player.Saved<TowerProgress>().HighestFloor = TopFloor - 1;
            var tower = game.OpenTower();
            game.Click(tower.m_cRewardPopup.m_currentTowerRewrad.m_btnEnterTower);
            game.UntilInMap(TopTowerFloor);
            Assert.True(Hud.Main!.UIQuickMenu!.IsExitButton(), "The floor has no way out on the HUD.");
            var avatar = game.Player.Avatar;
            foreach (var foe in avatar.Zone!.All<Monster>())
                game.Server.Use<Combat>().Hit(avatar, foe, new Blow(0, foe.Hp));

            var result = game.Find<CUIDungeonResult>();
            game.UntilShown($"Floor {TopFloor} cleared", within: result);
            game.Click(result.m_btnImpossibleOutTowerOfChallengerClear);
            game.Until(() => game.Player.MapId == Zones.Town, seconds: SoonerThanTheClose);
        });

    /// <summary>
    /// The veteran, who drinks his best potions, as a hero of his level would: the potion popup offers the small ones
    /// first.
    /// </summary>
    private static void EnterAsTheVeteran(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.ChooseTheBiggerPotion(Game.LargeHealthPotionKind);
    }

    /// <summary>The foes of a place made for him stand about his level, and hit hard enough to be felt.</summary>
    private static void AssertMadeForHim(HuntOutcome hunt, string foes)
    {
        var level = SampleCharacters.VeteranLevel;
        Assert.All(hunt.FoeLevels, foe => Assert.True(foe >= level - 10, $"{foes} stand at level {foe}."));
        Assert.True(hunt.LowestHealth < 0.95, $"{foes} left him at {hunt.LowestHealth:P0} at worst.");
    }

    private static int Middle(List<int> blows) => blows.Order().ElementAt(blows.Count / 2);

    /// <summary>The blows that landed of each rival in each wave.</summary>
    private static Dictionary<(uint Rival, int Wave), List<int>> RivalBlows(Game game, PitMatch match)
    {
        var blows = new Dictionary<(uint, int), List<int>>();
        game.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit is not { Attacker: Avatar { Character: var rival }, Damage: > 0 } || !match.Rivals.Contains(rival))
                return;
            var key = (rival.Id, match.WaveNumber);
            if (!blows.TryGetValue(key, out var list))
                blows[key] = list = [];
            list.Add(hit.Damage);
        });
        return blows;
    }
}
