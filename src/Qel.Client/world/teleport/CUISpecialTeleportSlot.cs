/*
 * Turns a click on the row into a call of the bound callback with the row's Index; with nothing
 * bound, the click does nothing.
 */
namespace Qel;

/// <summary>A row of the special teleport list.</summary>
public sealed class CUISpecialTeleportSlot : CUIWorldMapLocalSlot
{
    private EventSpeTeleportSlotClick? m_eventOnClick;

    public delegate void EventSpeTeleportSlotClick(uint warpIndex);

    public void SetSlot(CGameTable.SWarpData row, int number) => Draw(row, number);

    /// <summary>
    /// A later callback replaces the earlier one.
    /// </summary>
    public void BindClickEvent(EventSpeTeleportSlotClick callback) => m_eventOnClick = callback;

    public override void OnClickSlotButton() => m_eventOnClick?.Invoke(Index);

    public override void SetSlotColor(CGameTable.SWarpData row) => m_imgCover.Color = m_townColor;
}
