/*
 * Lets the guild that holds a castle see its tax income, set the rates and hand the income out.
 * Four handlers get castle and guild from OwnCastle, which refuses strangers; SendPayments and
 * SendDomains do without it. SendCastle and Share both compute with SharesOf, so preview and
 * payout follow one rule. Waiting income sits in ShareDia and ShareGold of the saved Castle until
 * Share hands it out and sets both to 0, while Castle.Shares adds up what each member was given.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castle owner's taxes: the castle's rate, the rate each domain under it pays, and the sharing of the income
/// among the guild's members, kept by the lord, split evenly, or by this week's contribution.
/// </summary>
public sealed class CastleTaxes : Feature
{
    /// <summary>
    /// Brings the limits in the settings down to whole percent, the unit in which rates are stored:
    /// 5000 becomes 5.
    /// </summary>
    private const int ThousandthsPerPercent = 1000;

    private CastleRoll Castles => World.Saved<CastleRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private DomainRoll Domains => World.Saved<DomainRoll>();
    private static TableRow Config => TableSet.Sample.Settings("GameConfig");

    protected internal override void SetUp()
    {
        On(CS_GUILD_SIEGEWARFARE_MY_CASTLE_REQ, SendCastle).RefusesWith(NoCastle);
        On(CS_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_CHANGE_REQ, ChangeRate)
            .RefusesWith(code =>
                new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_CHANGE_ACK).Add(0).Add(0).Add(0).Add((int)code)
            );
        On(CS_GUILD_SIEGEWARFARE_MY_CASTLE_DOMAINTAX_CHANGE_REQ, ChangeDomainRate)
            .RefusesWith(code =>
                new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_DOMAINTAX_CHANGE_ACK)
                    .Add(0)
                    .Add(0)
                    .Add(0)
                    .Add(0)
                    .Add((int)code)
            );
        On(CS_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_SHARE_REQ, Share)
            .RefusesWith(code =>
                new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_SHARE_ACK).Add(0).Add(0).Add(0).Add((int)code)
            );
        On(CS_GUILD_SIEGEWARFARE_TAX_INFO_REQ, SendPayments);
        On(CS_SIEGEWARFARE_DOMAIN_LIST_REQ, SendDomains);
    }

    /// <summary>The castle's figures as a share of the kind asked for would hand them out.</summary>
    private void SendCastle(Character player, CNetMsg request)
    {
        request.GetUInt();
        var (castle, guild) = OwnCastle(player, request.GetInt());
        // An unknown kind is pulled into range for the preview, 7 becoming 2, where Share would
        // refuse it.
        int kind = Math.Clamp(request.GetInt(), 0, 2);
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_ACK).Add(player.Id).Add(castle.MapId).Add(kind);
        answer.Add(castle.TaxRate).Add(castle.ShareDia).Add(castle.ShareGold).Add(castle.ThisWeekDia);
        answer.Add(castle.ThisWeekGold).Add(guild.Members.Count);
        // The same amounts that Share would hand out for this kind, as long as income, members and
        // contributions stay unchanged.
        var shares = SharesOf(guild, kind, castle);
        foreach (var member in guild.Members)
        {
            var (dia, gold) = shares[member.CharacterId];
            var given = castle.Shares.Find(share => share.CharacterId == member.CharacterId);
            answer.Add((byte)member.Position).Add(Roster.Find(member.CharacterId)?.Name ?? "", Widths.Name);
            answer.Add(member.WeekContribution).Add(dia).Add(gold).Add(given?.Dia ?? 0).Add(given?.Gold ?? 0);
        }
        player.Send(answer);
    }

    /// <summary>
    /// Repeats the fixed part of SendCastle's answer in the same order, filled with zeros; the last
    /// 0 is the member count, so no rows follow. The code itself is not sent.
    /// </summary>
    private static CNetMsg NoCastle(ErrorCode code)
    {
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_ACK).Add(0).Add(0).Add(0).Add(0);
        return answer.Add(0L).Add(0L).Add(0L).Add(0L).Add(0);
    }

    private void ChangeRate(Character player, CNetMsg request)
    {
        request.GetUInt();
        var (castle, guild) = OwnCastle(player, request.GetInt());
        int rate = request.GetInt();
        // Belonging to the holding guild is not enough: the member also needs the right to
        // distribute rates. OwnCastle returns the player's own guild, so the member is looked up
        // there.
        GuildRules.RequireRight(guild.MemberOf(player.Id)!, "Distribute_Rates");
        Require(InPercent(rate, "ContinentTax_Min", "ContinentTax_Max"), ERR_WRONG_PARAMETER);
        castle.TaxRate = rate;
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_CHANGE_ACK).Add(player.Id).Add(castle.MapId);
        player.Send(answer.Add(rate).Add((int)ERR_SUCCESS));
    }

    private void ChangeDomainRate(Character player, CNetMsg request)
    {
        request.GetUInt();
        var (castle, guild) = OwnCastle(player, request.GetInt());
        var (domainMap, rate) = (request.GetInt(), request.GetInt());
        GuildRules.RequireRight(guild.MemberOf(player.Id)!, "Distribute_Rates");
        var domain = Domains.Find(domainMap);
        // A domain under another castle is refused like an unknown one, so that a guild sets rates
        // only below its own castle.
        Require(domain is not null && domain.CastleMapId == castle.MapId, ERR_WRONG_PARAMETER);
        Require(InPercent(rate, "DomainPaymetn_Min", "DomainPaymetn_Max"), ERR_WRONG_PARAMETER);
        domain.TaxRate = rate;
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_DOMAINTAX_CHANGE_ACK).Add(player.Id).Add(castle.MapId);
        player.Send(answer.Add(domainMap).Add(rate).Add((int)ERR_SUCCESS));
    }

    /// <summary>Hands the waiting income out to the members, who find it in their purses at once.</summary>
    private void Share(Character player, CNetMsg request)
    {
        request.GetUInt();
        var (castle, guild) = OwnCastle(player, request.GetInt());
        int kind = request.GetInt();
        // The kind decides who is paid, so an unknown one is refused here rather than clamped as
        // in SendCastle.
        Require(kind is >= 0 and <= 2, ERR_WRONG_PARAMETER);
        GuildRules.RequireRight(guild.MemberOf(player.Id)!, "Distribute_Rates");
        // One waiting currency is enough. A share leaves both at 0, so a repeated request stops
        // here and pays nothing twice.
        Require(castle.ShareDia > 0 || castle.ShareGold > 0, ERR_NOT_ENOUGH_CONDITION);

        // SharesOf returns finished amounts, so nothing done in the loop alters a later member's
        // part. The waiting income may be cleared only after this call, or there would be nothing
        // to split.
        foreach (var (memberId, (dia, gold)) in SharesOf(guild, kind, castle))
        {
            if (Roster.Find(memberId) is { } member)
            {
                Use<Wallet>().Add(member, EPropertType.DIA, dia);
                Use<Wallet>().Add(member, EPropertType.GOLD, gold);
            }
            // Several shares in one week add up in a single entry per member, which SendCastle
            // shows beside the preview.
            var given = castle.Shares.Find(share => share.CharacterId == memberId);
            if (given is null)
                castle.Shares.Add(given = new CastleShare { CharacterId = memberId });
            (given.Dia, given.Gold) = (given.Dia + dia, given.Gold + gold);
        }
        (castle.ShareDia, castle.ShareGold) = (0, 0);
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_SHARE_ACK).Add(player.Id).Add(castle.MapId);
        player.Send(answer.Add(kind).Add((int)ERR_SUCCESS));
    }

    /// <summary>Every member's part of the waiting income; what does not divide evenly goes to the master.</summary>
    private static Dictionary<uint, (long Dia, long Gold)> SharesOf(Guild guild, int kind, Castle castle)
    {
        // Kind 0 weighs the master 1 and the others 0, kind 2 takes the week's contribution, and
        // kind 1 counts each member the same.
        var weights = guild.Members.ToDictionary(
            member => member.CharacterId,
            member =>
                kind switch
                {
                    0 => member.Position == EGuildUserPosition.GUP_MASTER ? 1 : 0,
                    2 => member.WeekContribution,
                    _ => 1L,
                }
        );
        // When nobody carries weight, as in a week without contributions, the split falls back to
        // an even one; this also keeps the divisor below from being 0.
        if (weights.Values.Sum() == 0)
            foreach (var id in weights.Keys)
                weights[id] = 1;

        long total = weights.Values.Sum();
        // Multiplying before dividing matters: 100 at weight 1 of 3 gives 33, where dividing first
        // would give 0.
        var shares = weights.ToDictionary(
            entry => entry.Key,
            entry => (castle.ShareDia * entry.Value / total, castle.ShareGold * entry.Value / total)
        );
        // Division drops fractions, and the master takes what is left over. Of 100 split evenly
        // among three, 33 each makes 99, so the master gets 33 + 100 - 99 = 34. The sums still
        // include the master's old part, as they are taken before the assignment; the parts then
        // add up to the waiting income exactly.
        var master = guild.Master.CharacterId;
        var (dia, gold) = shares[master];
        shares[master] = (
            dia + castle.ShareDia - shares.Values.Sum(share => share.Item1),
            gold + castle.ShareGold - shares.Values.Sum(share => share.Item2)
        );
        return shares;
    }

    /// <summary>What each domain of a castle paid it last week.</summary>
    private void SendPayments(Character player, CNetMsg request)
    {
        var (mapId, _) = (request.GetInt(), request.GetUInt());
        var domains = Domains.OfCastle(mapId).ToList();
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_TAX_INFO_ACK).Add(player.Id).Add(mapId).Add(domains.Count);
        foreach (var domain in domains)
        {
            answer.Add(domain.MapId).Add(domain.TaxRate);
            // The castle's cut of the domain's income, rounded down: at 10 percent, 250 gives 25
            // and 99 gives 9.
            answer.Add(domain.LastWeekTaxDia * domain.TaxRate / 100).Add(domain.LastWeekTaxGold * domain.TaxRate / 100);
        }
        player.Send(answer);
    }

    /// <summary>The domains under the own castle, with their lords and what they paid.</summary>
    private void SendDomains(Character player, CNetMsg request)
    {
        request.GetUInt();
        int castleId = request.GetInt();
        var guild = Guilds.Of(player.Id);
        // A player without a guild, an unknown castle and a castle of another guild all lead to an
        // empty list with count 0, not to a refusal.
        bool owns = guild is not null && Castles.Find(castleId)?.OwnerGuildId == guild.Id;
        var domains = owns ? Domains.OfCastle(castleId).ToList() : [];
        var answer = new CNetMsg(SC_SIEGEWARFARE_DOMAIN_LIST_ACK).Add(player.Id).Add(castleId).Add(domains.Count);
        foreach (var domain in domains)
        {
            // A domain whose owner guild is not found is still listed, with empty names and mark
            // 0.
            var lord = Guilds.Find(domain.OwnerGuildId);
            var master = lord is null ? "" : Roster.Find(lord.Master.CharacterId)?.Name ?? "";
            answer
                .Add(domain.MapId)
                .Add(domain.OwnerGuildId)
                .Add(lord?.Name ?? "", Widths.Name)
                .Add(master, Widths.Name);
            answer.Add((int)(lord?.Mark ?? 0)).Add(domain.TaxRate);
            long dia = domain.ThisWeekTaxDia * domain.TaxRate / 100;
            long gold = domain.ThisWeekTaxGold * domain.TaxRate / 100;
            // The domains keep their income by the week only, so none is counted for today.
            answer.Add(0L).Add(0L).Add(dia).Add(gold);
        }
        player.Send(answer);
    }

    /// <summary>
    /// Callers may rely on both results being set and on the guild being the castle's owner. A
    /// missing guild is refused first; an unknown map and another guild's castle then draw the same
    /// code.
    /// </summary>
    private (Castle Castle, Guild Guild) OwnCastle(Character player, int mapId)
    {
        var guild = Guilds.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        var castle = Castles.Find(mapId);
        Require(castle is not null && castle.OwnerGuildId == guild.Id, ERR_NO_PERMISSION);
        return (castle, guild);
    }

    /// <summary>
    /// Both limits are allowed values. Whole-number division drops part percents from them, so a
    /// limit of 5500 counts as 5.
    /// </summary>
    private static bool InPercent(int rate, string least, string most) =>
        rate >= Config.Int(least) / ThousandthsPerPercent && rate <= Config.Int(most) / ThousandthsPerPercent;
}
