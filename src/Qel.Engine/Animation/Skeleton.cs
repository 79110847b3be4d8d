namespace Qel.Engine;

/// <summary>
/// A fixed list of bones that clips are sampled for. A pose is an array with an entry for each bone, so a mixer can
/// blend poses as it likes before it applies one.
/// </summary>
public sealed class Skeleton
{
    private readonly Transform[] bones;
    private readonly BonePose[] rest;
    private readonly bool[] isDriven;
    private readonly SceneObject root;
    private readonly Dictionary<Clip, int[]> bindings = [];

    /// <summary>The bones rest as they stand now, unless the root has a <see cref="RestPose"/>.</summary>
    public Skeleton(SceneObject root, IEnumerable<Transform> bones)
    {
        this.root = root;
        this.bones = [.. bones];
        var remembered = root.Get<RestPose>();
        rest = Array.ConvertAll(this.bones, bone => remembered?.Find(bone) ?? BonePose.Of(bone));
        isDriven = new bool[rest.Length];
    }

    /// <summary>Takes in the object and everything below it.</summary>
    public Skeleton(SceneObject root)
        : this(root, root.FindAllBelow<Transform>(includeInactive: true)) { }

    public IReadOnlyList<Transform> Bones => bones;
    public ReadOnlySpan<BonePose> Rest => rest;

    public BonePose[] NewPose() => [.. rest];

    /// <summary>Fills a pose from a clip at a time. Bones that the clip does not move are at rest.</summary>
    public void Sample(Clip clip, float time, Span<BonePose> pose)
    {
        rest.CopyTo(pose);
        var boneOfTrack = Bind(clip);
        for (int track = 0; track < boneOfTrack.Length; track++)
        {
            int bone = boneOfTrack[track];
            if (bone >= 0)
                pose[bone] = clip.Tracks[track].At(time, rest[bone]);
        }
    }

    /// <summary>Fills a pose with where the bones are now.</summary>
    public void Read(Span<BonePose> pose)
    {
        for (int i = 0; i < bones.Length; i++)
            pose[i] = bones[i].IsAlive ? BonePose.Of(bones[i]) : rest[i];
    }

    /// <summary>Moves the bones into a pose. Those that no sampled clip has a track for are left alone.</summary>
    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            if (isDriven[i] && bones[i].IsAlive)
                pose[i].ApplyTo(bones[i]);
        }
    }

    private int[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var boneOfTrack))
            return boneOfTrack;

        boneOfTrack = [.. clip.Tracks.Select(track => IndexOf(track.Bone))];
        foreach (int bone in boneOfTrack.Where(bone => bone >= 0))
            isDriven[bone] = true;
        return bindings[clip] = boneOfTrack;
    }

    private int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.IsAlive && (bone.Node == root ? "" : bone.Node.Name) == name);
}
