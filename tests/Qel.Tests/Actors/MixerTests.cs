/*
 * Tests how SAnimationSystem blends and times clips, read off one bone: Stand holds its X at 0 and
 * Run at 10, so X shows Run's weight. The constructor leaves Stand looping on layer 0, and each
 * test plays Run over it.
 */
using static Qel.SPlayDesc;

namespace Qel.Tests;

public sealed class MixerTests : ActorTest
{
    private readonly SAnimationSystem _mixer;
    private readonly Transform _bone;

    public MixerTests()
    {
        var model = new SceneObject("Model");
        _bone = new SceneObject("Bone", model).Transform;
        _mixer = model.Add<SAnimationSystem>();
        _mixer.AddClip(Holding("Stand", 0), "");
        _mixer.AddClip(Holding("Run", 10), "");
        _mixer.OnEnableAnimation();
        _mixer.Play("Stand", 0, 0, eWRAP_MODE.LOOP);
    }

    [Fact]
    public void A_cross_fade_counts_in_the_clips_own_time()
    {
        // At speed 2, 0.2 s of stepping is 0.4 s of clip time, half of the 0.8 fade.
        _mixer.PlayAs("Run", 0, 2, 0.8f, 0, false, eWRAP_MODE.LOOP);
        StepSeconds(0.2f);
        Assert.Equal(5, _bone.LocalPosition.X, 0.01f);
        StepSeconds(3);
        Assert.Equal(10, _bone.LocalPosition.X);
    }

    /// <summary>
    /// Run lasts 1 s, so the 0.2 s fade spans 0.8 to 1.0, or 1.0 to 1.2 with afterEnd.
    /// </summary>
    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 1.1f)]
    public void A_one_shot_fades_back_to_the_loop_below_it(bool afterEnd, float halfway)
    {
        _mixer.PlayBlendOut("Run", 1, 0, 0.2f, afterEnd);
        StepSeconds(halfway);
        Assert.Equal(5, _bone.LocalPosition.X, 0.01f);
        // Stand already gives half the pose, yet counts as playing only after the fade.
        Assert.False(_mixer.IsPlaying("Stand"));
        StepSeconds(0.2f);
        Assert.True(_mixer.IsPlaying("Stand"));
        Assert.Equal(0, _bone.LocalPosition.X);
    }

    [Fact]
    public void A_hidden_model_carries_on_where_it_was()
    {
        _mixer.PlayAs("Run", 1, 0.5f, 0, 0, false, eWRAP_MODE.ONCE);
        StepSeconds(1);
        _mixer.SetActive(false);
        StepSeconds(5);
        _mixer.SetActive(true);

        Assert.Equal("Stand", _mixer.GetState(0));
        // One second at half speed; the 5 s spent inactive add nothing.
        Assert.Equal(0.5f, _mixer[1]!.GetTime(), 0.01f);
        Assert.Equal(0.5f, _mixer.GetSpeed("Run"));
    }
}
