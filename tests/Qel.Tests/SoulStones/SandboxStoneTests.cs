using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxStoneTests : IDisposable
{
    private const uint Ruby = 1501;
    private const uint Sapphire = 1502;
    private const int SetB = 5;

    private readonly SandboxRig _rig = new();
    private readonly TestPeer _peer;

    public SandboxStoneTests() => _peer = _rig.Play("Jeweller", Sample.Newcomer);

    private Character Player => _peer.Character;
    private Bag Bag => _rig.Server.Use<Bag>();

    public void Dispose()
    {
        _peer.Dispose();
        _rig.Dispose();
        Assert.Empty(_rig.Errors);
    }

    [Theory]
    [InlineData(Sapphire, 1, ERR_SUCCESS)]
    [InlineData(Sapphire, SetB + 1, ERR_SUCCESS)]
    [InlineData(Sapphire, 0, ERR_NO_ITEM_TYPE)]
    [InlineData(Sapphire, 10, ERR_INVALID_ITEM)]
    [InlineData(1001u, 0, ERR_NO_ITEM_TYPE)]
    public void A_stone_is_worn_only_in_the_place_of_its_type_and_adds_to_the_stats(
        uint index,
        int slot,
        ErrorCode code
    )
    {
        var power = Player.Abilities.Power;
        _peer.Send(new CNetMsg(CS_STONE_EQUIP_REQ).Add(slot).Add(UidOf(index)));
        var answer = _peer.Expect(SC_STONE_EQUIP_ACK);
        answer.Skip(sizeof(uint));

        Assert.Equal(code, answer.GetResult());
        bool isWornHere = code == ERR_SUCCESS && slot < SetB;
        Assert.Equal(isWornHere, Player.Abilities.Power > power);
        Assert.Equal(code == ERR_SUCCESS, Player.Belongings.StoneSets.Any(set => set.Contains(UidOf(index))));
    }

    [Fact]
    public void A_worn_stone_is_taken_off_once_and_meanwhile_cannot_leave_the_bag()
    {
        ulong ruby = Player.Belongings.StoneSets[0][0];
        Assert.Equal(Ruby, Player.Belongings.Get(ruby).Index);
        Assert.Throws<Refusal>(() => Bag.Take(Player, Ruby));

        Assert.Equal(ERR_SUCCESS, TakeOff(0));
        Assert.Equal(ERR_NO_ITEM, TakeOff(0));
        Bag.Take(Player, Ruby);
        _rig.Restart();

        var saved = _rig.Server.Roster.Find("Jeweller")!.Belongings;
        Assert.All(saved.StoneSets, set => Assert.All(set, uid => Assert.Equal(0ul, uid)));
    }

    private ErrorCode TakeOff(int slot)
    {
        _peer.Send(new CNetMsg(CS_STONE_UNEQUIP_REQ).Add(slot));
        var answer = _peer.Expect(SC_STONE_UNEQUIP_ACK);
        answer.Skip(sizeof(uint));
        var code = answer.GetResult();
        answer.SkipRest();
        return code;
    }

    private ulong UidOf(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;
}
