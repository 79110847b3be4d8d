/*
 * Handles the presses on the bar under the bag: sorting, automatic equipping and taking everything
 * off. AutoEquip fills the power set in Data with the strongest usable item for each equipment
 * slot, and the routine EAutoEquip then sends one request for each slot that differs.
 * m_blAutoEquipDone links the two: it is false from the start of a run to its end, and sorting and
 * unequipping are refused meanwhile. BindButtons attaches the handlers, and UpdateAutoEquipButton
 * carries changes of the flag over to the button.
 */
using System.Collections;

namespace Qel;

// The buttons of the bottom bar.
public partial class CUIInven
{
    private const float ButtonRestSeconds = 5;
    private const float SecondsBetweenEquips = 0.2f;

    /// <summary>False while automatic equipping runs.</summary>
    public bool m_blAutoEquipDone = true;

    /// <summary>
    /// Starts at false while m_blAutoEquipDone starts at true, so the first UpdateAutoEquipButton
    /// call counts as a change and sets the button if the equipment window is visible.
    /// </summary>
    private bool m_blLastAutoEquipState;

    /// <summary>Puts on the strongest item that the class can use, slot by slot.</summary>
    public void AutoEquip()
    {
        if (!m_blAutoEquipDone)
            return;

        if (CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.StateItemUseBlock)
        {
            CNotice.Log(CLocalization.GetValue("msg_state_item_use_block"));
            return;
        }

        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        // Cleared before the routine starts, so a second press is turned away by the check at the
        // top. EAutoEquip sets it again as its last step.
        m_blAutoEquipDone = false;
        Data.ClearPowerSet();
        foreach (CNetData.CItemData item in Data.InventoryItems)
            OfferForPowerSet(item);

        // The manager runs it, so that it goes on when the panel is hidden.
        CUIManager.s_Instance.Run(EAutoEquip());
    }

    private static void OfferForPowerSet(CNetData.CItemData item)
    {
        if (
            item.Row is not { Equip_Slot: not EItemEquipSlot.IES_NONE } row
            || !CGameUtility.IsEquipment(row)
            || !CGameUtility.IsUseClass(Data.GetMyPlayerClass(), row.UseClass)
        )
            return;

        // Power is worked out from the enchant level and soul enchantment as well as the item
        // itself, so two copies of one item can rank differently.
        int power = CGameUtility.GetItemPower(row.Index, item.m_cPower, item.IsSoulEnchanted);
        // The comparison is strict, so the first of equals stays: with powers 120, 150 and 150 for
        // one slot, the second item is kept.
        if (!Data.m_dicPowerSet.TryGetValue(row.Equip_Slot, out var best) || best.m_nPower < power)
            Data.m_dicPowerSet[row.Equip_Slot] = new CNetData.CPowerSet { m_nUID = item.m_item_uid, m_nPower = power };
    }

    private static bool IsInTown()
    {
        if (Scenes.FindTagged("TownMapBackBoard") is not { } town || !CActorMyPlayer.HasInstance)
            return false;

        Vector3 position = CActorMyPlayer.s_Instance.Transform.Position;
        // The X scale of the tagged board serves as the town's radius: with a scale of 40, a
        // player 39 away passes and one 40 away does not. The spot must be a safety zone as well.
        return Vector3.Distance(town.Transform.Position, position) < town.Transform.LocalScale.X
            && CMapManager.s_Instance.IsSaftyZone(position);
    }

