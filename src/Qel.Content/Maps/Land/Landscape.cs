namespace Qel.Content;

/// <summary>All that is seen of a map or a stage: its ground and what stands on it.</summary>
public sealed class Landscape
{
    public Landscape(MapDescription map)
    {
        Map = map;
        Terrain = new Terrain(map);
        Props = Gardener.Plant(map, Terrain);
        Ground = HiddenFacets.Under(GroundMesh.Of(map, Terrain), Lasting());
    }

    public MapDescription Map { get; }
    public Terrain Terrain { get; }
    public ArtMesh Ground { get; }
    public IReadOnlyList<PlacedProp> Props { get; }

    /// <summary>
    /// The props that are always there. Undergrowth can be switched off and occluders fade, so the ground under them
    /// must stay.
    /// </summary>
    private ArtMesh Lasting()
    {
        var mesh = new ArtMesh();
        foreach (PlacedProp placed in Props.Where(placed => !placed.Fades && !placed.Prop.IsUndergrowth))
            mesh.Add(placed.Prop.Whole, placed.Matrix);
        return mesh;
    }

    /// <summary>Everything as one mesh, for pictures.</summary>
    public ArtMesh Merged(bool withUndergrowth)
    {
        var mesh = new ArtMesh(Ground.Facets);
        foreach (PlacedProp placed in Props.Where(placed => withUndergrowth || !placed.Prop.IsUndergrowth))
            mesh.Add(placed.Prop.Whole, placed.Matrix);
        return mesh;
    }
}
