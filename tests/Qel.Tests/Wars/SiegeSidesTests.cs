/*
 * Checks how SiegeSides maps guilds to teams and back when an attack team wins the seal. The
 * constructor puts the holder on team 1, the defence, and the attackers on teams 2 and up in list
 * order; Swap then exchanges a taker with the defence.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>How the sides of a siege change when an attack team takes the keep's seal.</summary>
public sealed class SiegeSidesTests
{
    private const uint Holder = 10;
    private const uint First = 20;
    private const uint Second = 30;

    [Fact]
    public void The_taker_defends_and_the_holder_takes_its_place_and_may_take_the_castle_back()
    {
        var sides = new SiegeSides(Holder, [First, Second]);
        Assert.Equal(((byte?)1, (byte?)2, (byte?)3), (sides.TeamOf(Holder), sides.TeamOf(First), sides.TeamOf(Second)));

        // Only teams 1 and 3 trade guilds; First stays on team 2. Repeating the same number undoes
        // the swap, because team 3 now holds the old holder.
        sides.Swap(3);
        Assert.Equal(((byte?)3, (byte?)2, (byte?)1), (sides.TeamOf(Holder), sides.TeamOf(First), sides.TeamOf(Second)));
        Assert.Equal(Second, sides.GuildOf(SiegeSides.Defence));

        sides.Swap(3);
        Assert.Equal(Holder, sides.GuildOf(SiegeSides.Defence));
        Assert.Equal(Second, sides.GuildOf(3));
    }

    /// <summary>
    /// With holder 0 the taker moves to the defence and its old team 2 reads 0. Swapping team 1
    /// with itself changes nothing, and neither does team 4, which has no guild when First is the
    /// only attacker.
    /// </summary>
    [Theory]
    [InlineData(0u, 2, First, 0u)]
    [InlineData(Holder, 1, Holder, Holder)]
    [InlineData(Holder, 4, Holder, 0u)]
    public void A_castle_without_a_holder_or_a_taker_that_is_no_attack_team_changes_as_far_as_it_can(
        uint holder,
        byte taker,
        uint defenceAfter,
        uint takersTeamAfter
    )
    {
        var sides = new SiegeSides(holder, [First]);
        sides.Swap(taker);
        Assert.Equal((defenceAfter, takersTeamAfter), (sides.GuildOf(SiegeSides.Defence), sides.GuildOf(taker)));
    }
}
