using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The guild's loot sold among its members for dia. A lot waits until a leader starts it (or its wait runs out),
/// takes bids for a while, and goes to the highest bidder, whose dia is shared among the members it counted, less
/// the fee. A lot nobody bid on may be taken for its start price for a while, and then leaves the sale.
/// </summary>
public sealed class GuildAuctions : Feature
{
    public const byte Waiting = 2;
    public const byte Bidding = 3;
    public const byte Sold = 4;
    public const byte Unsold = 5;
    public const byte Removed = 6;

    private const long DaySeconds = 86400;
    private const long RecordCoolDown = 10;
    private const int MostRecorded = 50;
    private const byte SearchMine = 2;

    private readonly Dictionary<uint, long> _recordAskedAt = [];

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    private static int BidSeconds => Settings.Int("Auction_Bid_Time");

    private static int MostBid => Settings.Int("Auction_Max_Bidding_Price");

    protected internal override void SetUp()
    {
        On(CS_GUILDAUCTION_LIST_REQ, SendList);
        On(CS_GUILDAUCTION_ING_REQ, player => player.Send(IngMessage(player)));
        On(CS_GUILDAUCTION_LOG_LIST_REQ, SendRecord);
        On(CS_GUILDAUCTION_BID_SET_STARCASH_REQ, SetStartPrice).RefusesWith(SC_GUILDAUCTION_BID_SET_STARCASH_ACK);
        On(CS_GUILDAUCTION_BID_START_REQ, Start).RefusesWith(SC_GUILDAUCTION_BID_START_ACK);
        On(CS_GUILDAUCTION_BID_REQ, Bid).RefusesWith(SC_GUILDAUCTION_BID_ACK);
        On(CS_GUILDAUCTION_TAKE_PASSIN_ITEM_REQ, Take).RefusesWith(SC_GUILDAUCTION_TAKE_PASSIN_ITEM_ACK);
        OnEntry(EntryStage.Other, player => player.Send(IngMessage(player)));
        Listen<WorldCreated>(_ => Stock(), order: 200);
        Every(1, MoveOn);
    }

    private GuildRoll Roll => World.Saved<GuildRoll>();

    private Guild? GuildOf(Character player) => Roll.Of(player.Id);

    private Guild RequireGuild(Character player) => GuildOf(player) ?? throw new Refusal(ERR_NO_GUILD);

    private IEnumerable<Character> OnlineMembers(Guild guild) =>
        guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>().Where(c => c.IsOnline);

    private static GuildAuctionLot RequireLot(Guild guild, long id) =>
        guild.Auction.Lots.Find(lot => lot.Id == id) ?? throw new Refusal(ERR_GUILD_AUCTION_INVALID);

    /// <summary>The sample guilds begin with a few pieces of loot on sale.</summary>
    private void Stock()
    {
        foreach (var row in TableSet.Sample["GuildAuctionStock"])
        {
            if (Roll.Named(row.Text("Guild")) is not { Auction.Stocked: false } guild)
                continue;

            PutUp(guild, row.UInt("Item"), row.Int("Count"), (byte)row.Int("State"));
        }
        foreach (var guild in Roll.Guilds)
            guild.Auction.Stocked = true;
    }

    /// <summary>Puts an item of the guild's up for sale, counting every present member, and tells them.</summary>
    public GuildAuctionLot PutUp(Guild guild, uint item, int count = 1, byte state = Waiting)
    {
        var members = guild.Members.Select(member => member.CharacterId).ToList();
        var lot = new GuildAuctionLot
        {
            Id = guild.Auction.NextId++,
            Item = item,
            Count = count,
            Since = Time.Now,
            State = state,
            Members = members,
            StartPrice = Settings.Int("Auction_Basic_Bidding_Price") + members.Count,
        };
        guild.Auction.Lots.Add(lot);
        OnlineMembers(guild).Send(new CNetMsg(SC_GUILDAUCTION_REGIST_ITEM_ACK).Add((int)ERR_SUCCESS).Add((int)item));
        return lot;
    }

    private CNetMsg IngMessage(Character player) =>
        new CNetMsg(SC_GUILDAUCTION_ING_ACK).Add(GuildOf(player)?.Auction.Lots.Any(IsBidding) == true);

    private static bool IsBidding(GuildAuctionLot lot) => lot.State == Bidding;

