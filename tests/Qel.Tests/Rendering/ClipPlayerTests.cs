/*
 * Plays short clips on a model with one bone and checks the bone's place, the events sent and
 * which states play. The constructor builds the model, a Listener that records events, and the
 * player with its states "Slide" and "Far". Each test then starts a state, steps the time and
 * compares. The last two tests look up Keyframes alone, without the player.
 */
namespace Qel.Tests;

public class ClipPlayerTests : EngineTest
{
    private readonly ClipPlayer _player;
    private readonly Transform _bone;
    private readonly List<string> _heard;

    public ClipPlayerTests()
    {
        var model = new SceneObject("Model");
        // The tracks find their bone by this name, among the model's children.
        _bone = new SceneObject("Bone", model).Transform;
        _heard = model.Add<Listener>().Heard;
        _player = model.Add<ClipPlayer>();
        _player.Add(Slide(0, 10), "Slide");
        _player.Add(Slide(100, 100), "Far").Wrap = ClipWrap.Loop;
    }

    /// <summary>
    /// The events stand out of time order, so a test that hears them in order shows that their
    /// times decide.
    /// </summary>
    private static Clip Slide(float from, float to) =>
        new()
        {
            Length = 1,
            Tracks = [new BoneTrack("Bone", new([0, 1], [new(from, 0, 0), new(to, 0, 0)], Vector3.Lerp))],
            Events = [new(1, "Hear", "end"), new(0, "Hear", "start"), new(0.5f, "Hear", "middle")],
        };

    [Theory]
    [InlineData(ClipWrap.Once, 1, "start middle end", 10, false)]
    [InlineData(ClipWrap.Hold, 1, "start middle end", 10, true)]
    [InlineData(ClipWrap.Loop, 1, "start middle end start", 2.5f, true)]
    [InlineData(ClipWrap.Once, -1, "end middle start", 0, false)]
    [InlineData(ClipWrap.Once, 50, "start middle end", 10, false)]
    public void Each_event_is_sent_once_in_order(ClipWrap wrap, float speed, string events, float x, bool playsOn)
    {
        // Twenty steps of 1/16 s make 1.25 s. Looping, the clip is then 0.25 s into its second
        // round, so "start" is heard again and x is 2.5. At speed 50 the first step alone passes
        // the whole clip, and still no event is lost or repeated.
        var state = _player.Find("Slide")!;
        (state.Wrap, state.Speed) = (wrap, speed);
        _player.Play("Slide");
        for (int i = 0; i < 20; i++)
            Frame.Step(1f / 16);

        Assert.Equal(events, string.Join(' ', _heard));
        Assert.Equal((x, playsOn), (_bone.LocalPosition.X, _player.IsPlaying("Slide")));
    }

    [Fact]
    public void A_cross_fade_blends_and_then_stops_the_old_state()
    {
        _player.Play("Far");
        _player.CrossFade("Slide", 0.4f);
        StepSeconds(0.2f);
        // Halfway through the fade both states weigh the same: "Far" gives 100, and "Slide" at 0.2
        // s gives 2, so x is 51.
        Assert.Equal((100 + 2) / 2f, _bone.LocalPosition.X, 2);

        StepSeconds(0.3f);
        Assert.Equal(5, _bone.LocalPosition.X, 2);
        Assert.False(_player.IsPlaying("Far"));
    }

    [Fact]
    public void Clips_that_take_turns_each_move_their_own_bones()
    {
        var other = new SceneObject("Other", _player.Node).Transform;
        var lift = new Clip
        {
            Length = 1,
            Tracks = [new BoneTrack("Other", new([0, 1], [new(0, 7, 0), new(0, 9, 0)], Vector3.Lerp))],
        };
        _player.Add(lift, "Lift");

        _player.Play("Slide");
        StepSeconds(0.5f);
        _player.Play("Lift");
        StepSeconds(0.5f);
        // Once "Slide" gives way, the bone it moved is back at its rest place instead of staying
        // at 5.
        Assert.Equal(0, _bone.LocalPosition.X);
        Assert.InRange(other.LocalPosition.Y, 7.5f, 8.5f);

        _player.Play("Slide");
        StepSeconds(0.25f);
        // "Slide" starts over, so a quarter second gives about 2.5; going on from where it left
        // off would give 7.5.
        Assert.InRange(_bone.LocalPosition.X, 2, 3);
        Assert.Equal(0, other.LocalPosition.Y);
    }

