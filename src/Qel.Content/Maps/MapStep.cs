using System.Globalization;
using System.Xml.Linq;

namespace Qel.Content;

/// <summary>Builds each map's scene, its plan for servers, its minimap and its local map from the one description.</summary>
public sealed class MapStep() : ArtStep("*.map", "map")
{
    public override IEnumerable<string> Inputs => MapDescription.Patterns;

    public override IEnumerable<string> Code => ["Art/", "Maps/"];

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var map = new MapDescription(statement, library);
        var land = new Landscape(map);
        var grid = new CellGrid(land);
        var placements = new Placements(map, grid);
        placements.Plan.Write(output);

        // The manager comes first, because the camera looks for the ground as it is created.
        var scene = new XElement("Node", new XAttribute("name", map.AssetName), Manager(map, grid, placements));
        scene.Add(SceneryWriter.Write(land, $"Maps/{map.AssetName}", output));
        scene.Add(AmbienceWriter.Nodes(land));
        scene.Add(Camera(placements.Nodes[0]));
        if (map.Statement.Has("town"))
            scene.Add(TownMarker(map));

        output.WriteText($"Scenes/{map.AssetName}.xml", scene.ToString());
        Charts.Write(land, grid, output);
    }

    private static XElement Manager(MapDescription map, CellGrid grid, Placements placements)
    {
        (string, string)[] fields =
        [
            ("m_nMapID", $"{map.Id}"),
            ("m_BGM", $"Sound/BGM/{map.Statement.Required("music")}"),
            ("m_vMapSize", $"{grid.Size} {grid.Size}"),
            ("m_listMovable", string.Join(',', grid.Walkable)),
            ("m_listHeightMap", string.Join(',', grid.Heights.Select(h => h.ToString(CultureInfo.InvariantCulture)))),
            ("m_listCellMaterialMask", string.Join(',', grid.Materials)),
            ("m_listZoneData", string.Join(',', placements.Plan.RegionCells)),
            ("m_listPortalData", string.Join(',', placements.PortalCells)),
        ];
        XElement script = ModelTemplate.Script("CMapManager", fields);
        return new XElement("Node", new XAttribute("name", "MapManager"), script, placements.Nodes);
    }

    /// <summary>The marker's scale is the metres that the turned local map spans, and the town's diameter.</summary>
    private static XElement TownMarker(MapDescription map) =>
        new(
            "Node",
            new XAttribute("tag", "TownMapBackBoard"),
            new XAttribute("position", $"{map.Size / 2} 0 {map.Size / 2}"),
            new XAttribute("scale", $"{(int)MathF.Round(map.Size * MathF.Sqrt(2))}")
        );

    private static XElement Camera(XElement start) =>
        new(
            "Include",
            new XAttribute("asset", "World/MainCamera"),
            new XAttribute("m_arySpawn", $"@{start.Attribute("name")!.Value}"),
            new XAttribute("m_TerrainMeshes", $"@{SceneryWriter.SceneryNode}"),
            new XAttribute("m_aryEnvFx", $"@{SceneryWriter.UndergrowthNode}")
        );
}
