namespace Qel.Content;

/// <summary>A figure's mesh for the sun's shadows, which only its outline reaches, at the map's texels.</summary>
public static class ShadowCaster
{
    /// <summary>
    /// How far, in metres, the shadow's edge may move: about two texels of the sun's map, whose lookup already blurs
    /// its edges by one.
    /// </summary>
    public const float Leeway = 0.08f;

    /// <summary>The caster from a mesh built at shadow detail.</summary>
    public static ArtMesh Of(ArtMesh mesh) => CasterHulls.Wrapped(CoveredForms.Without(mesh, Leeway), Leeway);
}
