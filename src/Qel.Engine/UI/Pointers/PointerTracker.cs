namespace Qel.Engine;

/// <summary>Turns the movements of one pointer into hover, press, click, drag and drop events.</summary>
internal sealed class PointerTracker(int id)
{
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressTarget;
    private SceneObject? _clickTarget;
    private SceneObject? _secondaryTarget;

    public PointerEvent Event { get; } = new(id);

    public void MoveTo(Vector2 position, Vector2 delta)
    {
        Event.Position = position;
        Event.Delta = delta;
        Hover(Ui.HitTest(position)?.Node);
    }

    public void Hover(SceneObject? over)
    {
        Event.Over = over;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            SceneObject node = _hovered[i];
            if (over?.IsWithin(node) == true)
                continue;

            _hovered.RemoveAt(i);
            Handlers.Call<IHoverHandler>(node, Event, static (handler, e) => handler.OnHoverEnd(e));
        }

        for (SceneObject? node = over; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;

            _hovered.Add(node);
            Handlers.Call<IHoverHandler>(node, Event, static (handler, e) => handler.OnHoverStart(e));
        }
    }

    public void Press()
    {
        Event.PressPosition = Event.Position;
        Event.Pressed = Event.Over;
        _pressTarget = Handlers.Nearest<IPressHandler>(Event.Over);
        _clickTarget = Handlers.Nearest<IClickHandler>(Event.Over);
        UiFocus.Set(Handlers.Nearest<IFocusHandler>(Event.Over));
        Handlers.Call<IPressHandler>(_pressTarget, Event, static (handler, e) => handler.OnPress(e));
    }

    /// <summary>
    /// A press kept from its control as a double-click's second presses and clicks nothing; but held and moved, it
    /// drags: a list flicked as soon as a tab has filled it with new rows is a move that no second click makes.
    /// </summary>
    public void PressToDragOnly()
    {
        Event.PressPosition = Event.Position;
        Event.Pressed = Event.Over;
        _pressTarget = null;
        _clickTarget = null;
    }

    public void Drag()
    {
        if (Event.Delta == Vector2.Zero)
            return;

        if (Event.Dragged is null)
            TryBeginDrag();
        Handlers.Call<IDragHandler>(Event.Dragged, Event, static (handler, e) => handler.OnDrag(e));
    }

    public void Release()
    {
        SceneObject? clicked = Handlers.Nearest<IClickHandler>(Event.Over) == _clickTarget ? _clickTarget : null;
        EndPress();
        if (clicked is not null)
            LastClick.Note(clicked);
        Handlers.Call<IClickHandler>(clicked, Event, static (handler, e) => handler.OnClicked(e));
        if (Event.Dragged is not null)
        {
            SceneObject? dropTarget = Handlers.Nearest<IDropHandler>(Event.Over);
            Handlers.Call<IDropHandler>(dropTarget, Event, static (handler, e) => handler.OnDrop(e));
            Handlers.Call<IDragHandler>(Event.Dragged, Event, static (handler, e) => handler.OnEndDrag(e));
        }
        Forget();
    }

    /// <summary>
    /// Takes the press back: the pointer leaves what it was over, and then lets go as if it had come back to where it
    /// went down, so that nothing is clicked or dropped and a handler that measures the drag finds none.
    /// </summary>
    public void Cancel()
    {
        Hover(null);
        Event.Position = Event.PressPosition;
        Event.Cancelled = true;
        EndPress();
        Handlers.Call<IDragHandler>(Event.Dragged, Event, static (handler, e) => handler.OnEndDrag(e));
        Event.Cancelled = false;
        Forget();
    }

    private void Forget()
    {
        _clickTarget = null;
        Event.Dragged = null;
        Event.Pressed = null;
    }

    public void PressSecondary() => _secondaryTarget = Handlers.Nearest<ISecondaryClickHandler>(Event.Over);

    /// <summary>A click only where the button went down, so that it can be taken back by moving away.</summary>
    public void ReleaseSecondary()
    {
        SceneObject? target = _secondaryTarget;
        _secondaryTarget = null;
        if (target is null || Handlers.Nearest<ISecondaryClickHandler>(Event.Over) != target)
            return;

        Handlers.Call<ISecondaryClickHandler>(target, Event, static (handler, e) => handler.OnSecondaryClick(e));
    }

    public void TurnWheel(float notches)
    {
        Event.Wheel = notches;
        SceneObject? target = Handlers.Nearest<IWheelHandler>(Event.Over);
        Handlers.Call<IWheelHandler>(target, Event, static (handler, e) => handler.OnWheel(e));
        Event.Wheel = 0;
    }

    private void TryBeginDrag()
    {
        float distance = Vector2.Distance(Event.Position, Event.PressPosition);
        for (SceneObject? node = Event.Pressed; node.IsAlive; node = node.Parent)
        {
            if (Handlers.First<IDragHandler>(node) is not { } handler)
                continue;
            if (distance < handler.DragThreshold)
                return;
            if (!handler.WantsDrag(Event))
                continue;

            BeginDrag(node);
            return;
        }
    }

    private void BeginDrag(SceneObject node)
    {
        Event.Dragged = node;
        _clickTarget = null;
        if (_pressTarget != node)
            EndPress();
        Handlers.Call<IDragHandler>(node, Event, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void EndPress()
    {
        SceneObject? target = _pressTarget;
        _pressTarget = null;
        Handlers.Call<IPressHandler>(target, Event, static (handler, e) => handler.OnRelease(e));
    }
}
