/*
 * Plays a steady tone through sound sources, first by the stepped clock without a device, then by
 * mixing a block with one. SoundMixer.HasDevice is static, so Dispose turns it off again before
 * the next test.
 */
namespace Qel.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// Each sample is 0.5, so a mixed sample divided by 0.5 gives the gain directly.
    /// </summary>
    private static readonly AudioClip Tone = new(1f, () => new SoundData([.. Enumerable.Repeat(0.5f, 8000)], 1, 8000));

    public override void Dispose()
    {
        SoundMixer.HasDevice = false;
        base.Dispose();
    }

    [Fact]
    public void WithoutADeviceAClipPlaysForItsLength()
    {
        SoundSource source = new SceneObject().Add(new SoundSource { Clip = Tone, PlayOnEnable = true });
        StepSeconds(0.5f);
        // The pause does not count: 0.5 + 0.4 = 0.9 seconds is within the clip's one second, and
        // 0.2 more passes its end.
        source.Pause();
        StepSeconds(2f);
        source.Resume();
        StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APositionalSoundFadesWithDistance()
    {
        SoundMixer.HasDevice = true;
        new SceneObject().Add<SoundListener>().Transform.Position = new Vector3(5f, 0f, 0f);
        SoundSource source = new SceneObject().Add(
            new SoundSource
            {
                IsPositional = true,
                MinDistance = 0f,
                MaxDistance = 10f,
            }
        );
        source.PlayOnce(Tone);

        float[] block = new float[64];
        SoundMixer.Mix(block);
        // The listener is 5 away in a range from 0 to 10, which halves the tone: 0.5 * 0.5 = 0.25.
        Assert.All(block, sample => Assert.Equal(0.25f, sample, 1e-4f));
        source.Stop();
        SoundMixer.Mix(block);
        Assert.All(block, sample => Assert.Equal(0f, sample));
    }
}
