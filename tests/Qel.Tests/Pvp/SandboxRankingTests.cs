/*
 * Requests ranking lists as a player's client would and checks the decoded rows against the levels
 * and powers in the roster. Both tests go through Ask, which sends one request and gathers rows
 * from as many answers as the list takes, while Read decodes each row. The player must have
 * entered a zone first, and the second test changes a level and then moves the calendar, in that
 * order, to show when the ranks are renewed.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxRankingTests : SandboxTest
{
    private const int AllClasses = 0;
    private const int ArcherFilter = 2;
    private const int NameSize = 12;

    [Fact]
    public void A_long_list_comes_in_parts_best_first_and_a_class_filter_ranks_within_its_class()
    {
        // Thirty more heroes make the list too long for one message, which the check on parts
        // below relies on.
        for (int extra = 0; extra < 30; extra++)
            Rig.Server.Roster.CreateSimulated($"Extra{extra}", EPlayerClass.PC_ARCHER);
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);

        var (parts, all) = Ask(peer, CS_PLAYER_CHARACTER_RANK_LIST_REQ, SC_PLAYER_CHARACTER_RANK_LIST_ACK, AllClasses);
        var levels = all.Select(row => Rig.Server.Roster.Find(row.Uid)!.Level).ToList();
        Assert.True(parts > 1);
        Assert.Equal(Enumerable.Range(1, all.Count), all.Select(row => row.Rank));
        Assert.Equal(levels.OrderDescending(), levels);
        Assert.Contains(all, row => row.Name == "Ada");

        var (_, archers) = Ask(peer, CS_PLAYER_POWER_RANK_LIST_REQ, SC_PLAYER_POWER_RANK_LIST_ACK, ArcherFilter);
        var powers = archers.Select(row => Rig.Server.Roster.Find(row.Uid)!.Abilities.Power).ToList();
        Assert.All(archers, row => Assert.Equal((int)EPlayerClass.PC_ARCHER, row.Class));
        Assert.Equal(Enumerable.Range(1, archers.Count), archers.Select(row => row.Rank));
        Assert.Equal(powers.OrderDescending(), powers);
    }

    [Fact]
    public void The_order_holds_until_the_daily_reset_which_measures_each_change_against_the_day_before()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var ask = () => Ask(peer, CS_WORLD_CHARACTER_RANK_LIST_REQ, SC_WORLD_CHARACTER_RANK_LIST_ACK, AllClasses).Rows;
        var first = ask();
        var ada = first.Single(row => row.Name == "Ada");
        Assert.True(ada.Rank > 1);
        Assert.Equal(ada.Rank, ada.LastRank);
        Assert.All(first, row => Assert.Equal(1, row.World));

        Rig.Server.Use<Levels>().SetLevel(peer.Character, PlayerTables.MaxLevel);
        // Row is a record, so this compares every field of every row: even a jump to the top level
        // leaves the list as it was.
        Assert.Equal(first, ask());

        var calendar = Rig.Server.Use<Calendar>();
        // Skips the time left until the next reset and one second more, so that the reset falls
        // within the skip.
        calendar.Skip(Rig.Server.Time.NextReset.AddSeconds(1) - Rig.Server.Time.Local);
        var next = ask();
        Assert.Equal((1, ada.Rank), (next[0].Rank, next[0].LastRank));
        Assert.Equal("Ada", next[0].Name);
    }

    private static (int Parts, List<Row> Rows) Ask(TestPeer peer, int request, int answer, int classFilter)
    {
        peer.Send(new CNetMsg(request).Add(peer.Character.Id).Add(classFilter));
        // Only the world lists carry a world number at the end of each row; reading one from
        // another list would shift all the fields after it.
        bool acrossWorlds = answer is SC_WORLD_CHARACTER_RANK_LIST_ACK or SC_WORLD_POWER_RANK_LIST_ACK;
        var rows = new List<Row>();
        // Only a part whose last flag is 1 ends the loop, so a list sent whole gives a count of 1.
        for (int parts = 1; ; parts++)
        {
            var message = peer.Expect(answer);
            message.GetUInt();
            Assert.True(message.GetLong() > 0);
            Assert.Equal(classFilter, message.GetInt());
            int last = message.GetInt();
            int count = message.GetInt();
            for (int row = 0; row < count; row++)
                rows.Add(Read(message, acrossWorlds));
            if (last == 1)
                return (parts, rows);
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order is the order on the wire, with
    /// the last rank before the present one.
    /// </summary>
    private static Row Read(CNetMsg message, bool acrossWorlds) =>
        new(
            (int)message.GetUInt(),
            (int)message.GetUInt(),
            message.GetInt(),
            message.GetUInt(),
            message.GetString(NameSize),
            message.GetString(NameSize),
            acrossWorlds ? message.GetInt() : 0
        );

    private sealed record Row(int LastRank, int Rank, int Class, uint Uid, string Name, string Guild, int World);
}
