/*
 * Runs one make from the press of the make button to the result popup. StartMaking checks the bag
 * and starts the bar, OnUpdate fills it frame by frame, and EndMaking sends the request once it is
 * full. The answer comes in through ResItemMake or ResItemMakeFail, and both paths end in Close.
 * m_blMaking and m_fCurrValue carry the state between these steps.
 */
namespace Qel;

// Making: a progress bar that can be cancelled until 80 %, then the request, then the answer in the result popup.
public sealed partial class CUIItemMakePopup
{
    private const float CancelUntil = 0.8f;
    private const float ResultDelay = 0.5f;
    private const int FreeStacksNeeded = 2;

    private bool m_blMaking;
    /// <summary>
    /// Progress of the bar: 0 to 1 while it fills, then 2 once it is done, so that OnUpdate stops
    /// while m_blMaking stays true until the answer is shown.
    /// </summary>
    private float m_fCurrValue;
    private CNetData.CItemMakeResult? m_lastMakeResult;

    public bool IsMaking => m_blMaking;

    public void ResItemMakeFail()
    {
        ActiveButtions();
        Close();
    }

    public void ResItemMake(CNetData.CItemMakeResult _result)
    {
        m_lastMakeResult = _result;
        Run(ShowResultLater());
    }

    protected override void OnUpdate()
    {
        if (!m_blMaking || m_fCurrValue >= 1)
            return;

        // With m_fMakeTime at 3, a delta of 0.03 adds 0.01, and the cancel button goes once the
        // deltas add up to more than 2.4. One long frame can pass both marks, which hides the
        // button and ends the bar in the same call.
        m_fCurrValue += Clock.Delta / m_fMakeTime;
        m_sldMake.Value = Math.Min(1, m_fCurrValue);
        if (m_fCurrValue > CancelUntil)
            m_btnCancel.SetActive(false);
        if (m_fCurrValue < 1)
            return;

        // Set before EndMaking, whose offline branch can put the value back to 0 through Close.
        // Any value of 1 or more keeps this method from sending the request twice.
        m_fCurrValue = 2;
        EndMaking();
    }

    private void StartMaking()
    {
        m_goInfoOptionPopup.Show(false);
        if (NeedsRunesTakenOut() is { } equipment)
        {
            // The runes come off one copy, the first that ItemsOfIndex gives, and this press makes
            // nothing: the player has to start again afterwards.
            ulong uid = CNetData.s_Instance.ItemsOfIndex(equipment).FirstOrDefault()?.m_item_uid ?? 0;
            RuneUIUtility.ShowExportingMessage(() => CNetHandler.s_Instance.cs_rune_unequip_all_req(uid), null);
            return;
        }

        if (CNetData.s_Instance.InventoryRemainingCount < FreeStacksNeeded)
        {
            CMessageBox.Show(CLocalization.Format("Text_InventoryAtLeastNumber", FreeStacksNeeded));
            return;
        }

        m_blMaking = true;
        m_normalSlotFx.SetActive(!isSoulEnchantedItem);
        m_soulEnchantedSlotFx.SetActive(isSoulEnchantedItem);
        m_goUIFxMakingBar.SetActive(true);
        m_fCurrValue = 0;
        m_sldMake.Value = 0;
        EnableAmount(false);
        m_btnMake.SetActive(false);
        m_btnCancel.SetActive(true);
        m_goChangeWindow.SetActive(false);
        EnableChangeButtons(false);
    }

    /// <summary>The first equipment material, when every copy of it in the bag wears runes.</summary>
    private uint? NeedsRunesTakenOut()
    {
        var equipment = m_listMaterials.FirstOrDefault(material => CGameUtility.IsEquipment(material.nIndex));
        if (equipment is null || CGameUtility.HasEquipmentWithNoRuneInInventory(equipment.nIndex))
            return null;
        return equipment.nIndex;
    }

    private void EndMaking()
    {
        var net = CNetHandler.s_Instance;
        if (net.IsConnected())
            net.cs_item_make_req(m_nItemIndex, m_nItemPower, m_nAmount, m_listMaterials, isSoulEnchantedItem ? 1 : 0);
        else
        {
            CMessageBox.Show(CLocalization.GetValue("Text_ItemMakeError"));
            ActiveButtions();
            Close();
        }
        EnableChangeButtons(true);
    }

    private void OnClickCancel()
    {
        if (!m_blMaking)
            return;

        // The request leaves when the bar is full, so a cancel before that only has to reset this
        // popup.
        CancelMakeEvent();
        CNotice.Show(CLocalization.GetValue("Text_MakeCanceled"));
    }

    /// <summary>
    /// Also runs when the popup hides or goes back a recipe, whether or not a make is under way, so
    /// it sets its values outright instead of asking what was on.
    /// </summary>
    private void CancelMakeEvent()
    {
        m_blMaking = false;
        m_normalSlotFx.SetActive(false);
        m_soulEnchantedSlotFx.SetActive(false);
        m_goUIFxMakingBar.SetActive(false);
        m_fCurrValue = 0;
        m_sldMake.Value = 0;
        EnableAmount(m_nLimitType is not (3 or 4));
        m_btnMake.SetActive(true);
        m_btnCancel.SetActive(false);
        EnableChangeButtons(true);
    }

    private void ActiveButtions()
    {
        EnableAmount(true);
        m_btnMake.SetActive(true);
        m_btnCancel.SetActive(false);
    }

    private System.Collections.IEnumerator ShowResultLater()
    {
        yield return Wait.Seconds(ResultDelay);
        ShowResult();
    }

    private void ShowResult()
    {
        m_blMaking = false;
        // m_countInfo needs at least five entries: 0 successes, 1 big successes, 2 failures, 3
        // cancel reason, 4 bonus count. The power is the popup's own, so this must run before
        // Close, which may load an earlier recipe with another power.
        if (m_lastMakeResult is { } result)
            ItemWindows
                .Manager?.OpenWindow<CUIItemMakeResultPopup>(UI_UID.ItemMakeReslutPopup)
                ?.SetResult(
                    result.m_makeItemIndex,
                    m_nItemPower,
                    result.m_countInfo[0],
                    result.m_countInfo[1],
                    result.m_bonusItemIndex,
                    result.m_countInfo[4],
                    result.m_countInfo[2],
                    result.m_countInfo[3],
                    result.isSoulEnchanted == 1
                );

        if (ItemWindows.Existing<CUIItemMakeWindow>(UI_UID.ItemMake) is { } window)
        {
            window.UpdateList();
            ActiveButtions();
        }

        // A made material may complete a slot that the collection window shows.
        if (ItemWindows.Existing<CUIItemCollect>(UI_UID.ItemCollection) is { } collections)
        {
            collections.UpdateCategory();
            collections.CollectPopup.ReplacePopup.UpdateData();
        }

        Close();
    }
}
