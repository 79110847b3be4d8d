using Qel.Content;

namespace Qel.Scenarios;

/// <summary>Where a monster stands to strike the hero, as the sandbox places it and the client draws it.</summary>
public sealed class MeleeRoomScenarios
{
    private const uint RoadsideBandit = 7;
    private const uint EmberGolem = 9;

    /// <summary>How far the hero's body reaches from his middle.</summary>
    private const float HeroBody = 0.35f;

    /// <summary>
    /// A hero who walks up into a bandit or a golem would be lost in its figure, with only his head showing: the monster
    /// steps back to the edge of their two bodies and strikes him from there, as the client shows it.
    /// </summary>
    [Theory]
    [InlineData(RoadsideBandit)]
    [InlineData(EmberGolem)]
    public void A_monster_that_the_hero_walks_into_strikes_him_from_the_edge_of_his_body(uint kind) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            var avatar = game.Player.Avatar;
            var blows = 0;
            game.Server.Events.Listen<BlowLanding>(blow =>
            {
                blow.Damage = 0;
                blows += blow.Target == avatar ? 1 : 0;
            });
            var plan = new SpawnPlan(0, kind, avatar.Position, Radius: 0, Count: 1, RespawnSeconds: 0);
            var monster = game.Server.Use<Monsters>().Spawn(avatar.Zone!, plan);
            monster.Target = avatar;
            game.Until(() => CResManager.s_Instance.FindMonster(monster.Id) is { Inited: true });

            game.Until(() => blows >= 2, 10, "the monster to strike twice");
            var room = monster.Radius + HeroBody;
            Assert.True(monster.DistanceTo(avatar) >= room, $"It stands {monster.DistanceTo(avatar):F2} m from him.");
            var figure = CResManager.s_Instance.FindMonster(monster.Id)!.Transform.Position;
            var hero = CActorMyPlayer.s_Instance.Transform.Position;
            var drawn = Vector3.Distance(figure with { Y = 0 }, hero with { Y = 0 });
            Assert.True(drawn >= room - 0.1f, $"It is drawn {drawn:F2} m from him.");
            game.Shot($"melee-{monster.Row.Text("Name")}");
        });
}
