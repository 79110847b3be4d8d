namespace Qel;

public sealed class ForcePromotionCollectScrollItem : CUIScrollSlotBase
{
    public Label effectText;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not ForcePromotionCollectScrollData data)
            return;

        effectText.Text = data.ContentText;
        effectText.Color = data.Color;
    }
}
