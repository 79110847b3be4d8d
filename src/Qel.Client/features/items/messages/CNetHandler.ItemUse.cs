/*
 * Sends the requests to use, pick up and choose items and to redeem coupons, and handles their
 * answers. A use request that goes out starts the answer wait, which the answer ends before its
 * result is looked at. Cool times reach the shared manager as a remaining duration, either from
 * the item table after a successful use or from the server's notice, which gives end times. A
 * pickup answer is matched to its drop by object ID, and some refusals leave a coroutine to
 * release the drop later.
 */
using System.Collections;
using static Qel.Protocol;

namespace Qel;

// Using items, picking them up, and their cool times.
public partial class CNetHandler
{
    private const string PickUpEffect = "Effects/Com/Fx_Teleport_Start";
    private const float PickUpEffectSeconds = 1f;
    private const float RoyalSealRetrySeconds = 1f;

    private static CTimeContentManager ItemCoolTimes => CGameManager.s_Instance.TimeContentManager;

    /// <returns>Whether the request went out. One dropped without a connection is never answered.</returns>
    public bool cs_item_use_req(ulong lItemUID)
    {
        if (!Send(FreeSendMsg(CS_ITEM_USE_REQ).Add(lItemUID)))
            return false;

        // Started only after a successful send. Otherwise IsAwaitingItemAnswer would hold this
        // item back for the full ten seconds with no answer to end it.
        AwaitItemAnswer(lItemUID);
        return true;
    }

    public void cs_item_pickup_req(uint nObjectID) => Send(FreeSendMsg(CS_ITEM_PICKUP_REQ).Add(nObjectID));

    /// <param name="itemIndex">The chosen reward, not the box.</param>
    public void cs_item_choice_use_req(ulong itemUID, uint itemIndex, int useAmount) =>
        Send(FreeSendMsg(CS_ITEM_CHOICE_USE_REQ).Add(itemUID).Add(itemIndex).Add(useAmount));

    public void cs_coupon_use_req(string _strCoupon) =>
        Send(FreeSendMsg(CS_COUPON_USE_REQ).Add(_strCoupon, CNetData.MAX_COUPON_SERIAL_SIZE));

    /// <summary>
    /// Takes the end in server time and hands on what remains of it, whereas the use answer passes
    /// the table's duration directly.
    /// </summary>
    public void SetCooltime(uint _nItemIndex, long _lEndTime) =>
        ItemCoolTimes.AddItemCoolTime(_nItemIndex, GameTimer.GetServerRemainTime(_lEndTime));

    [Handles(SC_ITEM_USE_ACK)]
    private void sc_item_use_ack(CNetMsg rmg)
    {
        ErrorCode result = rmg.GetResult();
        ulong uid = rmg.GetULong();
        uint index = rmg.GetUInt();
        // Placed before the result check so that a refusal also frees the item for another
        // request.
        EndItemAnswerWait();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            ServerErrorCode(result, rmg.MsgID, false);
            // A refused use must leave no cool time running, neither in the manager nor, for the
            // automatic health potion, on the player panel.
            ItemCoolTimes.EndItemCoolTime(index);
            if (index == COption.HpPotionAutoUseIndex)
                ItemWindows.PlayerInfo?.EndPotionCoolTime();
            return;
        }

        NoteUse(index);
        // Starts a cool time only for a consumable whose row has a value above 0; other items pass
        // straight on to the info window.
        if (CGameTable.ItemData.Find(index) is CGameTable.SItemDataConsumption { m_Cool_Time_Value: > 0 } row)
        {
            ItemCoolTimes.AddItemCoolTime(index, row.m_Cool_Time_Value);

            // No change notice follows for an item that is not used up.
            if (row.m_isPermanentItem && m_Data.Inventory.TryGetValue(uid, out var item))
                CUIInven.ModifyItemQueue(item);
        }
        ItemWindows.InfoShowing(uid)?.UpdateItemInfo();
    }

    /// <summary>The bag's change comes before the answer, so what is left is already counted.</summary>
    private void NoteUse(uint index)
    {
        string name = CGameTable.ItemData.Find(index)?.NameNormal ?? $"item {index}";
        Log.Info($"Used {name}: {m_Data.GetItemTotleCount(index, false)} left");
    }

    [Handles(SC_ITEM_PICKUP_ACK)]
    private void sc_item_pickup_ack(CNetMsg rmg)
    {
        uint objectID = rmg.GetUInt();
        ErrorCode result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, rmg.MsgID, false);

        var resources = CResManager.s_Instance;
        // The drop may already be gone, and then there is nothing to show, delete or release.
        if (resources.FindDropitem(objectID) is not { } drop)
            return;

        // Success plays the effect where the drop lies, an invalid target removes the drop on the
        // client, and any other refusal keeps it and clears its picking flag later.
        if (result == ErrorCode.ERR_SUCCESS)
        {
            Log.Info($"Picked up drop {objectID}: {drop.Contents}");
            resources.AddInstFx(
                PickUpEffect,
                PickUpEffectSeconds,
                drop.Transform.Position,
                drop.Transform.Rotation,
                null
            );
        }
        else if (result == ErrorCode.ERR_INVALID_TARGET)
            resources.DeleteDropitem(objectID);
        else
            Run(DelayPickingFlag(objectID, drop.m_eItemType));
    }

    [Handles(SC_ITEM_COOLTIME_NOTI)]
    private void sc_item_cooltime_noti(CNetMsg rmg)
    {
        foreach (var coolTime in rmg.GetList<CNetData.CItemCoolTimeData>(rmg.GetInt()))
        {
            SetCooltime(coolTime.m_nItemIndex, coolTime.m_lCooltime);
            ItemWindows.Manager?.GetorCreateUIInven()?.RunCoolTime(coolTime.m_nItemIndex);
        }
    }

    [Handles(SC_ITEM_CHOICE_USE_ACK)]
    private void sc_item_choice_use_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        ulong boxUID = rmg.GetULong();
        uint chosenIndex = rmg.GetUInt();
        int opened = rmg.GetInt();
        int group = rmg.GetInt();
        // The event takes the group first, although the message carries it last, so the reads
        // above must keep their own order.
        MessageBus.Publish(new BusMessage.SuccessItemChoice(group, boxUID, chosenIndex, opened));
    }

    [Handles(SC_COUPON_USE_ACK)]
    private void sc_coupon_use_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            CNotice.Log(CLocalization.GetValue("Text_Coupon_Success"));
    }

    private static IEnumerator DelayPickingFlag(uint _uId, EItemType _eItemType)
    {
        // A royal seal is held for one second; other kinds yield null and so get no timed delay.
        yield return _eItemType == EItemType.IT_ROYAL_SEAL ? Wait.Seconds(RoyalSealRetrySeconds) : null;
        // Looked up again by ID because the drop can disappear during the wait.
        if (CResManager.s_Instance.FindDropitem(_uId) is { } drop)
            drop.IsPicking = false;
    }
}
