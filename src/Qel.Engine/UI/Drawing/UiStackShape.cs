namespace Qel.Engine;

/// <summary>What pictures must share to be layers of one stack: each layer is then sampled as the picture alone.</summary>
public readonly record struct UiStackShape(int Width, int Height, bool Smooth, bool Repeat, bool Mipmaps)
{
    public static UiStackShape Of(Texture texture) =>
        new(texture.Width, texture.Height, texture.Smooth, texture.Repeat, texture.Mipmaps);
}
