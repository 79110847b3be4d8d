namespace Qel.Sandbox;

/// <summary>Finds the race's entries by their owner, and makes those that are missing.</summary>
internal static class Entries
{
    /// <summary>The entry that matches, or a new one at the end of the list.</summary>
    public static T FindOrAdd<T>(List<T> entries, Predicate<T> matches, Func<T> make)
    {
        if (entries.Find(matches) is { } known)
            return known;

        var entry = make();
        entries.Add(entry);
        return entry;
    }
}
