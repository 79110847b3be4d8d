/*
 * Plays duels through the game's commands: `/duel` is refused on safe ground, and elsewhere draws
 * a simulated rival who must land a blow. Both scenarios end in `Provoke`, which returns once the
 * hero's HP drops below maximum, so the screenshot follows a real hit.
 */
namespace Qel.Scenarios;

public sealed class DuelScenarios
{
    private const float Outpost = 38;
    private const float JustOutside = 19;

    [Fact]
    public void A_provoked_player_fights_in_the_field_but_not_in_town() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var refusal = Assert.Throws<Sandbox.CommandException>(() => game.Command("/duel"));
            Assert.Equal("No one may attack you in a safe zone.", refusal.Message);

            game.Command($"/warp {SampleMaps.Field}");
            game.UntilIn(SampleMaps.Field);
            game.FightARival();
            game.Shot("duel");
        });

    /// <summary>
    /// A rival at the outpost's eastern edge, the player at its western one: the straight way between them crosses
    /// the outpost's safe ground, where no blow may land.
    /// </summary>
    [Fact]
    public void A_rival_crosses_the_outposts_safe_ground_to_fight_at_its_edge() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            var hero = game.Player.Avatar;
            // The command takes whole numbers, so Edge(135), about (24.6, 51.4), becomes (25, 51),
            // roughly 18.4 from the centre instead of 19.
            game.Command($"/goto {Edge(135).X:0} {Edge(135).Y:0}");
            var zone = hero.Zone!;
            var rival = zone.All<Sandbox.Avatar>().First(avatar => avatar.Character.IsSimulated);
            zone.Add(rival, new Vector3(Edge(0).X, 0, Edge(0).Y));
            // Checked before provoking, since `/duel` is refused to a player on safe ground.
            Assert.False(zone.IsSafe(rival.Position) || zone.IsSafe(hero.Position));

            game.Provoke(rival);
            game.Shot("duel-at-the-outpost");
        });

    /// <summary>
    /// Y carries the map's Z; 0 degrees gives (57, 38).
    /// </summary>
    private static Vector2 Edge(float degrees)
    {
        var angle = degrees * MathF.PI / 180;
        return new Vector2(Outpost + JustOutside * MathF.Cos(angle), Outpost + JustOutside * MathF.Sin(angle));
    }
}
