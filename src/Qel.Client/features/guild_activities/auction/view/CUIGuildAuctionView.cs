/*
 * Shows the guild's auctions and sends the player's requests about the chosen one. UIInitial wires
 * the buttons once; Open drops the old selection and asks the server for the list, and SetData
 * then draws the rows from the list held in Data. A chosen row reaches SetSelectSlot, which fills
 * the middle panel. The refresh methods take an auction's new state and act on the panel only when
 * its id equals m_lCurrentAuctionID, so that field decides what counts as selected. Ended items
 * the player isn't looking at leave through a single delayed removal.
 */
using static Qel.CNetData.E_GuildAuctionState;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 9 of the guild window: the guild's loot on sale among its members for dia. The list of items on the left,
/// the chosen item's state, price and bidder in the middle, and the guild chat beside it. The server runs every
/// auction; this view shows what it is told and keeps the buttons from asking for what would be refused.
/// </summary>
public sealed partial class CUIGuildAuctionView : CUIGroupView
{
    public enum E_AuctionResultState
    {
        E_ResultSuccess,
        E_ResultFail,
        E_ResultEndPassin,
        E_ResultPassin,
    }

    public const float BID_EXECUTE_DELAY_TIME = 2.0f;
    /// <summary>
    /// Seconds an ended, unselected item stays in the list before ExecuteDeleteEndAuctionItem takes
    /// it out.
    /// </summary>
    public const float BID_END_DELETE_TIME = 10.0f;

    /// <summary>Seconds between two requests for the record.</summary>
    private const long RecordCoolDown = 60;

    public static CNetData.E_GuildAuctionLog GuildAuctionSearchReqType = CNetData
        .E_GuildAuctionLog
        .e_GuildAuctionLog_Search_All;

    /// <summary>
    /// Server time of the last record request. It is static so that the wait outlives the view; 0
    /// means no wait is running.
    /// </summary>
    public static long SHOW_GUILD_AUCTION_TIME;

    public CUIScrollViewBaseUint m_scrollViewAuction;
    public Label m_txtAuctionListCount;
    public SceneObject m_goNoAuctionList;
    public SceneObject m_goNoBeginAuction;

    public UIButton m_btnInputStartAuction;
    public UIButton m_btnStartAuction;
    public UIButton m_btnRightOffBid;
    public UIButton m_btnInputExecuteAuctionMoney;
    public UIButton m_btnExecuteBid;
    public UIButton m_btnReceive;
    public UIButton m_btnAuctionRecord;
    public SceneObject m_goBtnActivationStartAuction;
    public SceneObject m_goBtnActivationExecuteBid;
    public SceneObject m_goBtnActivationRightNow;
    public SceneObject m_goBtnActivationReceiveBid;

    public Label m_txtStartAuctionMoney;
    public Label m_txtBidAuctionMoney;
    public Label m_txtExecuteMoney;
    public Label m_txtReceiveMoney;
    public Label m_txtAuctionFees;
    public Label m_txtRemainTime;
    public Slider m_sliderBidRemainTime;
    public Label m_txtAuctionBidStateMsg;

    public SceneObject m_goActivationMiddleUserInfo;
    public SceneObject m_goActivationBidUserInfo;
    public SceneObject m_goActivationNoBidInfoMsg;
    public Label m_txtBidUserInfo;
    public Image m_imgBidUserClass;
    public Label m_txtBidUserBidMoney;

    public Transform m_trItemSlot;
    public Label m_txtItemName;

    public SceneObject m_goActivationBidResult;
    public Image m_imgAuctionResult;
    public SceneObject m_goAuctionSuccess;
    public SceneObject m_goAuctionFail;
    public SceneObject m_goAuctionPassin;
    public Label m_txtBidFail;
    public Label m_txtResultItemName;
    public Label m_TxtResultMoney;
    public SceneObject m_goBidResultParticle;

    public List<SceneObject> m_listUIEffectBidUserInfo = [];
    public List<SceneObject> m_listUIEffectBidStateInfo = [];
    public List<Image> m_listDia = [];

