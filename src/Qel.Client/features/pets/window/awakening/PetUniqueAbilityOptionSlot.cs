namespace Qel;

/// <summary>An effect line of the unique ability.</summary>
public sealed class PetUniqueAbilityOptionSlot : CUIScrollSlotBase
{
    public Label optionText;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is BuffDiscData row)
            optionText.Text = row.option;
    }
}
