/*
 * Runs the form for a new parcel from opening to closing. Show checks the player's level, resets
 * the form, docks the bag beside it and asks for the tax, which comes back through ResTax. SetItem
 * and SetRecipient then fill in the choices in either order, and SetItem also asks for the item's
 * standard price and points the number pad at the amount. Hide undoes the slot's selection and the
 * docking. The amount, the price and the sending are in the other part of the class, which shares
 * m_itemData and m_nRecipientUID.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The form for a new parcel: an item from the bag, a receiver, an amount and a price.</summary>
public sealed partial class CUIParcelSendWindow : Component, IDocksTheBag
{
    public CUIParcelSendListPopup m_sendListPopup;
    public Button m_btnRecipient;
    public Label m_txtRecipient;
    public CUIItemSlot m_slot;
    public Label m_txtItemName;
    public ParcelItemSummary m_summary;
    public SceneObject m_goLine;
    public Label m_txtDesc;
    public Label m_txtStampCount;
    public Transform m_trRight;
    public Label m_txtInvenCount;
    public Label m_txtTax;
    public SceneObject m_goNotice;
    public List<SceneObject> m_goNoticeHideList = [];

    private uint m_nRecipientUID;
    private CUIItemSlot? m_itemSlot;

    [Transient]
    private CNetData.CItemData? m_itemData;
    /// <summary>
    /// The bag's item count at the last tally. OnUpdate runs each time it is called, so it compares
    /// against this and goes through the bag again only after a change.
    /// </summary>
    private int m_nCountedStacks;

    public CUIParcelSendListPopup SendListPopup => m_sendListPopup;
    public ulong ItemUID => m_itemData?.m_item_uid ?? 0;

    private static CGameTable.CParcelData Rules => CGameTable.ParcelData;
    private CUIParcel Tab => Node.FindAbove<CUIParcel>() ?? CUIPostWindow.Parcels!;

    /// <returns>False if the player may not send parcels yet.</returns>
    public bool Show()
    {
        // A form that is already open is left as it is, so a second call does not wipe the
        // player's choices.
        if (Node.IsActive)
            return true;

        // The lowest level itself is enough: with a minimum of 30, level 30 passes and level 29
        // gets the message.
        if (Data.GetMyPlayerLevel() < Rules.SellerMinLevel)
        {
            CMessageBox.Show(CLocalization.Format("msg_err_parcel_send_level_low", Rules.SellerMinLevel));
            return false;
        }

        SetActive(true);
        ClearUI();
        CUIInven.OpenFor(Tab, m_trRight);

        int stamps = ParcelStamps.Count;
        m_txtStampCount.Text = $"{Rules.NeedItemCount} ({CLocalization.Format("Text_Parcel_HaveStamp", stamps)})";
        m_txtStampCount.Color = stamps >= Rules.NeedItemCount ? Color.White : Palette.PureRed;
        CountSendable();
        Net.cs_guild_siegewarfare_tax_req();
        return true;
    }

    public void Hide()
    {
        // Keeps a call on a closed form from closing the inventory for a tab whose form is not
        // open.
        if (!Node.IsActive)
            return;

        // The slot is handed in from outside and may be gone by now, so it is deselected only
        // while it is alive.
        m_itemSlot.IfAlive?.SetSelect(false);
        (m_itemSlot, m_itemData) = (null, null);
        CUIInven.CloseInventory(Tab);
        SetActive(false);
    }

    /// <summary>Offers the back key, which closes what is on top; true when something took it.</summary>
    public bool IsEscape()
    {
        if (!Node.IsActive)
            return false;

        // One press closes one layer: the receiver chooser first, then the send question, and the
        // form itself only when neither is open.
        if (m_sendListPopup.Node.IsActive)
            m_sendListPopup.Close();
        else if (m_goSendNoticePopup.IsActive)
            m_goSendNoticePopup.SetActive(false);
        else
            Hide();
        return true;
    }

    public void SetRecipient(uint _uid, string _strName)
    {
        ShowProperties(true);
        m_nRecipientUID = _uid;
        m_txtRecipient.Text = _strName;
    }

    public void SetItem(CUIItemSlot slot)
    {
        // A slot without an item, or an item without a table row, is ignored, and the earlier
        // choice stays in place.
        if (slot.ItemData is not { Row: { } row } item)
            return;

        m_itemSlot.IfAlive?.SetSelect(false);
        slot.SetSelect(true);
        (m_itemSlot, m_itemData) = (slot, item);
        ShowProperties(true);
        m_slot.SetItem(item);
        m_txtItemName.Text = PostTexts.ItemLine(row.Index, item.m_cPower, item.IsSoulEnchanted);
        m_summary.Show(row.Index, item.m_cPower, item.m_nEffectIDX, item.m_bSoulEnchant, item.m_cRegrant);
        m_txtDesc.Text = CUIItemInfo.DescriptionOf(row);
        // The line divides the ability text from the description, so it needs both. It is read
        // after Show has filled the ability label.
        m_goLine.SetActive(m_summary.m_txtAbility.Text != "" && m_txtDesc.Text != "");

        // The amount is set before SetNumPadTarget, which passes it on to the pad, and before the
        // price answer, which divides by it.
        m_nSendAmount = 1;
        m_txtAmountValue.Text = "1";
        SetItemStandardPrice(item.m_item_uid);
        SetNumPadTarget(ENumPadTarget.NPT_Amount);
    }

    public void ResTax(float _fTax)
    {
        // The rate is kept in tenths: a rate of 50 gives 5, and with a tax of 2.5 the message
        // receives 7.5, 5 and 2.5.
        float commission = Rules.CommissionRate / 10f;
        m_txtTax.Text = CLocalization.Format("msg_parcel_tax_explain", commission + _fTax, commission, _fTax);
    }

    public void UpdateItemSlotFromRuneChange(ulong itemUID)
    {
        if (Node.IsActive && Data.m_dicInvenItem.TryGetValue(itemUID, out var item))
            m_slot.SetItem(item);
    }

    protected override void OnCreate()
    {
        m_btnRecipient.Clicked.Add(ChooseRecipient);
        m_btnAmount.Clicked.Add(() => SetNumPadTarget(ENumPadTarget.NPT_Amount));
        m_btnCost.Clicked.Add(() => SetNumPadTarget(ENumPadTarget.NPT_Cost));
        m_btnSend.Clicked.Add(OnClickSend);
        m_btnSendNoticeConfirm.Clicked.Add(ReqSendWithCheck);
    }

    protected override void OnUpdate()
    {
        // The question's own box takes the key while it asks.
        m_FormEnter.TapOnRelease(!m_goSendNoticePopup.IsActiveInScene, m_btnSend);
        if (m_nCountedStacks != Data.InventoryCurCount)
            CountSendable();
    }

    private void CountSendable()
    {
        m_nCountedStacks = Data.InventoryCurCount;
        // The pattern also turns down empty entries and items without a table row, so neither is
        // counted as sendable.
        int sendable = Data.InventoryItems.Count(item => item is { IsSpare: true, Row.Personal_Trade_Check: true });
        m_txtInvenCount.Text = $"{sendable} / {Data.InventoryMaxCount}";
    }

    private void ChooseRecipient()
    {
        ActiveSelectFx(m_btnRecipient);
        m_sendListPopup.Open();
    }

    private void ClearUI()
    {
        m_nRecipientUID = 0;
        m_txtRecipient.Text = CLocalization.GetValue("msg_ParcelSelectUser");
        m_slot.ClearItem();
        m_summary.Clear();
        m_goLine.SetActive(false);
        m_txtItemName.Text = m_txtDesc.Text = "";
        (m_nStandardPrice, m_nSendCost) = (0, 0);
        // Follows the zeroing of the prices because it writes the amount, total and unit price
        // texts from those fields. With all of them 0 the total is not below the lowest price, so
        // a plain 0 appears without the minimum price wording.
        ChangeTargetValue(ENumPadTarget.NPT_Amount, 0);
        SetNumPadTarget(ENumPadTarget.NPT_Amount);
        ShowProperties(false);
        m_sendListPopup.SetActive(false);
        m_goSendNoticePopup.SetActive(false);
    }

    /// <summary>
    /// The notice and the form's parts take turns: ClearUI brings the notice back, and choosing
    /// either an item or a receiver replaces it with the parts.
    /// </summary>
    private void ShowProperties(bool isShown)
    {
        m_goNotice.SetActive(!isShown);
        m_goNoticeHideList.ForEach(part => part.SetActive(isShown));
    }
}
