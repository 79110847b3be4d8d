using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// How long the hero took over each kind of monster that he felled himself: the seconds from his first blow on one to
/// its fall, his blows on it, its blows at him, landed or missed, the share of his life that they took, and the level
/// at which he fought them. The story's plays print it beside the pace.
/// </summary>
public sealed class FightWatch
{
    /// <summary>Two of an elite's swings: one that has struck or been struck no longer than this ago is in the fight.</summary>
    private const double EngagedSeconds = 4;

    // The story's elites, each with the seconds that one of them holds out and the share of the hero's life that it
    // may take. The bands leave room for other worlds' dice.
    private static readonly EliteBand[] Elites =
    [
        // The first elites hold out about twice as long as the boars and wolves before them, and only scorch. Over 160
        // worlds a sorceress took 11.8 seconds on the mean over one at her quest's level, with a spread of 1.4, and 16.2
        // at the longest, where two of her buffs came due and two swings missed in the one fight; the other classes
        // never took more than 13.5. The ceiling lies over that tail, for golems gone hard. A warlock under
        // Dark Pact opens with Shadow Bolt and Harvest and lands his fourth blow three and a half seconds in, his fifth
        // at four and a half: three critical blows of five fell one then, and four of four would fell it at the
        // fourth. The floor lies under both, so that it is no warlock's lucky dice that it catches, but golems gone
        // soft.
        new("Ember Golem", 3, 18, 30),
        // The pass's elites hold out about as long as the first, and bite: every class takes seven to nearly eighteen
        // seconds over one at their quest's level, and up to 36 in a hundred of his life. A paladin, the slowest, took
        // 11.3 seconds on the mean over 150 of them, with a spread of 2.25, and 17.4 at the longest, two shouted blows
        // and three buffs falling in the one fight; the ceiling lies nearly four spreads over his mean. The warlock's
        // opening fells one at its fifth blow as it does an ember golem, and at its fourth more often, so that the floor
        // lies under that too.
        new("Ice Golem", 3, 20, 40),
    ];

    // The fewest blows that each class strikes at one of the story's elites, on the mean of all its fights with them.
    // Golems with half their life still held out three seconds and more, as a fight's seconds also hold the hero's walk
    // in, his steps out of a shouted blow and the buffs that he casts there; the blows that their life asks for part the
    // two. One fight's blows vary with the skills that he chose, and so the floor holds their mean: sound golems took
    // each class a fifth more blows than its floor at the least, and golems at half their life fewer than the floor.
    // Each class's floor moves with its damage. Sound golems took the warrior 7.75 blows at the least and golems at
    // half their life 5.5 at the most; his floor of 6.25 leaves the sound ones nearly a quarter's room, where the
    // archer's must stay at 6.5, over the 6.25 of his softened golems.
    private static readonly Dictionary<EPlayerClass, double> FewestBlows = new()
    {
        [EPlayerClass.PC_WARRIOR] = 6.25,
        [EPlayerClass.PC_ARCHER] = 6.5,
        [EPlayerClass.PC_SORCERESS] = 10,
        [EPlayerClass.PC_ROGUE] = 13.5,
        [EPlayerClass.PC_PALADIN] = 6.25,
        [EPlayerClass.PC_WARLOCK] = 5,
    };

    private readonly Character _hero;
    private readonly ServerClock _clock;
    private readonly Dictionary<Creature, Fight> _underWay = [];

    // Each monster's blows at the hero and what they took off him, also those before his first blow on it.
    private readonly Dictionary<Creature, Struck> _struck = [];
    private readonly Dictionary<string, List<Fight>> _felled = [];

    // When each living elite last traded blows with the hero, and the elites that he fought two of at once.
    private readonly Dictionary<Monster, double> _elitesEngaged = [];
    private readonly HashSet<string> _crowdedBy = [];

    public FightWatch(Game game)
    {
        _hero = game.Player;
        _clock = game.Server.Time;
        var events = game.Server.Events;
        events.Listen<CreatureHit>(hit =>
        {
            if (hit.Attacker is Monster striker && hit.Target is Avatar target && target.Character == _hero)
            {
                _struck[striker] = _struck.GetValueOrDefault(striker) + new Struck(1, hit.Damage);
                NoteElite(striker);
            }
            if (hit.Attacker is not Avatar avatar || avatar.Character != _hero || hit.Target is not Monster monster)
                return;
            if (!_underWay.TryGetValue(monster, out var fight))
            {
                fight = new Fight(_clock.Seconds, _hero.Level);
                _underWay[monster] = fight;
            }

            fight.Blows++;
            NoteElite(monster);
        });
        events.Listen<CreatureDied>(death =>
        {
            if (death.Creature is Monster fallen)
                _elitesEngaged.Remove(fallen);
            if (death.Creature is not Monster monster || !_underWay.Remove(monster, out var fight))
                return;
            _struck.Remove(monster, out var struck);

            // Other heroes hunt in the same fields: one that he struck once and left, and another felled long after,
            // was no fight of his.
            if (death.Killer is not Avatar killer || killer.Character != _hero)
                return;
            fight.Seconds = _clock.Seconds - fight.Start;
            fight.Strikes = struck.Blows;
            fight.LifeTaken = (int)((long)struck.Damage * 100 / _hero.Abilities.MaxHp);
            var name = monster.Row.Text("Name");
            if (!_felled.TryGetValue(name, out var fights))
                _felled[name] = fights = [];
            fights.Add(fight);
        });
    }

