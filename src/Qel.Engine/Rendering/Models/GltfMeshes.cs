/*
 * Converts glTF meshes, with the skin they are drawn with, into committed engine meshes and caches
 * them. Read takes the skin first, then appends each primitive as one part: its vertices are read
 * into engine space, its triangles turned over, flat normals made if it has none, and the result
 * added either through FacetWelder or as it stands.
 */
using Gltf = SharpGLTF.Schema2;

namespace Qel.Engine;

/// <summary>Turns a glTF file's meshes into the engine's, each once.</summary>
internal sealed class GltfMeshes
{
    private const int MostBones = 256;

    /// <summary>
    /// The skin is part of the key because bone names and bind poses are stored in the mesh: one
    /// source under two skins gives two meshes.
    /// </summary>
    private readonly Dictionary<(Gltf.Mesh, Gltf.Skin?), Mesh> _meshes = [];

    public Mesh Get(Gltf.Mesh source, Gltf.Skin? skin) =>
        _meshes.GetValueOrDefault((source, skin)) ?? (_meshes[(source, skin)] = Read(source, skin));

    public IEnumerable<Mesh> Made => _meshes.Values;

    /// <summary>Forgets the file's meshes; those already made stay valid.</summary>
    public void Clear() => _meshes.Clear();

    private static Mesh Read(Gltf.Mesh source, Gltf.Skin? skin)
    {
        var mesh = new Mesh { Name = source.Name ?? "" };
        // Must come before the parts, which take their bone count from the bind poses.
        if (skin is not null)
            ReadSkin(skin, mesh);
        foreach (var primitive in source.Primitives)
            AddPart(primitive, mesh);
        return mesh.Trim().Commit();
    }

    private static void ReadSkin(Gltf.Skin skin, Mesh mesh)
    {
        // A vertex holds each bone index in one byte, so 255 is the highest that fits.
        if (skin.JointsCount > MostBones)
            throw new InvalidDataException($"A skin has more than {MostBones} bones.");

        // Names and bind poses come from the same list, so a vertex's bone index finds the right
        // entry in both.
        var joints = Enumerable.Range(0, skin.JointsCount).Select(skin.GetJoint).ToList();
        mesh.BoneNames = [.. joints.Select(joint => GltfModel.NameOf(joint.Joint))];
        mesh.BindPoses = [.. joints.Select(joint => GltfSpace.ToEngine(joint.InverseBindMatrix))];
    }

    private static void AddPart(Gltf.MeshPrimitive primitive, Mesh mesh)
    {
        var vertices = ReadVertices(primitive, mesh.BindPoses.Length);

        // Mirroring x turns every triangle over, so two corners change places.
        int[] indices = [.. primitive.GetTriangleIndices().SelectMany(face => new[] { face.A, face.C, face.B })];
        // The cast turns a negative index into a huge one, so one comparison covers both ends. It
        // has to precede the steps below, which look vertices up by these indices.
        if (Array.Exists(indices, index => (uint)index >= vertices.Length))
            throw new InvalidDataException("A triangle names a vertex that the mesh does not have.");
        if (primitive.GetVertexAccessor("NORMAL") is null)
            (vertices, indices) = WithFlatNormals(vertices, indices);

        bool isTextured = primitive.GetVertexAccessor("TEXCOORD_0") is not null;
        bool isFaceted = !isTextured && FacetWelder.IsFaceted(vertices, indices);
        // Added before the indices, while their count is still where this part starts.
        mesh.Parts.Add(new MeshPart(mesh.Indices.Count, indices.Length, isFaceted));
        if (isFaceted)
        {
            FacetWelder.Add(mesh, vertices, indices);
            return;
        }

        int first = mesh.Vertices.Count;
        mesh.Vertices.AddRange(vertices);
        // A primitive counts its vertices from 0, so with 100 already in the mesh its index 2
        // becomes 102.
        mesh.Indices.AddRange(indices.Select(index => first + index));
    }

    private static Vertex[] ReadVertices(Gltf.MeshPrimitive primitive, int boneCount)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var joints = primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();

        var vertices = new Vertex[positions.Count];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Missing normals get a placeholder that AddPart replaces with flat ones. V is turned
            // over, so 0.25 becomes 0.75.
            vertices[i] = new Vertex(
                GltfSpace.ToEngine(positions[i]),
                GltfSpace.ToEngine(normals?[i] ?? Vector3.UnitY),
                uvs is null ? default : new Vector2(uvs[i].X, 1 - uvs[i].Y),
                colors is null ? Color.White : GltfSpace.ToColor(colors[i])
            );
            if (boneCount > 0 && joints is not null && weights is not null)
                (vertices[i].Bones, vertices[i].Weights) = PackBones(joints[i], weights[i], boneCount);
        }
        return vertices;
    }

    private static (uint Bones, uint Weights) PackBones(Vector4 joints, Vector4 weights, int boneCount)
    {
        // Negated so that the ascending sort puts the strongest first, carrying the bones along:
        // weights (0.2, 0.8, 0, 0) on joints (5, 9, 0, 0) give bones 9, 5, 0, 0. Mesh.Commit
        // relies on this order, as it looks for weight above the lowest byte.
        Span<float> shares = [-weights.X, -weights.Y, -weights.Z, -weights.W];
        Span<float> bones = [joints.X, joints.Y, joints.Z, joints.W];
        shares.Sort(bones);

        // Keeps every index within the skin's bones.
        var sorted = Vector4.Min(Vector4.Create(bones), new Vector4(boneCount - 1));
        // Pack multiplies by 255, so dividing first brings bone 9 out as byte 9; shares of 0.8 and
        // 0.2 become 204 and 51.
        return (Vertex.Pack(sorted / byte.MaxValue), Vertex.Pack(-Vector4.Create(shares)));
    }

    private static (Vertex[], int[]) WithFlatNormals(Vertex[] shared, int[] indices)
    {
        // Every corner gets its own copy, since a shared vertex could not hold the normals of two
        // triangles.
        var vertices = Array.ConvertAll(indices, index => shared[index]);
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var origin = vertices[i].Position;
            var normal = Vector3.Cross(vertices[i + 1].Position - origin, vertices[i + 2].Position - origin);
            // A triangle without area has no direction, and normalising its zero vector would give
            // NaN.
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            vertices[i].Normal = vertices[i + 1].Normal = vertices[i + 2].Normal = normal;
        }
        return (vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
