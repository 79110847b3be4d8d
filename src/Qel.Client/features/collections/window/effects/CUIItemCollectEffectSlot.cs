namespace Qel;

/// <summary>A line of the effects that the collections give.</summary>
public sealed class CUIItemCollectEffectSlot : CUIScrollSlotBase
{
    public Label m_CollectEffectText;

    public override void OnUpdateViews(CBaseScrollItem? item) =>
        m_CollectEffectText.Text = (item as CItemCollectionEffectData)?.Text ?? "";
}
