using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// For each bone of a skinned mesh, the box round the corners that follow it, in the mesh's own space. A posed corner
/// lies between the places where its bones carry it, so the boxes carried by their bones hold the whole posed mesh.
/// </summary>
public static class BoneBoxes
{
    private static readonly ConditionalWeakTable<Mesh, Measured> Measures = [];

    /// <summary>Indexed by bone; null for a bone that no corner follows. Measured again once the mesh has changed.</summary>
    public static Bounds?[] Of(Mesh mesh)
    {
        if (Measures.TryGetValue(mesh, out var measured) && measured.Version == mesh.Version)
            return measured.Boxes;

        var boxes = Measure(mesh);
        Measures.AddOrUpdate(mesh, new Measured(boxes, mesh.Version));
        return boxes;
    }

    private static Bounds?[] Measure(Mesh mesh)
    {
        var boxes = new Bounds?[byte.MaxValue + 1];
        int used = 0;
        foreach (var corner in mesh.Vertices)
        {
            for (int slot = 0; slot < 4; slot++)
            {
                // The first bone moves a corner that blends none; the others only with a share of their own.
                int shift = slot * 8;
                if (slot > 0 && (corner.Weights >> shift & byte.MaxValue) == 0)
                    continue;

                int bone = (int)(corner.Bones >> shift & byte.MaxValue);
                boxes[bone] = boxes[bone]?.Including(corner.Position) ?? new Bounds(corner.Position, Vector3.Zero);
                used = Math.Max(used, bone + 1);
            }
        }
        return boxes[..used];
    }

    private sealed record Measured(Bounds?[] Boxes, int Version);
}
