/*
 * Attaches the handlers of the panel's buttons and carries out what they ask, mostly by sending a
 * request or opening another window. SetEvent does the wiring, and WithItem guards the handlers
 * that need an owned item. A lock request ends in ResLock or ResLockFail, while a delete request
 * closes the panel at once. Closing by the button goes through OnCloseItemInfo, which also
 * releases the selection in the equipment window and may close the host.
 */
namespace Qel;

// What the buttons of an owned item do.
public sealed partial class CUIItemInfo
{
    public void ReqLock(bool isLocking)
    {
        if (isLocking)
            CNetHandler.s_Instance.cs_item_safelock_add_req(Data.GetMyPlayerUID(), m_lItemUID, Node);
        else
            CNetHandler.s_Instance.cs_item_safelock_del_req(Data.GetMyPlayerUID(), m_lItemUID, Node);

        // The button stays disabled until ResLock or ResLockFail enables it, so a second click
        // cannot send another request while the first is pending.
        m_btnLock?.Interactable = false;
    }

    public void ResLock(bool isLocked)
    {
        m_btnLock?.Interactable = true;
        UpdateItemInfo();
    }

    public void ResLockFail() => m_btnLock?.Interactable = true;

    public void ReqItemDelete(ulong uid, int count)
    {
        CNetHandler.s_Instance.cs_item_delete_req(uid, count);
        CloseInfo();
    }

    public void CloseInfo() => Host?.CloseItemInfo(this);

    public void OnCloseItemInfo()
    {
        CUIEquip? equipment = ItemWindows.Existing<CUIEquip>(UI_UID.Equip);
        // Without an owned item there is no uid to release, so the rune selection is released
        // instead.
        if (ItemData is { } item)
            equipment?.ReleaseSelectItem(item.m_item_uid);
        else
            equipment?.ReleaseSelectRuneItem();

        // The callback is held back while the item change window is visible.
        if (!Windows.IsVisible(UI_UID.ItemChange))
            FuncClose?.Invoke();

        // The panel is switched off before the host is asked whether all its panels are closed;
        // asked earlier, this one could still count as open.
        ACTIVE = false;
        if (Host is { } host && host.IsAllCloseInfoWindow())
            host.Close();
    }

    private static void Confirm(string questionKey, Action onOk) =>
        CMessageBox.Show(CLocalization.GetValue(questionKey), CMessageBox.EButtonType.OkCancel, result =>
        {
            if (result == CMessageBox.EButtonResult.Ok)
                onOk();
        });

    private static void Use(CNetData.CItemData item) => Windows.UseWithCheck(item);

