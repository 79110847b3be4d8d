/*
 * Checks that an effect is still loaded when the current frame rate drops below the limit but the
 * average does not.
 */
namespace Qel.Tests;

/// <summary>When the effects that a clip asks for are spared.</summary>
public sealed class EffectGateTests : ActorTest
{
    private const string Spark = "Pools/Spark";

    [Fact]
    public void One_slow_frame_does_not_hold_back_an_actors_effects()
    {
        var layout = "<Node name=\"Spark\" />"u8.ToArray();
        Assets.Add(AssetFile.At($"{Spark}.xml", "Spark.xml", () => layout));
        var counter = CResManager.s_Instance.m_FPSCounter;
        var actor = Spawn(At(5, 5));
        // Six seconds of ordinary frames steady the average, so the two half-second frames sink
        // only the current rate.
        StepSeconds(6);
        Frame.Step(0.5f);
        Frame.Step(0.5f);
        Assert.True(counter.m_FPS < CDevBox.FpsMin);
        Assert.True(counter.m_nAverageFPS >= CDevBox.FpsMin);

        actor.MsgFx([Spark, "15"]);
        StepSeconds(1);

        Assert.NotNull(CResManager.s_Instance.FindRestoreQueue(Spark));
    }
}
