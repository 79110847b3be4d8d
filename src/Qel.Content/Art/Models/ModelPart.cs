using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>A named mesh directly under a model's root. A rigid part ignores the model's bones.</summary>
public sealed record ModelPart(string Name, ArtMesh Mesh, bool Rigid = false)
{
    /// <summary>Settings of the node that the importer reads: "active", "layer", "static", "castShadows", "shadowOnly".</summary>
    public JsonObject? Extras { get; init; }

    /// <summary>A lighter mesh of the same paints, drawn instead while the figure is small on the screen.</summary>
    public ArtMesh? Far { get; init; }

    /// <summary>A lighter mesh that casts the part's shadow in place of its own.</summary>
    public ArtMesh? Shadow { get; init; }

    /// <summary>Where the mesh stands, if not just once at the origin. Each copy is a node of its own.</summary>
    public IReadOnlyList<(Vector3 Position, float Yaw, float Scale)>? Copies { get; init; }
}
