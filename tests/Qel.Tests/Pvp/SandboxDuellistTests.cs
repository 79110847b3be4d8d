/*
 * Plays the weekly ranking of fights between heroes on the sandbox server, through the same
 * requests a client sends. OwnPlace reads a hero's own record, which counts a kill at once, and
 * Standings reads the shared list, which changes at a refresh. Kill makes a fight end at once, and
 * skipping the calendar brings on the refresh or the new week.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxDuellistTests : SandboxTest
{
    [Fact]
    public void A_kill_between_heroes_scores_for_the_winner_and_shows_in_the_standings_at_the_next_refresh()
    {
        using var ada = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        using var bo = SandboxWorldTests.Enter(Rig.Play("Bo", Sample.Newcomer), Zones.Town);
        // Place 0 means not ranked yet, which is what a newcomer without fights gets.
        var before = OwnPlace(ada);
        Assert.Equal((0, 0, 0, 0), (before.Place, before.Points, before.Wins, before.Losses));
        Assert.True(before.ResetTime >= before.RefreshTime && before.RefreshTime > Rig.Server.Time.Now);
        Assert.All(Standings(ada), row => Assert.NotEqual(0, row.Wins + row.Losses));

        Kill(ada, bo);
        Kill(ada, bo);
        // Two kills at 10 points each give 20 straight away, but the place stays 0 until the list
        // is refreshed.
        var kept = OwnPlace(ada);
        Assert.Equal((0, 20, 2, 0), (kept.Place, kept.Points, kept.Wins, kept.Losses));
        Assert.DoesNotContain(Standings(ada), row => row.Name == "Ada");

        // An hour is enough to pass the next refresh.
        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromHours(1));
        var rows = Standings(ada);
        var ranked = rows.Single(row => row.Name == "Ada");
        Assert.Equal(OwnPlace(ada).Place, ranked.Rank);
        Assert.Equal((20, 2, 0), (ranked.Points, ranked.Wins, ranked.Losses));
        // Losses take nothing below 0 points, and having fought is enough to be listed.
        var beaten = rows.Single(row => row.Name == "Bo");
        Assert.Equal((0, 0, 2), (beaten.Points, beaten.Wins, beaten.Losses));
        // Ranks run from 1 without gaps or shared places, even between heroes with equal points.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Rank));
        Assert.Equal(rows.Select(row => row.Points).OrderDescending(), rows.Select(row => row.Points));
    }

    [Fact]
    public void Points_start_afresh_when_the_week_turns()
    {
        // The veteran starts with points, so there is something for the new week to clear.
        using var ada = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Veteran), Zones.Town);
        var week = OwnPlace(ada);
        Assert.True(week.Points > 0);

        // ResetTime is in Unix seconds; the skip runs from the server's clock to one second past
        // it.
        Rig.Server.Use<Calendar>().Skip(DateTimeOffset.FromUnixTimeSeconds(week.ResetTime + 1) - Rig.Server.Time.Local);
        var next = OwnPlace(ada);
        Assert.Equal((0, 0, 0, 0), (next.Place, next.Points, next.Wins, next.Losses));
        Assert.True(next.ResetTime > week.ResetTime);
    }

    private void Kill(TestPeer killer, TestPeer victim)
    {
        var target = victim.Character.Avatar;
        // A blow of the target's full health kills whatever health is left. The victim is then
        // revived, and the answer awaited, so that the next Kill finds it alive.
        Rig.Server.Use<Combat>()
            .Hit(killer.Character.Avatar, target, new Blow(0, target.MaxHp, EDamageType.DT_CRITICAL));
        victim.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(0u));
        victim.Expect(SC_ZONE_PLAYER_REVIVAL_ACK);
    }

    private static OwnRecord OwnPlace(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_MY_PK_RANK_REQ).Add((int)peer.Character.Id));
        var answer = peer.Expect(SC_PLAYER_MY_PK_RANK_ACK);
        var own = new OwnRecord(answer.GetLong(), answer.GetLong());
        Assert.Equal((int)peer.Character.Id, answer.GetInt());
        // Initializers run in the order written, which has to stay the order of the fields in the
        // message.
        return own with
        {
            Place = answer.GetInt(),
            Points = answer.GetInt(),
            Wins = answer.GetInt(),
            Losses = answer.GetInt(),
        };
    }

    private static List<Row> Standings(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_PK_RANK_REQ).Add((int)peer.Character.Id));
        var answer = peer.Expect(SC_PLAYER_PK_RANK_ACK);
        answer.GetInt();
        answer.GetInt();
        var rows = new List<Row>();
        for (int count = answer.GetInt(); count > 0; count--)
        {
            // Skipped fields must still be read, as each read moves on to the next one; wins and
            // losses are read last, as arguments from left to right.
            int rank = answer.GetInt();
            answer.GetInt();
            answer.GetInt();
            string name = answer.GetString(Widths.Name);
            int points = answer.GetInt();
            answer.GetInt();
            answer.GetString(Widths.Name);
            rows.Add(new Row(rank, name, points, answer.GetInt(), answer.GetInt()));
        }
        return rows;
    }

    private sealed record OwnRecord(
        long ResetTime,
        long RefreshTime,
        int Place = 0,
        int Points = 0,
        int Wins = 0,
        int Losses = 0
    );

    private sealed record Row(int Rank, string Name, int Points, int Wins, int Losses);
}
