namespace Qel.Engine;

/// <summary>
/// Plays clips by name on the objects below it and cross-fades between them. Clip events go to the components of its
/// own object. Time and events run on whether or not anything is seen.
/// </summary>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.2f;

    [Transient]
    private List<ClipState>? states;

    [Transient]
    private Skeleton? skeleton;

    [Transient]
    private BonePose[] blended = [];

    [Transient]
    private BonePose[] sampled = [];

    [Transient]
    private Renderer[]? renderers;

    /// <summary>The clips that it starts with, each under its own name.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>The state that plays when none is named.</summary>
    public string DefaultState { get; set; } = "";
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the bones stay as they are while no camera sees the model.</summary>
    public bool PosesOnlyInView { get; set; }

    public IReadOnlyList<ClipState> States => StateList;
    public Clip? DefaultClip => Find(DefaultState)?.Clip;
    public bool IsPlayingAny => StateList.Exists(state => state.IsPlaying);

    private List<ClipState> StateList => states ??= Clips.ConvertAll(clip => new ClipState(clip.Name, clip));

    public ClipState? Find(string name) => StateList.Find(state => state.Name == name);

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Adds a state, in place of any other of that name.</summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        var state = new ClipState(name ?? clip.Name, clip);
        Remove(state.Name);
        StateList.Add(state);
        return state;
    }

    public void Remove(string name) => StateList.RemoveAll(state => state.Name == name);

    /// <summary>Plays a state alone. One that plays already goes on. False when there is no such state.</summary>
    public bool Play(string? name = null) => CrossFade(name ?? DefaultState, 0);

    /// <summary>Fades a state in and the others out. False when there is no such state.</summary>
    public bool CrossFade(string name, float seconds = DefaultFade)
    {
        if (Find(name) is not { } next)
            return false;

        foreach (var other in StateList.Where(state => state.IsPlaying && state != next))
        {
            if (seconds > 0)
                other.FadeTo(0, seconds);
            else
                other.Stop();
        }
        next.Start(seconds);
        return true;
    }

    /// <summary>Stops and rewinds one state, or all of them. The bones stay as they are.</summary>
    public void Stop(string? name = null)
    {
        foreach (var state in StateList.Where(state => name is null || state.Name == name))
            state.Stop();
    }

    /// <summary>Puts the bones into the pose of the playing states now.</summary>
    public void ApplyPose()
    {
        if (skeleton is null)
        {
            skeleton = new Skeleton(Node);
            blended = skeleton.NewPose();
            sampled = skeleton.NewPose();
        }

        float total = 0;
        foreach (var state in StateList)
        {
            if (!state.IsPlaying || state.Weight <= 0)
                continue;

            total += state.Weight;
            state.Sample(skeleton, sampled);
            for (int i = 0; i < blended.Length; i++)
                blended[i] = BonePose.Mix(blended[i], sampled[i], state.Weight / total);
        }

        if (total > 0)
            skeleton.Apply(blended);
    }

    protected override void OnEnable()
    {
        renderers = null;
        if (PlayOnEnable && Play())
            ApplyPose();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlayingAny)
            return;

        // By index, because an event's handler may add and remove states.
        for (int i = 0; i < StateList.Count; i++)
        {
            var state = StateList[i];
            if (!state.IsPlaying)
                continue;

            state.Fade(Clock.Delta);
            state.Advance(Clock.Delta, state.IsFadingOut ? null : Node);
        }

        if (IsDestroyed)
            return;

        // A last pose is always applied, or a door that shut off screen would be found half open.
        if (!PosesOnlyInView || StateList.Exists(state => state is { IsPlaying: true, IsOver: true }) || IsInView())
            ApplyPose();

        foreach (var state in StateList)
        {
            if (state.IsOver)
                state.Stop();
        }
    }

    private bool IsInView()
    {
        renderers ??= [.. Node.FindAllBelow<Renderer>()];
        return renderers.Length == 0 || Array.Exists(renderers, renderer => renderer.IsAlive && renderer.IsVisible);
    }
}
