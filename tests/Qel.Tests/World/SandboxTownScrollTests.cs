/*
 * Uses a town scroll through the item-use message on a given map and checks the answer's code
 * together with the bag's count, so that a refusal must also cost nothing.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxTownScrollTests : SandboxTest
{
    private const uint TownScroll = 1102;
    private const uint Field = 1;

    /// <summary>The glade lets no scroll cut its lessons short; its portal is the way out.</summary>
    [Theory]
    [InlineData(Zones.Tutorial, ERR_NO_WARP_ZONE, 0)]
    [InlineData(Field, ERR_SUCCESS, 1)]
    public void A_town_scroll_works_only_where_the_map_allows_warps(uint map, ErrorCode expected, int used)
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Wren"), map);
        var bag = Rig.Server.Use<Bag>();
        var before = bag.Count(peer.Character, TownScroll);
        // First throws when he carries no scroll, so his starting belongings must include one; the
        // request names it by Uid, not Index.
        var scroll = peer.Character.Belongings.Items.First(item => item.Index == TownScroll);

        peer.Send(new CNetMsg(CS_ITEM_USE_REQ).Add(scroll.Uid));

        Assert.Equal(expected, peer.Expect(SC_ITEM_USE_ACK).GetResult());
        // A refused use leaves the count at before - 0, a successful one at before - 1.
        Assert.Equal(before - used, bag.Count(peer.Character, TownScroll));
    }
}
