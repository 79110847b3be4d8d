namespace Qel;

/// <summary>One slot in the settings, with the player's choice until it is saved.</summary>
public sealed class CUIQuickSlotAutoSlot : QuickSlotView, IClickHandler, ISecondaryClickHandler
{
    private bool m_AutoUse;

    public bool AutoUse => Equip && m_AutoUse;

    public bool RealAutoUse => Equip && m_sData.m_bAuto;

    public bool IsChange() => AutoUse != RealAutoUse;

    public override void SetQuickSlot(CNetData.CQuickslotData? record)
    {
        base.SetQuickSlot(record);
        m_AutoUse = m_sData.m_bAuto;
    }

    public void OnClicked(PointerEvent pointer)
    {
        if ((Skill?.Name ?? Item?.Name) is not { } name)
            return;

        CUIManager.s_Instance.ItemNameToolTip(name, this.Rect);
        if (!AutoUseCan)
            return;

        m_AutoUse = !m_AutoUse;
        ShowAutoMarks(m_AutoUse);
    }

    /// <summary>The right button switches automatic use here as it does on the bar.</summary>
    public void OnSecondaryClick(PointerEvent pointer) => OnClicked(pointer);

    public void OnAutoChange()
    {
        if (AutoUseCan && IsChange())
            AskToSwitchAutoUse();
    }
}
