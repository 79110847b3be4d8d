namespace Qel.Engine;

/// <summary>
/// An imported asset as the store keeps it. A large picture is drawn only while something holds it, and a loading
/// screen's or a guide's is seldom shown again, so the store lets it go and decodes it anew when it is next asked
/// for. Small pictures, such as icons, are asked for again and again, and are kept with everything else.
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

    /// <summary>False when the asset was let go and has been collected since. A failed import is kept as null.</summary>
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
