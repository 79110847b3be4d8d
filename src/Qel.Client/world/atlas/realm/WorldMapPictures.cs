namespace Qel;

/// <summary>
/// The world map's large pictures, kept from the first time each is shown. The map window is destroyed when it closes,
/// and the store keeps a large picture only while something holds it, so each opening would otherwise decode the same
/// pictures again. They are few and named by the layout: the realm, the Rift and the fade between them. The pet
/// window's adventure map draws the same realm, and shares its copy.
/// </summary>
public static class WorldMapPictures
{
    /// <summary>The realm's picture, as the world map's layout names it.</summary>
    public const string Realm = "UITexture/WorldMap/WorldMap/WorldMap";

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
