/*
 * Walks a grid of stones over the whole terrain, skips those far from the paving or close to
 * water, and cuts the rest at the paving's edge; GroundMesh puts the result ahead of its own
 * facets.
 */
namespace Qel.Content;

/// <summary>Lays uneven stones in staggered rows over the paved ground.</summary>
public static class Flagstones
{
    private const float Joint = 0.036f;
    private const float Lift = 0.03f;
    private static readonly Vector2 Stone = new(1.3f, 0.9f);
    /// <summary>
    /// Runs in the same turn as the ground's facets, so both face the same way; Viewpoint.Look
    /// skips facets turned from the eye.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly Paint Sandy = Paint.Hex("#D9B98A");

    public static ArtMesh Of(Terrain terrain, Paint paint)
    {
        var mesh = new ArtMesh();
        for (int z = 0; z * Stone.Y < terrain.Size; z++)
        {
            for (int x = 0; x * Stone.X < terrain.Size; x++)
            {
                Vector2 centre = new Vector2(x + z % 2 * 0.5f, z) * Stone;
                if (terrain.Paving.Distance(centre) > Stone.X || terrain.Water.Distance(centre) < 1.2f)
                    continue;

                List<Vector3> corners =
                [
                    .. Corners.Select((corner, i) => CornerOf(centre, corner, Noise.Jitter(x, z, i))),
                ];
                Paint worn = paint.Mix(Sandy, 0.12f * MathF.Abs(Noise.At(x, z, 7)));
                float shade = 1 + 0.055f * Noise.At(x, z, 8) + 0.04f * Noise.At(centre / 5);
                mesh.Polygon(terrain.Paving.Cut(corners, 0).Inside, worn.Shade(shade));
            }
        }
        return mesh;

        // The inset of one Joint equals the largest jitter, so along x a corner lies 0.578 to 0.65
        // from the centre, and neighbours can touch but not overlap.
        Vector3 CornerOf(Vector2 centre, Vector2 corner, Vector2 jitter) =>
            terrain.At(centre + corner * (Stone / 2 - new Vector2(Joint)) + jitter * Joint) + Lift * Vector3.UnitY;
    }
}
