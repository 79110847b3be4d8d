/*
 * Decides what using one item does, from the type of its table row. Run sends equipment and
 * accessories straight to the server, hands soul stones to SelectSoulStone, and passes consumables
 * to Consume, where readiness, windows and pets come before the ordinary request. Automatic use
 * differs from use by hand: it skips the pet list and leaves the item details open.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

/// <summary>One use of an item: it is refused with a notice, handed to a window, or sent to the server.</summary>
internal sealed partial class ItemUse(
    CUIManager windows,
    CNetData.CItemData item,
    ulong lastSelectedUid,
    bool isAutomatic,
    bool isQuickSlot
)
{
    private static CNetData Data => CNetData.s_Instance;

    private static CTimeContentManager Timers => CGameManager.s_Instance.TimeContentManager;

    public void Run()
    {
        if (item.Row is SItemDataConsumption consumable)
            Consume(consumable);
        else if (item.Row is SItemDataSoulStone)
            SelectSoulStone();
        else if (item.Row is SItemDataEquip or SItemDataAccessory)
            Send();
    }

    private void Consume(SItemDataConsumption row)
    {
        // The order matters: an item that is not ready stops here before TryWindow can open
        // anything.
        if (!IsReady(row) || TryWindow(row.Consumption_Type))
            return;

        if (row.Consumption_Type == ICT_SUMMON_PET)
            SummonPet();
        else if (row.Consumption_Type == ICT_ORDERSUMMON_PET)
            SummonPet((row as SItemDataConsumptionUICall)?.m_Pet_Connection ?? 0);
        else if (IsAllowed(row) && !CNetHandler.s_Instance.IsAwaitingItemAnswer(item.m_item_uid))
        {
            // Reached only when no answer is pending for this uid, so a second use in the meantime
            // neither adds the buff again nor repeats the request.
            Anticipate(row);
            Send();
        }
    }

    /// <summary>What the client does without waiting for the answer, once the request is sure to be sent.</summary>
    private static void Anticipate(SItemDataConsumption row)
    {
        // This is a range over the enum's numeric order, so a type numbered between the two also
        // stops automatic play.
        if (row.Consumption_Type is >= ICT_TELEPORT and <= ICT_TELEEPORT_POINT)
            StopAutomaticPlay();
        // Narrower than the range above: only ICT_TELEPORT pauses the hunt schedule, and only at
        // step 0 or later when the schedule does not itself use teleports.
        if (
            row.Consumption_Type == ICT_TELEPORT
            && Data is { m_nHuntScheduleStep: >= 0, m_blHuntScheduleUseTeleport: false }
        )
            CUIResources.s_Instance.HuntSchedule?.SetHuntPause();
        if (row.Consumption_Type == ICT_BUFF && BuffOf(row) is { } buff)
            Timers.AddBuff(buff.Index, buff.Buff_Time);
    }

    private static void StopAutomaticPlay()
    {
        var player = CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;
        player?.ResetControl(false, true);
        player?.StopAutomaticPlay();
    }

    private void Send()
    {
        windows.ReqUseItem(
            item.m_item_uid,
            item.m_item_index,
            (int)item.m_eEquipSlot,
            item.m_cPower,
            item.IsSoulEnchanted
        );
        windows.UIInven.IfAlive?.UpdateSelectItem(lastSelectedUid, false);
        if (!isAutomatic)
            CloseItemDetails();
    }

    private void SummonPet()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PET))
            return;

        var lastPet = Data.m_MyPlayer.m_nLastSummonPetIdx;
        // By hand this only asks for the favourites. Automatic use summons the last pet, once the
        // server time is past m_RePetSummonTime and no pet is out; lastPet > 0 also keeps a
        // negative index from wrapping in the cast.
        if (!isAutomatic)
            CNetHandler.s_Instance.cs_pet_favorite_list_req();
        else if (Data.m_RePetSummonTime < GameTimer.GetServerTime() && lastPet > 0 && Data.MyPetIndex == 0)
            CNetHandler.s_Instance.cs_pet_summon_req((uint)lastPet);
    }

    private void SummonPet(uint pet)
    {
        // A row of another class arrives here as pet 0, so the key is checked before any request.
        // Automatic use skips a pet that is already out.
        if (!PetData.IsKey(pet))
            Log.Error($"PetOrderSUmmon Pet Error : {pet}");
        else if (!isAutomatic || Data.MyPetIndex != pet)
            CNetHandler.s_Instance.cs_pet_summon_req(pet);
    }
}
