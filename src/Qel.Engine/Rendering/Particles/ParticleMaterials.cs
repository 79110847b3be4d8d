namespace Qel.Engine;

/// <summary>
/// The materials of emitters that were given none, one for each picture and blend. A fight starts new effects all the
/// time, and a material of each one's own would be garbage as each is first drawn. An emitter that changes its
/// material gets a copy of its own, as any renderer does.
/// </summary>
internal static class ParticleMaterials
{
    private static readonly Dictionary<(Texture Picture, bool IsAdditive), Material[]> Made = [];

    /// <summary>A reset may unload the pictures.</summary>
    static ParticleMaterials() => Frame.WasReset += Made.Clear;

    public static Material[] For(Texture picture, bool isAdditive)
    {
        if (!Made.TryGetValue((picture, isAdditive), out var materials))
            Made[(picture, isAdditive)] = materials = [Create(picture, isAdditive)];
        return materials;
    }

    private static Material Create(Texture picture, bool isAdditive) =>
        new(Shaders.Unlit)
        {
            Name = "Particles",
            Blend = isAdditive ? Blend.Additive : Blend.Alpha,
            Texture = picture,
            DoubleSided = true,
        };
}
