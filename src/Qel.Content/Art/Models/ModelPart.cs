using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>A named mesh directly under a model's root. A rigid part ignores the model's bones.</summary>
public sealed record ModelPart(string Name, ArtMesh Mesh, bool Rigid = false)
{
    /// <summary>Settings of the node that the importer reads: "active", "layer", "static", "castShadows".</summary>
    public JsonObject? Extras { get; init; }
}
