namespace Qel.Sandbox;

/// <summary>
/// The simulated members of a guild bid too: when a player takes the lead, one of them may outbid them a few
/// seconds later, up to a budget of a few times the start price, and says so in the guild chat.
/// </summary>
public sealed class GuildAuctionRivals : Feature
{
    private const double Pause = 3;
    private const int BudgetTimesStart = 3;
    private const long DaySeconds = 86400;

    protected internal override void SetUp() { }

    public void Answer(Guild guild, GuildAuctionLot lot, Character leader)
    {
        // Only a member of a day's standing may bid, simulated or not.
        var rival = guild
            .Members.Where(member => Time.Now - member.JoinedAt >= DaySeconds)
            .Select(member => Roster.Find(member.CharacterId))
            .OfType<Character>()
            .FirstOrDefault(character => character.IsSimulated && character != leader);
        if (rival is null)
            return;

        After(Pause, () => Outbid(guild, lot, leader, rival));
    }

    private void Outbid(Guild guild, GuildAuctionLot lot, Character leader, Character rival)
    {
        int amount = GuildAuctions.LeastBid(lot);
        bool stillLeads = lot.State == GuildAuctions.Bidding && lot.TopBidder == leader.Id;
        if (!stillLeads || amount > lot.StartPrice * BudgetTimesStart)
            return;

        try
        {
            Use<GuildAuctions>().PlaceBid(guild, rival, lot, amount);
        }
        catch (Refusal)
        {
            // Out of dia or out of time: the rival lets it go.
            return;
        }
        Use<Chat>().Say(rival, ChatChannel.Guild, $"{amount} on it. Your move, {leader.Name}!");
    }
}
