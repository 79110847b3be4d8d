namespace Qel;

/// <summary>A row that shows one possible option in the colour of its grade.</summary>
public class ForceOptionScrollItem : CUIScrollSlotBase
{
    public Label effectText;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is ForceOptionScrollData data)
            ForceLookups.ShowOption(effectText, data.EffectID, data.ForceGrade);
    }
}
