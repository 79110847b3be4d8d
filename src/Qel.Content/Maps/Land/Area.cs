/*
 * Describes ground as a function from a point to its signed distance from an edge, zero or less
 * being inside. Of reads a line's shape through Exact, then may turn it inside out and roughen its
 * edge; Union joins several such areas. Lines are parsed once, when the area is made, and Contains
 * and Cut only call the resulting function.
 */
namespace Qel.Content;

/// <summary>A piece of ground: <c>at=x,z radius=r</c>, <c>box=x,z,x,z</c>, or <c>width=w | x z | x z</c>.</summary>
public sealed class Area
{
    private const int RoundingPasses = 2;

    private readonly Func<Vector2, float> _distance;

    private Area(Func<Vector2, float> distance) => _distance = distance;

    /// <summary>Metres to the area's edge; negative inside it.</summary>
    public float Distance(Vector2 point) => _distance(point);

    public bool Contains(Vector2 point) => Distance(point) <= 0;

    /// <summary>Splits a small convex polygon along the line that runs <paramref name="spread"/> outside the edge.</summary>
    public (List<Vector3> Inside, List<Vector3> Outside) Cut(List<Vector3> polygon, float spread)
    {
        (List<Vector3> inside, List<Vector3> outside) = ([], []);
        // Measured from the shifted line, so below zero is inside; a corner exactly on it goes
        // outside.
        List<float> distances = polygon.ConvertAll(point => Distance(point.Flat) - spread);
        for (int i = 0; i < polygon.Count; i++)
        {
            int next = (i + 1) % polygon.Count;
            (distances[i] < 0 ? inside : outside).Add(polygon[i]);
            if ((distances[i] < 0) == (distances[next] < 0))
                continue;

            // Distances of -1 and 3 cross a quarter of the way along. Both pieces get the point,
            // height included, so they meet without a gap.
            Vector3 crossing = Vector3.Lerp(polygon[i], polygon[next], distances[i] / (distances[i] - distances[next]));
            inside.Add(crossing);
            outside.Add(crossing);
        }
        return (inside, outside);
    }

    /// <summary>The area that a line names; everywhere if it names none.</summary>
    public static Area Of(Statement line)
    {
        Area exact = Exact(line);
        float ragged = line.Number("ragged", 0);
        int side = line.Has("beyond") ? -1 : 1;
        // "beyond" swaps inside and outside; the fringe is added after that, so its sign does not
        // turn.
        return new(point => side * exact.Distance(point) + (ragged > 0 ? Fringe(point, ragged) : 0));
    }

    public static Area Union(IEnumerable<Statement> lines)
    {
        Area[] parts = [.. lines.Select(Of)];
        // The smallest distance wins, so a point inside one part is inside the union. Without
        // parts nothing is inside.
        return new(point =>
        {
            float nearest = float.MaxValue;
            foreach (Area part in parts)
                nearest = MathF.Min(nearest, part.Distance(point));
            return nearest;
        });
    }

    /// <summary>
    /// Deeper fringes also wave more broadly: a depth of 2 divides the point by 9, and by 4 for the
    /// weaker second layer.
    /// </summary>
    private static float Fringe(Vector2 point, float depth) =>
        depth * (Noise.At(point / (depth * 3 + 3)) + 0.3f * Noise.At(point / (depth + 2), 1));

    /// <summary>
    /// The first form that fits wins: several groups, then a box, then a radius.
    /// </summary>
    private static Area Exact(Statement line)
    {
        if (line.Groups.Length > 1)
            return Course(Rounded(line.Points), line.Number("width", 3) / 2);

        if (line.Option("box") is not null)
            return Box(line, line.Number("round", 0));

        if (line.Option("radius") is null)
            return new(_ => float.MinValue);

        (Vector2 centre, float radius) = (line.Pair("at"), line.Number("radius", 0));
        return new(point => Vector2.Distance(point, centre) - radius);
    }

    private static Area Box(Statement line, float rounding)
    {
        float[] sides = line.NumbersOf(line.List("box"), 4);
        (Vector2 low, Vector2 high) = (new(sides[0], sides[1]), new(sides[2], sides[3]));
        return new(point =>
        {
            // For a box from 0,0 to 10,10 without rounding, 13,14 gives (3,4) and so 5 metres,
            // while 5,2 gives (-5,-2) and so -2. The lower corner must come first, or no point is
            // inside.
            Vector2 beyond = Vector2.Max(low - point, point - high) + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    private static Area Course(Vector2[] points, float halfWidth) =>
        new(point =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++)
            {
                (Vector2 leg, Vector2 offset) = (points[i] - points[i - 1], point - points[i - 1]);
                // Clamping keeps the nearest point on the leg, which also rounds the course's
                // ends.
                float along = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, (offset - leg * along).LengthSquared());
            }
            return MathF.Sqrt(nearest) - halfWidth;
        });

    private static Vector2[] Rounded(Vector2[] points)
    {
        // Each pass replaces a corner by points a quarter of the way along its legs and keeps both
        // ends, so 3 points become 6, then 12.
        for (int pass = 0; pass < RoundingPasses; pass++)
            points = [points[0], .. points.Zip(points.Skip(1)).SelectMany(CutCorners), points[^1]];
        return points;

        static Vector2[] CutCorners((Vector2 From, Vector2 To) leg) =>
            [Vector2.Lerp(leg.From, leg.To, 0.25f), Vector2.Lerp(leg.From, leg.To, 0.75f)];
    }
}
