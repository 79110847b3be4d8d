/*
 * Sets tone, saturation and contrast on a graphic through the uniforms of its material. The
 * setters go through MaterialOf, which first makes a material for a graphic that has none. One
 * that is already there is written to as it stands, so call CloneSelfMaterial beforehand where
 * other images share it.
 */
namespace Qel;

public static partial class CUIUtile
{
    private const string OwnMaterialName = "cloneMat";

    /// <summary>Gives an image a material of its own, so that effects change no other image.</summary>
    public static void CloneSelfMaterial(Graphic img)
    {
        // The name marks a material made here, so a repeated call keeps it and its values.
        if (img.Material?.Name != OwnMaterialName)
            img.Material = new Material(Shaders.UiBase) { Name = OwnMaterialName };
    }

    public static void SetToneIntensity(Graphic img, float value) =>
        MaterialOf(img).Set(Uniforms.ToneIntensity, Math.Clamp(value, -1, 1));

    public static void SetSaturation(Graphic img, float value) =>
        MaterialOf(img).Set(Uniforms.Saturation, Math.Clamp(value, 0, 1));

    public static void SetContrast(Graphic img, float value) => MaterialOf(img).Set(Uniforms.Contrast, value);

    public static void SetToneColor(Graphic img, Color color) => MaterialOf(img).Set(Uniforms.ToneColor, color);

    public static void ResetDefaultImageEffect(Graphic img)
    {
        SetToneIntensity(img, 0);
        SetContrast(img, 1);
        SetSaturation(img, 1);
        SetToneColor(img, Color.White);
    }

    private static Material MaterialOf(Graphic img)
    {
        if (img.Material is null)
            CloneSelfMaterial(img);
        return img.Material!;
    }
}
