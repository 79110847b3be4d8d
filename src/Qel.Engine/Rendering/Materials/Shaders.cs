namespace Qel.Engine;

/// <summary>The names of the shaders that a material can use. An unknown name draws as <see cref="Lit"/>.</summary>
public static class Shaders
{
    /// <summary>Sun, sky light and fog, with the rim flash and the dissolve.</summary>
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";

    /// <summary>Unlit, and added to what lies behind.</summary>
    public const string Additive = "Additive";

    /// <summary>Lit, and swaying in the wind.</summary>
    public const string Foliage = "Foliage";

    /// <summary>Lit, and as transparent as its colour's alpha says, without showing its own inside.</summary>
    public const string SeeThrough = "SeeThrough";
    public const string Water = "Mobile/Water";
    public const string Outline = "Mobile/CA_OutLine";
    public const string DummyOutline = "Mobile/Dummy_OutLine";
    public const string WaterOutline = "Mobile/Water_OutLine";
    public const string Black = "Mobile/CA_Black";

    /// <summary>A UI picture with tone, saturation and contrast.</summary>
    public const string UiBase = "Custom/UI/Base";

    /// <summary>A UI picture with a round and a rectangular hole.</summary>
    public const string UiCutOut = "Custom/UI/CutOut";

    public static bool HasOutline(string shader) => shader is Outline or DummyOutline or WaterOutline;

    public static bool IsLit(string shader) => shader is not (Unlit or Additive or UiBase or UiCutOut);

    /// <summary>
    /// The value that a shader gives a property which the material has not set; null if it has no such property.
    /// </summary>
    internal static Vector4? DefaultOf(string shader, string property) =>
        property switch
        {
            Uniforms.Color or Uniforms.Dissolve => Vector4.One,
            Uniforms.RimLevel or Uniforms.Emission when IsLit(shader) => Vector4.Zero,
            Uniforms.RimPower when IsLit(shader) => new Vector4(2),
            Uniforms.RimColor when IsLit(shader) => Vector4.One,
            Uniforms.OutlineColor or Uniforms.OutlineScale when HasOutline(shader) => Vector4.One,
            Uniforms.ToneIntensity when shader == UiBase => Vector4.Zero,
            Uniforms.Saturation or Uniforms.Contrast or Uniforms.ToneColor when shader == UiBase => Vector4.One,
            _ => null,
        };
}
