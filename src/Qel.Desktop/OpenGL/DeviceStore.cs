namespace Qel.Desktop;

/// <summary>Everything of the engine's that has a copy on the device, and the surfaces that passes work on.</summary>
internal sealed class DeviceStore
{
    private readonly DeviceCache<Texture, DeviceTexture> _textures = new(texture => new DeviceTexture(texture));
    private readonly DeviceCache<Mesh, DeviceMesh> _meshes = new(
        mesh => new DeviceMesh(mesh),
        (copy, mesh) => copy.TakeOn(mesh)
    );
    private readonly DeviceCache<RenderTarget, Surface> _targets = new(CreateTarget);
    private readonly Dictionary<string, Surface> _scratch = [];

    public DeviceMesh MeshOf(Mesh mesh) => _meshes[mesh];

    public Surface SurfaceOf(RenderTarget target) => _targets[target];

    /// <summary>May rebind texture unit 0, so fetch every handle of a draw before binding any.</summary>
    public uint HandleOf(Texture texture, int mipLimit = 0) =>
        texture is RenderTarget target ? _targets[target].Picture : _textures[texture].Refresh(mipLimit);

    /// <summary>
    /// Uploads what has changed of a texture, and gives a value that changes whenever what it shows may have: its
    /// pixels, its sampling, or the drawing of a camera's target.
    /// </summary>
    public (uint Handle, long Version) StampOf(Texture texture)
    {
        if (texture is RenderTarget target)
        {
            var surface = _targets[target];
            return (surface.Picture, surface.Revision);
        }
        var copy = _textures[texture];
        uint handle = copy.Refresh(0);
        return (handle, copy.Version);
    }

    /// <summary>The surface kept for one purpose, made anew when its size changes.</summary>
    public Surface Scratch(string purpose, int width, int height, int samples = 1, bool hasDepth = true)
    {
        var surface = _scratch.GetValueOrDefault(purpose);
        if (surface is not null && (surface.Width, surface.Height, surface.Samples) == (width, height, samples))
            return surface;

        surface?.Dispose();
        return _scratch[purpose] = new Surface(width, height, samples, hasDepth);
    }

    public void EndFrame()
    {
        _textures.EndFrame();
        _meshes.EndFrame();
        _targets.EndFrame();
    }

    private static Surface CreateTarget(RenderTarget target)
    {
        // A target can first be met in the middle of a pass, as a texture, so the pass's surface is bound again.
        var drawing = Surface.Bound;
        var surface = new Surface(target.Width, target.Height);
        drawing?.Bind();
        return surface;
    }
}
