using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>Writes meshes as indexed primitives, one for each finish, and collects their materials.</summary>
internal sealed class GlbMeshWriter(GlbBuffer buffer, float scale)
{
    public const string UnlitExtension = "KHR_materials_unlit";
    private const float NormalSteps = 512;

    private readonly List<Finish> _finishes = [];

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Colour, int Bone);

    public JsonArray Materials => [.. _finishes.Select(Material)];

    public JsonObject Write(ModelPart part, bool skinned)
    {
        var byFinish = part.Mesh.Facets.GroupBy(MaterialOf).OrderBy(group => group.Key);
        return new JsonObject
        {
            ["name"] = part.Name,
            ["primitives"] = new JsonArray([.. byFinish.Select(group => Primitive(group, skinned))]),
        };
    }

    /// <summary>Glow rides on the matte material as a low vertex alpha, so that a figure is one draw.</summary>
    private static Finish MaterialOf(Facet facet) =>
        facet.Paint.Finish == Finish.Glow ? Finish.Matte : facet.Paint.Finish;

    private JsonObject Primitive(IGrouping<Finish, Facet> facets, bool skinned)
    {
        var known = new OrderedDictionary<Vertex, uint>();
        var indices = new List<uint>();
        foreach (Facet facet in facets)
        {
            // Rounded, so that the two halves of a flat quad share their vertices.
            Vector3 normal = GlbBuffer.ToFile(Vector3.Normalize(Vector3.Round(facet.Normal * NormalSteps)));
            Vector3 colour = Linear(facet.Paint.Rgb);
            foreach (Corner corner in (Corner[])[facet.A, facet.C, facet.B])
            {
                Vector3 position = GlbBuffer.ToFile(corner.Position * scale);
                float alpha = facet.Paint.Finish == Finish.Glow ? Paint.LitShareOfGlow : corner.Alpha;
                var vertex = new Vertex(position, normal, new Vector4(colour, alpha), corner.Bone);
                known.TryAdd(vertex, (uint)known.Count);
                indices.Add(known[vertex]);
            }
        }

        if (!_finishes.Contains(facets.Key))
            _finishes.Add(facets.Key);
        return new JsonObject
        {
            ["attributes"] = Attributes([.. known.Keys], skinned),
            ["indices"] = buffer.Add([.. indices], "SCALAR", GlbBuffer.UnsignedInt, GlbBuffer.IndexTarget),
            ["material"] = _finishes.IndexOf(facets.Key),
        };
    }

    private JsonObject Attributes(Vertex[] vertices, bool skinned)
    {
        int Add<T>(Func<Vertex, T> value, string type, int component = GlbBuffer.Float)
            where T : struct => buffer.Add([.. vertices.Select(value)], type, component, GlbBuffer.VertexTarget);

        var attributes = new JsonObject
        {
            ["POSITION"] = buffer.AddPositions([.. vertices.Select(v => v.Position)]),
            ["NORMAL"] = Add(v => v.Normal, "VEC3"),
            ["COLOR_0"] = Add(v => v.Colour, "VEC4"),
        };
        if (!skinned)
            return attributes;

        // A little-endian int is the four joint bytes: the bone, then three unused zeros.
        attributes["JOINTS_0"] = Add(v => v.Bone, "VEC4", GlbBuffer.UnsignedByte);
        attributes["WEIGHTS_0"] = Add(_ => Vector4.UnitX, "VEC4");
        return attributes;
    }

    private static JsonNode Material(Finish finish)
    {
        var material = new JsonObject
        {
            ["name"] = finish == Finish.Matte ? "Matte" : $"{finish}_nooutline",
            ["pbrMetallicRoughness"] = new JsonObject { ["metallicFactor"] = 0 },
        };
        if (finish == Finish.Foliage)
            material["extras"] = new JsonObject { ["shader"] = "Foliage" };
        if (finish == Finish.Water)
            material["extras"] = new JsonObject { ["shader"] = "Mobile/Water" };
        if (finish is Finish.Veil or Finish.Light)
            material["extensions"] = new JsonObject { [UnlitExtension] = new JsonObject() };
        if (finish is Finish.Veil or Finish.Light)
            material["alphaMode"] = "BLEND";
        if (finish == Finish.Light)
            material["extras"] = new JsonObject { ["shader"] = "Additive" };
        return material;
    }

    private static Vector3 Linear(Vector3 srgb)
    {
        static float Channel(float c) =>
            c <= 0.04045f ? c / 12.92f : MathF.Min(1, MathF.Pow((c + 0.055f) / 1.055f, 2.4f));
        return new Vector3(Channel(srgb.X), Channel(srgb.Y), Channel(srgb.Z));
    }
}
