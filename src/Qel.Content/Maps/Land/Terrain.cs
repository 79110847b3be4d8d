namespace Qel.Content;

/// <summary>The lie of the land: where it is open, wet, trodden or paved, and how high it is.</summary>
public sealed class Terrain
{
    /// <summary>The height of level ground. The game takes a height of 0 to mean no ground.</summary>
    public const float Level = 2;
    public const float WaterLevel = 1.35f;

    /// <summary>How deep a flood stands over level ground, unless its line says otherwise.</summary>
    private const float FloodDepth = 0.12f;

    /// <summary>How far the land goes on beyond the map, so that the camera never sees its end.</summary>
    public const int Margin = 36;

    private const float RiverBed = 0.6f;
    private const float BankWidth = 2.8f;
    private const float ValleyWidth = 10;
    private const float FoothillSlope = 0.1f;
    private const float FoothillWidth = 12;
    private const float MountainWidth = 24;

    private readonly (Area Area, float Height, float Skirt)[] _hills;
    private readonly float _roll;
    private readonly float _peaks;
    private readonly float _cliff;

    public Terrain(MapDescription map)
    {
        Size = map.Size;
        Open = Area.Union(map.All("open"));
        Water = Area.Union(map.All("water"));
        Flood = Area.Union(map.All("flood"));
        FloodLevel = Level + (map.All("flood").FirstOrDefault()?.Number("depth", FloodDepth) ?? 0);
        Roads = Area.Union(map.All("road"));
        Paving = map.First("land").Has("paved") ? Open : Area.Union(map.All("paving"));
        _hills = [.. map.All("hill").Select(h => (Area.Of(h), h.Number("height", 2), h.Number("skirt", 9)))];
        Statement land = map.First("land");
        (_roll, _peaks, _cliff) = (land.Number("roll", 0), land.Number("peaks", 0), land.Number("cliff", 0));
    }

    public int Size { get; }

    /// <summary>Where one may walk, unless something is in the way. The rest is the wild.</summary>
    public Area Open { get; }
    public Area Water { get; }

    /// <summary>Shallow water over ground that one may still walk through.</summary>
    public Area Flood { get; }

    /// <summary>The height of a flood's surface.</summary>
    public float FloodLevel { get; }
    public Area Roads { get; }
    public Area Paving { get; }

    public Vector3 At(Vector2 point) => new(point.X, Height(point), point.Y);

    public float Height(Vector2 point)
    {
        float relief = _roll * Noise.At(point / 15) * Noise.Ease((Paving.Distance(point) - 4) / ValleyWidth);
        foreach ((Area area, float height, float skirt) in _hills)
            relief += height * Noise.Ease(1 - area.Distance(point) / skirt);

        float toWater = Water.Distance(point);
        float dry = Level + (MathF.Max(relief, -0.45f) + Wild(point)) * Noise.Ease((toWater - 2) / ValleyWidth);
        return float.Lerp(RiverBed, dry, Noise.Ease(toWater / BankWidth + 0.5f));
    }

    /// <summary>The wild rises slowly at first, so that the camera stays above it.</summary>
    private float Wild(Vector2 point)
    {
        float depth = Open.Distance(point);
        if (depth <= 0)
            return 0;

        float crags = 0.7f + 0.3f * Noise.At(point / 13, 3) + 0.12f * Noise.At(point / 4, 4);
        float mountains = _peaks * Noise.Ease((depth - FoothillWidth) / MountainWidth);
        return depth * FoothillSlope + (mountains + _cliff * Noise.Ease(depth / 2 - 0.75f)) * crags;
    }
}
