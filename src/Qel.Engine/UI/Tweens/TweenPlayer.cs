namespace Qel.Engine;

/// <summary>A tween kept in a template. It can be replayed any number of times; a node may carry several.</summary>
public sealed class TweenPlayer : Component
{
    [Transient]
    private Tween? _tween;

    [Transient]
    private Vector3? _start;

    /// <summary>Names the players of a node that start together, such as "in" and "out".</summary>
    public string Id { get; set; } = "";

    public TweenKind Kind { get; set; }

    /// <summary>
    /// Unset, it is the value at the first play; with an id it is the value at each play, so that "in" takes over
    /// smoothly from "out". Single values go in x.
    /// </summary>
    public Vector3? From { get; set; }

    public Vector3 To { get; set; }

    public float Duration { get; set; } = 0.25f;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public EaseCurve? Curve { get; set; }

    /// <summary>How many times it plays; -1 is for ever.</summary>
    public int Loops { get; set; } = 1;

    public bool Yoyo { get; set; }

    public bool RealTime { get; set; }

    /// <summary>Restarts whenever the node is shown. A player with an id waits to be called.</summary>
    public bool AutoPlay { get; set; } = true;

    public UiEvent Completed { get; } = new();

    public UiEvent Rewound { get; } = new();

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Restart() => Rebuild().Restart();

    /// <summary>Restarts this node's players that have the id, and stops those with another.</summary>
    public void Restart(string id)
    {
        List<TweenPlayer> players = [.. Node.Components.OfType<TweenPlayer>()];
        if (!players.Exists(player => player.Id == id))
            return;

        foreach (TweenPlayer player in players)
        {
            if (player.Id == id)
                player.Restart();
            else if (player.Id != "")
                player.Stop();
        }
    }

    /// <summary>Restarts every player of this node.</summary>
    public void RestartAll()
    {
        foreach (TweenPlayer player in Node.Components.OfType<TweenPlayer>())
            player.Restart();
    }

    /// <summary>Goes on toward the end; at the end it does nothing.</summary>
    public void Play()
    {
        if (_tween is not { IsAtEnd: true })
            (_tween ?? Rebuild()).Play();
    }

    public void PlayBackward() => (_tween ?? Rebuild()).Play(backward: true);

    public void Stop() => _tween?.Stop();

    public void Rewind() => (_tween ?? Rebuild()).Rewind();

    public void Complete() => (_tween ?? Rebuild()).Complete();

    protected override void OnEnable()
    {
        if (AutoPlay && Id == "")
            Restart();
    }

    protected override void OnDisable()
    {
        // One that restarts when shown has nothing to finish while hidden.
        if (AutoPlay && Id == "")
            Stop();
    }

    private Tween Rebuild()
    {
        Stop();
        if (_start is null || Id != "")
            _start = TweenTargets.Read(Node, Kind);

        Vector3 from = TweenTargets.Widen(Kind, From ?? _start.Value);
        Vector3 to = TweenTargets.Widen(Kind, To);
        _tween = Tween
            .Run(this, Duration, t => TweenTargets.Write(Node, Kind, Vector3.Lerp(from, to, t)))
            .With(Ease)
            .With(Curve)
            .After(Delay)
            .Repeat(Loops, Yoyo)
            .InRealTime(RealTime)
            .Then(Completed.Raise)
            .WhenRewound(Rewound.Raise);
        return _tween;
    }
}
