/*
 * Steps spawned actors through attacks, pick-ups, death and revival, and checks the state just
 * before and just after each change is due. Time moves only as the tests step it, so the margins
 * round a clip's end can be a tenth of a second.
 */
namespace Qel.Tests;

public sealed class ActorDoingsTests : ActorTest
{
    /// <summary>
    /// The clip lasts one second: at speed 2 it ends after 0.5 s, so the actor is still held at 0.4
    /// s and free at 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0f, 1f)]
    public void An_attack_lasts_its_clip_at_its_speed_and_a_speed_of_zero_counts_as_one(float speed, float seconds)
    {
        var actor = Spawn(At(5, 5));
        Assert.True(actor.Swing(speed));
        StepSeconds(seconds - 0.1f);
        Assert.False(actor.CanMove());
        StepSeconds(0.2f);
        Assert.True(actor.CanAttack());
        Assert.Equal("Stand", actor.CurAniName);
    }

    [Fact]
    public void A_new_model_carries_an_attack_on_where_it_was()
    {
        var actor = Spawn(At(5, 5));
        actor.Swing(1);
        StepSeconds(0.5f);

        var model = Model("Skin");
        actor.UpdateResource(model, "other", true);
        Assert.True(actor.IsAnimationPlaying("Attack_A"));
        Assert.Equal(0.5f, model.Require<ClipPlayer>().Find("Attack_A")!.Progress, 0.05f);
    }

    [Fact]
    public void A_pick_up_ends_with_its_clip()
    {
        var actor = Spawn(At(5, 5));
        actor.OnActionBegin(CActorBase.EActionType.AT_PICKUP, 0);
        StepSeconds(0.9f);
        Assert.True(actor.IsActing);
        StepSeconds(0.2f);
        Assert.False(actor.IsActing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_corpse_stays_down_and_dissolves_until_it_is_revived(bool hasMixer)
    {
        var model = Model("Skin");
        if (hasMixer)
            model.Add<SAnimationSystem>();
        // The mixer has to be on the model before the actor is spawned with it; the death state is
        // then read from the mixer, not from the actor.
        var actor = Spawn(At(5, 5), model: model);

        actor.SetDead();
        actor.OnActorStop();
        StepSeconds(3.2f);
        Assert.Equal("Death", hasMixer ? model.Require<SAnimationSystem>().GetCurrentState() : actor.CurAniName);
        Assert.Equal(0, actor.Materials[0].GetFloat(Uniforms.Dissolve));

        actor.SetRevival(5, 0, false);
        Assert.Equal("Stand", actor.CurAniName);
        Assert.Equal(1, actor.Materials[0].GetFloat(Uniforms.Dissolve));
    }

    [Fact]
    public void An_actor_revived_during_its_fall_does_not_dissolve()
    {
        var actor = Spawn(At(5, 5));
        actor.SetDead();
        StepSeconds(0.5f);
        // Revived half a second into the fall, the actor must still have the undissolved value of
        // 1 two seconds later.
        actor.SetRevival(5, 0, false);
        StepSeconds(2);
        Assert.Equal(1, actor.Materials[0].GetFloat(Uniforms.Dissolve));
    }
}
