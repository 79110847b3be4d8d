/*
 * Draws one milestone from the data that the scroll view hands over; the next milestone and the
 * later ones share the grey, since only ER_REGISTER turns the line white.
 */
namespace Qel;

/// <summary>A milestone's line: white once it is reached, grey before.</summary>
public sealed class CUIItemCollectRegistrationEffectSlot : CUIScrollSlotBase
{
    private static readonly Color NotReached = new(0.5f, 0.5f, 0.5f, 1);

    public Label m_CollectEffectText;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CItemCollectionRegistrationEffectData line)
            return;

        m_CollectEffectText.Text = line.m_Text;
        m_CollectEffectText.Color = line.m_eType == EIREGISTERITEM.ER_REGISTER ? Color.White : NotReached;
    }
}
