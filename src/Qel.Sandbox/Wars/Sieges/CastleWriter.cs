/*
 * Puts one castle of the siege list into a message that SiegeBidding.SendList has begun with the
 * castle count, calling Write once per castle. The order of the Add calls is the layout of the
 * entry, so a field moved or left out shifts those behind it. Figures of the castle and its bids
 * are mixed with the viewing guild's own standing, for which StateOf picks one state.
 */
namespace Qel.Sandbox;

/// <summary>Writes a castle of the siege list as one guild sees it: its own bid, rank and state.</summary>
internal sealed class CastleWriter(SiegeStages stages, GuildRoll guilds, Roster roster)
{
    private const int BidOpen = 1;
    private const int BidNotReady = 0;

    public void Write(CNetMsg message, Castle castle, Guild? viewer)
    {
        // With no owner found, the owner's fields keep their places as zeros and empty names, and
        // the streak shows 0 whatever is stored.
        var owner = guilds.Find(castle.OwnerGuildId);
        var stage = stages.Stage;
        var (bidStart, bidEnd) = stages.Bidding();
        message.Add(castle.MapId).Add(stage == SiegeStage.Bidding ? BidOpen : BidNotReady);
        message.Add((int)stage).Add(castle.TaxRate);
        message.Add(owner?.Id ?? 0).Add(owner?.Level ?? 0).Add(owner?.Mark ?? (short)0);
        message
            .Add(owner?.Name ?? "", Widths.Name)
            .Add(owner is null ? "" : roster.Find(owner.Master.CharacterId)?.Name ?? "", Widths.Name);
        message.Add(owner is null ? 0 : castle.WinStreak);
        AddDayAndTime(message, bidStart);
        AddDayAndTime(message, bidEnd);
        AddDayAndTime(message, stages.WarStart());
        message.Add(castle.ExtendedEnd).Add(bidStart).Add(bidEnd);

        message.Add(castle.Bids.Count);
        foreach (var bid in castle.Bids)
            message.Add(bid.GuildId).Add(guilds.Find(bid.GuildId)?.Name ?? "", Widths.Name).Add(bid.Gold);

        // A viewer without a guild or without a bid here gets rank 0 and bid 0.
        var own = viewer is null ? null : castle.BidOf(viewer.Id);
        message.Add(own is null ? 0 : castle.RankOf(own)).Add(viewer?.Funds ?? 0).Add(own?.Gold ?? 0);
        message.Add((int)StateOf(castle, viewer, own, stage));
        // Extensions still left for late bids: of 3 allowed, 1 used leaves 2.
        message.Add(SiegeStages.Rules.Int("Siege_Extension_Count") - castle.Extensions);
        message.Add((int)stage).Add(0);
        message.Add(castle.LastWeekDomainTaxDia).Add(castle.LastWeekDomainTaxGold);
        message.Add(castle.LastWeekDia).Add(castle.LastWeekGold);
        message.Add(castle.LastWeekStreakBonus).Add(castle.ThisWeekStreakBonus);
        message.Add(castle.Bids.Count);
    }

    private static void AddDayAndTime(CNetMsg message, long serverTime)
    {
        var (day, time) = SiegeStages.DayAndTime(serverTime);
        message.Add(day).Add(time);
    }

    /// <summary>
    /// The order of the checks matters: the holder is Owner before bids are looked at, and Rest
    /// hides a bid. Refunded is read only once the bidding is over, when SiegeBidding pays back the
    /// losing bids.
    /// </summary>
    private static CastleBidState StateOf(Castle castle, Guild? viewer, CastleBid? own, SiegeStage stage)
    {
        if (viewer is not null && castle.OwnerGuildId == viewer.Id)
            return CastleBidState.Owner;
        if (own is null || stage == SiegeStage.Rest)
            return CastleBidState.NoBid;
        if (stage == SiegeStage.Bidding)
            return CastleBidState.Bidding;
        return own.Refunded ? CastleBidState.Lost : CastleBidState.Attacker;
    }
}
