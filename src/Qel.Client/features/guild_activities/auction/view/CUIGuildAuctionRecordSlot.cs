/*
 * Draws one history entry each time the scroll list binds it to the row. OnUpdateViews does the
 * work: it looks up the item's name, fills in the buyer, price and time, and sets the icon on a
 * pooled slot. ResultKey turns the entry's state and player ID into a text key, and DateText
 * formats the server time.
 */
using System.Globalization;
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.HudContext;

namespace Qel;

/// <summary>One entry of the auction history: the item, who bought or bid, for how much, when, and how it ended.</summary>
public sealed class CUIGuildAuctionRecordSlot : CUIScrollSlotBase
{
    public Transform m_trItemSlot;
    public Label m_txtItemName;
    public Image m_imgClass;
    public Label m_txtUserName;
    public Image m_imgDia;
    public Label m_txtCash;
    public Label m_txtDateAndTime;
    public Label m_txtResultState;

    protected override void OnCreate()
    {
        m_imgDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_txtResultState.Text = "";
    }

    protected override void OnDestroy()
    {
        // The sprite reference is dropped before the base class tears the row down.
        m_imgDia.Sprite = null;
        base.OnDestroy();
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // An item of another type, or null, leaves the row as it was.
        if (item is not CNetData.GuildAuctionLog entry)
            return;

        m_txtItemName.Text = CGameTable.ItemData.GetValue((uint)entry.m_nItemIdx)?.Name ?? "";
        // A class below 1 means there is none to show, so the icon is hidden and no sprite is
        // looked up.
        m_imgClass.Node.SetActive(entry.m_nClass >= 1);
        if (entry.m_nClass >= 1)
            m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)entry.m_nClass);
        m_txtUserName.Text = string.IsNullOrEmpty(entry.m_strPlayerName) ? "-" : entry.m_strPlayerName;
        m_txtCash.Text = StringHelper.GroupSeparator(entry.m_nCash);
        m_txtDateAndTime.Text = DateText(GameTimer.ServerTimeToDateTime(entry.m_eventTime));
        if (ResultKey(entry) is { } key)
            m_txtResultState.Text = CLocalization.GetValue(key);

        if (CUIUtile.GetSlotPool(m_trItemSlot, "UI/ItemSlot")?.Get<CUISlotBase>() is { } slot)
        {
            slot.SetIcon((uint)entry.m_nItemIdx, EEquipType.ET_None, 0);
            slot.SetSlotEvent(CUIGuild_New.s_Instance, CUISlotBase.EventType.Evt_Guild_Auction_Item);
        }
    }

    /// <summary>
    /// The arm for the player's own purchase must stand before the general End arm, which would
    /// otherwise catch it. States not listed give null, and the caller then writes no result text.
    /// </summary>
    private static string? ResultKey(CNetData.GuildAuctionLog entry) =>
        (CNetData.E_GuildAuctionState)entry.m_byState switch
        {
            e_GuildAuctionState_Delete => "Text_GuildAuctionResultFail",
            e_GuildAuctionState_Passin => "Text_GuildAuctionResultPassin",
            e_GuildAuctionState_End when (uint)entry.m_nPlayerID == Data.GetMyPlayerUID() =>
                "Text_GuildAuctionResultMYSuccess",
            e_GuildAuctionState_End => "Text_GuildAuctionResultSuccess",
            _ => null,
        };

    /// <summary>
    /// Parts are padded one by one and the separators are literal text, so the device's culture
    /// cannot change them. Hour 7 and minute 5 give 07:05.
    /// </summary>
    private static string DateText(DateTime at) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}/{2} {3}:{4}",
            at.Year.ToString("0000", CultureInfo.InvariantCulture),
            at.Month.ToString("00", CultureInfo.InvariantCulture),
            at.Day.ToString("00", CultureInfo.InvariantCulture),
            at.Hour.ToString("00", CultureInfo.InvariantCulture),
            at.Minute.ToString("00", CultureInfo.InvariantCulture)
        );
}
