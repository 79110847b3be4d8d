namespace Qel.Tests;

/// <summary>The bars of a monarch war round's result fill to a side's share against the other side.</summary>
public sealed class MonarchResultBarTests
{
    [Theory]
    [InlineData(10, 0, 1f)]
    [InlineData(0, 10, 0f)]
    [InlineData(0, 0, 0f)]
    [InlineData(3, 6, 0.5f)]
    [InlineData(6, 6, 1f)]
    public void A_side_kill_bar_fills_to(int own, int other, float share) =>
        Assert.Equal(share, CUIMonarchWarBattleResultTeamInfo.KillShare(own, other));

    [Theory]
    [InlineData(300u, 600u, 0.5f)]
    [InlineData(600u, 300u, 1f)]
    [InlineData(0u, 600u, 0f)]
    [InlineData(0u, 0u, 0f)]
    [InlineData(500u, 500u, 1f)]
    public void A_side_damage_bar_fills_to(uint own, uint other, float share) =>
        Assert.Equal(share, CUIMonarchWarBattleResultTeamInfo.DamageShare(own, other));

    [Fact]
    public void Damage_counts_the_points_of_coming_and_going_and_wraps_as_the_server_does()
    {
        var side = new CNetData.stMonarchWarTeamInfo { m_nDamagePoint = uint.MaxValue, m_nInOutPoint = 2 };
        Assert.Equal(1u, CUIMonarchWarBattleResultTeamInfo.DamageOf(side));
        Assert.Equal(0u, CUIMonarchWarBattleResultTeamInfo.DamageOf(null));
    }
}
