namespace Qel.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
/// <param name="IsFaceted">Each triangle takes its colour and normal from its last corner alone.</param>
public readonly record struct MeshPart(int Start, int Count, bool IsFaceted = false);
