using static Qel.COption;

namespace Qel.Scenarios;

/// <summary>Each graphics and sound option changes what the player sees or hears, not only a stored value.</summary>
public sealed class OptionEffectScenarios
{
    private const int MixSamples = 4096;

    [Fact]
    public void Graphics_options_change_the_picture() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 1");
            game.UntilInWorld();
            Assert.SkipWhen(Screenshot.Take() is null, "Without a display there is no picture to compare.");

            AssertChanges(game, "shadows", () => GraphicShadow = EGraphicOption.LOW, SetGraphicShadow);
            AssertChanges(game, "resolution", () => GraphicResolution = EGraphicOption.LOW, SetGraphicResolution);
            AssertChanges(game, "post-processing", () => PostProcess = false);
            AssertChanges(game, "extra effects", () => EtcEffect = false);
        });

    [Fact]
    public void Sound_options_change_what_is_heard() =>
        Game.Play(game =>
        {
            SoundMixer.HasDevice = true;
            game.EnterAs(Sample.Veteran);

            // The town has music, and the fountain's splash among its effects.
            Drain();
            Assert.True(Loudness() > 0, "The town is heard.");
            EffectVolume = 0;
            game.Frames(2);
            Drain();
            Assert.True(Loudness() > 0, "The music is heard without the effects.");
            BgmVolume = 0;
            game.Frames(2);
            Drain();
            Assert.Equal(0, Loudness());

            // With the effects back, the splash goes on, and a growl is heard over it.
            var me = CActorMyPlayer.s_Instance.Transform;
            EffectVolume = 100;
            game.Frames(2);
            Drain();
            float splash = Energy();
            Drain();
            CResManager.s_Instance.AddSoundFx("Sound/Combat/Growl", 1, me, false);
            Assert.True(Energy() > 2 * splash, "A sound effect is heard.");
            EffectVolume = 0;
            game.Frames(2);
            Drain();
            CResManager.s_Instance.AddSoundFx("Sound/Combat/Growl", 1, me, false);
            Assert.Equal(0, Loudness());

            Drain();
            CUISoundManager.s_Instance.PlaySound(CUISoundManager.ESoundType.AlramPotionNum, true);
            Assert.True(Loudness() > 0, "An alert is heard.");
            AlretVolume = 0;
            Drain();
            CUISoundManager.s_Instance.PlaySound(CUISoundManager.ESoundType.AlramPotionNum, true);
            Assert.Equal(0, Loudness());
        });

    /// <summary>
    /// Changes an option and checks that more of the picture changes than in the same time without the change: the
    /// world moves on its own, with swaying grass and walking people.
    /// </summary>
    private static void AssertChanges(Game game, string what, Action change, Action? apply = null)
    {
        var first = Screenshot.Take()!;
        game.Frames(5);
        var before = Screenshot.Take()!;
        double drift = ChangedShare(first, before);
        change();
        apply?.Invoke();
        game.Frames(5);
        double share = ChangedShare(before, Screenshot.Take()!);
        Assert.True(share > drift + 0.01, $"The {what} changed {share:P2} of the picture, and time alone {drift:P2}.");
    }

    private static double ChangedShare(Texture before, Texture after)
    {
        int changed = 0;
        for (int y = 0; y < before.Height; y += 2)
        {
            for (int x = 0; x < before.Width; x += 2)
            {
                var (a, b) = (before.GetPixel(x, y), after.GetPixel(x, y));
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.06f)
                    changed++;
            }
        }
        return changed / (before.Width / 2.0 * (before.Height / 2.0));
    }

    /// <summary>Plays out what was already sounding, so that the next block holds only what follows.</summary>
    private static void Drain()
    {
        var block = new float[SoundMixer.SampleRate * SoundMixer.Channels * 3];
        SoundMixer.Mix(block);
    }

    private static float Energy()
    {
        var block = new float[MixSamples * SoundMixer.Channels];
        SoundMixer.Mix(block);
        return block.Sum(sample => sample * sample);
    }

    private static float Loudness()
    {
        var block = new float[MixSamples * SoundMixer.Channels];
        SoundMixer.Mix(block);
        return block.Max(MathF.Abs);
    }
}
