/*
 * Starts, advances and ends the timed wars by running operator commands on the server, then checks
 * the notices and chat lines that reach a connected peer. A command is followed by a step of zero
 * seconds to let the sandbox act, and only a step with a positive number moves the clock. Reading
 * a message leaves the clock still, so expected times can be compared to the exact second. Each
 * test case has a sandbox of its own, with no war begun by another.
 */
using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class TimedEventTests : SandboxTest
{
    [Fact]
    public void A_war_passes_through_its_phases_from_a_shortened_first_one_and_tells_its_state_when_asked()
    {
        var lengths = TableSet.Sample.Settings("MonarchData");
        var peer = Rig.Play("Ann");
        var start = Rig.Server.Time.Now;
        Rig.Server.Commands.Run(peer.Character, "/monarchwar 5");
        Rig.Server.Step(0);

        // A client times a phase by its table length, so the shortened phase began earlier.
        Assert.Equal((MS_WAR_READY, start + 5 - lengths.Int("MonarchReadyTime")), Read(peer));
        // Five seconds use up the shortened phase exactly, so the next one begins at start + 5.
        Rig.Server.Step(5);
        Assert.Equal((MS_WAR_ENTER, start + 5), Read(peer));

        // The answer must repeat the running phase with its original start, not the time of
        // asking.
        peer.Send(new CNetMsg(CS_MONARCH_WAR_STATE_REQ));
        Rig.Server.Step(0);
        Assert.Equal((MS_WAR_ENTER, start + 5), Read(peer));

        // Each pair holds the state to be reached and the setting with the length of the phase
        // before it: Round_ReadyTime is how long MS_WAR_ENTER lasts before MS_WAR_STARTED.
        foreach (
            var (state, phase) in (ValueTuple<EMonarchWarState, string>[])
                [
                    (MS_WAR_STARTED, "Round_ReadyTime"),
                    (MS_WAR_RESULT, "MonarchRoundTime"),
                    // The sample guilds' winners meet in the next round.
                    (MS_WAR_READY, "RoundResultTime"),
                ]
        )
        {
            Rig.Server.Step(lengths.Int(phase));
            Assert.Equal(state, Read(peer).State);
        }
    }

    [Fact]
    public void An_operator_ends_a_siege_at_once()
    {
        var peer = Rig.Play("Ann");
        Rig.Server.Commands.Run(peer.Character, "/siege 60");
        Rig.Server.Step(0);
        var (start, end) = Siege(peer);
        Assert.Equal(1800, end - start);

        // Moves the clock away from the moment of the first command, so that the times sent on
        // ending can only match if they were taken anew.
        Rig.Server.Step(10);
        Rig.Server.Commands.Run(peer.Character, "/siege off");
        Rig.Server.Step(0);
        // A step of zero leaves the clock alone, so this is still the second in which the command
        // was carried out.
        var now = Rig.Server.Time.Now;
        Assert.Equal((now, now), Siege(peer));
    }

    /// <summary>
    /// A number in the command comes back as the seconds left, since no time passes before the line
    /// is read. The two stage commands without a number are expected to give 180 s, and the "off"
    /// cases run with nothing started.
    /// </summary>
    [Theory]
    [InlineData("/occupywar 30", "The occupy war: applications, 30 s left.")]
    [InlineData("/monarchwar 5", "The monarch war: wait for entry, 5 s left.")]
    [InlineData("/colosseum 40", "The colosseum is open for entry, 40 s left.")]
    [InlineData("/colosseum off", "The colosseum is closed.")]
    [InlineData("/occupywar off", "The occupy war is not running.")]
    [InlineData("/siegestage", "The siege week: bidding over, 180 s left.")]
    [InlineData("/domainstage", "The domain week: bidding over, 180 s left.")]
    [InlineData("/domainwar 20", "The domain week: bidding over, 20 s left.")]
    public void An_operators_war_command_says_where_the_war_now_stands(string command, string said)
    {
        var peer = Rig.Play("Ann");
        Rig.Server.Commands.Run(peer.Character, command);
        Rig.Server.Step(0);

        Assert.Equal(said, peer.ExpectChatLine());
    }

    [Fact]
    public void The_next_stage_of_a_war_is_said_with_its_own_name()
    {
        var peer = Rig.Play("Ann");
        Rig.Server.Commands.Run(peer.Character, "/occupywar 30");
        // Both commands run before the step, so two lines wait for the peer and must be read in
        // the order of the commands.
        Rig.Server.Commands.Run(peer.Character, "/occupywar next");
        Rig.Server.Step(0);

        var played = TableSet.Sample.Settings("Occupy_War").Int("PlayWait_Time");
        Assert.Equal("The occupy war: applications, 30 s left.", peer.ExpectChatLine());
        Assert.Equal($"The occupy war: wait for the battle, {played} s left.", peer.ExpectChatLine());
    }

    [Fact]
    public void The_colosseum_names_its_pits_first_the_one_of_each_hero_s_level_and_lets_him_in_only_while_open()
    {
        const uint Pit = 5001;
        const uint DeepPit = 5002;
        var peer = Rig.Play("Ann", Sample.Veteran);
        var storyHero = Rig.Play("Bo");
        // Taken before the opening, this shows that the later success comes from the command and
        // not from the hero's level.
        Assert.Equal(ErrorCode.ERR_NOT_OPEN_FORCE, Admission(peer, Pit));

        Rig.Server.Commands.Run(peer.Character, "/colosseum 40");
        Rig.Server.Step(0);
        // The colosseum's button enters the first pit named: a finished hero's is the deep one.
        Assert.Equal([DeepPit, Pit, 0u], PitsNamed(peer));
        Assert.Equal([Pit, DeepPit, 0u], PitsNamed(storyHero));
        Assert.Equal(ErrorCode.ERR_SUCCESS, Admission(peer, Pit));

        // The 40 seconds given in the command run out here; the same hero and pit as before are
        // then refused.
        Rig.Server.Step(40);
        peer.Expect(SC_COLOSSEUM_CLOSE_NOTI).SkipRest();
        Assert.Equal(ErrorCode.ERR_NOT_OPEN_FORCE, Admission(peer, Pit));
    }

    private static uint[] PitsNamed(TestPeer peer)
    {
        var opening = peer.Expect(SC_COLOSSEUM_OPEN_NOTI);
        // Passes over 20 bytes, an int, a long and two more ints, to reach the three pit numbers.
        // An unused place among them reads as 0.
        opening.Skip(sizeof(int) + sizeof(long) + 2 * sizeof(int));
        uint[] pits = [opening.GetUInt(), opening.GetUInt(), opening.GetUInt()];
        opening.SkipRest();
        return pits;
    }

    /// <summary>
    /// Asks the server's entry rule directly, with no message sent and no zone changed by the test.
    /// A Refusal becomes its code, while any other exception goes on and fails the test.
    /// </summary>
    private ErrorCode Admission(TestPeer peer, uint map)
    {
        try
        {
            Rig.Server.Use<ZoneEntry>().RequireAdmission(peer.Character, map);
            return ErrorCode.ERR_SUCCESS;
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
    }

    private static (EMonarchWarState State, long Since) Read(TestPeer peer)
    {
        var message = peer.Expect(SC_MONARCH_WAR_STATE_NOTI);
        return ((EMonarchWarState)message.GetInt(), message.GetLong());
    }

    private static (long Start, long End) Siege(TestPeer peer)
    {
        var message = peer.Expect(SC_GUILD_SIEGEWARFARE_TIME_ACK);
        message.GetLong();
        // A tuple's parts are evaluated from left to right, so the start is read before the end;
        // the long before them is dropped.
        return (message.GetLong(), message.GetLong());
    }
}
