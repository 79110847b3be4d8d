namespace Qel.Tests;

public class SkeletonTests : EngineTest
{
    private readonly SceneObject _model = new("Model");
    private readonly Transform _hips;
    private readonly Transform _hand;
    private readonly Transform _prop;
    private readonly Skeleton _skeleton;
    private readonly BonePose[] _pose;

    /// <summary>The hips slide along x over a second; the hand is held a metre above them.</summary>
    private readonly Clip _walk = new()
    {
        Length = 1,
        Tracks =
        [
            new BoneTrack("Hips", new([0, 1], [Vector3.Zero, new(10, 0, 0)], Vector3.Lerp)),
            new BoneTrack("Hand", new([0], [Vector3.UnitY], Vector3.Lerp)),
        ],
    };

    public SkeletonTests()
    {
        _hips = new SceneObject("Hips", _model).Transform;
        _hand = new SceneObject("Hand", new SceneObject("Spine", _hips.Node)).Transform;
        _prop = new SceneObject("Prop", _model).Transform;
        _skeleton = new Skeleton(_model);
        _pose = _skeleton.NewPose();
    }

    [Fact]
    public void A_pose_carries_what_hangs_below_its_bones_also_what_came_there_after_the_skeleton()
    {
        PoseAt(0.1f);
        Assert.Equal(new Vector3(1, 1, 0), _hand.Position);

        var sword = new SceneObject("Sword", _hand.Node).Transform;
        sword.LocalPosition = Vector3.UnitZ;
        Assert.Equal(new Vector3(1, 1, 1), sword.Position);

        PoseAt(0.5f);
        Assert.Equal(new Vector3(5, 1, 1), sword.Position);

        // A bone taken out from under the model still takes its pose, and one that is gone is passed over.
        _hand.Node.SetParent(null);
        sword.Node.DestroyNow();
        _hand.LocalPosition = Vector3.Zero;
        PoseAt(0.6f);
        Assert.Equal((Vector3.UnitY, new Vector3(6, 0, 0)), (_hand.Position, _hips.Position));
    }

    [Fact]
    public void Only_what_a_pose_moves_loses_its_placement()
    {
        PoseAt(0.1f);
        int prop = _prop.Version;
        int hand = _hand.Version;

        PoseAt(0.2f);
        Assert.Equal(prop, _prop.Version);
        Assert.NotEqual(hand, _hand.Version);

        // The same pose again moves nothing.
        hand = _hand.Version;
        PoseAt(0.2f);
        Assert.Equal(hand, _hand.Version);
    }

    /// <summary>
    /// A clip bound ahead is sampled without garbage, and takes over its bones only once it is sampled: until then a
    /// hand that only it moves keeps where it was put.
    /// </summary>
    [Fact]
    public void A_clip_prepared_ahead_is_sampled_without_garbage_and_moves_its_bones_only_once_played()
    {
        var sway = new Clip
        {
            Length = 1,
            Tracks = [new BoneTrack("Hips", new([0, 1], [Vector3.Zero, new(0, 0, 4)], Vector3.Lerp))],
        };
        _skeleton.Prepare(sway);
        _skeleton.Prepare(_walk);
        _hand.LocalPosition = new Vector3(0, 3, 0);

        _skeleton.Sample(sway, 0.5f, _pose);
        _skeleton.Apply(_pose);
        Assert.Equal(new Vector3(0, 3, 2), _hand.Position);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _skeleton.Sample(_walk, 0.5f, _pose);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        _skeleton.Apply(_pose);
        Assert.Equal(new Vector3(5, 1, 0), _hand.Position);
    }

    /// <summary>
    /// A figure's bones that turn at the same keyframe times are sampled together, and each stands to the bit as its own
    /// keyframes put it: widely turned, slightly, not at all, or the long way round, or moved as well; between keyframes,
    /// on them, beyond the ends, and after a loop's jump back. So does a bone keyed at other times, or stepping from key
    /// to key.
    /// </summary>
    [Fact]
    public void Bones_sampled_together_stand_as_their_own_keyframes_put_them()
    {
        var dice = new Random(5);
        float[] times = [0, 0.25f, 0.5f, 0.75f, 1];
        float[] otherTimes = [0, 0.3f, 1];
        var tracks = new[] { 2.5f, 0.3f, 1e-4f, 0, 3.1f }
            .Select((angle, bone) => new BoneTrack($"Bone {bone}", Rotation: Turning(times, angle)))
            .Append(
                new BoneTrack("Swaying", new([0, 0.5f], [Vector3.Zero, Vector3.UnitX], Vector3.Lerp), Turning(times, 1))
            )
            .Append(
                new BoneTrack("Other", new([0, 1], [Vector3.Zero, Vector3.One], Vector3.Lerp), Turning(otherTimes, 1))
            )
            .Append(
                new BoneTrack("Stepping", Rotation: new(times, Turning(times, 0.6f).Values, (before, _, _) => before))
            )
            .ToList();
        var figure = new SceneObject("Figure");
        foreach (var track in tracks)
            _ = new SceneObject(track.Bone, figure);
        var skeleton = new Skeleton(figure);
        var pose = skeleton.NewPose();
        var clip = new Clip { Length = 1, Tracks = tracks };

        float[] moments = [-0.1f, 0, 0.1f, 0.25f, 0.3f, 0.37f, 0.6f, 0.74f, 0.9f, 1, 1.2f, 0.05f, 0.5f, 0.51f];
        foreach (float time in moments)
        {
            skeleton.Sample(clip, time, pose);
            foreach (var track in tracks)
            {
                int bone = skeleton.Bones.ToList().FindIndex(bone => bone.Node.Name == track.Bone);
                var alone = track.At(time, skeleton.Rest[bone]);
                Assert.Equal(Bits(alone.Rotation), Bits(pose[bone].Rotation));
                Assert.Equal(alone.Position, pose[bone].Position);
            }
        }

        // Some keyframes are the negation of the turn before them, which the blend takes the short way round.
        Keyframes<Quaternion> Turning(float[] keyTimes, float angle)
        {
            var axis = Vector3.Normalize(
                new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) + Vector3.One
            );
            var turns = keyTimes.Select(time => Quaternion.CreateFromAxisAngle(axis, angle * time * 4));
            return new(keyTimes, [.. turns.Select(turn => dice.Next(3) == 0 ? -turn : turn)], Quaternion.Slerp);
        }

        static (int, int, int, int) Bits(Quaternion turn) =>
            (
                BitConverter.SingleToInt32Bits(turn.X),
                BitConverter.SingleToInt32Bits(turn.Y),
                BitConverter.SingleToInt32Bits(turn.Z),
                BitConverter.SingleToInt32Bits(turn.W)
            );
    }

    private void PoseAt(float time)
    {
        _skeleton.Sample(_walk, time, _pose);
        _skeleton.Apply(_pose);
    }
}
