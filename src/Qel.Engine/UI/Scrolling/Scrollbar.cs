namespace Qel.Engine;

/// <summary>A handle on a track that shows and sets which part of something is in view.</summary>
public class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    private float _value;

    /// <summary>Where on the handle it was grabbed, as a share of the track.</summary>
    [Transient]
    private float _grip;

    public UiEvent<float> Changed { get; } = new();

    /// <summary>Stretched over its part of its parent.</summary>
    public UiRect? Handle { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>0 is the left or the bottom, 1 the right or the top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            Show(value, VisibleShare);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>How much of the whole is in view.</summary>
    public float VisibleShare { get; private set; } = 0.2f;

    float IDragHandler.DragThreshold => 0;

    private float HandleLength => Math.Clamp(VisibleShare, ShortestHandle, 1);

    private float HandleStart => Value * (1 - HandleLength);

    /// <summary>Moves and sizes the handle without an event.</summary>
    public void Show(float value, float visibleShare)
    {
        _value = Math.Clamp(value, 0, 1);
        VisibleShare = visibleShare;
        if (Handle is not null)
            Track.Span(Handle, Axis, HandleStart, HandleStart + HandleLength);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        _grip = ShareAt(pointer) - HandleStart;
        if (_grip >= 0 && _grip <= HandleLength)
            return;

        _grip = HandleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract && HandleLength < 1)
            Value = (ShareAt(pointer) - _grip) / (1 - HandleLength);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(Value, VisibleShare);
    }

    private float ShareAt(PointerEvent pointer) => Track.ShareAt(Handle?.ParentRect ?? Rect, Axis, pointer.Position);
}
