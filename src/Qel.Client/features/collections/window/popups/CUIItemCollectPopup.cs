/*
 * Holds the small popups of the collection screen and decides which one an event leads to. All
 * start hidden. The replacement popup's rows call SetItemRegistration, which checks runes, finds
 * an owned copy and asks the player; a soul-enchanted copy needs a second yes before Register
 * sends the request. Card results go either to the card alarm or to a separate result window,
 * depending on how many there are.
 */
namespace Qel;

/// <summary>
/// The small popups over the collection screen, and the steps between them: the completion alarm, the list of items
/// that could fill a slot, the question before an item is registered, and the card alarms and protection popups.
/// </summary>
public sealed class CUIItemCollectPopup : CUIBase
{
    public CUIItemCollectAlarmPopup m_AlarmPopup;
    public CUIItemCollectReplacementPopup m_ReplacementPopup;
    public CUIMonsterCollectAlarmPopup m_MonsterAlarmPopup;
    public CUIMonsterCollectProtectionPopup m_MonsterProtectionPopup;
    public CUIMonsterCollectProtectionNonePopup m_MonsterProtectionNonePopup;

    public CUIItemCollectReplacementPopup ReplacePopup => m_ReplacementPopup;

    protected override void OnCreate() => InitPopup();

    public void InitPopup()
    {
        m_AlarmPopup.SetActive(false);
        m_ReplacementPopup.SetActive(false);
        m_MonsterAlarmPopup.SetActive(false);
        m_MonsterProtectionPopup.SetActive(false);
        m_MonsterProtectionNonePopup.SetActive(false);
    }

    /// <summary>Only the replacement popup takes the back key.</summary>
    public bool IsEscape()
    {
        // False means that the key was not used here, so the caller may go on to handle it.
        if (!m_ReplacementPopup.ACTIVE)
            return false;

        m_ReplacementPopup.CloseClick();
        return true;
    }

    public void SetItemCollectAlarm(uint _CollectIdx)
    {
        // An index that the table lacks shows neither the alarm nor the notice.
        if (!CGameTable.ItemCollection.IsKey(_CollectIdx))
            return;

        var row = CGameTable.ItemCollection.GetValue(_CollectIdx);
        m_AlarmPopup.SetAlarmText("", CGameUtility.EffectListtoString(row.ListTableEffectData, "\n"));
        CNotice.Show(CLocalization.GetValue("Text_ItemCollect_Notice"));
    }

    public void SetItemCollectReplacement(uint _CollectIdx, CUIItemCollectView.SlotItemData _SlotData)
    {
        m_ReplacementPopup.SetActive(true);
        m_ReplacementPopup.SetItemCollectReplacement(_CollectIdx, _SlotData);
    }

    /// <summary>
    /// Asks before an owned copy of the item goes into the slot. An item whose every copy carries runes asks to take
    /// them out instead; the player registers again afterwards.
    /// </summary>
    public void SetItemRegistration(
        uint _ItemCollectionIdx,
        uint _ItemIdx,
        short _ItemEnchant,
        short _itemSoulEnchant,
        int itemGroup,
        int itemNum
    )
    {
        if (CGameTable.ItemData.Find(_ItemIdx) is not { } item)
            return;

        // Only gear can hold runes; anything else goes straight to the question.
        if (IsRuneHolder(item) && !CGameUtility.HasEquipmentWithNoRuneInInventory(_ItemIdx))
        {
            AskToTakeRunesOut(_ItemIdx);
            return;
        }

        var bag = CNetData.s_Instance;
        // The search fills uid with the copy to be used, and only the registration state lets the
        // steps below go on. That uid stays fixed through the questions, so the copy named in the
        // text is the one sent.
        var found = bag.GetEnchantItem(out ulong uid, _ItemEnchant, _ItemIdx, _itemSoulEnchant, 0);
        if (found != EICITEM_TYPE.EIC_REGISTRATION)
            return;
        // The uid must still lead to an item in the bag, because the question for gear quotes that
        // copy's own power.
        if (!bag.m_dicInvenItem.TryGetValue(uid, out var copy))
        {
            CNotice.Log(CLocalization.InsteadOf("아이템 정보 없음 : {0}", "Text_ItemCollect_ItemGone", _ItemIdx));
            return;
        }

        string question = Question(_ItemCollectionIdx, item, copy, itemGroup);
        // A message box already on screen wins: this request is dropped, not queued, and the
        // player has to press again.
        if (CMessageBox.isVisible)
            return;

        CMessageBox.Show(question, CMessageBox.EButtonType.OkCancel, result =>
        {
            // The callback uses the values captured when the question was asked, so redrawing the
            // list meanwhile doesn't alter them. A zero collection or uid is not sent.
            if (result == CMessageBox.EButtonResult.Ok && _ItemCollectionIdx != 0 && uid != 0)
                ConfirmSoulEnchant(_itemSoulEnchant, () => Register(_ItemCollectionIdx, uid, itemGroup, itemNum));
        });
    }

