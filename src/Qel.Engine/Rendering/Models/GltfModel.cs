/*
 * Parses a binary glTF file and turns its scene into a detached tree of scene objects, wrapped in
 * a template beside the clips and meshes. The constructor does all of it in a fixed order:
 * AddObject makes the tree and fills _objects, AddComponents hangs renderers, emitters and lights
 * on it, MeasureFigure reads the finished renderers, and AddPlayer needs both the clips and
 * _objects. The lookups shared by these steps are emptied at the end, so the steps work only
 * during construction.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Qel.Engine;

/// <summary>A binary glTF file read into a template and its clips.</summary>
public sealed class GltfModel
{
    private const string RestingClip = "Stand";

    private readonly Dictionary<Gltf.Node, SceneObject> _objects = [];
    private readonly GltfMaterials _materials = new();
    private readonly GltfMeshes _meshes = new();

    public GltfModel(string name, byte[] file)
    {
        var source = Gltf.ModelRoot.ParseGLB(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
        var root = SceneObject.CreateDetached(name);
        var scene = source.DefaultScene ?? source.LogicalScenes.FirstOrDefault();
        // A file without any scene yields a template of just the bare root.
        foreach (var node in scene?.VisualChildren ?? [])
            AddObject(node, root);
        // A second pass, because a skin may name joints anywhere in the tree. Done during the
        // first walk, a joint not reached yet would be missing from _objects and leave an empty
        // bone.
        foreach (var (node, made) in _objects)
            AddComponents(node, made);
        MeasureFigure(root);

        Clips = new ClipSet([.. source.LogicalAnimations.Select(GltfClips.Read)]) { Name = name };
        if (Clips.Clips.Count > 0)
            AddPlayer(root);
        Template = new Template(name, root);
        Meshes = [.. _meshes.Made.Distinct()];

        // The lookups by the file's own nodes, materials and meshes would keep the parsed file, and all its bytes,
        // for as long as the model is kept.
        _objects.Clear();
        _materials.Clear();
        _meshes.Clear();
    }

    public Template Template { get; }
    public ClipSet Clips { get; }

    /// <summary>Those of the template's objects, which every copy of it shares.</summary>
    public IReadOnlyList<Mesh> Meshes { get; }

    internal static string NameOf(Gltf.Node node) => node.Name ?? $"Node {node.LogicalIndex}";

    private void AddObject(Gltf.Node node, SceneObject parent)
    {
        var made = new SceneObject(NameOf(node), parent);
        // Add throws on a repeated key, which holds because a glTF node has at most one parent and
        // so is reached once.
        _objects.Add(node, made);

        var placement = node.LocalTransform.GetDecomposed();
        made.Transform.LocalPosition = GltfSpace.ToEngine(placement.Translation);
        made.Transform.LocalRotation = GltfSpace.ToEngine(placement.Rotation);
        // The scale needs no conversion, as mirroring an axis leaves the sizes along it unchanged.
        made.Transform.LocalScale = placement.Scale;

        var extras = GltfExtras.Of(node);
        // A layer passes down from the parent until a node names its own, so it must be set before
        // the children are added. The tag is not inherited.
        made.Layer = (string?)extras["layer"] is { } layer ? Layers.Of(layer) : parent.Layer;
        made.Tag = (string?)extras["tag"] ?? made.Tag;
        made.SetActive((bool?)extras["active"] ?? true);

        foreach (var child in node.VisualChildren)
            AddObject(child, made);
    }

    private void AddComponents(Gltf.Node node, SceneObject made)
    {
        var extras = GltfExtras.Of(node);
        if (node.Mesh is not null)
        {
            bool castsShadows = (bool?)extras["castShadows"] ?? true;
            Renderer renderer = node.Skin is null ? AddRigid(node, made, castsShadows) : AddSkinned(node, made);
            // One material for each primitive, in the order of the primitives. Twin demands an
            // equal count so that this list fits the lighter meshes too.
            renderer.SharedMaterials = [.. node.Mesh.Primitives.Select(part => _materials.Get(part.Material))];
            renderer.CastsShadows = castsShadows;
            renderer.ShadowOnly = (bool?)extras["shadowOnly"] ?? false;
        }

        if (extras["particles"] is JsonObject particles)
            GltfExtras.Assign(particles, made.Add<ParticleEmitter>());
        if (extras["light"] is JsonObject light)
            GltfExtras.Assign(light, made.Add<Light>());
        if ((bool?)extras["static"] == true)
            made.Add<StaticScenery>();
    }

    private MeshRenderer AddRigid(Gltf.Node node, SceneObject made, bool castsShadows)
    {
        var renderer = made.Add<MeshRenderer>();
        renderer.Mesh = _meshes.Get(node.Mesh, null);
        renderer.BakesShadow = castsShadows;
        return renderer;
    }

    private SkinnedRenderer AddSkinned(Gltf.Node node, SceneObject made)
    {
        var renderer = made.Add<SkinnedRenderer>();
        renderer.Mesh = _meshes.Get(node.Mesh, node.Skin);
        renderer.FarMesh = Twin(node, "farMesh");
        renderer.ShadowMesh = Twin(node, "shadowMesh");
        // A joint outside the scene gives a null bone instead of being dropped, so that each bone
        // keeps the same index as its joint in the skin.
        renderer.Bones = [.. node.Skin.Joints.Select(joint => _objects.GetValueOrDefault(joint)?.Transform)];
        renderer.RootBone = renderer.Bones.FirstOrDefault();
        return renderer;
    }

    /// <summary>A lighter mesh that the node's extras name, on the node's skin and with a part for each material.</summary>
    private Mesh? Twin(Gltf.Node node, string key)
    {
        if ((int?)GltfExtras.Of(node)[key] is not { } index)
            return null;

        var meshes = node.LogicalParent.LogicalMeshes;
        // The cast to uint also catches negative indices: -1 becomes 4294967295, which is beyond
        // any count.
        if ((uint)index >= meshes.Count || meshes[index].Primitives.Count != node.Mesh.Primitives.Count)
            throw new InvalidDataException($"The {key} of {NameOf(node)} does not fit its mesh.");
        return _meshes.Get(meshes[index], node.Skin);
    }

    /// <summary>Tells each part of a figure how tall the whole figure is, for the choice of its far mesh.</summary>
    private static void MeasureFigure(SceneObject root)
    {
        // Inactive parts count as well, so the height does not depend on which are shown at first.
        // Without skinned parts the method must return early, as Max throws on an empty list.
        var parts = root.FindAllBelow<SkinnedRenderer>(includeInactive: true)
            .Where(part => part.Mesh is not null)
            .ToList();
        if (parts.Count == 0)
            return;

        // The heights come from the meshes' own bounds, without the objects' transforms. Boots
        // from 0 to 0.3 and a head from 1.5 to 1.8 give both parts a height of 1.8.
        float top = parts.Max(part => part.Mesh!.Bounds.Max.Y);
        float bottom = parts.Min(part => part.Mesh!.Bounds.Min.Y);
        foreach (var part in parts)
            part.FigureHeight = top - bottom;
    }

    private void AddPlayer(SceneObject root)
    {
        root.Add<RestPose>().Remember(_objects.Values.Select(made => made.Transform));
        var player = root.Add<ClipPlayer>();
        player.Clips = [.. Clips.Clips];
        // A lone clip is the default state whatever its name; with two or more it is the resting
        // clip, in whichever order the file lists them.
        player.DefaultState = Clips.Clips is [var only] ? only.Name : RestingClip;
    }
}
