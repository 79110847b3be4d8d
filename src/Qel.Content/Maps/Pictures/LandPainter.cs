using SkiaSharp;

namespace Qel.Content;

/// <summary>Paints a landscape in its own sun and air, with cast shadows, and without a graphics card.</summary>
internal sealed class LandPainter
{
    private const int ShadowPixels = 2048;
    private const float ShadowBias = 0.13f;
    private const float SunStrength = 0.62f;

    private readonly ArtMesh _mesh;
    private readonly Viewpoint _sun;
    private readonly DepthSurface<int> _shadows;
    private readonly (Vector3 Shaded, Vector3 Sunlit)[] _colours;
    private readonly Vector3 _sky;
    private readonly Vector3 _haze;

    /// <param name="reach">Shadows fall within a square of this side around <paramref name="middle"/>.</param>
    public LandPainter(ArtMesh mesh, Statement sun, Statement air, Vector3 middle, float reach)
    {
        _mesh = mesh;
        Vector3 toSun = -Vector3.Transform(Vector3.UnitZ, Placement.Turn(sun.Vector("turn")));
        _sun = Viewpoint.Flat(middle, toSun, reach, ShadowPixels);
        _shadows = _sun.Look(mesh, IsSolid);
        (_sky, _haze) = (Colour(air, "SkyColor"), Colour(air, "FogColor"));
        // Squared, because the game adds its lights in linear space, where a tint counts for more.
        Vector3 sunlight = Colour(sun, "Color") * Colour(sun, "Color") * sun.Number("Intensity", 1) * SunStrength;
        (Vector3 above, Vector3 below) = (Colour(air, "SkyLight"), Colour(air, "GroundLight"));
        _colours = [.. mesh.Facets.Select(Light)];

        (Vector3, Vector3) Light(Facet facet)
        {
            (Vector3 colour, Vector3 normal) = (facet.Paint.Rgb, facet.Normal);
            if (facet.Paint.Finish == Finish.Glow)
                return (colour, colour);

            Vector3 shaded = colour * Vector3.Lerp(below, above, normal.Y / 2 + 0.5f);
            return (shaded, shaded + colour * sunlight * MathF.Max(0, Vector3.Dot(normal, toSun)));
        }
    }

    /// <param name="hazeDistance">How far one can see; 0 for clear air.</param>
    public SKBitmap Paint(Viewpoint view, float hazeDistance = 0)
    {
        DepthSurface<int> surface = view.Look(_mesh, IsSolid);
        DepthSurface<int> water = view.Look(_mesh, facet => !IsSolid(facet));
        var pixels = new SKColor[view.Width * view.Height];
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            (int y, int x) = Math.DivRem(pixel, view.Width);
            int facet = surface.Values[pixel] - 1;
            Vector3 colour =
                facet < 0 ? SkyAt(view, x, y) : GroundAt(view.Unproject(x, y, surface.Nearness[pixel]), facet);

            // Still water nearer than the ground lies over it, and lets it show through.
            int pool = water.Values[pixel] - 1;
            if (pool >= 0 && water.Nearness[pixel] > surface.Nearness[pixel])
            {
                Vector3 top = GroundAt(view.Unproject(x, y, water.Nearness[pixel]), pool);
                colour = Vector3.Lerp(colour, top, _mesh.Facets[pool].A.Alpha);
            }
            colour = Vector3.Min(colour, Vector3.One) * byte.MaxValue;
            pixels[pixel] = new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        }
        return new SKBitmap(view.Width, view.Height) { Pixels = pixels };

        Vector3 GroundAt(Vector3 point, int facet)
        {
            Vector3 colour = IsShaded(point + _mesh.Facets[facet].Normal * ShadowBias)
                ? _colours[facet].Shaded
                : _colours[facet].Sunlit;
            float haze = hazeDistance > 0 ? Noise.Ease(Vector3.Distance(point, view.Eye) / hazeDistance) : 0;
            return Vector3.Lerp(colour, _haze, haze * 0.8f);
        }
    }

    /// <summary>Whether the facet hides what lies behind it; still water only tints it.</summary>
    private static bool IsSolid(Facet facet) => facet.Paint.Finish != Finish.StillWater;

    private static Vector3 Colour(Statement line, string setting) => Content.Paint.Hex(line.Required(setting)).Rgb;

    private Vector3 SkyAt(Viewpoint view, int x, int y) =>
        Vector3.Lerp(_haze, _sky, Noise.Ease(Vector3.Normalize(view.Unproject(x, y, 1) - view.Eye).Y * 3));

    private bool IsShaded(Vector3 point)
    {
        Vector3 seen = _sun.Project(point);
        if (seen.X is < 0 or >= ShadowPixels || seen.Y is < 0 or >= ShadowPixels)
            return false;

        float nearest = _shadows.Nearness[(int)seen.Y * ShadowPixels + (int)seen.X];
        return nearest > 0 && 1 / nearest + ShadowBias < 1 / seen.Z;
    }
}
