namespace Qel.Engine;

/// <summary>
/// An imported asset as the store keeps it. A large picture is drawn only while something holds it, and a loading
/// screen's or a guide's is seldom shown again, so the store lets it go and decodes it anew when it is next asked
/// for. Small pictures, such as icons, are asked for again and again, and are kept with everything else, until the
/// store is told to let go of what is unused.
/// </summary>
internal readonly struct StoredAsset
{
    public const int LargePictureBytes = 1024 * 1024;

    private readonly Asset? _kept;
    private readonly WeakReference<Asset>? _weak;

    public StoredAsset(Asset? asset)
    {
        if (IsLargePicture(asset))
            _weak = new WeakReference<Asset>(asset!);
        else
            _kept = asset;
    }

    private StoredAsset(WeakReference<Asset> weak) => _weak = weak;

    /// <summary>Held only while its users hold it, though it would be kept for its own sake.</summary>
    public bool IsLetGo => _weak is not null && _weak.TryGetTarget(out Asset? held) && !IsLargePicture(held);

    /// <summary>Collected since it was let go. A failed import is kept as null, and never counts as collected.</summary>
    public bool IsCollected => _weak is not null && !_weak.TryGetTarget(out _);

    /// <summary>False when the asset was let go and has been collected since.</summary>
    public bool TryGet(out Asset? asset)
    {
        if (_weak is null)
        {
            asset = _kept;
            return true;
        }
        bool isHeld = _weak.TryGetTarget(out Asset? held);
        asset = held;
        return isHeld;
    }

    /// <summary>The same asset, held from now on only by those who use it.</summary>
    public StoredAsset LetGo() => _kept is null ? this : new StoredAsset(new WeakReference<Asset>(_kept));

    private static bool IsLargePicture(Asset? asset)
    {
        var texture = asset switch
        {
            Texture picture => picture,
            Sprite sprite => sprite.Texture,
            _ => null,
        };
        return texture is not null && texture.Width * texture.Height * texture.BytesPerPixel >= LargePictureBytes;
    }
}