    private void SendList(Character player)
    {
        var lots = GuildOf(player)?.Auction.Lots ?? [];
        var answer = new CNetMsg(SC_GUILDAUCTION_LIST_ACK);
        answer.AddList(lots, (message, lot) => WriteLot(message, lot, player));
        player.Send(answer);
    }

    /// <summary>A lot as the given member sees it: their own bid is theirs alone.</summary>
    private void WriteLot(CNetMsg message, GuildAuctionLot lot, Character viewer)
    {
        var top = Roster.Find(lot.TopBidder);
        message
            .Add(lot.Id)
            .Add(lot.Since)
            .Add((int)lot.TopBidder)
            .Add((int)(top?.Class ?? 0))
            .Add(lot.TopBid)
            .Add(lot.Held.GetValueOrDefault(viewer.Id))
            .Add(lot.StartPrice)
            .Add((int)lot.Item)
            .Add(lot.Count)
            .Add(lot.Members.Count)
            .Add(lot.State)
            .Add(top?.Name ?? "", Widths.Name);
    }

    /// <summary>The record may be asked for every few seconds; sooner, the client shows the last one it had.</summary>
    private void SendRecord(Character player, CNetMsg request)
    {
        byte search = request.GetByte();
        var answer = new CNetMsg(SC_GUILDAUCTION_LOG_LIST_ACK);
        if (GuildOf(player) is not { } guild)
        {
            player.Send(answer.Add((int)ERR_NO_GUILD).Add(0));
            return;
        }
        if (Time.Now - _recordAskedAt.GetValueOrDefault(player.Id) < RecordCoolDown)
        {
            player.Send(answer.Add((int)ERR_GUILD_AUCTION_LOG_COOL).Add(0));
            return;
        }
        _recordAskedAt[player.Id] = Time.Now;
        var entries = guild.Auction.Record.Where(entry => search != SearchMine || entry.Player == player.Id).ToList();
        answer.Add((int)ERR_SUCCESS);
        answer.AddList(entries, (message, entry) =>
            message
                .Add((int)entry.Player)
                .Add((int)entry.Item)
                .Add(entry.Class)
                .Add(entry.Cash)
                .Add(entry.Name, Widths.Name)
                .Add(entry.At)
                .Add(entry.State)
        );
        player.Send(answer);
    }

    /// <summary>Only the ranks the guild's settings allow may set a start price or start a sale.</summary>
    private GuildAuctionLot RequireLeadersLot(Character player, long id)
    {
        var guild = RequireGuild(player);
        var position = (int)guild.MemberOf(player.Id)!.Position;
        Require(position <= Settings.Int("Auction_Start_Check"), ERR_GUILD_AUCTION_GUILD_GRADE);
        var lot = RequireLot(guild, id);
        Require(lot.State == Waiting, ERR_GUILD_AUCTION_INVALID_STATE);
        return lot;
    }

    private void SetStartPrice(Character player, CNetMsg request)
    {
        long id = request.GetLong();
        int price = request.GetInt();
        var lot = RequireLeadersLot(player, id);
        int least = Settings.Int("Auction_Basic_Bidding_Price") + lot.Members.Count;
        Require(price >= least && price <= MostBid, ERR_GUILD_AUCTION_INVALID_BID_CASH);
        lot.StartPrice = price;
        var answer = new CNetMsg(SC_GUILDAUCTION_BID_SET_STARCASH_ACK).Add((int)ERR_SUCCESS).Add(price).Add(lot.Id);
        OnlineMembers(RequireGuild(player)).Send(answer);
    }

    /// <summary>One lot takes bids at a time.</summary>
    private void Start(Character player, CNetMsg request)
    {
        var lot = RequireLeadersLot(player, request.GetLong());
        var guild = RequireGuild(player);
        Require(!guild.Auction.Lots.Any(IsBidding), ERR_GUILD_AUCTION_INVALID_STATE);
        OpenBidding(guild, lot, BidSeconds);
    }

