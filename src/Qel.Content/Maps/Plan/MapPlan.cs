using System.Text.Json;

namespace Qel.Content;

/// <summary>What a server needs to know of a map: its ground, as cells of one metre, and what stands on it.</summary>
public sealed class MapPlan
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public required uint MapId { get; init; }
    public required int Width { get; init; }
    public required int Depth { get; init; }

    /// <summary>The cell centred on (x, z) is entry z * <see cref="Width"/> + x, here and in the next two.</summary>
    public required bool[] Walkable { get; init; }

    public required float[] Heights { get; init; }

    /// <summary>The batch index of each cell's region, or 0.</summary>
    public required uint[] RegionCells { get; init; }

    /// <summary>Where a character appears that names no portal and no position.</summary>
    public required Vector3 Start { get; init; }

    public List<RegionPlan> Regions { get; init; } = [];
    public List<PortalPlan> Portals { get; init; } = [];
    public List<SpawnPlan> Monsters { get; init; } = [];

    /// <summary>NPCs and map objects.</summary>
    public List<FixturePlan> Fixtures { get; init; } = [];

    /// <summary>The plan's file within the built content.</summary>
    public static string PathOf(uint mapId) => $"MapPlans/{mapId}.json";

    /// <summary>Reads a map's plan from the built content, if the map has one.</summary>
    public static MapPlan? Find(string contentFolder, uint mapId)
    {
        string file = Path.Combine(contentFolder, PathOf(mapId));
        return File.Exists(file) ? JsonSerializer.Deserialize<MapPlan>(File.ReadAllBytes(file), Json) : null;
    }

    public void Write(StepOutput output) =>
        output.Write(PathOf(MapId), JsonSerializer.SerializeToUtf8Bytes(this, Json));
}
