namespace Qel.Content;

/// <summary>Cross-sections for lofts and tubes, as (x, z) points about one unit from the middle.</summary>
public static class Outline
{
    public static readonly Vector2[] Bevelled =
    [
        new(0.62f, 1),
        new(1, 0.55f),
        new(1, -0.55f),
        new(0.62f, -1),
        new(-0.62f, -1),
        new(-1, -0.55f),
        new(-1, 0.55f),
        new(-0.62f, 1),
    ];

    /// <summary>The bevelled square with two corners fewer.</summary>
    public static readonly Vector2[] Keeled =
    [
        new(0.72f, 1),
        new(1.06f, 0),
        new(0.72f, -1),
        new(-0.72f, -1),
        new(-1.06f, 0),
        new(-0.72f, 1),
    ];

    /// <summary>A polygon with a flat side to the front; four sides give a box.</summary>
    public static Vector2[] Flat(int sides) => Polygon(sides, 0.5f, 1 / MathF.Cos(MathF.PI / sides));

    /// <summary>A polygon with an edge to the front.</summary>
    public static Vector2[] Ridged(int sides) => Polygon(sides, 0, 1);

    private static Vector2[] Polygon(int sides, float phase, float radius) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => (i + phase) * MathF.Tau / sides)
                .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius),
        ];
}
