namespace Qel;

/// <summary>
/// The world map's large pictures, kept from the first time each is shown. The map window is destroyed when it closes,
/// and the store keeps a large picture only while something holds it, so each opening would otherwise decode the same
/// pictures again. They are few and named by the layout: the realm, the Rift and the fade between them.
/// </summary>
public static class WorldMapPictures
{
    private static readonly Dictionary<string, Sprite> Kept = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Null when there is no such picture; it is then looked for again at the next request.</summary>
    public static Sprite? Get(string path)
    {
        if (Kept.TryGetValue(path, out Sprite? kept))
            return kept;
        if (CAssetManager.GetAsset<Sprite>(path) is not { } picture)
            return null;
        Kept[path] = picture;
        return picture;
    }
}
