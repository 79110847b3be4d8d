using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// A fight that a story quest brings a new hero into, weighed on average: his blows and the monsters' are rolled many
/// times on the sandbox's own dice, misses and critical hits counted.
/// </summary>
public abstract class QuestFightTest : SandboxTest
{
    private const uint Field = 1;
    private const int Rolls = 1000;

    /// <summary>The glade's lesson that hands a new hero his weapon: before it he fights bare-handed.</summary>
    private const uint ArmedLesson = 1000003;

    /// <summary>Where the monster is spawned: a step from the hero.</summary>
    private static readonly Vector3 Beside = new(1.5f, 0, 0);

    private TestPeer? _peer;

    public static TheoryData<EPlayerClass> Classes() => new(HeroClasses.All);

    /// <summary>
    /// A new character of the class at the level, in the field: made as the lobby makes one, unarmed, or with the kit of
    /// one who has the glade's lessons behind him.
    /// </summary>
    protected Character Enter(EPlayerClass hero, int level, Sample sample = Sample.None)
    {
        var name = $"{hero.ToString()[3..]}{level}";
        var roster = Rig.Server.Roster;
        var player = roster.Create(roster.AccountNamed(name), name, hero, sample);
        _peer = Rig.Connect();
        Rig.Server.Use<Sessions>().Open(_peer.ServerSide, player.Account).Play(player);
        SandboxWorldTests.Enter(_peer, Field);
        Rig.Server.Use<Levels>().SetLevel(player, level);
        return player;
    }

    /// <summary>
    /// A new character of the class at the least level of the quest, armed as the story has him by then, with the monster
    /// beside him.
    /// </summary>
    protected (Character Player, Avatar Avatar, Monster Monster) EnterBeside(
        EPlayerClass hero,
        uint quest,
        uint monster
    )
    {
        var sample = quest < ArmedLesson ? Sample.None : Sample.Hero;
        var player = Enter(hero, Quests.Table.Get(quest).Int("Level_Min"), sample);
        var avatar = player.Avatar;
        return (player, avatar, Rig.SpawnOne(avatar.Zone!, monster, avatar.Position + Beside));
    }

    /// <summary>What a blow of the hero's skill takes off the monster on average.</summary>
    protected double MeanBlow(Avatar avatar, Monster monster, uint skill, Random dice)
    {
        var sum = 0L;
        for (var roll = 0; roll < Rolls; roll++)
            sum += BlowRoll.Of(avatar, monster, skill, dice, Rig.Server.Time.Seconds).Damage;
        return (double)sum / Rolls;
    }

    /// <summary>What one of the monster's swings takes off the hero on average, each of its skills as likely.</summary>
    protected double MeanBlowOf(Monster monster, Avatar target) =>
        MeanBlowOf(monster, target, monster.Row.Series<uint>("Skill_Index").Where(skill => skill != 0).ToList());

    /// <summary>
    /// What one of the monster's swings of these skills takes off the hero on average, each as likely. An archer's are
    /// shots, which the hero's ranged avoidance and reduction meet.
    /// </summary>
    protected double MeanBlowOf(Monster monster, Avatar target, IReadOnlyList<uint> skills)
    {
        var dice = new Random(7);
        bool shoots = monster.Row.Enum<EFightType>("Attack_Type") == EFightType.LONG_RANGE;
        var sum = 0L;
        for (var roll = 0; roll < Rolls; roll++)
        {
            var skill = TableSet.Sample["MonsterSkill_New"].Get(skills[roll % skills.Count]);
            sum += BlowRoll.Of(monster, skill, target, dice, Rig.Server.Time.Seconds, shoots).Damage;
        }

        return (double)sum / Rolls;
    }

    public override void Dispose()
    {
        _peer?.Dispose();
        base.Dispose();
    }
}
