namespace Qel.Content;

/// <summary>The bones of a <c>rig</c> statement, parents first, under a bone named Root at the origin.</summary>
public sealed class Armature
{
    /// <summary>The game looks for bones under this prefix, as in "Bip01 Head".</summary>
    public const string NodePrefix = "Bip01 ";

    private static readonly Vector3 Mirror = new(-1, 1, 1);
    private readonly List<Bone> _bones = [new("Root", -1, Vector3.Zero)];

    /// <summary>Reads nested lines of the form <c>Name x y z [both] [bend=x,y,z]</c>.</summary>
    public Armature(IEnumerable<Statement> lines) => AddAll(lines, parent: 0, mirrored: false);

    public IReadOnlyList<Bone> Bones => _bones;

    public int IndexOf(string name, Statement user) =>
        Find(name) is >= 0 and var index ? index : throw user.Fault($"there is no bone '{name}'");

    public int Find(string name) => _bones.FindIndex(bone => bone.Name == name);

    /// <summary>The left twin of a right bone and the other way round; a middle bone is its own twin.</summary>
    public int Opposite(int bone) => Find(OppositeName(_bones[bone].Name));

    public Vector3 Offset(int bone) =>
        bone == 0 ? Vector3.Zero : _bones[bone].Position - _bones[_bones[bone].Parent].Position;

    /// <summary>A copy of a mesh, bent to a pose.</summary>
    public ArtMesh Posed(ArtMesh mesh, ArtBonePose[] pose)
    {
        var world = new Matrix4x4[_bones.Count];
        for (int i = 0; i < world.Length; i++)
        {
            Matrix4x4 local = Placement.Of(pose[i].Position, pose[i].Rotation, pose[i].Scale);
            world[i] = i == 0 ? local : local * world[_bones[i].Parent];
        }
        return mesh.Map(c => c.Moved(Matrix4x4.CreateTranslation(-_bones[c.Bone].Position) * world[c.Bone]));
    }

    public static string OppositeName(string name) =>
        name[^1] switch
        {
            'R' => name[..^1] + 'L',
            'L' => name[..^1] + 'R',
            _ => name,
        };

    private void AddAll(IEnumerable<Statement> lines, int parent, bool mirrored)
    {
        foreach (Statement line in lines)
        {
            Add(line, parent, mirrored);
            if (line.Has("both"))
                Add(line, parent, !mirrored);
        }
    }

    private void Add(Statement line, int parent, bool mirrored)
    {
        Vector3 side = mirrored ? Mirror : Vector3.One;
        var position = new Vector3(line.NumbersOf(line.Words, 3));
        Vector3? bend = line.Option("bend") is null ? null : line.Vector("bend") * side;
        _bones.Add(new Bone(mirrored ? OppositeName(line.Keyword) : line.Keyword, parent, position * side, bend));
        AddAll(line.Children, _bones.Count - 1, mirrored);
    }
}
