/*
 * Types commands as chat messages and checks the chat line that comes back. The newcomer stands on
 * no map at first, which some of the expected refusals depend on, and tests that need a map enter
 * map 1 beforehand. Expected lines with health or mana are built from the player's state after the
 * command has run.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A command typed in the chat is answered there, in one line where it fits.</summary>
public sealed class SandboxCommandAnswerTests() : OnePlayerSandboxTest("Ann", Sample.Newcomer)
{
    /// <summary>
    /// The test class is created anew for each case, so gold or levels given in one do not reach
    /// the next.
    /// </summary>
    [Theory]
    [InlineData("/gold 100000", "Your gold is now 100,000.")]
    [InlineData("/money honor_coin 2500", "Your honor coin is now 2,500.")]
    [InlineData("/level 30", "You are now level 30.")]
    [InlineData("/exp 50", "You gain 50 experience: level 4.")]
    [InlineData("/unbuff", "/unbuff: done.")]
    [InlineData("/gold lots", "Usage: /gold AMOUNT")]
    [InlineData("/give 1003 0", "Usage: /give ITEM [COUNT] [ENCHANT]")]
    [InlineData("/pet 1 0", "Usage: /pet INDEX [COUNT]")]
    [InlineData("/occupypoints 500", "Only in battle, on an occupy war's field.")]
    [InlineData("/quest 7", "No quest 7. The story begins with 1000001.")]
    [InlineData("/warp nowhere", "No map \"nowhere\". /warp alone lists them.")]
    [InlineData("/spawn 3", "You are not on a map yet.")]
    [InlineData("/die", "You are not on a map yet.")]
    [InlineData("/warp 8103", "Refused: The guild raid's time has run out.")]
    public void A_typed_command_is_answered_in_one_line(string line, string answer)
    {
        Type(line);
        Assert.Equal(answer, Peer.ExpectChatLine());
    }

    [Fact]
    public void The_maps_are_listed_when_asked_for()
    {
        Type("/warp");
        // Only the opening is compared, so the test does not depend on which maps there are.
        Assert.StartsWith("Maps: ", Peer.ExpectChatLine());
    }

    /// <summary>The client tells of a move to another map itself, so the sandbox adds no answer of its own.</summary>
    [Theory]
    [InlineData("/warp 2")]
    [InlineData("/tutorial")]
    public void A_command_that_moves_to_another_map_is_answered_by_the_move_alone(string line)
    {
        Type(line);
        Peer.Expect(Protocol.SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        // If the move had added a chat line, that line would be read here in place of the answer
        // to /where.
        Type("/where");
        Assert.StartsWith("Aldmoor", Peer.ExpectChatLine());
    }

    [Fact]
    public void A_monster_is_called_by_its_number_once_on_a_map()
    {
        // Off a map, /spawn would only be told that there is no map yet.
        SandboxWorldTests.Enter(Peer, map: 1);
        Type("/spawn 999");
        Assert.StartsWith("Monsters are numbered 1 to ", Peer.ExpectChatLine());
        Type("/spawn 3 0");
        Assert.Equal("Usage: /spawn MONSTER [COUNT]", Peer.ExpectChatLine());
    }

    /// <summary>A channel that cannot be taken is told, where the command would move nobody and say nothing.</summary>
    [Theory]
    [InlineData("/channel 99", "This map has channels 1 to 2.")]
    [InlineData("/channel 1", "You are on channel 1 already.")]
    public void A_channel_that_cannot_be_taken_is_told(string line, string answer)
    {
        SandboxWorldTests.Enter(Peer, map: 1);
        Type(line);
        Assert.Equal(answer, Peer.ExpectChatLine());
    }

    /// <summary>The help answer ends each explanation with its own full stop.</summary>
    [Fact]
    public void Each_command_explains_itself_without_a_stop_of_its_own()
    {
        // Goes through the registered commands, so a new one is checked without a change here.
        foreach (var command in Rig.Server.Commands.All)
            Assert.DoesNotMatch(@"[.!?…]$", command.Help);
    }

    [Fact]
    public void Health_and_mana_are_told_as_they_now_stand()
    {
        Type("/hp 1");
        Assert.Equal($"HP 1/{Player.Abilities.MaxHp}, MP {Player.Mp}/{Player.Abilities.MaxMp}.", Peer.ExpectChatLine());
        Type("/heal");
        var full =
            $"HP {Player.Abilities.MaxHp}/{Player.Abilities.MaxHp}, MP {Player.Abilities.MaxMp}/{Player.Abilities.MaxMp}.";
        Assert.Equal(full, Peer.ExpectChatLine());
    }

    /// <summary>
    /// Sends the line the way a client does, unlike Command, which runs it directly on the server:
    /// a mistake comes back as a chat line instead of an exception. Step(0) has the server handle
    /// it without moving its time.
    /// </summary>
    private void Type(string line)
    {
        Peer.Send(new CNetMsg(Protocol.CS_CHAT_NOTI).Add((byte)4).Add(line, Widths.Chat));
        Rig.Server.Step(0);
    }
}
