namespace Qel.Content;

/// <summary>Makes the ground and the water. Roads and shores are cut into the facets, so nothing is drawn twice.</summary>
public sealed class GroundMesh
{
    private const float FacetSize = 2;
    private const float SteepestMeadow = 0.8f;
    private const float PeakHeight = 13;

    /// <summary>How far the band where a road or a patch fades into the grass reaches beyond its edge.</summary>
    private const float EdgeSpread = 0.45f;

    /// <summary>How much of the floor a flood hides: a little at its edge, more where it lies deep.</summary>
    private const float ShallowFloodAlpha = 0.35f;
    private const float DeepFloodAlpha = 0.55f;

    private readonly MapDescription _map;
    private readonly Terrain _terrain;
    private readonly List<Layer> _layers;
    private readonly Dictionary<string, Paint> _colours;
    private readonly ArtMesh _mesh = new();

    /// <summary>Covers the ground that lies within <paramref name="Spread"/> of an area; the first layer is on top.</summary>
    private sealed record Layer(Area Area, float Spread, Paint Paint);

    private GroundMesh(MapDescription map, Terrain terrain)
    {
        (_map, _terrain) = (map, terrain);
        string[] roles = ["grass", "meadow", "cliff", "peak", "road", "shore", "mortar", "deep", "shallow"];
        _colours = roles.ToDictionary(role => role, map.Colour);
        var patches = map.All("patch").Select(patch => (Area: Area.Of(patch), Paint: map.Colour(patch.Name))).ToList();
        // A patch, like a road, fades into the grass over a narrow band, where a hard edge would read as a stain. Its
        // band lies over a road's where the road crosses it, so that a road through a yard of its own colour shows no
        // stripes of grass along its edges.
        _layers =
        [
            new(terrain.Water, 1.1f, _colours["shore"]),
            new(terrain.Paving, 0.08f, _colours["mortar"]),
            new(terrain.Paving, 0.5f, map.Colour("kerb")),
            new(terrain.Roads, 0, _colours["road"]),
            .. patches.Select(patch => new Layer(patch.Area, 0, patch.Paint)),
            .. patches.Select(patch => new Layer(patch.Area, EdgeSpread, Edge(patch.Paint))),
            new(terrain.Roads, EdgeSpread, Edge(_colours["road"])),
        ];
    }

    private Paint Edge(Paint ground) => ground.Mix(_colours["meadow"], 0.5f);

    public static ArtMesh Of(MapDescription map, Terrain terrain) => new GroundMesh(map, terrain).Build();

    private ArtMesh Build()
    {
        int count = (int)((_map.Size + 2 * Terrain.Margin) / FacetSize);
        Vector3[] Row(int z) => [.. Enumerable.Range(0, count + 1).Select(x => LatticePoint(x, z))];

        Vector3[] near = Row(0);
        for (int z = 0; z < count; z++)
        {
            Vector3[] far = Row(z + 1);
            for (int x = 0; x < count; x++)
            {
                bool leansLeft = Noise.At(x, z, 9) > 0;
                AddFacet(near[x], far[x], leansLeft ? near[x + 1] : far[x + 1]);
                AddFacet(leansLeft ? far[x] : near[x], far[x + 1], near[x + 1]);
            }
            near = far;
        }

        // The stones come first: drawn before the mortar under them, they hide it, and only the joints are shaded.
        _mesh.Facets.InsertRange(0, Flagstones.Of(_terrain, _map.Colour("paving")).Facets);
        return _mesh;
    }

    private Vector3 LatticePoint(int x, int z) =>
        _terrain.At((new Vector2(x, z) + Noise.Jitter(x, z, 0) * 0.27f) * FacetSize - new Vector2(Terrain.Margin));

    private void AddFacet(Vector3 a, Vector3 b, Vector3 c)
    {
        var facet = new Facet(a, b, c, default);
        float speckle = Scatter.At(_mesh.Facets.Count);
        if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < Terrain.WaterLevel)
            AddWater(facet, speckle);
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Terrain.WaterLevel)
            return;

        List<Vector3> bare = [a, b, c];
        foreach (Layer layer in _layers)
        {
            (List<Vector3> covered, bare) = layer.Area.Cut(bare, layer.Spread);
            _mesh.Polygon(covered, layer.Paint.Shade(1 + 0.03f * speckle));
        }
        _mesh.Polygon(bare, PaintOf(facet).Shade(1 + 0.035f * speckle));
        if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < _terrain.FloodLevel)
            AddFlood([a, b, c], speckle);
    }

    /// <summary>A flood's surface over the part of the facet that it covers. The ground stays beneath, and shows.</summary>
    private void AddFlood(List<Vector3> facet, float speckle)
    {
        (List<Vector3> covered, _) = _terrain.Flood.Cut(facet, 0);
        if (covered.Count < 3)
            return;

        Vector3 middle = covered.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / covered.Count;
        float depth = Noise.Ease(-_terrain.Flood.Distance(middle.Flat) / 3);
        Paint paint = _colours["shallow"].Mix(_colours["deep"], depth).Shade(1 + 0.02f * speckle);
        float alpha = float.Lerp(ShallowFloodAlpha, DeepFloodAlpha, depth);
        Corner Surface(Vector3 corner) => new(corner with { Y = _terrain.FloodLevel }, Alpha: alpha);
        for (int i = 2; i < covered.Count; i++)
        {
            var surface = new Facet(Surface(covered[0]), Surface(covered[i - 1]), Surface(covered[i]), default);
            _mesh.Facets.Add(surface with { Paint = paint with { Finish = Finish.StillWater } });
        }
    }

    private void AddWater(Facet bed, float speckle)
    {
        float depth = Noise.Ease(-_terrain.Water.Distance(bed.Centre.Flat) / 3);
        Paint paint = _colours["shallow"].Mix(_colours["deep"], depth).Shade(1 + 0.02f * speckle);
        Facet surface = bed.Map(corner => corner.Position with { Y = Terrain.WaterLevel });
        _mesh.Facets.Add(surface with { Paint = paint with { Finish = Finish.Water } });
    }

    private Paint PaintOf(Facet facet)
    {
        Vector2 spot = facet.Centre.Flat;
        float lushness = 0.5f + 0.42f * Noise.At(spot / 11, 5) + 0.2f * Noise.At(spot / 4, 6);
        if (facet.Centre.Y > PeakHeight + 3 * lushness)
            return _colours["peak"];
        if (facet.Normal.Y < SteepestMeadow)
            return _colours["cliff"];

        float shade = Noise.Ease(_terrain.Open.Distance(spot) / 10 + 0.3f);
        return _colours["grass"].Mix(_colours["meadow"], Math.Clamp(lushness - 0.5f * shade, 0, 1));
    }
}
