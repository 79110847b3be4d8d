using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// The transforms below a skeleton's root as they hang now, each after its parent. A pose moves most bones of every
/// figure in every frame, and marking each of them moved walked the children of every bone: in a crowd that walk took
/// longer than sampling the clips. One pass over this list sets the bones and marks the same transforms moved.
/// </summary>
internal sealed class PoseTree(SceneObject root, Transform[] bones)
{
    private const int NotABone = -1;
    private const int NoParent = -1;

    private readonly List<Entry> _entries = [];

    /// <summary>Bones that no longer hang below the root, which are set and marked as any transform is.</summary>
    private readonly List<int> _strays = [];

    private readonly Dictionary<Transform, int> _boneIndex = [];
    private bool[] _isMoved = [];
    private bool[] _isFound = [];
    private int? _revision;

    /// <summary>
    /// Moves the driven bones into a pose. Each transform at or below one whose placement changed loses its cached
    /// world placement, as if each bone had been set alone.
    /// </summary>
    public void Apply(ReadOnlySpan<BonePose> pose, bool[] isDriven)
    {
        if (_revision != root.TreeRevision)
            Build();

        ReadOnlySpan<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        for (int i = 0; i < entries.Length; i++)
        {
            var (transform, parent, bone) = entries[i];
            bool isCarried = parent != NoParent && _isMoved[parent];
            bool isPlaced = bone != NotABone && isDriven[bone] && transform.SetLocalUnmarked(pose[bone]);
            if (isCarried && !isPlaced)
                transform.MarkMovedAlone();
            _isMoved[i] = isCarried || isPlaced;
        }

        foreach (int bone in _strays)
        {
            if (isDriven[bone] && bones[bone].IsAlive)
                pose[bone].ApplyTo(bones[bone]);
        }
    }

    private void Build()
    {
        _revision = root.TreeRevision;
        if (_boneIndex.Count == 0)
        {
            for (int bone = 0; bone < bones.Length; bone++)
                _boneIndex.TryAdd(bones[bone], bone);
        }

        _entries.Clear();
        if (_isFound.Length < bones.Length)
            _isFound = new bool[bones.Length];
        Array.Clear(_isFound);
        Collect(root, NoParent);
        if (_isMoved.Length < _entries.Count)
            _isMoved = new bool[_entries.Count * 2];

        _strays.Clear();
        for (int bone = 0; bone < bones.Length; bone++)
        {
            if (!_isFound[bone])
                _strays.Add(bone);
        }
    }

    private void Collect(SceneObject node, int parent)
    {
        int place = _entries.Count;
        int bone = _boneIndex.GetValueOrDefault(node.Transform, NotABone);
        _entries.Add(new Entry(node.Transform, parent, bone));
        if (bone != NotABone)
            _isFound[bone] = true;
        foreach (SceneObject child in node.ChildSpan)
            Collect(child, place);
    }

    /// <summary>A transform, the place of its parent in the list, and its index among the bones.</summary>
    private readonly record struct Entry(Transform Transform, int Parent, int Bone);
}
