namespace Qel.Engine;

/// <summary>A sun or a lamp. A camera is lit by one sun and by the lamps nearest to what it looks at.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Active = [];

    public static IReadOnlyList<Light> All => Active;

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.FromHex("#FFF5E0");
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 8;
    public int CullingMask { get; set; } = ~0;

    /// <summary>The share of a sun's light that a cast shadow takes away; 0 casts none.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
