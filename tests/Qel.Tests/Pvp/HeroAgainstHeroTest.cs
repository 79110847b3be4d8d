using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A sorceress and a warrior of level 20 who strike an archer of the same level on the field.</summary>
public abstract class HeroAgainstHeroTest : SandboxTest
{
    protected const uint Field = 1;
    protected const int Level = 20;
    protected const int Rolls = 1000;

    /// <summary>The sorceress's normal attack, a spell, and the warrior's, a blow.</summary>
    protected const uint ArcaneBolt = 4001;
    protected const uint Slash = 2001;

    private readonly TestPeer _sorceress;
    private readonly TestPeer _warrior;
    private readonly TestPeer _victim;
    private long _damageTaken;

    protected HeroAgainstHeroTest()
    {
        _sorceress = Hero("Ada", EPlayerClass.PC_SORCERESS);
        _warrior = Hero("Bo", EPlayerClass.PC_WARRIOR);
        _victim = Hero("Cy", EPlayerClass.PC_ARCHER);
        Rig.Server.Events.Listen<CreatureHit>(hit => _damageTaken += hit.Target == Victim.Avatar ? hit.Damage : 0);
    }

    protected Character Victim => _victim.Character;

    protected Character Warrior => _warrior.Character;

    /// <summary>The sorceress for her spell, the warrior for his blow.</summary>
    protected Character StrikerOf(uint skill) => (skill == ArcaneBolt ? _sorceress : _warrior).Character;

    /// <summary>The mean damage of the striker's skill on the victim, played as the striker's client would ask.</summary>
    protected double MeanDamage(Character striker, Skill skill)
    {
        _damageTaken = 0;
        Victim.Avatar.Position = striker.Avatar.Position;
        for (var roll = 0; roll < Rolls; roll++)
        {
            Rig.Server.Use<Vitals>().Restore(Victim);
            Rig.Server.Use<SkillEffects>().Perform(striker.Avatar, Victim.Avatar, skill);
            Rig.Server.Step(1);
        }
        return _damageTaken / (double)Rolls;
    }

    /// <summary>The damage of the sandbox's own roll of the striker's skill on the victim, on dice of a fixed seed.</summary>
    protected List<int> RollBlows(Avatar striker, uint skill) =>
        [.. RollBlowsOn(Victim.Avatar, striker, skill).Select(blow => blow.Damage)];

    /// <summary>The sandbox's own roll of the striker's skill on a target, on dice of a fixed seed.</summary>
    protected List<Blow> RollBlowsOn(Creature target, Avatar striker, uint skill)
    {
        var dice = new Random(5);
        return
        [
            .. Enumerable
                .Range(0, Rolls)
                .Select(_ => BlowRoll.Of(striker, target, skill, dice, Rig.Server.Time.Seconds)),
        ];
    }

    private TestPeer Hero(string name, EPlayerClass heroClass)
    {
        Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed(name), name, heroClass);
        var peer = SandboxWorldTests.Enter(Rig.Play(name), Field);
        Rig.Server.Use<Levels>().SetLevel(peer.Character, Level);
        return peer;
    }

    public override void Dispose()
    {
        _sorceress.Dispose();
        _warrior.Dispose();
        _victim.Dispose();
        base.Dispose();
    }
}
