/*
 * Copies saturation, contrast and tone from a material into a draw state, with a fallback for each
 * property that the material lacks.
 */
namespace Qel.Engine;

/// <summary>Reads a graphic's tone material into the state that it is drawn with.</summary>
internal static class UiShading
{
    public static void Apply(Material? material, ref UiDrawState state)
    {
        if (material is null)
            return;

        state.Saturation = Read(material, "_Saturation", 1);
        state.Contrast = Read(material, "_Contrast", 1);
        float intensity = Read(material, "_ToneIntensity", 0);
        // The intensity travels as the tone's alpha; at zero or below, the state keeps the tone it
        // came with.
        if (intensity <= 0)
            return;

        Color tone = material.Has("_ToneColor") ? material.GetColor("_ToneColor") : Color.White;
        state.Tone = tone.WithAlpha(intensity);
    }

    public static float Read(Material material, string name, float fallback) =>
        material.Has(name) ? material.GetFloat(name) : fallback;
}
