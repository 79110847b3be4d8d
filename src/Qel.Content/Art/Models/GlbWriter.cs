/*
 * Builds the JSON tree and the binary data of a model side by side, then packs both into one byte
 * array. Bones take the first node indices, so that skin joints and animation channels can use
 * bone indices directly; the parts follow, each with its mesh, its lighter twins and its placed
 * copies. Meshes, skin and clips append to one shared buffer, whose bytes, views and accessors go
 * into the file after the last of them has written.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>Writes a model as a binary glTF file: the bones first, then one node for each part.</summary>
public static class GlbWriter
{
    private const int Version = 2;
    /// <summary>
    /// The file header takes 12 bytes, and the headers of the JSON and binary chunks 8 each.
    /// </summary>
    private const int HeaderBytes = 12 + 8 + 8;

    public static byte[] Write(ArtMesh mesh, string name) => Write(new ArtModel([new ModelPart(name, mesh)]));

    public static byte[] Write(ArtModel model)
    {
        var buffer = new GlbBuffer();
        var meshWriter = new GlbMeshWriter(buffer, model.Scale);
        var file = new JsonObject
        {
            ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Qel" },
        };
        JsonArray nodes = [];
        JsonArray roots = [];
        JsonArray meshes = [];

        if (model.Armature is { } armature)
        {
            // Only bone 0 becomes a scene root; the other bones are reached through the children
            // lists, so they must descend from it.
            roots.Add(0);
            for (int bone = 0; bone < armature.Bones.Count; bone++)
                nodes.Add(BoneNode(armature, bone, model.Scale));
            file["skins"] = new JsonArray(Skin(armature, buffer, model.Scale));
            if (model.Clips.Count > 0)
                file["animations"] = new GlbClipWriter(buffer, model, armature).Write();
        }

        foreach (ModelPart part in model.Parts)
        {
            bool skinned = model.Armature is not null && !part.Rigid;
            // The mesh index is read before the mesh is added, so the part's own mesh must be the
            // next one appended.
            var node = new JsonObject { ["name"] = part.Name, ["mesh"] = meshes.Count };
            if (skinned)
                node["skin"] = 0;
            // Cloned because a JSON node can have only one parent, and because AddTwins may add
            // keys that must not reach the part itself.
            if (part.Extras is not null)
                node["extras"] = part.Extras.DeepClone();
            meshes.Add(meshWriter.Write(part.Name, part.Mesh, skinned));
            // Twins come before the copies are made, so that each cloned node carries their mesh
            // indices in its extras.
            AddTwins(part, node, meshes, meshWriter, skinned);
            // Without a list of copies the node itself is used once, at the origin; an empty list
            // writes the mesh but no node.
            foreach (JsonNode copy in part.Copies?.Select(place => Placed(node, place)) ?? [node])
            {
                roots.Add(nodes.Count);
                nodes.Add(copy);
            }
        }

        byte[] binary = buffer.ToArray();
        file["extensionsUsed"] = new JsonArray(GlbMeshWriter.UnlitExtension);
        file["scene"] = 0;
        file["scenes"] = new JsonArray(new JsonObject { ["nodes"] = roots });
        file["nodes"] = nodes;
        file["meshes"] = meshes;
        // Read after the parts are written, as the list of materials grows with each new finish
        // they bring.
        file["materials"] = meshWriter.Materials;
        file["accessors"] = buffer.Accessors;
        file["bufferViews"] = buffer.Views;
        file["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = binary.Length });
        return Pack(file.ToJsonString(), binary);
    }

    /// <summary>
    /// The far and shadow meshes hang on no node of their own; the part's node names them. Each has a primitive for
    /// every material of the part, in the same order, so that the part's materials fit them too.
    /// </summary>
    private static void AddTwins(ModelPart part, JsonObject node, JsonArray meshes, GlbMeshWriter writer, bool skinned)
    {
        var twins = new (string Key, ArtMesh? Mesh)[] { ("farMesh", part.Far), ("shadowMesh", part.Shadow) };
        foreach (var (key, mesh) in twins)
        {
            if (mesh is null)
                continue;
            var extras = node["extras"] as JsonObject ?? [];
            // The index is that of the mesh appended just below: if the part's mesh is 4, a far
            // mesh gets 5 and a shadow mesh 6, or 5 without a far one.
            extras[key] = meshes.Count;
            node["extras"] = extras;
            meshes.Add(writer.WriteTwin(part.Name + "_" + key, mesh, part.Mesh, skinned));
        }
    }

    private static JsonNode Placed(JsonObject node, (Vector3 Position, float Yaw, float Scale) place)
    {
        // The file's x is mirrored, so its turns go the other way.
        (float sin, float cos) = float.SinCosPi(-place.Yaw / 360);
        JsonNode copy = node.DeepClone();
        copy["translation"] = GlbBuffer.ToJson(GlbBuffer.ToFile(place.Position));
        copy["rotation"] = new JsonArray(0, sin, 0, cos);
        copy["scale"] = GlbBuffer.ToJson(new Vector3(place.Scale));
        return copy;
    }

    /// <summary>
    /// Places a bone relative to its parent. No rotation is written, so the rest pose is unturned,
    /// which Skin relies on.
    /// </summary>
    private static JsonObject BoneNode(Armature armature, int bone, float scale)
    {
        var node = new JsonObject
        {
            ["name"] = Armature.NodePrefix + armature.Bones[bone].Name,
            ["translation"] = GlbBuffer.ToJson(GlbBuffer.ToFile(armature.Offset(bone) * scale)),
        };
        JsonArray children =
        [
            .. armature.Bones.Index().Where(b => b.Item.Parent == bone).Select(b => (JsonNode)b.Index),
        ];
        // glTF does not allow an empty children array, so a leaf bone omits it.
        if (children.Count > 0)
            node["children"] = children;
        return node;
    }

    private static JsonObject Skin(Armature armature, GlbBuffer buffer, float scale)
    {
        // With unturned bones, undoing the rest pose is just a shift by the negated model-space
        // position. The matrix keeps its translation in the last four floats, where glTF's column
        // order expects it.
        Matrix4x4[] binds =
        [
            .. armature.Bones.Select(b => Matrix4x4.CreateTranslation(-GlbBuffer.ToFile(b.Position * scale))),
        ];
        return new JsonObject
        {
            ["skeleton"] = 0,
            ["joints"] = new JsonArray([.. Enumerable.Range(0, binds.Length).Select(i => (JsonNode)i)]),
            ["inverseBindMatrices"] = buffer.Add(binds, "MAT4"),
        };
    }

    private static byte[] Pack(string json, byte[] binary)
    {
        // The serialiser escapes everything beyond ASCII, so characters and bytes agree.
        byte[] text = Encoding.ASCII.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("glTF"u8);
        writer.Write(Version);
        // The total counts the headers too: 16 bytes of text and 24 of binary give 28 + 16 + 24 =
        // 68.
        writer.Write(HeaderBytes + text.Length + binary.Length);
        writer.Write(text.Length);
        writer.Write("JSON"u8);
        writer.Write(text);
        writer.Write(binary.Length);
        writer.Write("BIN\0"u8);
        writer.Write(binary);
        return stream.ToArray();
    }
}
