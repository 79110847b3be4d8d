using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// A castle between sieges: its gates swing open and shut as its master moves the castle gate at the keeper, and one
/// that fell in the siege hangs open, grey, until the keeper has it restored.
/// </summary>
public sealed class SandboxCastleGateTests : SandboxTest
{
    private const uint Aldmoor = 10199;
    private const uint AldmoorInPeace = 10198;
    private const uint WestGate = 701;

    private readonly TestPeer _master;
    private readonly Castle _castle;

    public SandboxCastleGateTests()
    {
        _master = Rig.Play("Ada", Sample.Veteran);
        var moonveil = Rig.Server.World.Saved<GuildRoll>().MoonveilLedBy(_master.Character.Id);
        _castle = Rig.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        _castle.OwnerGuildId = moonveil.Id;
    }

    public override void Dispose()
    {
        _master.Dispose();
        base.Dispose();
    }

    private Zone Peacetime => Rig.Server.Use<Zones>().Open(AldmoorInPeace);

    private Device Gate(uint part) => Peacetime.All<Device>().Single(gate => gate.Plan.Part == part);

    private ErrorCode MoveGate(bool open)
    {
        _master.Send(new CNetMsg(CS_ZONE_CASTLE_NORMAL_WALL_OPEN_REQ).Add(_master.Character.Id).Add(open ? 1 : 0));
        var answer = _master.Expect(SC_ZONE_CASTLE_NORMAL_WALL_OPEN_ACK);
        answer.Skip(2 * sizeof(int));
        return (ErrorCode)answer.GetInt();
    }

    /// <summary>What the next update of the gate tells those in the castle: whether it works, and whether it is open.</summary>
    private (bool IsAvailable, bool IsOn) NextUpdateOf(Device gate)
    {
        while (true)
        {
            var update = _master.Expect(SC_ZONE_INTERACTION_UPDATE);
            if (update.GetUInt() != gate.Id)
                continue;

            bool isAvailable = update.GetBool();
            update.Skip(sizeof(long));
            return (isAvailable, update.GetBool());
        }
    }

    [Fact]
    public void The_gates_open_and_shut_with_the_castle_gate_for_those_in_the_castle()
    {
        SandboxWorldTests.Enter(_master, AldmoorInPeace);
        var keepGate = Gate(703);
        Assert.All(Peacetime.All<Device>(), gate => Assert.False(gate.IsOn));

        Assert.Equal(ERR_SUCCESS, MoveGate(open: true));
        Rig.Server.Step(0.2);
        Assert.Equal((true, true), NextUpdateOf(keepGate));
        Assert.All(Peacetime.All<Device>(), gate => Assert.True(gate.IsOn && gate.IsAvailable));

        Rig.Server.Step(Content.TableSet.Sample.Settings("Guild_War").Int("Siege_Normal_Door_Open_Cooltime") + 1);
        Assert.Equal(ERR_SUCCESS, MoveGate(open: false));
        Rig.Server.Step(0.2);
        Assert.Equal((true, false), NextUpdateOf(keepGate));
    }

    [Fact]
    public void A_gate_that_fell_in_the_siege_hangs_open_until_the_keeper_restores_it()
    {
        var server = Rig.Server;
        var battle = server.Use<Zones>().Open(Aldmoor);
        server.Use<SiegeStages>().CallWar(1);
        server.Step(2);
        var fallen = server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(WestGate)!;
        var keeper = battle.All<Npc>().First();
        server.Use<Combat>().Hit(keeper, fallen, new Blow(0, fallen.Hp));
        server.Commands.Run(_master.Character, "/siege off");
        server.Step(0);

        SandboxWorldTests.Enter(_master, AldmoorInPeace);
        server.Step(0.2);
        Assert.True(Gate(WestGate).IsOn && !Gate(WestGate).IsAvailable);
        Assert.False(Gate(702).IsOn);

        _master.Send(
            new CNetMsg(CS_ZONE_CASTLE_NORMAL_OBJ_REGEN_REQ)
                .Add(_master.Character.Id)
                .Add((int)EObjectBaseType.OT_OBJECT_DESTROY)
                .Add((int)WestGate)
        );
        _master.Expect(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_ACK);
        server.Step(0.2);
        Assert.Equal((true, false), NextUpdateOf(Gate(WestGate)));
    }
}
