namespace Qel.Engine;

/// <summary>Recognises a movement of pointers while it is added to <see cref="Gestures"/>. Distances are pixels.</summary>
public abstract class Gesture
{
    private readonly List<int> _pointerIds = [];
    private bool _isMeasuring;

    /// <summary>Raised at each change of state, and at each movement while executing.</summary>
    public event Action<Gesture>? Updated;

    /// <summary>Hears presses on this UI node and below it. Without one it hears the presses that miss the UI.</summary>
    public SceneObject? View { get; set; }

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>The middle of the pointers.</summary>
    public Vector2 Focus { get; private protected set; }

    public Vector2 StartFocus { get; private protected set; }

    /// <summary>The movement of the focus in this frame.</summary>
    public Vector2 Delta { get; private set; }

    private protected virtual int PointersNeeded => 1;

    private protected bool IsRunning => State is GestureState.Began or GestureState.Executing;

    private protected float Travel => Vector2.Distance(Focus, StartFocus);

    /// <summary>Forgets the pointers that are down and goes back to possible.</summary>
    public void Reset()
    {
        _pointerIds.Clear();
        _isMeasuring = false;
        if (State != GestureState.Possible)
            Report(GestureState.Possible);
    }

    internal bool Listens(SceneObject? hit) => View is null ? hit is null : hit?.IsWithin(View) == true;

    internal void Track(int pointerId) => _pointerIds.Add(pointerId);

    internal void Step()
    {
        if (_pointerIds.Count == 0)
            return;

        bool isLifted = ReadPointers(out Vector2 focus, out float spread, out bool isCancelled);
        if (isCancelled && State != GestureState.Failed)
            Report(IsRunning ? GestureState.Ended : GestureState.Failed);
        else if (_pointerIds.Count == PointersNeeded && State != GestureState.Failed)
            Follow(focus, spread, isLifted);
        else if (_pointerIds.Count > PointersNeeded && State != GestureState.Failed)
            Report(IsRunning ? GestureState.Ended : GestureState.Failed);

        if (isLifted || State == GestureState.Ended)
            Reset();
    }

    private protected virtual void OnPointersDown(float spread) { }

    /// <param name="spread">The distance from a pointer to the middle.</param>
    private protected abstract void OnPointersMoved(float spread);

    private protected virtual void OnPointerLifted() => Report(IsRunning ? GestureState.Ended : GestureState.Failed);

    private protected void Report(GestureState state)
    {
        State = state;
        Guard.Call(Updated, this);
    }

    private void Follow(Vector2 focus, float spread, bool isLifted)
    {
        if (!_isMeasuring)
        {
            _isMeasuring = true;
            Focus = StartFocus = focus;
            OnPointersDown(spread);
        }

        Delta = focus - Focus;
        Focus = focus;
        OnPointersMoved(spread);
        if (isLifted && _isMeasuring && State != GestureState.Failed)
            OnPointerLifted();
    }

    /// <param name="isCancelled">A pointer was taken back, which ends the gesture where it stands.</param>
    private bool ReadPointers(out Vector2 focus, out float spread, out bool isCancelled)
    {
        (Vector2 sum, Vector2 last, int down) = (Vector2.Zero, Vector2.Zero, 0);
        isCancelled = false;
        for (int i = 0; i < Input.Pointers.Count; i++)
        {
            Pointer pointer = Input.Pointers[i];
            if (!_pointerIds.Contains(pointer.Id))
                continue;

            last = pointer.Position;
            sum += last;
            isCancelled |= pointer.Phase == PointerPhase.Cancelled;
            down += pointer.IsUp ? 0 : 1;
        }
        focus = sum / _pointerIds.Count;
        spread = Vector2.Distance(focus, last);
        return down < _pointerIds.Count;
    }
}
