/*
 * Keeps the play position of one clip by the real-time clock and treats mixer voices as
 * replaceable output. Play, Pause and Resume change the started and paused flags and end or create
 * the clip's voice, while one-off sounds live in their own list with a common end time. Each late
 * update advances the position, drops finished one-offs and passes gain, pitch and looping on to
 * the voices.
 */
namespace Qel.Engine;

/// <summary>Plays one clip, and any number of one-off sounds over it. It keeps time with or without a device.</summary>
public sealed class SoundSource : Component
{
    /// <summary>
    /// The volume stays beside its voice because the gain is worked out afresh in each late update.
    /// </summary>
    [Transient]
    private readonly List<(Voice Voice, float Volume)> _oneOffs = [];

    [Transient]
    private Voice? _voice;

    [Transient]
    private bool _isStarted;

    [Transient]
    private float _time;

    [Transient]
    private double _oneOffsEnd;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool IsMuted { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it fades from <see cref="MinDistance"/> to silence at <see cref="MaxDistance"/>.</summary>
    public bool IsPositional { get; set; }

    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 30f;

    [field: Transient]
    public bool IsPaused { get; private set; }

    /// <summary>
    /// One-offs count by time, not by voice, so they also keep this true without a device and while
    /// the clip is paused.
    /// </summary>
    public bool IsPlaying => (_isStarted && !IsPaused) || Clock.PreciseRealTime < _oneOffsEnd;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _time;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        _isStarted = true;
        StartVoice();
    }

    public void PlayOnce(AudioClip clip, float volume = 1f)
    {
        if (!IsActiveAndEnabled)
            return;
        // The later end stands: with a sound ending at 10 s, one that would end at 6 s changes
        // nothing.
        _oneOffsEnd = Math.Max(_oneOffsEnd, Clock.PreciseRealTime + clip.Length);
        if (Sound(clip, 0f, volume, loops: false) is { } voice)
            _oneOffs.Add((voice, volume));
    }

    public void Stop()
    {
        StopClip();
        foreach ((Voice voice, _) in _oneOffs)
            voice.IsOver = true;
        _oneOffs.Clear();
        _oneOffsEnd = 0;
    }

    public void Pause()
    {
        // Only a started clip can pause. Its voice is ended for good; Resume makes a new one at
        // the kept time.
        IsPaused = _isStarted;
        _voice?.IsOver = true;
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        StartVoice();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (_isStarted && !IsPaused)
            AdvanceClip();
        _oneOffs.RemoveAll(static oneOff => oneOff.Voice.IsOver);
        foreach ((Voice voice, float volume) in _oneOffs)
            voice.Gain = Gain() * volume;
    }

    private void AdvanceClip()
    {
        _time += Clock.RealDelta * Pitch;
        _voice?.Gain = Gain();
        _voice?.Pitch = Pitch;
        _voice?.Loops = Loop;

        float length = Clip?.Length ?? 0f;
        if (_time < length)
            return;
        // A clip of no length does not loop, which keeps zero out of the remainder below.
        // Otherwise the overshoot carries over: 2.1 s into a 2 s clip becomes 0.1 s.
        _isStarted = Loop && length > 0f;
        _time = _isStarted ? _time % length : 0f;
    }

    private void StopClip()
    {
        _voice?.IsOver = true;
        _voice = null;
        _isStarted = IsPaused = false;
        _time = 0f;
    }

    private void StartVoice() => _voice = Clip is null ? null : Sound(Clip, _time, 1f, Loop);

    private Voice? Sound(AudioClip clip, float start, float volume, bool loops)
    {
        clip.Load();
        if (!SoundMixer.HasDevice || clip.Data is not { } data)
            return null;
        var voice = new Voice(data, start)
        {
            Gain = Gain() * volume,
            Pitch = Pitch,
            Loops = loops,
        };
        SoundMixer.Add(voice);
        return voice;
    }

    private float Gain()
    {
        if (IsMuted)
            return 0f;
        if (!IsPositional || SoundListener.Current is not { } listener)
            return Maths.Clamp01(Volume);
        float distance = Vector3.Distance(listener.Transform.Position, Transform.Position);
        // With the default distances, a listener 15.5 away hears half the volume.
        return Maths.Clamp01(Volume) * (1f - Maths.InverseLerp(MinDistance, MaxDistance, distance));
    }
}
