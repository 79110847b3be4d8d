/*
 * Fills one auction row from a GuildAuctionInfo record and keeps its countdown running.
 * OnUpdateViews and RefreshInfo both lead to SetData, which stops the previous countdown, writes
 * the labels and starts UpdateRemainTime if time is left. That routine recomputes the time from
 * the server clock each second and, when a passed-in item runs out, removes its record from the
 * shared auction list and has the view rebuild. Selection lives in the auction view; the row
 * reports a click to it and reads the chosen ID back when it is bound.
 */
using System.Collections;
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.HudContext;

namespace Qel;

/// <summary>One row of the auction list: the item, its state, how many members it counts, and a countdown.</summary>
public sealed class CUIGuildAuctionItemSlot : CUIScrollSlotBase
{
    private const long SecondsPerHour = 3600;
    private const long SecondsPerMinute = 60;

    public Transform m_trItemSlot;
    public Label m_txtItemName;
    public Label m_txtRemainTime;
    public Label m_txtAuctionBeingPeopleCount;
    public Label m_txtAuctionState;
    public Image m_imgCoverMasking;
    public UIToggle m_tgSelect;

    public long m_lAuctionUID;
    public long m_lRemainTime;
    /// <summary>
    /// State copied when the record was bound. GetRemainTime reads the live state from m_curData
    /// instead, so the two can differ if the record is changed in place.
    /// </summary>
    public byte m_byState;
    public CNetData.GuildAuctionInfo? m_curData;

    /// <summary>
    /// Handle of the running countdown. SetData stops it before binding another record, otherwise
    /// the old routine would go on writing to the same labels.
    /// </summary>
    [Transient]
    private Routine? m_hCountdown;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    private static CUIGuildAuctionView? m_cGuildListView => GuildWindows.Window?.Auction;

    public long GetAuctionID => m_lAuctionUID;

    private static string Seconds => CLocalization.GetValue("sys_second");

