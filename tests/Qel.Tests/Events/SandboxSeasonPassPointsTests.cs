using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The season pass's points, as the chat command hands them out.</summary>
public sealed class SandboxSeasonPassPointsTests() : OnePlayerSandboxTest("Ada", Sample.Newcomer)
{
    [Fact]
    public void Points_given_past_the_most_a_count_holds_stay_at_the_most_instead_of_wrapping_round()
    {
        Command("/passpoints 2147483647");
        Command("/passpoints 2147483647");

        Assert.Equal(int.MaxValue, Player.Saved<PassState>().Points);
    }
}
