/*
 * Shows a guild's domain tax as per-member shares, pays those shares out and lists past payouts.
 * Each request first passes LordGuildOf, which checks the guild and its domain, and the two
 * requests that carry a method then read it with MethodOf. SendShares and HandOut both get their
 * amounts from SharesOf, so the preview and the payout follow the same arithmetic. Only HandOut
 * changes state: it pays wallets, raises the received totals, lowers the guild's wealth and
 * appends to the log that SendLog reads.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The tax of a guild's domain, handed out to its members by the master. The server works out every share by the
/// method chosen: all to the master, evenly, by this week's contribution, or by war points (which no member earns
/// here, so that method hands out nothing).
/// </summary>
public sealed class GuildDomainTax : Feature
{
    private const int MostLogged = 50;

    /// <summary>
    /// The numbers are part of the protocol: MethodOf casts the request's integer to this enum,
    /// SendShares sends it back and HandOut stores it in the log. Renumbering a member would change
    /// what existing requests and log entries mean.
    /// </summary>
    private enum Method
    {
        LordAcquisition = 1,
        Even = 2,
        ByContribution = 3,
        ByAttendance = 4,
    }

    protected internal override void SetUp()
    {
        On(CS_GUILD_WEALTH_REQ, SendShares).RefusesWith(SC_GUILD_WEALTH_ACK);
        On(CS_GUILD_WEALTH_LOG_REQ, SendLog).RefusesWith(SC_GUILD_WEALTH_LOG_ACK);
        // The refusal carries a trailing zero because the success answer in HandOut ends with the
        // same field, which keeps both layouts alike.
        On(CS_GUILD_WEALTH_DISTRIBUTE_REQ, HandOut)
            .RefusesWith(code => Messages.Result(SC_GUILD_WEALTH_DISTRIBUTE_ACK, code).Add(0));
    }

    /// <summary>The player's guild, which must be the guild named in the request and hold a domain.</summary>
    private Guild LordGuildOf(Character player, CNetMsg request)
    {
        uint guildId = request.GetUInt();
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.Id == guildId, ERR_NOT_FOUND_INFO);
        bool holds = World.Saved<DomainRoll>().Domains.Exists(domain => domain.OwnerGuildId == guild.Id);
        Require(holds, ERR_INVALID_DW_NO_OWN_GUILD);
        return guild;
    }

    /// <summary>
    /// Accepts only the declared values 1 to 4, so a request with 0 or 5 is refused before SharesOf
    /// sees it.
    /// </summary>
    private static Method MethodOf(CNetMsg request)
    {
        int method = request.GetInt();
        Require(Enum.IsDefined((Method)method), ERR_NOT_FOUND_INFO);
        return (Method)method;
    }

    private void SendShares(Character player, CNetMsg request)
    {
        // The guild id comes before the method in the request and both helpers consume what they
        // read, so these two calls must keep their order.
        var guild = LordGuildOf(player, request);
        var method = MethodOf(request);
        var wealth = guild.Wealth;
        bool isMaster = guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER;
        // Looks at the master's position and the guild's wealth, not at the shares of the chosen
        // method. HandOut checks the shares itself and refuses when they are all zero.
        bool canHandOut = isMaster && (wealth.Gold > 0 || wealth.Dia > 0);

        var answer = Success(SC_GUILD_WEALTH_ACK).Add(0).Add(wealth.Gold).Add(wealth.Dia).Add(0L);
        answer.Add(canHandOut).Add((int)method);
        var shares = SharesOf(guild, method);
        answer.AddList(shares, (message, share) => AddShare(message, guild, share));
        player.Send(answer);
    }

    /// <summary>
    /// Writes one row: the member, the share this method would give now, then the totals already
    /// received. A character the roster does not find is sent with an empty name, so the row keeps
    /// its place in the list.
    /// </summary>
    private void AddShare(CNetMsg message, Guild guild, Share share)
    {
        var received = guild.Wealth.ReceivedBy(share.Member.CharacterId);
        string name = Roster.Find(share.Member.CharacterId)?.Name ?? "";
        message.Add(share.Member.CharacterId).Add((byte)share.Member.Position).Add(name, Widths.Name);
        message.Add(share.Member.WeekContribution).Add(share.Gold).Add(share.Dia);
        message.Add(received.Gold).Add(received.Dia).Add(0L);
    }

    private void SendLog(Character player, CNetMsg request)
    {
        var guild = LordGuildOf(player, request);
        var answer = Success(SC_GUILD_WEALTH_LOG_ACK).Add(0);
        answer.AddList(guild.Wealth.Log, (message, entry) =>
            message
                .Add(entry.Method)
                .Add(entry.At)
                .Add(entry.Gold)
                .Add(entry.Dia)
                .Add(entry.MasterId)
                .Add(entry.MasterName, Widths.Name)
        );
        player.Send(answer);
    }

    private void HandOut(Character player, CNetMsg request)
    {
        var guild = LordGuildOf(player, request);
        var method = MethodOf(request);
        Require(guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);
        // Shares are worked out again from the current wealth instead of being taken from the
        // client. Dropping the empty ones means a method that yields nothing is refused below,
        // before any wallet, total or log entry changes.
        var shares = SharesOf(guild, method).Where(share => share.Gold > 0 || share.Dia > 0).ToList();
        Require(shares.Count > 0, ERR_EMPTY_DISTRIBUTE);

        var wealth = guild.Wealth;
        var wallet = Use<Wallet>();
        foreach (var share in shares)
        {
            var received = wealth.ReceivedBy(share.Member.CharacterId);
            received.Gold += share.Gold;
            received.Dia += share.Dia;
            if (Roster.Find(share.Member.CharacterId) is { } member)
            {
                wallet.Add(member, EPropertType.GOLD, share.Gold);
                wallet.Add(member, EPropertType.DIA, share.Dia);
            }
        }
        // The sum of the shares is deducted, not the whole wealth, because division rounds down.
        // With 100 gold split evenly among three members, each gets 33, 99 is deducted and 1
        // stays.
        long gold = shares.Sum(share => share.Gold);
        long dia = shares.Sum(share => share.Dia);
        wealth.Gold -= gold;
        wealth.Dia -= dia;
        wealth.Log.Add(
            new WealthHandOut
            {
                Method = (int)method,
                At = Time.Now,
                Gold = gold,
                Dia = dia,
                MasterId = player.Id,
                MasterName = player.Name,
            }
        );
        // Entries are appended, so the oldest is at index 0. Each hand-out adds just one, so a
        // single removal is enough to hold the limit.
        if (wealth.Log.Count > MostLogged)
            wealth.Log.RemoveAt(0);
        player.Send(Success(SC_GUILD_WEALTH_DISTRIBUTE_ACK).Add(0));
    }

    /// <summary>Every member's share under a method; what does not split evenly stays for the next hand-out.</summary>
    private static List<Share> SharesOf(Guild guild, Method method)
    {
        var wealth = guild.Wealth;
        return method switch
        {
            Method.LordAcquisition => [.. guild.Members.Select(member => AllOrNothing(member, wealth))],
            Method.Even => [.. guild.Members.Select(member => Part(member, wealth, 1, guild.Members.Count))],
            Method.ByContribution => ByWeight(guild, wealth, member => member.WeekContribution),
            _ => ByWeight(guild, wealth, _ => 0),
        };
    }

    private static Share AllOrNothing(GuildMember member, GuildWealthState wealth) =>
        member.Position == EGuildUserPosition.GUP_MASTER ? new(member, wealth.Gold, wealth.Dia) : new(member, 0, 0);

    /// <summary>
    /// Splits the wealth in proportion to each member's weight. When all weights are zero the total
    /// is zero too, and Part turns that into empty shares.
    /// </summary>
    private static List<Share> ByWeight(Guild guild, GuildWealthState wealth, Func<GuildMember, long> weightOf)
    {
        long total = guild.Members.Sum(weightOf);
        return [.. guild.Members.Select(member => Part(member, wealth, weightOf(member), total))];
    }

    /// <summary>
    /// Multiplies before dividing, since weight / total alone would round down to 0 for any part
    /// smaller than the whole. With 1000 gold and weights 50, 30 and 0, the total is 80 and the
    /// shares are 625, 375 and 0. The guard on the total also prevents a division by zero.
    /// </summary>
    private static Share Part(GuildMember member, GuildWealthState wealth, long weight, long total)
    {
        if (total <= 0)
            return new(member, 0, 0);
        return new(member, wealth.Gold * weight / total, wealth.Dia * weight / total);
    }

    private sealed record Share(GuildMember Member, long Gold, long Dia);
}
