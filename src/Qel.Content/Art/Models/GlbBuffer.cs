/*
 * Gathers vertex, index, matrix and animation data into one growing byte stream, and describes
 * each appended array by a view and an accessor whose index the caller puts into the JSON. One
 * instance is shared by the writers of a model, so indices follow the order of their calls, and
 * the bytes are taken once all have written.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>The binary chunk of a model file, with the views and accessors that describe it.</summary>
internal sealed class GlbBuffer
{
    public const int UnsignedByte = 5121;
    public const int UnsignedInt = 5125;
    public const int Float = 5126;
    public const int VertexTarget = 34962;
    public const int IndexTarget = 34963;

    private readonly MemoryStream _bytes = new();

    public JsonArray Views { get; } = [];
    public JsonArray Accessors { get; } = [];

    public byte[] ToArray() => _bytes.ToArray();

    /// <summary>Appends items whose size is a multiple of four bytes, and returns their accessor.</summary>
    public int Add<T>(T[] items, string type, int component = Float, int? target = null)
        where T : struct
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(items.AsSpan());
        var view = new JsonObject
        {
            ["buffer"] = 0,
            ["byteOffset"] = _bytes.Length,
            ["byteLength"] = data.Length,
        };
        if (target is not null)
            view["target"] = target;
        // Item sizes in multiples of four keep the next view's offset aligned without padding.
        _bytes.Write(data);
        Views.Add(view);
        Accessors.Add(
            new JsonObject
            {
                ["bufferView"] = Views.Count - 1,
                ["componentType"] = component,
                ["count"] = items.Length,
                ["type"] = type,
            }
        );
        return Accessors.Count - 1;
    }

    public int AddPositions(Vector3[] positions)
    {
        int accessor = Add(positions, "VEC3", target: VertexTarget);
        // glTF requires bounds on positions. An empty array throws here, as the aggregate has no
        // seed.
        Accessors[accessor]!["min"] = ToJson(positions.Aggregate(Vector3.Min));
        Accessors[accessor]!["max"] = ToJson(positions.Aggregate(Vector3.Max));
        return accessor;
    }

    public int AddTimes(float[] times)
    {
        // Times must ascend and not be empty, because the first and last stand as the bounds.
        int accessor = Add(times, "SCALAR");
        Accessors[accessor]!["min"] = new JsonArray(times[0]);
        Accessors[accessor]!["max"] = new JsonArray(times[^1]);
        return accessor;
    }

    public static JsonArray ToJson(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>The file's axes are right-handed and the engine's are not, so x changes sign.</summary>
    public static Vector3 ToFile(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>
    /// Mirroring x keeps a turn about x and reverses those about y and z.
    /// </summary>
    public static Quaternion ToFile(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
}
