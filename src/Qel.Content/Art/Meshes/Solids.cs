namespace Qel.Content;

/// <summary>The closed low-poly forms that every model is made of. Sizes are half extents.</summary>
public static class Solids
{
    /// <summary>Level rings, one above the other, joined into a body.</summary>
    public static ArtMesh Loft(IReadOnlyList<Ring> rings, Vector2[] outline) =>
        Closed(rings, [.. rings.Select(ring => Section(ring, outline, Quaternion.Identity))]);

    /// <summary>Rings that stand square to the path through their centres: limbs, horns, tails.</summary>
    public static ArtMesh Tube(IReadOnlyList<Ring> rings, Vector2[] outline)
    {
        var sections = new Corner[rings.Count][];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < rings.Count; i++)
        {
            Vector3 along = rings[Math.Min(i + 1, rings.Count - 1)].Centre - rings[Math.Max(i - 1, 0)].Centre;
            frame = Placement.Between(Vector3.Transform(Vector3.UnitY, frame), along) * frame;
            sections[i] = Section(rings[i], outline, frame);
        }
        return Closed(rings, sections);
    }

    public static ArtMesh Box(Vector3 size, Paint paint, float taper = 1) =>
        Loft(
            [
                new Ring(-size.Y * Vector3.UnitY, size.X, size.Z, paint),
                new Ring(size.Y * Vector3.UnitY, size.X * taper, size.Z * taper, paint),
            ],
            Outline.Flat(4)
        );

    /// <summary>The two faces of a box across its thinnest axis, without the sides between them.</summary>
    public static ArtMesh Slab(Vector3 size, Paint paint, float taper = 1)
    {
        Vector3 across =
            size.X <= MathF.Min(size.Y, size.Z) ? Vector3.UnitX
            : size.Y <= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;

        // The sides stand square to the axis; a taper tilts the faces only a little off it.
        return new(Box(size, paint, taper).Facets.Where(facet => MathF.Abs(Vector3.Dot(facet.Normal, across)) > 0.7f));
    }

    /// <summary>A ball of <paramref name="bands"/> bands; four sides and two bands give a gem.</summary>
    public static ArtMesh Ball(Vector3 size, Paint paint, int sides = 6, int bands = 4)
    {
        var rings = new List<Ring>();
        for (int i = 0; i <= bands; i++)
        {
            (float radius, float height) = float.SinCosPi(i / (float)bands);
            rings.Add(new Ring(-height * size.Y * Vector3.UnitY, radius * size.X, radius * size.Z, paint));
        }
        return Loft(rings, Outline.Ridged(sides));
    }

    /// <summary>A lumpy boulder of staggered triangles, each a slightly different shade.</summary>
    public static ArtMesh Rock(Vector3 size, Paint paint, int seed, int sides = 6, int bands = 4, float rough = 0.14f)
    {
        Vector3 Lump(Vector3 point)
        {
            float latitude = MathF.Round(MathF.Acos(Math.Clamp(point.Y, -1, 1)) / MathF.PI * bands);
            int spot = (int)MathF.Round(point.X * 7) * 961 + (int)MathF.Round(point.Z * 7) * 31 + (int)latitude;
            Quaternion stagger = Quaternion.CreateFromAxisAngle(Vector3.UnitY, latitude * MathF.PI / sides + seed % 7);
            return Vector3.Transform(point, stagger) * (1.06f + rough * Scatter.At(spot, seed)) * size;
        }

        ArtMesh rock = Ball(Vector3.One, paint, sides, bands).Map(c => c with { Position = Lump(c.Position) });
        return new(rock.Facets.Select((f, i) => f with { Paint = paint.Shade(1 + 0.06f * Scatter.At(i, seed)) }));
    }

    /// <summary>An outline in the x-y plane that swells to a ridge point on both faces: blades, shields, wings.</summary>
    public static ArtMesh Plate(IReadOnlyList<Corner> outline, float swell, Paint paint)
    {
        Vector3 middle = outline.Aggregate(Vector3.Zero, (sum, c) => sum + c.Position) / outline.Count;
        Corner front = outline[0] with { Position = middle + swell * Vector3.UnitZ };
        Corner back = outline[0] with { Position = middle - swell * Vector3.UnitZ };
        var mesh = new ArtMesh();
        for (int i = 0; i < outline.Count; i++)
        {
            Corner next = outline[(i + 1) % outline.Count];
            mesh.Triangle(front, outline[i], next, paint);
            mesh.Triangle(back, next, outline[i], paint);
        }
        return mesh.FacingOutward();
    }

    internal static Corner[] Section(Ring ring, IEnumerable<Vector2> outline, Quaternion frame) =>
        [
            .. outline
                .Select(point => Vector3.Transform(new Vector3(point.X * ring.Width, 0, point.Y * ring.Depth), frame))
                .Select(offset => new Corner(ring.Centre + offset, ring.Bone, ring.Alpha)),
        ];

    private static ArtMesh Closed(IReadOnlyList<Ring> rings, Corner[][] sections)
    {
        var mesh = new ArtMesh();
        int sides = sections[0].Length;
        for (int band = 0; band + 1 < sections.Length; band++)
        {
            (Corner[] low, Corner[] high) = (sections[band], sections[band + 1]);
            for (int i = 0; i < sides; i++)
                mesh.Quad(low[i], low[(i + 1) % sides], high[(i + 1) % sides], high[i], rings[band].Paint);
        }
        for (int i = 1; i + 1 < sides; i++)
        {
            mesh.Triangle(sections[0][0], sections[0][i + 1], sections[0][i], rings[0].Paint);
            mesh.Triangle(sections[^1][0], sections[^1][i], sections[^1][i + 1], rings[^1].Paint);
        }
        return mesh.FacingOutward();
    }
}
