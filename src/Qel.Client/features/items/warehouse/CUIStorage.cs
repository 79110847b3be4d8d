/*
 * Lets the player move items between the bag and the warehouse. SetVisible borrows the bag when
 * the window appears and gives it back when it goes, while SetStorage, run as a coroutine, fills
 * the window once the warehouse list has arrived. After that, slot clicks drive everything: the
 * side that was clicked decides the mode, and the item then enters or leaves the waiting strip. A
 * mode change empties the strip, so it holds items for one direction at a time.
 */
using System.Collections;

namespace Qel;

/// <summary>The warehouse beside the bag. What is picked on either side waits in a strip until it is sent across.</summary>
public sealed partial class CUIStorage : CUIWindow, IDocksTheBag
{
    private const float BannerSeconds = 2;

    public Transform m_trRight;
    public Image m_imgNpc;
    public SceneObject m_SpineNpc;
    public List<SceneObject> m_listDepositMode = [];
    public List<SceneObject> m_listWithdrawMode = [];
    public SceneObject m_goModeChange;
    public Label m_txtModeChange;
    public SceneObject m_goItemHoldGuide;
    public Image m_imgBG;

    private EStorageType m_eStorageType;
    /// <summary>
    /// The keeper's figure from the last SetStorage call. It is handed back to KeeperPortrait.Show
    /// with the next keeper, and Close destroys it if it is still alive.
    /// </summary>
    private SceneObject? m_SpineGraphic;

    /// <summary>The keeper, whom every request names.</summary>
    private uint m_nBatchIndex;

    public enum EStorageType
    {
        EST_Deposit,
        EST_Withdraw,
    }

    private static CNetData Data => CNetData.s_Instance;

    public bool ListsItemsBesideTheBag => true;
    private bool IsWithdrawing => m_eStorageType == EStorageType.EST_Withdraw;

    public override void UIInitial()
    {
        // A second run would add ReqReleaseLock to the lock button again, and one click would then
        // call it twice.
        if (IsInitial)
            return;

        UID = UI_UID.Storage;
        base.UIInitial();
        SetUpGrid();
        SetUpReserve();
        m_btnLock.SetActive(false);
        m_btnLock.Clicked.Add(ReqReleaseLock);
    }

    /// <summary>Fills the open window for a keeper, and fetches the list first if need be.</summary>
    public IEnumerator SetStorage(string _strImgPath, string _strSpinePatch, string? _strBgImage, uint _nBatchIndex)
    {
        m_nBatchIndex = _nBatchIndex;
        KeeperPortrait.ShowBackground(m_imgBG, _strBgImage);
        if (!Data.IsStorageSet)
        {
            // Lowered before the request goes out, since a value left at true by an earlier list
            // would end the wait below before the new list had come.
            m_blReceiveListDone = false;
            CNetHandler.s_Instance.cs_warehouse_list_req(m_nBatchIndex);
            yield return Wait.Until(() => m_blReceiveListDone);
        }

        // The wait can last many frames, in which the player may close the window, so nothing is
        // filled in unless it still exists and is shown.
        if (!this.IsAlive || !IsVisible())
            yield break;

        SetLockButtonColor();
        ShowList();
        SelectTab(m_nSelectedTab, true, false);
        UpdateStorageCount();
        m_SpineGraphic = KeeperPortrait.Show(m_imgNpc, m_SpineNpc, m_SpineGraphic, _strImgPath, _strSpinePatch);
    }

    public override void SetVisible(bool blVisible)
    {
        // Read before the base call, which may change it. Only a real change borrows or returns
        // the bag; showing a window that is already visible does neither.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible && !wasVisible)
            BorrowBag();
        else if (!blVisible && wasVisible)
            ReturnBag();
    }

    public override void Close()
    {
        base.Close();
        m_SpineGraphic.IfAlive?.Destroy();
        m_imgNpc.Sprite = null;
        m_imgNpc.SetActive(false);
    }

