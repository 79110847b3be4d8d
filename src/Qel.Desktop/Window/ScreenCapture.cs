using System.Diagnostics.CodeAnalysis;

namespace Qel.Desktop;

/// <summary>
/// Takes pictures of an engine that someone else steps, such as a scenario or a preview. Nothing is drawn until a
/// picture is asked for. A process can have one open at a time, and uses it on the thread that opened it.
/// </summary>
public sealed class ScreenCapture : IDisposable
{
    private readonly NativeWindow _window = new(nameof(Qel), new WindowPlacement(64, 64), isHidden: true);
    private readonly FramePainter _painter = new();

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public ScreenCapture() { }

    public bool SmoothsEdges
    {
        get => _painter.CanAffordSmoothing;
        set => _painter.CanAffordSmoothing = value;
    }

    public static bool TryOpen([NotNullWhen(true)] out ScreenCapture? capture, out string whyNot)
    {
        try
        {
            (capture, whyNot) = (new ScreenCapture(), "");
            return true;
        }
        catch (DisplayException failure)
        {
            (capture, whyNot) = (null, failure.Message);
            return false;
        }
    }

    /// <summary>Draws the engine as it stands, at <see cref="Display.Size"/>.</summary>
    public Texture Take() => _painter.Capture();

    public void Save(string pngFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        File.WriteAllBytes(pngFile, Take().EncodePng());
    }

    /// <summary>Draws a frame to its last pixel without reading it back, for timing.</summary>
    public void Draw()
    {
        _painter.DrawOffScreen();
        Device.Gl.Finish();
    }

    public void Dispose() => _window.Dispose();
}
