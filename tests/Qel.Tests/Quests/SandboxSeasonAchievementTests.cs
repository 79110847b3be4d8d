/*
 * Raises one deed of 2000 kills, steps the server, and reads from the player's saved log which
 * achievements counted it.
 */
using Qel.Sandbox;
using static Qel.GameDefine.EAchieveType;

namespace Qel.Tests;

/// <summary>What the sandbox counts toward the season's achievements.</summary>
public sealed class SandboxSeasonAchievementTests() : OnePlayerSandboxTest("Ada", Sample.Newcomer)
{
    private const int SeasonsHunt = 110;
    private const int SeasonsFinale = 112;
    private const int LastingHunt = 20;

    [Fact]
    public void Kills_count_toward_the_running_stages_and_not_toward_the_finale_that_has_not_opened()
    {
        Rig.Server.Events.Raise(new Deed(Player, null, ACH_KILL_ALL, Amount: 2000));
        Rig.Server.Step(0);

        var counts = Player.Saved<AchievementLog>().Counts;
        // One deed counts in full toward both hunts, and is not shared out between them.
        Assert.Equal(2000, counts.GetValueOrDefault(SeasonsHunt));
        Assert.Equal(2000, counts.GetValueOrDefault(LastingHunt));
        // An achievement with no entry also reads as 0 here.
        Assert.Equal(0, counts.GetValueOrDefault(SeasonsFinale));
    }
}
