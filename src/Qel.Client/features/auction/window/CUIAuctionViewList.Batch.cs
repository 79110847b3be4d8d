using static Qel.HudContext;

namespace Qel;

// Choosing the first listings of a listing page, to buy them one after another.
public sealed partial class CUIAuctionViewList
{
    /// <summary>A listing opened by itself drops the selection; only the first rows are redrawn for it.</summary>
    private const int LastRedrawnPosition = 5;

    public Button m_btnBatchBuy;
    public Button m_btnBatch_Select;
    public Label m_textBatchSelect;
    public CUIAuctionBatchBuyPopup m_acutionBatchBuyPopup;

    public bool m_blBatchSelect;
    public int m_MaxBatchBuyCount = 3;

    public void ResetBatchBuy()
    {
        m_blBatchSelect = false;
        Data.m_batchAuctionList.Clear();
        if (m_scrollView.IsInitialised)
            RefreshList();
        ShowBatchCount();
    }

    public void CancelBatchBuy(long _lAuctionUID)
    {
        if (Data.m_batchAuctionList.Count == 0)
            return;

        m_blBatchSelect = false;
        Data.m_batchAuctionList.Clear();
        int position = Data.m_currAuctionList.FindIndex(row => row.lAuctionUID == _lAuctionUID);
        if (position <= LastRedrawnPosition)
            RefreshList();
        ShowBatchCount();
    }

    public bool GetBatchPopupState() => m_acutionBatchBuyPopup.IfAlive is { Node.IsActive: true };

    public void CloseBatchPopup() => m_acutionBatchBuyPopup.SetClosePopup();

    public bool GetBatchShoppingState() => m_acutionBatchBuyPopup.IfAlive?.GetShoppingState() == true;

    private void ToggleBatchSelection()
    {
        if (m_blBatchSelect)
        {
            m_blBatchSelect = false;
            Data.m_batchAuctionList.Clear();
        }
        else
        {
            m_blBatchSelect = true;
            Data.m_batchAuctionList.AddRange(
                Data.m_currAuctionList.Take(m_MaxBatchBuyCount).Where(row => row.wCount != 0)
            );
        }
        RefreshList();
        ShowBatchCount();
    }

    private void OpenBatchPopup()
    {
        if (Data.m_batchAuctionList.Count > 0)
            m_acutionBatchBuyPopup.SetOpen_Comfirm();
    }

    /// <summary>
    /// The count of chosen listings, and the buy button, which looks pressable only while something is chosen: with
    /// nothing chosen it has nothing to buy.
    /// </summary>
    private void ShowBatchCount()
    {
        int chosen = Data.m_batchAuctionList.Count;
        m_textBatchSelect.Text = CLocalization.Format("Text_AuctionBatchSelect_Main", chosen, m_MaxBatchBuyCount);
        CGameUtility.SetButtonActive(m_btnBatchBuy, chosen > 0, true);
    }
}
