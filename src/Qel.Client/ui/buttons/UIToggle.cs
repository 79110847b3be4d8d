namespace Qel;

/// <summary>The game's toggle. As a tab it names the view that it opens.</summary>
public class UIToggle : Toggle
{
    public Graphic? m_ColorTintTargetGraphic;

    /// <summary>Its direct children take the toggle's colour too.</summary>
    public Transform? m_trColorTintTarget;
    public CUISoundManager.ESoundType m_eSoundType = CUISoundManager.ESoundType.BTTN_CLK;
    public List<Graphic> m_listMoreGraphic = [];
    public int m_nGroupViewID;
    public CUIGroupView? m_GroupView;

    /// <summary>Covers the toggle while it is locked for an unpaid cost.</summary>
    public Button? m_btnExpense;

    public UiEvent onDisabledEvent { get; } = new();

    public bool Disabled
    {
        get => !Interactable;
        set => Interactable = !value;
    }

    /// <summary>Unless it was set: the linked view's id, or else the digits of the toggle's name.</summary>
    public int GroupViewID
    {
        get
        {
            if (m_nGroupViewID == 0 && m_GroupView.IsAlive)
                m_nGroupViewID = m_GroupView.GroupViewID;
            if (m_nGroupViewID == 0)
                m_nGroupViewID = StringHelper.ToOnlyInt(Name);
            return m_nGroupViewID;
        }
        set => m_nGroupViewID = value;
    }

    public void SetExpenseState(bool _payState)
    {
        Interactable = _payState;
        m_btnExpense?.SetActive(!_payState);
    }

    public override void OnClicked(PointerEvent pointer) =>
        ControlClick.Run(Disabled, () => base.OnClicked(pointer), m_eSoundType, onDisabledEvent);

    protected override void OnCreate()
    {
        base.OnCreate();
        Changed.Add(FadeGraphics);
        m_btnExpense?.Clicked.Add(() => CNotice.Show(CLocalization.GetValue("Guild_Tax_UnPaid_Alarm"), false));
        if (!ControlTint.TakeOver(this))
            return;

        Changed.Add(_ => SetColor());
        this.Watch(() => (State, IsOn)).Subscribe(_ => SetColor());
    }

    private void SetColor()
    {
        Color color = State switch
        {
            ControlState.Disabled => Colors.Disabled,
            _ when IsOn => Colors.Hovered,
            ControlState.Pressed => Colors.Pressed,
            _ => Colors.Normal,
        };
        ControlTint.Apply(color, Target, m_ColorTintTargetGraphic, m_trColorTintTarget);
    }

    private void FadeGraphics(bool isOn)
    {
        if (Check?.Node.Get<UIToggleGraphicExtension>() is not { } extension)
            return;

        extension.ChangeAlpha(isOn);
        foreach (Graphic graphic in m_listMoreGraphic)
            graphic.Node.Get<UIToggleGraphicExtension>()?.ChangeAlpha(isOn);
    }
}
