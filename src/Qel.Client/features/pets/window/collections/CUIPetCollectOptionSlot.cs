namespace Qel;

/// <summary>A line of what the completed collections grant.</summary>
public sealed class CUIPetCollectOptionSlot : CUIScrollSlotBase
{
    public Label m_Text;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CPetCollectionOptinData line)
            m_Text.Text = line.strText;
    }
}
