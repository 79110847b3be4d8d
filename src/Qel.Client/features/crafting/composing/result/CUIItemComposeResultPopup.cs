namespace Qel;

/// <summary>
/// Reveals a compose: the closed box opens on the eight candidates, a roulette stops on the item received, and one
/// more pick may be bought with dia, whose roulette runs over the seven left.
/// </summary>
public sealed partial class CUIItemComposeResultPopup : CUIPopup
{
    public enum EState
    {
        NONE = 0,
        WAIT_START = 1,
        OPEN_WIDGET = 2,
        PLAYING_FIRST = 3,
        END_FIRST = 4,
        WAIT_RESPONSE = 5,
        PLAYING_SECOND = 6,
        END_SECOND = 7,
    }

    public SWidgetResultWait m_widgetWait;
    public SWidgetResultOpen m_widgetOpen;
    public SWidgetCommon m_widgetCommon;
    public CUIItemComposeSecondPayInfoPopup costInfo;
    public Label m_txtAction;

    /// <summary>The title bar's close button, which the open candidates use as their way out.</summary>
    public Button m_btnClose;

    /// <summary>Names the items received, the first pick and then the second.</summary>
    public Label m_txtReceived;

    public SConstantValue m_value = new();

    public ItemComposeResultEffectController m_effectCtrl { get; } = new();

    private readonly ReactiveProperty<EState> m_eState = new(EState.NONE);
    private uint m_nCurResultItemIndex;
    private EItemGrade m_eExpectedMaxGrade;

    /// <summary>When the action button, changed from Skip as a pick was shown, takes presses again.</summary>
    private float m_fActionFreeAt;

    public EState State
    {
        get => m_eState.Value;
        private set => m_eState.Value = value;
    }

    public EItemGrade ExpectedMaxGrade => m_eExpectedMaxGrade;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.ItemComposeResultPopup;
        UseEscape = true;
        base.UIInitial();
        m_widgetOpen.btnCloseTop = m_btnClose;
        m_effectCtrl.Initialize(this);
        m_widgetWait.btnClickFullScreen.Clicked.Add(() => State = EState.OPEN_WIDGET);
        foreach (var slot in m_widgetOpen.arrSlot)
            slot.Initialize();
        m_eState.Subscribe(OnChangeState).EndWith(this);
        m_widgetOpen.btnAction.Clicked.Add(OnClickAction);
        m_widgetOpen.btnCloseTop.Clicked.Add(OnClickCloseTop);
        m_widgetOpen.effRoulette.SetActive(false);
        costInfo.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        State = EState.WAIT_START;
    }

    public override void Close()
    {
        State = EState.NONE;
        ItemComposeHelper.s_Instance.m_listMaterialIndex.Clear();
        base.Close();
    }

    public override bool Escape() => costInfo.IsEscape() || base.Escape();

    /// <summary>The candidates of a compose and the one received.</summary>
    public void SetFirst(uint nResultItemIdx, uint[]? arrItemIdx)
    {
        if (arrItemIdx is null || arrItemIdx.Length < ItemComposeHelper.COMPOSE_RESULT_ITEM_COUNT)
        {
            Log.Error("result item count is error.");
            return;
        }

        m_nCurResultItemIndex = nResultItemIdx;
        for (int k = 0; k < arrItemIdx.Length && k < m_widgetOpen.arrSlot.Length; k++)
            m_widgetOpen.arrSlot[k].SetItem(arrItemIdx[k]);
        m_eExpectedMaxGrade = ItemComposeHelper.GetMaxGrade(arrItemIdx);
        CEffectGrade.ShowOnly(m_widgetCommon.listMidMaxGradeEffect, m_eExpectedMaxGrade);
    }

    public void SetSecond(uint nResultItemIdx)
    {
        m_nCurResultItemIndex = nResultItemIdx;
        State = EState.PLAYING_SECOND;
    }

    /// <summary>Opens the panel of second-pick prices, from its button in the layout.</summary>
    public void ShowPriceInfo() => costInfo.SetActive(true);

    protected override void OnUpdate()
    {
        if (State != EState.OPEN_WIDGET || !CGameUtility.GetMouseDownOrTouch())
            return;

        foreach (var slot in m_widgetOpen.arrSlot)
            slot.SkipSlotOpenEffect();
        State = EState.PLAYING_FIRST;
    }
}
