using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// A fight with one of the glade's slimes or toadstools, the first monsters that a new hero meets, bare-handed and then
/// with the weapon that its lessons give him, with one of Amber Ford's boars or wolves, the first beasts that he hunts,
/// or with one of the frost boars that he first hunts in the pass, is a short exchange: the beast holds out for a few of
/// his blows, however hard his class strikes, and has the time to strike back, where with the life of the curve it fell
/// to one or two of them before it swung. The bandits' camp, where he meets several at once, leaves him above half his
/// life.
/// </summary>
public sealed class FirstFieldFightTests : QuestFightTest
{
    private const uint Slime = 1;
    private const uint Toadstool = 2;
    private const uint Boar = 3;
    private const uint Wolf = 4;
    private const uint FrostBoar = 11;
    private const uint Bandit = 7;
    private const uint AwakeAtLast = 1000001;
    private const uint BadMushrooms = 1000004;
    private const uint TuskAndTurnip = 1000011;
    private const uint MothsWithTeeth = 1000012;
    private const uint ShortRations = 1000018;
    private const uint LightFingers = 1000014;

    /// <summary>
    /// Even blows of his hardest skill alone, each about a second apart, fell it only after its second swing, which
    /// comes two seconds after its first.
    /// </summary>
    private const double LeastBlows = 3;

    /// <summary>
    /// The most bandits that fall on a hero at once. The camp's stand in two packs of three, but one who walks from
    /// a pack into the other with the first still on him, having felled one of them, meets the other five.
    /// </summary>
    private const int BanditsAtOnce = 5;

    /// <summary>
    /// His time over each of them, three or four blows and the turn to the next, as the story's plays show it.
    /// </summary>
    private const double SecondsABandit = 3;

    /// <summary>
    /// The share of his life that their blows take on average: far enough below the half at which he drinks that their
    /// rolls and crits keep him above it.
    /// </summary>
    private const double MostShareTaken = 0.4;

    public static TheoryData<EPlayerClass, uint, uint> Fights()
    {
        var fights = new TheoryData<EPlayerClass, uint, uint>();
        foreach (var hero in HeroClasses.All)
        {
            fights.Add(hero, Slime, AwakeAtLast);
            fights.Add(hero, Toadstool, BadMushrooms);
            fights.Add(hero, Boar, TuskAndTurnip);
            fights.Add(hero, Wolf, MothsWithTeeth);
            fights.Add(hero, FrostBoar, ShortRations);
        }

        return fights;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_first_field_beast_outlasts_several_blows_of_a_hero_of_its_quest(
        EPlayerClass hero,
        uint beast,
        uint quest
    )
    {
        var (_, avatar, monster) = EnterBeside(hero, quest, beast);

        var (skill, blow) = HardestBlow(avatar, monster);
        Assert.True(
            monster.Hp >= blow * LeastBlows,
            $"A {monster.Row.Text("Name")} of {monster.Hp} life falls to {monster.Hp / blow:0.0} of {skill}, {blow:0} a blow."
        );
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void The_bandits_camp_leaves_a_hero_of_its_quest_above_half_his_life(EPlayerClass hero)
    {
        var (player, avatar, bandit) = EnterBeside(hero, LightFingers, Bandit);

        // The one that he fells last swings at him through all his fights, the first only through its own.
        double swings = Enumerable
            .Range(1, BanditsAtOnce)
            .Sum(fights => fights * SecondsABandit / MonsterMinds.AttackInterval);
        double share = swings * MeanBlowOf(bandit, avatar) / avatar.MaxHp;
        Assert.True(
            share <= MostShareTaken,
            $"{BanditsAtOnce} bandits take {share:P0} of the {avatar.MaxHp} life of a {hero} of level {player.Level}."
        );
    }

    /// <summary>
    /// The skill of his, the normal attack among them, whose blows take the most off the monster on average, with what
    /// one of them takes.
    /// </summary>
    private (string Skill, double Blow) HardestBlow(Avatar avatar, Monster monster)
    {
        var dice = new Random(7);
        var learnt = avatar.Character.Saved<SkillBook>().LastUses.Keys;
        return learnt
            .Append(avatar.Character.ClassRow().UInt("Normal_Skill1"))
            .Distinct()
            .Where(skill => Skill.Of(skill).IsHostile)
            .Select(skill => (PlayerTables.Skills.Get(skill).Text("Name"), MeanBlow(avatar, monster, skill, dice)))
            .MaxBy(hardest => hardest.Item2);
    }
}
