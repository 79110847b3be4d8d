using Qel.Content;

namespace Qel.Tests;

/// <summary>The town's pieces bar the ground where they are drawn, and no more, as far as cells of a metre allow.</summary>
public class SolidPieceTests
{
    /// <summary>How far apart the points lie that stand for what is drawn, and how far off them a barred cell may lie.</summary>
    private const float SampleStep = 0.1f;

    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), MapDescription.Patterns);
    private static readonly Landscape Town = new(new MapDescription(Library.Find("map", "4")!, Library));
    private static readonly CellGrid Grid = new(Town);

    /// <summary>
    /// The fountain barred a square narrower than its rim, so that heroes stood in its water; a stall turned on the
    /// square left its counter's corners on free cells.
    /// </summary>
    [Theory]
    [InlineData("fountain")]
    [InlineData("well")]
    [InlineData("planter")]
    [InlineData("haystack")]
    [InlineData("stall")]
    [InlineData("stall-blue")]
    [InlineData("stall-green")]
    public void A_piece_bars_where_it_is_drawn_and_no_more(string piece)
    {
        var placed = Town.Props.Where(placed => placed.Prop.Statement.Name == piece).ToList();
        Assert.NotEmpty(placed);
        foreach (var one in placed)
        {
            var drawn = DrawnOnTheGround(one).ToList();
            var open = drawn.Where(point => Grid.IsWalkable(point)).ToList();
            Assert.True(
                open.Count == 0,
                $"The {piece} at {one.Position.X},{one.Position.Z} is drawn on walkable ground at {open.FirstOrDefault()}"
            );

            foreach (var (x, z) in CellGrid.BarredBy(one))
            {
                float gap = drawn.Min(point => DistanceToCell(point, x, z));
                Assert.True(
                    gap <= SampleStep,
                    $"The {piece} at {one.Position.X},{one.Position.Z} bars {x},{z}, {gap:F2} m from what is drawn"
                );
            }
        }
    }

    /// <summary>The maps that have land of their own; a variant walks on the land of the map that it shows.</summary>
    public static TheoryData<string> Maps =>
        [.. Library.All("map").Where(map => map.Option("scene") is null).Select(map => map.Name)];

    /// <summary>
    /// A snug piece bars the cells under it and no others: set close to a wall, a fence or another piece, it must not
    /// close the gap between them, or the ground beyond, a street or a pack's meadow, is cut off from the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void A_snug_piece_cuts_no_ground_off(string map)
    {
        var land = new Landscape(new MapDescription(Library.Find("map", map)!, Library));
        var grid = new CellGrid(land);
        var withoutSnug = new CellGrid(land, land.Props.Where(placed => !placed.Prop.IsSnug));
        HashSet<(int X, int Z)> under =
        [
            .. land.Props.Where(placed => placed.Prop.IsSnug).SelectMany(CellGrid.BarredBy),
        ];

        var lost = Enumerable
            .Range(0, grid.Size * grid.Size)
            .Where(cell => withoutSnug.Walkable[cell] && !grid.Walkable[cell])
            .Select(cell => (X: cell % grid.Size, Z: cell / grid.Size))
            .Where(cell => !under.Contains(cell))
            .ToList();
        Assert.True(
            lost.Count == 0,
            $"Map {map} loses {lost.Count} cells beyond its snug pieces, as {lost.FirstOrDefault()}"
        );
    }

    /// <summary>Points over the ground of everything drawn below head height, a tenth of a metre apart.</summary>
    private static IEnumerable<Vector2> DrawnOnTheGround(PlacedProp placed)
    {
        foreach (var facet in placed.Prop.Whole.Facets)
        {
            var (a, b, c) = (facet.A.Position, facet.B.Position, facet.C.Position);
            float longest = MathF.Max(
                Vector3.Distance(a, b),
                MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a))
            );
            int steps = (int)MathF.Ceiling(longest * placed.Scale / SampleStep) + 1;
            for (int i = 0; i <= steps; i++)
            {
                for (int j = 0; i + j <= steps; j++)
                {
                    var local = a + ((b - a) * i / steps) + ((c - a) * j / steps);
                    var world = Vector3.Transform(local, placed.Matrix);
                    if (local.Y * placed.Scale <= CellGrid.HeadHeight)
                        yield return new Vector2(world.X, world.Z);
                }
            }
        }
    }

    private static float DistanceToCell(Vector2 point, int x, int z)
    {
        float across = MathF.Max(MathF.Abs(point.X - x) - 0.5f, 0);
        float along = MathF.Max(MathF.Abs(point.Y - z) - 0.5f, 0);
        return MathF.Sqrt((across * across) + (along * along));
    }
}
