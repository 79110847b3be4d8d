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

    public JsonObject Write(string name, ArtMesh mesh, bool skinned) =>
        Mesh(name, mesh.Facets.GroupBy(MaterialOf).OrderBy(group => group.Key).Select(Pair), skinned);

    /// <summary>
    /// A lighter mesh in place of another, with the same materials in the same order. A material that the lighter
    /// mesh has no facets of keeps those of the other, which are few: glows and veils are small or fine.
    /// </summary>
    public JsonObject WriteTwin(string name, ArtMesh mesh, ArtMesh original, bool skinned)
    {
        var own = mesh.Facets.ToLookup(MaterialOf);
        var byFinish = original
            .Facets.GroupBy(MaterialOf)
            .OrderBy(group => group.Key)
            .Select(group => (group.Key, own[group.Key].Any() ? own[group.Key] : group));
        return Mesh(name, byFinish, skinned);
    }

    private static (Finish, IEnumerable<Facet>) Pair(IGrouping<Finish, Facet> group) => (group.Key, group);

    private JsonObject Mesh(string name, IEnumerable<(Finish, IEnumerable<Facet>)> byFinish, bool skinned) =>
        new()
        {
            ["name"] = name,
            ["primitives"] = new JsonArray([.. byFinish.Select(group => Primitive(group.Item1, group.Item2, skinned))]),
        };

    /// <summary>Glow rides on the matte material as a low vertex alpha, so that a figure is one draw.</summary>
    private static Finish MaterialOf(Facet facet) =>
        facet.Paint.Finish == Finish.Glow ? Finish.Matte : facet.Paint.Finish;

    private JsonObject Primitive(Finish finish, IEnumerable<Facet> facets, bool skinned)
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

        if (!_finishes.Contains(finish))
            _finishes.Add(finish);
        return new JsonObject
        {
            ["attributes"] = Attributes([.. known.Keys], skinned),
            ["indices"] = buffer.Add([.. indices], "SCALAR", GlbBuffer.UnsignedInt, GlbBuffer.IndexTarget),
            ["material"] = _finishes.IndexOf(finish),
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
        if (finish is Finish.Water or Finish.StillWater)
            material["extras"] = new JsonObject { ["shader"] = "Mobile/Water" };
        if (finish is Finish.Veil or Finish.Light)
            material["extensions"] = new JsonObject { [UnlitExtension] = new JsonObject() };
        if (finish is Finish.Veil or Finish.Light or Finish.StillWater)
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
