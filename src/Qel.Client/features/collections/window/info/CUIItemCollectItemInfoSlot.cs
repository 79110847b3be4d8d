namespace Qel;

/// <summary>A line of a collection's or card's details, in the colour that its row asks.</summary>
public sealed class CUIItemCollectItemInfoSlot : CUIScrollSlotBase
{
    public Label m_CollectEffectText;
    public CItemCollectItemInfoData? m_slotData;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        m_slotData = item as CItemCollectItemInfoData;
        if (m_slotData is not { } line)
            return;

        m_CollectEffectText.Text = line._StrText;
        m_CollectEffectText.Color = line._TextColor;
    }
}
