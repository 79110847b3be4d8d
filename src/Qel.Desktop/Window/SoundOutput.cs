/*
 * Feeds mixed sound to the default playback device through an SDL audio stream. Open starts SDL's
 * audio subsystem and returns an object that owns it and the stream until Dispose. In between SDL
 * pulls: when the stream needs data it calls Refill, which pushes in blocks from SoundMixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>Plays the engine's mixer on the default sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counts floats, not frames: 512 frames with one float per channel.
    /// </summary>
    private const int BlockSamples = 512 * SoundMixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private SoundOutput(SDL_AudioStream* stream)
    {
        _stream = stream;
        SoundMixer.HasDevice = true;
        // SDL opens the device paused, so HasDevice is set before sound starts to flow.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device; the game then plays on, silent.</summary>
    public static SoundOutput? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundMixer.SampleRate,
        };
        bool isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = isStarted
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0)
            : null;
        if (stream is not null)
            return new SoundOutput(stream);

        Log.Info($"There is no sound device ({SDL_GetError()}).");
        // SDL counts subsystem starts, so only a successful one is paired with a quit.
        if (isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // This also closes the device opened with the stream.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SoundMixer.HasDevice = false;
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a need of BlockBytes + 1 gives two, and the stream queues the
        // surplus.
        for (int given = 0; given < neededBytes; given += BlockBytes)
        {
            SoundMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
