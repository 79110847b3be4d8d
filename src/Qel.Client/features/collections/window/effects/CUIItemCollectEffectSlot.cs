namespace Qel;

public sealed class CUIItemCollectEffectSlot : CUIScrollSlotBase
{
    public Label m_CollectEffectText;

    public override void OnUpdateViews(CBaseScrollItem? item) =>
        m_CollectEffectText.Text = (item as CItemCollectionEffectData)?.Text ?? "";
}
