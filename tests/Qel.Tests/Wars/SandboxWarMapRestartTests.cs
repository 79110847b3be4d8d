/*
 * Writes a map into the saved whereabouts of four characters who have left, restarts the sandbox
 * and reads the maps back from the roster without anyone logging in again. The three battle maps
 * must have become the town, while the ordinary map is unchanged.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>Where a restart of the sandbox leaves the players who were in a war's battle map, which has no way out.</summary>
public sealed class SandboxWarMapRestartTests : SandboxTest
{
    private const uint AmberMarch = 11101;
    private const uint CloneLab = 30004;
    private const uint CrownField = 30010;
    private const uint AmberFord = 1;

    [Fact]
    public void A_player_saved_in_a_battle_map_wakes_at_the_war_s_way_out_and_one_saved_elsewhere_stays()
    {
        (string Name, uint Map, uint WakesIn)[] cases =
        [
            ("Ann", AmberMarch, Zones.Town),
            ("Bo", CloneLab, Zones.Town),
            ("Cy", CrownField, Zones.Town),
            ("Di", AmberFord, AmberFord),
        ];
        foreach (var (name, map, _) in cases)
        {
            var peer = Rig.Play(name);
            var character = peer.Character;
            // The player leaves and the server steps before the map is written, so the written
            // value is what the restart finds.
            peer.Dispose();
            Rig.Server.Step(0);
            character.Saved<Whereabouts>().MapId = map;
        }

        Rig.Restart();
        Assert.All(cases, expected =>
            Assert.Equal(expected.WakesIn, Rig.Server.Roster.Find(expected.Name)!.Saved<Whereabouts>().MapId)
        );
    }
}
