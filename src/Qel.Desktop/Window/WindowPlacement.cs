using System.Globalization;

namespace Qel.Desktop;

/// <summary>
/// The window's size in points, and whether it fills the screen's work area or the whole screen, kept from one start
/// to the next.
/// </summary>
/// <remarks>
/// A maximised or full-screen window keeps the size that it goes back to, so that it does not come back as large as
/// the screen.
/// </remarks>
public readonly record struct WindowPlacement(
    int Width,
    int Height,
    bool IsMaximised = false,
    bool IsFullScreen = false
)
{
    public const string PreferenceKey = "Desktop.Window";
    public const int LargestSide = 8192;

    private const string MaximisedWord = "maximised";
    private const string FullScreenWord = "fullscreen";

    public static WindowPlacement Usual => new(1280, 720);

    /// <summary>The placement that the window had when the game last closed, if one was kept and still makes sense.</summary>
    public static WindowPlacement? Saved() => Parse(Preferences.GetText(PreferenceKey));

    /// <summary>
    /// Reads "1600x900", followed by "maximised", "fullscreen" or both; anything else is no placement. The window
    /// keeps to its own least size, so a small one needs no check here.
    /// </summary>
    public static WindowPlacement? Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var size, .. var states] || !AreStates(states))
            return null;
        if (size.Split('x') is not [var first, var second] || !IsSide(first, out int width))
            return null;
        if (!IsSide(second, out int height))
            return null;
        return new WindowPlacement(width, height, states.Contains(MaximisedWord), states.Contains(FullScreenWord));
    }

    public void Save() => Preferences.SetText(PreferenceKey, ToString());

    /// <summary>
    /// No larger than the area that the screen leaves to windows: a size kept from a larger screen would open the
    /// window with its edges out of reach.
    /// </summary>
    public WindowPlacement FittedTo(int usableWidth, int usableHeight) =>
        this with
        {
            Width = Math.Min(Width, Math.Max(1, usableWidth)),
            Height = Math.Min(Height, Math.Max(1, usableHeight)),
        };

    public override string ToString()
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
        if (IsMaximised)
            text += $" {MaximisedWord}";
        if (IsFullScreen)
            text += $" {FullScreenWord}";
        return text;
    }

    private static bool AreStates(string[] words) =>
        words.All(word => word is MaximisedWord or FullScreenWord) && words.Distinct().Count() == words.Length;

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LargestSide;
}
