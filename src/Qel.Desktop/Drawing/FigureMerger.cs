using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// Joins the parts of one figure that follow the same bones with the same material, so that they take one draw.
/// Without a graphics card each draw costs about as much as a few dozen triangles.
/// </summary>
internal sealed class FigureMerger
{
    private const int FramesPerSweep = 300;

    private readonly Dictionary<(SceneObject?, Transform), int> _firstOf = [];
    private readonly List<int> _nextInGroup = [];
    private readonly List<bool> _isJoined = [];
    private readonly List<DrawItem> _members = [];
    private readonly Dictionary<long, MergedMesh> _merged = [];
    private readonly List<long> _unused = [];
    private int _frames;

    /// <summary>Groups the items; <paramref name="featuresOf"/> must agree within a group.</summary>
    public void Plan(List<DrawItem> items, Func<DrawItem, SurfaceFeatures> featuresOf)
    {
        _firstOf.Clear();
        _nextInGroup.Clear();
        _isJoined.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            _nextInGroup.Add(-1);
            _isJoined.Add(false);
            if (KeyOf(items[i]) is not { } key)
                continue;
            if (!_firstOf.TryGetValue(key, out int first))
            {
                _firstOf[key] = i;
                continue;
            }
            if (!CanJoin(items[first], items[i]) || featuresOf(items[first]) != featuresOf(items[i]))
                continue;

            // Members are chained after the first in the order that they were found.
            int last = first;
            while (_nextInGroup[last] >= 0)
                last = _nextInGroup[last];
            _nextInGroup[last] = i;
            _isJoined[i] = true;
        }
    }

    /// <summary>Whether the item is drawn with the first of its group.</summary>
    public bool IsJoined(int index) => _isJoined[index];

    /// <summary>All the parts of the group that this item leads, or null when it is drawn alone.</summary>
    public Mesh? MeshFor(List<DrawItem> items, int index)
    {
        if (_isJoined[index] || _nextInGroup[index] < 0)
            return null;

        _members.Clear();
        for (int i = index; i >= 0; i = _nextInGroup[i])
            _members.Add(items[i]);

        // The same parts in another order are the same figure: the distances change from frame to frame.
        _members.Sort(InFigureOrder);
        long key = 17;
        foreach (var member in _members)
            key = key * 31 + RuntimeHelpers.GetHashCode(member.Mesh);

        if (!_merged.TryGetValue(key, out var merged) || !merged.IsOf(_members))
            _merged[key] = merged = new MergedMesh(_members);
        merged.LastFrame = _frames;
        return merged.Mesh;
    }

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;

        _unused.Clear();
        foreach (var (key, merged) in _merged)
        {
            if (_frames - merged.LastFrame >= FramesPerSweep)
                _unused.Add(key);
        }
        // A loop, as a lambda over the dictionary would be garbage at every sweep.
        foreach (long key in _unused)
            _merged.Remove(key);
    }

    /// <summary>
    /// By the mesh's name, then by the part's place among its siblings: where parts overlap, the one drawn first wins,
    /// and so the same figure draws the same in every run, whatever else was made before it.
    /// </summary>
    private static int InFigureOrder(DrawItem one, DrawItem two)
    {
        int byName = string.CompareOrdinal(one.Mesh.Name, two.Mesh.Name);
        if (byName != 0)
            return byName;
        return one.Renderer.Node.SiblingIndex.CompareTo(two.Renderer.Node.SiblingIndex);
    }

    /// <summary>The figure and its first bone: the parts of one figure lie side by side and share their bones.</summary>
    private static (SceneObject?, Transform)? KeyOf(in DrawItem item) =>
        item.Renderer is SkinnedRenderer { Bones: [{ } bone, ..] } renderer
        && renderer.Shown == item.Mesh
        && item.Mesh.Parts.Count == 1
        && item.Blend is Blend.Opaque or Blend.Cutout
        && item.Material.Shader != Shaders.Black
            ? (item.Renderer.Node.Parent, bone)
            : null;

    private static bool CanJoin(in DrawItem first, in DrawItem other)
    {
        var (one, two) = ((SkinnedRenderer)first.Renderer, (SkinnedRenderer)other.Renderer);
        return first.Part.IsFaceted == other.Part.IsFaceted
            && LooksAlike(first.Material, other.Material)
            && one.MeshToWorld == two.MeshToWorld
            && one.Bones.AsSpan().SequenceEqual(two.Bones)
            && first.Mesh.BindPoses.AsSpan().SequenceEqual(other.Mesh.BindPoses);
    }

    /// <summary>Whether two materials give a surface the same values. Effects give each part a copy of its own.</summary>
    private static bool LooksAlike(Material one, Material two) =>
        one == two || (one.Shader == two.Shader && one.DoubleSided == two.DoubleSided && one.Look == two.Look);

    /// <summary>The parts' vertices one after the other, each part's indices moved past those before it.</summary>
    private sealed class MergedMesh
    {
        private readonly Mesh[] _parts;
        private readonly int[] _versions;

        public MergedMesh(List<DrawItem> members)
        {
            _parts = [.. members.Select(member => member.Mesh)];
            _versions = [.. _parts.Select(part => part.Version)];
            var first = _parts[0];
            Mesh = new Mesh { BindPoses = first.BindPoses, BoneNames = first.BoneNames };
            foreach (var member in members)
            {
                int offset = Mesh.Vertices.Count;
                Mesh.Vertices.AddRange(member.Mesh.Vertices);
                var indices = CollectionsMarshal
                    .AsSpan(member.Mesh.Indices)
                    .Slice(member.Part.Start, member.Part.Count);
                foreach (int index in indices)
                    Mesh.Indices.Add(index + offset);
            }
            Mesh.Parts.Add(new MeshPart(0, Mesh.Indices.Count, members[0].Part.IsFaceted));
            Mesh.Commit().Trim();
        }

        public Mesh Mesh { get; }
        public int LastFrame { get; set; }

        public bool IsOf(List<DrawItem> members)
        {
            if (members.Count != _parts.Length)
                return false;
            for (int i = 0; i < _parts.Length; i++)
            {
                if (members[i].Mesh != _parts[i] || _parts[i].Version != _versions[i])
                    return false;
            }
            return true;
        }
    }
}
