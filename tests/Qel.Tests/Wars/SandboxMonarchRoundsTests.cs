/*
 * Runs whole monarch wars on the sandbox server by stepping its clock through the phases, whose
 * lengths come from the MonarchData settings. A war starts with the /monarchwar command; from then
 * on MonarchWar holds the stage and round, while MonarchWarBattle holds the rounds, their matches
 * and the rewards. Several tests stop at a chosen phase and restart the server to see what is kept
 * and what is decided early, and they must fetch both services again afterwards. The last test
 * needs no server: it drives a single far match exchange by exchange.
 */
using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine.EMonarchWarState;

namespace Qel.Tests;

/// <summary>How the sandbox plays the monarch war round after round, and the matches of other worlds' champions.</summary>
public sealed class SandboxMonarchRoundsTests : SandboxTest
{
    /// <summary>
    /// Follows a war of five guilds from its announcement to its rewards, then restarts the server
    /// and compares what was kept.
    /// </summary>
    [Fact]
    public void The_war_runs_round_after_round_until_its_final_and_rewards_the_guilds_by_how_far_they_went()
    {
        var rules = TableSet.Sample.Settings("MonarchData");
        var peer = Rig.Play("Ann");
        var (war, battle) = (Rig.Server.Use<MonarchWar>(), Rig.Server.Use<MonarchWarBattle>());
        Rig.Server.Commands.Run(peer.Character, "/monarchwar 5");
        Rig.Server.Step(5);

        // One wait for each phase of a round: entry, fight, results and the pause before the next
        // entry. The loops take them in turn with the remainder by four, so their order here must
        // be the order in which the war waits.
        string[] phases = ["Round_ReadyTime", "MonarchRoundTime", "RoundResultTime", "MonarchReadyTime"];
        var states = new List<GameDefine.EMonarchWarState>();
        // Stepping by exactly one phase each time lets each change of stage be recorded. The limit
        // of 20 keeps a war that never ends from hanging the test; this one takes 4 + 4 + 3 = 11
        // phases.
        for (int phase = 0; war.Stage != MS_WAR_END && phase < 20; phase++)
        {
            Rig.Server.Step(rules.Int(phases[phase % phases.Length]));
            states.Add(war.Stage);
        }

        // The home world's strongest guild and four champions: three matches, then two, then the final.
        GameDefine.EMonarchWarState[] round = [MS_WAR_STARTED, MS_WAR_RESULT];
        Assert.Equal(
            [.. round, MS_WAR_READY, MS_WAR_ENTER, .. round, MS_WAR_READY, MS_WAR_ENTER, .. round, MS_WAR_END],
            states
        );
        // Five guilds make two pairs and one left alone, three winners make one pair and one
        // alone, and the last two meet in the final.
        Assert.Equal([3, 2, 1], battle.Rounds.Select(fought => fought.Matches.Count));
        Assert.All(battle.Rounds, fought => Assert.True(fought.IsDecided));
        for (int number = 1; number < battle.Rounds.Count; number++)
        {
            var drawn = battle.Rounds[number].Matches.SelectMany(match => match.Sides).Select(side => side.GuildId);
            var winners = battle.Rounds[number - 1].Winners().Select(guild => guild.GuildId);
            // The winners are drawn in the order of their matches. Zeros are left out because they
            // stand for the empty side of a match without an opponent.
            Assert.Equal(winners, drawn.Where(guild => guild != 0));
        }

        // Nobody came for the home guild, so it holds its matches; the champions fought theirs far away.
        var far = battle.Rounds[0].Matches[1];
        // With two sides, each kill of one is a death of the other, so the totals must match
        // crosswise.
        Assert.Equal((far.Red.Kills, far.Blue.Kills), (far.Blue.Deaths, far.Red.Deaths));
        Assert.True(far.Red.Kills + far.Blue.Kills > 0);
        Assert.All(far.Sides, side => Assert.Equal(3, side.Fighters.Count));

        var rows = battle.Rewards.Rows;
        var final = battle.Rounds[^1].Matches.Single();
        Assert.Equal((final.WinnerId, 60_000L), (rows[0].Guild.GuildId, rows[0].Cash));
        // Two guilds reached round 3, one fell in round 2 and two in round 1, which gives a row to
        // each of the five.
        Assert.Equal([3, 3, 2, 1, 1], rows.Select(row => row.Round));

        // A restart keeps the war last fought: its guilds, its draw with every match's fighters, and its rewards.
        var fought = Summary(battle);
        var entries = Rig.Server.Use<MonarchWarDraw>().Entries().ToList();
        Assert.Empty(Rig.Server.World.LossyState());
        Rig.Restart();
        battle = Rig.Server.Use<MonarchWarBattle>();
        Assert.Equal(fought, Summary(battle));
        Assert.Equal(entries, Rig.Server.Use<MonarchWarDraw>().Entries());
        Assert.Equal(rows, battle.Rewards.Rows);
    }

