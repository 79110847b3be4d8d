namespace Qel.Engine;

/// <summary>The settings that trade the picture's quality for speed.</summary>
public static class Quality
{
    /// <summary>The overall level, from 0 up. Edges are smoothed from <see cref="SmoothEdgesLevel"/> on.</summary>
    public static int Level { get; set; } = 6;

    public const int SmoothEdgesLevel = 3;

    /// <summary>
    /// The 3D picture's size in pixels. It takes the window's shape around this box and never grows past the window;
    /// an empty box is the window's own size. The UI is never scaled.
    /// </summary>
    public static (int Width, int Height) PictureBox { get; set; }

    public static ShadowDetail ShadowDetail { get; set; } = ShadowDetail.Medium;

    /// <summary>How many of the sharpest levels of a model's textures are left unused.</summary>
    public static int TextureMipLimit { get; set; }

    /// <summary>The 3D picture's size in a window of this size.</summary>
    public static (int Width, int Height) PictureSize(int windowWidth, int windowHeight) =>
        PictureSize(PictureBox, windowWidth, windowHeight);

    /// <summary>The window's shape around the box, or the whole window where that would be as large.</summary>
    public static (int Width, int Height) PictureSize((int Width, int Height) box, int windowWidth, int windowHeight)
    {
        if (box.Width <= 0 || box.Height <= 0 || windowWidth <= 0 || windowHeight <= 0)
            return (windowWidth, windowHeight);

        var size = Enclosing(box, (float)windowWidth / windowHeight);
        return size.Width >= windowWidth || size.Height >= windowHeight ? (windowWidth, windowHeight) : size;
    }

    /// <summary>The smallest size of the shape <paramref name="ratio"/> (width over height) that holds the box.</summary>
    public static (int Width, int Height) Enclosing((int Width, int Height) box, float ratio)
    {
        float boxRatio = (float)box.Width / box.Height;
        if (ratio > boxRatio)
            return ((int)(ratio * box.Height), box.Height);
        if (ratio < boxRatio)
            return (box.Width, (int)(box.Width / ratio));
        return box;
    }
}
