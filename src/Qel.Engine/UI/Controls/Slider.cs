using R3;

namespace Qel.Engine;

/// <summary>A value in a range, shown as a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public UiEvent<float> Changed { get; } = new();

    /// <summary>Stretched over the value's share of its parent; an image with a fill kind is filled instead.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored at the value's share of its parent.</summary>
    public UiRect? Handle { get; set; }

    public Axis Axis { get; set; }

    public float Min
    {
        get;
        set => SetRange(ref field, value);
    }

    public float Max
    {
        get;
        set => SetRange(ref field, value);
    } = 1;

    public bool WholeNumbers
    {
        get;
        set => SetRange(ref field, value);
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Share
    {
        get => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    float IDragHandler.DragThreshold => CanInteract ? 0 : IDragHandler.UsualThreshold;

    /// <summary>The present value, then every change.</summary>
    public Observable<float> Observe() => Changed.AsObservable(() => Value);

    public void SetSilently(float value) => Set(value, notify: false);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => CanInteract;

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract)
            Share = Track.ShareAt((Handle ?? FillRect)?.ParentRect ?? Rect, Axis, pointer.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(_value, notify: false);
    }

    private void SetRange<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            Set(_value, notify: true);
    }

    private void Set(float value, bool notify)
    {
        // A template may give the value before the range.
        if (!IsInScene)
        {
            _value = value;
            return;
        }

        value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
        bool isChanged = Change(ref _value, WholeNumbers ? MathF.Round(value) : value);
        ShowValue();
        if (isChanged && notify)
            Changed.Raise(_value);
    }

    private void ShowValue()
    {
        if (FillRect?.Node.Get<Image>() is { Fill: not FillKind.None } image)
            image.FillAmount = Share;
        else if (FillRect is not null)
            Track.Span(FillRect, Axis, 0, Share);
        if (Handle is not null)
            Track.Span(Handle, Axis, Share, Share);
    }
}
