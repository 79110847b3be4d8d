using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>A hunting hero whose target stands where no walk can take him.</summary>
public sealed class UnreachableTargetScenarios
{
    private const uint GoblinRaider = 5;
    private const uint GoblinShaman = 6;
    private const uint BoneArcher = 18;
    private const uint BlackKnight = 41;
    private const uint KnightsHeavyBlow = 10005;
    private const uint Snare = 205;
    private const uint DrownedVault = 7002;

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

    /// <summary>
    /// The veteran fights the Black Knight in his vault, held where he stands, while a bone archer shoots at him. Each
    /// of the knight's heavy blows sends him out to the same spot, and each walk back in from there makes way: he keeps
    /// the knight, where he took the spot for the start of a walk that went nowhere and turned on the archer.
    /// </summary>
    [Fact]
    public void A_hero_who_walks_back_in_from_where_he_stood_before_keeps_his_target() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 16");
            game.Command($"/warp {DrownedVault}");
            game.UntilIn(DrownedVault);
            game.Command("/goto 42 50");
            game.Until(() => game.All<CActorMonster>().Exists(monster => monster.m_nTableIndex == BlackKnight));
            var seen = game.All<CActorMonster>().First(monster => monster.m_nTableIndex == BlackKnight);
            var knight = game.Player.Avatar.Zone!.All<Monster>().First(monster => monster.Id == seen.m_nID);
            var archer = game.SpawnBeside(BoneArcher);
            archer.Target = game.Player.Avatar;
            game.Command("/goto 49 45");
            game.Wait(1);
            var heavyBlows = 0;
            game.Server.Events.Listen<CreatureHit>(hit =>
                heavyBlows += hit.Attacker == knight && hit.Skill == KnightsHeavyBlow ? 1 : 0
            );

            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            me.SetAttackTarget(seen, false);
            game.Click("Btn_Auto");
            game.Until(() => knight.Hp < knight.MaxHp, 30);
            knight.Afflictions.Add(Snare, game.Server.Time.Seconds + 600, knight, 0);
            CObjectBase? other = null;
            game.Until(
                () =>
                {
                    if (me.AttackTargetObject is { } target && !ReferenceEquals(target, seen))
                        other = target;
                    return other is not null || heavyBlows >= 6 || knight.IsDead;
                },
                300
            );
            Assert.True(
                other is null,
                $"After {heavyBlows} heavy blows the hero left the knight for {other?.GetName()}."
            );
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
