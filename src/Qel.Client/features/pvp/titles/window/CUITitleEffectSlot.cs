namespace Qel;

/// <summary>One row of the owned titles' combined effects.</summary>
public sealed class CUITitleEffectSlot : CUIScrollSlotBase
{
    public Label m_Text;

    public override void OnUpdateViews(CBaseScrollItem? item) =>
        m_Text.Text = (item as CTitleOptionData)?.strText ?? "";
}
