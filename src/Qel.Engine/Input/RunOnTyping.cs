namespace Qel.Engine;

/// <summary>
/// Keeps typing that runs on after its field closed by itself out of the game. A player typing into a chat that a
/// change of map closes does not see it close at once, and the rest of the line would walk the hero and press the
/// HUD's keys. The keys held as the field closed stay unseen until they come up, and so does every key pressed while
/// the typing goes on, until the player pauses or starts typing into a field again.
/// </summary>
internal static class RunOnTyping
{
    /// <summary>A gap between two keys that is longer than typing leaves: the player has seen that the field is gone.</summary>
    public const float PauseSeconds = 0.5f;

    private static readonly HashSet<Key> s_unseen = [];
    private static double s_lastKeyTime = double.NegativeInfinity;

    /// <summary>The focused field closed without a key or a click of the player's.</summary>
    public static void Begin()
    {
        foreach (Key key in Input.Held)
            s_unseen.Add(key);
        foreach (Key key in s_unseen)
            Input.Forget(key);
        s_lastKeyTime = Clock.PreciseRealTime;
    }

    /// <summary>Whether the key's press is typing that runs on; a key that it hides stays hidden until released.</summary>
    public static bool Hides(Key key)
    {
        if (Input.WantsText)
        {
            // The field takes the key, held since the last one closed, and so its release too.
            s_unseen.Remove(key);
            s_lastKeyTime = double.NegativeInfinity;
            return false;
        }

        bool isTyping = Clock.PreciseRealTime - s_lastKeyTime < PauseSeconds;
        if (!s_unseen.Contains(key) && !isTyping)
            return false;

        s_unseen.Add(key);
        s_lastKeyTime = Clock.PreciseRealTime;
        return true;
    }

    /// <summary>Whether the key's release belongs to a hidden press, and is hidden with it.</summary>
    public static bool HidesRelease(Key key) => s_unseen.Remove(key);

    public static void Reset()
    {
        s_unseen.Clear();
        s_lastKeyTime = double.NegativeInfinity;
    }
}
