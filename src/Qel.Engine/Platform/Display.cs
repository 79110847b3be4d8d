namespace Qel.Engine;

/// <summary>The window as the game sees it. The host keeps it current; without a host it is 1280 by 720.</summary>
public static class Display
{
    /// <summary>In pixels. The origin is the bottom left corner.</summary>
    public static Vector2 Size { get; set; } = new(1280f, 720f);

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>A desktop window has no notch, so this is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Pixels per window point.</summary>
    public static float PixelDensity { get; set; } = 1f;

    /// <summary>The host paces frames to this rate; 0 or less means no cap.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    public static bool KeepsAwake { get; set; }

    /// <summary>The version text of the graphics driver; empty without a display.</summary>
    public static string DriverVersion { get; set; } = "";
}
