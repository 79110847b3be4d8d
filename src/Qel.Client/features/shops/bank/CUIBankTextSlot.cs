namespace Qel;

/// <summary>A line of the bank's rules.</summary>
public sealed class CUIBankTextSlot : CUIScrollSlotBase
{
    public Label m_txtLine;

    public override void OnUpdateViews(CBaseScrollItem? item) =>
        m_txtLine.Text = (item as CItemCollectionEffectData)?.Text ?? "";
}