    [Fact]
    public void A_guild_drawn_alone_goes_on_as_its_round_begins_and_its_match_is_never_under_way()
    {
        StartFirstRound();

        var matches = Rig.Server.Use<MonarchWarBattle>().Matches;
        // An odd number of guilds leaves exactly one without an opponent. It has its winner and
        // result as soon as the round starts, while the other matches are only under way.
        var bye = Assert.Single(matches, match => match.IsBye);
        Assert.Equal(
            (MS_WAR_RESULT, bye.Red.GuildId, GameDefine.EMonarchEndState.MS_END_DROP),
            (bye.State, bye.WinnerId, bye.EndType)
        );
        Assert.All(matches.Where(match => !match.IsBye), match => Assert.Equal(MS_WAR_STARTED, match.State));
    }

    [Fact]
    public void A_round_cut_short_by_a_restart_is_decided_as_at_its_end_and_nobody_stands_in_the_battle_map()
    {
        StartFirstRound();
        // Ten seconds into the round its matches are still being fought, so the restart really
        // cuts it short.
        Rig.Server.Step(10);
        Assert.Equal(MS_WAR_STARTED, Rig.Server.Use<MonarchWar>().Stage);
        var far = Rig.Server.Use<MonarchWarBattle>().Matches[1];
        Assert.All(far.Sides, side => Assert.All(side.Fighters.Values, fighter => Assert.True(fighter.IsFarAway)));

        Rig.Restart();
        var battle = Rig.Server.Use<MonarchWarBattle>();
        Assert.Equal(MS_WAR_END, Rig.Server.Use<MonarchWar>().Stage);
        Assert.All(battle.Matches, match => Assert.True(match.IsDecided));
        var fighters = battle.Matches.SelectMany(match => match.Sides).SelectMany(side => side.Fighters.Values);
        // The restart decides the matches but puts nobody back on the battle map, so no fighter
        // may still be marked as here.
        Assert.All(fighters, fighter => Assert.False(fighter.IsHere));
        Assert.Empty(battle.Rewards.Rows); // the war never reached its final
    }

    /// <summary>Between the timed saves, each phase that the war reaches is saved as it begins.</summary>
    [Fact]
    public void A_crash_right_after_a_phase_begins_keeps_what_the_phase_set_up()
    {
        var peer = Rig.Play("Ann");
        Rig.Server.Commands.Run(peer.Character, "/monarchwar 5");
        // Goes on to the entry phase at once instead of waiting out the five seconds. The step of
        // zero then lets the server act on it without time passing.
        Rig.Server.Commands.Run(peer.Character, "/monarchwar next");
        Rig.Server.Step(0);
        Assert.Equal(MS_WAR_ENTER, Rig.Server.Use<MonarchWar>().Stage);

        // Unlike Restart, this stands for a server that had no chance to save on its way out. The
        // first round's draw can come back only if it was saved when the phase began.
        Rig.RestartAfterCrash();
        var drawn = Assert.Single(Rig.Server.Use<MonarchWarBattle>().Rounds);
        Assert.Equal((1, 3), (drawn.Number, drawn.Matches.Count));
    }

    [Fact]
    public void A_final_cut_short_by_a_restart_crowns_its_winner_and_settles_the_war_as_its_end_would()
    {
        var rules = TableSet.Sample.Settings("MonarchData");
        var peer = Rig.Play("Ann");
        var war = Rig.Server.Use<MonarchWar>();
        Rig.Server.Commands.Run(peer.Character, "/monarchwar 5");
        Rig.Server.Step(5);
        string[] phases = ["Round_ReadyTime", "MonarchRoundTime", "RoundResultTime", "MonarchReadyTime"];
        // Stops as the final gets under way, on the ninth step. If the limit of 20 ends the loop
        // first, the check after it fails.
        for (int phase = 0; !(war.Round == 3 && war.Stage == MS_WAR_STARTED) && phase < 20; phase++)
            Rig.Server.Step(rules.Int(phases[phase % phases.Length]));
        Assert.Equal((3, MS_WAR_STARTED), (war.Round, war.Stage));
        // Rewards come only with the end of the war, so the rows found after the restart were
        // settled by the restart itself.
        Assert.Empty(Rig.Server.Use<MonarchWarBattle>().Rewards.Rows);

        Rig.Restart();
        var battle = Rig.Server.Use<MonarchWarBattle>();
        var final = battle.Rounds[^1].Matches.Single();
        Assert.True(final.IsDecided);
        var rows = battle.Rewards.Rows;
        Assert.Equal((final.WinnerId, 60_000L), (rows[0].Guild.GuildId, rows[0].Cash));
        // The same places as in a war played to its end. A war cut short in an earlier round has
        // no rows at all.
        Assert.Equal([3, 3, 2, 1, 1], rows.Select(row => row.Round));
    }

