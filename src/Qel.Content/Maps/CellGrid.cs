namespace Qel.Content;

/// <summary>A landscape as cells of one metre: what can be walked on from the start, how high it is, what it is made of.</summary>
public sealed class CellGrid
{
    private const int WaterFooting = 1;
    private const int StoneFooting = 3;
    private const float SteepestStep = 0.8f;
    private const float NarrowestBank = 1.2f;
    private const float Clearance = 0.4f;

    /// <summary>What a snug prop draws higher than this is over the heads of those who walk by.</summary>
    public const float HeadHeight = 1.8f;
    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public CellGrid(Landscape land)
        : this(land, land.Props) { }

    /// <summary>The landscape's cells as only these of its props bar or carry them.</summary>
    public CellGrid(Landscape land, IEnumerable<PlacedProp> props)
    {
        Terrain terrain = land.Terrain;
        Size = terrain.Size;
        int footing = (int)land.Map.First("land").Number("footing", 0);
        Heights = Map(point => MathF.Round(terrain.Height(point), 2));
        Materials = Map(point => FootingAt(terrain, point, footing));
        bool[] free = Map(point => terrain.Open.Contains(point) && terrain.Water.Distance(point) > NarrowestBank);
        List<PlacedProp> standing = [.. props];
        foreach (PlacedProp placed in standing.Where(placed => placed.Prop.Deck != Vector3.Zero))
            LayDeck(placed, free);
        foreach (PlacedProp placed in standing.Where(placed => placed.Prop.Block != Vector2.Zero))
        {
            foreach ((int x, int z) in BarredBy(placed).Where(c => Has(c.X, c.Z)))
                free[z * Size + x] = false;
        }
        Walkable = Reachable(free, IndexOf(land.Map.First("start").Pair("at")));
    }

    public int Size { get; }
    public bool[] Walkable { get; }
    public float[] Heights { get; }
    public int[] Materials { get; }

    /// <summary>A value for each cell, in rows along x.</summary>
    public T[] Map<T>(Func<Vector2, T> value) =>
        [.. Enumerable.Range(0, Size * Size).Select(cell => value(new Vector2(cell % Size, cell / Size)))];

    public bool IsWalkable(Vector2 point) => Walkable[IndexOf(point)];

    public Vector3 At(Vector2 point) => new(point.X, Heights[IndexOf(point)], point.Y);

    /// <summary>The point on the ground; the line that asks for it is at fault if nobody can get there.</summary>
    public Vector3 Stand(Vector2 point, Statement line) =>
        IsWalkable(point) ? At(point) : throw line.Fault($"{point.X:0},{point.Y:0} cannot be reached from the start");

    private int IndexOf(Vector2 point)
    {
        Vector2 cell = Vector2.Clamp(Vector2.Round(point), Vector2.Zero, new Vector2(Size - 1));
        return (int)cell.Y * Size + (int)cell.X;
    }

    /// <summary>
    /// A prop's rectangle bars the cells whose middles lie within a body's clearance of it. A snug prop bars every cell
    /// that what it draws covers any part of, so that nobody's middle stands on it: the steps of a round or turned piece
    /// on the grid leave corners of it on cells whose middles are clear, where one would stand half in its water.
    /// </summary>
    public static IEnumerable<(int X, int Z)> BarredBy(PlacedProp placed)
    {
        if (placed.Prop.IsSnug)
            return placed.CellsUnder(HeadHeight);
        return placed.CellsWithin(placed.Prop.Block, Clearance).Select(cell => (cell.X, cell.Z));
    }

    private bool Has(int x, int z) => (uint)x < Size && (uint)z < Size;

    /// <summary>What a step there sounds like: a splash in a flood, stone on paving, else the land's own.</summary>
    private static int FootingAt(Terrain terrain, Vector2 point, int footing)
    {
        if (terrain.Flood.Contains(point) && terrain.Height(point) < terrain.FloodLevel)
            return WaterFooting;
        return terrain.Paving.Contains(point) ? StoneFooting : footing;
    }

    private void LayDeck(PlacedProp placed, bool[] free)
    {
        Vector3 deck = placed.Prop.Deck;
        foreach ((int x, int z, Vector2 local) in placed.CellsWithin(deck.Flat, 0).Where(c => Has(c.X, c.Z)))
        {
            float along = local.Y / deck.Z;
            free[z * Size + x] = true;
            Heights[z * Size + x] = MathF.Round(placed.Position.Y + deck.Y * placed.Scale * (1 - along * along), 2);
        }
    }

    private bool[] Reachable(bool[] free, int start)
    {
        bool[] reached = new bool[free.Length];
        reached[start] = free[start];
        var edge = new Queue<int>([start]);
        while (edge.TryDequeue(out int cell))
        {
            foreach ((int stepX, int stepZ) in Steps)
            {
                int next = cell + stepZ * Size + stepX;
                if (!Has(cell % Size + stepX, cell / Size + stepZ) || reached[next] || !free[next])
                    continue;
                if (MathF.Abs(Heights[next] - Heights[cell]) > SteepestStep)
                    continue;
                reached[next] = true;
                edge.Enqueue(next);
            }
        }
        return reached;
    }
}