    /// <summary>Opens bidding that ends in the given seconds, and tells the members.</summary>
    public void OpenBidding(Guild guild, GuildAuctionLot lot, int seconds)
    {
        (lot.State, lot.Since) = (Bidding, Time.Now - Math.Max(0, BidSeconds - seconds));
        var answer = new CNetMsg(SC_GUILDAUCTION_BID_START_ACK)
            .Add((int)ERR_SUCCESS)
            .Add(lot.Id)
            .Add(lot.Since)
            .Add(lot.StartPrice)
            .Add(lot.State);
        OnlineMembers(guild).Send(answer);
    }

    /// <summary>The least that the next bid may be: the start price, then one dia per counted member more.</summary>
    public static int LeastBid(GuildAuctionLot lot) =>
        lot.TopBid < 1 ? lot.StartPrice : Math.Min(MostBid, lot.TopBid + lot.Members.Count);

    /// <summary>
    /// The sender bids as themself: a member of a day's standing, on a lot taking bids, at least the least next bid
    /// and no more than the ceiling, with dia enough beyond what they already hold on the lot.
    /// </summary>
    private void Bid(Character player, CNetMsg request)
    {
        int amount = request.GetInt();
        long id = request.GetLong();
        var guild = RequireGuild(player);
        PlaceBid(guild, player, RequireLot(guild, id), amount);
    }

    public void PlaceBid(Guild guild, Character bidder, GuildAuctionLot lot, int amount)
    {
        var member = guild.MemberOf(bidder.Id) ?? throw new Refusal(ERR_NO_GUILD);
        Require(Time.Now - member.JoinedAt >= DaySeconds, ERR_NO_GUILD_NEWBIE);
        Require(lot.State == Bidding, ERR_GUILD_AUCTION_BID_STARTTIME);
        Require(Time.Now < lot.Since + BidSeconds, ERR_GUILD_AUCTION_BID_OVERTIME);
        Require(lot.TopBid < MostBid && lot.TopBidder != bidder.Id, ERR_GUILD_AUCTION_INVALID_BID_CASH);
        Require(amount >= LeastBid(lot) && amount <= MostBid, ERR_GUILD_AUCTION_INVALID_BID_CASH);
        int held = lot.Held.GetValueOrDefault(bidder.Id);
        var wallet = Use<Wallet>();
        Require(wallet.Balance(bidder, EPropertType.DIA) + held >= amount, ERR_GUILD_AUCTION_BID_CASH);

        wallet.Spend(bidder, EPropertType.DIA, amount - held);
        lot.Held[bidder.Id] = amount;
        (lot.TopBidder, lot.TopBid) = (bidder.Id, amount);
        var answer = new CNetMsg(SC_GUILDAUCTION_BID_ACK)
            .Add((int)ERR_SUCCESS)
            .Add((int)bidder.Id)
            .Add((int)bidder.Class)
            .Add(bidder.Name, Widths.Name)
            .Add(amount)
            .Add(lot.Id);
        OnlineMembers(guild).Send(answer);
        if (!bidder.IsSimulated)
            Use<GuildAuctionRivals>().Answer(guild, lot, bidder);
    }

    /// <summary>Anyone of the guild may take an unsold lot for its start price.</summary>
    private void Take(Character player, CNetMsg request)
    {
        var guild = RequireGuild(player);
        var lot = RequireLot(guild, request.GetLong());
        Require(lot.State == Unsold, ERR_GUILD_AUCTION_INVALID_STATE);
        var wallet = Use<Wallet>();
        Require(wallet.Balance(player, EPropertType.DIA) >= lot.StartPrice, ERR_GUILD_AUCTION_BID_CASH);

        wallet.Spend(player, EPropertType.DIA, lot.StartPrice);
        Hand(guild, lot, player, lot.StartPrice);
        Record(guild, lot, player, lot.StartPrice, Sold);
        guild.Auction.Lots.Remove(lot);
        player.Send(new CNetMsg(SC_GUILDAUCTION_TAKE_PASSIN_ITEM_ACK).Add((int)ERR_SUCCESS).Add(0).Add(lot.Id));
        OnlineMembers(guild).Where(member => member != player).Send(DeleteMessage(lot));
    }

    private static CNetMsg DeleteMessage(GuildAuctionLot lot) => new CNetMsg(SC_GUILDAUCTION_DELETE_ACK).Add(lot.Id);

    /// <summary>Lots whose time has run out move on: waiting ones start, bidding ones end, unsold ones leave.</summary>
    private void MoveOn()
    {
        foreach (var guild in Roll.Guilds)
        {
            foreach (var lot in guild.Auction.Lots.ToList())
                MoveOn(guild, lot);
        }
    }

