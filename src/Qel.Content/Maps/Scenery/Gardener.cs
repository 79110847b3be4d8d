/*
 * Turns a map's prop statements into one list of placed props, in a fixed order: put, row, walls,
 * then scatter. Each placement goes through Add, which appends to _placed and marks the cells it
 * bars in _taken. The first three kinds stand where their lines say, without a test for room.
 * Scattered props come from a jittered grid and stay only where Belongs and HasRoom both agree, so
 * they must run last to see the ground already taken.
 */
namespace Qel.Content;

/// <summary>Places a map's props: first those that are put by hand, then the scattered ones in the room that is left.</summary>
public sealed class Gardener
{
    private const int WallLength = 4;
    private const float ElbowRoom = 2;
    /// <summary>
    /// Serves twice: as the extra gap to paving, and as the room above which a prop must also keep
    /// away from _places and _built.
    /// </summary>
    private const float Kerb = 0.5f;
    private const float SteepestSoil = 1;

    /// <summary>How far from walkable ground a tall prop can still come between the camera and the player.</summary>
    private const float InTheWay = 6;

    private readonly MapDescription _map;
    private readonly Terrain _terrain;
    private readonly Area _patches;
    private readonly Area _glades;
    private readonly Dictionary<string, Prop> _props = [];
    private readonly List<PlacedProp> _placed = [];
    /// <summary>
    /// Cells barred by the props placed so far, scattered ones included, as whole map coordinates.
    /// </summary>
    private readonly HashSet<(int X, int Z)> _taken = [];

    /// <summary>The ground that props put by hand bar, which a scattered prop keeps its whole room from.</summary>
    private readonly HashSet<(int X, int Z)> _built = [];
    private readonly Vector2[] _places;

    private Gardener(MapDescription map, Terrain terrain)
    {
        (_map, _terrain) = (map, terrain);
        _patches = Area.Union(map.All("patch"));
        _glades = Area.Union(map.All("clearing"));
        _places =
        [
            .. map.All("start", "portal", "npc", "object", "monsters", "siege", "keeper", "guard", "gate")
                .Select(line => line.Pair("at")),
        ];
    }

    public static List<PlacedProp> Plant(MapDescription map, Terrain terrain)
    {
        var gardener = new Gardener(map, terrain);
        foreach (Statement line in map.All("put"))
            gardener.Put(line);
        foreach (Statement line in map.All("row"))
            gardener.Row(line);
        foreach (Statement line in map.All("walls"))
            gardener.Walls(line);
        foreach (Statement line in map.All("scatter"))
            gardener.Sow(line);
        return gardener._placed;
    }

    /// <summary><c>put prop | x z yaw | ...</c></summary>
    private void Put(Statement line)
    {
        // A group without a third number gets yaw 0. Rows and walls discard the cells that Add
        // returns, so theirs reach _taken but not _built.
        foreach (float[] spot in line.Groups.Select(group => line.NumbersOf(group, 2)))
        {
            var prop = Pick(line, _placed.Count);
            _built.UnionWith(Add(prop, new(spot[0], spot[1]), spot.ElementAtOrDefault(2), line.Number("scale", 1)));
        }
    }

