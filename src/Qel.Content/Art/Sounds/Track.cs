using System.Runtime.InteropServices;

namespace Qel.Content;

/// <summary>Mono samples being mixed. In a track that loops, whatever rings past the end wraps to the start.</summary>
public sealed class Track(float seconds, bool loops = false)
{
    public const int Rate = 22050;

    private const int HeaderBytes = 36;
    private const float ReleaseSeconds = 0.01f;
    private static readonly float[] EchoDelays = [0.083f, 0.131f, 0.197f, 0.293f, 0.419f, 0.601f];

    private readonly float[] _samples = new float[(int)(seconds * Rate)];

    /// <summary>Adds a voice, which is asked for its samples in order and given the seconds since its start.</summary>
    public void Add(float start, float length, float gain, Func<float, float> voice)
    {
        for (int i = 0; i < length * Rate; i++)
        {
            float time = i / (float)Rate;
            Mix((int)(start * Rate) + i, gain * voice(time) * MathF.Min(1, (length - time) / ReleaseSeconds));
        }
    }

    /// <summary>A few dying repeats, which give the sound a room.</summary>
    public void Echo(float amount)
    {
        float[] dry = [.. _samples];
        foreach (float delay in EchoDelays)
        {
            for (int i = 0; i < dry.Length; i++)
                Mix(i + (int)(delay * Rate), dry[i] * amount * (1 - delay));
        }
    }

    /// <summary>A 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public byte[] ToWav(float peak)
    {
        float gain = peak * short.MaxValue / MathF.Max(1e-6f, _samples.Max(MathF.Abs));
        float Release(int i) => loops ? 1 : MathF.Min(1, (_samples.Length - 1 - i) / (ReleaseSeconds * Rate));
        short[] pcm = [.. _samples.Select((sample, i) => (short)(sample * gain * Release(i)))];

        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + pcm.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format: integer samples, one channel, rates, bytes and bits a sample.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(pcm.Length * sizeof(short));
        writer.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return stream.ToArray();
    }

    private void Mix(int index, float sample)
    {
        if (loops || index < _samples.Length)
            _samples[index % _samples.Length] += sample;
    }
}
