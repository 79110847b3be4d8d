namespace Qel.Engine;

/// <summary>Something drawn in a node's rectangle. Its quads are built again only when it changes.</summary>
public abstract class Graphic : UiComponent
{
    [Transient]
    private UiMesh? _mesh;

    [Transient]
    private (Rect Area, float Scale)? _builtFor;

    [Transient]
    private Tween? _fade;

    public Color Color
    {
        get;
        set
        {
            if (!MultipliesColor && field.WithAlpha(1) != value.WithAlpha(1))
                InvalidateMesh();
            field = value;
        }
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second colour, multiplied in. Controls show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A second alpha, multiplied in, which <see cref="FadeTo"/> drives.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether a press here stops at this graphic, to bubble up from its node.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            if (field != value)
                UiRect.ForgetPointerGraphics(Node);
            field = value;
        }
    } = true;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Tone, saturation and contrast, or the holes of a cut-out image. None draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>The texture that the mesh starts with; none is white.</summary>
    public virtual Texture? Texture => null;

    /// <summary>Window pixels per canvas unit.</summary>
    public float PixelScale => Rect.RootCanvas?.Scale ?? 1;

    internal Color DrawColor => MultipliesColor ? Color : new Color(1, 1, 1, Color.A);

    protected internal virtual bool SnapsToPixels => true;

    /// <summary>False for a graphic that builds its colour into its mesh; its alpha is still multiplied in.</summary>
    protected virtual bool MultipliesColor => true;

    /// <summary>Asked before each drawing, for a mesh that depends on something that cannot report its changes.</summary>
    protected virtual bool IsMeshStale => false;

    /// <summary>The size that the graphic would like, given at most this width (which may be infinite).</summary>
    public virtual Vector2 Measure(float maxWidth) => Vector2.Zero;

    /// <summary>Takes <see cref="Opacity"/> to a value over some seconds of real time.</summary>
    public void FadeTo(float opacity, float seconds)
    {
        _fade?.Stop();
        float from = Opacity;
        if (seconds <= 0)
            Opacity = opacity;
        else
            _fade = Tween
                .Run(this, seconds, t => Opacity = float.Lerp(from, opacity, t))
                .With(Ease.Linear)
                .InRealTime();
    }

    internal UiMesh CurrentMesh(float pixelScale)
    {
        _mesh ??= new UiMesh();
        (Rect, float) wanted = (Rect.LaidOutRect, pixelScale);
        if (_builtFor == wanted && !IsMeshStale)
            return _mesh;

        _mesh.Reset(Texture);
        try
        {
            BuildMesh(_mesh);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
        _builtFor = wanted;
        return _mesh;
    }

    /// <summary>Whether a point of the node's rectangle counts as part of the graphic.</summary>
    protected internal virtual bool IsSolidAt(Vector2 localPoint) => true;

    protected abstract void BuildMesh(UiMesh mesh);

    protected void InvalidateMesh() => _builtFor = null;

    /// <summary>For a change that may also alter what <see cref="Measure"/> gives.</summary>
    protected void InvalidateSize()
    {
        InvalidateMesh();
        InvalidateContent();
    }

    protected override void OnEnable()
    {
        // Graphics are drawn in the order of their components, whenever each was switched on.
        List<Graphic> graphics = Rect.Graphics;
        int place = 0;
        for (int i = 0; !ReferenceEquals(Node.Components[i], this); i++)
        {
            if (Node.Components[i] is Graphic earlier && graphics.Contains(earlier))
                place++;
        }
        graphics.Insert(place, this);
        UiRect.ForgetPointerGraphics(Node);
        InvalidateContent();
    }

    protected override void OnDisable()
    {
        Rect.Graphics.Remove(this);
        UiRect.ForgetPointerGraphics(Node);
        InvalidateContent();
    }
}
