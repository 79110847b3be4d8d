/*
 * Fills triangles one at a time into row-by-row arrays, where a pixel takes a new value only if
 * its nearness is greater than the one stored. Nearness starts at 0, so only positive values are
 * drawn, and on a tie the earlier triangle stays.
 */
namespace Qel.Content;

/// <summary>Pixels that keep the nearest of the triangles drawn on them; z is nearness, the reciprocal of depth.</summary>
internal sealed class DepthSurface<T>(int width, int height)
{
    public T[] Values { get; } = new T[width * height];
    public float[] Nearness { get; } = new float[width * height];
    public int Width => width;
    public int Height => height;

    public void Fill(Vector3 a, Vector3 b, Vector3 c, T value)
    {
        float area = Side(a, b, c.X, c.Y);
        if (area == 0)
            return;

        // Limits the scan to the surface; a triangle wholly outside it leaves a loop with nothing
        // to visit.
        Vector3 min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(width - 1, height - 1, 0));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Dividing by the signed area makes the weights positive inside the triangle for
                // either winding.
                float u = Side(b, c, x + 0.5f, y + 0.5f) / area;
                float v = Side(c, a, x + 0.5f, y + 0.5f) / area;
                // The reciprocal of depth changes linearly across the screen, so plain weights
                // suffice.
                float nearness = u * a.Z + v * b.Z + (1 - u - v) * c.Z;
                if (u < 0 || v < 0 || u + v > 1 || nearness <= Nearness[y * width + x])
                    continue;

                Nearness[y * width + x] = nearness;
                Values[y * width + x] = value;
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
