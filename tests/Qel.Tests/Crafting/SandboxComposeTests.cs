/*
 * Has one sandbox character compose six pieces of gear made for different classes, several times
 * over, and checks that every item index in the answer is gear that suits him. Each round grants
 * new pieces and sends their uids.
 */
using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxComposeTests() : OnePlayerSandboxTest("Smith", Sample.Newcomer)
{
    /// <summary>Plain pieces for a warrior, an archer, a mage, a rogue, a cleric and a warlock.</summary>
    private static readonly uint[] MixedGear = [10201, 10301, 10401, 10501, 10601, 10701];

    private const int Composes = 6;

    [Fact]
    public void Every_candidate_of_a_compose_is_gear_the_hero_can_wear()
    {
        var bag = Rig.Server.Use<Bag>();
        Rig.Server.Use<Wallet>().Add(Player, EPropertType.GOLD, 1_000_000);

        for (int round = 0; round < Composes; round++)
        {
            foreach (uint item in MixedGear)
                bag.Grant(Player, item);
            // Looks the pieces up by index and passes over worn gear; being lazy, it runs while
            // the request is filled, before the send.
            var materials = MixedGear.Select(index =>
                Player.Belongings.Items.First(item => item.Index == index && !Player.Belongings.IsWorn(item)).Uid
            );
            var request = new CNetMsg(CS_ITEM_COMPOSE_REQ);
            foreach (ulong uid in materials)
                request.Add(uid);
            Peer.Send(request);

            var answer = Peer.Expect(SC_ITEM_COMPOSE_ACK);
            Assert.Equal(ERR_SUCCESS, answer.GetResult());
            // Each step of the loop reads the next number from the answer, so this can be run
            // through only once.
            var received = Enumerable.Range(0, 1 + Composing.Candidates).Select(_ => answer.GetUInt());
            foreach (uint index in received)
            {
                var row = ItemTables.Items.First(item => item.UInt("Index") == index);
                Assert.True(row.Suits(Player), $"A compose offered item {index}, which a {Player.Class} cannot wear.");
            }
        }
    }
}
