/*
 * Builds in memory a small binary glTF file that carries a skinned mesh, a clip, and extras on a
 * node, a material and an animation. Write lays out the nodes and the clip and takes the mesh from
 * WriteSquare, which fills it through its local Attach. Mesh and skin meet on the Flag node.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Qel.Tests;

/// <summary>
/// A glTF file as a modelling tool would write it: a flag on a bone at x = 1, and a clip that lifts it and holds a tail
/// turned.
/// </summary>
internal static class SampleModel
{
    public static byte[] Write()
    {
        var file = Gltf.ModelRoot.CreateModel();
        var scene = file.UseScene(0);
        var arm = scene.CreateNode("Hips").CreateNode("Arm");
        arm.LocalMatrix = Matrix4x4.CreateTranslation(1, 0, 0);

        var flag = scene.CreateNode("Flag");
        flag.Mesh = WriteSquare(file);
        flag.Skin = file.CreateSkin();
        // The bind matrix comes from where the arm stands now, so the arm has to be placed before
        // this.
        flag.Skin.BindJoints(Matrix4x4.Identity, arm);

        scene.CreateNode("Dust").Extras = JsonNode.Parse(
            """{ "particles": { "Burst": 5, "Lifetime": [0.5, 0.5], "Shape": "ring", "StartColor": "#ff0000" } }"""
        );

        var tail = scene.CreateNode("Tail");

        var lift = file.CreateAnimation("Lift");
        // The channel replaces the arm's translation, so its first key repeats the rest place; at
        // 0.5, the time of the event, the arm is at (1, 1, 0).
        lift.CreateTranslationChannel(arm, new Dictionary<float, Vector3> { [0] = new(1, 0, 0), [1] = new(1, 2, 0) });
        // The squared length of these four numbers is 0.99, and a glTF rotation has to be of unit
        // length.
        var turned = Quaternion.Normalize(new Quaternion(0.3f, 0.5f, 0.1f, 0.8f));
        lift.CreateRotationChannel(tail, new Dictionary<float, Quaternion> { [0] = turned, [1] = turned });
        lift.Extras = JsonNode.Parse(
            """{ "loop": true, "events": [{ "time": 0.5, "handler": "Hit", "text": "a" }] }"""
        );
        return [.. file.WriteGLB()];
    }

    private static Gltf.Mesh WriteSquare(Gltf.ModelRoot file)
    {
        // Two triangles without indices, so (1, 0, 0) and (2, 1, 0) come twice.
        Vector3[] corners = [new(1, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 0, 0), new(2, 1, 0), new(1, 1, 0)];
        var mesh = file.CreateMesh();
        var square = mesh.CreatePrimitive();
        Attach("POSITION", corners, Gltf.DimensionType.VEC3, Gltf.EncodingType.FLOAT);
        // Each uint is four zero bytes, one vertex's four joint slots; the weights below give the
        // first slot the whole share.
        Attach("JOINTS_0", new uint[6], Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE);
        Attach("WEIGHTS_0", [.. corners.Select(_ => Vector4.UnitX)], Gltf.DimensionType.VEC4, Gltf.EncodingType.FLOAT);
        square.Material = file.CreateMaterial("Cloth");
        square.Material.Extras = JsonNode.Parse("""{ "shader": "Foliage", "_RimLevel": 0.5 }""");
        return mesh;

        void Attach<T>(string name, T[] values, Gltf.DimensionType size, Gltf.EncodingType encoding)
            where T : unmanaged
        {
            var accessor = file.CreateAccessor();
            // The values go in as raw bytes, so T must be as large as the format says: 12 bytes
            // for three floats.
            var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
            var format = new SharpGLTF.Memory.AttributeFormat(size, encoding);
            accessor.SetVertexData(
                file.UseBufferView(bytes, target: Gltf.BufferMode.ARRAY_BUFFER),
                0,
                values.Length,
                format
            );
            square.SetVertexAccessor(name, accessor);
        }
    }
}
