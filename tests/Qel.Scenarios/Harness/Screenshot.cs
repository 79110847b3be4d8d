using Qel.Dev;

namespace Qel.Scenarios;

/// <summary>Draws the present frame into a file. Nothing else in a scenario draws.</summary>
internal static class Screenshot
{
    public static void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, UiPicture.Draw(Palette.Slate));
    }
}
