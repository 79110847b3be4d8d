using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Puts one piece of guild loot up for auction. The sample world keeps no guild loot, so it is a sample item.</summary>
public sealed class GuildAuctionOpening : TimedEvent
{
    private const long Auction = 1;
    private const int Item = 10203;
    private const int StartBid = 100;
    private const byte Bidding = 3;
    private const int NameSize = 12;

    protected override string Word => "guildauction";

    protected override string Help => "Opens an hour's or SECONDS' bidding on a piece of guild loot, or ends it";

    protected override int UsualLead => 3600;

    protected internal override void SetUp()
    {
        base.SetUp();
        On(CS_GUILDAUCTION_LIST_REQ, Inform);
    }

    protected override void Open() => Then(Lead, End);

    protected override void Inform(Character player) => player.Send(List(IsOn ? 1 : 0));

    protected override void Close(IReadOnlyList<Character> players) => players.Send(List(0));

    private CNetMsg List(int count)
    {
        var message = new CNetMsg(SC_GUILDAUCTION_LIST_ACK).Add(count);
        if (count == 0)
            return message;

        // Uid, listing time, seller, top bidder's class and bid, own bid, start bid, item, count, raiders, state, top bidder.
        return message
            .Add(Auction)
            .Add(StartedAt)
            .Add(0)
            .Add(0)
            .Add(0)
            .Add(0)
            .Add(StartBid)
            .Add(Item)
            .Add(1)
            .Add(0)
            .Add(Bidding)
            .Add("", NameSize);
    }
}
