namespace Qel;

/// <summary>
/// The soul-stone window: five tabs that wear, enchant, evolve, re-roll and engrave stones, over one stone grid and
/// two detail panels. The window routes taps and filters, and holds the effects and notices that the tabs share.
/// </summary>
public sealed partial class CUISoulStoneWindow : CUIGroupWindow
{
    public CUISoulStoneInven m_stoneInven;
    public UiRect m_trCanvasRegrantBtn;
    public DropDown m_ddFilterGrade;
    public DropDown m_ddFilterType;
    public CUISoulStoneInfo[] m_arrStoneInfoPopup = [];
    public UIColor m_uiColor;
    public UIEffect m_uiEff;

    private Routine? m_coNotice;

    public record struct UIColor(Color enoughGold, Color notEnoughGold);

    public CUISoulStoneView? SelectedStoneView => SelectView.IfAlive as CUISoulStoneView;

    public CUISoulStoneInfo LeftInfo => m_arrStoneInfoPopup[(int)CUISoulStoneInfo.EPosition.LEFT];

    public CUISoulStoneInfo RightInfo => m_arrStoneInfoPopup[(int)CUISoulStoneInfo.EPosition.RIGHT];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SoulStone;
        UseEscape = true;
        m_uiEff.Initialize();
        BuildFilters();
        StretchOverParent(m_trCanvasRegrantBtn);
        foreach (var panel in m_arrStoneInfoPopup)
            panel.Initialize();
        base.UIInitial();
    }

    public override void Open()
    {
        m_stoneInven.Open(this, false);
        base.Open();
    }

    public override void Close()
    {
        m_uiEff.StopAllEffects();
        StopNoticeCoroutine();
        base.Close();
    }

    /// <summary>An open detail panel goes first, the left one before the right one.</summary>
    public override bool Escape()
    {
        foreach (var panel in m_arrStoneInfoPopup)
        {
            if (!panel.ACTIVE)
                continue;

            panel.SetActive(false);
            return true;
        }

        if (m_nSelectViewID == (int)CUISoulStoneView.ETab.REGRANT && SelectView.IfAlive is { } regrant)
            return regrant.Escape();
        return base.Escape();
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (slot is CUISoulStoneSlot stoneSlot)
            SelectedStoneView?.OnEventBaseSlotClick(stoneSlot);
    }

    /// <summary>The stone grid asks this while the window is its receiver; the grid has no tabs of its own.</summary>
    public bool VisibleCheck(CNetData.CItemData item, int tab) => SelectedStoneView?.VisibleCheck(item) == true;

    public void StartSuccessNoticeCoroutine(string text, float seconds)
    {
        StopNoticeCoroutine();
        m_coNotice = Run(m_uiEff.ActivateSuccessNotice(text, seconds));
    }

    public void StartFailedNoticeCoroutine(string text, float seconds)
    {
        StopNoticeCoroutine();
        m_coNotice = Run(m_uiEff.ActivateFailedNotice(text, seconds));
    }

    public void StopNoticeCoroutine()
    {
        m_coNotice?.Stop();
        m_coNotice = null;
    }

    private static void StretchOverParent(UiRect rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = Vector3.One;
    }
}
