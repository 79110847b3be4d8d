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

    private void PoseAt(float time)
    {
        _skeleton.Sample(_walk, time, _pose);
        _skeleton.Apply(_pose);
    }
}
