using R3;

namespace Qel.Engine;

/// <summary>A control that is on or off. A change raises its event at once, from code as from a click.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public UiEvent<bool> Changed { get; } = new();

    /// <summary>The last toggle that is on in a group that needs one stays on, and reports "on" again.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            JoinGroup();
        }
    }

    /// <summary>A graphic that is visible only while the toggle is on. Its node stays active.</summary>
    public Graphic? Check { get; set; }

    /// <summary>Nodes that are active only while the toggle is on.</summary>
    public List<SceneObject> WhenOn { get; set; } = [];

    /// <summary>Nodes that are active only while the toggle is off.</summary>
    public List<SceneObject> WhenOff { get; set; } = [];

    /// <summary>The target's sprite while on, with the sprite transition.</summary>
    public Sprite? OnSprite { get; set; }

    public Color? CaptionOnColor { get; set; }

    /// <summary>The present value, then every change.</summary>
    public Observable<bool> Observe() => Changed.AsObservable(() => IsOn);

    /// <summary>Changes the value without an event, here or on the toggles that it turns off.</summary>
    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (CanInteract)
            IsOn = !IsOn;
    }

    internal void Store(bool isOn, bool notify)
    {
        _isOn = isOn;
        if (isOn)
            Group.IfAlive?.TurnOffOthers(this, notify);
        ShowValue();
        if (notify && IsInScene)
            Changed.Raise(isOn);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        JoinGroup();
        ShowValue();
    }

    private protected override Sprite? SpriteFor(ControlState state) =>
        IsOn && OnSprite is not null ? OnSprite : base.SpriteFor(state);

    private protected override Color? CaptionColorFor(ControlState state) =>
        base.CaptionColorFor(state) ?? (IsOn ? CaptionOnColor : null);

    private void Set(bool isOn, bool notify)
    {
        if (isOn != _isOn)
            Store(isOn || (Group.IsAlive && Group.Needs(this)), notify);
    }

    private void JoinGroup()
    {
        if (Group.IsAlive && Group.Join(this) && IsOn && IsInScene && IsActiveAndEnabled)
            Group.TurnOffOthers(this, notify: true);
    }

    private void ShowValue()
    {
        Check?.Opacity = IsOn ? 1 : 0;
        foreach (SceneObject node in WhenOn)
            node.IfAlive?.SetActive(IsOn);
        foreach (SceneObject node in WhenOff)
            node.IfAlive?.SetActive(!IsOn);
        ShowState();
    }
}