    private static void CloseDetails() =>
        ItemWindows.Visible<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);

    private static void CloseDetailsAndAlignment()
    {
        CloseDetails();
        ItemWindows.Visible<CUIEquip>(UI_UID.Equip)?.CloseAlignmentPopup();
    }

    private static void Rest(Button button)
    {
        // Turned off at once so that a second press can't repeat the request; the call below is
        // given the five seconds after which the button comes back.
        button.Interactable = false;
        CGameUtility.SetButtonActive(button, true, ButtonRestSeconds);
    }

    private void BindButtons()
    {
        m_btnLock.Clicked.Add(ReqReleaseLock2);
        m_btnAutoEquip.Clicked.Add(OnClickAutoEquip);
        m_btnSort.Clicked.Add(() => Sort(m_btnSort));
        m_btnForceEnchantSort.Clicked.Add(() => Sort(m_btnForceEnchantSort));
        m_btnUnEquipAll.Clicked.Add(OnClickUnEquipAll);
    }

    private void SetInvenButton(bool isEnabled)
    {
        m_btnSort.Interactable = isEnabled;
        m_btnAutoEquip.Interactable = isEnabled;
        m_btnUnEquipAll.Interactable = isEnabled;
        // Stays usable whatever isEnabled says, unlike the three buttons above.
        m_btnForceEnchantSort.Interactable = true;
    }

    private void UpdateAutoEquipButton()
    {
        // Acts on a change of the flag alone, so calls in between leave alone what SetInvenButton
        // or Rest did to the button.
        if (m_blAutoEquipDone == m_blLastAutoEquipState)
            return;

        m_blLastAutoEquipState = m_blAutoEquipDone;
        if (CUIManager.s_Instance.IsVisible(UI_UID.Equip))
            m_btnAutoEquip.Interactable = m_blAutoEquipDone;
    }

    private bool RefuseWhileEquipping()
    {
        if (!m_blAutoEquipDone)
            CNotice.Show(CLocalization.GetValue("msg_inven_autoequip_doing"));

        return !m_blAutoEquipDone;
    }

    private void Sort(Button button)
    {
        if (RefuseWhileEquipping())
            return;

        // Both sort buttons send the same request, but the force window's button leaves the item
        // details open.
        if (ReferenceEquals(button, m_btnSort))
            CloseDetails();

        CNetHandler.s_Instance.cs_item_Inven_sorting_req();
        Rest(button);
    }

    private void OnClickAutoEquip()
    {
        // While the item list is still arriving, the strongest item may not be in it yet, so no
        // choice is made.
        if (!CNetHandler.s_Instance.IsListRecvDone)
        {
            CNotice.Show(CLocalization.GetValue("msg_inven_sort_doing"));
            return;
        }

        CloseDetailsAndAlignment();
        AutoEquip();
    }

    private void OnClickUnEquipAll()
    {
        if (RefuseWhileEquipping())
            return;

        if (!IsInTown())
        {
            CNotice.Show(CLocalization.GetValue("Text_Equip_Release_All_Fail_Map"));
            return;
        }

        CloseDetailsAndAlignment();
        // With nothing worn there is nothing to ask of the server, yet the button rests all the
        // same.
        if (Data.m_MyPlayer.EquipItem.Count > 0)
            CNetHandler.s_Instance.cs_item_unequip_partset_req();

        Rest(m_btnUnEquipAll);
    }

    private IEnumerator EAutoEquip()
    {
        // The answers write into the power set while this runs.
        var choices = Data.m_dicPowerSet.Select(entry => (Slot: (int)entry.Key, Uid: entry.Value.m_nUID)).ToList();
        bool isAnyWorn = false;
        foreach ((int slot, ulong uid) in choices)
        {
            // Skips a slot that already wears the chosen item. A slot number beyond the list
            // yields 0, which matches no real choice, so the request goes out. If the net data
            // goes away during a run, the remaining choices are passed over and the end is still
            // reached, which frees the flag.
            if (!CNetData.HasInstance || Data.m_MyPlayer.EquipItemList.ElementAtOrDefault(slot) == uid)
                continue;

            CNetHandler.s_Instance.cs_item_equip_req(slot, uid);
            isAnyWorn = true;
            yield return Wait.Seconds(SecondsBetweenEquips);
        }

        // The button stays offered, and a press that changes nothing would otherwise seem not to have been heard.
        if (!isAnyWorn)
            CNotice.Show(CLocalization.GetValue("Text_Bag_AutoEquip_NothingBetter"));
        // Runs even when no request was sent. Three requests take 3 × 0.2 s plus this 0.2 s, so
        // the flag returns after about 0.8 s.
        yield return Wait.Seconds(SecondsBetweenEquips);
        m_blAutoEquipDone = true;
    }
}
