/*
 * Plays the occupy battle on a test server and checks it from two sides: the messages one player
 * receives and the state the server keeps. Slash commands drive the war through sign-up,
 * preparation, fighting and end, and StartWithAda is the short way to a war being fought with Ada
 * in it. A test then places her on a battlefield, by StandOn, which changes only the saved map, or
 * by an entry through SandboxWorldTests.Enter, and steps the clock. Two theories at the end check
 * the scoring rules without a war, and the last test checks the damage formula by sampling.
 */
using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's occupy battle: who may fight where, how the points add up, and how the war is scored.</summary>
public sealed class SandboxOccupyBattleTests() : OnePlayerSandboxTest("Ada", Sample.Veteran)
{
    private const uint RiftCamp = 30003;
    private const uint CloneLab = 30004;
    private const uint PeakArea = 30007;
    /// <summary>
    /// What is left to read of a fighter's detail answer once its first three values are taken. A
    /// field added to the record or dropped from it changes this remainder.
    /// </summary>
    private const int TotalResultBytes = 296;

    private Character Ada => Player;

    /// <summary>
    /// Looked up through Rig.Server at each use, so after a restart it reads the new server's
    /// standings and not the old object.
    /// </summary>
    private OccupyStandings Standings => Rig.Server.World.Saved<OccupyStandings>();

    /// <summary>
    /// Order matters here. The first command opens the sign-up, the application is then written
    /// straight into the saved table under the account's id, and two moves onward pass through the
    /// preparation into the fighting. Writing the row by hand goes round the entry request, so none
    /// of that request's answers are tested here.
    /// </summary>
    private void StartWithAda()
    {
        Command("/occupywar 60");
        Rig.Server.World.Saved<OccupyApplications>().ByAccount[Ada.Account.Id] = Ada.Id;
        Command("/occupywar next");
        Command("/occupywar next");
    }

    /// <summary>
    /// Changes the saved map id only and enters no zone. That is enough for the admission check and
    /// for the points command, which credits the battlefield named here.
    /// </summary>
    private void StandOn(uint map) => Ada.Saved<Whereabouts>().MapId = map;