    private static void Enchant(CNetData.CItemData item)
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_ENCHANT, true))
            return;

        CUIEnchant? window = Windows.GetCreateWindow<CUIEnchant>(UI_UID.Enchant);
        window?.SetEnchantItem(item);
        window?.Open();
    }

    private static void Dissolve(CNetData.CItemData item)
    {
        if (Windows.OpenWindow<CUIDissolve>(UI_UID.Dissolve) is not { } window)
            return;

        // An item that holds runes gets no dissolve slot. The player is offered a request that
        // takes all its runes out, and has to choose dissolving again afterwards.
        if (CGameUtility.HasRuneInEquipment(item))
        {
            RuneUIUtility.ShowExportingMessage(
                () => CNetHandler.s_Instance.cs_rune_unequip_all_req(item.m_item_uid),
                null
            );
            return;
        }

        // A stack needs a count from the number pad, while a single item takes its slot with count
        // 1 and is marked in the inventory straight away.
        if (item.m_cCnt > 1)
        {
            window.OpenNumberPad(item);
        }
        else
        {
            window.AddorUpdateSlot(item, false, 1);
            ItemWindows.Inventory?.UpdateSelectItem(item.m_item_uid, true);
        }

        window.SetSelectItem(item);
        Host?.CloseItemInfoAll(true, true);
    }

    private static void RegisterCard(CNetData.CItemData card) =>
        Windows
            .GetCreateWindow<CUIItemCollect>(UI_UID.ItemCollection)
            ?.CardOpenView(card.m_item_index, card.m_item_uid);

    private void SetEvent()
    {
        m_btnBoard?.Clicked.Add(OpenBoard);
        m_btnEquip?.Clicked.Add(OnClickEquip);
        m_btnUse?.Clicked.Add(WithItem(Use));
        m_btnEnchant?.Clicked.Add(WithItem(Enchant));
        m_btnDissolve?.Clicked.Add(OnClickDissolve);
        m_btnDelete?.Clicked.Add(WithItem(Delete));
        // Asks for the opposite of the lock state at the time of the click.
        m_btnLock?.Clicked.Add(WithItem(item => ReqLock(!item.m_blLock)));
        m_btnClose?.Clicked.Add(OnCloseItemInfo);
        m_btnComposeCard?.Clicked.Add(() =>
            Windows.GetCreateWindow<CUIItemCollect>(UI_UID.ItemCollection)?.OpenComposeView()
        );
        m_btnRegistCard?.Clicked.Add(WithItem(RegisterCard));
        m_btnSetItem?.Clicked.Add(() => m_infoSetItem?.SetData(m_infoSetItem.ACTIVE ? null : m_itemTableData));
        m_btnCompare?.Clicked.Add(OnClickCompare);
        m_btnItemStatsInfo?.Clicked.Add(OnClickStats);
        m_btnAuctionPrice?.Clicked.Add(OnClickPrices);
        m_btnBuy?.Clicked.Add(OnClickBuy);
        m_btnRuneManagement?.Clicked.Add(ManageRunes);
        m_btnRuneMounting?.Clicked.Add(MountRune);
    }

    /// <summary>A handler that does nothing unless an owned item is shown.</summary>
    private Action WithItem(Action<CNetData.CItemData> action) =>
        () =>
        {
            // ItemData is read on each click and not when the handler is attached, so one
            // subscription serves whichever item the panel shows later.
            if (ItemData is { } item)
                action(item);
        };

    private void OpenBoard()
    {
        if (
            m_itemTableData is null
            || !ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_ITEMNOTICEBOARD, true)
            || Windows.GetCreateWindow<CUIItemNoticeBoard>(UI_UID.ItemNoticeBoard) is not { } board
        )
            return;

        board.SetItemBoardInfo(m_itemTableData.m_Index);
        board.Open();
        var panel = Node.Rect!.ScreenRect;
        // The board goes one panel width to the right of a left panel, and to the left of any
        // other. With a panel centred at x 300 and 200 wide, that is x 500 or x 100.
        float side = m_ePosition == EItemInfoPosition.LEFT ? 1 : -1;
        board.Node.Rect!.MoveToScreenPoint(panel.Center + new Vector2(side * panel.Width, 0));
    }

    private void OnClickEquip()
    {
        // The order matters: a chosen pet takes the item first, then a rune icon goes to
        // enchanting, and only then is the item used in the ordinary way.
        if (m_SelectPetIdx != 0 && m_SelectPetLevel > 0 && ItemData is not null)
            SendPetEquipItem();
        else if (m_slotItem is { } icon && CGameTable._runeTableData.IsKey(icon.ItemIndex))
            EnchantRune(icon);
        else if (ItemData is { } item)
            Use(item);
    }

    private void OnClickDissolve()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DISSOLVE, true))
            return;

        // Without an icon the index falls back to 0 for the rune test.
        if (CGameUtility.IsRune(m_slotItem?.ItemIndex ?? 0))
            OnTouchedDissolveRune();
        else if (ItemData is { } item)
            Dissolve(item);
    }

    private void Delete(CNetData.CItemData item)
    {
        // A missing table row also fails this pattern and is treated like an unstackable item,
        // with a count of 1.
        if (m_itemTableData is not { m_Stack_Count: > 1 })
        {
            AskToDelete(item, 1);
            return;
        }

        if (Windows.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string tooMany = CLocalization.GetValue("msg_err_limitcount_over_itemdelete");
        pad.AttachObject(Node, null, () => item.m_cCnt, null, OnCountChosen, tooMany, true);
        pad.SetMax();
        pad.SetHolder(item.m_cCnt);

        void OnCountChosen(long count)
        {
            // Zero is refused with a notice, and the pad stays open for another number.
            if (count == 0)
            {
                CNotice.Show(CLocalization.GetValue("Text_Item_Delete_Not_0"));
                return;
            }

            AskToDelete(item, (int)count);
            pad.Close();
        }
    }

    /// <summary>
    /// Nothing is sent until the player answers Ok; Confirm ignores other results.
    /// </summary>
    private void AskToDelete(CNetData.CItemData item, int count) =>
        Confirm("msg_item_delete", () => ReqItemDelete(item.m_item_uid, count));
}
