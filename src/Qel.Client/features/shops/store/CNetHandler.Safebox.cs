/*
 * Lists the safebox and takes entries out of it, singly for a slot or in a row through
 * ReqStoreStorageTakeAll. Both ways use the same request and answer; the receiver field tells them
 * apart. A null receiver means the coroutine is waiting, and the answer then sets the flag that it
 * polls.
 */
using System.Collections;
using static Qel.Protocol;

namespace Qel;

// Goods bought for real money wait in the safebox until they are taken.
public partial class CNetHandler
{
    private const float SafeboxPatienceSeconds = 10;

    /// <summary>Whether the last take succeeded.</summary>
    public bool m_blStorageTakeResult;

    private CUIStoreStorageSlot? m_storeStorageTakeReceiver;
    private bool m_blRecvStoreStorageTakeAll;

    public void cs_safebox_list_req() => Send(CS_SAFEBOX_LIST_REQ);

    public void cs_safebox_get_req(int _nSafeBoxUID, CUIStoreStorageSlot? _receiver)
    {
        m_storeStorageTakeReceiver = _receiver;
        Send(FreeSendMsg(CS_SAFEBOX_GET_REQ).Add(_nSafeBoxUID));
    }

    /// <summary>Takes the entries one by one, up to the first that is refused or not answered.</summary>
    public IEnumerator ReqStoreStorageTakeAll(List<CNetData.CStoreStorageData> _list)
    {
        // Works on a copy, since the caller's list may change while the coroutine is suspended.
        foreach (var entry in _list.ToArray())
        {
            // Both flags are reset before the request, so an earlier success cannot count for this
            // entry. After a timeout the result is still false, which ends the run.
            m_blRecvStoreStorageTakeAll = false;
            m_blStorageTakeResult = false;
            cs_safebox_get_req(entry.m_nSafeBoxUID, null);

            float giveUpAt = Clock.RealTime + SafeboxPatienceSeconds;
            while (!m_blRecvStoreStorageTakeAll && Clock.RealTime < giveUpAt)
                yield return null;
            if (!m_blStorageTakeResult)
                yield break;
        }
    }

    [Handles(SC_SAFEBOX_COUNT_NOTI)]
    private void sc_safebox_count_noti(CNetMsg rmg) =>
        UISignal.SetSignal(UISignal.ESignalType.Tap_Store_Storage, rmg.GetInt() > 0);

    [Handles(SC_SAFEBOX_LIST_ACK)]
    private void sc_safebox_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            ShopWindows.Store?.EndStorageListWait();
            return;
        }

        bool isComplete = rmg.GetInt() == 1;
        // The entries are read even when the list is not marked complete, but only a complete one
        // reaches the window.
        var entries = rmg.GetList<CNetData.CStoreStorageData>(rmg.GetInt());
        if (isComplete)
            ShopWindows.Store?.ResStorageList(entries);
    }

    [Handles(SC_SAFEBOX_GET_ACK)]
    private void sc_safebox_get_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        m_blStorageTakeResult = result == ErrorCode.ERR_SUCCESS;
        if (m_storeStorageTakeReceiver is null)
            m_blRecvStoreStorageTakeAll = true;
        else
            m_storeStorageTakeReceiver.IfAlive?.ResStorageTake((int)result);
        m_storeStorageTakeReceiver = null;

        if (!m_blStorageTakeResult)
            ServerErrorCode(result, rmg.MsgID, false);
    }
}
