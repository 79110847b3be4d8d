/*
 * Sends the requests of the item collections and handles their answers. What outlives the window,
 * the completed entries and the total of registered items, goes into m_Data and may start the
 * collection buff. The list of collections and the favourites go only to the window, and are
 * dropped when it is not shown.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <summary>The actions of a favourite request; an answer with any action but removal sets the mark.</summary>
    public const int AddFavourite = 1;
    public const int RemoveFavourite = 2;

    /// <summary>
    /// Can be null, so each handler reads its message into locals first. Reading inside the
    /// arguments of a ?. call would be skipped without a window and leave the message unread.
    /// </summary>
    private static CUIItemCollect? ShownCollections => ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection);

    public void cs_itemcollection_list_req() => Send(CS_ITEM_COLLECTION_LIST_REQ);

    /// <remarks><c>nItemGroup</c>: The slot's position in the entry.</remarks>
    /// <remarks><c>nItemNum</c>: The item's position among those that the slot accepts, or 99 for its substitute.</remarks>
    public void cs_itemcollection_regist_req(uint nItemCollectionIdx, ulong lItemUID, int nItemGroup, int nItemNum) =>
        Send(
            FreeSendMsg(CS_ITEM_COLLECTION_REGIST_REQ)
                .Add(nItemCollectionIdx)
                .Add(lItemUID)
                .Add(nItemGroup)
                .Add(nItemNum)
        );

    public void cs_itemcollection_favorteList_req() => Send(CS_ITEM_COLLECTION_FAVORTE_LIST_REQ);

    /// <remarks><c>nAction</c>: 1 marks the entry, 2 removes the mark.</remarks>
    public void cs_item_collection_favorite_req(uint nItemCollectionIdx, int nAction) =>
        Send(FreeSendMsg(CS_ITEM_COLLECTION_FAVORTE_REQ).Add(nItemCollectionIdx).Add(nAction));

    [Handles(SC_ITEM_COLLECTION_LIST_ACK)]
    private void sc_item_collection_list_ack(CNetMsg rmg)
    {
        // The fields are read in the order they are sent; the count comes before the flag but is
        // needed after it.
        int count = rmg.GetInt();
        bool isLast = rmg.GetBool();
        var items = rmg.GetList<CNetData.CItemCollection>(count);
        ShownCollections?.SetItemCollectionData(items, isLast);
    }

    [Handles(SC_ITEM_COLLECTION_COMP_LIST_ACK)]
    private void sc_item_collection_comp_list_ack(CNetMsg rmg)
    {
        // The total stands before the list in the message, so it is read on its own line and not
        // as the second argument, which would be read after the list.
        int total = rmg.GetInt();
        m_Data.AddItemCollectList(ReadIndexList(rmg), total);
        // Tested after storing, since ItemCollectBuff looks at the stored entries and total.
        PseudoBuff.StartIf(m_Data.ItemCollectBuff(), PseudoBuff.ItemCollection);
    }

    [Handles(SC_ITEM_COLLECTION_REGIST_ACK)]
    private void sc_item_collection_regist_ack(CNetMsg rmg)
    {
        // A refused registration changes neither the total nor the window.
        if (Refused(rmg, asToast: false))
            return;

        uint entry = rmg.GetUInt();
        uint item = rmg.GetUInt();
        int total = rmg.GetInt();
        ulong itemUid = rmg.GetULong();
        // Stores the total and sets the effect signal if a new milestone is reached. This happens
        // with or without the window, which is told afterwards.
        m_Data.SetRegisterItemCollectidx(total);
        ShownCollections?.SetItemCollectionRegistItem(entry, item, itemUid, total);
    }

    [Handles(SC_ITEM_COLLECTION_ADD_ACK)]
    private void sc_item_collection_add_ack(CNetMsg rmg)
    {
        uint entry = rmg.GetUInt();
        // Must come before the next line, which builds the effect list from the stored entries. An
        // entry already stored is not added again.
        m_Data.AddItemCollectidx(entry);
        PseudoBuff.StartIf(m_Data.GetItemCollect_EffectList().Count == 1, PseudoBuff.ItemCollection);
        ShownCollections?.ItemCollectionAlarm(entry);
    }

    [Handles(SC_ITEM_COLLECTION_FAVORTE_LIST_ACK)]
    private void sc_item_collection_favorite_list_ack(CNetMsg rmg)
    {
        var entries = ReadIndexList(rmg);
        ShownCollections?.SetItemCollectionFavoriteList(entries);
    }

    [Handles(SC_ITEM_COLLECTION_FAVORTE_ACK)]
    private void sc_item_collection_favorite_ack(CNetMsg rmg)
    {
        // After a refusal the window keeps its present mark, as only a granted answer carries the
        // change to it.
        if (Refused(rmg, asToast: false))
            return;

        uint entry = rmg.GetUInt();
        int action = rmg.GetInt();
        // The action comes from the answer and not from the request, so the window shows what the
        // server did.
        ShownCollections?.SetItemCollectionFavorite(entry, action);
    }
}
