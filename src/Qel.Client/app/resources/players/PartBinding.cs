namespace Qel;

/// <summary>Puts a skinned mesh on another skeleton whose bones have the same names.</summary>
internal static class PartBinding
{
    /// <summary>Every transform of a body by name; the first of a name wins.</summary>
    public static Dictionary<string, Transform> BonesOf(SceneObject body)
    {
        Dictionary<string, Transform> bones = [];
        foreach (var node in body.Subtree())
            bones.TryAdd(node.Name, node.Transform);
        return bones;
    }

    /// <summary>The name of the root bone, then those of the bones in the mesh's order.</summary>
    public static List<string> BoneNamesOf(SkinnedRenderer mesh) =>
        [NameOf(mesh.RootBone), .. mesh.Bones.Select(NameOf)];

    /// <summary>A bone that the body lacks stays empty.</summary>
    public static void Bind(SkinnedRenderer mesh, List<string> names, Dictionary<string, Transform> bones)
    {
        Transform? BoneAt(int index) => index < names.Count ? bones.GetValueOrDefault(names[index]) : null;

        mesh.RootBone = BoneAt(0);
        mesh.Bones = [.. Enumerable.Range(1, mesh.Bones.Length).Select(BoneAt)];
        mesh.Enabled = true;
    }

    /// <summary>An inactive copy with all of the part's components, under its name: parts are found by that.</summary>
    public static SceneObject Copy(SceneObject part) =>
        part.Clone(prepare: copy =>
        {
            copy.Name = part.Name;
            copy.SetActive(false);
        });

    public static void Attach(SceneObject part, Transform body)
    {
        part.SetParent(body.Node);
        part.Transform.ResetLocal();
        part.SetLayerBelow(body.Node.Layer);
        part.SetActive(true);
    }

    private static string NameOf(Transform? bone) => bone.IfAlive?.Name ?? "";
}
