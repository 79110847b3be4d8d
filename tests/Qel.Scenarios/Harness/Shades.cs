namespace Qel.Scenarios;

/// <summary>How bright the picture is in a place, and how far two brightnesses stand apart, as legibility counts them.</summary>
internal static class Shades
{
    /// <summary>The middle luminance of the pixels of an area of the picture, in window pixels from the bottom left.</summary>
    public static float Middle(Texture picture, Rect area)
    {
        List<float> shades = [];
        for (int y = (int)area.Bottom; y < (int)area.Top; y++)
        for (int x = (int)area.Left; x < (int)area.Right; x++)
            shades.Add(LegibleColours.Luminance(picture.GetPixel(x, y)));
        shades.Sort();
        return shades[shades.Count / 2];
    }

    /// <summary>The ratio of the lighter luminance to the darker, each with the glare of a screen.</summary>
    public static float Contrast(float one, float other) =>
        (Math.Max(one, other) + 0.05f) / (Math.Min(one, other) + 0.05f);
}
