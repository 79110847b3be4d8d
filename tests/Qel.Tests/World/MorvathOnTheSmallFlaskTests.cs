using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// Morvath's plain blows against the small flask that a new game chooses. Automatic fighting steps out of his heavy
/// blow, so his plain blows, with his guard's arrows, are what press a hero of his quest's level. They outpace the small
/// flask, so his fight costs life and the story's heroes drink at him, but only a little: his plain attack of 150 took
/// 1.6 times what it mends, and the small-flask story's Warlock, who comes to him near the line at which he drinks,
/// ended about one fight in nine under 15 % of his life. At 1.3 to 1.4 times, his lowest in 42 fights was 18 %, and
/// about one in eight ended under a quarter of his life. The archer who guards the throne shoots all through most of
/// his fights, and in the hardest ones took as much of the hero's life as he did; at attack 60 one such fight took 61 %
/// of a Warrior's life, so the archer strikes at 45, his arrows about two fifths of what the flask mends.
/// </summary>
public sealed class MorvathOnTheSmallFlaskTests : QuestFightTest
{
    private const uint Morvath = 22;
    private const uint BoneArcher = 18;
    private const uint MorvathsQuest = 1000024;
    private const uint SmallFlask = 1001;

    /// <summary>The client looks twice a second whether a potion is due, so a cooled flask waits for the next look.</summary>
    private const double PotionLook = 0.5;

    private const double LeastOutpaced = 1.05;
    private const double MostOutpaced = 1.25;

    /// <summary>The guard's arrows alone never outpace the flask: with Morvath's blows, about two fifths as much again.</summary>
    private const double LeastShotAway = 0.35;
    private const double MostShotAway = 0.5;

    [Theory]
    [MemberData(nameof(Classes))]
    public void Morvaths_plain_blows_outpace_the_small_flask_only_a_little(EPlayerClass hero)
    {
        var (_, avatar, lich) = EnterBeside(hero, MorvathsQuest, Morvath);

        double blow = MeanBlowOf(lich, avatar, PlainSkills(lich));
        double outpaced = blow / MonsterMinds.AttackInterval / SmallFlaskMends();
        Assert.True(
            outpaced is >= LeastOutpaced and <= MostOutpaced,
            $"Morvath's {blow:0} a plain blow takes {outpaced:0.00} times what the small flask mends from a {hero}."
        );
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void His_guards_arrows_take_about_two_fifths_what_the_small_flask_mends(EPlayerClass hero)
    {
        var (_, avatar, archer) = EnterBeside(hero, MorvathsQuest, BoneArcher);

        double arrow = MeanBlowOf(archer, avatar);
        double shotAway = arrow / MonsterMinds.AttackInterval / SmallFlaskMends();
        Assert.True(
            shotAway is >= LeastShotAway and <= MostShotAway,
            $"The guard's {arrow:0} an arrow takes {shotAway:0.00} times what the small flask mends from a {hero}."
        );
    }

    /// <summary>The life that the small flask mends a second, drunk as soon as it has cooled.</summary>
    private static double SmallFlaskMends()
    {
        var potion = ItemTables.Items.Get(SmallFlask);
        var restores = TableSet.Sample["EffectData_New"].Get(potion.UInt("Effect1")).Int("Option_Value");
        double cools = potion.Int("CoolMs") / 1000.0;
        return restores / (cools + PotionLook);
    }

    /// <summary>The swings of its weapon, without the wound-up blows that are shown coming.</summary>
    private static List<uint> PlainSkills(Monster monster) =>
        monster
            .Row.Series<uint>("Skill_Index")
            .Where(skill => skill != 0)
            .Where(skill => TableSet.Sample["MonsterSkill_New"].Get(skill).Float("Ani_Speed") >= 1)
            .ToList();
}
