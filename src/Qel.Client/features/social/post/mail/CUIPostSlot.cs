/*
 * Shows one mail in a reusable row and passes a press on its button to the list view that owns it.
 * CUIPost calls SetSlot to fill the row, ReqTakePost asks that view to send the request, and the
 * view answers with ResTakePost or ResTakeFail. A row whose mail was taken is hidden and emptied,
 * ready for another mail.
 */
using static Qel.CNetData.EPostAttachType;

namespace Qel;

/// <summary>One mail's row.</summary>
public sealed class CUIPostSlot : Component
{
    private const string CastleGivenUpMemo = "POST_SEIGE_CASTLE_GIVEUP_GUILDMASTER";

    /// <summary>
    /// An attachment type missing from this table is treated as an item, and its value as an index
    /// into the item table.
    /// </summary>
    private static readonly Dictionary<CNetData.EPostAttachType, (EPropertType Kind, string NameKey)> Currencies = new()
    {
        [PAT_GOLD] = (EPropertType.GOLD, "txt_gold"),
        [PAT_CASH] = (EPropertType.DIA, "txt_dia"),
        [PAT_PURISOUL] = (EPropertType.NATURE_SOUL, "txt_soul"),
        [PAT_HONOR_COIN] = (EPropertType.HONOR_COIN, "txt_honor_coin"),
        [PAT_MILEAGE] = (EPropertType.MILEAGE, "txt_mileage"),
    };

    public CUISlotBase m_slot;
    public Label m_txtMessage;
    public Label m_txtItemName;
    public Label m_txtSender;
    public Label m_txtLeftTime;
    public Button m_btnTake;

    private CUIPost? m_goPostView;

    [Transient]
    private CNetData.CPostBoxData? m_postData;

    /// <summary>
    /// 0 stands for a row without a mail; CUIPost does not match rows by that ID.
    /// </summary>
    public ulong PostID => m_postData?.m_lPostID ?? 0;

    public void SetSlot(CUIPost _postView, CNetData.CPostBoxData _data)
    {
        m_goPostView = _postView;
        m_postData = _data;
        ShowAttachment(_data);
        m_txtMessage.Text = CLocalization.GetValue(CNetHandler.s_Instance.ThreeCountryTypeJson2String(_data.m_chMemo));
        // Sender 0 shows no name; sender 7 looks up "gm_name_07".
        m_txtSender.Text = _data.m_bySender == 0 ? "" : CGameTable.LocalName.GetValue($"gm_name_{_data.m_bySender:00}");

        var left = PostTexts.TimeUntil(_data.m_lExpirationTime);
        m_btnTake.Interactable = left > TimeSpan.Zero;
        m_txtLeftTime.Text = left > TimeSpan.Zero ? PostTexts.TimeLeft(left) : CLocalization.GetValue("Text_Expired");
    }

    public void ReqTakePost()
    {
        // The view refuses while another mail is being taken, and the button must then stay usable
        // because no answer will come for this row.
        if (m_goPostView?.ReqTakePost(this) == true)
            m_btnTake.Interactable = false;
    }

    public void ResTakePost()
    {
        HudContext.Toast("msg_get_post");
        m_btnTake.Interactable = true;
        SetActive(false);
        // The rows behind this one move up, so CUIPost notes this row's index before it calls
        // here.
        Node.MoveToLast();
        m_postData = null;
    }

    public void ResTakeFail() => m_btnTake.Interactable = true;

    private void ShowAttachment(CNetData.CPostBoxData mail)
    {
        var attachment = mail.m_stAttachedData;
        if (Currencies.TryGetValue((CNetData.EPostAttachType)attachment.m_byType, out var currency))
        {
            m_slot.SetIcon(currency.Kind, (int)attachment.m_nValue);
            m_txtItemName.Text = CLocalization.GetValue(currency.NameKey);
            return;
        }

        var item = CGameTable.ItemData.Find(attachment.m_nValue);
        m_txtItemName.Text = item?.Name ?? "";
        // The row may still hold the icon of an earlier mail, which would remain if no item is
        // found.
        m_slot.ClearItem();
        if (item is not null)
            m_slot.SetIcon(item.Index, EEquipType.ET_None, attachment.m_nNum);
        else if (mail.m_chMemo == CastleGivenUpMemo)
            m_slot.SetIcon("ICON_ITEM_MILEAGE");
    }
}
