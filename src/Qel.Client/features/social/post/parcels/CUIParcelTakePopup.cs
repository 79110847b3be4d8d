/*
 * Fills a popup from one parcel record and ties its two buttons to that record. Return sends a
 * refusal at once, while take first asks through a cost box and sends the purchase request only on
 * Ok. SetInfo must run for each parcel to be shown, as it is the only place where the labels and
 * the handlers get their parcel.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Shows an offered parcel, to be bought or refused.</summary>
public sealed class CUIParcelTakePopup : Component
{
    public Label m_txtSender;
    public CUIItemSlot m_slot;
    public Label m_txtItemName;
    public Label m_txtLeftTime;
    public ParcelItemSummary m_summary;
    public Label m_txtCostValue;
    public Button m_btnReturn;
    public Button m_btnTake;

    public static void ReqTakeCost(ulong _lParcelID) => Net.cs_parcel_purchase_req(_lParcelID);

    public static void ReqReturn(ulong _lParcelID) => Net.cs_parcel_refuse_req(_lParcelID);

    public void SetInfo(CNetData.CParcelBoxData parcel)
    {
        SetActive(true);
        parcel.ShowIn(m_slot);
        m_txtSender.Text = parcel.m_strPlayerName;
        m_txtItemName.Text = PostTexts.ItemLine("Text_ParcelTakePreFix", parcel);
        PostTexts.ShowOfferTime(m_txtLeftTime, parcel);
        m_summary.Show(
            parcel.m_nItemIndex,
            parcel.m_nItemPower,
            parcel.m_nEffectIDX,
            parcel.m_bySoulEnchant,
            parcel.m_nRegrant
        );
        m_txtCostValue.Text = StringHelper.GroupSeparator(parcel.m_nPayment);
        // Both handlers hold the parcel passed in, so the price asked and the ID sent come from
        // the same record that filled the labels.
        m_btnTake.Clicked.Set(() => AskToBuy(parcel));
        m_btnReturn.Clicked.Set(() => ReqReturn(parcel.m_lParcelID));
    }

    /// <summary>
    /// An item index without a table row leaves the name in the question empty, and the purchase
    /// can still go ahead.
    /// </summary>
    private static void AskToBuy(CNetData.CParcelBoxData parcel) =>
        CMessageBox.CostShow(
            CLocalization.Format(
                "msg_parcel_take_notice",
                CGameTable.ItemData.Find(parcel.m_nItemIndex)?.Name ?? "",
                parcel.m_nItemCount
            ),
            CMessageBox.EButtonType.OkCancel,
            (uint)EPropertType.DIA,
            parcel.m_nPayment,
            0,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    ReqTakeCost(parcel.m_lParcelID);
            }
        );
}
