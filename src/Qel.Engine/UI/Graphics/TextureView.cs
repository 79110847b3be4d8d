namespace Qel.Engine;

/// <summary>Shows a whole texture, such as a camera's picture or a movie. Without one it draws nothing.</summary>
public class TextureView : Graphic
{
    public Texture? Source
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The part of the texture that is shown, in shares of its size.</summary>
    public Rect Uv
    {
        get;
        set => Set(ref field, value);
    } = UiMaths.UnitRect;

    public bool KeepAspect
    {
        get;
        set => Set(ref field, value);
    }

    public override Texture? Texture => Source;

    /// <summary>Fixes the node's size at one unit for each texel shown.</summary>
    public void UseTextureSize()
    {
        if (Source is not null)
            Rect.Size = ShownSize(Source);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Source is null)
            return;

        Rect area = Rect.LaidOutRect;
        mesh.AddQuad(KeepAspect ? ImageShapes.Fit(area, ShownSize(Source)) : area, Uv, Color.White);
    }

    private Vector2 ShownSize(Texture texture) => new Vector2(texture.Width, texture.Height) * Uv.Size;

    private void Set<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            InvalidateMesh();
    }
}