    /// <summary>Lengths of fence or wall, whose x axis follows the line.</summary>
    private void Row(Statement line)
    {
        foreach ((Vector2 from, Vector2 to) in line.Points.Zip(line.Points.Skip(1)))
        {
            // Pieces are not stretched, so their spacing gives way: a length of 10 at every 2 puts
            // five at 1, 3, 5, 7 and 9, while 7.4 takes four, 1.85 apart. A short segment still
            // gets one.
            int count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / line.Number("every", 2)));
            // A segment towards +x has yaw 0, and one towards +z has yaw -90.
            float yaw = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X));
            for (int i = 0; i < count; i++)
                Add(Pick(line, _placed.Count), Vector2.Lerp(from, to, (i + 0.5f) / count), yaw, 1);
        }
    }

    /// <summary>Lines the open ground, which must be made of boxes on the walls' own grid, with walls that face it.</summary>
    private void Walls(Statement line)
    {
        // Tile centres lie at 2, 6, 10 and so on, and only the centres are tested against the open
        // ground.
        for (int z = WallLength / 2; z < _map.Size; z += WallLength)
        {
            for (int x = WallLength / 2; x < _map.Size; x += WallLength)
            {
                for (int yaw = 0; yaw < 360; yaw += 90)
                {
                    (Vector2 tile, Vector2 back) = (new(x, z), -Vector2.Heading(yaw) * WallLength);
                    // Half of the step back ends on the edge between the open tile and the closed
                    // one. A corner tile passes for two yaws and so gets two walls.
                    if (_terrain.Open.Contains(tile) && !_terrain.Open.Contains(tile + back))
                        Add(Pick(line, _placed.Count), tile + back / 2, yaw, 1);
                }
            }
        }
    }

    private void Sow(Statement line)
    {
        Area area = Area.Of(line);
        (float spacing, float cover) = (line.Number("every", 8), line.Number("cover", 1));
        // The seed comes from the statement's text, so rewording a line also moves its props.
        int seed = Scatter.SeedOf(line.Text);
        int count = (int)((_map.Size + 2 * Terrain.Margin) / spacing);
        for (int z = 1; z < count; z++)
        {
            for (int x = 1; x < count; x++)
            {
                // The grid begins a margin outside the map. With spacing 8, x = 3 and a jitter of
                // 0.5 give (3 + 0.225) * 8 = 25.8, from which the margin is then taken.
                Vector2 spot = (new Vector2(x, z) + Noise.Jitter(x, z, seed) * 0.45f) * spacing;
                spot -= new Vector2(Terrain.Margin);
                // Dividing by 12 makes the noise change slowly, so thinning leaves clumps and
                // gaps. A cover of 0.25 sets the threshold at -0.5, and spots with noise above it
                // are dropped.
                if (!area.Contains(spot) || Noise.At(spot / 12, seed) > cover * 2 - 1)
                    continue;

                // As z stays below count, this number differs for each grid point.
                Prop prop = Pick(line, x * count + z);
                float scale = line.Number("scale", 1) * (1 + 0.22f * Noise.At(x, z, seed + 3));
                if (Belongs(line, prop, spot) && HasRoom(spot, prop.Room * scale))
                    Add(prop, spot, 180 * Noise.At(x, z, seed + 4), scale);
            }
        }
    }

    /// <summary>
    /// Wild props stand 1 to 21 from the open ground, others at most 3. Shore props need water
    /// nearer than 2 and ignore patches; the rest avoid patches unless their room is negative.
    /// </summary>
    private bool Belongs(Statement line, Prop prop, Vector2 spot)
    {
        const float Verge = 3;
        const float Treeline = 21;
        float depth = _terrain.Open.Distance(spot);
        if (line.Has("wild") ? depth is < 1 or > Treeline : depth > Verge)
            return false;
        if (prop.Block != Vector2.Zero && _glades.Contains(spot))
            return false;
        return line.Has("shore") ? _terrain.Water.Distance(spot) < 2 : prop.Room < 0 || !_patches.Contains(spot);
    }

    private bool HasRoom(Vector2 spot, float room)
    {
        if (_taken.Contains(((int)MathF.Round(spot.X), (int)MathF.Round(spot.Y))))
            return false;
        // Even a prop with negative room keeps 0.3 from water. With the limit in Belongs, a shore
        // prop of room 0.5 lands between 0.5 and 2 from it.
        if (_terrain.Water.Distance(spot) < MathF.Max(room, 0.3f))
            return false;
        // Negative room skips the remaining tests: roads, paving, places, buildings and slope.
        if (room < 0)
            return true;
        if (_terrain.Roads.Distance(spot) < room || _terrain.Paving.Distance(spot) < room + Kerb)
            return false;
        if (room > Kerb && _places.Any(place => Vector2.Distance(place, spot) < ElbowRoom + room))
            return false;
        if (room > Kerb && IsNearBuilt(spot, room))
            return false;
        return MathF.Abs(_terrain.Height(spot + Vector2.One) - _terrain.Height(spot)) < SteepestSoil;
    }

    /// <summary>
    /// Whether ground that a house or a well bars lies within this reach of the spot. Without this, a tree that grows
    /// beside a house pushes its crown through the wall and the roof.
    /// </summary>
    private bool IsNearBuilt(Vector2 spot, float reach)
    {
        // Rounding the spot shifts the middle by at most half a cell, so rounding the reach up
        // still covers each cell that is near enough.
        int span = (int)MathF.Ceiling(reach);
        (int middleX, int middleZ) = ((int)MathF.Round(spot.X), (int)MathF.Round(spot.Y));
        for (int z = middleZ - span; z <= middleZ + span; z++)
        {
            for (int x = middleX - span; x <= middleX + span; x++)
            {
                if (_built.Contains((x, z)) && Vector2.Distance(new Vector2(x, z), spot) < reach)
                    return true;
            }
        }
        return false;
    }

    private Prop Pick(Statement line, int number)
    {
        string[] names = line.Name.Split(',');
        // Maps a value from -1 up to 1 onto the list: with three names, 0 gives 1.5 and so the
        // second. A name written twice gets two shares.
        string name = names[(int)((Scatter.At(number, 11) + 1) / 2 * names.Length)];
        if (!_props.TryGetValue(name, out Prop? prop))
            _props[name] = prop = new Prop(_map.Library.Get("prop", name, line), _map);
        return prop;
    }

    /// <summary>Places the prop, and returns the cells of ground that it bars.</summary>
    private List<(int X, int Z)> Add(Prop prop, Vector2 spot, float yaw, float scale)
    {
        // A prop with a deck stands at the fixed ground level, not at the height of the land or
        // water bed under it.
        Vector3 position = prop.Deck == Vector3.Zero ? _terrain.At(spot) : new(spot.X, Terrain.Level, spot.Y);
        bool fades = prop.IsOccluder && _terrain.Open.Distance(spot) < InTheWay;
        var placed = new PlacedProp(prop, position, yaw, scale, fades);
        _placed.Add(placed);
        Vector2 extents = Vector2.Max(prop.Block, prop.Deck.Flat);
        if (extents == Vector2.Zero)
            return [];
        List<(int X, int Z)> cells = [.. placed.CellsWithin(extents, slack: 1).Select(cell => (cell.X, cell.Z))];
        _taken.UnionWith(cells);
        return cells;
    }
}
