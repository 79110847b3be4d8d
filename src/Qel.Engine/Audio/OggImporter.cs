/*
 * Turns an Ogg file into a clip by reading its length at once and leaving the decoding to a
 * closure that keeps the compressed bytes.
 */
using NVorbis;

namespace Qel.Engine;

/// <summary>Reads Ogg Vorbis files.</summary>
internal static class OggImporter
{
    [AssetImporter(".ogg")]
    public static AudioClip Import(AssetFile file)
    {
        byte[] bytes = file.Read();
        using var reader = new VorbisReader(new MemoryStream(bytes));
        return new AudioClip((float)reader.TotalTime.TotalSeconds, () => Decode(bytes));
    }

    private static SoundData Decode(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        int filled = 0;
        // A read may return fewer samples than asked, so it repeats until the array is full or a
        // read gives none.
        while (
            filled < samples.Length && reader.ReadSamples(samples, filled, samples.Length - filled) is > 0 and int read
        )
            filled += read;
        return new SoundData(samples, reader.Channels, reader.SampleRate);
    }
}
