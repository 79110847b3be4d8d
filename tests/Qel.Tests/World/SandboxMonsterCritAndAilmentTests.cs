using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Tests;

/// <summary>What a monster's crit rate and its skills' ailments do to a hero, and what his resistances do against them.</summary>
public sealed class SandboxMonsterCritAndAilmentTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint WildBoar = 3;
    private const uint RoadsideBandit = 7;
    private const uint PineSpider = 13;
    private const uint PlainBlow = 10001;
    private const uint VenomousBite = 10011;
    private const uint Poisoned = 202;
    private const int Rolls = 2000;
    private const double Step = 0.05;

    private readonly List<(EEffectOptionType Option, int Value)> _extras = [];

    public SandboxMonsterCritAndAilmentTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field))
    {
        Rig.Server.Events.Listen<CollectingEffects>(effects =>
        {
            if (effects.Character == Player)
                _extras.ForEach(extra => effects.Add(extra.Option, extra.Value));
        });
        Rig.Server.Use<Levels>().SetLevel(Player, 20);
    }

    /// <summary>
    /// The bandit crits one landed blow in ten, as his row says, less the hero's critical reduction point for point; a
    /// boar, whose row gives no rate, never does.
    /// </summary>
    [Theory]
    [InlineData(RoadsideBandit, 0, 0.07, 0.13)]
    [InlineData(RoadsideBandit, 5_000, 0.03, 0.07)]
    [InlineData(RoadsideBandit, 10_000, 0, 0)]
    [InlineData(WildBoar, 0, 0, 0)]
    public void A_monster_crits_a_hero_on_its_rate_less_his_critical_reduction(
        uint monster,
        int reduction,
        double least,
        double most
    )
    {
        Give(EOT_Critical_Reduce_Rate, reduction);
        var landed = RollBlows(Spawn(monster, FarAway()), PlainBlow).Where(blow => blow.Damage > 0).ToList();
        var crits = landed.Count(blow => blow.Word == EDamageType.DT_CRITICAL);

        Assert.InRange(crits / (double)landed.Count, least, most);
    }

    /// <summary>
    /// A blow that is no crit is graded by where its roll fell: the strongest are excellent, the weakest good, and every
    /// excellent blow outweighs every good one.
    /// </summary>
    [Fact]
    public void A_monster_s_blows_are_graded_by_how_well_they_rolled()
    {
        var landed = RollBlows(Spawn(WildBoar, FarAway()), PlainBlow).Where(blow => blow.Damage > 0).ToList();
        var byWord = landed.GroupBy(blow => blow.Word).ToDictionary(words => words.Key, words => words.ToList());

        Assert.Equal([EDamageType.DT_EXCELLENT, EDamageType.DT_NICE, EDamageType.DT_GOOD], byWord.Keys.Order());
        Assert.True(
            byWord[EDamageType.DT_GOOD].Max(blow => blow.Damage) <= byWord[EDamageType.DT_NICE].Min(blow => blow.Damage)
        );
        Assert.True(
            byWord[EDamageType.DT_NICE].Max(blow => blow.Damage)
                <= byWord[EDamageType.DT_EXCELLENT].Min(blow => blow.Damage)
        );
    }

    /// <summary>A monster's crit weighs half again, and the hero's critical damage reduction takes that half away.</summary>
    [Theory]
    [InlineData(0, 1.35, 1.65)]
    [InlineData(50_000, 0.9, 1.1)]
    public void A_hero_s_critical_damage_reduction_lightens_a_monster_s_crits(int reduction, double least, double most)
    {
        Give(EOT_CrReduce_Damage_Rate, reduction);
        var landed = RollBlows(Spawn(RoadsideBandit, FarAway()), PlainBlow).Where(blow => blow.Damage > 0).ToList();
        var crits = landed.Where(blow => blow.Word == EDamageType.DT_CRITICAL).ToList();

        Assert.InRange(
            crits.Average(blow => blow.Damage) / landed.Except(crits).Average(blow => blow.Damage),
            least,
            most
        );
    }

    /// <summary>
    /// The spider's bite poisons one bite in four that lands, less the hero's poison resistance; a plain blow, whose row
    /// lays nothing, never does. A resistance past the class's cap counts as the cap, which still outweighs the bite.
    /// </summary>
    [Theory]
    [InlineData(VenomousBite, 0, 0.2, 0.3)]
    [InlineData(VenomousBite, 15_000, 0.06, 0.14)]
    [InlineData(VenomousBite, 200_000, 0, 0)]
    [InlineData(PlainBlow, 0, 0, 0)]
    public void A_monster_s_skill_lays_its_ailment_on_its_chance_less_the_hero_s_resistance(
        uint skill,
        int resistance,
        double least,
        double most
    )
    {
        Give(EOT_Posion_Ignore, resistance);
        var landed = RollBlows(Spawn(PineSpider, FarAway()), skill).Where(blow => blow.Damage > 0).ToList();

        Assert.All(landed.Where(blow => blow.IsEffected), blow => Assert.Equal(Poisoned, blow.Ailment));
        Assert.InRange(landed.Count(blow => blow.IsEffected) / (double)landed.Count, least, most);
    }

    /// <summary>
    /// A spider that fights the hero poisons him now and then, and the poison takes his health on its ticks. The rest
    /// of the field stands still, as its hunts would otherwise draw on the same dice as the spider's bites.
    /// </summary>
    [Fact]
    public void A_spider_that_fights_a_hero_poisons_him()
    {
        HoldTheFieldStill();
        var spider = Spawn(PineSpider, Player.Avatar.Position + new Vector3(1, 0, 0));
        spider.Target = Player.Avatar;
        var poisonings = 0;
        Rig.Server.Events.Listen<BuffStarted>(started => poisonings += started.Buff == Poisoned ? 1 : 0);
        for (var passed = 0.0; passed < 60; passed += Step)
        {
            Rig.Server.Step(Step);
            if (Player.Hp < Player.Abilities[EOT_MaxHP] / 2)
                Rig.Server.Use<Vitals>().Restore(Player);
        }

        Assert.InRange(poisonings, 1, 30);
    }

    private List<Blow> RollBlows(Monster monster, uint skill)
    {
        var row = TableSet.Sample["MonsterSkill_New"].Get(skill);
        var dice = new Random(5);
        var now = Rig.Server.Time.Seconds;
        return [.. Enumerable.Range(0, Rolls).Select(_ => BlowRoll.Of(monster, row, Player.Avatar, dice, now, false))];
    }

    private void HoldTheFieldStill()
    {
        foreach (var other in Player.Avatar.Zone!.All<Creature>().Where(other => other != Player.Avatar))
            other.BusyUntil = double.MaxValue;
    }

    private Monster Spawn(uint monster, Vector3 place) => Rig.SpawnOne(Player.Avatar.Zone!, monster, place);

    /// <summary>Out of the hero's sight of it and of its own notice.</summary>
    private Vector3 FarAway() => Player.Avatar.Position + new Vector3(30, 0, 0);

    private void Give(EEffectOptionType option, int value)
    {
        if (value == 0)
            return;

        _extras.Add((option, value));
        Rig.Server.Use<Stats>().Refresh(Player);
    }
}
