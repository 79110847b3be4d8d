namespace Qel.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// An effect whose particles grow in number frame by frame, in a stream or in bursts, looping or played once, makes
    /// its room once: a fight starts hundreds of them.
    /// </summary>
    [Theory]
    [InlineData(60f, 0, true)]
    [InlineData(20f, 10, true)]
    [InlineData(20f, 10, false)]
    public void An_effect_that_fills_up_makes_no_garbage(float rate, int burst, bool loop)
    {
        var emitter = new SceneObject("Sparks").Add<ParticleEmitter>();
        (emitter.Rate, emitter.Burst, emitter.Loop, emitter.Duration) = (rate, burst, loop, 0.5f);
        emitter.Lifetime = new Vector2(1.5f, 2);
        emitter.Play();
        Step();
        emitter.LocalQuads();

        int most = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 45; frame++)
        {
            Step();
            emitter.LocalQuads();
            most = Math.Max(most, emitter.Count);
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
        Assert.True(most > 8, $"At most {most} particles came.");
    }

    /// <summary>
    /// A reset hands none of the meshes of the effects that it ended to the next: one sized for another effect would
    /// have to grow while the new one fills up, which the check above counts as garbage.
    /// </summary>
    [Fact]
    public void An_effect_after_a_reset_draws_into_a_mesh_of_its_own()
    {
        var ended = new SceneObject("Embers").Add<ParticleEmitter>();
        ended.Burst = 1;
        ended.Play();
        Step();
        var endedQuads = ended.LocalQuads();
        Frame.Reset();

        var next = new SceneObject("Sparks").Add<ParticleEmitter>();
        next.Burst = 1;
        next.Play();
        Step();
        Assert.NotSame(endedQuads, next.LocalQuads());
    }

    /// <summary>
    /// An effect that has run dry hands its mesh on though it still stands, and a new one draws into the spare that holds
    /// it, with the material of its kind: a small spark's mesh, handed on last, would have to grow for a large burst, and
    /// a fight starts new effects all the time.
    /// </summary>
    [Fact]
    public void A_new_effect_is_drawn_into_the_spare_that_fits_it_without_garbage()
    {
        var burst = Emitter("Burst", particles: 100);
        var spark = Emitter("Spark", particles: 1);
        Step();
        var burstQuads = Draw(burst);
        Draw(spark);
        Step(10);
        Assert.Null(Draw(burst));
        Assert.Null(Draw(spark));

        var next = Emitter("Next burst", particles: 100);
        Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var nextQuads = Draw(next);
        Assert.Same(burstQuads, nextQuads);
        Assert.Same(burst.SharedMaterials, next.SharedMaterials);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 0);
    }

    /// <summary>
    /// A fight that keeps its pace starts its effects at random, and the dice show more of them at once now and then
    /// than ever before. Once it has run a while, its effects draw into the meshes that it has, those drawn into and
    /// those waiting, and it makes no more. Each hit lives seven frames and a half: the scatter that earlier tests leave
    /// moves a lifetime by a hair, which must not move its end by a frame.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fight_that_keeps_its_pace_soon_makes_no_new_meshes(int seed)
    {
        const int WarmUpFrames = 150;
        var dice = new Random(seed);
        var effects = Enumerable.Range(0, 120).Select(i => Emitter($"Hit {i}", particles: 1 + (i % 20))).ToList();
        effects.ForEach(effect => effect.Lifetime = new Vector2(0.25f));
        effects.ForEach(effect => effect.Stop(clear: true));
        int madeInWarmUp = 0;
        for (int frame = 0; frame < 20 * WarmUpFrames; frame++)
        {
            foreach (var effect in effects.Where(effect => !effect.IsPlaying && dice.Next(30) == 0))
                effect.Restart();
            Step();
            int made = effects.Count(effect => Draw(effect) is not null) + SpareQuadMeshes.Count;
            if (frame < WarmUpFrames)
                madeInWarmUp = made;
            else
                Assert.True(made == madeInWarmUp, $"In frame {frame}, the meshes grew from {madeInWarmUp} to {made}.");
        }
    }

    private static Mesh? Draw(ParticleEmitter emitter) => emitter.MeshFor(Viewpoint.Of(Quaternion.Identity));

    private static ParticleEmitter Emitter(string name, int particles)
    {
        var emitter = new SceneObject(name).Add<ParticleEmitter>();
        (emitter.Burst, emitter.Duration, emitter.Lifetime) = (particles, 0.1f, new Vector2(0.2f));
        emitter.Play();
        return emitter;
    }
}
