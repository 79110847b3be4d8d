namespace Qel.Engine;

/// <summary>The names of the material properties that the shaders read.</summary>
public static class Uniforms
{
    public const string Color = "_Color";
    public const string Texture = "_MainTex";
    public const string Emission = "_Emission";
    public const string RimLevel = "_RimLevel";
    public const string RimPower = "_RimPower";
    public const string RimColor = "_RimColor";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineScale = "_OutlineScale";

    /// <summary>How much of the surface is left: 1 is whole, 0 has burnt away.</summary>
    public const string Dissolve = "_testTime";

    /// <summary>The weight of what lies behind a surface: 0 for none, 1 for all, 10 for one minus its alpha.</summary>
    public const string DestinationBlend = "_DstBlend";

    /// <summary>Towards 1 a UI picture turns into the tone colour, towards -1 into black.</summary>
    public const string ToneIntensity = "_ToneIntensity";
    public const string ToneColor = "_ToneColor";
    public const string Saturation = "_Saturation";
    public const string Contrast = "_Contrast";

    // The cut-out's holes are measured in canvas units from the centre of the canvas.
    public const string CirclePosition = "_CirclePos";
    public const string CircleRadius = "_Radius";
    public const string RectanglePosition = "_RectanglePos";
    public const string RectangleWidth = "_RectangleWidth";
    public const string RectangleHeight = "_RectangleHeight";
}
