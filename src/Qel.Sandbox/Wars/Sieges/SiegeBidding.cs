using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castle list and the guilds' bids for a siege. A bid is the guild's whole offer, taken from its gold; the
/// highest bids win a place among the attackers when the bidding ends, and the others get their gold back.
/// </summary>
public sealed class SiegeBidding : Feature
{
    private CastleRoll Castles => World.Saved<CastleRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private SiegeStages Stages => Use<SiegeStages>();

    private static IEnumerable<TableRow> CastleMaps =>
        TableSet.Sample["MapDataBattle"].Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_CASTLE_BATTLE);

    private static TableRow Rules => SiegeStages.Rules;

    protected internal override void SetUp()
    {
        Listen<WorldCreated>(_ => Seed(), order: 150);
        On(CS_GUILD_SIEGEWARFARE_LIST_REQ, (player, request) =>
        {
            // The asker's guild and level are the sandbox's own to know.
            request.SkipRest();
            SendList(player);
        });
        On(CS_GUILD_SIEGEWARFARE_BID_REQ, Bid)
            .RefusesWith(code =>
                new CNetMsg(SC_GUILD_SIEGEWARFARE_BID_ACK).Add(0).Add(0).Add(0).Add(0L).Add(0L).Add((int)code)
            );
    }

    /// <summary>Every castle map gets a castle; the strongest sample guild holds the first.</summary>
    private void Seed()
    {
        var roll = Castles;
        if (roll.Seeded)
            return;

        roll.Seeded = true;
        foreach (var map in CastleMaps)
            roll.Castles.Add(new Castle { MapId = map.Int("Index") });
        if (roll.Castles.FirstOrDefault() is { } first && Guilds.Ranked().FirstOrDefault() is { } strongest)
        {
            first.OwnerGuildId = strongest.Id;
            first.WinStreak = 2;
            (first.LastWeekDia, first.LastWeekGold) = (120, 185_000);
            (first.LastWeekDomainTaxDia, first.LastWeekDomainTaxGold) = (40, 62_500);
            (first.LastWeekStreakBonus, first.ThisWeekStreakBonus) = (20_000, 30_000);
            (first.ShareDia, first.ShareGold, first.ThisWeekDia, first.ThisWeekGold) = (60, 90_000, 60, 90_000);
        }
    }

    public void SendList(Character player)
    {
        var guild = Guilds.Of(player.Id);
        var message = new CNetMsg(SC_GUILD_SIEGEWARFARE_LIST_ACK).Add(player.Id).Add(Castles.Castles.Count);
        var writer = new CastleWriter(Stages, Guilds, Roster);
        foreach (var castle in Castles.Castles)
            writer.Write(message, castle, guild);
        player.Send(message);
    }

    private void Bid(Character player, CNetMsg request)
    {
        request.GetUInt();
        request.GetUInt();
        int mapId = request.GetInt();
        long gold = request.GetLong();

        var guild = SiegeRules.BiddingGuild(Guilds, player, Rules.Int("Siege_Min_Guild_Lv"), Time);
        var castle = Castles.Find(mapId);
        var map = TableSet.Sample["MapDataBattle"].Find(mapId);
        Require(castle is not null && map is not null && map.Bool("Siege_Open"), ERR_WRONG_PARAMETER);
        Require(Stages.Stage == SiegeStage.Bidding, ERR_NO_BID_TIME);
        Require(Castles.OwnedBy(guild.Id) is null, ERR_ALREADY_DOMAIN_OWN);
        Require(Castles.BidOnBy(guild.Id) is not { } other || other == castle, ERR_NO_DUPL_BID);

        var bid = castle.BidOf(guild.Id);
        long already = bid?.Gold ?? 0;
        long least = already < 1 ? map.Int("Siege_MinBid") : already + 1;
        Require(gold >= least, ERR_NO_MIN_BID_GOLD);
        Require(gold <= Rules.Int("Siege_BidMoneyMax"), ERR_WRONG_PARAMETER);
        Require(gold - already <= guild.Funds, ERR_NO_GOLD);
        Require(
            !castle.Bids.Exists(rival => rival.GuildId != guild.Id && rival.Gold == gold),
            ERR_SIEGEWAR_BID_SAME_GOLD
        );

        guild.Funds -= gold - already;
        if (bid is null)
            castle.Bids.Add(new CastleBid { GuildId = guild.Id, Gold = gold });
        else
            bid.Gold = gold;
        ProlongIfLate(castle);
        player.Send(
            new CNetMsg(SC_GUILD_SIEGEWARFARE_BID_ACK)
                .Add(player.Id)
                .Add(guild.Id)
                .Add(mapId)
                .Add(gold)
                .Add(guild.Funds)
                .Add((int)ERR_SUCCESS)
        );
    }

    /// <summary>A bid in the last moments of the bidding gives the others time to answer it, a few times at most.</summary>
    private void ProlongIfLate(Castle castle)
    {
        long end = Math.Max(Stages.StageEnd, castle.ExtendedEnd);
        int step = Rules.Int("Siege_Bid_Delay_Sec");
        if (end - Time.Now > step || castle.Extensions >= Rules.Int("Siege_Extension_Count"))
            return;

        castle.Extensions++;
        castle.ExtendedEnd = Math.Min(end + step, Stages.StageEnd + Rules.Int("Siege_Bid_Delay_Max_Time"));
    }

    /// <summary>The latest end that late bids have given a castle's bidding; 0 while none was prolonged.</summary>
    internal long LastProlongedEnd() => Castles.Castles.Select(castle => castle.ExtendedEnd).DefaultIfEmpty(0).Max();

    /// <summary>At the bidding's end the best bids stay; a war's end spends them and starts a new week.</summary>
    internal void StageEnded(SiegeStage ended)
    {
        if (ended == SiegeStage.Bidding)
        {
            foreach (var castle in Castles.Castles)
                RefundLosers(castle);
            Castles.IsBiddingSettled = true;
        }
        else if (ended == SiegeStage.War)
            CloseWeek(unfought: []);
    }

    /// <summary>
    /// The week's bids are spent and the holders have held their castles another week, except at the castles that
    /// were never besieged: their standing bids go back to their guilds, and their holders' streaks stand.
    /// </summary>
    internal void CloseWeek(IReadOnlyCollection<int> unfought)
    {
        foreach (var castle in Castles.Castles)
        {
            if (unfought.Contains(castle.MapId))
                RefundAll(castle);
            else if (castle.OwnerGuildId != 0)
                castle.WinStreak++;
            castle.Bids.Clear();
            (castle.Extensions, castle.ExtendedEnd) = (0, 0);
        }
        Castles.IsBiddingSettled = false;
    }

    private void RefundLosers(Castle castle) => Refund(castle.Ranked().Skip(SiegeRules.AttackTeams));

    private void RefundAll(Castle castle) => Refund(castle.Bids);

    /// <summary>Each bid that was not paid back yet goes back to its guild, once.</summary>
    private void Refund(IEnumerable<CastleBid> bids)
    {
        foreach (var bid in bids.Where(bid => !bid.Refunded))
        {
            if (Guilds.Find(bid.GuildId) is { } guild)
                guild.Funds += bid.Gold;
            bid.Refunded = true;
        }
    }
}
