/*
 * Decodes a picture file's bytes into a texture, anew for each sprite, which then covers the whole
 * of it.
 */
namespace Qel.Engine;

/// <summary>Makes textures and sprites from picture files.</summary>
internal static class PictureImporter
{
    [AssetImporter(".png", ".jpg")]
    private static Texture ImportTexture(AssetFile file) => Texture.Decode(file.Read());

    [AssetImporter(".png", ".jpg")]
    private static Sprite ImportSprite(AssetFile file)
    {
        var texture = ImportTexture(file);
        // Set first, because the sprite's constructor copies the texture's name.
        texture.Name = file.Name;
        return new Sprite(texture);
    }
}
