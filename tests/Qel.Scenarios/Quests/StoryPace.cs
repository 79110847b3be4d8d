using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// How hard each quest of the story pressed its hero: the health potions that he drank, the lowest share of his
/// health, his falls, and his level, health and battle power as he came to it. The story's plays print it as they end.
/// </summary>
public sealed class StoryPace
{
    /// <summary>
    /// A monster's swing, and the slack of its rethinking: one that struck him no longer than this ago is still on him.
    /// </summary>
    private const double OnHimSeconds = 2.5;

    private readonly Character _hero;
    private readonly ServerClock _clock;
    private readonly Dictionary<uint, Stage> _stages = [];

    public StoryPace(Game game)
    {
        _hero = game.Player;
        _clock = game.Server.Time;
        var events = game.Server.Events;
        events.Listen<ItemUsed>(use =>
        {
            if (use.Character == _hero && IsHealthPotion(use.ItemIndex) && Current() is { } stage)
                stage.Potions++;
        });
        events.Listen<CreatureHit>(hit =>
        {
            if (hit.Target is Avatar avatar && avatar.Character == _hero && Current() is { } stage)
                stage.Take(hit.Damage, HealthShare(), hit.Attacker, _clock.Seconds);
        });
        events.Listen<CharacterDied>(death =>
        {
            if (death.Character == _hero && Current() is { } stage)
                stage.Falls++;
        });
    }

    /// <summary>The health potions drunk in the whole story.</summary>
    public int Potions => _stages.Values.Sum(stage => stage.Potions);

    /// <summary>The health potions drunk while the hero held this story quest.</summary>
    public int PotionsIn(uint quest) => _stages.GetValueOrDefault(quest)?.Potions ?? 0;

    /// <summary>The lowest share of his health, in percent, that a blow left him while he held this story quest.</summary>
    public int LowestShareIn(uint quest) => _stages.GetValueOrDefault(quest)?.LowestShare ?? 100;

    /// <summary>The damage that he took while he held this story quest, in lifebars of his health as he came to it.</summary>
    public double LifebarsLostIn(uint quest) =>
        _stages.TryGetValue(quest, out var stage) ? (double)stage.Taken / stage.Health : 0;

    /// <summary>One line a quest, in the story's order.</summary>
    public string Report()
    {
        var lines = new List<string>
        {
            "quest chapter: level, health, battle power, potions, lowest health %, falls, damage taken, blows, hardest (by), most on him at once",
        };
        foreach (var (quest, stage) in _stages.OrderBy(stage => stage.Key))
        {
            var lowest = stage.LowestShare > 100 ? "-" : stage.LowestShare.ToString(CultureInfo.InvariantCulture);
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{quest} {stage.Chapter}: {stage.Level}, {stage.Health}, {stage.Power}, {stage.Potions}, {lowest}, {stage.Falls}, {stage.Taken}, {stage.Hits}, {stage.MostTaken} ({stage.HardestBy}), {stage.MostAtOnce}"
                )
            );
        }

        return string.Join('\n', lines);
    }

    private static string NameOf(Creature attacker) =>
        attacker is Monster monster ? monster.Row.Text("Name") : attacker.GetType().Name;

    private int HealthShare() => (int)((long)_hero.Hp * 100 / _hero.Abilities.MaxHp);

    /// <summary>The story quest that the hero holds, counted from the first time that it is met.</summary>
    private Stage? Current()
    {
        if (_hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is not { } quest)
            return null;

        if (!_stages.TryGetValue(quest.Index, out var stage))
        {
            var chapter = Quests.Table.Get(quest.Index).Text("Main_Category_Name");
            stage = new Stage(chapter, _hero.Level, _hero.Abilities.MaxHp, _hero.Abilities.Power);
            _stages[quest.Index] = stage;
        }

        return stage;
    }

    /// <summary>Starts counting the quest that the hero has just come to.</summary>
    public void Look() => Current();

    private static bool IsHealthPotion(uint item) =>
        CGameTable.s_ItemData.GetValue(item)
            is CGameTable.SItemDataConsumption { Consumption_Type: EItemConsumptionType.ICT_HP };

    private sealed class Stage(string chapter, int level, int health, int power)
    {
        public string Chapter { get; } = chapter;
        public int Level { get; } = level;
        public int Health { get; } = health;
        public int Power { get; } = power;
        public int Potions { get; set; }
        public int LowestShare { get; private set; } = int.MaxValue;
        public int Falls { get; set; }
        public int Taken { get; private set; }

        /// <summary>Misses too.</summary>
        public int Hits { get; private set; }
        public int MostTaken { get; private set; }
        public string HardestBy { get; private set; } = "-";

        /// <summary>The most monsters that struck at him within one swing of each other.</summary>
        public int MostAtOnce { get; private set; }

        private readonly Dictionary<Creature, double> _lastBlows = [];

        public void Take(int damage, int healthShare, Creature attacker, double now)
        {
            LowestShare = Math.Min(LowestShare, healthShare);
            Taken += damage;
            Hits++;
            if (attacker is Monster)
            {
                _lastBlows[attacker] = now;
                var onHim = _lastBlows.Values.Count(at => now - at <= OnHimSeconds);
                MostAtOnce = Math.Max(MostAtOnce, onHim);
            }

            if (damage <= MostTaken)
                return;

            MostTaken = damage;
            HardestBy = NameOf(attacker);
        }
    }
}
