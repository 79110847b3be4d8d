/*
 * Runs the guild auctions as a timed event: opening starts the bidding everywhere, closing ends it
 * everywhere, and GuildAuctions does the work on the lots.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Opens bidding on every guild's first waiting lot of loot at once, as an operator asks.</summary>
public sealed class GuildAuctionOpening : TimedEvent
{
    protected override string Word => "guildauction";

    protected override string Title => "The guild auction";

    protected override string Help =>
        "Opens an hour's or SECONDS' bidding on each guild's first waiting lot, or ends it";

    protected override int UsualLead => 3600;

    protected override void Open()
    {
        // The lots and the event get the same length, Lead, so both run out together.
        Use<GuildAuctions>().OpenEverywhere(Lead);
        Then(Lead, End);
    }

    /// <summary>
    /// The flag sent is true only for a player whom the guild roll places in a guild.
    /// </summary>
    protected override void Inform(Character player) =>
        player.Send(new CNetMsg(SC_GUILDAUCTION_ING_ACK).Add(World.Saved<GuildRoll>().Of(player.Id) is not null));

    protected override void Close(IReadOnlyList<Character> players) => Use<GuildAuctions>().EndEverywhere();
}
