/*
 * Shows a row of locked slots below the storage grid while capacity can still grow, and sells the
 * next expansion through a button laid over that row. ReqReleaseLock asks, OnExpansionAnswered
 * checks the diamonds and sends the request, and ResReleaseLock takes over the new capacity. The
 * button shows only once the grid is built, which m_blSetSlots tells.
 */
using System.Collections;

namespace Qel;

// The lock row, and buying the slots that it stands for.
public sealed partial class CUIStorage
{
    public const int EXTEND_STORAGE_COUNT_1 = 100;
    public const int EXTEND_STORAGE_COUNT_2 = 150;
    public const int HORIZONTAL_COUNT = 5;

    private const int StartingCapacity = 20;

    public Button m_btnLock;

    private float m_fLastScrollPosition;

    /// <summary>
    /// The configured maximum counts rows of five: 10 expansions give 10 * 5 + 20 = 70 slots.
    /// </summary>
    public static int MAX_EXTEND_STORAGE_COUNT =>
        (CGameTable.GameConfig.Warehouse_Expansion_Max * HORIZONTAL_COUNT) + StartingCapacity;

    private static bool CanExpand => Data.StorageMaxCount < MAX_EXTEND_STORAGE_COUNT;

    /// <summary>
    /// The price follows the present capacity: 95 slots pay the first price, 100 the second and 150
    /// the third.
    /// </summary>
    private static int ExpansionPrice =>
        Data.StorageMaxCount switch
        {
            < EXTEND_STORAGE_COUNT_1 => CGameTable.GameConfig.Warehouse_Expansion_Dia,
            < EXTEND_STORAGE_COUNT_2 => CGameTable.GameConfig.Warehouse_Expansion_Dia02,
            _ => CGameTable.GameConfig.Warehouse_Expansion_Dia03,
        };

    public void AddLockSlot() => Grid.RebuildLockRow(Data.StorageMaxCount);

    public void ShowLockSlot() => Grid.ShowLockRow(Data.StorageMaxCount, CanExpand);

    public void SetSlotLockButtonPosition()
    {
        m_btnLock.SetActive(m_blSetSlots && CanExpand);
        if (m_blSetSlots && CanExpand)
            Grid.PlaceOverLastRow(m_btnLock);
    }

    public void SetLockButtonColor()
    {
        if (CanExpand && Data.StorageMaxCount >= EXTEND_STORAGE_COUNT_1)
            SlotGrid.Tint(m_btnLock, SlotGrid.SecondTierColor);
    }

    public void ReqReleaseLock()
    {
        string question = CLocalization.GetValue("Text_Storage_Expansion_confirm");
        CMessageBox.CostShow(
            question,
            CMessageBox.EButtonType.OkCancel,
            (uint)EPropertType.DIA,
            ExpansionPrice,
            0,
            OnExpansionAnswered
        );
    }

    public void ResReleaseLock(int _nRet, int _nSlotCnt)
    {
        if (_nRet == 0)
        {
            Data.StorageMaxCount = _nSlotCnt;
            UpdateStorageCount();
        }

        // Done for a refusal too, since the button was switched off when the request went out.
        m_btnLock.Interactable = true;
        SetLockButtonColor();
        RefreshLockRow();
    }

    private void OnExpansionAnswered(CMessageBox.EButtonResult result)
    {
        if (result != CMessageBox.EButtonResult.Ok)
            return;

        if (Data.m_PropertyData.Dia < ExpansionPrice)
        {
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_Expasion_NotEnoughDia"));
            return;
        }

        // Stops a second request until the answer arrives.
        m_btnLock.Interactable = false;
        CNetHandler.s_Instance.cs_warehouse_slot_expansion_req();
    }

    /// <summary>A grid that is still being built does this by itself at its end.</summary>
    private void RefreshLockRow()
    {
        if (m_blSetSlots)
            Run(EBatchLockSlot());
    }

    private IEnumerator EBatchLockSlot()
    {
        ShowLockSlot();
        // The button is placed over the row, so the row is shown first and the frame allowed to
        // end.
        yield return Wait.EndOfFrame;
        SetSlotLockButtonPosition();
    }

    private void FollowLockRow()
    {
        // Placing the button again is needed only after the view has scrolled.
        if (m_scStorage.VerticalPosition == m_fLastScrollPosition)
            return;

        m_fLastScrollPosition = m_scStorage.VerticalPosition;
        SetSlotLockButtonPosition();
    }
}
