namespace Qel.Engine;

/// <summary>
/// A fixed list of bones that clips are sampled for. A pose is an array with an entry for each bone, so a mixer can
/// blend poses as it likes before it applies one.
/// </summary>
public sealed class Skeleton
{
    private readonly Transform[] _bones;
    private readonly BonePose[] _rest;
    private readonly bool[] _isDriven;
    private readonly SceneObject _root;
    private readonly Dictionary<Clip, Binding> _bindings = [];

    /// <summary>The clip bound last, which a model that plays one clip asks for again in every frame.</summary>
    private (Clip Clip, Binding Binding)? _lastBound;

    private PoseTree? _tree;

    /// <summary>The bones rest as they stand now, unless the root has a <see cref="RestPose"/>.</summary>
    public Skeleton(SceneObject root, IEnumerable<Transform> bones)
    {
        _root = root;
        _bones = [.. bones];
        var remembered = root.Get<RestPose>();
        _rest = Array.ConvertAll(_bones, bone => remembered?.Find(bone) ?? BonePose.Of(bone));
        _isDriven = new bool[_rest.Length];
    }

    /// <summary>Takes in the object and everything below it.</summary>
    public Skeleton(SceneObject root)
        : this(root, root.FindAllBelow<Transform>(includeInactive: true)) { }

    public IReadOnlyList<Transform> Bones => _bones;
    public ReadOnlySpan<BonePose> Rest => _rest;

    public BonePose[] NewPose() => [.. _rest];

    /// <summary>Fills a pose from a clip at a time. Bones that the clip does not move are at rest.</summary>
    public void Sample(Clip clip, float time, Span<BonePose> pose)
    {
        _rest.CopyTo(pose);
        var (boneOfTrack, pieces, tracks, turns, _) = Bind(clip);
        var moment = turns.MomentAt(time, ref pieces[^1]);
        for (int track = 0; track < boneOfTrack.Length; track++)
        {
            int bone = boneOfTrack[track];
            if (bone < 0)
                continue;

            var cursors = pieces.AsSpan(track * 3, 3);
            int column = turns.ColumnOf(track);
            if (column < 0)
                pose[bone] = tracks[track].At(time, _rest[bone], cursors);
            else if (turns.OnlyTurns(track))
                pose[bone] = _rest[bone] with { Rotation = turns.At(moment, column) };
            else
                pose[bone] = tracks[track].At(time, _rest[bone], cursors, turns.At(moment, column));
        }
    }

    /// <summary>Fills a pose with where the bones are now.</summary>
    public void Read(Span<BonePose> pose)
    {
        for (int i = 0; i < _bones.Length; i++)
            pose[i] = _bones[i].IsAlive ? BonePose.Of(_bones[i]) : _rest[i];
    }

    /// <summary>Moves the bones into a pose. Those that no sampled clip has a track for are left alone.</summary>
    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        _tree ??= new PoseTree(_root, _bones);
        _tree.Apply(pose, _isDriven);
    }

    /// <summary>
    /// Works out ahead how the clip's tracks meet the bones, so that sampling it first, in the middle of a fight,
    /// makes no garbage. Its bones are taken over only once it is sampled, as before.
    /// </summary>
    public void Prepare(Clip clip)
    {
        if (!_bindings.ContainsKey(clip))
            _bindings[clip] = NewBinding(clip);
    }

    private Binding Bind(Clip clip)
    {
        if (_lastBound is { } last && last.Clip == clip)
            return last.Binding;
        if (!_bindings.TryGetValue(clip, out var binding))
            binding = NewBinding(clip);

        if (!binding.DrivesBones)
        {
            foreach (int bone in binding.BoneOfTrack)
            {
                if (bone >= 0)
                    _isDriven[bone] = true;
            }
            binding = binding with { DrivesBones = true };
            _bindings[clip] = binding;
        }
        _lastBound = (clip, binding);
        return binding;
    }

    private Binding NewBinding(Clip clip)
    {
        var boneOfTrack = new int[clip.Tracks.Count];
        for (int track = 0; track < boneOfTrack.Length; track++)
            boneOfTrack[track] = IndexOf(clip.Tracks[track].Bone);

        // Three for each track, and one for the clip's table of turns.
        var pieces = new int[(boneOfTrack.Length * 3) + 1];
        Array.Fill(pieces, -1);
        return new Binding(boneOfTrack, pieces, [.. clip.Tracks], clip.Turns, DrivesBones: false);
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _bones.Length; i++)
        {
            if (_bones[i] is { IsDestroyed: false, Node: var node } && (node == _root ? "" : node.Name) == name)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The bone that each of a clip's tracks moves, where in its keyframes each track and its table of turns were last
    /// sampled, and the tracks themselves, read straight from an array: a crowd samples every bone of every figure in
    /// every frame. Its bones are driven from the clip's first sampling on.
    /// </summary>
    private readonly record struct Binding(
        int[] BoneOfTrack,
        int[] Pieces,
        BoneTrack[] Tracks,
        TurnTable Turns,
        bool DrivesBones
    );
}
