using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>The skill keys of a player whose hero walks to the monster that he has clicked.</summary>
public sealed class SkillKeysOnTheWayScenarios
{
    private const uint GreyWolf = 4;
    private const uint ShadowBolt = 7011;
    private const uint Harvest = 7012;
    private const string NotReady = "That is not ready yet.";
    private const string NoTarget = "Choose a suitable target first.";

    /// <summary>
    /// A warlock clicks a wolf some way off and presses his Harvest key again and again while he walks to it: the
    /// presses wait for the walk, and Harvest is cast once he is in reach, with no refusal on the way. Pressed again
    /// at once, it is cooling down; and once the wolf has fallen, a skill that has no one to strike says so.
    /// </summary>
    [Fact]
    public void A_skill_pressed_on_the_walk_to_a_clicked_monster_is_cast_on_arrival() =>
        Game.Play(game =>
        {
            game.EnterAsAWarlockAtTheBoars();
            var avatar = game.Player.Avatar;
            var wolf = game.SpawnAt(GreyWolf, avatar.Zone!.Ground.At(avatar.Position + new Vector3(14, 0, 0)));
            var seen = CResManager.s_Instance.FindMonster(wolf.Id)!;
            List<uint> cast = [];
            game.Server.Events.Listen<SkillUsed>(use =>
            {
                if (use.Character == game.Player)
                    cast.Add(use.Skill);
            });

            game.ClickWorld(seen.Transform.Position + (Vector3.UnitY * 0.5f));
            for (var press = 0; press < 3; press++)
            {
                game.Press(Game.KeyOf(Harvest));
                game.Wait(0.4f);
                AssertNoRefusal(game);
            }
            game.Until(() => Refused(game) || cast.Contains(Harvest), 8, "Harvest to be cast at the wolf");
            AssertNoRefusal(game);
            Assert.Equal([Harvest], cast);
            game.Until(() => wolf.Hp < wolf.MaxHp, what: "Harvest to strike the wolf");

            game.Press(Game.KeyOf(Harvest));
            game.UntilShown(NotReady);
            game.Server.Use<Combat>().Hit(avatar, wolf, new Blow(0, wolf.Hp));
            game.Until(() => !CActorMyPlayer.s_Instance.HaveAttackTarget());
            game.Press(Game.KeyOf(ShadowBolt));
            game.UntilShown(NoTarget);
        });

    private static bool Refused(Game game) => game.Shows(NotReady) || game.Shows(NoTarget);

    private static void AssertNoRefusal(Game game) =>
        Assert.False(Refused(game), "A skill key pressed on the walk to the wolf was refused.");
}
