namespace Qel;

/// <summary>
/// The enciphered file of each character's quick-slot pages and lock, one section to a character, named by its id.
/// Saving one character's section keeps the others.
/// </summary>
public sealed class QuickSlotPagesFile(string path)
{
    public static readonly string[] PageKeys = ["ScrollSnap01", "ScrollSnap02", "SubScrollSnap01", "SubScrollSnap02"];

    private const string LockKey = "QuickSlotLock";

    public bool Exists => File.Exists(path);

    /// <summary>
    /// The pages of the four bars and the lock; nothing when there is no file or it cannot be deciphered, so that the
    /// bars keep their first pages and write them afresh.
    /// </summary>
    public (int[] Pages, bool Locked)? Load(uint player)
    {
        if (!Exists)
            return null;

        var file = new ConfigFile(bEncrypt: true);
        if (!file.LoadReadableFile(path, Section(player)))
            return null;

        return ([.. PageKeys.Select(key => file.ToInt(key, 0))], file.ToBoolean(LockKey, false));
    }

    public void Save(uint player, IReadOnlyList<int> pages, bool locked)
    {
        var file = new ConfigFile(bEncrypt: true);
        if (Exists)
            file.LoadFile(path);

        file.SetSection(Section(player));
        foreach (var (key, page) in PageKeys.Zip(pages))
            file.SetInt(key, page);
        file.SetBoolean(LockKey, locked);
        if (!file.TrySaveFile(path))
            UnsavedSettingsNotice.Tell();
    }

    private static string Section(uint player) => $"{player}";
}
