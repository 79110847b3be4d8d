namespace Qel.Desktop;

/// <summary>
/// How far along a shadow map's light, in its clip space from -1 to 1, the boxes of what it holds reach. A move that
/// keeps them all inside cuts none of them off at the near or far end that drawing them afresh would not.
/// </summary>
internal readonly record struct DepthSpan(float Near, float Far)
{
    public static readonly DepthSpan None = new(float.MaxValue, float.MinValue);

    /// <summary>Room left at either end, for the offset that keeps shadows off their own surfaces.</summary>
    private const float Margin = 0.01f;

    public bool IsInside => Near > -1 + Margin && Far < 1 - Margin;

    public DepthSpan With(Bounds box, Matrix4x4 worldToClip)
    {
        float centre = Vector3.Transform(box.Center, worldToClip).Z;
        var column = Vector3.Abs(new Vector3(worldToClip.M13, worldToClip.M23, worldToClip.M33));
        float half = Vector3.Dot(column, box.Size / 2);
        return new DepthSpan(Math.Min(Near, centre - half), Math.Max(Far, centre + half));
    }

    /// <param name="deeper">From 0 to 1, as a depth in the map.</param>
    public DepthSpan MovedDeeper(float deeper) => new(Near + deeper * 2, Far + deeper * 2);
}
