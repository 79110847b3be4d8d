using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// Morvath, felled before a hero holds his quest, comes back once the hero takes it or comes into the crypt holding
/// it, instead of three minutes later; felled for his quest, he stays down for his whole time.
/// </summary>
public sealed class QuestBossReturnTests : SandboxTest
{
    private const uint HollowCrypt = 101;
    private const uint Morvath = 22;
    private const uint MorvathsQuest = 1000024;
    private const int Level = 15;

    [Fact]
    public void He_comes_back_when_the_hero_who_felled_him_takes_his_quest()
    {
        using var peer = InTheCrypt("Ada");
        Fell(peer);
        Pass(Monsters.CorpseSeconds + 1);
        Assert.False(IsStanding());

        Quests.Hold(peer.Character, MorvathsQuest);
        peer.Send(new CNetMsg(CS_QUEST_ING_REQ).Add(MorvathsQuest));
        peer.Expect(SC_QUEST_ING_ACK);
        Pass(0.5);

        Assert.True(IsStanding());
    }

    [Fact]
    public void He_comes_back_when_a_hero_holding_his_quest_comes_into_the_crypt()
    {
        using var first = InTheCrypt("Bo");
        Fell(first);
        Pass(1);

        var player = Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed("Ada"), "Ada", EPlayerClass.PC_SORCERESS);
        Quests.Hold(player, MorvathsQuest).State = EQuestState.QS_ING;
        using var second = InTheCrypt("Ada");
        Assert.False(IsStanding());
        Pass(Monsters.CorpseSeconds);

        Assert.True(IsStanding());
    }

    /// <summary>The hero reads the talk that ends the fight beside the throne, and nothing strikes him while he does.</summary>
    [Fact]
    public void Felled_for_his_quest_he_stays_down()
    {
        using var peer = InTheCrypt("Ada");
        Quests.Hold(peer.Character, MorvathsQuest).State = EQuestState.QS_ING;
        Fell(peer);
        Pass(60);

        Assert.Equal(
            EQuestState.QS_COMPLETE,
            peer.Character.Saved<QuestLog>().Held.Find(q => q.Index == MorvathsQuest)?.State
        );
        Assert.False(IsStanding());
    }

    private Zone? _crypt;

    private Zone Crypt => _crypt!;

    private bool IsStanding() => Crypt.All<Monster>().Exists(monster => monster.Index == Morvath && !monster.IsDead);

    private TestPeer InTheCrypt(string name)
    {
        var peer = Rig.Play(name);
        Rig.Server.Use<Levels>().SetLevel(peer.Character, Level);
        SandboxWorldTests.Enter(peer, HollowCrypt);
        Assert.Same(_crypt ??= peer.Character.Avatar.Zone, peer.Character.Avatar.Zone);
        return peer;
    }

    private void Fell(TestPeer peer)
    {
        var boss = Crypt.All<Monster>().First(monster => monster.Index == Morvath && !monster.IsDead);
        Rig.Server.Use<Travel>().Teleport(peer.Character, boss.Position + new Vector3(3, 0, 0));
        Rig.Server.Use<Combat>().Hit(peer.Character.Avatar, boss, new Blow(0, boss.MaxHp));
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }
}
