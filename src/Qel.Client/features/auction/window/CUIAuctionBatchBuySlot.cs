/*
 * Draws one listing in either view of the batch popup, which calls SetData_Confirm or
 * SetData_Complete to fill the slot and later Result_Complete to show the outcome. Result_Complete
 * relies on SetData_Complete having hidden both marks first.
 */
namespace Qel;

/// <summary>One listing of a batch purchase, with its price and, once bought, how it went.</summary>
public sealed class CUIAuctionBatchBuySlot : Component
{
    public CUIItemSlot m_TrSlot;
    public Label m_Text_Price;
    public SceneObject m_Obj_Result_Success;
    public SceneObject m_Obj_Result_Fail;

    public void SetData_Confirm(CNetData.CAuctionData? data)
    {
        // Null means that there is no listing for this slot: it hides itself and keeps its old
        // icon and price unseen.
        SetActive(data is not null);
        if (data is null)
            return;

        SetItemIcon(data);
        m_Text_Price.Text = StringHelper.Diminution(data.nPrice);
    }

    public void SetData_Complete(CNetData.CAuctionData? data)
    {
        // Also hides the slot on null; both marks then go off, so no result of an earlier run
        // shows while this purchase is pending.
        SetData_Confirm(data);
        m_Obj_Result_Success.SetActive(false);
        m_Obj_Result_Fail.SetActive(false);
    }

    public void Result_Complete(int _result)
    {
        m_Obj_Result_Success.SetActive(_result == 0);
        m_Obj_Result_Fail.SetActive(_result != 0);
    }

    /// <summary>The icon shows as much as the page level tells of the listing.</summary>
    public void SetItemIcon(CNetData.CAuctionData data)
    {
        m_TrSlot.ClearItem();
        // The level of detail follows the page type at the time of the call, not anything in the
        // listing, so the same data can give a different icon on another page.
        switch (CNetData.s_Instance.m_currListType)
        {
            case CNetData.EAuctionListType.ALT_LIST:
                m_TrSlot.SetIcon(
                    data.nItemIndex,
                    nCount: data.wCount,
                    nLevel: data.wItemPower,
                    blSoulEnchant: data.m_bySoulEnchant != 0,
                    blScrollCheck: (data.m_byBelong & AuctionTexts.ScrollCheckFlag) != 0
                );
                break;
            case CNetData.EAuctionListType.ALT_GROUP:
                m_TrSlot.SetIcon(data.nItemIndex, nCount: data.wCount, nLevel: data.wItemPower);
                break;
            default:
                m_TrSlot.SetIcon(data.nItemIndex);
                break;
        }
        m_TrSlot.RemoveRaycast();
    }
}