    /// <summary>Announces the war and lets its first round's entry run out, so that the round begins.</summary>
    private void StartFirstRound()
    {
        var peer = Rig.Play("Ann");
        Rig.Server.Commands.Run(peer.Character, "/monarchwar 5");
        // The two waits are stepped apart, one for the announcement and one for the entry, and the
        // caller gets the server just as the fight begins.
        Rig.Server.Step(5);
        Rig.Server.Step(TableSet.Sample.Settings("MonarchData").Int("Round_ReadyTime"));
        Assert.Equal(MS_WAR_STARTED, Rig.Server.Use<MonarchWar>().Stage);
    }

    /// <summary>Each match of each round: its guilds, winner, end and what each side did.</summary>
    private static List<string> Summary(MonarchWarBattle battle) =>
        [
            .. battle.Rounds.SelectMany(round =>
                round.Matches.Select(match =>
                    $"{round.Number}.{match.Index} {match.State} {match.WinnerId} {match.EndType} {match.PlayTime} "
                    + string.Join(" | ", match.Sides.Select(Describe))
                )
            ),
        ];

    /// <summary>
    /// Fighters are listed in the order the side holds them, so a restart that kept them but in
    /// another order would show as a difference.
    /// </summary>
    private static string Describe(MonarchSide side) =>
        $"{side.Team} {side.GuildId} {side.Kills}/{side.Deaths}/{side.Damage} "
        + string.Join(",", side.Fighters.Values.Select(fighter => $"{fighter.Id}:{fighter.Name}"));

    /// <summary>
    /// Fights one exchange alone to look at its counts, then lets the rest of the round run to see
    /// one side wiped out.
    /// </summary>
    [Fact]
    public void A_far_match_counts_each_exchange_on_both_sides_and_wipes_out_a_side_whose_revivals_are_spent()
    {
        var match = new MonarchMatch(0, Side(22, "Red", level: 9), Side(21, "Blue", level: 1)) { StartedAt = 100 };
        JoinFighters(match.Red, "Ann");
        JoinFighters(match.Blue, "Bo");
        var far = new MonarchFarBattle(revivals: 2);
        far.Begin(match);

        // False means that neither side is wiped out yet. One exchange brings exactly one kill,
        // whichever side gets it, so the test does not depend on who wins.
        Assert.False(far.Exchange(match, now: 110));
        Assert.Equal(1, match.Red.Kills + match.Blue.Kills);
        Assert.Equal(match.Red.Kills, match.Blue.Deaths);
        Assert.True(match.Red.Damage + match.Blue.Damage > 0);

        // Each side has one fighter with two revivals: the third death of one side at most decides it.
        bool wipedOut = far.FinishRound(match, exchanges: 20, now: 160);
        Assert.True(wipedOut);
        Assert.Equal(GameDefine.EMonarchEndState.MS_END_SHUT_DOWN, match.EndType);
        var beaten = match.Sides.Single(side => side.GuildId == match.LoserId);
        // The second death is already the end: a fighter stands only while his deaths are fewer
        // than the revivals, which are two here.
        Assert.Equal(2, beaten.Deaths);
        // A match that lasted to 160 would have a play time of 60, counted from its start at 100.
        // A smaller number shows that the end was set at the exchange that decided it.
        Assert.InRange(match.PlayTime, 1, 59); // wiped out before the round ended
    }

    /// <summary>
    /// The team number doubles as the fighter's id. That keeps the two sides apart but allows only
    /// one such fighter on each.
    /// </summary>
    private static void JoinFighters(MonarchSide side, string name) => side.JoinFarAway((uint)side.Team, name);

    /// <summary>
    /// The guild's id is its team number as well, which lets the test find the beaten side by the
    /// match's LoserId.
    /// </summary>
    private static MonarchSide Side(int team, string name, int level) =>
        new(team, new MonarchWarDraw.Entry(2, (uint)team, name, 1, level));
}