    [Fact]
    public void Off_screen_the_events_go_on_and_the_last_pose_is_kept()
    {
        _bone.Node.Add<MeshRenderer>().Mesh = Shapes.Cube;
        _player.PosesOnlyInView = true;
        _player.Play("Slide");
        StepSeconds(0.6f);
        Assert.Equal(["start", "middle"], _heard);
        // The clip is at 0.6 s, which would put the bone at 6 if it were posed.
        Assert.Equal(0, _bone.LocalPosition.X);

        StepSeconds(0.6f);
        // The clip has run past its end by now, and its closing pose is set even out of view.
        Assert.Equal(10, _bone.LocalPosition.X);
    }

    /// <summary>States come and go by name while others are asked for, as a figure gets its clips as it plays them.</summary>
    [Fact]
    public void States_added_and_removed_after_the_first_search_are_found_by_name()
    {
        // This search comes before the changes, so anything the player remembers from it must keep
        // up with them.
        Assert.NotNull(_player.Find("Slide"));
        var lift = _player.Add(Slide(0, 1), "Lift");
        _player.Remove("Slide");
        var again = _player.Add(Slide(0, 2), "Slide");

        Assert.Equal((lift, again), (_player.Find("Lift"), _player.Find("Slide")));
        _player.Remove("Lift");
        Assert.Null(_player.Find("Lift"));
        Assert.Equal(["Far", "Slide"], _player.States.Select(state => state.Name));
    }

    [Fact]
    public void What_plays_follows_a_handler_that_switches_clips_and_a_state_that_is_replaced()
    {
        // A blow gives way to standing from its last event.
        _player.Node.Add<Switcher>();
        // The event calls Switch with "Far", so Play runs while the player is still sending the
        // events of "Blow".
        _player.Add(new Clip { Length = 1, Events = [new(1, "Switch", "Far")] }, "Blow");
        _player.Play("Blow");
        StepSeconds(1.1f);
        Assert.Equal((false, true, 100), (_player.IsPlaying("Blow"), _player.IsPlaying("Far"), _bone.LocalPosition.X));

        // Adding a clip under a name in use replaces that state and stops it, so the new one must
        // be played anew.
        _player.Add(Slide(0, 10), "Far");
        Assert.False(_player.IsPlayingAny);
        _player.Play("Far");
        StepSeconds(0.5f);
        Assert.Equal(5, _bone.LocalPosition.X, 1);

        _player.Stop("Far");
        Assert.False(_player.IsPlayingAny);
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(0.5f, 15)]
    [InlineData(1, 20)]
    [InlineData(1.75f, 35)]
    [InlineData(2, 40)]
    [InlineData(3, 40)]
    public void Keyframes_hold_at_the_ends_and_blend_between_neighbours(float time, float value)
    {
        // At 1.75 the value is three quarters of the way from 20 to 40, so 35.
        var keys = new Keyframes<float>([0, 1, 2], [10, 20, 40], float.Lerp);

        Assert.Equal(value, keys.At(time), 4);
    }

    [Fact]
    public void Keyframes_looked_up_from_the_last_gap_agree_with_a_fresh_look()
    {
        var keys = new Keyframes<float>([0, 0.5f, 1, 2, 3], [10, 20, 40, 35, 0], float.Lerp);
        // The times stay in a gap, skip gaps, jump back, hit a key and leave both ends.
        float[] times = [0.1f, 0.2f, 0.6f, 0.7f, 1.5f, 2.5f, 0.3f, 1, 1.2f, 2.9f, 3.5f, 2.1f, -1, 0.25f, 0.75f];

        // The index starts at no gap and is carried from call to call, so each look begins where
        // the last one ended.
        int piece = -1;
        foreach (float time in times)
            Assert.Equal(keys.At(time), keys.At(time, ref piece));
    }

    private sealed class Switcher : Component
    {
        public void Switch(string state) => Node.Get<ClipPlayer>()!.Play(state);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Events name this method as text, so renaming it means changing the clips too.
        /// </summary>
        public void Hear(string text) => Heard.Add(text);
    }
}
