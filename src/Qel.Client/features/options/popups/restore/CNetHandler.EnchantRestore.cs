/*
 * Fetches the items that a scroll can restore and sends the player's choice. The list lives in the
 * shared data, which the list answer fills before the popup redraws from it.
 */
using static Qel.Protocol;

namespace Qel;

// Bringing back an item that a failed enchant destroyed.
public partial class CNetHandler
{
    public void cs_getrestore_enchant_item_list_req(uint scrollItemIndex)
    {
        m_Data.Clear_RestoreItem();
        Send(FreeSendMsg(CS_GETRESTORE_ENCHANT_ITEM_LIST_REQ).Add(scrollItemIndex));
    }

    public void cs_restore_enchant_item_req(uint scrollItemIndex, uint restoreItemIndex)
    {
        // Stays set until the answer to this request clears it.
        CLoading.HideLoading = true;
        Send(FreeSendMsg(CS_RESTORE_ENCHANT_ITEM_REQ).Add(scrollItemIndex).Add(restoreItemIndex));
        m_Data.Clear_RestoreItem();
    }

    [Handles(SC_GETRESTORE_ENCHANT_ITEM_LIST_ACK)]
    private void sc_getrestore_enchant_item_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            CUIManager.s_Instance.IfAlive?.CloseWindow(UI_UID.RestoreItemPopup);
            return;
        }

        rmg.Skip(sizeof(int));
        // Emptied again here, so that two answers in a row do not add their items together.
        m_Data.Clear_RestoreItem();
        rmg.GetList<CNetData.CItemData>(rmg.GetInt()).ForEach(m_Data.AddRestoreItem);
        ItemWindows.Visible<CUIRestoreItemPopup>(UI_UID.RestoreItemPopup)?.SetList();
    }

    [Handles(SC_RESTORE_ENCHANT_ITEM_ACK)]
    private void sc_restore_enchant_item_ack(CNetMsg rmg)
    {
        CLoading.HideLoading = false;
        // The popup closes whether the restore succeeded or was refused.
        CUIManager.s_Instance.IfAlive?.CloseWindow(UI_UID.RestoreItemPopup);
        if (!Refused(rmg, asToast: false))
            rmg.Skip(sizeof(ulong) + sizeof(int));
    }
}
