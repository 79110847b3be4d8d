/*
 * Fights in a sandbox field, with the hero placed on top of a boar. Cast sends an attack and reads
 * nothing, so a test can choose which answer to wait for; Refusal also reads the code of the
 * attacker's own answer. Other tests call Combat, Buffs or Drops on the server directly, to fix a
 * blow or a state that a cast would not guarantee. Fields that a test does not check are skipped
 * by their size in bytes, so those sums must follow the message layouts.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxFightingTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;
    private const uint Slash = 2001;
    private const uint Thrust = 2011;
    private const uint WarCry = 2013;
    private const uint Charge = 2014;
    private const uint BoarsBite = 10001;
    private const uint Stunned = 201;
    private const uint Asleep = 208;

    private readonly Monster _boar;

    public SandboxFightingTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field))
    {
        _boar = Avatar.Zone!.All<Monster>().First(monster => monster.Index == Boar);
        // Brings the boar within reach, so that distance does not refuse the attacks on it.
        Rig.Server.Use<Travel>().Teleport(Player, _boar.Position);
    }

    private Avatar Avatar => Player.Avatar;

    [Fact]
    public void A_skill_costs_mana_wounds_and_then_cools_down()
    {
        Rig.Server.Use<Skills>().Learn(Player, Thrust);
        var mana = Player.Mp;

        Cast(Thrust, _boar);
        // The second cast comes before the cooldown ends. It is refused, and the mana is charged
        // once only.
        Cast(Thrust, _boar);
        Assert.Equal(ErrorCode.ERR_SKILL_COOL, Peer.Expect(SC_ZONE_ACTOR_ATTACK_MY_ACK).GetResult());
        Assert.Equal(mana - Skill.Of(Thrust).MpCost, Player.Mp);

        // The wound is looked for after the server has moved on, not straight after the cast.
        Rig.Server.Step(0.5);
        Assert.True(_boar.Hp < _boar.MaxHp);
    }

    [Fact]
    public void Unknown_skills_far_targets_and_a_stun_refuse_an_attack()
    {
        // War Cry has not been learned. Aiming it at the hero himself rules out distance as the
        // reason.
        Assert.Equal(ErrorCode.ERR_NO_SKILL, Refusal(WarCry, Avatar));
        Assert.Equal(
            ErrorCode.ERR_OVER_DISTANCE,
            Refusal(Slash, Avatar.Zone!.All<Monster>().MaxBy(Avatar.DistanceTo)!)
        );
        Rig.Server.Use<Buffs>().Add(Player, 201);
        Assert.Equal(ErrorCode.ERR_FAILED_USE_SKILL, Refusal(Slash, _boar));
    }

    /// <summary>A blow that hurts wakes a sleeping hero, who may act at once; a miss does not, and a stun holds.</summary>
    [Theory]
    [InlineData(Asleep, 10, true)]
    [InlineData(Asleep, 0, false)]
    [InlineData(Stunned, 10, false)]
    public void A_sleeping_hero_wakes_when_a_blow_hurts_him(uint buff, int damage, bool wakes)
    {
        Rig.Server.Use<Buffs>().Add(Player, buff);
        Rig.Server.Use<Combat>().Hit(_boar, Avatar, new Blow(BoarsBite, damage));

        // The buff and the block on skills must go together: if one stayed without the other, the
        // hero would be awake but unable to act, or the reverse.
        Assert.Equal(!wakes, Rig.Server.Use<Buffs>().Has(Player, buff));
        Assert.Equal(!wakes, Player.Abilities.Has(EEffectOptionType.EOT_ALL_Skill_Use_Block));
    }

    [Fact]
    public void A_party_member_or_guild_mate_is_not_struck_where_a_stranger_is()
    {
        using var other = SandboxWorldTests.Enter(Rig.Play("Bea"), Field);
        var bea = other.Character;
        // Bea stands one unit away, so a refusal is not about distance.
        Rig.Server.Use<Travel>().Teleport(bea, Avatar.Position + new Vector3(1, 0, 0));

        Rig.Server.Use<Parties>().Join(Player, bea);
        Assert.Equal(ErrorCode.ERR_INVALID_TARGET, Refusal(Slash, bea.Avatar));

        // The guild is set up before the party is left, so that after leaving it is the guild
        // alone that protects Bea.
        Rig.Server.World.Saved<GuildRoll>()
            .Guilds.Add(
                new Guild { Id = 900, Members = [new() { CharacterId = Player.Id }, new() { CharacterId = bea.Id }] }
            );
        Peer.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        Peer.Expect(SC_PARTY_LEAVE_ACK);
        Assert.Equal(ErrorCode.ERR_INVALID_TARGET, Refusal(Slash, bea.Avatar));

        // A stranger may be struck: the swing is shown.
        Rig.Server.World.Saved<GuildRoll>().Guilds.Clear();
        Cast(Slash, bea.Avatar);
        var swing = Peer.Expect(SC_ZONE_ACTOR_ATTACK_ACK);
        // Passes over ten bytes to reach the target's id.
        swing.Skip(1 + 4 + 4 + 1);
        Assert.Equal(bea.Avatar.Id, swing.GetUInt());
        swing.SkipRest();
    }

    [Fact]
    public void A_dash_runs_until_the_client_reports_its_end()
    {
        // Thrust is taught by a call to Learn above; here the level is all that is raised before
        // the cast.
        Rig.Server.Use<Levels>().SetLevel(Player, 20);
        Cast(Charge, _boar);
        Assert.Equal(Charge, Peer.Expect(SC_ZONE_ACTOR_MOVE_BY_SKILL_START).GetUInt());

        var finish = new CNetMsg(CS_ZONE_ACTOR_MOVE_BY_SKILL_FINISH).Add(Charge).Add((byte)_boar.Kind).Add(_boar.Id);
        Peer.Send(finish.Add(true).Add(Avatar.Position).Add(0f).Add(0f));
        var end = Peer.Expect(SC_ZONE_ACTOR_MOVE_BY_SKILL_FINISH_RES);
        // The skipped sizes match the request's fields from the skill to the first float. Where
        // the request has its last float, the answer carries the run speed.
        end.Skip(4 + 1 + 4 + 1 + CNetMsg.VectorSize + 4);
        Assert.Equal(Player.Abilities.RunSpeed, end.GetFloat());
    }

    [Fact]
    public void A_death_is_reported_and_the_revival_leads_to_town()
    {
        // Damage equal to the full health kills in one blow.
        Rig.Server.Use<Combat>().Hit(_boar, Avatar, new Blow(0, Avatar.MaxHp));
        var report = Peer.Expect(SC_PLAYER_DEAD_ACK);
        Assert.Equal(Boar, report.GetRecord<CNetData.CDeathInfo>().nKillerMonsterIndex);
        // Nothing left over and nothing read too far: the record's fields take up the message
        // exactly.
        Assert.Equal((0, false), (report.Remaining, report.Overran));

        Peer.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(1));
        var revival = Peer.Expect(SC_ZONE_PLAYER_REVIVAL_ACK);
        revival.Skip(5 * 4 + 8);
        Assert.Equal((Avatar.MaxHp, Player.Abilities.MaxMp), (revival.GetInt(), revival.GetInt()));
        Assert.Equal((1, Zones.Town), (revival.GetInt(), revival.GetUInt()));
    }

    [Fact]
    public void The_death_command_names_no_killer_though_a_monster_stands_beside()
    {
        var deaths = new List<CharacterDied>();
        // Listening has to start before the command, or the death would be missed.
        Rig.Server.Events.Listen<CharacterDied>(deaths.Add);
        Command("/die");
        Assert.Null(Assert.Single(deaths).Killer);
        var report = Peer.Expect(SC_PLAYER_DEAD_ACK).GetRecord<CNetData.CDeathInfo>();
        Assert.True(Avatar.IsDead);
        Assert.Equal((0u, ""), (report.nKillerMonsterIndex, report.strKillerPlayerName));
    }

    /// <summary>The death command says why it killed nobody, rather than that it was done.</summary>
    [Fact]
    public void The_death_command_tells_why_it_killed_nobody()
    {
        bool isSpared = true;
        // The listener reads isSpared at each blow, so changing the variable later lets the damage
        // through without a new listener.
        Rig.Server.Events.Listen<BlowLanding>(blow => blow.Damage = isSpared ? 0 : blow.Damage);
        var spared = Assert.Throws<CommandException>(() => Command("/die"));
        Assert.Equal("Refused: no blow may land on you here.", spared.Message);
        Assert.False(Avatar.IsDead);

        isSpared = false;
        Command("/die");
        Assert.True(Avatar.IsDead);
        var dead = Assert.Throws<CommandException>(() => Command("/die"));
        Assert.Equal("You are dead already.", dead.Message);
    }

    [Fact]
    public void A_drop_is_picked_up_only_once()
    {
        const uint Tusk = 1206;
        var drop = Rig.Server.Use<Drops>().Place(Avatar, Tusk, 2, Player);

        // The same drop is asked for twice: the first request takes it, and the second finds no
        // object.
        foreach (var expected in new[] { ErrorCode.ERR_SUCCESS, ErrorCode.ERR_NO_OBJ })
        {
            Peer.Send(new CNetMsg(CS_ITEM_PICKUP_REQ).Add(drop.Id));
            var answer = Peer.Expect(SC_ITEM_PICKUP_ACK);
            // This answer puts the drop's id before the result, unlike those that open with the
            // result.
            Assert.Equal((drop.Id, expected), (answer.GetUInt(), answer.GetResult()));
        }

        // The drop held two, so a second success would have shown up as four.
        Assert.Equal(2, Rig.Server.Use<Bag>().Count(Player, Tusk));
    }

    private void Cast(uint skill, Creature target)
    {
        var request = new CNetMsg(CS_ZONE_ACTOR_ATTACK_REQ).Add(skill).Add((byte)target.Kind).Add(target.Id);
        Peer.Send(request.Add(Avatar.Position).Add(0f).Add(true));
    }

    private ErrorCode Refusal(uint skill, Creature target)
    {
        Cast(skill, target);
        return Peer.Expect(SC_ZONE_ACTOR_ATTACK_MY_ACK).GetResult();
    }
}
