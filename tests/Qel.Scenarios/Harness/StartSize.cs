namespace Qel.Scenarios;

/// <summary>The window's size when a scenario starts: 1280 by 720, or another that QEL_SIZE names, such as 1920x1080.</summary>
internal static class StartSize
{
    /// <summary>
    /// The wide window that the world's staged views are framed for: a narrower one shows less of the world at its
    /// sides, and the HUD's zones lie elsewhere over it.
    /// </summary>
    public static readonly Vector2 Wide = new(1280, 720);

    public static readonly Vector2 Value = Read(Environment.GetEnvironmentVariable("QEL_SIZE"));

    private static Vector2 Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Wide;

        var sides = text.Split('x');
        if (sides.Length == 2 && int.TryParse(sides[0], out var width) && int.TryParse(sides[1], out var height))
            return new Vector2(width, height);
        throw new ScenarioFailure($"QEL_SIZE takes a width and a height, such as 1920x1080, not \"{text}\".");
    }
}
