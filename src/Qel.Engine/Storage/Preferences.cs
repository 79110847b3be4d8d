/*
 * Offers typed access to one KeyValueFile and keeps a second, separate one for secrets. Numbers
 * are stored as text in the invariant culture, so a file written under one locale reads the same
 * under another. Changes go through the store, which schedules its own write.
 */
using System.Globalization;

namespace Qel.Engine;

/// <summary>Small local values by key. Changes reach the disk by the next frame.</summary>
public static class Preferences
{
    private static readonly KeyValueFile Store = new("preferences.json");

    /// <summary>Tokens and the like, kept apart so that <see cref="DeleteAll"/> leaves them.</summary>
    public static KeyValueFile Secrets { get; } = new("secrets.json");

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetText(string key, string fallback = "") => Store.Get(key) ?? fallback;

    /// <summary>
    /// A missing key reads as null, which fails to parse just as malformed text does: "12" gives
    /// 12, while "1.5" gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Writes pending changes of both files at once, without waiting for the posted save.
    /// </summary>
    public static void Save()
    {
        Store.Save();
        Secrets.Save();
    }
}
