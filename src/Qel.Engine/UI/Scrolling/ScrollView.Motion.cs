/*
 * Turns drags and wheel notches into content offsets, and moves the content on after a drag ends.
 * OnBeginDrag stores where the pointer and the content stood, each OnDrag places the content from
 * those two, and OnEndDrag only clears IsDragging. Coast measures Velocity during the drag and
 * spends it afterwards, with HeldInRange applying the limit. The _wasDragged flag outlives
 * IsDragging, which is how HeldInRange knows an overdrag from other overshoot.
 */
namespace Qel.Engine;

// Dragging, the wheel, and the coasting and springing back after a drag.
public partial class ScrollView : IDragHandler, IWheelHandler, IPressHandler
{
    private const float RestDistance = 0.5f;
    private const float RestSpeed = 10;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothingRate = 15;

    [Transient]
    private Vector2 _dragStart;

    [Transient]
    private Vector2 _offsetAtDragStart;

    [Transient]
    private bool _wasDragged;

    /// <summary>Whether the player can scroll. Code always can.</summary>
    public bool Interactable { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    [field: Transient]
    public bool IsDragging { get; private set; }

    private ScrollView? Outer => Node.Parent?.FindAbove<ScrollView>();

    public void OnPress(PointerEvent pointer) => Velocity = Vector2.Zero;

    /// <summary>Inside another scroll view, a drag that this one cannot follow goes to that one.</summary>
    public bool WantsDrag(PointerEvent pointer)
    {
        Vector2 travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // The longer side of the travel picks the axis; a tie counts as vertical.
        return Interactable && (Outer is null || CanScroll(travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical));
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Interactable || Viewport is not { } viewport)
            return;

        StopMovement();
        IsDragging = _wasDragged = true;
        // Steps back by Delta so that the movement which began the drag still counts in OnDrag.
        _dragStart = viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        _offsetAtDragStart = ContentOffset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Viewport is not { } viewport)
            return;

        // Measured from the drag's start, not added step by step, so clamping or damping one event
        // leaves no error in the next.
        Vector2 wanted = _offsetAtDragStart + ((viewport.ScreenToLocal(pointer.Position) - _dragStart) * FreeAxes);
        MoveContent(
            Limit switch
            {
                ScrollLimit.Clamped => Clamped(wanted),
                ScrollLimit.Elastic => Vector2.Lerp(Clamped(wanted), wanted, OverdragShare),
                _ => wanted,
            }
        );
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        Axis axis = Vertical ? Axis.Vertical : Axis.Horizontal;
        if (!Interactable || !CanScroll(axis))
        {
            Outer?.OnWheel(pointer);
            return;
        }

        StopMovement();
        // The offset's Y grows and its X falls as the view travels on, so a positive notch goes
        // back towards the start on either axis.
        Vector2 wanted = ContentOffset + ((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep);
        MoveContent(Limit == ScrollLimit.Unrestricted ? wanted : Clamped(wanted));
    }

    private bool CanScroll(Axis axis)
    {
        (Vector2 low, Vector2 high) = OffsetRange();
        bool hasRoom = Limit == ScrollLimit.Unrestricted || (high - low)[(int)axis] > RestDistance;
        return FreeAxes[(int)axis] > 0 && hasRoom;
    }

    private void Coast(float seconds)
    {
        if (seconds <= 0)
            return;

        Vector2 offset = ContentOffset;
        if (IsDragging)
        {
            Vector2 speed = (offset - (_reportedOffset ?? offset)) / seconds;
            // Smooths out uneven pointer steps: 0.02 seconds blends in 30% of the new speed.
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, SpeedSmoothingRate * seconds));
            return;
        }

        bool keepsMoving = Inertia && Velocity.Length() > RestSpeed;
        // The power makes the slowing independent of frame rate: 1000 falls to 50 over one second,
        // however it is divided.
        Velocity = keepsMoving ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : Vector2.Zero;
        Vector2 next = offset + (Velocity * FreeAxes * seconds);
        if (Limit != ScrollLimit.Unrestricted)
            next = HeldInRange(next, seconds);
        if (next != offset)
            MoveContent(next);
    }

    private Vector2 HeldInRange(Vector2 offset, float seconds)
    {
        Vector2 inRange = Clamped(offset);
        Vector2 beyond = offset - inRange;
        Velocity = new Vector2(beyond.X == 0 ? Velocity.X : 0, beyond.Y == 0 ? Velocity.Y : 0);

        // Only an overdrag springs back. Content that shrank under the view snaps into place.
        bool springs = Limit == ScrollLimit.Elastic && beyond.Length() > RestDistance;
        // Once cleared, only a new drag sets it again, so coasting on from inside the range stops
        // dead at the end.
        _wasDragged &= springs;
        // The overshoot halves about every 0.05 seconds.
        return _wasDragged ? inRange + (beyond * MathF.Exp(-SpringRate * seconds)) : inRange;
    }
}
