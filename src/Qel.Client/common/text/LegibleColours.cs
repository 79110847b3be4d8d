using System.Text.RegularExpressions;

namespace Qel;

/// <summary>
/// The chat's lines, the notices and the war's banner lie on a dark ground, on which some of the colours that the game
/// gives a name, such as the defenders' deep blue, can hardly be read. Such a colour is lifted toward white, keeping its
/// hue, just until it reads; the lighter ones stay as they are.
/// </summary>
internal static partial class LegibleColours
{
    /// <summary>The least relative luminance that reads on such a ground, about three to one against it.</summary>
    public const float LeastLuminance = 0.2f;

    private const int LiftSteps = 12;

    /// <summary>The line with the colours of its tags lifted where they are too dark.</summary>
    public static string OnDark(string line) =>
        line.Contains("<color", StringComparison.OrdinalIgnoreCase) ? ColourTag().Replace(line, Lifted) : line;

    /// <summary>The colour mixed with as little white as brings it to the least luminance.</summary>
    public static Color Lift(Color colour)
    {
        if (Luminance(colour) >= LeastLuminance)
            return colour;

        Color white = Color.White.WithAlpha(colour.A);
        float low = 0;
        float high = 1;
        for (int step = 0; step < LiftSteps; step++)
        {
            float middle = (low + high) / 2;
            if (Luminance(Color.Lerp(colour, white, middle)) >= LeastLuminance)
                high = middle;
            else
                low = middle;
        }
        return Color.Lerp(colour, white, high);
    }

    /// <summary>How light the colour looks, from 0 for black to 1 for white.</summary>
    public static float Luminance(Color colour) =>
        (0.2126f * Linear(colour.R)) + (0.7152f * Linear(colour.G)) + (0.0722f * Linear(colour.B));

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static string Lifted(Match tag)
    {
        string value = tag.Groups["value"].Value.Trim('"', ' ');
        if (!Palette.TryParse(value, out Color colour) || Luminance(colour) >= LeastLuminance)
            return tag.Value;

        return $"<color=#{Lift(colour).ToHex()}>";
    }

    [GeneratedRegex("<color=(?<value>[^<>]*)>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag();
}
