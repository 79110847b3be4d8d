namespace Qel.Scenarios;

/// <summary>What a hunt by automatic play came to: the foes that fell, the hero's lowest health and the time it took.</summary>
public sealed record HuntOutcome(int Kills, double LowestHealth, float Seconds, IReadOnlyList<int> FoeLevels);

public sealed partial class Game
{
    /// <summary>
    /// Switches automatic play on and waits until the hero has felled as many foes, failing if he falls or five minutes
    /// go by first.
    /// </summary>
    public HuntOutcome HuntByAutoPlay(int foes)
    {
        var hero = Player;
        var (kills, lowest, started) = (0, 1.0, Clock.Time);
        List<int> levels = [];
        Server.Events.Listen<MonsterKilled>(kill =>
        {
            if (kill.Character != hero)
                return;
            kills++;
            levels.Add(Monster.Table.Get(kill.MonsterIndex).Int("Level"));
        });
        Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Target is Avatar { } avatar && avatar.Character == hero)
                lowest = Math.Min(lowest, (double)hero.Hp / hero.Abilities.MaxHp);
        });

        Click("Btn_Auto");
        var giveUpAt = Clock.Time + 300;
        while (kills < foes)
        {
            Assert.False(hero.IsDead, $"Died after {kills} foes");
            Assert.True(Clock.Time < giveUpAt, $"Only {kills} foes have fallen");
            Wait(0.5f);
        }

        return new HuntOutcome(kills, lowest, Clock.Time - started, levels);
    }
}
