namespace Qel;

/// <summary>One line of a buff's effects.</summary>
public sealed class CBuffDiscData(string text) : CBaseScrollItem
{
    public readonly string strText = text;
}

/// <summary>Shows one line of a buff's effects.</summary>
public sealed class CUIBuffSlot : CUIScrollSlotBase
{
    public Label m_Text;

    public override void OnUpdateViews(CBaseScrollItem? item) => m_Text.Text = (item as CBuffDiscData)?.strText ?? "";
}
