namespace Qel;

/// <summary>Shows one line of a buff's effects.</summary>
public sealed class CUIBuffSlot : CUIScrollSlotBase
{
    public Label m_Text;

    public override void OnUpdateViews(CBaseScrollItem? item) => m_Text.Text = (item as CBuffDiscData)?.strText ?? "";
}
