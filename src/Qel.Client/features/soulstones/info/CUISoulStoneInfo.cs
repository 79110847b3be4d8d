namespace Qel;

/// <summary>
/// The detail panel of one soul stone in the soul-stone window: its name, type, battle power, re-rolls left and
/// options, the item's bottom bar, and a column of buttons that act on the stone or hand it to another tab.
/// </summary>
public sealed partial class CUISoulStoneInfo : CUIBase
{
    public SUIWidget m_uiWidget;
    public SUIRandomOptionWidget m_uiRandomWidget;
    public CUIItemInfoBottomButton m_uiBot;

    private SContextData m_currentContext = new();
    private Action? m_eventClose;

    public bool IsInitalized { get; private set; }

    public ulong TargetUID => m_currentContext.TargetUID;

    public void Initialize()
    {
        if (IsInitalized)
            return;

        Node.Parent?.SetActive(true);
        Node.Parent?.Parent?.SetActive(true);
        m_uiBot.SetBottomEvent();
        IsInitalized = true;
    }

    public void Open(SContextData context)
    {
        m_currentContext = context;
        CreateLeftButtons();
        SetNormalUI();
        SetOptionUI();
        SetBottomUI();
        SetActive(true);
    }

    public void Close()
    {
        m_eventClose?.Invoke();
        SetActive(false);
    }

    /// <summary>Binds a callback for the panel's closing; binding it twice still runs it once.</summary>
    public void BindCloseEvent(Action callback)
    {
        m_eventClose -= callback;
        m_eventClose += callback;
    }

    protected override void OnCreate() => Initialize();

    private CNetData.CItemData? Stone => CSoulStoneHelper.GetItemDataInInven(TargetUID);

    private void SetNormalUI()
    {
        ulong uid = TargetUID;
        m_uiWidget.txtStoneName.Text = CSoulStoneHelper.GetItemLocalNameWithEnchant(uid, "");
        m_uiWidget.ItemSlot.SetItem(uid);
        if (CSoulStoneHelper.GetStoneType(uid) is { } type)
            m_uiWidget.txtStoneType.Text = CLocalization.Format(
                "Text_ItemInfo_Type",
                CLocalization.GetValue($"{type}")
            );

        int power = CGameUtility.GetBattlePowerByEffect(CSoulStoneHelper.GetAllEffectIds(uid));
        m_uiWidget.txtBattleValue.Text = CLocalization.Format("Text_ItemInfo_BattlePower", power);

        bool isFullyGrown =
            Stone is { } stone && CSoulStoneHelper.IsMaxGrade(stone) && CSoulStoneHelper.IsMaxEnchanted(stone);
        m_uiWidget.txtRegrantCount.SetActive(isFullyGrown);
        if (isFullyGrown)
        {
            int left = CSoulStoneHelper.MAX_REGRANT_COUNT - Stone!.m_cRegrant;
            m_uiWidget.txtRegrantCount.Text = CLocalization.Format("Text_ItemInfo_Regrant", left);
        }
    }

    private void SetBottomUI()
    {
        if (Stone is { Row: { } row } stone)
            m_uiBot.ShowBottomButtons(row, stone);
    }
}
