/*
 * Checks who gets into the occupy war and when, by sending the entry requests as a client does and
 * comparing the result codes. Slash commands open, advance and call off the war, and the saved
 * table of applications, which holds one character for each account, is written directly where a
 * test needs entries that Ada did not send. OccupyWarEntry then answers who takes part.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox takes one application for each account, in the application phase, from the level up.</summary>
public sealed class SandboxOccupyEntryTests() : OnePlayerSandboxTest("Ada", Sample.Veteran)
{
    private Character Ada => Player;

    private OccupyApplications Applications => Rig.Server.World.Saved<OccupyApplications>();

    private ErrorCode Ask(int request, int answer)
    {
        Peer.Send(new CNetMsg(request));
        return Peer.Expect(answer).GetResult();
    }

    private ErrorCode Apply() => Ask(CS_OCCUPY_WAR_REQ_REQ, SC_OCCUPY_WAR_REQ_ACK);

    private ErrorCode Withdraw() => Ask(CS_OCCUPY_WAR_REQ_CANCEL_REQ, SC_OCCUPY_WAR_REQ_CANCEL_ACK);

    [Fact]
    public void Applications_are_taken_only_while_the_war_takes_them_and_lapse_with_the_war()
    {
        Assert.Equal(ERR_NO_OCCUPY_WAR_REQUEST_TIME, Apply());

        Command("/occupywar 60");
        Assert.Equal(ERR_SUCCESS, Apply());
        // The repeated request is refused because the same character already stands in the
        // account's row. After the withdrawal the row is gone, so a second withdrawal finds no
        // member, and applying again works.
        Assert.Equal(ERR_OCCUPY_WAR_REQUEST_STATE, Apply());
        Assert.Equal(ERR_SUCCESS, Withdraw());
        Assert.Equal(ERR_NO_OCCUPY_WAR_MEMBER, Withdraw());
        Assert.Equal(ERR_SUCCESS, Apply());

        Command("/occupywar next");
        // Once the sign-up has closed a withdrawal is refused with the same code as an application
        // outside it, and the application stays valid.
        Assert.Equal(ERR_NO_OCCUPY_WAR_REQUEST_TIME, Withdraw());
        Assert.True(Rig.Server.Use<OccupyWarEntry>().TakesPart(Ada));

        Command("/occupywar off");
        Command("/occupywar 60");
        Assert.False(Rig.Server.Use<OccupyWarEntry>().TakesPart(Ada));
    }

    [Fact]
    public void A_second_character_of_the_account_takes_the_first_ones_place()
    {
        var second = Rig.Server.Roster.Create(Ada.Account, "Bea", EPlayerClass.PC_ARCHER, Sample.Veteran);
        Command("/occupywar 60");
        Assert.Equal(ERR_SUCCESS, Apply());
        // Stands for an application by the second character: the row is keyed by account, so
        // writing it replaces Ada without a second row.
        Applications.ByAccount[Ada.Account.Id] = second.Id;

        var entry = Rig.Server.Use<OccupyWarEntry>();
        Assert.True(entry.TakesPart(second));
        Assert.False(entry.TakesPart(Ada));
        // Succeeds, where a repeated application would be refused, because the row now names the
        // other character. Ada takes it back, and the account still has a single row.
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(Ada.Id, Applications.ByAccount[Ada.Account.Id]);
        Assert.Single(Applications.ByAccount);
    }

    [Fact]
    public void A_hero_below_the_level_is_refused_and_a_full_world_takes_no_new_account()
    {
        using var novice = Rig.Play("Nel");
        Command("/occupywar 60");
        novice.Send(new CNetMsg(CS_OCCUPY_WAR_REQ_REQ));
        Assert.Equal(ERR_NO_LEVEL, novice.Expect(SC_OCCUPY_WAR_REQ_ACK).GetResult());

        var entry = Rig.Server.Use<OccupyWarEntry>();
        // Fills up to 50 by the count and not by a fixed number of rounds, since some participants
        // may be there already. Each filler needs an account of its own, as a second character of
        // one account would only replace the first.
        for (int number = 0; entry.Participants().Count < 50; number++)
        {
            var account = Rig.Server.Roster.AccountNamed($"Filler{number}");
            var filler = Rig.Server.Roster.Create(account, $"Fill{number}", EPlayerClass.PC_ROGUE, Sample.Veteran);
            Applications.ByAccount[account.Id] = filler.Id;
        }
        Assert.Equal(ERR_OVER_OCCUPY_MEMBER_COUNT, Apply());
    }

    [Fact]
    public void Participants_come_in_pages_with_each_class_ranked_from_one()
    {
        Command("/occupywar 60");
        Assert.Equal(ERR_SUCCESS, Apply());
        Command("/occupywar next");
        Peer.Send(new CNetMsg(CS_OCCUPY_WAR_MEMBER_LIST_REQ));

        var ranks = new List<(int Class, int Rank)>();
        bool isLast;
        // The page must be read before it is known to be the last, hence the check at the end.
        // Ranks are gathered over the pages, because a class may run on from one page to the next.
        do
        {
            var page = Peer.Expect(SC_OCCUPY_WAR_MEMBER_LIST_ACK);
            isLast = page.GetInt() == 1;
            int count = page.GetInt();
            Assert.InRange(count, 0, OccupyWarEntry.PageSize);
            for (int row = 0; row < count; row++)
            {
                var member = page.GetRecord<CNetData.stOccupyWarReqInfo>();
                ranks.Add((member.m_nPlayerClass, member.m_nClassRank));
            }
        } while (!isLast);

        Assert.Contains(ranks, rank => rank.Class == (int)Ada.Class);
        // Sorted ranks must be exactly 1 to n, so three archers have 1, 2 and 3; a gap, a tie or a
        // count that starts anew on each page would fail.
        foreach (var byClass in ranks.GroupBy(rank => rank.Class))
            Assert.Equal(Enumerable.Range(1, byClass.Count()), byClass.Select(rank => rank.Rank).Order());
    }
}
