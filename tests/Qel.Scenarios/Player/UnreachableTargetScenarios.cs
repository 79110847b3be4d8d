using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>A hunting hero whose target stands where no walk can take him.</summary>
public sealed class UnreachableTargetScenarios
{
    private const uint GoblinRaider = 5;
    private const uint GoblinShaman = 6;

    /// <summary>How far into a blocked stretch of ground the far foe stands, beyond the hero's reach.</summary>
    private const float DepthOfTheBlock = 4;

    /// <summary>
    /// A shaman stands inside blocked ground, out of the hero's reach, and a raider strikes the hero from beside him.
    /// The hero's walk to the shaman makes no way, so he gives him up and fights the raider instead of standing under
    /// its blows.
    /// </summary>
    [Fact]
    public void A_hunting_hero_who_cannot_walk_to_his_target_fights_the_foe_beside_him() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 1");
            game.UntilIn(1);
            game.Command("/despawn");
            var avatar = game.Player.Avatar;
            var zone = avatar.Zone!;
            var (edge, inward) = EdgeOfBlockedGround(zone.Ground, avatar.Position);
            game.Server.Use<Travel>().Teleport(game.Player, edge);
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            me.Transform.Position = zone.Ground.At(edge);
            game.Wait(1);

            var shaman = Spawn(game, GoblinShaman, edge + (inward * DepthOfTheBlock));
            var raider = Spawn(game, GoblinRaider, zone.Ground.At(edge - inward));
            bool struckTheRaider = false;
            game.Server.Events.Listen<CreatureHit>(hit =>
                struckTheRaider |= hit.Attacker == avatar && hit.Target == raider
            );

            me.SetAttackTarget(Actor(shaman), false);
            game.Click("Btn_Auto");
            game.Until(() => struckTheRaider || game.Player.IsDead, 30);
            Assert.True(struckTheRaider, "The hero never struck the raider beside him.");
        });

    private static Monster Spawn(Game game, uint monster, Vector3 at)
    {
        var plan = new SpawnPlan(0, monster, at, 0, 1, RespawnSeconds: 0);
        var spawned = game.Server.Use<Monsters>().Spawn(game.Player.Avatar.Zone!, plan);
        game.Until(() => CResManager.s_Instance.FindActor(EObjectBaseType.OT_ACTOR_MONSTER, spawned.Id) is not null);
        return spawned;
    }

    private static CObjectBase Actor(Monster monster) =>
        CResManager.s_Instance.FindActor(EObjectBaseType.OT_ACTOR_MONSTER, monster.Id)!;

    /// <summary>
    /// The walkable point nearest the hero behind which the ground stays blocked for the whole depth, and the way in.
    /// </summary>
    private static (Vector3 Edge, Vector3 Inward) EdgeOfBlockedGround(Ground ground, Vector3 from)
    {
        for (float radius = 2; radius < 120; radius += 0.5f)
        {
            for (int degrees = 0; degrees < 360; degrees += 10)
            {
                Vector3 inward = Ground.Turned(Vector3.UnitX, degrees);
                Vector3 edge = from + (inward * radius);
                if (ground.IsWalkable(edge) && IsBlockedAlong(ground, edge, inward))
                    return (edge, inward);
            }
        }

        throw new InvalidOperationException("No blocked ground near the hero.");
    }

    private static bool IsBlockedAlong(Ground ground, Vector3 edge, Vector3 inward)
    {
        for (float depth = 0.5f; depth <= DepthOfTheBlock + 1; depth += 0.25f)
        {
            if (ground.IsWalkable(edge + (inward * depth)))
                return false;
        }

        return true;
    }
}
