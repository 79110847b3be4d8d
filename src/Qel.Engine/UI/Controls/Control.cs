namespace Qel.Engine;

/// <summary>
/// Something to press, which shows its state on a target graphic and a caption. One that is not interactable still
/// gets pointer events, so they do not fall through it; a disabled component gets none.
/// </summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    [Transient]
    private bool _isHovered;

    [Transient]
    private bool _isPressed;

    /// <summary>The colours of the captions that the states have coloured.</summary>
    private readonly List<CaptionColour> _captionColours = [];

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The graphic that shows the state; unless set, the one on the control's own node.</summary>
    public Graphic? Target { get; set; }

    public Transition Transition
    {
        get;
        set
        {
            if (Change(ref field, value))
                ClearState();
        }
    } = Transition.Tint;

    public ControlColors Colors { get; set; } = new();

    public Sprite? HoverSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public Graphic? Caption { get; set; }

    /// <summary>Further parts of the caption, such as a price and its currency beside the word, that take its colours.</summary>
    public List<Graphic> MoreCaptions { get; set; } = [];

    public Color? CaptionDisabledColor { get; set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool CanInteract => Interactable && UiGroup.Combined(Node).Interactable;

    public ControlState State
    {
        get
        {
            if (!CanInteract)
                return ControlState.Disabled;
            if (_isPressed)
                return ControlState.Pressed;
            return _isHovered ? ControlState.Hovered : ControlState.Normal;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => _isPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => _isPressed = false;

    public virtual void OnHoverStart(PointerEvent pointer) => _isHovered = true;

    public virtual void OnHoverEnd(PointerEvent pointer) => _isHovered = false;

    protected override void OnEnable()
    {
        Target ??= Node.Get<Graphic>();
        ShowState();
    }

    protected override void OnDisable()
    {
        _isHovered = _isPressed = false;
        ShowState();
    }

    // Asked every frame, just before drawing, because a group above may change the state without telling.
    protected override void OnOverlay() => ShowState();

    private protected virtual Sprite? SpriteFor(ControlState state) =>
        state switch
        {
            ControlState.Hovered => HoverSprite,
            ControlState.Pressed => PressedSprite ?? HoverSprite,
            ControlState.Disabled => DisabledSprite,
            _ => null,
        };

    private protected virtual Color? CaptionColorFor(ControlState state) =>
        state == ControlState.Disabled ? CaptionDisabledColor : null;

    private protected void ShowState()
    {
        if (!IsCreated)
            return;

        ControlState state = State;
        if (Transition == Transition.Tint)
            Target?.Tint = Colors.Of(state);
        else if (Transition == Transition.Sprites && Target is Image image)
            image.OverrideSprite = SpriteFor(state);
        ShowCaption(CaptionColorFor(state));
    }

    private void ClearState()
    {
        if (!IsCreated)
            return;

        Target?.Tint = Color.White;
        (Target as Image)?.OverrideSprite = null;
    }

    private void ShowCaption(Color? color)
    {
        if (Caption is not null)
            ColourOf(Caption).Show(color);
        foreach (Graphic caption in MoreCaptions)
            ColourOf(caption).Show(color);
    }

    /// <summary>The kept colours of a caption, found by a plain loop: a lambda would make garbage in every frame.</summary>
    private CaptionColour ColourOf(Graphic caption)
    {
        foreach (CaptionColour kept in _captionColours)
        {
            if (kept.Graphic == caption)
                return kept;
        }

        var colour = new CaptionColour(caption);
        _captionColours.Add(colour);
        return colour;
    }
}
