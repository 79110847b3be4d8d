/*
 * Serialises domain state into a message as a fixed run of fields, so the order of the Add calls
 * is the format the client reads. DomainBidding calls Write once per domain of a castle's list,
 * and calls WriteRanking alone for a single domain's bids. Stage times and owner names are looked
 * up from the stages and guilds at the moment of writing.
 */
namespace Qel.Sandbox;

/// <summary>Writes a domain of a castle's list as one guild sees it: its own bid, place and state.</summary>
internal sealed class DomainWriter(DomainStages stages, GuildRoll guilds)
{
    /// <summary>
    /// Sent as its number, 0 to 3, so the order of these members is part of the message.
    /// </summary>
    private enum BidState
    {
        None,
        OnGoing,
        Success,
        Fail,
    }

    public void Write(CNetMsg message, Domain domain, Guild? viewer, long bidEnd)
    {
        var owner = guilds.Find(domain.OwnerGuildId);
        var own = viewer is null ? null : domain.BidOf(viewer.Id);
        message.Add(domain.MapId).Add(domain.CastleMapId).Add((int)(owner?.Mark ?? 0)).Add(owner?.Level ?? 0);
        message.Add((int)StateOf(own)).Add(own is null ? 0 : domain.RankOf(own)).Add(own?.LateBids ?? 0);
        message.Add((int)stages.Stage).Add(domain.ExtendedEnd != 0);
        message.Add(own?.Gold ?? 0).Add(domain.LastWeekTaxGold).Add(domain.LastWeekTaxDia);
        message.Add(domain.LastWeekRewardGold).Add(stages.Bidding().Start).Add(bidEnd).Add(stages.WarStart());
        message.Add(owner?.Name ?? "", Widths.Name);
        WriteRanking(message, domain);
        message.Add(domain.Bids.Count(bid => !bid.Refunded));
    }

    /// <summary>The standing bids from the highest down, each with its place.</summary>
    public void WriteRanking(CNetMsg message, Domain? domain)
    {
        var standing = domain?.Ranked().Where(bid => !bid.Refunded).ToList() ?? [];
        message.Add(standing.Count);
        foreach (var (place, bid) in standing.Index())
            message.Add(place + 1).Add(bid.Gold).Add(guilds.Find(bid.GuildId)?.Name ?? "", Widths.Name);
    }

    /// <summary>
    /// The order of tests matters: a refunded bid counts as Fail only after Bidding and before
    /// Rest, when every bid reads None.
    /// </summary>
    private BidState StateOf(DomainBid? own) =>
        own is null || stages.Stage == SiegeStage.Rest ? BidState.None
        : stages.Stage == SiegeStage.Bidding ? BidState.OnGoing
        : own.Refunded ? BidState.Fail
        : BidState.Success;
}
