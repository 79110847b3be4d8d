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

    /// <summary>
    /// The present frame, or without a display its UI alone over a plain ground, as the saved pictures are then: enough
    /// for a check of what the UI itself draws, such as a veil that dims a panel.
    /// </summary>
    public static Texture TakeUi() => Take() ?? Texture.Decode(UiPicture.Draw(Palette.Slate));

    private static ScreenCapture? Open()
    {
        if (!ScreenCapture.TryOpen(out var capture, out var whyNot))
            Console.WriteLine($"Pictures show only the UI: {whyNot}");
        return capture;
    }
}
