/*
 * Feeds a siege castle list through the message handler and checks which castle the player's guild
 * bids on and which it holds, then checks the text of a castle's weekly time. The messages are
 * written field by field, so the order and width of each `Add` must match what the handler reads.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class CastleListTests : LoggedInTest
{
    private const int Unowned = 10199;
    private const int Held = 10299;
    private const uint Guild = 5;

    /// <summary>A castle of the list, with the guild that holds it and the guilds that bid on it.</summary>
    private static void AddCastle(CNetMsg list, int mapId, uint owner, params uint[] bidders)
    {
        list.Add(mapId).Add(1).Add(1).Add(10).Add(owner).Add(3).Add((short)1).Add("Owners", 12).Add("Ida", 12).Add(0);
        // The block is 6 x 4 + 3 x 8 = 48 bytes long; a wrong length would shift the bidder count
        // after it.
        list.Add([], 6 * sizeof(int) + 3 * sizeof(long)).Add(bidders.Length);
        foreach (var bidder in bidders)
            list.Add(bidder).Add("Bidders", 12).Add(1000L);
        list.Add([], sizeof(int) + 2 * sizeof(long) + 4 * sizeof(int) + 6 * sizeof(long) + sizeof(int));
    }

    private void ReceiveCastles()
    {
        var list = new CNetMsg(SC_GUILD_SIEGEWARFARE_LIST_ACK).Add(0).Add(2);
        AddCastle(list, Unowned, 0, Guild);
        AddCastle(list, Held, 9, Guild);
        Receive(list);
    }

    /// <summary>
    /// Guild 5 bids on both castles, and the later one, `Held`, is expected. Guild 0 must not count
    /// as holder of the castle whose owner is 0.
    /// </summary>
    [Theory]
    [InlineData(0u, 0, 0)]
    [InlineData(Guild, Held, 0)]
    [InlineData(9u, 0, Held)]
    public void The_list_finds_the_castle_the_guild_bids_on_and_the_one_it_holds(uint guild, int bidOn, int holds)
    {
        Data.m_MyPlayer.m_nGuildUID = guild;
        ReceiveCastles();
        Assert.Equal(2, Data.ListSiegeWarfareInfo.Count);
        Assert.Equal((bidOn, holds), (Data.nMyBidSiegeWarfarIndex, Data.nMyCastlendex));
    }

    [Theory]
    [InlineData(4, 905, "Wednesday 09:05")]
    [InlineData(1, 2130, "Sunday 21:30")]
    public void A_castles_weekly_time_reads_as_a_day_and_a_clock(int day, int hhmm, string expected) =>
        Assert.Equal(expected, SiegeCastleNames.DayAndTime(day, hhmm));
}
