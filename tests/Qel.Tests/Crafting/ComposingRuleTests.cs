/*
 * Plays compose requests against the server as a newcomer in town and checks both the answers and
 * what is left in wallet and bag. A good compose takes six pieces of gear and a gold fee, and
 * opens the way to one second pick paid in dia. The refusal cases each spoil one thing in an
 * otherwise valid request, and compare bag and gold before and after.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class ComposingRuleTests : TownNewcomerTests
{
    private const long Fee = 5_000;
    /// <summary>
    /// Six pieces make one full compose; the refusal test takes the first five and chooses the
    /// sixth by fault.
    /// </summary>
    private static readonly uint[] PlainGear = [10201, 10301, 10401, 10501, 10601, 10701];

    public enum Fault
    {
        Worn,
        Locked,
        Twice,
        NotGear,
        ShortOfGold,
    }

    [Fact]
    public void A_compose_takes_six_pieces_and_the_fee_and_gives_one_of_eight_candidates_then_one_more_for_dia()
    {
        // Exactly the fee, so the balance must end at zero.
        Wallet.Set(Player, EPropertType.GOLD, Fee);
        Wallet.Set(Player, EPropertType.DIA, 1_000);
        // ToList makes Give run once per piece; a lazy query would hand out new gear each time it
        // was read.
        var materials = PlainGear.Select(Give).ToList();

        var answer = Compose([.. materials.Select(item => item.Uid)]);

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // The answer is read in the order it was written: result, received item, then the
        // candidates.
        uint received = answer.GetUInt();
        var candidates = answer.GetList(Composing.Candidates, msg => msg.GetUInt());
        Assert.Contains(received, candidates);
        Assert.Equal(0, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.DoesNotContain(Player.Belongings.Items, item => materials.Contains(item));
        Assert.Equal(1, Bag.Count(Player, received));

        // Six common materials at 20 dia each; the pick is among the seven left, and only once.
        Peer.Send(new CNetMsg(CS_ITEM_COMPOSE_SECOND_REQ));
        var second = Peer.Expect(SC_ITEM_COMPOSE_SECOND_ACK);
        Assert.Equal(ERR_SUCCESS, second.GetResult());
        Assert.Contains(second.GetUInt(), candidates);
        // The six materials cost 120 dia, which leaves 880. The repeated request below is refused,
        // since the one second pick has been used.
        Assert.Equal(1_000 - 6 * 20, Wallet.Balance(Player, EPropertType.DIA));
        Peer.Send(new CNetMsg(CS_ITEM_COMPOSE_SECOND_REQ));
        Assert.Equal(ERR_ITEM_COMPOSE, Peer.Expect(SC_ITEM_COMPOSE_SECOND_ACK).GetResult());
    }

    [Theory]
    [InlineData(Fault.Worn, ERR_INVALID_ITEM)]
    [InlineData(Fault.Locked, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(Fault.Twice, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.NotGear, ERR_ITEM_COMPOSE)]
    [InlineData(Fault.ShortOfGold, ERR_NO_GOLD)]
    public void A_refused_compose_takes_and_charges_nothing(Fault fault, ErrorCode refusal)
    {
        Wallet.Set(Player, EPropertType.GOLD, fault == Fault.ShortOfGold ? Fee - 1 : Fee);
        // A list is needed here because Fault.Twice reads back its first uid, and the sixth is
        // added to it.
        var uids = PlainGear.Take(5).Select(index => Give(index).Uid).ToList();
        // ShortOfGold falls to the last arm and gets a valid sixth piece, so the missing coin is
        // the only thing wrong.
        uids.Add(
            fault switch
            {
                Fault.Worn => Player.Worn(EItemEquipSlot.IES_WEAPON)!.Uid,
                Fault.Locked => Locked(Give(10701)).Uid,
                Fault.Twice => uids[0],
                Fault.NotGear => Give(SampleItems.HealthPotion).Uid,
                _ => Give(10701).Uid,
            }
        );
        // Taken after all the gear is given and before the request. It holds copied numbers rather
        // than the items, so a later change of a count would show.
        var bag = Player.Belongings.Items.Select(item => (item.Uid, item.Count)).ToList();

        Assert.Equal(refusal, Compose([.. uids]).GetResult());
        Assert.Equal(Fee - (fault == Fault.ShortOfGold ? 1 : 0), Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Equal(bag, Player.Belongings.Items.Select(item => (item.Uid, item.Count)));
    }

    [Fact]
    public void No_second_pick_is_sold_before_a_compose()
    {
        Peer.Send(new CNetMsg(CS_ITEM_COMPOSE_SECOND_REQ));
        Assert.Equal(ERR_ITEM_COMPOSE, Peer.Expect(SC_ITEM_COMPOSE_SECOND_ACK).GetResult());
    }

    /// <summary>
    /// The uids follow one another with no count before them, unlike in a dissolve request.
    /// </summary>
    private CNetMsg Compose(params ulong[] uids)
    {
        var request = new CNetMsg(CS_ITEM_COMPOSE_REQ);
        foreach (ulong uid in uids)
            request.Add(uid);
        Peer.Send(request);
        return Peer.Expect(SC_ITEM_COMPOSE_ACK);
    }
}
