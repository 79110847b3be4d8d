namespace Qel.Scenarios;

/// <summary>What the sample world keeps for a hero who has finished the story.</summary>
public sealed class FinishedHeroScenarios
{
    private const uint DeepBarrow = 7003;
    private const uint DreadKnightBatch = 2034;
    private const uint ArcaneCrystal = 1203;
    private const int Fare = 20_000;
    private const int FirstFoes = 4;
    private const uint DeepPit = 5002;
    private const int ChallengesTab = 1;

    /// <summary>
    /// A veteran pays the Deep Barrow's fare from the dungeon window and hunts its dead by automatic play. They are of
    /// his level and hit back hard enough to be felt, yet he stands, against the dread knight too; its fall clears the
    /// dungeon and pays its gold and crystals.
    /// </summary>
    [Fact]
    public void A_finished_hero_hunts_the_deep_barrow_and_the_knight_s_fall_pays_him() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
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

            var (kills, lowest) = (0, 1.0);
            game.Server.Events.Listen<MonsterKilled>(kill =>
            {
                if (kill.Character == hero)
                    kills++;
            });
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Target is Avatar { } avatar && avatar.Character == hero)
                    lowest = Math.Min(lowest, (double)hero.Hp / hero.Abilities.MaxHp);
            });
            game.Click("Btn_Auto");
            var giveUpAt = Clock.Time + 300;
            while (kills < FirstFoes)
            {
                Assert.False(hero.IsDead, $"Died after {kills} of the barrow's dead");
                Assert.True(Clock.Time < giveUpAt, $"Only {kills} of the barrow's dead have fallen");
                game.Wait(0.5f);
            }
            Assert.True(lowest < 0.9, $"The barrow's dead left him at {lowest:P0} at worst.");
            game.Shot("deep-barrow-hunt");

            var bag = game.Server.Use<Bag>();
            int crystals = bag.Count(hero, ArcaneCrystal);
            // The knight is left to automatic play too: its guards come to its aid, and the hero still stands.
            var knight = hero.Avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Batch == DreadKnightBatch);
            giveUpAt = Clock.Time + 300;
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
    /// The colosseum's deep pit is the veteran's, not the Kings' Pit of the story's heroes: its first wave of the
    /// barrow's revenants comes up, and he scores on them by automatic play.
    /// </summary>
    [Fact]
    public void A_finished_hero_fights_the_deep_pit_s_first_wave_for_points() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/colosseum 600");
            var window = game.OpenDungeons();
            game.Click(window.CategoryTab[ChallengesTab]);
            game.UntilShown("The Deep Pit", window);
            var pit = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == DeepPit && slot.Node.IsActive);
            Assert.False(pit.m_bLock);
            game.Click(pit.m_SlotButton);
            game.Click("Btn_Enter", window.m_UIDungeonEnterRankingPopup!);
            game.UntilInMap(DeepPit);

            game.Command("/colosseum next");
            game.UntilShown("The barrow's revenants climb into the pit!");
            var match = game.Server.Use<ColosseumMatch>().In(DeepPit)!;
            game.Click("Btn_Auto");
            game.Until(() => match.ScoreOf(game.Player.Id) > 0, 60);
            Assert.All(match.Foes, foe => Assert.True(foe.Level >= SampleCharacters.VeteranLevel - 10));
            Assert.False(game.Player.IsDead);
            game.Shot("deep-pit-first-wave");
        });
}
