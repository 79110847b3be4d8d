using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>Where a hero casts a ranged skill from.</summary>
public sealed class RangedSkillScenarios
{
    private const uint GreyWolf = 4;
    private const uint ShadowBolt = 7011;
    private const float WolfDistance = 8;

    // Far enough past the wolf that the way to it and the ground around it are open.
    private const int OpenCellsBeyond = 11;

    /// <summary>
    /// A warlock stands on open ground, less than a metre east of a blocked cell such as a tree's, with a wolf 8 m
    /// further east in the open. Shadow Bolt reaches 9 m, so he casts it from where he stands: the cell behind him is
    /// not on his way.
    /// </summary>
    [Fact]
    public void A_ranged_skill_is_cast_from_its_range_beside_a_blocked_cell() =>
        Game.Play(game =>
        {
            game.EnterAsAWarlockAtTheBoars();
            var avatar = game.Player.Avatar;
            var (blockedX, blockedZ) = BlockedCellWithOpenGroundEast(avatar.Position);

            var stand = new Vector3(blockedX + 0.8f, 0, blockedZ + 0.2f);
            game.Server.Use<Travel>().Teleport(game.Player, avatar.Zone!.Ground.At(stand));
            game.Until(
                () => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position.Flat, stand.Flat) < 0.05f,
                what: "the teleport"
            );
            var wolf = game.SpawnAt(GreyWolf, avatar.Zone.Ground.At(stand + (Vector3.UnitX * WolfDistance)));
            wolf.BusyUntil = double.MaxValue;
            float? castFrom = null;
            game.Server.Events.Listen<SkillUsed>(use =>
            {
                if (use.Character == game.Player && use.Skill == ShadowBolt)
                    castFrom ??= (wolf.Position - avatar.Position).Flat.Length();
            });

            CActorMyPlayer.s_Instance.SelectedObject(CResManager.s_Instance.FindMonster(wolf.Id));
            game.Press(Game.KeyOf(ShadowBolt));
            game.Until(() => castFrom.HasValue, 8, "Shadow Bolt to be cast at the wolf");
            Assert.True(castFrom > WolfDistance - 0.5f, $"Shadow Bolt was cast from {castFrom:0.0} m, not from 8 m.");
        });

    /// <summary>A blocked cell of the map near a point, with a row of walkable cells of even height east of it.</summary>
    private static (int X, int Z) BlockedCellWithOpenGroundEast(Vector3 near)
    {
        var map = CMapManager.s_Instance;
        const int Reach = 40;
        for (int radius = 1; radius < Reach; radius++)
        {
            for (int z = (int)near.Z - radius; z <= near.Z + radius; z++)
            {
                for (int x = (int)near.X - radius; x <= near.X + radius; x++)
                {
                    if (!map.GetCellMovable(new Vector3(x, 0, z)) && IsOpenEast(map, x, z))
                        return (x, z);
                }
            }
        }

        throw new ScenarioFailure("No blocked cell with open ground east of it near the hero.");
    }

    private static bool IsOpenEast(CMapManager map, int x, int z)
    {
        float height = map.GetCellHeight(new Vector3(x + 1, 0, z));
        for (int step = 1; step <= OpenCellsBeyond; step++)
        {
            for (int row = z - 1; row <= z + 1; row++)
            {
                var cell = new Vector3(x + step, 0, row);
                if (!map.GetCellMovable(cell) || MathF.Abs(map.GetCellHeight(cell) - height) > 0.5f)
                    return false;
            }
        }
        return true;
    }
}
