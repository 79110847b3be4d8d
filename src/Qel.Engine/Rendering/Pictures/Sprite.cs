namespace Qel.Engine;

/// <summary>A rectangle of a texture, with the borders that keep their size when it is stretched.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect? area = null, Vector4 border = default)
    {
        Texture = texture;
        Area = area ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
        Name = texture.Name;
    }

    public Texture Texture { get; private set; }

    /// <summary>In pixels from the texture's bottom left corner.</summary>
    public Rect Area { get; private set; }

    /// <summary>Left, bottom, right and top, in pixels of the texture.</summary>
    public Vector4 Border { get; set; }

    /// <summary>Pixels of the texture per canvas unit.</summary>
    public float Density { get; set; } = 1;

    /// <summary>
    /// How far the picture reaches beyond the box it is shown in, in canvas units: room for a shadow.
    /// </summary>
    public float Outset { get; set; }

    /// <summary>A fading wash, such as a banner's ends: it dims what lies under it and does not cut it away.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Area.Width, Area.Height) / Density - new Vector2(Outset * 2);

    /// <summary>
    /// Takes a finer painting of the same picture: its size in canvas units stays, so nothing that shows it moves, and
    /// what is drawn at a new scale next takes the new texels.
    /// </summary>
    internal void Repaint(Texture texture, Rect area, Vector4 border, float density)
    {
        Texture = texture;
        Area = area;
        Border = border;
        Density = density;
    }

    /// <summary>The area in texture coordinates.</summary>
    public Rect Uv =>
        new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