    public CUIListView m_listViewChat;
    public TextField m_InputFieldMsg;
    public UIButton m_btnSendChat;

    [SetByCode]
    public CUINumberPadPopup? m_cNumberPad;

    public CUIGuildAuctionRecordPopup m_cGuildAuctionRecordPopup;

    public CNetData.GuildAuctionInfo? m_dataSelect;
    /// <summary>
    /// 0 means that nothing is selected, and IsSelected then refuses each info.
    /// </summary>
    public long m_lCurrentAuctionID;
    /// <summary>
    /// The row that gets SetSelectImage(true) when the selection moves to another row or is
    /// dropped.
    /// </summary>
    public CUIGuildAuctionItemSlot? m_prevAuctionItemSlot;
    public int m_nRightNowBidCash;
    /// <summary>
    /// The amount m_btnExecuteBid passes to Bid. It is read at the click, so whatever was written
    /// here last is what gets bid.
    /// </summary>
    public int m_nNowBidCash;
    public int m_nMyAuctionDia;
    public int m_nRaidJoinMemberCount;
    public long m_lBidExecuteTime;
    /// <summary>
    /// True while a removal is waiting, which makes ExecuteDeleteEndAuctionItem ignore further
    /// calls.
    /// </summary>
    public bool m_blAuctionEndDeleteTimer;
    public long m_lRemainTime;
    public Color m_crOriginBidGold;
    public string m_strCurrentInputMsg = "";

    [Transient]
    private Routine? m_hSlider;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    /// <summary>
    /// Looked up in Data on each use, so a list replaced there is seen without telling this view.
    /// </summary>
    private static List<CNetData.GuildAuctionInfo> Auctions => Data.ListGuildAuctionInfo;

    private static long Now => GameTimer.GetServerTime();

    public long SelectAuctionID => m_lCurrentAuctionID;

    public override void UIInitial()
    {
        // Without this guard a second call would add the click handlers again, and one press would
        // send its request twice.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(GuildWindows.AuctionViewID);
        foreach (var text in AmountTexts)
            text.Text = "";
        m_lBidExecuteTime = 0;
        foreach (var dia in m_listDia)
            dia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);

        // Checks the index against the list as it is now, so an index left from a longer list
        // yields null instead of throwing.
        m_scrollViewAuction.OnGetItem = index => index >= 0 && index < Auctions.Count ? Auctions[index] : null;
        // The handlers read the id and the amounts when clicked, not when wired, so they follow
        // the selection without being set again.
        m_btnStartAuction.Clicked.Add(() => Net.cs_guildauction_bid_start_req(m_lCurrentAuctionID));
        m_btnRightOffBid.Clicked.Add(() => Bid(m_nRightNowBidCash));
        m_btnExecuteBid.Clicked.Add(() => Bid(m_nNowBidCash));
        m_btnReceive.Clicked.Add(() => Net.cs_guildauction_take_passin_item_req(m_lCurrentAuctionID));
        m_btnAuctionRecord.Clicked.Add(AskForRecord);
        m_btnInputStartAuction.Clicked.Add(OpenStartPricePad);
        m_btnInputExecuteAuctionMoney.Clicked.Add(OpenBidPad);

