namespace Qel.Engine;

/// <summary>A clip under a name in a <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState(string name, Clip clip) : ClipCursor(clip)
{
    private float _goalWeight;
    private float _fadeSpeed;

    public string Name { get; } = name;
    public ClipWrap Wrap { get; set; }

    /// <summary>Its share in the blend of all playing states.</summary>
    public float Weight { get; set; }
    public bool IsPlaying { get; private set; }

    public override bool Loops => Wrap == ClipWrap.Loop || (Wrap == ClipWrap.Default && Clip.IsLooping);

    internal bool IsFadingOut => _fadeSpeed > 0 && _goalWeight == 0;

    internal bool IsOver =>
        (IsFadingOut && Weight == 0) || (!Loops && Wrap != ClipWrap.Hold && (Speed < 0 ? Time <= 0 : Time >= Length));

    /// <summary>Plays on from its present time, which is the start for a stopped state unless it was set.</summary>
    internal void Start(float fadeSeconds)
    {
        if (!IsPlaying && Speed < 0 && Time == 0)
            Time = Length;
        IsPlaying = true;
        FadeTo(1, fadeSeconds);
    }

    internal void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Time = 0;
        FadeTo(0, 0);
    }

    internal void FadeTo(float weight, float seconds)
    {
        _goalWeight = weight;
        _fadeSpeed = seconds > 0 ? 1 / seconds : 0;
        if (seconds <= 0)
            Weight = weight;
    }

    internal void Fade(float seconds) =>
        Weight += Math.Clamp(_goalWeight - Weight, -_fadeSpeed * seconds, _fadeSpeed * seconds);
}
