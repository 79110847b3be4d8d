/*
 * Turns taps in the bag into entries of the dissolve list and back. OnEventBaseSlotClick sorts a
 * tap by its event type and passes it to OnTouchedRuneSlotInInventory or OnTouchedItem, which take
 * a registered entry out again or start a new one. Where more than one piece is at hand,
 * AskForAmount opens the number pad and its callback finishes the registration later, so the
 * amount is cut to the room left at that moment. RegisterItem and RegisterRune then add the row
 * and mark it in the bag.
 */
namespace Qel;

// What taps in the bag, the number pads and the quick buttons register.
public sealed partial class CUIDissolve
{
    public override void OnEventBaseSlotClick(CUISlotBase _slot, bool _blLong, CUISlotBase.EventType _type)
    {
        if (_slot.ItemIndex == 0)
            return;

        if (_type == CUISlotBase.EventType.Evt_Dissolve_Rune)
            OnTouchedRuneSlotInInventory(_slot);
        else if (_type == CUISlotBase.EventType.EvT_Inventory && _slot.ItemData is { } item)
            OnTouchedItem(_slot, item);
    }

    /// <summary>A number pad for a stack that the item details chose.</summary>
    public void OpenNumberPad(CNetData.CItemData _data)
    {
        int most = Math.Min(_data.m_cCnt, m_nMaxDissoveCount);
        // ItemUnits is read inside the callback, when the player confirms, because the
        // registration may have changed since the pad opened.
        AskForAmount(_data.m_item_index, most, amount => RegisterItem(_data, ClipToRoom(amount, ItemUnits())));
    }

    /// <summary>A number pad for runes that the item details chose.</summary>
    public void OpenNumberPadForRune(uint itemIndex, int amount)
    {
        int most = Math.Min(amount, m_nMaxDissoveCount);
        AskForAmount(itemIndex, most, chosen => RegisterRune(itemIndex, ClipToRoom(chosen, RuneUnits())));
    }

    /// <summary>Asks the bag to tap plain equipment of one grade, up to the room left.</summary>
    public void SetDissolve(bool _blNormal, bool _blGood)
    {
        int room = RoomLeft(ItemUnits());
        // IG_MAX is passed for a grade that is not asked for: the button for normal items sends
        // IG_NARMAL and IG_MAX, the one for good items IG_MAX and IG_GOOD.
        Bag?.SetDissolve(
            room,
            _blNormal ? EItemGrade.IG_NARMAL : EItemGrade.IG_MAX,
            _blGood ? EItemGrade.IG_GOOD : EItemGrade.IG_MAX
        );
    }

    private void OnTouchedItem(CUISlotBase slot, CNetData.CItemData item)
    {
        // Equipment that still holds runes is not registered. The message offers to take them out,
        // and the player has to tap the item again afterwards.
        if (CGameUtility.HasRuneInEquipment(item))
        {
            RuneUIUtility.ShowExportingMessage(
                () => CNetHandler.s_Instance.cs_rune_unequip_all_req(item.m_item_uid),
                null
            );
            return;
        }

        bool isRegistered = m_dicItems.ContainsKey(item.m_item_uid);
        bool isDissolvable = item.Row?.Dissolve_Check == true;
        if (isRegistered && isDissolvable)
        {
            Bag?.UpdateSelectItem(item.m_item_uid, false);
            m_dicItems.Remove(item.m_item_uid);
            RemoveSlot(item, false);
        }
        else if (isDissolvable)
        {
            RegisterTapped(slot, item);
        }
        else if (slot is CUIItemSlot material && !isRegistered)
        {
            ToggleMaterialMark(material);
        }
    }

    /// <summary>
    /// A full list ignores the tap. A single piece is registered at once, while a stack asks first,
    /// with its size or the room left as the limit, whichever is smaller.
    /// </summary>
    private void RegisterTapped(CUISlotBase slot, CNetData.CItemData item)
    {
        int registered = ItemUnits();
        if (registered >= m_nMaxDissoveCount)
            return;

        if (slot.ItemCount > 1)
        {
            int most = Math.Min(slot.ItemCount, RoomLeft(registered));
            AskForAmount(item.m_item_index, most, amount => RegisterItem(item, ClipToRoom(amount, ItemUnits())));
        }
        else
        {
            RegisterItem(item, 1);
        }
    }

    /// <summary>The bag also shows what dissolving yields; tapping one only marks it.</summary>
    private void ToggleMaterialMark(CUIItemSlot slot)
    {
        bool isSelected = !slot.IsSelect();
        slot.SetSelect(isSelected);
        if (isSelected)
            m_listDissolveResultItem.Add(slot);
        else
            m_listDissolveResultItem.Remove(slot);
    }

    private void OnTouchedRuneSlotInInventory(CUISlotBase slot)
    {
        uint rune = slot.ItemIndex;
        if (!IsDissolvable(rune))
            return;

        // Runes are keyed by item index and not by uid, so a second tap on the same kind takes its
        // whole entry out.
        if (runeSavedItems.ContainsKey(rune))
        {
            RemoveRuneSlot(rune, false);
            Runes?.UpdateSelectItem(rune, false);
            return;
        }

        int registered = RuneUnits();
        if (registered >= m_nMaxDissoveCount)
            return;

        // The amount in the rune inventory comes first; the count on the slot is used where the
        // inventory has no entry for this rune.
        int owned = Data.RuneInventory.GetValueOrDefault(rune)?.amount ?? slot.ItemCount;
        if (owned > 1)
        {
            int most = Math.Min(owned, RoomLeft(registered));
            AskForAmount(rune, most, amount => AttachRune(rune, ClipToRoom(amount, RuneUnits())));
        }
        else
        {
            AttachRuneSlot(rune, false, 1);
        }
    }

    private void RegisterItem(CNetData.CItemData item, int count)
    {
        // ClipToRoom gives 0 when the list is already full on confirming; such a registration is
        // dropped before any row or mark is made.
        if (count < 1)
            return;

        AddorUpdateSlot(item, false, count);
        Bag?.UpdateSelectItem(item.m_item_uid, true);
        RemoveMaterials();
    }

    private void RegisterRune(uint rune, int count)
    {
        if (count < 1)
            return;

        AddOrUpdateRuneSlot(rune, false, count);
        Runes?.UpdateSelectItem(rune, true);
        RemoveMaterials();
    }

    private void AttachRune(uint rune, int count)
    {
        if (count >= 1)
            AttachRuneSlot(rune, false, count);
    }

    /// <summary>Cuts an amount to the room that is left beside what is registered.</summary>
    private int ClipToRoom(long amount, int registered) => (int)Math.Min(amount, RoomLeft(registered));

    /// <summary>The shared number pad, titled with the item's name; it closes after every confirmation.</summary>
    private void AskForAmount(uint itemIndex, int most, Action<long> onConfirm)
    {
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string name = CGameTable.s_ItemData.Find(itemIndex)?.Name ?? "";
        pad.AttachTextObject(Node, $"<size=20>{name}</size>", null, () => most, null, Confirm);
        pad.SetHolder(1);

        void Confirm(long amount)
        {
            // An amount of 0 registers nothing and still closes the pad.
            if (amount > 0)
                onConfirm(amount);
            pad.Close();
        }
    }
}
