/*
 * Holds the state and life cycle of the fight popup. UIInitial builds the item slots, links the
 * taunt toggles and wires the buttons once; SetInfo then shows a record and keeps it in m_data.
 * The Add methods and UIUpdateGuildRevengeReqAck book an action as done, either in the working
 * counts alone or in the record followed by a new SetInfo. The checks for time, cost and guild
 * revenge are shared by the button handlers and the display code.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// One fight of the log and what may still follow it until it expires: a taunt after a win, and after a defeat a
/// move back to the place of the fight, a bounty on the killer and a guild's revenge.
/// </summary>
public sealed partial class CUIBattleRecordDetailInfoPopup : CUIPopup
{
    public const float REVENGE_MOVE_BUTTON_COOLTIME = 3.0f;
    private const int LostItemSlots = 8;
    private const int DefaultWantedDia = 10;
    private const string ItemSlotTemplate = "UI/ItemSlot";
    private const string NoGuild = "-";

    public enum E_BattleInfoPopupType
    {
        e_Win = 0,
        e_Lose = 1,
    }

    public Label m_txtTitle;
    public Label m_txtNameTitle;
    public Label m_txtDate;
    public Label m_txtLocation;
    public Image m_imgGuildMark;
    public Label m_txtGuildName;
    public UIButton m_btnEnemyGuild;
    public Image m_imgClass;
    public Label m_txtName;
    public UIButton m_btnAlert;
    public Label m_txtLostExp;
    public Transform m_trLostItems;
    public SceneObject m_goWinPanel;
    public Label m_txtWinRemainTime;
    public Label m_txtProvokeCost;
    public Image m_imgProvokeCost;
    public UIToggle[] m_listObjectProvocation = [];
    public UIButton m_btnProvoke;
    public SceneObject m_goLosePanel;
    public Label m_txtLoseRemainTime;
    public Label m_txtMoveCost;
    public Image m_imgMoveCost;
    public UIButton m_btnRevenge;
    public Label m_txtWantedCost;
    public Image m_imgWantedCost;
    public UIButton m_btnWanted;
    public UIButton m_btnAreaPhenomenon;
    public SceneObject m_goAreaSelect;
    public Label m_txtWantedCount;
    public Label m_txtGuildRevengeCount;
    public Label m_txtGuildRevengeCost;
    public UIButton m_btnGuildRevenge;
    public SceneObject m_goCover;

    /// <summary>
    /// Null until the first SetInfo; the booking methods change this same object.
    /// </summary>
    public CNetData.CBattleRecordDetailInfo? m_data;
    /// <summary>
    /// This count and the next two start as copies from the record, but a hidden player sets them
    /// to 1 whatever the record says.
    /// </summary>
    public int m_nProvokeCount;
    public int m_nRevengeCount;
    public int m_nWantedCount;
    public int m_nSelectMessagesSentIdx;
    public int m_nWantedDia = DefaultWantedDia;
    /// <summary>
    /// Taken from the taunt cost label in UIInitial, and used to turn all three cost labels back
    /// from red.
    /// </summary>
    public Color m_crDefaultCostText;
    public CUINumberPadPopup? m_cNumberPad;
    public bool m_blDisableLoseButton;

    private readonly List<CUIItemSlot> m_listItemSlot = [];

    private static CGameTable.CWanted Settings => CGameTable.s_WantedData;

    public long LogKey => m_data?.lPKLogKey ?? 0;

    public long MinWanted => Settings.PrizeMoneyMin;

    public long MaxWanted => Settings.PrizeMoneyMax;

    /// <summary>
    /// Both values close the player's own move; 2 is what UIUpdateGuildRevengeReqAck writes for a
    /// guild call.
    /// </summary>
    private bool IsRevengeUsed => m_nRevengeCount is 1 or 2;

    public override void UIInitial()
    {
        // A second pass would add another row of slots and a second set of handlers.
        if (IsInitial)
            return;

        base.UIInitial();
        for (int slot = 0; slot < LostItemSlots; slot++)
        {
            // A slot that could not be made is skipped, so the list may be shorter than
            // LostItemSlots and readers must go by its Count.
            if (CUIUtile.AddChildGetComponent<CUIItemSlot>(m_trLostItems.Node, ItemSlotTemplate) is { } itemSlot)
                m_listItemSlot.Add(itemSlot);
        }

        for (int message = 0; message < m_listObjectProvocation.Length; message++)
        {
            // The lambda needs its own copy: a for loop shares one variable, so every toggle would
            // otherwise report the array's length.
            int index = message;
            m_listObjectProvocation[message].Changed.Add(isOn => ChangeOnObjectEnable(index, isOn));
        }
        m_listObjectProvocation.FirstOrDefault()?.SetSilently(true);
        WireButtons();
        m_txtWantedCost.Text = StringHelper.GroupSeparator(m_nWantedDia);
        // Read before any cost check can paint the label red, or red would become the default.
        m_crDefaultCostText = m_txtProvokeCost.Color;
        ShowCostIcons();
    }

    public override void Close()
    {
        base.Close();
        ShowCostIcons();
        m_btnEnemyGuild.SetActive(false);
        m_btnAlert.SetActive(false);
    }

    protected override void OnDestroy()
    {
        m_imgGuildMark.IfAlive?.Sprite = null;
        base.OnDestroy();
    }

    public void AddProvokeCnt()
    {
        m_nProvokeCount++;
        CGameUtility.SetButtonActive(m_btnProvoke, false, true);
    }

    /// <summary>
    /// Closes the whole battle window after a successful move, and the number pad separately if it
    /// is still open.
    /// </summary>
    public void AddRevengeCnt()
    {
        m_nRevengeCount++;
        CGameUtility.SetButtonActive(m_btnRevenge, false, true);
        Toast("Text_SuccessBattleRevenge");
        Windows.CloseWindow(UI_UID.BattleWindow);
        if (m_cNumberPad is { ACTIVE: true } pad)
            pad.Close();
        SetActive(false);
    }

    /// <summary>
    /// The daily total rises even when no fight is shown. The record is changed before SetInfo,
    /// which copies the counts afresh: nWanted going from 0 to 1 turns the bounty buttons off.
    /// </summary>
    public void AddPhenomenonCnt()
    {
        Data.MyPkWantedData.nMyTodayCnt++;
        if (m_data is not { } detail)
            return;

        detail.nWanted++;
        detail.byWantdReqTodayCount++;
        SetInfo(detail);
        Toast("Text_SuccessBattleWant");
    }

    /// <summary>
    /// Writing 2 makes IsRevengeUsed true and CanGuildRevenge false, so one guild call ends both
    /// ways of revenge for this fight. The raised count also moves the displayed price to its next
    /// step.
    /// </summary>
    public void UIUpdateGuildRevengeReqAck()
    {
        if (m_data is not { } detail)
            return;

        detail.nMovePKMap = 2;
        detail.nTodayRegisteredRequestCnt++;
        SetInfo(detail);
    }

    /// <summary>
    /// A remaining time of 1 is still open and 0 is over. Without a record the fight counts as
    /// over, which keeps the actions shut.
    /// </summary>
    public bool IsTimeOut()
    {
        if (m_data is null)
        {
            Log.Error("battle info is null.");
            return true;
        }
        return GameTimer.GetServerRemainTime(m_data.tExpireTime) < 1;
    }

    /// <summary>
    /// Needs a fight with no revenge used, time left, no wanted grade, calls left today, a player
    /// not hidden, and diamonds for the next call. After one call today that price is
    /// Battle_GuildWanted_Cash_02.
    /// </summary>
    public bool CanGuildRevenge()
    {
        if (m_data is not { } detail)
        {
            Log.Error("battle detail info data is null.");
            return false;
        }
        if (detail.nMovePKMap != 0 || IsTimeOut())
            return false;

        return detail.nDeadWantedGrade < 1
            && detail.nTodayRegisteredRequestCnt < detail.nTodayRegisteredRequestMaxCnt
            && detail.eShowPlayerInfo != CNetData.E_ShowPlayerInfo.e_Hide
            && Data.m_PropertyData.Dia >= Settings.GetCurrentGuildWantedPay(detail.nTodayRegisteredRequestCnt);
    }

    /// <summary>
    /// When the cost can't be paid and the revenge is unused, the button keeps its state, so a
    /// click can still reach OnRevenge and its message about diamonds.
    /// </summary>
    public void CheckRevengeDia()
    {
        bool canPay = Data.m_PropertyData.Dia >= Settings.Battle_Teleport_cash;
        m_txtMoveCost.Color = canPay ? m_crDefaultCostText : Palette.PureRed;
        if (canPay)
            CGameUtility.SetButtonActive(m_btnRevenge, !IsRevengeUsed, true);
        else if (IsRevengeUsed)
            CGameUtility.SetButtonActive(m_btnRevenge, false, true);
    }

    /// <summary>
    /// Too few diamonds only redden the cost; the button depends on the count alone, and OnWanted
    /// refuses the payment.
    /// </summary>
    public void CheckPhenomenonDia()
    {
        m_txtWantedCost.Color = Data.m_PropertyData.Dia < m_nWantedDia ? Palette.PureRed : m_crDefaultCostText;
        CGameUtility.SetButtonActive(m_btnWanted, m_nWantedCount < 1, true);
    }

    /// <summary>Closes the number pad when it is open, and tells whether it was.</summary>
    public bool IsPopupVisible()
    {
        if (m_cNumberPad is not { ACTIVE: true } pad)
            return false;

        pad.OnCloseButton();
        return true;
    }

    public void OpenTimeClose()
    {
        IsPopupVisible();
        SetActive(false);
    }

    /// <summary>
    /// Given to the pad as its close callback in OnAmount; it takes away the cover and the
    /// selection mark set there.
    /// </summary>
    public long NumberPadClose()
    {
        m_goAreaSelect.SetActive(false);
        m_goCover.SetActive(false);
        return 0;
    }

    /// <summary>Radio behaviour: the message chosen stays chosen until another is.</summary>
    public void ChangeOnObjectEnable(int index, bool isOn)
    {
        if (isOn)
        {
            m_nSelectMessagesSentIdx = index;
            // Switched off silently, so that these changes don't come back into this method.
            for (int other = 0; other < m_listObjectProvocation.Length; other++)
            {
                if (other != index)
                    m_listObjectProvocation[other].SetSilently(false);
            }
            return;
        }

        // Clicking the chosen message turns it off and leaves none on, so it is put back: with
        // index 2 chosen, toggle 2 comes on again.
        if (!m_listObjectProvocation.Any(message => message.IsOn))
            m_listObjectProvocation.ElementAtOrDefault(m_nSelectMessagesSentIdx)?.SetSilently(true);
    }

    private void ShowCostIcons()
    {
        m_imgProvokeCost.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        m_imgMoveCost.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_imgWantedCost.Sprite = Propert.ItemIcon(EPropertType.DIA);
    }

    private string ExpiryText(long expireTime) =>
        StringHelper.DateFormat(GameTimer.ServerTimeToDateTime(expireTime), 1, 4);
}
