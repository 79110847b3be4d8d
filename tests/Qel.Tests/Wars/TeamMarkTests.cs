/*
 * Checks which mark keys CGameUtility gives for a team number. Team 1 is the siege defence, 2 to 4
 * are attack teams numbered one lower, and 5 to 10 are domain teams A to F. Numbers outside a
 * war's range give an empty string, and keys must match letter for letter, as spelled here.
 */
namespace Qel.Tests;

public class TeamMarkTests
{
    [Theory]
    [InlineData(0, "", "", "")]
    [InlineData(1, "UI_MainSearch_Siege_TeamDefebse", "UI_SiegeWar_Icon_Defense_Big", "")]
    [InlineData(2, "UI_MainSearch_Siege_TeamAttack1", "UI_SiegeWar_Icon_AttackTeam1_Big", "")]
    [InlineData(4, "UI_MainSearch_Siege_TeamAttack3", "UI_SiegeWar_Icon_AttackTeam3_Big", "")]
    [InlineData(5, "", "", "UI_MainSearch_Domain_TeamA")]
    [InlineData(10, "", "", "UI_MainSearch_Domain_TeamF")]
    [InlineData(11, "", "", "")]
    public void Each_war_team_has_its_own_marks_and_a_team_of_another_war_has_none(
        int team,
        string siegeMark,
        string siegeBigMark,
        string domainMark
    )
    {
        Assert.Equal(
            [siegeMark, siegeBigMark, domainMark],
            [
                CGameUtility.GetSiegeTeamMark(team),
                CGameUtility.GetSiegeTeamBigMark(team),
                CGameUtility.GetDomainTeamMark(team),
            ]
        );
    }
}
