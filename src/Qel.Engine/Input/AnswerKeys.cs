namespace Qel.Engine;

/// <summary>
/// Keeps the keys that answer a box from what lay behind it, once the box has stepped aside by itself, as a quest's
/// reward does at a monster's blow. A key held as the box went, or pressed within a double-click's time after, was
/// struck at the box that the player saw there: Enter would open the chat, Space press the HUD's key, and Escape ask
/// him whether to quit. Such a key stays unseen until it comes up. A field that has the focus takes its keys as ever.
/// </summary>
public static class AnswerKeys
{
    private static readonly Key[] s_keys = [Key.Enter, Key.Space, Key.Escape];
    private static readonly HashSet<Key> s_unseen = [];
    private static double s_goneTime = double.NegativeInfinity;

    /// <summary>Called as a box that the keys answer steps aside without the player's doing.</summary>
    public static void BoxSteppedAside()
    {
        s_goneTime = Clock.PreciseRealTime;
        foreach (Key key in s_keys)
        {
            if (!Input.IsHeld(key))
                continue;
            s_unseen.Add(key);
            Input.Forget(key);
        }
    }

    /// <summary>Whether the key's press was meant for the box that has just gone; hidden, it stays so until released.</summary>
    internal static bool Hides(Key key)
    {
        if (Input.WantsText || !s_keys.Contains(key))
            return false;

        bool isSoonAfter = Clock.PreciseRealTime - s_goneTime < SecondClick.Seconds;
        if (!s_unseen.Contains(key) && !isSoonAfter)
            return false;

        if (s_unseen.Add(key))
            Log.Info($"{key} struck as its box stepped aside is kept from what lay behind it.");
        Input.KeptBack.Add(key);
        return true;
    }

    /// <summary>Whether the key's release belongs to a hidden press, and is hidden with it.</summary>
    internal static bool HidesRelease(Key key) => s_unseen.Remove(key);

    internal static void Reset()
    {
        s_unseen.Clear();
        s_goneTime = double.NegativeInfinity;
    }
}
