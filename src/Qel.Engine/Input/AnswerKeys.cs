namespace Qel.Engine;

/// <summary>
/// Keeps the keys that answer a box from what lay behind it, once the box has stepped aside by itself, as a quest's
/// reward does at a monster's blow. A key held as the box went, or pressed too soon after to have seen it go
/// (<see cref="SeeingTime"/>), was struck at the box that the player saw there: Enter would open the chat, and the
/// skill keys struck next type into its line, Space press the HUD's key, and Escape ask him whether to quit. Such a key
/// stays unseen until it comes up. Only the keys that answer the box that went are kept: Space, which attacks, answers
/// a talk but no reward, and the player who struck it there meant to fight back. A field that has the focus takes its
/// keys as ever.
/// </summary>
public static class AnswerKeys
{
    /// <summary>The keys that answered the box that went last.</summary>
    private static readonly HashSet<Key> s_keys = [];
    private static readonly HashSet<Key> s_unseen = [];
    private static double s_goneTime = double.NegativeInfinity;
    private static double s_seenTime = double.NegativeInfinity;

    /// <summary>
    /// Called as a box that the keys answer steps aside without the player's doing. <paramref name="seenTime"/> is the
    /// real time from which he can have seen it come: a key struck before then was meant for what lay behind it, as the
    /// Enter that opens the chat is when the box came and went too quickly to be seen.
    /// </summary>
    public static void BoxSteppedAside(double seenTime, params ReadOnlySpan<Key> answers)
    {
        s_goneTime = Clock.PreciseRealTime;
        s_seenTime = seenTime;
        s_keys.Clear();
        foreach (Key key in answers)
        {
            s_keys.Add(key);
            if (!Input.IsHeld(key))
                continue;
            s_unseen.Add(key);
            Input.Forget(key);
        }
    }

    /// <summary>Whether the key's press was meant for the box that has just gone; hidden, it stays so until released.</summary>
    internal static bool Hides(Key key)
    {
        // A hidden key's repeats stay hidden, or its press would show without the release that it waits for.
        if (s_unseen.Contains(key))
        {
            Input.KeptBack.Add(key);
            return true;
        }

        double now = Clock.PreciseRealTime;
        bool isMeantForTheBox = now >= s_seenTime && now - s_goneTime < SeeingTime.Seconds;
        if (Input.WantsText || !s_keys.Contains(key) || !isMeantForTheBox)
            return false;

        s_unseen.Add(key);
        Log.Info($"{key} struck as its box stepped aside is kept from what lay behind it.");
        Input.KeptBack.Add(key);
        return true;
    }

    /// <summary>Whether the key's release belongs to a hidden press, and is hidden with it.</summary>
    internal static bool HidesRelease(Key key) => s_unseen.Remove(key);

    internal static void Reset()
    {
        s_keys.Clear();
        s_unseen.Clear();
        s_goneTime = double.NegativeInfinity;
        s_seenTime = double.NegativeInfinity;
    }
}
