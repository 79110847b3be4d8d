namespace Qel.Desktop;

/// <summary>
/// How far a shadow map moved over the world between two placings: by whole texels across it, and by whole units of
/// its depths along the sun's light, so that what it held can be moved with it exactly.
/// </summary>
/// <param name="Across">Texels to the right and up by which each place now lies further in the map.</param>
/// <param name="Deeper">How much deeper, from 0 to 1, each place now lies.</param>
internal readonly record struct MapMove(Vector2 Across, float Deeper)
{
    /// <summary>The maps' depths have 16 bits.</summary>
    public const float DepthUnits = 65535;

    /// <summary>The map stayed where it was.</summary>
    public static readonly MapMove None = default;

    /// <summary>
    /// The move between two placings of a map of this size, or none when the sun turned, the map was scaled, or it
    /// moved by parts of a texel or of a depth unit or right off what it held.
    /// </summary>
    public static MapMove? Between(Matrix4x4 before, Matrix4x4 after, int size)
    {
        if (!IsTurnedAlike(before, after))
            return null;

        // Clip space runs from -1 to 1 across the map and along the light.
        var across = new Vector2(after.M41 - before.M41, after.M42 - before.M42) * (size / 2f);
        float units = (after.M43 - before.M43) / 2 * DepthUnits;
        var texels = Vector2.Round(across);
        if (Vector2.Distance(across, texels) > 0.01f || MathF.Abs(units - MathF.Round(units)) > 0.05f)
            return null;
        if (MathF.Abs(texels.X) >= size || MathF.Abs(texels.Y) >= size)
            return null;
        return new MapMove(texels, MathF.Round(units) / DepthUnits);
    }

    /// <summary>The texels, after the move, that show what the map held before it.</summary>
    public (int Left, int Bottom, int Right, int Top) Kept(int size)
    {
        var (right, up) = ((int)Across.X, (int)Across.Y);
        return (Math.Max(0, right), Math.Max(0, up), Math.Min(size, size + right), Math.Min(size, size + up));
    }

    /// <summary>What came under the map: a strip along the side that it moved towards, from bottom to top.</summary>
    public (int Left, int Bottom, int Right, int Top) NewColumns(int size)
    {
        int right = (int)Across.X;
        return right >= 0 ? (0, 0, right, size) : (size + right, 0, size, size);
    }

    /// <summary>And a strip along the side it moved towards up or down, between the ends of the kept texels.</summary>
    public (int Left, int Bottom, int Right, int Top) NewRows(int size)
    {
        var (left, _, right, _) = Kept(size);
        int up = (int)Across.Y;
        return up >= 0 ? (left, 0, right, up) : (left, size + up, right, size);
    }

    private static bool IsTurnedAlike(Matrix4x4 a, Matrix4x4 b) =>
        a.M11 == b.M11
        && a.M12 == b.M12
        && a.M13 == b.M13
        && a.M21 == b.M21
        && a.M22 == b.M22
        && a.M23 == b.M23
        && a.M31 == b.M31
        && a.M32 == b.M32
        && a.M33 == b.M33;
}
