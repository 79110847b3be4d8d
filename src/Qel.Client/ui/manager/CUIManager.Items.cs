namespace Qel;

// Using an item, for the inventory, the quick slots and automatic play alike.
public sealed partial class CUIManager
{
    /// <summary>Checks what the player can be told at once, and then sends the request or opens the item's window.</summary>
    public void UseWithCheck(
        CNetData.CItemData itemData,
        ulong lastSelectedUid = 0,
        bool blAutoUse = false,
        bool isQuickSlot = false
    )
    {
        if (
            !CGameManager.s_blInGameStart
            || !CMapManager.IsMapStart
            || itemData.Row is not { } row
            || !row.IsUseClass()
        )
            return;

        if (
            CActorMyPlayer.HasInstance
            && CActorMyPlayer.s_Instance.StateItemUseBlockConsumptionType(row.Consumption_Type)
        )
        {
            CNotice.Log(CLocalization.GetValue("msg_state_item_use_block"));
            return;
        }

        var use = new ItemUse(this, itemData, lastSelectedUid, blAutoUse, isQuickSlot);
        if (row is CGameTable.SItemDataConsumption { Use_Popup_Message.Length: > 0 } consumable)
            Confirm(consumable.Use_Popup_Message, use);
        else
            use.Run();
    }

    /// <summary>
    /// Sends the equip, unequip or use request, with no check. A tap made while the last request about the same item
    /// is unanswered is dropped, as the item may have moved or been used up.
    /// </summary>
    public void ReqUseItem(ulong nItemUid, uint nItemIndex, int nSlot, int nLevel, bool blSoulEnchant)
    {
        if (CNetHandler.s_Instance.IsAwaitingItemAnswer(nItemUid))
            return;
        if (CGameTable.ItemData.Find(nItemIndex) is not { } row)
            return;

        if (CGameUtility.IsEquipment(row))
            RequestEquip(nItemUid, row, nSlot);
        else if (CGameUtility.IsConsumption(row))
            RequestConsume(nItemUid, row);
    }

    private static void Confirm(string key, ItemUse use) =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue(key),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok && HasInstance)
                    use.Run();
            }
        );

    private static void RequestEquip(ulong uid, CGameTable.SItemData row, int wornSlot)
    {
        if (CNetData.s_Instance.m_MyPlayer.EquipItem.ContainsKey(uid))
            CNetHandler.s_Instance.cs_item_unequip_req(wornSlot);
        else if (uid != 0 && row.Equip_Slot != EItemEquipSlot.IES_NONE)
            CNetHandler.s_Instance.cs_item_equip_req((int)row.Equip_Slot, uid);
    }

    private static void RequestConsume(ulong uid, CGameTable.SItemData row)
    {
        if (CDevBox.s_blEnablePerformanceCheck && row.Consumption_Type == EItemConsumptionType.ICT_HP)
            CDevBox.s_PerformanceChecker?.UpdateMyPlayerUseItem(0, row.m_Index, row.m_Name);

        // A use dropped without a connection did not happen, and must not hold the item back.
        bool isSent = CNetHandler.s_Instance.cs_item_use_req(uid);
        if (isSent && row is CGameTable.SItemDataConsumption { m_Cool_Time_Value: > 0 } consumable)
            CGameManager.s_Instance.TimeContentManager.AddItemCoolTime(row.m_Index, consumable.m_Cool_Time_Value);
    }
}