    /// <summary>
    /// Steps in tenths of a second so that movement and blows play out between the steps, where one
    /// long step would hand the whole time over at once. Adding 0.1 is inexact, so the loop may run
    /// one step more than the division suggests.
    /// </summary>
    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }

    /// <summary>
    /// Turns the admission check into a value: no exception means ERR_SUCCESS, a Refusal gives its
    /// code, and any other exception still fails the test. Ada is put in town first, so that the
    /// answer is the one for somebody coming from outside.
    /// </summary>
    private ErrorCode RefusalOfCamp()
    {
        StandOn(Zones.Town);
        try
        {
            Rig.Server.Use<ZoneEntry>().RequireAdmission(Ada, RiftCamp);
            return ERR_SUCCESS;
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
    }

    private CNetMsg Ask(CNetMsg request, int answer)
    {
        Peer.Send(request);
        return Peer.Expect(answer);
    }

    [Fact]
    public void The_battlefields_open_only_to_participants_while_the_war_is_fought()
    {
        var zones = Rig.Server.Use<ZoneEntry>();
        // Before a war the refusal speaks of the time, and once the fighting is on it speaks of
        // membership, so the two codes show which of the two rules turned her away.
        var refusal = Assert.Throws<Refusal>(() => zones.RequireAdmission(Ada, CloneLab));
        Assert.Equal(ERR_NO_OCCUPY_WAR_START_TIME, refusal.Code);

        Command("/occupywar 60");
        Command("/occupywar next");
        Command("/occupywar next");
        refusal = Assert.Throws<Refusal>(() => zones.RequireAdmission(Ada, CloneLab));
        Assert.Equal(ERR_NO_OCCUPY_WAR_MEMBER, refusal.Code);

        Command("/occupywar off");
        // The war without her has to be called off first, because StartWithAda begins again from
        // the sign-up.
        StartWithAda();
        zones.RequireAdmission(Ada, CloneLab);
        Assert.Equal(4, Standings.Fields.Count);
        Assert.All(Standings.Fields, field => Assert.Equal(OccupyBattle.Worlds, field.Worlds));
    }

    [Fact]
    public void The_camp_is_open_between_wars_shut_through_the_sign_up_and_then_open_to_participants_only()
    {
        Assert.Equal(ERR_SUCCESS, RefusalOfCamp());
        // She has to be inside the camp before the sign-up opens, as only somebody standing there
        // can be sent out by the next command.
        SandboxWorldTests.Enter(Peer, RiftCamp);

        Command("/occupywar 60");
        Assert.Equal(ERR_NO_USE_OCCUPY_WAR_TIME, Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK).GetResult());
        Assert.Equal(ERR_NO_OCCUPY_WAR_WAIT_TIME, RefusalOfCamp());

        Command("/occupywar next");
        // Ada has not applied in this war, so the preparation and the fighting both refuse her as
        // no member, where the sign-up before them refused by the time.
        Assert.Equal(ERR_NO_OCCUPY_WAR_MEMBER, RefusalOfCamp());
        Command("/occupywar next");
        Assert.Equal(ERR_NO_OCCUPY_WAR_MEMBER, RefusalOfCamp());

        Command("/occupywar off");
        Assert.Equal(ERR_SUCCESS, RefusalOfCamp());
        StartWithAda();
        Assert.Equal(ERR_SUCCESS, RefusalOfCamp());

        // A participant still in the camp at the end is sent out as those on the battlefields are, to read the result.
        SandboxWorldTests.Enter(Peer, RiftCamp);
        Command("/occupywar next");
        Assert.Equal(ERR_OCCUPY_WAR_TIME_END, Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK).GetResult());
    }

    [Fact]
    public void The_fighters_the_sandbox_plays_take_the_field_where_a_player_is_fight_and_rise_at_their_start()
    {
        var hero = Rig.Server.Roster.Simulated[0];
        uint heroHome = hero.MapId;
        // The hero is raised to the level limit before the war starts, so that he is among its
        // fighters and FighterOf finds him below.
        hero.Saved<Growth>().Level = TableSet.Sample.Settings("Occupy_War").Int("LimiteLv");
        StartWithAda();
        // The post is set before Ada enters, so that the hero is due on the lab at the moment a
        // player's arrival brings the fighters there onto the field.
        Standings.FighterOf(hero.Id)!.Post = CloneLab;
        SandboxWorldTests.Enter(Peer, CloneLab);
        var played = Rig.Server.Use<OccupyFieldFighters>();
        var lab = Standings.FieldOf(CloneLab)!;
        var bodies = played.StandingOn(CloneLab);
        Assert.Contains(hero, bodies);
        Assert.All(bodies, body =>
            Assert.Equal(11 + lab.TeamOf(Standings.FighterOf(body.Id)!.World), body.Avatar.Team)
        );

        // Of the other worlds, one fighter each, known by a number of its own.
        var strangers = bodies.Where(body => Standings.FighterOf(body.Id)!.World != OccupyBattle.HomeWorld).ToList();
        var worlds = strangers.Select(body => Standings.FighterOf(body.Id)!.World);
        // The home world comes first in Worlds, so skipping one entry leaves the other worlds.
        // Both sides are sorted because the bodies stand in no promised order; a world with two
        // fighters or none would make the lists differ.
        Assert.Equal(OccupyBattle.Worlds.Skip(1).Order(), worlds.Order());
        // Zero numbers are dropped and repeated ones merged before counting, so the counts agree
        // only if each stranger has a number above zero that no other stranger bears.
        Assert.Equal(
            strangers.Count,
            strangers.Select(body => body.Avatar.Look.NonameNumber).Where(n => n > 0).Distinct().Count()
        );
        bodies = strangers;

        // A stranger felled by the player counts for her, and rises at its team's start a little later.
        var deeds = Standings.FighterOf(Ada.Id)!.DeedsOn(CloneLab);
        // One short of the streak that earns the mark, so the single kill below reaches it. With a
        // target of 5, for example, the streak is set to 4 and the kill makes it 5.
        deeds.KillStreak = TableSet.Sample.Settings("Occupy_War").Int("KillComboTarget_Icon") - 1;
        var fallen = bodies[0];
        // Damage equal to the full health fells in one blow, whatever health is left. The kill is
        // then worth 100 points to Ada.
        Rig.Server.Use<Combat>().Hit(Ada.Avatar, fallen.Avatar, new Blow(0, fallen.Avatar.MaxHp));
        Assert.Equal((1, 100L), (deeds.Kills, deeds.Score));
        var mark = Peer.Expect(SC_ZONE_OCCUPY_WANTED_NOTI);
        Assert.Equal((Ada.Id, true), (mark.GetUInt(), mark.GetBool()));
        Assert.Equal(1, Standings.FighterOf(fallen.Id)!.DeedsOn(CloneLab).Deaths);

        // Felled by a stranger, the player learns its team and number, and loses her mark.
        var killer = bodies[1];
        Rig.Server.Use<Combat>().Hit(killer.Avatar, Ada.Avatar, new Blow(0, Ada.Avatar.MaxHp));
        var death = Peer.Expect(SC_PLAYER_DEAD_ACK).GetRecord<CNetData.CDeathInfo>();
        Assert.Equal((killer.Avatar.Team, killer.Avatar.Look.NonameNumber), (death.byTeamIndex, death.nNonameNumber));
        Assert.False(Ada.Avatar.Look.IsOccupyWanted);
        Pass(15);
        Assert.False(fallen.Avatar.IsDead);

        // Left to themselves, they fight each other on the lab, and hold its crystal, rather than on paper.
        Pass(90);
        var theirs = bodies.Select(body => Standings.FighterOf(body.Id)!.DeedsOn(CloneLab)).ToList();
        // More than one is asked for because felling Ada above can already stand as one kill; the
        // strangers must have added at least one of their own.
        Assert.True(theirs.Sum(their => their.Kills) > 1);
        Assert.True(theirs.Sum(their => their.Captures) > 0);

        // The war over, the strangers leave and the hero goes back home, where it came from.
        Command("/occupywar next");
        Assert.Empty(played.StandingOn(CloneLab));
        // The saved map and the zone of the avatar are checked together, since either could be put
        // back without the other. An avatar in no zone gives null here and fails the comparison.
        Assert.Equal((heroHome, heroHome), (hero.MapId, hero.Avatar.Zone?.MapId));
        Assert.Equal(0, hero.Avatar.Team);
    }

    [Fact]
    public void The_wardens_count_of_a_team_on_a_battlefield_holds_its_players_there_and_the_heroes_posted_there()
    {
        var hero = Rig.Server.Roster.Simulated[0];
        hero.Saved<Growth>().Level = TableSet.Sample.Settings("Occupy_War").Int("LimiteLv");
        StartWithAda();
        // The query is lazy and runs again at each use. That is harmless, because its conditions
        // look at world and id, which the loop below leaves alone while it changes the posts.
        var heroes = Standings.Fighters.Where(fighter =>
            fighter.World == OccupyBattle.HomeWorld && fighter.Id != Ada.Id
        );
        foreach (var other in heroes)
            other.Post = PeakArea;
        // Comes after the loop, which has just sent this hero to the peak with the others. One is
        // therefore taken off the count for the peak.
        Standings.FighterOf(hero.Id)!.Post = CloneLab;
        int elsewhere = heroes.Count() - 1;

        // Nobody watches the lab yet: its hero fights there on paper, and counts all the same.
        var members = MembersOfMyTeam();
        Assert.Equal((1, elsewhere), (members[CloneLab], members[PeakArea]));

        // The player comes, and the hero takes the field in the flesh beside her: two, not three.
        SandboxWorldTests.Enter(Peer, CloneLab);
        Assert.Contains(hero, Rig.Server.Use<OccupyFieldFighters>().StandingOn(CloneLab));
        members = MembersOfMyTeam();
        Assert.Equal((2, elsewhere), (members[CloneLab], members[PeakArea]));
    }

    /// <summary>
    /// Asks as the client does and gives the own team's head count by map. The number of rows is
    /// read from the answer first, as the argument of GetList, and a map listed twice would make
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<uint, int> MembersOfMyTeam()
    {
        var answer = Ask(new CNetMsg(CS_OCCUPY_WAR_NPC_WARP_INFO_REQ), SC_OCCUPY_WAR_NPC_WARP_INFO_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var choices = answer.GetList<CNetData.stOccupyWarNPCWarpInfo>(answer.GetInt());
        return choices.ToDictionary(choice => (uint)choice.m_WarData.m_nMapIndex, choice => choice.nMyTeamMemberCnt);
    }

    [Fact]
    public void Points_go_to_the_fighter_and_its_team_and_the_first_team_to_the_winning_score_fells_the_boss()
    {
        StartWithAda();
        StandOn(CloneLab);
        Command("/occupypoints 400");
        var lab = Standings.FieldOf(CloneLab)!;
        Assert.Equal(400, Standings.FighterOf(Ada.Id)!.DeedsOn(CloneLab).Score);
        Assert.Equal(0, lab.BossKilledBy);

        // The score is read and not taken to be 400, as others of the team may have added to it.
        // The command then brings 2000 and the fallen boss 2000 more, so a score of 400 would
        // become 4400.
        long before = lab.Scores[0];
        Command("/occupypoints 2000");
        Assert.Equal(OccupyBattle.HomeWorld, lab.BossKilledBy);
        Assert.Equal(1, Standings.FighterOf(Ada.Id)!.DeedsOn(CloneLab).Bosses);
        Assert.Equal(before + 2000 + 2000, lab.Scores[0]);

        var answer = Ask(new CNetMsg(CS_OCCUPY_WAR_TEAM_SCORE_REQ).Add(CloneLab), SC_OCCUPY_WAR_TEAM_SCORE_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal(CloneLab, answer.GetUInt());
        Assert.Equal((OccupyBattle.HomeWorld, lab.Scores[0]), (answer.GetInt(), answer.GetLong()));
    }

    [Fact]
    public void The_end_scores_the_war_names_what_the_own_world_took_and_sends_its_fighters_back_out()
    {
        StartWithAda();
        StandOn(CloneLab);
        // Well above the 12000 points at which the first grade begins, so the grade checked below
        // does not hang on a few points more or less.
        Command("/occupypoints 15000");
        Rig.Server.Step(30);

        Command("/occupywar next");
        var state = Peer.Expect(SC_OCCUPY_WAR_STATE_NOTI);
        // Notices of the earlier phases may still be waiting, so they are read away until the one
        // for the end comes. The loop's condition uses up the state number, and the reads below go
        // on from the value after it.
        while (state.GetInt() != (int)EOccupyWarState.STATE_WAR_END)
            state = Peer.Expect(SC_OCCUPY_WAR_STATE_NOTI);
        state.GetLong();
        // The reads follow the message's order: the count first, then a map and a flag for each
        // row. ToList makes them happen here, since a lazy sequence would read the message again
        // at each use.
        var captured = Enumerable.Range(0, state.GetInt()).Select(_ => (state.GetInt(), state.GetBool())).ToList();
        Assert.Contains(((int)CloneLab, true), captured);

        var move = Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        Assert.Equal(ERR_OCCUPY_WAR_TIME_END, move.GetResult());

        var ada = Standings.FighterOf(Ada.Id)!;
        Assert.True(Standings.IsScored);
        Assert.Equal(1, ada.Rank);
        Assert.Equal(1, ada.Grade);
        // A battlefield her world took adds 1000 to the score she made herself, provided she has
        // deeds there. With one record for the lab the total grows by exactly 1000.
        Assert.Equal(ada.TotalScore + 1000 * ada.Deeds.Count(deeds => deeds.Map == CloneLab), ada.GlobalScore);

        // The first grade's winning item of the lab, and the first rank's reward there, come by post.
        var mailed = Ada.Saved<Mailbox>().Mails.Select(mail => (mail.Goods.Index, mail.Goods.Count)).ToList();
        // Both rewards are the same item, so only the amounts, 3 and 5, tell the two mails apart.
        Assert.Contains((1411u, 3), mailed);
        Assert.Contains((1411u, 5), mailed);

        var result = Ask(
            new CNetMsg(CS_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_REQ).Add(1).Add(Ada.Account.Id),
            SC_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_ACK
        );
        Assert.Equal(1, result.GetInt());
        Assert.Equal(ERR_SUCCESS, result.GetResult());
        result.GetInt();
        Assert.Equal(TotalResultBytes, result.Remaining);
        Assert.Equal((int)CloneLab, result.GetInt());
    }

    [Fact]
    public void A_war_cut_short_by_a_restart_is_scored_and_its_rewards_come_by_post_as_at_its_end()
    {
        StartWithAda();
        StandOn(CloneLab);
        Command("/occupypoints 15000");
        Rig.Server.Step(30);
        Assert.False(Standings.IsScored);
        // Taken before the restart, because afterwards the fighter has to be found by id in the
        // new server's standings.
        uint ada = Ada.Id;

        Rig.Restart();
        Assert.True(Standings.IsScored);
        Assert.Equal(1, Standings.FighterOf(ada)!.Rank);
        var mailed = Rig.Server.Roster.Find("Ada")!.Saved<Mailbox>().Mails.Select(mail => mail.Goods.Index);
        Assert.Contains(1411u, mailed);
    }

    [Fact]
    public void Once_the_war_gets_ready_the_players_hear_when_it_begins()
    {
        Command("/occupywar 60");
        Command("/occupywar next");
        var countdown = Peer.Expect(SC_OCCUPY_WAR_COUNT_DOWN_NOTI);
        // The message gives the present time first and the beginning second, so this read must
        // come before the one below. The two lie 600 apart.
        long now = countdown.GetLong();
        Assert.Equal(now + 600, countdown.GetLong());
    }

    [Fact]
    public void The_ranking_of_the_whole_war_comes_in_pages_once_it_is_scored()
    {
        StartWithAda();
        Peer.Send(new CNetMsg(CS_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_REQ));
        var early = Peer.Expect(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK);
        // Before the scoring the answer is one page that is marked as the last and holds no rows,
        // so a client does not wait for more.
        Assert.Equal((1, 0), (early.GetInt(), early.GetInt()));

        Rig.Server.Step(60);
        Command("/occupywar next");
        Peer.Send(new CNetMsg(CS_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_REQ));
        int listed = 0;
        // Only the page itself says whether it is the last, so the count of pages is not known
        // beforehand. The rows are passed over, and their sum must match the number of fighters.
        for (bool isLast = false; !isLast; )
        {
            var page = Peer.Expect(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK);
            isLast = page.GetInt() == 1;
            int count = page.GetInt();
            Assert.InRange(count, 0, OccupyRankings.PageSize);
            listed += count;
            page.SkipRest();
        }
        Assert.Equal(Standings.Fighters.Count, listed);
    }

    /// <summary>
    /// Worlds and scores belong together by position. With 300, 800, 800 and 0 points, worlds 2 and
    /// 3 tie and the earlier one, 2, wins; with no points at all the answer is 0, which is no
    /// world.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 0, 0, 0, 0 }, 0)]
    [InlineData(new long[] { 300, 800, 800, 0 }, 2)]
    [InlineData(new long[] { 0, 0, 0, 5 }, 4)]
    public void A_battlefield_goes_to_the_most_points_and_on_a_tie_to_the_earlier_team(long[] scores, int winner)
    {
        var field = new OccupyField { Map = PeakArea };
        field.Worlds.AddRange([1, 2, 3, 4]);
        field.Scores.AddRange(scores);
        Assert.Equal(winner, OccupyScoring.Winner(field));
    }

    /// <summary>
    /// The lower edge belongs to its band: 12000 is still the first grade and 11999 the second.
    /// Scores far above that edge, such as 150000, stay in the first grade.
    /// </summary>
    [Theory]
    [InlineData(150000, 1)]
    [InlineData(12000, 1)]
    [InlineData(11999, 2)]
    [InlineData(500, 15)]
    [InlineData(40, 16)]
    public void A_grade_is_the_band_that_holds_the_score(long score, int grade) =>
        Assert.Equal(grade, OccupyScoring.GradeOf(score));

    [Fact]
    public void A_strangers_blow_is_rolled_from_the_attack_of_its_level_and_class_and_eased_by_the_defence_it_meets()
    {
        StartWithAda();
        SandboxWorldTests.Enter(Peer, CloneLab);
        var played = Rig.Server.Use<OccupyFieldFighters>();
        var strangers = played
            .StandingOn(CloneLab)
            .Where(body => Standings.FighterOf(body.Id)!.World != OccupyBattle.HomeWorld)
            .Select(body => body.Avatar)
            .ToList();
        var striker = strangers[0];
        uint skill = striker.Character.ClassRow().UInt("Normal_Skill1");
        int percent = Skill.Of(skill).DamagePercent;
        int attack = Skill.Of(skill).PowerOf(striker.Character.Abilities);
        // Guards the samples below: without attack there would be no damage to compare, and
        // without defence the easing would go untested.
        Assert.True(attack > 0);
        Assert.True(Ada.Abilities[EEffectOptionType.EOT_Defence] > 0);

        // Against the player and against another stranger, each with the defence, avoidance and damage reduction of its
        // own level, points and gear; each point of the striker's accuracy cancels half a point of avoidance.
        var shoots = Qel.Sandbox.Guard.Shoots(striker);
        int accuracy = striker.Character.Abilities[EEffectOptionType.EOT_Accuracy];
        foreach (var target in new[] { Ada.Avatar, strangers[1] })
        {
            var abilities = target.Character.Abilities;
            int defence = abilities[EEffectOptionType.EOT_Defence];
            var evasion = shoots ? EEffectOptionType.EOT_Long_Avoidance : EEffectOptionType.EOT_BagicAvoidance;
            // Avoidance of 60 against accuracy of 40 leaves 60 - 20 = 40. Accuracy beyond twice
            // the avoidance leaves zero and not a negative number, which would push the chance to
            // miss below its base.
            double avoidance = Math.Max(0, abilities[evasion] - accuracy / 2.0);
            var byKind = shoots ? EEffectOptionType.EOT_Long_Reduce_DMG : EEffectOptionType.EOT_Bagic_Reduce_DMG;
            int reduction = abilities[EEffectOptionType.EOT_Reduce_DMG] + abilities[byKind];
            var blows = Enumerable.Range(0, 400).Select(_ => played.Roll(striker, target, skill)).ToList();
            var landed = blows.Where(blow => blow.Word != EDamageType.DT_MISS).ToList();
            // A blow misses 15 times in 100 even without avoidance, and avoidance eats into the
            // rest: at 0 about 60 of the 400 miss, at 100 about 230. The margin of 35 is at least
            // three and a half standard deviations, so chance alone seldom fails the test.
            double missed = 400 * (0.15 + 0.85 * avoidance / (avoidance + 100));
            Assert.InRange(blows.Count - landed.Count, missed - 35, missed + 35);

            // A crit, on the striker's critical rate, weighs more.
            var plain = landed.Where(blow => blow.Word != EDamageType.DT_CRITICAL).Select(blow => blow.Damage).ToList();
            double eased = 100.0 / (100 + defence);
            // Attack 200 at 150 percent gives 300, defence 50 eases that to 200, and a reduction
            // of 10 leaves 190. Rolls spread 15 percent either way, so the least must then lie
            // between 160 and 190 and the greatest between 190 and 219.5. The extra point at each
            // end allows for rounding.
            double usual = attack * percent / 100.0 * eased - reduction;
            Assert.InRange(plain.Min(), (int)(usual * 0.85) - 1, usual);
            Assert.InRange(plain.Max(), usual, usual * 1.15 + 1);
        }
    }
}
