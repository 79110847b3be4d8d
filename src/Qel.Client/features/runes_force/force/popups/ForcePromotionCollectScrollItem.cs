namespace Qel;

/// <summary>A line of a promotion material's card: a stat, an effect or a skill, in its text's colours.</summary>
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
