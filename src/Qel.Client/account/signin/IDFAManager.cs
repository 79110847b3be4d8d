namespace Qel;

/// <summary>The place to ask for the advertising identifier, on platforms that need the player's leave.</summary>
public static class IDFAManager
{
    /// <summary>The desktop has nothing to ask.</summary>
    public static void Request() { }
}
