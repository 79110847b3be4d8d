namespace Qel.Engine;

/// <summary>A family of sprites, asked for by name: the pictures in a folder of the content.</summary>
public sealed class SpriteAtlas : Asset
{
    public string Folder { get; set; } = "";

    /// <summary>A new sprite that the caller owns, with "(Clone)" after its name; null when there is none.</summary>
    public Sprite? Find(string name) =>
        Assets.Find<Sprite>($"{Folder}/{name}") is { } sprite
            ? new Sprite(sprite.Texture, sprite.Area, sprite.Border)
            {
                Name = $"{name}(Clone)",
                Density = sprite.Density,
            }
            : null;

    /// <summary>The atlas of a folder, or null when it holds no asset.</summary>
    public static SpriteAtlas? Of(string folder) =>
        Assets.Paths.Any(path => path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            ? new SpriteAtlas { Name = Path.GetFileName(folder), Folder = folder }
            : null;
}
