using Qel.Desktop;
using Qel.Dev;

namespace Qel.Scenarios;

/// <summary>Draws the present frame into a file. Nothing else in a scenario draws.</summary>
internal static class Screenshot
{
    private static readonly Lazy<ScreenCapture?> Capture = new(Open);

    public static void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Capture.Value is { } capture)
            capture.Save(path);
        else
            File.WriteAllBytes(path, UiPicture.Draw(Palette.Slate));
    }

    /// <summary>The present frame, or null without a display.</summary>
    public static Texture? Take() => Capture.Value?.Take();

    private static ScreenCapture? Open()
    {
        if (!ScreenCapture.TryOpen(out var capture, out var whyNot))
            Console.WriteLine($"Pictures show only the UI: {whyNot}");
        return capture;
    }
}
