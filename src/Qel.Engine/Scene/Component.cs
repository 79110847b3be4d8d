using System.Collections;

namespace Qel.Engine;

/// <summary>Behaviour on a scene object. Override the hooks that you need; the others cost nothing.</summary>
public abstract partial class Component : EngineObject
{
    private bool _enabled = true;
    private bool _isRunning;
    private bool _hasStarted;
    private Lifetime? _untilDestroyed;
    private Lifetime? _untilDisabled;
    private List<Routine>? _routines;

    protected Component() => Hooks = HookTable.Of(GetType());

    public SceneObject Node { get; internal set; } = null!;
    public Transform Transform => Node.Transform;

    /// <summary>The name of the object that it is on.</summary>
    public override string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    /// <summary>A disabled component gets no updates. Its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Synchronize();
        }
    }

    public bool IsActiveAndEnabled => _enabled && Node.IsActiveInScene && !IsDying;

    /// <summary>Whether the creation hook has run, which happens when the object is first active.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Ends what is added to it when the component is destroyed.</summary>
    public Lifetime UntilDestroyed => _untilDestroyed ??= IsDying ? Lifetime.Ended : new Lifetime();

    /// <summary>Ends what is added to it when the component is next disabled or hidden.</summary>
    public Lifetime UntilDisabled => _untilDisabled ??= IsDying ? Lifetime.Ended : new Lifetime();

    /// <summary>The template's component that this one was copied from.</summary>
    internal Component? Origin { get; set; }

    internal Hook Hooks { get; }

    /// <summary>The component's place in each list of per-frame hooks.</summary>
    internal HookSlots Slots;

    /// <summary>Shows or hides the whole object.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Starts a routine and runs it up to its first wait. It ends when the object is deactivated.</summary>
    public Routine Run(IEnumerator steps) => Start(new Routine(steps, this));

    /// <summary>
    /// Runs steps as <see cref="Run(IEnumerator)"/> does, in a routine of this component's that is done, which steps
    /// that start many times a minute can reuse: a new one each time would be garbage. Where that one cannot be reused,
    /// as it still runs, a new one runs the steps. Returns the routine that runs them.
    /// </summary>
    public Routine RunAgain(Routine done, IEnumerator steps)
    {
        if (!done.CanRestart(this))
            return Run(steps);
        done.Restart(steps);
        return Start(done);
    }

    private Routine Start(Routine routine)
    {
        if (IsDying || !Node.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive '{Node.Path}'.");
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., Routine last])
            last.Stop();
    }

    /// <summary>Calls back after some game time, also while hidden, unless the component is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCalls.Add(this, action, seconds);

    public DelayedCall Repeat(float firstAfter, float interval, Action action) =>
        DelayedCalls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool HasPendingCall(Action action) => DelayedCalls.IsPending(this, action);

    /// <summary>Removes this component alone. To destroy the object, call this on <see cref="Node"/>.</summary>
    public override void DestroyNow()
    {
        if (IsDying)
            return;
        BeginDestruction();
        FinishDestruction();
        Node.Detach(this);
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void BeginDestruction()
    {
        if (IsDying)
            return;
        IsDying = true;
        Synchronize();
        if (IsCreated)
            Call(Hook.Destroy);
        _untilDisabled?.Dispose();
        _untilDestroyed?.Dispose();
    }

    internal void FinishDestruction()
    {
        IsDestroyed = true;
        Node?.NoteComponentDestroyed();
    }

    /// <summary>Runs whatever hooks are due. Any of them may change the state again, so each step tests afresh.</summary>
    internal void Synchronize()
    {
        if (!IsCreated && Node.IsActiveInScene && !IsDying)
        {
            IsCreated = true;
            Call(Hook.Create);
        }
        if (!Node.IsActiveInScene || IsDying)
            StopRoutines();
        if (_isRunning == IsActiveAndEnabled)
            return;

        _isRunning = !_isRunning;
        if (_isRunning)
            Resume();
        else
            Suspend();
    }

    /// <summary>Runs the start hook if it is still owed. Returns whether the component is still running.</summary>
    internal bool EnsureStarted()
    {
        if (_isRunning && !_hasStarted)
        {
            _hasStarted = true;
            Call(Hook.Start);
        }
        return _isRunning;
    }

    private void Resume()
    {
        HookLists.Add(this, needsStart: !_hasStarted);
        Call(Hook.Enable);
    }

    private void Suspend()
    {
        HookLists.Remove(this);
        Lifetime? ended = _untilDisabled;
        _untilDisabled = null;
        Call(Hook.Disable);
        ended?.Dispose();
    }
}
