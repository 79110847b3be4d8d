namespace Qel.Content;

/// <summary>All that is seen of a map or a stage: its ground and what stands on it.</summary>
public sealed class Landscape
{
    public Landscape(MapDescription map)
    {
        Map = map;
        Terrain = new Terrain(map);
        Ground = GroundMesh.Of(map, Terrain);
        Props = Gardener.Plant(map, Terrain);
    }

    public MapDescription Map { get; }
    public Terrain Terrain { get; }
    public ArtMesh Ground { get; }
    public IReadOnlyList<PlacedProp> Props { get; }

    /// <summary>Everything as one mesh, for pictures.</summary>
    public ArtMesh Merged(bool withUndergrowth)
    {
        var mesh = new ArtMesh(Ground.Facets);
        foreach (PlacedProp placed in Props.Where(placed => withUndergrowth || !placed.Prop.IsUndergrowth))
            mesh.Add(placed.Prop.Mesh, placed.Matrix);
        return mesh;
    }
}
