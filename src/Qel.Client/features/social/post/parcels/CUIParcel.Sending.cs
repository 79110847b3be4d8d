/*
 * Opens the send window for a chosen recipient or a chosen item, and feeds it the items clicked in
 * the bag. Both openings go through EOpenSendWindow, which waits for the lists, switches to the
 * send tab, checks for a free slot and only then fills the window. The network handler closes the
 * window again through ClostSendWindow.
 */
using System.Collections;
using static Qel.CNetData.EParcelListType;
using static Qel.HudContext;

namespace Qel;

// The ways into the send window.
public sealed partial class CUIParcel
{
    public CUIParcelSendWindow m_sendWindow;

    public void OpenSendWindow(uint _uid, string _strName) =>
        Run(EOpenSendWindow(() => m_sendWindow.SetRecipient(_uid, _strName)));

    public void OpenSendWindowWithItem(ulong _itemUid)
    {
        // Showing the tab starts the loading of the lists that the routine below waits for.
        SetVisible(true);
        Run(EOpenSendWindow(() => ChooseItem(ItemWindows.Inventory?.FindItemSlot(_itemUid))));
    }

    /// <summary>Hears the bag that the send window has borrowed.</summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Only a short click in the bag chooses an item; long presses and other slots are ignored.
        if (!blLong && type == CUISlotBase.EventType.EvT_Inventory)
            ChooseItem(slot as CUIItemSlot);
    }

    public ulong GetSendingItemUID() => m_sendWindow.ItemUID;

    public void ClostSendWindow()
    {
        m_sendWindow.Hide();
        ChangeTap(PLT_SEND);
    }

    public void ResTax(float _fTax) => m_sendWindow.ResTax(_fTax);

    public void UpdateItemSlotFromRuneChange() => m_sendWindow.UpdateItemSlotFromRuneChange(GetSendingItemUID());

    private IEnumerator EOpenSendWindow(Action fill)
    {
        // Only then are both lists there, and the tab has settled on its first list.
        yield return Wait.Until(() => !m_isLoading && Data.IsParcelListSet);
        ChangeTap(PLT_SEND);
        // Placeholders are what marks a free slot, so this works only once the send list has been
        // loaded and padded.
        if (!Data.ParcelSendList.Exists(parcel => parcel.IsFreeSlot))
        {
            Toast("ERR_PARCEL_SEND_SLOT_FULL");
            yield break;
        }

        if (!m_sendWindow.Show())
            yield break;

        yield return Wait.EndOfFrame;
        fill();
    }

    private void ChooseItem(CUIItemSlot? slot)
    {
        // An empty slot, with index 0 or no item data, or no slot at all chooses nothing.
        if (slot is not { ItemIndex: not 0, ItemData: { } item })
            return;

        // Only a notice: the item is still put into the window.
        if (CGameUtility.HasRuneInEquipment(item))
            CMessageBox.Show(CLocalization.GetValue("Text_RuneItem_notice"));
        if (m_sendWindow.Show())
            m_sendWindow.SetItem(slot);
    }
}
