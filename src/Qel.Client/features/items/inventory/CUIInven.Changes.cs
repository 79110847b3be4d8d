/*
 * Collects additions, changes and removals of bag items in a static queue, so that they can arrive
 * while no panel exists and a burst of them is spread over several frames. The three queueing
 * methods look up what already waits for the item and then replace it, drop it or log an error.
 * ApplyQueuedChanges takes entries from the front and passes them to AddOrUpdateInvenItem or
 * RemoveItemSlot. NewItemList is kept beside the queue and gains an item when its addition is
 * queued.
 */
namespace Qel;

// Handlers queue their changes, and the panel applies a few of them each frame. All of this outlives the panel.
public partial class CUIInven
{
    private const int ChangesPerFrame = 30;

    /// <summary>At most one entry for each item, in the order of arrival.</summary>
    private static readonly List<SItemQueData> m_listItemChange = [];

    public enum EItemChangeType
    {
        Add,
        Modify,
        Delete,
    }

    /// <summary>The items that wear the new mark.</summary>
    public static List<ulong> NewItemList { get; } = [];

    public static bool InvenItemChangeDone() => m_listItemChange.Count == 0;

    public static void AddItemQueue(CNetData.CItemData item)
    {
        UISignal.SetSignal(UISignal.ESignalType.Btn_Inven, true);
        switch (PendingChangeOf(item))
        {
            case EItemChangeType.Add:
                Log.Error("여기오면 안됨... 추가한 아이템을 또 추가하라고 하는 상황...");
                break;
            case EItemChangeType.Modify:
                Log.Error("여기오면 안됨... 수정된(이미존재하는) 아이템을 추가하라고 하는 상황....");
                break;
            // Reached when nothing waits, or when a removal does. In the second case the addition
            // replaces the removal, and a slot that the item still has is updated in place.
            default:
                Queue(EItemChangeType.Add, item);
                NewItemList.AddNotOverlap(item.m_item_uid);
                break;
        }
    }

    public static void ModifyItemQueue(CNetData.CItemData item)
    {
        if (PendingChangeOf(item) == EItemChangeType.Delete)
            Log.Error("여기오면 안됨... 삭제된 아이템을 수정하라고 하는 상황...");
        else
            Queue(EItemChangeType.Modify, item);
    }

    public static void AddRemoveItemQueue(CNetData.CItemData item)
    {
        // Equipping or locking draws an item at once, so one whose addition still waits may have a slot already.
        bool? hasSlot = ItemWindows.Inventory?.IsContainItem(item.m_item_uid);
        switch (PendingChangeOf(item))
        {
            case EItemChangeType.Delete:
                Log.Error("여기오면 안됨... 삭제된 아이템을 삭제하라고 하는 상황...");
                break;
            // An item without a slot needs no removal, so its waiting change is just dropped. A
            // waiting Modify may stand for an addition that it replaced, hence the slot test there
            // too. Without a panel hasSlot is null: an Add is dropped, while a Modify becomes a
            // Delete, which RemoveItemSlot ignores if it finds no slot.
            case EItemChangeType.Add when hasSlot != true:
            case EItemChangeType.Modify when hasSlot == false:
                DropPendingChange(item.m_item_uid);
                break;
            default:
                Queue(EItemChangeType.Delete, item);
                break;
        }
    }

    public static void NewItemListRemove(ulong uid)
    {
        NewItemList.Remove(uid);
        DropPendingChange(uid);
    }

    public static void ClearQueues()
    {
        NewItemList.Clear();
        m_listItemChange.Clear();
    }

    private static EItemChangeType? PendingChangeOf(CNetData.CItemData item)
    {
        int index = m_listItemChange.FindIndex(change => change._itemData.m_item_uid == item.m_item_uid);
        return index < 0 ? null : m_listItemChange[index]._type;
    }

    private static void DropPendingChange(ulong uid) =>
        m_listItemChange.RemoveAll(change => change._itemData.m_item_uid == uid);

    private static void Queue(EItemChangeType type, CNetData.CItemData item)
    {
        // Keeps the one entry for each item. The new entry goes to the end, so an item changed
        // again loses its earlier place.
        DropPendingChange(item.m_item_uid);
        m_listItemChange.Add(new SItemQueData(type, item));
    }

    private void ApplyQueuedChanges()
    {
        // The pattern takes the head and ends the loop on an empty queue. With 70 changes waiting,
        // three calls apply 30, 30 and 10.
        for (int done = 0; done < ChangesPerFrame && m_listItemChange is [var change, ..]; done++)
        {
            // Taken out before it is applied, so a change that throws is not tried again on the
            // next call.
            m_listItemChange.RemoveAt(0);
            if (change._type == EItemChangeType.Delete)
                RemoveItemSlot(change._itemData);
            else
                AddOrUpdateInvenItem(change._itemData);
        }
    }

    public readonly record struct SItemQueData(EItemChangeType _type, CNetData.CItemData _itemData);
}
