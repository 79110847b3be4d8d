namespace Qel.Engine;

/// <summary>
/// Plays clips by name on the objects below it and cross-fades between them. Clip events go to the components of its
/// own object. Time and events run on whether or not anything is seen.
/// </summary>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.2f;

    [Transient]
    private List<ClipState>? _states;

    [Transient]
    private Dictionary<string, ClipState>? _byName;

    /// <summary>
    /// The states that play, in the order of <see cref="States"/>, which is the order of the blend. Each model walks
    /// them several times in every frame, and seldom plays more than two of its many.
    /// </summary>
    [Transient]
    private readonly List<ClipState> _playing = [];

    /// <summary>The states that this frame moves on, as they stood before an event's handler could change them.</summary>
    [Transient]
    private readonly List<ClipState> _stepping = [];

    [Transient]
    private Skeleton? _skeleton;

    [Transient]
    private BonePose[] _blended = [];

    [Transient]
    private BonePose[] _sampled = [];

    [Transient]
    private Renderer[]? _renderers;

    /// <summary>The clips that it starts with, each under its own name.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>The state that plays when none is named.</summary>
    public string DefaultState { get; set; } = "";
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the bones stay as they are while no camera sees the model.</summary>
    public bool PosesOnlyInView { get; set; }

    public IReadOnlyList<ClipState> States => StateList;
    public Clip? DefaultClip => Find(DefaultState)?.Clip;
    public bool IsPlayingAny => _playing.Count > 0;

    private List<ClipState> StateList => _states ??= Clips.ConvertAll(clip => new ClipState(clip.Name, clip));

    /// <summary>Every actor asks for several states by name in every frame, and a figure has dozens.</summary>
    private Dictionary<string, ClipState> StatesByName => _byName ??= IndexByName();

    public ClipState? Find(string name) => StatesByName.GetValueOrDefault(name);

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>
    /// Adds a state, in place of any other of that name. A figure is given its class's clips as it first plays each,
    /// in the middle of a fight, so the index by name is kept up to date rather than made afresh.
    /// </summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        var state = new ClipState(name ?? clip.Name, clip);
        Remove(state.Name);
        StateList.Add(state);
        _byName?.TryAdd(state.Name, state);
        _skeleton?.Prepare(clip);
        return state;
    }

    public void Remove(string name)
    {
        RemoveNamed(StateList, name);
        RemoveNamed(_playing, name);
        _byName?.Remove(name);
    }

    /// <summary>Plays a state alone. One that plays already goes on. False when there is no such state.</summary>
    public bool Play(string? name = null) => CrossFade(name ?? DefaultState, 0);

    /// <summary>Fades a state in and the others out. False when there is no such state.</summary>
    public bool CrossFade(string name, float seconds = DefaultFade)
    {
        if (Find(name) is not { } next)
            return false;

        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var other = _playing[i];
            if (other == next)
                continue;

            if (seconds > 0)
                other.FadeTo(0, seconds);
            else
                Halt(other);
        }
        Begin(next, seconds);
        return true;
    }

    /// <summary>Stops and rewinds one state, or all of them. The bones stay as they are.</summary>
    public void Stop(string? name = null)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (name is null || _playing[i].Name == name)
                Halt(_playing[i]);
        }
    }

    /// <summary>Puts the bones into the pose of the playing states now.</summary>
    public void ApplyPose()
    {
        if (_skeleton is null)
        {
            _skeleton = new Skeleton(Node);
            _blended = _skeleton.NewPose();
            _sampled = _skeleton.NewPose();
            foreach (var state in StateList)
                _skeleton.Prepare(state.Clip);
        }

        float total = 0;
        foreach (var state in _playing)
        {
            if (state.Weight <= 0)
                continue;

            // The first state's share of the blend is whole, so its pose is the blend so far.
            bool isFirst = total == 0;
            total += state.Weight;
            state.Sample(_skeleton, isFirst ? _blended : _sampled);
            if (isFirst)
                continue;
            for (int i = 0; i < _blended.Length; i++)
                _blended[i] = BonePose.Mix(_blended[i], _sampled[i], state.Weight / total);
        }

        if (total > 0)
            _skeleton.Apply(_blended);
    }

    protected override void OnEnable()
    {
        _renderers = null;
        if (PlayOnEnable && Play())
            ApplyPose();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlayingAny)
            return;

        foreach (var state in StatesToStep())
        {
            if (!state.IsPlaying)
                continue;

            state.Fade(Clock.Delta);
            state.Advance(Clock.Delta, state.IsFadingOut ? null : Node);
        }

        if (IsDestroyed)
            return;

        // A last pose is always applied, or a door that shut off screen would be found half open.
        if (!PosesOnlyInView || AnyIsOver() || IsInView())
            ApplyPose();

        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].IsOver)
                Halt(_playing[i]);
        }
    }

    /// <summary>
    /// The playing states, or, where one of them has events, a copy of them: an event's handler may start and stop
    /// states, or remove them. Most clips have none, and every model steps its states in every frame.
    /// </summary>
    private List<ClipState> StatesToStep()
    {
        if (!AnyHasEvents())
            return _playing;

        _stepping.Clear();
        _stepping.AddRange(_playing);
        return _stepping;
    }

    private bool AnyHasEvents()
    {
        foreach (var state in _playing)
        {
            if (state.Clip.HasEvents)
                return true;
        }
        return false;
    }

    private static void RemoveNamed(List<ClipState> states, string name)
    {
        for (int i = states.Count - 1; i >= 0; i--)
        {
            if (states[i].Name == name)
                states.RemoveAt(i);
        }
    }

    /// <summary>The first state of each name, as a search of the list would find it.</summary>
    private Dictionary<string, ClipState> IndexByName()
    {
        Dictionary<string, ClipState> index = [];
        foreach (var state in StateList)
            index.TryAdd(state.Name, state);
        return index;
    }

    private bool AnyIsOver()
    {
        foreach (var state in _playing)
        {
            if (state.IsOver)
                return true;
        }
        return false;
    }

    private void Begin(ClipState state, float fadeSeconds)
    {
        if (!state.IsPlaying)
            _playing.Insert(PlayingBefore(state), state);
        state.Start(fadeSeconds);
    }

    private void Halt(ClipState state)
    {
        state.Stop();
        _playing.Remove(state);
    }

    /// <summary>How many of the playing states come before this one among all.</summary>
    private int PlayingBefore(ClipState state)
    {
        int count = 0;
        foreach (var other in StateList)
        {
            if (other == state)
                break;
            if (other.IsPlaying)
                count++;
        }
        return count;
    }

    private bool IsInView()
    {
        _renderers ??= [.. Node.FindAllBelow<Renderer>()];
        if (_renderers.Length == 0)
            return true;

        foreach (Renderer renderer in _renderers)
        {
            if (renderer.IsAlive && renderer.IsVisible)
                return true;
        }
        return false;
    }
}
