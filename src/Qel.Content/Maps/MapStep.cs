/*
 * Turns one map statement into its server plan, its charts and one or two scene files. Build lays
 * out the land first, derives the cell grid from it, and sets the placements on that grid; the
 * plan, the charts and the manager node all draw on these. A map that shares its scene is split:
 * land and camera go into the main scene, manager and placements into a batch scene. The remaining
 * methods each make one group of nodes for those scenes.
 */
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
        // A variant takes land and grid from its scene's owner, but its placements, music and
        // names from its own statement.
        var shown = map.SceneOwner is { } owner ? new MapDescription(owner, library) : map;
        var land = new Landscape(shown);
        var grid = new CellGrid(land);
        var placements = new Placements(map, grid);
        placements.Plan.Write(output);
        Charts.Write(map, land, grid, output);

        // The manager comes first, because the camera looks for the ground as it is created.
        XElement manager = Manager(map, grid, placements);
        if (!map.HasBatchScene)
        {
            WriteScene(
                map.AssetName,
                output,
                [manager, .. Scenery(land, output), Camera(placements.Nodes[0]), .. Town(map)]
            );
            return;
        }

        WriteScene(map.BatchSceneName, output, [manager]);
        // Only the owner writes the shared scene. If map 11 shows the scene of map 10, then 10
        // writes Map_10 and Map_10_Batch, and 11 writes just Map_11_Batch.
        if (map.SceneOwner is null)
        {
            // The camera stays while the batch scenes change, so its fallback spawn is a point of its own.
            XElement spawn = SpawnPoint(placements.Nodes[0]);
            WriteScene(map.AssetName, output, [.. Scenery(land, output), spawn, Camera(spawn), .. Town(map)]);
        }
    }

    private static void WriteScene(string name, StepOutput output, IEnumerable<XElement> nodes) =>
        output.WriteText($"Scenes/{name}.xml", new XElement("Node", new XAttribute("name", name), nodes).ToString());

    private static XElement[] Scenery(Landscape land, StepOutput output) =>
        [.. SceneryWriter.Write(land, $"Maps/{land.Map.AssetName}", output), .. AmbienceWriter.Nodes(land)];

    private static XElement[] Town(MapDescription map) => map.Statement.Has("town") ? [TownMarker(map)] : [];

    /// <summary>
    /// Copies the place of the first placement under a fixed name; an attribute that is absent
    /// there is simply left out, as XElement ignores null content.
    /// </summary>
    private static XElement SpawnPoint(XElement start) =>
        new("Node", new XAttribute("name", "Spawn"), start.Attribute("position"), start.Attribute("rotation"));

    /// <summary>
    /// Lists are joined with commas, so heights are written in the invariant culture: a decimal
    /// comma would split one height into two. The placements become children of the manager's node.
    /// </summary>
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

    /// <summary>
    /// Refers to other nodes by name, so the start needs a name attribute and must stand in the
    /// same scene as the camera.
    /// </summary>
    private static XElement Camera(XElement start) =>
        new(
            "Include",
            new XAttribute("asset", "World/MainCamera"),
            new XAttribute("m_arySpawn", $"@{start.Attribute("name")!.Value}"),
            new XAttribute("m_TerrainMeshes", $"@{SceneryWriter.SceneryNode}"),
            new XAttribute("m_aryEnvFx", $"@{SceneryWriter.UndergrowthNode}")
        );
}
