namespace Qel.Engine;

/// <summary>The sky, haze and surrounding light of a place. One beside a camera holds for that camera alone.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Active = [];

    /// <summary>The light on faces that look up, and in shadows.</summary>
    public Color SkyLight { get; set; } = Color.FromHex("#98A6C4");

    /// <summary>The light on faces that look down.</summary>
    public Color GroundLight { get; set; } = Color.FromHex("#8C8698");
    public Color SkyColor { get; set; } = Color.FromHex("#5E9BD6");

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.FromHex("#BAD4DE");
    public float FogStart { get; set; } = 15;
    public float FogEnd { get; set; } = 75;

    /// <summary>How much the haze hides at <see cref="FogEnd"/>; 0 is clear air.</summary>
    public float FogAmount { get; set; } = 0.9f;

    /// <summary>The camera's own atmosphere; else, for a camera on the screen, the scene's latest.</summary>
    public static Atmosphere? Around(Camera camera)
    {
        var own = camera.Node.Get<Atmosphere>();
        if (own is { Enabled: true })
            return own;
        return camera.Target is null ? Active.FindLast(other => other.Node.Get<Camera>() is null) : null;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
