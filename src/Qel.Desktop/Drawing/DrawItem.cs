namespace Qel.Desktop;

/// <summary>One part of a renderer's mesh with one material.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, MeshPart Part, Material Material, float Distance)
{
    public Blend Blend { get; } = Material.Blend;

    public bool IsBlended => Blend is Blend.Alpha or Blend.Additive;

    public bool IsStatic => Renderer is MeshRenderer { IsStatic: true };

    /// <summary>Whether it is lit and shaded by the sun's shadows, where their map reaches.</summary>
    public bool MayReadShadows => (Renderer.ReceivesShadows || IsStatic) && Shaders.IsLit(Material.Shader);

    /// <summary>The item with the mesh of its whole group in its place, whose bones may blend where its own did not.</summary>
    public DrawItem DrawnWith(Mesh? whole) => whole is null ? this : this with { Mesh = whole, Part = whole.Parts[0] };

    /// <summary>Adds a renderer's draws to a list.</summary>
    public static void Collect(Renderer renderer, Viewpoint view, float distance, List<DrawItem> items)
    {
        if (renderer.MeshFor(view) is not { Parts.Count: > 0 } mesh)
            return;

        var materials = renderer.SharedMaterials;
        for (int i = 0; i < Math.Max(mesh.Parts.Count, materials.Length); i++)
        {
            var part = mesh.Parts[Math.Min(i, mesh.Parts.Count - 1)];
            items.Add(
                new DrawItem(renderer, mesh, part, materials.ElementAtOrDefault(i) ?? Material.Default, distance)
            );
        }
    }
}
