namespace Qel.Engine;

/// <summary>Adds up everything that plays, for the host's sound device.</summary>
public static class SoundMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without one, sounds run their time unheard.</summary>
    public static bool HasDevice { get; set; }

    public static float Volume { get; set; } = 1f;

    /// <summary>Fills a block of interleaved stereo samples. Any thread may call this.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.IsOver);
            foreach (Voice voice in Voices)
                voice.AddTo(stereo);
        }
        foreach (ref float sample in stereo)
            sample = Math.Clamp(sample * Volume, -1f, 1f);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            // Music and ambience must not lose their place to a burst of hits.
            if (voice.Loops || Voices.Count < MaxVoices)
                Voices.Add(voice);
        }
    }
}