    /// <summary>
    /// One line a kind of monster: kills, levels, shortest, median and longest seconds, the hero's median blows, its
    /// median blows at him, and the median and largest share of the hero's life in percent that one of them took. Then
    /// one line for each fight with an elite of the story's, and his mean blows at them against his class's floor, as
    /// the checks read them.
    /// </summary>
    public string Report()
    {
        var lines = new List<string>
        {
            "monster: kills, levels, shortest s, median s, longest s, median blows, its blows median, life taken % median, most",
        };
        foreach (var (name, fights) in _felled.OrderBy(kind => kind.Value.Min(fight => fight.Level)))
        {
            var seconds = fights.Select(fight => fight.Seconds).Order().ToList();
            var blows = fights.Select(fight => fight.Blows).Order().ToList();
            var strikes = fights.Select(fight => fight.Strikes).Order().ToList();
            var taken = fights.Select(fight => fight.LifeTaken).Order().ToList();
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name}: {fights.Count}, {fights.Min(fight => fight.Level)}-{fights.Max(fight => fight.Level)}, {seconds[0]:0.0}, {seconds[seconds.Count / 2]:0.0}, {seconds[^1]:0.0}, {blows[blows.Count / 2]}, {strikes[strikes.Count / 2]}, {taken[taken.Count / 2]}, {taken[^1]}"
                )
            );
        }

        var eliteFights = DescribeEliteFights();
        lines.AddRange(eliteFights);
        if (eliteFights.Count > 0)
            lines.Add(MeanBlowsAtElites());
        return string.Join('\n', lines);
    }

    /// <summary>His fights with the story's elites that he has felled so far.</summary>
    private IEnumerable<Fight> EliteFights =>
        Elites.Where(elite => _felled.ContainsKey(elite.Name)).SelectMany(elite => _felled[elite.Name]);

    private List<string> DescribeEliteFights() =>
        Elites
            .Where(elite => _felled.ContainsKey(elite.Name))
            .SelectMany(elite => _felled[elite.Name].Select(elite.Describe))
            .ToList();

    private string MeanBlowsAtElites() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"mean blows at the elites: {EliteFights.Average(fight => fight.Blows):0.00}, the {_hero.ClassRow().Text("Name")}'s floor {FewestBlows[_hero.Class]}"
        );

    /// <summary>The hero met the elites one at a time: none of them traded blows with him while another of its kind did.</summary>
    public void MetElitesOneAtATime() => Assert.Empty(_crowdedBy);

    /// <summary>An elite that trades blows with the hero while another of its kind has done so lately joins that fight.</summary>
    private void NoteElite(Monster monster)
    {
        if (monster.Row.Enum<EMonsterType>("Grade") != EMonsterType.MT_ELITE)
            return;

        var name = monster.Row.Text("Name");
        var now = _clock.Seconds;
        bool joins = _elitesEngaged.Any(other =>
            other.Key != monster && now - other.Value < EngagedSeconds && other.Key.Row.Text("Name") == name
        );
        if (joins)
            _crowdedBy.Add($"Two {name}s fought the hero at once, at level {_hero.Level}");
        _elitesEngaged[monster] = now;
    }

    /// <summary>
    /// The hero felled each of the story's elites, and every one of them held out for a time within its band and took
    /// no more than its share of his life; and they took him no fewer blows, on the mean, than his class's floor.
    /// </summary>
    public void ElitesHeldOut()
    {
        var unmet = Elites.Where(elite => !_felled.ContainsKey(elite.Name)).Select(elite => elite.Name);
        Assert.True(!unmet.Any(), $"The hero felled no {string.Join(" and no ", unmet)}.");
        var off = Elites.SelectMany(elite => _felled[elite.Name].Where(elite.Misses).Select(elite.Describe));
        Assert.Empty(off);

        var fights = DescribeEliteFights();
        var meanBlows = EliteFights.Average(fight => fight.Blows);
        var fewest = FewestBlows[_hero.Class];
        Assert.True(
            meanBlows >= fewest,
            string.Create(
                CultureInfo.InvariantCulture,
                $"The {_hero.ClassRow().Text("Name")} struck the elites {meanBlows:0.00} blows each on the mean, under {fewest}: {string.Join("; ", fights)}"
            )
        );
    }

    /// <summary>
    /// An elite's band: the fewest and most seconds that one holds out, and the most of the hero's life in percent that
    /// it takes.
    /// </summary>
    private sealed record EliteBand(string Name, double FewestSeconds, double MostSeconds, int MostLifeTaken)
    {
        public bool Misses(Fight fight) =>
            fight.Seconds < FewestSeconds || fight.Seconds > MostSeconds || fight.LifeTaken > MostLifeTaken;

        public string Describe(Fight fight) =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Name} at level {fight.Level}: {fight.Seconds:0.00} s, {fight.Blows} blows, {fight.LifeTaken} % of his life"
            );
    }

    private sealed class Fight(double start, int level)
    {
        public double Start { get; } = start;
        public int Level { get; } = level;
        public int Blows { get; set; }
        public int Strikes { get; set; }
        public double Seconds { get; set; }
        public int LifeTaken { get; set; }
    }

    /// <summary>A monster's blows at the hero so far, and the life that they took.</summary>
    private readonly record struct Struck(int Blows, int Damage)
    {
        public static Struck operator +(Struck sum, Struck blow) =>
            new(sum.Blows + blow.Blows, sum.Damage + blow.Damage);
    }
}
