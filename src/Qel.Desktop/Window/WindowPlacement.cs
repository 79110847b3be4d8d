using System.Globalization;

namespace Qel.Desktop;

/// <summary>
/// The window's size and place in points, and whether it fills the screen's work area or the whole screen, kept from
/// one start to the next.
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
    private const string PositionWord = "at";

    public static WindowPlacement Usual => new(1280, 720);

    /// <summary>
    /// The top left corner of the window's inside on the desktop, which may lie left of or above the main screen; null
    /// leaves the place to the system.
    /// </summary>
    public (int X, int Y)? Position { get; init; }

    /// <summary>The placement that the window had when the game last closed, if one was kept and still makes sense.</summary>
    public static WindowPlacement? Saved() => Parse(Preferences.GetText(PreferenceKey));

    /// <summary>
    /// Reads "1600x900", then the place as "at 200,-40" if it was kept, then "maximised", "fullscreen" or both;
    /// anything else is no placement. The window keeps to its own least size, so a small one needs no check here.
    /// </summary>
    public static WindowPlacement? Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var size, .. var rest])
            return null;
        if (size.Split('x') is not [var first, var second] || !IsSide(first, out int width))
            return null;
        if (!IsSide(second, out int height))
            return null;

        (int X, int Y)? position = null;
        if (rest is [PositionWord, var corner, ..])
        {
            if (ParsePosition(corner) is not { } parsed)
                return null;
            position = parsed;
            rest = rest[2..];
        }
        if (!AreStates(rest))
            return null;
        return new WindowPlacement(width, height, rest.Contains(MaximisedWord), rest.Contains(FullScreenWord))
        {
            Position = position,
        };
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

    /// <summary>
    /// Slid inside the area where it would overrun it, and left to the system's placing where its corner lies outside,
    /// as when the screen that it was on is gone: a window kept there would open out of sight.
    /// </summary>
    public WindowPlacement PlacedWithin(int areaX, int areaY, int areaWidth, int areaHeight)
    {
        if (Position is not var (x, y))
            return this;

        bool isInside = x >= areaX && y >= areaY && x < areaX + areaWidth && y < areaY + areaHeight;
        if (!isInside)
            return this with { Position = null };
        return this with
        {
            Position = (Math.Min(x, areaX + areaWidth - Width), Math.Min(y, areaY + areaHeight - Height)),
        };
    }

    public override string ToString()
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
        if (Position is var (x, y))
            text += string.Create(CultureInfo.InvariantCulture, $" {PositionWord} {x},{y}");
        if (IsMaximised)
            text += $" {MaximisedWord}";
        if (IsFullScreen)
            text += $" {FullScreenWord}";
        return text;
    }

    private static bool AreStates(string[] words) =>
        words.All(word => word is MaximisedWord or FullScreenWord) && words.Distinct().Count() == words.Length;

    private static (int X, int Y)? ParsePosition(string text)
    {
        if (text.Split(',') is not [var first, var second])
            return null;
        if (!IsOffset(first, out int x) || !IsOffset(second, out int y))
            return null;
        return (x, y);
    }

    private static bool IsOffset(string text, out int offset) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out offset)
        && offset is >= -LargestSide * 2 and <= LargestSide * 2;

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LargestSide;
}
