namespace Qel.Content;

/// <summary>What one model file holds. Scenery needs only parts.</summary>
public sealed record ArtModel(IReadOnlyList<ModelPart> Parts)
{
    public Armature? Armature { get; init; }
    public IReadOnlyList<ArtClip> Clips { get; init; } = [];

    /// <summary>Applied to meshes, bones and clips as they are written, so that no node carries a scale.</summary>
    public float Scale { get; init; } = 1;
}
