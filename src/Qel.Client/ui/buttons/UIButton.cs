namespace Qel;

/// <summary>The game's button: it clicks audibly, and reports clicks while it is disabled.</summary>
public class UIButton : Button
{
    public Graphic? m_ColorTintTargetGraphic;

    /// <summary>Its direct children take the button's colour too.</summary>
    public Transform? m_trColorTintTarget;
    public CUISoundManager.ESoundType m_eSoundType = CUISoundManager.ESoundType.BTTN_CLK;

    public UiEvent onDisabledEvent { get; } = new();

    public bool Disabled
    {
        get => !Interactable;
        set => Interactable = !value;
    }

    public override void OnClicked(PointerEvent pointer) =>
        ControlClick.Run(Disabled, () => base.OnClicked(pointer), m_eSoundType, onDisabledEvent);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ControlTint.TakeOver(this))
            this.Watch(() => State).Subscribe(_ => SetColor());
    }

    private void SetColor()
    {
        Color color = State == ControlState.Hovered ? Colors.Normal : Colors.Of(State);
        ControlTint.Apply(color, Target, m_ColorTintTargetGraphic, m_trColorTintTarget);
    }
}