        m_dataSelect = null;
        // The table keeps the tax in thousandths of a percent: 5000 reads as 5%.
        m_txtAuctionFees.Text = " " + Rules.Auction_Winning_Bid_Tax / 1000 + "%";
        InitialiseChat();
        m_crOriginBidGold = m_txtExecuteMoney.Color;
        // Hidden until Open runs ArmRecordButton, which decides whether it may be pressed before
        // showing it.
        m_btnAuctionRecord.Node.SetActive(false);
    }

    private Label[] AmountTexts => [m_txtStartAuctionMoney, m_txtBidAuctionMoney, m_txtExecuteMoney, m_txtReceiveMoney];

    public override void Open()
    {
        base.Open();
        SetSliderValueInit();
        // Done before the list is requested, so that an update for the earlier choice no longer
        // matches while the answer is on its way.
        ForgetSelection();
        // Left at true, this flag would keep items that end from now on out of the removal.
        m_blAuctionEndDeleteTimer = false;
        m_txtRemainTime.Text = "";
        ArmRecordButton();
        Net.cs_guildauction_list_req();
        // The chat input is locked while the player is inside a siege war or domain map.
        m_InputFieldMsg.Interactable = !Data.SiegeWarManager.m_bMapIn && !Data.DomainManager.m_bMapIn;
        ShowSendable();
    }

    /// <summary>The record may be asked for once a minute, also across closing and reopening the tab.</summary>
    private void ArmRecordButton()
    {
        // Asked at 1000 and reopened at 1025, 25 seconds have passed, so the button stays locked
        // for another 35. With a stored time of 0 the difference is huge and the button is free at
        // once.
        long since = Now - SHOW_GUILD_AUCTION_TIME;
        m_btnAuctionRecord.Interactable = since > RecordCoolDown;
        if (since <= RecordCoolDown)
            After(RecordCoolDown - since, FreeRecordButton);
        m_btnAuctionRecord.Node.SetActive(true);
    }

    /// <summary>
    /// Puts the stored time back to 0 as well, so the next Open finds no wait to resume.
    /// </summary>
    private void FreeRecordButton()
    {
        m_btnAuctionRecord.Interactable = true;
        SHOW_GUILD_AUCTION_TIME = 0;
    }

    private void AskForRecord()
    {
        Net.cs_guildauction_log_list_req((byte)CNetData.E_GuildAuctionLog.e_GuildAuctionLog_Search_All);
        GuildAuctionSearchReqType = CNetData.E_GuildAuctionLog.e_GuildAuctionLog_Search_All;
        // Stamped and locked when the request goes out, not when the answer comes, so quick
        // presses cannot send a second one. The stamp lets ArmRecordButton resume the wait after a
        // reopening.
        SHOW_GUILD_AUCTION_TIME = Now;
        m_btnAuctionRecord.Interactable = false;
        After(RecordCoolDown, FreeRecordButton);
    }

    /// <summary>
    /// Leaves m_dataSelect alone; SetData clears that itself.
    /// </summary>
    private void ForgetSelection()
    {
        m_prevAuctionItemSlot?.SetSelectImage(true);
        m_prevAuctionItemSlot = null;
        m_lCurrentAuctionID = 0;
    }

    /// <summary>Rebuilds the list and selects its first row.</summary>
    public void SetData()
    {
        m_txtAuctionListCount.Text = " " + Auctions.Count;
        // Dropping to zero rows first makes the list build its rows anew rather than keep those of
        // the old content; an empty list simply stays at zero.
        m_scrollViewAuction.SetListItems(0);
        if (Auctions.Count > 0)
        {
            ForgetSelection();
            m_dataSelect = null;
            m_scrollViewAuction.SetListItems(Auctions.Count);
            // The flag is up only while the first row takes its data. The info object lives on in
            // the list, so a flag left up would be seen again at the row's next SetData.
            Auctions[0].m_blFirstSlot = true;
            m_scrollViewAuction.NodeAt(0)?.Get<CUIGuildAuctionItemSlot>()?.SetData(Auctions[0]);
            Auctions[0].m_blFirstSlot = false;
        }
        bool isEmpty = Auctions.Count == 0;
        m_goNoAuctionList.SetActive(isEmpty);
        m_goNoBeginAuction.SetActive(isEmpty);
        m_goActivationMiddleUserInfo.SetActive(!isEmpty);
    }

    /// <summary>A row was chosen: its item fills the middle panel. The flag is not read.</summary>
    public void SetSelectSlot(CUIGuildAuctionItemSlot? slot, bool on = true)
    {
        if (slot is null)
            return;

        // Choosing the same row again skips this, so the row keeps its mark.
        if (m_prevAuctionItemSlot is { } previous && !ReferenceEquals(previous, slot))
            previous.SetSelectImage(true);
        // Cleared before the panel is filled, so that an amount set for the row before cannot be
        // bid on this item.
        m_nNowBidCash = 0;
        m_lCurrentAuctionID = slot.GetAuctionID;
        if (Auctions.Find(item => item.m_lAuctionUID == m_lCurrentAuctionID) is not { } chosen)
            return;

        m_dataSelect = chosen;
        SetMiddleUI(chosen);
        m_prevAuctionItemSlot = slot;
    }

    /// <summary>
    /// The test for 0 keeps an info without an id from matching when nothing is chosen.
    /// </summary>
    private bool IsSelected(CNetData.GuildAuctionInfo info) =>
        m_lCurrentAuctionID != 0 && info.m_lAuctionUID == m_lCurrentAuctionID;

    public void RefreshCurrentAuctionState(CNetData.GuildAuctionInfo info)
    {
        if (!IsSelected(info))
            return;

        m_dataSelect = info;
        SetMiddleUI(info);
        // The row holds its own display of the auction, so it has to be given the new info along
        // with the panel.
        m_prevAuctionItemSlot?.SetData(info);
    }

    public void RefreshBidStartCash(CNetData.GuildAuctionInfo info)
    {
        if (!IsSelected(info))
            return;

        m_dataSelect = info;
        // Both bid buttons start from the opening price: with a start of 500, either one passes
        // 500 to Bid.
        m_nNowBidCash = m_nRightNowBidCash = info.m_nStartBidCash;
        m_txtStartAuctionMoney.Text = StringHelper.GroupSeparator(info.m_nStartBidCash);
    }

    /// <summary>Shows the end of the chosen item, or lets an ended item leave the list a little later.</summary>
    public void CurrentSetBidEndInfo(CNetData.GuildAuctionInfo info)
    {
        // Only items the player is not viewing go to the removal; the chosen one stays so that its
        // result can be read.
        if (!IsSelected(info))
        {
            ExecuteDeleteEndAuctionItem(info.m_lAuctionUID);
            return;
        }
        m_dataSelect = info;
        SetMiddleUI(info);
    }

    /// <summary>One removal waits at a time; an item that ends meanwhile stays until the list is rebuilt.</summary>
    public void ExecuteDeleteEndAuctionItem(long uid)
    {
        if (m_blAuctionEndDeleteTimer)
            return;

        m_blAuctionEndDeleteTimer = true;
        After(BID_END_DELETE_TIME, () =>
        {
            // Lowered before the checks, so that an early return cannot block later removals.
            m_blAuctionEndDeleteTimer = false;
            // Searched again by id, because the list may have changed during the wait. The item
            // goes only if it is still there and still ended.
            if (Auctions.Find(item => item.m_lAuctionUID == uid) is not { State: e_GuildAuctionState_End } ended)
                return;

            Auctions.Remove(ended);
            // A rebuild also moves the selection to the first row, whichever row was chosen
            // before.
            SetData();
        });
    }

    public void RefreshAuctionRecordPopup(bool blReqCoolTime)
    {
        if (!m_cGuildAuctionRecordPopup.IsVisible())
            m_cGuildAuctionRecordPopup.Open();
        m_cGuildAuctionRecordPopup.SetData(blReqCoolTime);
    }

    /// <summary>The number pad asks this of whoever it is bound to; the confirm callbacks do the work.</summary>
    public long NumberPadEnterPrice(long price) => 0;

    /// <summary>
    /// With the record popup up, the first call closes just the popup and the tab needs a second
    /// one.
    /// </summary>
    public override void Close()
    {
        if (m_cGuildAuctionRecordPopup.IsVisible())
        {
            m_cGuildAuctionRecordPopup.Close();
            return;
        }
        base.Close();
    }

    /// <summary>
    /// Returns true for a press spent on the popup, so the base class does not act on the same
    /// press.
    /// </summary>
    public override bool Escape()
    {
        if (m_cGuildAuctionRecordPopup.IsVisible())
        {
            m_cGuildAuctionRecordPopup.Close();
            return true;
        }
        return base.Escape();
    }

    protected override void OnDestroy()
    {
        foreach (var dia in m_listDia)
            dia.Sprite = null;
        base.OnDestroy();
    }
}
