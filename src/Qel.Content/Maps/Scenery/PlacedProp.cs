namespace Qel.Content;

/// <summary>One copy of a prop on the land.</summary>
/// <param name="Fades">It may hide the player, so the camera must be able to take it out of the way.</param>
public sealed record PlacedProp(Prop Prop, Vector3 Position, float Yaw, float Scale, bool Fades = false)
{
    public Matrix4x4 Matrix => Placement.Of(Position, new Vector3(0, Yaw, 0), new Vector3(Scale));

    /// <summary>
    /// The cells of which what the prop draws below a height covers any part, as seen from above: what is drawn higher
    /// is over the heads of those who walk by, as a stall's awning.
    /// </summary>
    public HashSet<(int X, int Z)> CellsUnder(float height)
    {
        HashSet<(int X, int Z)> cells = [];
        foreach (Facet facet in Prop.Whole.Facets)
        {
            List<Vector2> outline = OutlineBelow(facet, height / Scale);
            if (outline.Count == 0)
                continue;
            (Vector2 low, Vector2 high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
            for (int z = (int)MathF.Round(low.Y); z <= (int)MathF.Round(high.Y); z++)
            {
                for (int x = (int)MathF.Round(low.X); x <= (int)MathF.Round(high.X); x++)
                {
                    if (MeetsCell(outline, x, z))
                        cells.Add((x, z));
                }
            }
        }
        return cells;
    }

    /// <summary>The part of a facet below a height in the prop's own axes, over the ground of the map.</summary>
    private List<Vector2> OutlineBelow(Facet facet, float height)
    {
        Vector3[] corners = [facet.A.Position, facet.B.Position, facet.C.Position];
        List<Vector2> outline = [];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Y <= height)
                outline.Add(OnTheMap(from));
            if (from.Y <= height != to.Y <= height)
                outline.Add(OnTheMap(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y))));
        }
        return outline;
    }

    private Vector2 OnTheMap(Vector3 local) => Vector3.Transform(local, Matrix).Flat;

    /// <summary>
    /// Whether a convex outline overlaps a cell of one metre: they overlap unless an axis of the cell or an edge of the
    /// outline holds them apart.
    /// </summary>
    private static bool MeetsCell(List<Vector2> outline, int x, int z)
    {
        IEnumerable<Vector2> edges = outline.Select((corner, i) => outline[(i + 1) % outline.Count] - corner);
        IEnumerable<Vector2> normals = edges
            .Where(edge => edge != Vector2.Zero)
            .Select(edge => new Vector2(-edge.Y, edge.X));
        var centre = new Vector2(x, z);
        foreach (Vector2 axis in normals.Prepend(Vector2.UnitY).Prepend(Vector2.UnitX))
        {
            Vector2 unit = Vector2.Normalize(axis);
            float cellReach = 0.5f * (MathF.Abs(unit.X) + MathF.Abs(unit.Y));
            float middle = Vector2.Dot(centre, unit);
            float least = outline.Min(corner => Vector2.Dot(corner, unit));
            float most = outline.Max(corner => Vector2.Dot(corner, unit));
            if (least >= middle + cellReach || most <= middle - cellReach)
                return false;
        }
        return true;
    }

    /// <summary>The cells that a rectangle around the prop covers, each with its place in the prop's own axes.</summary>
    public IEnumerable<(int X, int Z, Vector2 Local)> CellsWithin(Vector2 halfExtents, float slack)
    {
        Vector2 limit = halfExtents * Scale + new Vector2(slack);
        Matrix3x2 toLocal = Matrix3x2.CreateRotation(float.DegreesToRadians(Yaw));
        int reach = (int)limit.Length() + 1;
        (int middleX, int middleZ) = ((int)MathF.Round(Position.X), (int)MathF.Round(Position.Z));
        for (int z = middleZ - reach; z <= middleZ + reach; z++)
        {
            for (int x = middleX - reach; x <= middleX + reach; x++)
            {
                Vector2 local = Vector2.Transform(new Vector2(x, z) - Position.Flat, toLocal);
                if (MathF.Abs(local.X) <= limit.X && MathF.Abs(local.Y) <= limit.Y)
                    yield return (x, z, local / Scale);
            }
        }
    }
}
