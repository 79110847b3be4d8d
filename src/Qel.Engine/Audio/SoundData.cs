namespace Qel.Engine;

/// <summary>Decoded sound: samples from -1 to 1, channels interleaved.</summary>
public sealed record SoundData(float[] Samples, int Channels, int SampleRate)
{
    public int FrameCount => Samples.Length / Channels;
}
