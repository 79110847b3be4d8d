namespace Qel;

/// <summary>A line of the pet's effects.</summary>
public sealed class CUIPetEffectLineSlot : CUIScrollSlotBase
{
    public Label m_Text;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CPetCollectionOptinData line)
            m_Text.Text = line.strText;
    }
}
