namespace Qel.Engine;

/// <summary>A shader and the named values it draws with. Values outlive a change of shader.</summary>
public sealed class Material(string shader) : Asset
{
    private const string CutoutKeyword = "_ALPHATEST_ON";
    private const float KeepAll = 1;
    private const float KeepUncovered = 10;

    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture> _textures = [];
    private Dictionary<string, string> _tags = [];
    private HashSet<string> _keywords = [];
    private string _shader = shader;
    private SurfaceLook? _look;

    public Material()
        : this(Shaders.Lit) { }

    /// <summary>Draws the meshes that have no material.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader
    {
        get => _shader;
        set
        {
            // Values that are not set are the shader's own.
            _shader = value;
            _look = null;
        }
    }
    public bool DoubleSided { get; set; }

    /// <summary>Blended surfaces with a lower number are drawn first; -1 leaves the order to their distance.</summary>
    public int Queue { get; set; } = -1;

    public Color Color
    {
        get => GetColor(Uniforms.Color);
        set => Set(Uniforms.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(Uniforms.Texture);
        set => Set(Uniforms.Texture, value);
    }

    public Blend Blend
    {
        get => Look.Blend;
        set
        {
            float destination = value switch
            {
                Blend.Additive => KeepAll,
                Blend.Alpha => KeepUncovered,
                _ => 0,
            };
            Set(Uniforms.DestinationBlend, destination);
            SetKeyword(CutoutKeyword, value == Blend.Cutout);
        }
    }

    /// <summary>What a surface is drawn with, as the material stands now.</summary>
    public SurfaceLook Look =>
        _look ??= new SurfaceLook(
            BlendOf(),
            Color,
            Texture,
            GetVector(Uniforms.Emission),
            GetVector(Uniforms.RimColor),
            GetFloat(Uniforms.RimLevel),
            GetFloat(Uniforms.RimPower),
            GetFloat(Uniforms.Dissolve)
        );

    /// <summary>Whether the property was set, or the shader has a value of its own for it.</summary>
    public bool Has(string name) =>
        _values.ContainsKey(name) || _textures.ContainsKey(name) || Shaders.DefaultOf(Shader, name) is not null;

    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector4 value)
    {
        _values[name] = value;
        _look = null;
    }

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Texture? value)
    {
        _look = null;
        if (value is null)
            _textures.Remove(name);
        else
            _textures[name] = value;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) =>
        _values.TryGetValue(name, out var value) ? value : Shaders.DefaultOf(Shader, name) ?? Vector4.Zero;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTag(string name, string value) => _tags[name] = value;

    public string GetTag(string name) => _tags.GetValueOrDefault(name, "");

    public void SetKeyword(string keyword, bool on)
    {
        _look = null;
        if (on)
            _keywords.Add(keyword);
        else
            _keywords.Remove(keyword);
    }

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    /// <summary>A material of the same name, shader and values.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, DoubleSided = DoubleSided };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes the other material's properties in place of its own, and keeps its name and shader.</summary>
    public void CopyFrom(Material other)
    {
        _values = new(other._values);
        _textures = new(other._textures);
        _tags = new(other._tags);
        _keywords = [.. other._keywords];
        _look = null;
        Queue = other.Queue;
    }

    private Blend BlendOf() =>
        (Shader, GetFloat(Uniforms.DestinationBlend)) switch
        {
            (Shaders.Additive, _) or (_, KeepAll) => Blend.Additive,
            (Shaders.SeeThrough, _) or (_, KeepUncovered) => Blend.Alpha,
            _ => HasKeyword(CutoutKeyword) ? Blend.Cutout : Blend.Opaque,
        };
}
