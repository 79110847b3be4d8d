using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>Where a hero who fights from afar shoots from when he goes for a monster 15 m off.</summary>
public sealed class BowRangeScenarios
{
    private const float BoarDistance = 15;
    private const uint PowerShot = 3011;

    /// <summary>
    /// The boar stands 15 m off with no other monster about. A basic attack reaches 9 m from edge to edge, and the walk
    /// to it ends within 70 % of that, so the first shot leaves from 6 to 9 m off; Power Shot reaches 11 m and is
    /// loosed as soon as the boar is within it. The boar then runs up to the hero, as a melee monster does.
    /// </summary>
    [Theory]
    [InlineData(EPlayerClass.PC_ARCHER, "click", 6, 9)]
    [InlineData(EPlayerClass.PC_ARCHER, "Space", 6, 9)]
    [InlineData(EPlayerClass.PC_ARCHER, "AUTO", 6, 9)]
    [InlineData(EPlayerClass.PC_ARCHER, "Power Shot", 9, 11)]
    [InlineData(EPlayerClass.PC_SORCERESS, "click", 6, 9)]
    public void A_ranged_hero_stops_at_his_range_to_shoot_a_boar_afar(
        EPlayerClass playerClass,
        string how,
        float nearest,
        float farthest
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, playerClass);
            game.GoToTheBoars();
            game.Command("/despawn");
            var boar = game.SpawnAt(Game.Boar, OpenGroundAhead(game, BoarDistance));
            var shown = CResManager.s_Instance.FindMonster(boar.Id)!;
            float? shotFrom = null;
            game.Server.Events.Listen<SkillUsed>(use =>
            {
                if (use.Character == game.Player)
                    shotFrom ??= Me.CalcTargetDist(shown);
            });

            Go(game, shown, how);
            game.Until(() => shotFrom.HasValue, 10, "the first shot");
            Assert.InRange(shotFrom!.Value, nearest, farthest + 0.5f);
            var hero = game.Player.Avatar;
            game.Until(
                () => boar.DistanceTo(hero) <= boar.Radius + MonsterMinds.MeleeReach + 1,
                5,
                "the boar at the hero"
            );
        });

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static void Go(Game game, CActorMonster boar, string how)
    {
        var body = boar.Transform.Position + (Vector3.Up * 0.5f);
        switch (how)
        {
            case "click":
                game.ClickWorld(body);
                game.ClickWorld(body);
                break;
            case "Space":
                game.Press(Key.Space);
                break;
            case "AUTO":
                game.Click("Btn_Auto");
                break;
            default:
                game.ClickWorld(body);
                game.Press(Game.KeyOf(PowerShot));
                break;
        }
    }

    /// <summary>A walkable point this far off, where the camera looks, with open ground all the way to it.</summary>
    private static Vector3 OpenGroundAhead(Game game, float distance)
    {
        var ground = game.Player.Avatar.Zone!.Ground;
        var from = game.Player.Avatar.Position;
        var ahead = Camera.Main!.Transform.Forward.Flat.Normalized;
        foreach (int degrees in new[] { 0, 15, -15, 30, -30, 45, -45 })
        {
            var way = Ground.Turned(ahead, degrees);
            bool isOpen = Enumerable.Range(1, (int)distance).All(step => ground.IsWalkable(from + (way * step)));
            if (isOpen)
                return from + (way * distance);
        }

        throw new ScenarioFailure("No open ground ahead of the hero.");
    }
}