    /// <summary>
    /// Picks made for the old direction mean nothing in the new one, so the strip is cleared on
    /// each call, even when the mode stays the same, as when the window opens.
    /// </summary>
    public void ChangeMode(EStorageType _type)
    {
        m_eStorageType = _type;
        m_listDepositMode.ForEach(part => part.SetActive(!IsWithdrawing));
        m_listWithdrawMode.ForEach(part => part.SetActive(IsWithdrawing));
        ClearReserveItems();
        if (IsWithdrawing)
            Data.InventoryList.ForEach(uid => ItemWindows.Inventory?.UpdateSelectItem(uid, false));

        m_txtModeChange.Text = CLocalization.GetValue(
            IsWithdrawing ? "Text_ChangeWithdrawMode" : "Text_ChangeDespositMode"
        );
        m_goModeChange.SetActive(true);
        m_goItemHoldGuide.SetActive(true);
        // Drops the hide still pending from an earlier switch. With switches at 0 s and 1.5 s, the
        // first call would otherwise take the banner away at 2 s; this way it stays until 3.5 s.
        CancelCalls(HideChangeObject);
        After(BannerSeconds, HideChangeObject);
    }

    public void HideChangeObject()
    {
        m_goModeChange.SetActive(false);
        m_goItemHoldGuide.SetActive(false);
    }

    public override void OnEventBaseSlotClick(CUISlotBase _slot, bool _blLong, CUISlotBase.EventType _type)
    {
        // Runs before the checks below, so a long press or a click on an empty slot also switches
        // the mode. It must also come before the pick, because ChangeMode empties the strip and
        // would throw out the item just added.
        if (_type == CUISlotBase.EventType.Evt_Storage_Item && !IsWithdrawing)
            ChangeMode(EStorageType.EST_Withdraw);
        else if (_type == CUISlotBase.EventType.EvT_Inventory && IsWithdrawing)
            ChangeMode(EStorageType.EST_Deposit);

        // A long press ends here, as does a slot without item data or with an item UID of 0.
        if (_blLong || _slot.ItemData is not { m_item_uid: not 0 } item)
            return;

        switch (_type)
        {
            // Must stand before the general bag case, which would match the same event. An item
            // that holds runes is not put in the strip; the player gets a message whose callback
            // asks the server to take all the runes out.
            case CUISlotBase.EventType.EvT_Inventory when CGameUtility.HasRuneInEquipment(item):
                RuneUIUtility.ShowExportingMessage(
                    () => CNetHandler.s_Instance.cs_rune_unequip_all_req(item.m_item_uid),
                    null
                );
                break;
            case CUISlotBase.EventType.EvT_Inventory or CUISlotBase.EventType.Evt_Storage_Item:
                CheckNAddReserveItem(_slot);
                break;
            case CUISlotBase.EventType.Evt_Storage_Reserve:
                // The item's own slot in the bag or warehouse loses its selection mark along with
                // the strip entry. There may be no such slot to find, hence the null check.
                SourceSlotOf(item)?.SetSelect(false);
                RemoveReserveItem(_slot);
                break;
            default:
                Log.Error("What is This?!?!?!?!??!?");
                break;
        }
    }

    protected override void OnUpdate()
    {
        FollowLockRow();
        SlideReserve();
    }

    /// <summary>
    /// The image may be destroyed before the window is, and then there is nothing to clear.
    /// </summary>
    protected override void OnDestroy() => m_imgNpc.IfAlive?.Sprite = null;

    private void BorrowBag()
    {
        CUIInven.OpenFor(this, m_trRight);
        ChangeMode(EStorageType.EST_Deposit);
        // ChangeMode has just raised the banner, which is meant for a switch and not for opening.
        // The hold guide stays up until the timer set there runs out.
        m_goModeChange.SetActive(false);
    }

    private void ReturnBag()
    {
        // Progress bars are switched off while the slots can still be reached through the grid,
        // before HideAll.
        foreach (CUIItemSlot slot in Grid.Slots)
            slot.SetProgressbar(false);

        Grid.HideAll();
        m_blSetSlots = false;
        m_btnLock.SetActive(false);

        // Its rest ends with the window.
        m_btnSort.Interactable = true;
        ClearReserveItems();
        CUIInven.CloseInventory(this);
    }
}
