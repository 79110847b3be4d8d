namespace Qel;

/// <summary>A line of the total of all force effects.</summary>
public sealed class TotalEffectScrollItem : CUIScrollSlotBase
{
    public Label effectText;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is TotalEffectScrollData data)
            effectText.Text = data.EffectText;
    }
}
