/*
 * Shows one lost item or experience entry and works out its price. SetSlot stores the entry and
 * the rates, and ChangeCostType sets the currency; both redraw through UpdateSlot, which shows
 * either the experience or the item view. The popup reads Cost for its question and s_SelectSlot
 * for the chosen row.
 */
namespace Qel;

/// <summary>One loss in the recovery popup, with its price.</summary>
public sealed class CUIRecoverSlot : Component
{
    private const decimal RateUnit = 0.00001m;

    /// <summary>
    /// Shared by the rows, so at most one of them is selected at a time.
    /// </summary>
    public static CUIRecoverSlot? s_SelectSlot;

    public Toggle m_Toggle;
    public CUIItemSlot m_ItemSlot;
    public CUISlotBase m_ExpSlot;
    public Label m_txtName;
    public Label m_txtRemainTime;
    public Label m_txtRatio;
    public Image m_imgCost;
    public Label m_txtCost;
    public UiGroup m_Price;

    private RecoverCostType m_eCostType = RecoverCostType.Cash;
    private uint m_nCommission;
    private uint m_nLocalTax;
    private uint m_nRemoteRestoreCommission;

    public CNetData.CRecoverElement? m_slotData { get; private set; }

    public long Cost
    {
        get
        {
            if (m_slotData is not { } entry)
                return 0;

            // Rates of 5000, 2000 and 1000 add up to 0.08, so a price of 99 becomes 106.92 and is
            // cut to 106. Adding as decimal keeps the sum of the unsigned rates from wrapping.
            decimal rate = 1 + ((decimal)m_nCommission + m_nLocalTax + m_nRemoteRestoreCommission) * RateUnit;
            return (long)(rate * (m_eCostType == RecoverCostType.Gold ? entry.lRestoreGold : entry.nRestoreCash));
        }
    }

    /// <summary>
    /// Free shares the currency of cash, since only cash recoveries can be free.
    /// </summary>
    public static EPropertType CurrencyOf(RecoverCostType type) =>
        type == RecoverCostType.Gold ? EPropertType.GOLD : EPropertType.DIA;

    public void SetSlot(CNetData.CRecoverElement entry, uint commission, uint localTax, uint remoteCommission)
    {
        m_slotData = entry;
        (m_nCommission, m_nLocalTax, m_nRemoteRestoreCommission) = (commission, localTax, remoteCommission);
        UpdateSlot();
    }

    public void ChangeCostType(RecoverCostType type, bool free)
    {
        // Set before the redraw, which reads it for the icon, the price and the ratio.
        m_eCostType = type;
        m_Price.Alpha = free ? 0.5f : 1;
        UpdateSlot();
    }

    public void SetSelect(bool selected)
    {
        if (selected)
            s_SelectSlot = this;
        else if (ReferenceEquals(s_SelectSlot, this))
            s_SelectSlot = null;
    }

    private void UpdateSlot()
    {
        if (m_slotData is not { } entry)
            return;

        string time = StringHelper.TimeFormatString(entry.nRemainSec, false, false);
        m_txtRemainTime.Text = $"{CLocalization.GetValue("Text_RemainTime")} : {time}";
        m_imgCost.Sprite = Propert.Icon(CurrencyOf(m_eCostType));
        m_txtCost.Text = StringHelper.GroupSeparator(Cost);
        m_ItemSlot.SetActive(!entry.IsExp);
        m_ExpSlot.SetActive(entry.IsExp);
        m_txtRatio.SetActive(entry.IsExp);
        if (entry.IsExp)
            ShowExp(entry);
        else
            ShowItem(entry.pData);
    }

    private void ShowExp(CNetData.CRecoverElement entry)
    {
        m_ExpSlot.SetExp(entry.lDecExp);
        m_txtName.Text = $"{CLocalization.GetValue("txt_exp")} : {StringHelper.GroupSeparator(entry.lDecExp)}";
        // Gold brings back a part, so 505 shows as 50.5%, while the other ways show 100%.
        decimal percent = m_eCostType == RecoverCostType.Gold ? entry.nRestoreGoldPercent / 10m : 100;
        m_txtRatio.Text = CLocalization.Format("Text_RestoreRatio", $"{percent}%");
    }

    private void ShowItem(CNetData.CItemData item)
    {
        m_ItemSlot.SetItem(item);
        m_ItemSlot.HideEquipInfo();
        m_txtName.Text = item.Row?.Name ?? "";
    }
}
