/*
 * Sends the player's force requests and takes in the server's answers. Apart from the open
 * request, each request turns on the loading circle, and ForceRefused turns it off when the
 * matching answer comes. An accepted answer is then read in wire order and either stored in
 * m_Data.Forces or announced, through the shown window or the MessageBus. The full state and the
 * material list carry no result code, so their handlers read the data straight away.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private static CUIForceWindow? ShownForceWindow => ItemWindows.Visible<CUIForceWindow>(UI_UID.Force);

    public void cs_force_open_req() => Send(CS_FORCE_OPEN_REQ);

    public void cs_force_expUp_req(EForceType forceType, List<ulong> items)
    {
        SendWithItemUids(ForceRequest(CS_FORCE_EXPUP_REQ, forceType), items);
        // Set by hand because this request goes out through SendWithItemUids and not
        // SendForceRequest.
        CLoading.Circle = true;
    }

    public void cs_force_levelup_req(EForceType forceType) =>
        SendForceRequest(ForceRequest(CS_FORCE_LEVELUP_REQ, forceType));

    public void cs_force_change_effectIndex_req(EForceType forceType, int slot, bool isLockOptionType) =>
        SendForceRequest(ForceRequest(CS_FORCE_CHANGE_EFFECTIDX_REQ, forceType).Add(slot).Add(isLockOptionType));

    public void cs_force_slot_lock_req(EForceType forceType, int slot, bool isLock)
    {
        // Kept before sending, because sc_force_slot_lock_ack applies whatever is reserved. There
        // is one reservation only, so a second request overwrites the first.
        m_Data.Forces.ReserveLockEffect(forceType, slot, isLock);
        SendForceRequest(ForceRequest(CS_FORCE_SLOT_LOCK_REQ, forceType).Add(slot).Add(isLock));
    }

    public void cs_force_levelup_material_add_req(EForceType forceType, int slot, ulong itemUID) =>
        SendForceRequest(ForceRequest(CS_FORCE_LEVELUP_MATERIAL_ADD_REQ, forceType).Add(slot).Add(itemUID));

    private CNetMsg ForceRequest(int id, EForceType forceType) => FreeSendMsg(id).Add((int)forceType);

    private void SendForceRequest(CNetMsg request)
    {
        Send(request);
        CLoading.Circle = true;
    }

    [Handles(SC_FORCE_OPEN_ACK)]
    private void sc_force_open_ack(CNetMsg rmg)
    {
        // Replaces every force record, so ForceData or options held from before are stale
        // afterwards.
        m_Data.Forces.Get(rmg);
        ShownForceWindow?.UpdateWindow();
        ShownForceWindow?.UpdateScrollViews(false);
    }

    [Handles(SC_FORCE_EXPUP_ACK)]
    private void sc_force_expUp_ack(CNetMsg rmg)
    {
        // Must come before the other reads: it consumes the result code that stands ahead of the
        // data.
        if (ForceRefused(rmg))
            return;

        var forceType = (EForceType)rmg.GetInt();
        int level = rmg.GetInt();
        int exp = rmg.GetInt();
        // For a kind that is not open this logs and stores nothing, yet the window is still
        // redrawn.
        m_Data.Forces.NamedByServer(forceType)?.UpdateDefaultData(level, exp);
        ShownForceWindow?.UpdateWindow();
        ShownForceWindow?.UpdateEnchantPanelFromExpUp();
    }

    /// <summary>The new level and option are stored when the next state arrives.</summary>
    [Handles(SC_FORCE_LEVELUP_ACK)]
    private void sc_force_levelup_ack(CNetMsg rmg)
    {
        if (ForceRefused(rmg))
            return;

        // Used only for the announcement; no record in Forces changes here.
        var won = rmg.GetRecord<CNetData.ForceOptionData>();
        MessageBus.Publish(new BusMessage.CompletedForcePromotion(won.Slot, won.EffectIndex));
    }

    [Handles(SC_FORCE_CHANGE_EFFECTIDX_ACK)]
    private void sc_force_change_effectIndex_ack(CNetMsg rmg)
    {
        if (ForceRefused(rmg))
            return;

        var option = rmg.GetRecord<CNetData.ForceOptionData>();
        // An option that is not held is logged there, and listeners hear nothing of a change that
        // was not stored.
        if (!m_Data.Forces.ChangeOptionData(option))
            return;

        MessageBus.Publish(
            new BusMessage.ChangedForceEffect(
                option.ForceType,
                option.Slot,
                option.EffectIndex,
                option.OptionValueID,
                option.IsLock
            )
        );
    }

    [Handles(SC_FORCE_SLOT_LOCK_ACK)]
    private void sc_force_slot_lock_ack(CNetMsg rmg)
    {
        if (!ForceRefused(rmg))
            m_Data.Forces.ApplyReservedLockEffect();
    }

    [Handles(SC_FORCE_LEVELUP_MATERIAL_ADD_ACK)]
    private void sc_force_levelup_material_add_ack(CNetMsg rmg) => ForceRefused(rmg);

    [Handles(SC_FORCE_LEVELUP_MATERIAL_LIST_ACK)]
    private void sc_force_level_material_list_ack(CNetMsg rmg)
    {
        var forceType = (EForceType)rmg.GetInt();
        // SetPromotionMaterials reads exactly this many entries, so the array must not be shorter.
        var items = new uint[CNetData.ForceContainer.MaxMaterialCount];
        rmg.Fill(items);
        if (m_Data.Forces.SetPromotionMaterials(forceType, items))
            MessageBus.Publish(new BusMessage.UpdateForceMaterials());
    }

    /// <summary>Ends the wait and reads the result. A failure is shown as a toast of its text.</summary>
    private static bool ForceRefused(CNetMsg rmg)
    {
        CLoading.Circle = false;
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
            return false;

        CNotice.Show(s_Instance.GetServerErrorLocalText((int)result));
        // The caller returns without reading further, so the rest of the message is passed over
        // here.
        rmg.SkipRest();
        return true;
    }
}
