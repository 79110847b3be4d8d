namespace Qel.Engine;

/// <summary>
/// A change over time. It starts on its own with the frame's animation step, so settings can be chained on, and ends
/// silently when its owner is destroyed. A routine can wait for it.
/// </summary>
public sealed partial class Tween : IWaitable
{
    public const int Forever = -1;

    private readonly EngineObject _owner;
    private readonly Action<float> _apply;
    private Func<float, float>? _curve;
    private Action? _completed;
    private Action? _rewound;
    private Ease _ease = Ease.OutQuad;
    private float _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _usesRealTime;
    private bool _isBackward;

    private Tween(EngineObject owner, float seconds, Action<float> apply)
    {
        _owner = owner;
        _apply = apply;
        Duration = Math.Max(0, seconds);
    }

    public float Duration { get; }

    public float Delay { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsDone => !IsPlaying;

    internal bool IsListed { get; set; }

    private float End => _loops == Forever ? float.PositiveInfinity : Delay + (Duration * _loops);

    /// <summary>Calls an action every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(EngineObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        tween.Play();
        return tween;
    }

    public Tween With(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween With(EaseCurve? curve)
    {
        _curve = curve is null ? null : curve.Evaluate;
        return this;
    }

    public Tween After(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times, or <see cref="Forever"/>; as a yoyo, every second time runs back.</summary>
    public Tween Repeat(int times, bool yoyo = false)
    {
        _loops = times < 0 ? Forever : Math.Max(1, times);
        _yoyo = yoyo;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        _usesRealTime = realTime;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Runs when playing backward reaches the start.</summary>
    public Tween WhenRewound(Action rewound)
    {
        _rewound += rewound;
        return this;
    }

    /// <summary>Goes on from where it is, forward or backward.</summary>
    public void Play(bool backward = false)
    {
        _isBackward = backward;
        IsPlaying = true;
        TweenRunner.Add(this);
    }

    /// <summary>Halts where it is, without completing. <see cref="Play"/> resumes it.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes back to the start and halts.</summary>
    public void Rewind()
    {
        Stop();
        _elapsed = 0;
        Show();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and completes. An endless or finished tween is left alone.</summary>
    public void Complete()
    {
        if (_loops == Forever || (!IsPlaying && _elapsed >= End) || !_owner.IsAlive)
            return;

        Stop();
        _elapsed = End;
        Show();
        _completed?.Invoke();
    }

    internal bool IsAtEnd => _elapsed >= End && End > 0;

    internal void Advance()
    {
        if (!_owner.IsAlive)
        {
            Stop();
            return;
        }

        float step = _usesRealTime ? Clock.RealDelta : Clock.Delta;
        _elapsed += _isBackward ? -step : step;
        if (_isBackward && _elapsed <= Delay)
        {
            Rewind();
            _rewound?.Invoke();
        }
        else if (!_isBackward && _elapsed >= End)
        {
            Complete();
        }
        else if (_elapsed >= Delay)
        {
            Show();
        }
    }

    private void Show()
    {
        float t = Progress();
        _apply(_curve?.Invoke(t) ?? _ease.Apply(t));
    }

    private float Progress()
    {
        if (_elapsed >= End)
            return _yoyo && _loops % 2 == 0 ? 0 : 1;
        if (Duration <= 0 || _elapsed <= Delay)
            return 0;

        float turns = (_elapsed - Delay) / Duration;
        float t = turns % 1;
        return _yoyo && (int)turns % 2 == 1 ? 1 - t : t;
    }

    internal bool IsOwnedBy(SceneObject node) =>
        ReferenceEquals(_owner, node) || (_owner is Component component && ReferenceEquals(component.Node, node));
}