    /// <summary>One card shows its alarm; several go to the result popup.</summary>
    public void SetMonsterRegisterItemIdx(List<CNetData.CMonsterRegistResult> _List)
    {
        // An empty list takes this way too, not only a list of several cards.
        if (_List.Count != 1)
        {
            CUIManager
                .s_Instance.OpenWindow<CUIMonsterCollectRegisterPopup>(UI_UID.MonsterCollect_RegistPopup)
                ?.SetData(_List);
            return;
        }

        var result = _List[0];
        if (!CGameTable.MonsterCollection.IsKey(result.m_nCardID))
            return;
        // The effect and its grade come from the stored card, not from the result, so the card
        // data must be up to date before this is called. A card that isn't found gives no alarm.
        if (CNetData.s_Instance.FindMonsterCard(result.m_nCardID) is not { } card)
            return;

        string text = CGameUtility.EffectListtoString([(uint)card.m_nEffectID], "\n");
        var grade = CGameTable.MonsterCollection.GetValue(result.m_nCardID).GetEffectGrade((uint)card.m_nEffectID);
        m_MonsterAlarmPopup.SetAlarmText(text, grade, result.isProtectedGrade);
    }

    public void SetMonsterCompose(List<int> _List) =>
        CUIManager
            .s_Instance.OpenWindow<CUIMonsterCollectFusionResultPopup>(UI_UID.MonsterCollect_ComposePopup)
            ?.SetData(_List);

    public void OpenMonsterProtectionNonePopup(int monsterIdx, ulong monsterUid) =>
        m_MonsterProtectionNonePopup.Open(monsterIdx, monsterUid);

    public void OpenMonsterProtectionPopup() => m_MonsterProtectionPopup.Open();

    private static bool IsRuneHolder(CGameTable.SItemData item) =>
        item.m_Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR or EItemType.IT_ACCESSORY or EItemType.IT_RELIC;

    private static void AskToTakeRunesOut(uint itemIndex)
    {
        var bag = CNetData.s_Instance;
        // Takes the first copy in the order of the bag list. The request for it is sent from the
        // callback, not at once.
        ulong first = bag.m_listInvenItem.FirstOrDefault(uid =>
            bag.m_dicInvenItem.TryGetValue(uid, out var each) && each.m_item_index == itemIndex
        );
        RuneUIUtility.ShowExportingMessage(() => CNetHandler.s_Instance.cs_rune_unequip_all_req(first), null);
    }

    private static string Question(uint collection, CGameTable.SItemData item, CNetData.CItemData copy, int itemGroup)
    {
        if (!CGameTable.ItemCollection.IsKey(collection))
            return "";

        string colour = CGameUtility.GetItemGradeNameColor(item.m_Grade, item.Equip_Slot);
        // Gear is described by the power of the copy found; materials, below, by the quantity that
        // the slot takes.
        if (item.m_Item_Type != EItemType.IT_MATERIAL)
            return CLocalization.Format(
                "Text_ItemCollect_RegisterText",
                $"<color=#{colour}>+{copy.m_cPower}</color>",
                item.NameNormal
            );

        var slot = CGameTable.ItemCollection.GetValue(collection).ListCollectData.ElementAtOrDefault(itemGroup);
        // The item itself tells which quantity holds. If the substitute is item 700 with quantity
        // 5, registering item 700 shows 5, and any other item shows the slot's normal quantity.
        int quantity = slot.SubItemCode == item.m_Index ? slot.SubItemQuantity : slot.ItemQuantity;
        return CLocalization.Format(
            "Text_ItemCollect_RegisterText_02",
            $"<color=#{colour}></color>",
            item.NameNormal,
            quantity
        );
    }

    /// <summary>A soul-enchanted copy is asked about a second time, since its soul enchant goes with it.</summary>
    private static void ConfirmSoulEnchant(short soulEnchant, Action register)
    {
        // Without a soul enchant the first answer is enough, and the request goes out at once.
        if (soulEnchant <= 0)
        {
            register();
            return;
        }

        CMessageBox.Show(
            CLocalization.GetValue("Text_ItemCollection_ChangeMaterial_SoulEnchant"),
            CMessageBox.EButtonType.OkCancel,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    register();
            }
        );
    }

    private static void Register(uint collection, ulong uid, int itemGroup, int itemNum)
    {
        CNetHandler.s_Instance.cs_itemcollection_regist_req(collection, uid, itemGroup, itemNum);
        // The item info closes as soon as the request is sent, without waiting for an answer; if
        // the collection window isn't visible, nothing is closed.
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.CloseItemInfo();
    }
}
