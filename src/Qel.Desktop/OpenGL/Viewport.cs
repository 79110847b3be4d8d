using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// Where clip space lands on the surface that is bound for drawing.
/// </summary>
/// <remarks>
/// A software renderer cuts every triangle that crosses the edge of clip space into new ones, and for a single vertex
/// past that edge it sends the whole draw down its slow path, which most draws of a world seen from inside it have.
/// So meshes are drawn with clip space spread over twice the surface's width and height, the surface in its middle:
/// only what lies far off the surface is cut, and the rest is left out pixel by pixel at the surface's edge. Halving
/// a position is exact, so every vertex lands where it would have.
/// </remarks>
internal static class Viewport
{
    private const float WideShare = 0.5f;

    private static int _width;
    private static int _height;
    private static bool _isWide;
    private static int _largest;

    /// <summary>Learns the context's limits; no viewport is spread in a context that has just been made.</summary>
    public static void Attach(GL gl)
    {
        Span<int> largest = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, largest);
        _largest = Math.Min(largest[0], largest[1]);
        _isWide = false;
    }

    /// <summary>Fits clip space to a surface that has just been bound.</summary>
    public static void Fit(int width, int height)
    {
        (_width, _height, _isWide) = (width, height, false);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Spreads clip space for drawing meshes, where that helps, and gives the share of it that the surface spans,
    /// which the vertex shader scales its positions by.
    /// </summary>
    public static float Widen()
    {
        if (!CanWiden())
            return 1;

        if (!_isWide)
        {
            _isWide = true;
            Gl.Viewport(-_width / 2, -_height / 2, (uint)(2 * _width), (uint)(2 * _height));
        }
        return WideShare;
    }

    /// <summary>Fits clip space back to the surface, for a pass that covers it from corner to corner.</summary>
    public static void Narrow()
    {
        if (_isWide)
            Fit(_width, _height);
    }

    /// <summary>
    /// A graphics card has room past the edges of its own. An odd size would put the surface's middle between two
    /// whole pixels, where a viewport cannot begin.
    /// </summary>
    private static bool CanWiden() =>
        IsSoftware && _width % 2 == 0 && _height % 2 == 0 && 2 * Math.Max(_width, _height) <= _largest;
}