    protected override void OnCreate()
    {
        foreach (var text in (Label[])[m_txtItemName, m_txtRemainTime, m_txtAuctionBeingPeopleCount, m_txtAuctionState])
            text.Text = "";
        SetSelectImage(true);
        // Only switching on is handled; the cover of a row that loses the selection has to be
        // restored from outside this handler.
        m_tgSelect.Changed.Add(isOn =>
        {
            if (!isOn)
                return;

            m_cGuildListView?.SetSelectSlot(this, true);
            SetSelectImage(false);
        });
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CNetData.GuildAuctionInfo info)
            SetData(info);
    }

    public void RefreshInfo(CNetData.GuildAuctionInfo info) => SetData(info);

    /// <summary>
    /// The cover marks a row that is not chosen, so true means unselected.
    /// </summary>
    public void SetSelectImage(bool shown) => m_imgCoverMasking.Node.SetActive(shown);

    public void SetData(CNetData.GuildAuctionInfo d)
    {
        m_curData = d;
        m_byState = d.m_byState;
        // The flag is cleared before the view is called, so binding the same record again takes
        // the normal path below instead of selecting it once more.
        if (d.m_blFirstSlot)
        {
            d.m_blFirstSlot = false;
            if (!m_tgSelect.IsOn)
                m_cGuildListView?.SetSelectSlot(this, true);
            m_tgSelect.SetSilently(true);
            SetSelectImage(false);
            return;
        }

        m_hCountdown?.Stop();
        m_lRemainTime = 0;
        m_lAuctionUID = d.m_lAuctionUID;
        m_txtAuctionBeingPeopleCount.Text = CLocalization.Format(
            "Text_Guild_AttendanceRewardPeopleCount",
            d.m_nRaidMemberCnt
        );
        // Written before GetRemainTime, which may blank this label for a state that has no
        // deadline.
        m_txtAuctionState.Text = StateText(d.State);
        m_lRemainTime = GetRemainTime();
        if (m_lRemainTime < 1)
            m_txtRemainTime.Text = "0" + Seconds;
        else
        {
            SetRemainTime();
            m_hCountdown = Run(UpdateRemainTime());
        }

        if (CUIUtile.GetSlotPool(m_trItemSlot, "UI/ItemSlot")?.Get<CUISlotBase>() is { } slot)
        {
            slot.SetIcon((uint)d.m_nItemIdx, EEquipType.ET_None, 0);
            slot.SetSlotEvent(CUIGuild_New.s_Instance, CUISlotBase.EventType.Evt_Guild_Auction_Item);
        }
        m_txtItemName.Text = CGameTable.ItemData.GetValue((uint)d.m_nItemIdx)?.Name ?? "";

        // An ID of 0 in the view means nothing is chosen, so it must not match a row. The toggle
        // and its cover are set together to stay in step.
        bool isChosen = m_cGuildListView is { SelectAuctionID: not 0 } view && view.SelectAuctionID == d.m_lAuctionUID;
        m_tgSelect.SetSilently(isChosen);
        SetSelectImage(!isChosen);
    }

    private static string StateText(CNetData.E_GuildAuctionState state) =>
        state switch
        {
            e_GuildAuctionState_Ready => CLocalization.GetValue("Text_GuildAuctionStateStandBy"),
            e_GuildAuctionState_Start => CLocalization.GetValue("Text_GuildAuctionStateBeing"),
            e_GuildAuctionState_End => CLocalization.GetValue("Text_GuildAuctionBidEnd"),
            e_GuildAuctionState_Passin => CLocalization.GetValue("Text_GuildAuctionStateFail"),
            _ => "",
        };

    /// <summary>Seconds left in the state the record has now: a handler may have changed it in place.</summary>
    public long GetRemainTime()
    {
        if (m_curData is not { } d)
            return 0;

        long now = GameTimer.GetServerTime();
        // Each timed state has its own length, counted from the same m_tRegistTime. With a
        // registration at 1000 and a length of 600, a clock of 1450 leaves 150. The result can be
        // negative, so callers treat anything below 1 as over.
        long? endsAt = d.State switch
        {
            e_GuildAuctionState_Ready => d.m_tRegistTime + Rules.Auction_Auto_Start_Time,
            e_GuildAuctionState_Start => d.m_tRegistTime + Rules.Auction_Bid_Time,
            e_GuildAuctionState_Passin => d.m_tRegistTime + Rules.Auction_First_Served_Time,
            _ => null,
        };
        if (endsAt is { } end)
            return end - now;

        // An ended auction keeps its state label; other states without a deadline lose both texts.
        if (d.State != e_GuildAuctionState_End)
            m_txtAuctionState.Text = m_txtRemainTime.Text = "";
        return 0;
    }

    public IEnumerator UpdateRemainTime()
    {
        // The time is recomputed from the server clock rather than counted down, so late wake-ups
        // do not add up.
        while (m_lRemainTime >= 1)
        {
            yield return new InterruptibleWaitForSeconds(1);
            m_lRemainTime = GetRemainTime();
            SetRemainTime();
        }
        if (m_byState == (byte)e_GuildAuctionState_Passin)
            Expire();
        else if (m_byState == (byte)e_GuildAuctionState_End)
            m_txtAuctionState.Text = CLocalization.GetValue("Text_GuildAuctionBidEnd");
    }

    /// <summary>Nobody took the passed-in item in time: it leaves the list.</summary>
    private void Expire()
    {
        // Matches by auction ID, so nothing is removed if the record has already gone. The list is
        // sorted before the view reads it again.
        var auctions = Data.ListGuildAuctionInfo;
        if (auctions.Find(item => item.m_lAuctionUID == m_lAuctionUID) is { } expired)
            auctions.Remove(expired);
        Data.SortGuildAucitonList();
        m_cGuildListView?.SetData();
    }

    public void SetRemainTime()
    {
        long t = m_lRemainTime;
        if (t < 1)
        {
            m_lRemainTime = 0;
            m_txtRemainTime.Text = "0" + Seconds;
            return;
        }

        // 5400 seconds give 1 hour and 30 minutes. Below an hour, 59 seconds give 0 minutes and
        // the under-a-minute text, while 150 seconds give 2, shown as 3 during bidding because
        // that text takes the minute count plus one.
        long hours = t / SecondsPerHour;
        long minutes = (t - SecondsPerHour * hours) / SecondsPerMinute;
        string minuteUnit = CLocalization.GetValue("sys_minute");
        if (hours >= 1)
            m_txtRemainTime.Text = $"{hours}{CLocalization.GetValue("sys_time")} {minutes}{minuteUnit}";
        else if (minutes < 1)
            m_txtRemainTime.Text = CLocalization.GetValue("Text_OneMinUnder");
        else if (m_byState == (byte)e_GuildAuctionState_Start)
            m_txtRemainTime.Text = CLocalization.Format("Text_GuildAuctionMinuteOther", minutes + 1);
        else
            m_txtRemainTime.Text = $"{minutes}{minuteUnit}";
    }
}
