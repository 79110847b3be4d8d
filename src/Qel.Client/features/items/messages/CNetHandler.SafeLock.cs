using static Qel.Protocol;

namespace Qel;

// The lock that keeps an item from being sold, dissolved or deleted.
public partial class CNetHandler
{
    /// <summary>
    /// The object that asked, for each item whose lock is still to be answered. It is sent "ResLock" with the new state,
    /// or "ResLockFail". By item, since two panels of a comparison may each ask before either is answered.
    /// </summary>
    private readonly Dictionary<ulong, SceneObject> m_dicLockReceiver = [];

    public void cs_item_safelock_list_req() => Send(CS_ITEM_SAFELOCK_LIST_REQ);

    public void cs_item_safelock_add_req(uint nPlayerUID, ulong lItemUID, SceneObject? _receiver)
    {
        Send(FreeSendMsg(CS_ITEM_SAFELOCK_ADD_REQ).Add(nPlayerUID).Add(lItemUID));
        AwaitLockAnswer(lItemUID, _receiver);
    }

    public void cs_item_safelock_del_req(uint nPlayerUID, ulong lItemUID, SceneObject? _receiver)
    {
        Send(FreeSendMsg(CS_ITEM_SAFELOCK_DEL_REQ).Add(nPlayerUID).Add(lItemUID));
        AwaitLockAnswer(lItemUID, _receiver);
    }

    [Handles(SC_ITEM_SAFELOCK_LIST_ACK)]
    private void sc_item_safelock_list_ack(CNetMsg rmg)
    {
        if (rmg.GetUInt() != m_Data.GetMyPlayerUID())
        {
            rmg.SkipRest();
            return;
        }

        foreach (var entry in rmg.GetList<CNetData.CItemSafeLock>(rmg.GetUInt()))
        {
            SetItemLock(entry.m_lItemUID, true);
            ItemWindows.Inventory?.UpdateInvenItem(entry.m_lItemUID);
        }
    }

    [Handles(SC_ITEM_SAFELOCK_ADD_ACK)]
    private void sc_item_safelock_add_ack(CNetMsg rmg) => ReadLockAnswer(rmg, locking: true);

    [Handles(SC_ITEM_SAFELOCK_DEL_ACK)]
    private void sc_item_safelock_del_ack(CNetMsg rmg) => ReadLockAnswer(rmg, locking: false);

    private void ReadLockAnswer(CNetMsg rmg, bool locking)
    {
        ErrorCode result = rmg.GetResult();
        rmg.Skip(sizeof(uint));
        ulong uid = rmg.GetULong();
        SceneObject? receiver = m_dicLockReceiver.Remove(uid, out var asker) && asker.IsAlive ? asker : null;

        if (result == ErrorCode.ERR_SUCCESS)
        {
            SetItemLock(uid, locking);
            receiver?.Send("ResLock", locking);
            ItemWindows.Inventory?.UpdateInvenItem(uid);
            return;
        }

        receiver?.Send("ResLockFail");
        if (!locking)
            SetItemLock(uid, true);
        ServerErrorCode(result, rmg.MsgID, false);
    }

    private void AwaitLockAnswer(ulong uid, SceneObject? receiver)
    {
        if (receiver is null)
            m_dicLockReceiver.Remove(uid);
        else
            m_dicLockReceiver[uid] = receiver;
    }

    private void SetItemLock(ulong uid, bool isLocked)
    {
        if (m_Data.Inventory.TryGetValue(uid, out var item))
            item.m_blLock = isLocked;
    }
}