    private void MoveOn(Guild guild, GuildAuctionLot lot)
    {
        long age = Time.Now - lot.Since;
        switch (lot.State)
        {
            case Waiting when age >= Settings.Int("Auction_Auto_Start_Time") && !guild.Auction.Lots.Any(IsBidding):
                OpenBidding(guild, lot, BidSeconds);
                break;
            case Bidding when age >= BidSeconds:
                EndBidding(guild, lot);
                break;
            case Unsold when age >= Settings.Int("Auction_First_Served_Time"):
                Record(guild, lot, null, 0, Removed);
                guild.Auction.Lots.Remove(lot);
                OnlineMembers(guild).Send(DeleteMessage(lot));
                break;
        }
    }

    /// <summary>The highest bidder wins; everyone else has their dia back. Without a bid the lot goes unsold.</summary>
    public void EndBidding(Guild guild, GuildAuctionLot lot)
    {
        var winner = Roster.Find(lot.TopBidder);
        var wallet = Use<Wallet>();
        foreach (var (bidder, held) in lot.Held)
        {
            if (bidder != lot.TopBidder && Roster.Find(bidder) is { } loser)
                wallet.Add(loser, EPropertType.DIA, held);
        }
        lot.Held.Clear();

        var end = new CNetMsg(SC_GUILDAUCTION_BID_END_ACK)
            .Add(lot.Id)
            .Add((int)lot.Item)
            .Add(lot.Count)
            .Add((int)(winner?.Id ?? 0))
            .Add((int)(winner?.Class ?? 0))
            .Add(lot.TopBid)
            .Add(Sold)
            .Add(winner?.Name ?? "", Widths.Name);
        OnlineMembers(guild).Send(end);
        if (winner is null)
        {
            (lot.State, lot.Since) = (Unsold, Time.Now);
            Record(guild, lot, null, 0, Unsold);
            OnlineMembers(guild).Send(new CNetMsg(SC_GUILDAUCTION_PASSIN_ACK).Add(lot.Id));
            return;
        }
        Hand(guild, lot, winner, lot.TopBid);
        Record(guild, lot, winner, lot.TopBid, Sold);
        guild.Auction.Lots.Remove(lot);
    }

    /// <summary>The buyer's item comes by post; the price, less the fee, is shared among the counted members.</summary>
    private void Hand(Guild guild, GuildAuctionLot lot, Character buyer, int price)
    {
        Use<PostBox>().Deliver(buyer, new Goods(lot.Item, lot.Count), "Mail_GuildAuction");
        long fee = (long)price * Settings.Int("Auction_Winning_Bid_Tax") / 100_000;
        var sharers = lot.Members.Where(id => guild.MemberOf(id) is not null).ToList();
        if (sharers.Count == 0)
            return;

        long share = (price - fee) / sharers.Count;
        foreach (var member in sharers.Select(id => Roster.Find(id)).OfType<Character>())
            Use<Wallet>().Add(member, EPropertType.DIA, share);
    }

    private void Record(Guild guild, GuildAuctionLot lot, Character? player, int cash, byte state)
    {
        var record = guild.Auction.Record;
        record.Insert(
            0,
            new GuildAuctionEntry
            {
                Player = player?.Id ?? 0,
                Item = lot.Item,
                Class = (int)(player?.Class ?? 0),
                Cash = cash,
                Name = player?.Name ?? "",
                At = Time.Now,
                State = state,
            }
        );
        if (record.Count > MostRecorded)
            record.RemoveAt(MostRecorded);
    }

    /// <summary>Every guild's first waiting lot takes bids for the given seconds, as an operator asks.</summary>
    public void OpenEverywhere(int seconds)
    {
        foreach (var guild in Roll.Guilds.Where(guild => !guild.Auction.Lots.Any(IsBidding)))
        {
            if (guild.Auction.Lots.Find(lot => lot.State == Waiting) is { } lot)
                OpenBidding(guild, lot, seconds);
        }
    }

    public void EndEverywhere()
    {
        foreach (var guild in Roll.Guilds)
        {
            foreach (var lot in guild.Auction.Lots.Where(IsBidding).ToList())
                EndBidding(guild, lot);
        }
    }
}
