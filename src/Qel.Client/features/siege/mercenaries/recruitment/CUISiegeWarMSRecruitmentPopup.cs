/*
 * Lets the guild master set the terms for hiring at one castle and sends them to the server. Open
 * fills in the table's least terms, and SetData, which must come after it, replaces them with the
 * guild's saved ones. Buttons and the number pad then change the count, pay or reward, and each
 * change works out the totals before CheckMyCashEnough compares them with the guild master's
 * diamonds. Confirm and End send their request and then call Close, which waits briefly, asks for
 * the castle's recruitment again and closes this popup and its parent.
 */
using System.Collections;
using static Qel.CNetData;

namespace Qel;

/// <summary>
/// The guild master's terms for hiring at one castle: how many mercenaries, who may apply, the pay of each and the
/// victory reward, all in diamonds. A running recruitment can only be raised; what the guild put into it counts
/// toward the new cost.
/// </summary>
public sealed class CUISiegeWarMSRecruitmentPopup : CUIPopup
{
    /// <summary>
    /// The numbers are positions in m_listRecruitmentType, so the toggles must be listed in this
    /// order.
    /// </summary>
    public enum E_MSRecruitmentType
    {
        e_OnlyAllianceGuildType,
        e_AllianceGuildWithNoGuild,
        e_OnlyExceptionEnemyGuild,
    }

    // How long the popup stays after its last button, before the castle's recruitment is asked again.
    private const float CloseDelay = 0.5f;

    public Label m_txtTitle;
    public UIButton m_btnClose;
    public UIButton m_btnInitRecruitment;
    public Label m_txtMsCount;
    public UIButton m_btnAreaRecruitmentMax;
    public UIButton m_btnRecruitmentMax;
    public List<UIToggle> m_listRecruitmentType = [];
    public Label m_txtJoinUsPerReward;
    public UIButton m_btnJoinUsPerReward;
    public Label m_txtJoinUsTotalReward;
    public Label m_txtTitleGuideJoinUsTotalReward;
    public Label m_txtVictoryTotalReward;
    public UIButton m_btnAreaictoryTotalReward;
    public Label m_txtMSTotalReward;
    public UIButton m_btnEndRecruitment;
    public UIButton m_btnConfirmRecruitment;
    public Image m_imgJoinUsPerReward;
    public Image m_imgJoinUsTotalReward;
    public Image m_imgVictoryTotalReward;
    public Image m_imgMSTotalReward;
    public CUISiegeWarMSManagementPopup? m_cParentPopup;
    public CUINumberPadPopup? m_cNumPad;
    public int m_nMapId;
    public byte m_byRecruitmentPeopleCnt;
    public E_MSRecruitmentType m_eRecruitmentType;
    public int m_nJoinUsReward;
    public int m_nVictoryReward;
    /// <summary>
    /// The label's colour before any red was applied, to be restored once the funds suffice.
    /// </summary>
    public Color m_crOriginal;
    /// <summary>
    /// The count that SetData loaded. It is both the value the reset button returns to and the
    /// least the number pad accepts.
    /// </summary>
    public byte m_byInitRecuritmentCnt;
    /// <summary>
    /// This total and the next are stored by the two Calculate methods and read by
    /// CheckMyCashEnough, so a changed term needs all three calls in that order.
    /// </summary>
    public int m_nJoinUsTotalRewardCash;
    public int m_nMSTotalRewardCash;

    private Routine? m_coClose;

    private static CGameTable.CGuildWar Rules => CGameTable.s_GuildWar;
    private static CSiegeWarMercenaryRecruitmentSetting Setting => HudContext.Data.SiegeWarMercenaryRecruitmentSetting;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        UseEscape = true;
        m_nUID = UI_UID.None;
        Label[] blanks = [m_txtTitle, m_txtMsCount, m_txtJoinUsPerReward, m_txtJoinUsTotalReward];
        foreach (var label in blanks.Concat([m_txtVictoryTotalReward, m_txtMSTotalReward]))
            label.Text = "";
        m_txtTitleGuideJoinUsTotalReward.Text = CLocalization.Format(
            "Text_TotalRewardJoinCalculate",
            Rules.Money_Fixed_Pay_Value_Option
        );
        (m_nJoinUsReward, m_nVictoryReward) = (0, 0);
        foreach (var image in new[] { m_imgJoinUsPerReward, m_imgJoinUsTotalReward, m_imgVictoryTotalReward })
            image.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgMSTotalReward.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        // Reacts only to a toggle being switched on; the one switched off at the same moment would
        // otherwise set the type as well.
        foreach (var toggle in m_listRecruitmentType)
            toggle.Changed.AsObservable().Where(on => on).Subscribe(_ => ChangeRecruitmentType(toggle)).EndWith(this);
        WireButtons();
        // Has to be read before CheckMyCashEnough first runs, since that method paints labels with
        // it.
        m_crOriginal = m_txtMsCount.Color;
        base.UIInitial();
    }

    private void WireButtons()
    {
        m_btnClose.Clicked.Add(Close);
        m_btnAreaRecruitmentMax.Clicked.Add(OpenCountPad);
        m_btnJoinUsPerReward.Clicked.Add(OpenPayPad);
        m_btnAreaictoryTotalReward.Clicked.Add(OpenRewardPad);
        // The cast to a byte keeps the table's number intact only up to 255.
        m_btnRecruitmentMax.Clicked.Add(() => SetCount((byte)Rules.Mercenary_Recruitment_Max));
        m_btnInitRecruitment.Clicked.Add(() => SetCount(m_byInitRecuritmentCnt));
        m_btnConfirmRecruitment.Clicked.Add(Confirm);
        m_btnEndRecruitment.Clicked.Add(End);
    }

    /// <summary>
    /// Puts least values on show until SetData brings the guild's own. Any term already typed in is
    /// lost, so opening again starts afresh.
    /// </summary>
    public override void Open()
    {
        base.Open();
        m_byRecruitmentPeopleCnt = (byte)Rules.Mercenary_Recruitment_Min;
        m_txtMsCount.Text = m_byRecruitmentPeopleCnt.ToString();
        m_nJoinUsReward = Rules.Money_Fixed_Pay_Value_Min;
        m_txtJoinUsPerReward.Text = StringHelper.GroupSeparator(m_nJoinUsReward);
        m_nVictoryReward = Rules.Mercenary_Reward_Value_Min;
        m_txtVictoryTotalReward.Text = StringHelper.GroupSeparator(m_nVictoryReward);
        if (m_listRecruitmentType.FirstOrDefault() is { } first)
            ChangeRecruitmentType(first);
        CalculateTotalRewardJoinUs();
        CalculateTotalRewardMS();
        CheckMyCashEnough();
    }

    /// <summary>The guild's running terms, which replace the table's least ones that <see cref="Open"/> showed.</summary>
    public void SetData(int mapId)
    {
        m_nMapId = mapId;
        m_txtTitle.Text = WarNotices.MapName((uint)mapId) is { } name
            ? CLocalization.Format("Text_TitleMSRecruitment", name)
            : "";

        // A saved count of 0 means there are no terms yet, so the table's least is taken; a saved
        // 12 stays 12 and becomes the new lower bound.
        m_byRecruitmentPeopleCnt =
            Setting.m_byRecruitmentCnt != 0 ? Setting.m_byRecruitmentCnt : (byte)Rules.Mercenary_Recruitment_Min;
        m_byInitRecuritmentCnt = m_byRecruitmentPeopleCnt;
        m_txtMsCount.Text = m_byRecruitmentPeopleCnt.ToString();
        m_nJoinUsReward = Setting.m_nJoinReward >= 1 ? Setting.m_nJoinReward : Rules.Money_Fixed_Pay_Value_Min;
        m_txtJoinUsPerReward.Text = StringHelper.GroupSeparator(m_nJoinUsReward);
        // Starts from the lower bound itself: the saved reward if there is one, else the table's
        // least.
        m_nVictoryReward = (int)MinVictoryReward();
        m_txtVictoryTotalReward.Text = StringHelper.GroupSeparator(m_nVictoryReward);

        int saved = (int)Setting.m_eRecruitmentType;
        // A saved type beyond the list of toggles falls back to the first toggle instead of
        // failing on the index.
        if (saved < m_listRecruitmentType.Count)
        {
            // The type is set directly as well as through the toggle, so it is right even if the
            // toggle was already on.
            ChangeRecruitmentType(m_listRecruitmentType[saved]);
            m_listRecruitmentType[saved].IsOn = true;
        }
        else if (m_listRecruitmentType.FirstOrDefault() is { } first)
            ChangeRecruitmentType(first);

        CalculateTotalRewardJoinUs();
        CalculateTotalRewardMS();
        CheckMyCashEnough();
        // Ending is possible only while a recruitment is running.
        CGameUtility.SetButtonActive(m_btnEndRecruitment, Setting.m_blRecruitment);
    }

    public void ChangeRecruitmentType(UIToggle? toggle)
    {
        if (toggle is null)
            return;

        // The toggle's place in the list becomes the type: the third, at index 2, gives
        // e_OnlyExceptionEnemyGuild. A toggle that is not in the list gives -1 and changes
        // nothing.
        int index = m_listRecruitmentType.IndexOf(toggle);
        if (index >= 0)
            m_eRecruitmentType = (E_MSRecruitmentType)index;
    }

    public void CalculateTotalRewardJoinUs()
    {
        // Pay times count times the table's multiplier: 100 diamonds for 5 mercenaries with a
        // multiplier of 2 come to 1000.
        m_nJoinUsTotalRewardCash = unchecked(
            m_nJoinUsReward * m_byRecruitmentPeopleCnt * Rules.Money_Fixed_Pay_Value_Option
        );
        m_txtJoinUsTotalReward.Text = StringHelper.GroupSeparator(m_nJoinUsTotalRewardCash);
    }

    public void CalculateTotalRewardMS()
    {
        // Works the pay out afresh instead of reading the other total, so it does not depend on
        // which Calculate method ran first. With pay of 1000 and a victory reward of 400, the cost
        // is 1400.
        int pay = unchecked(m_nJoinUsReward * m_byRecruitmentPeopleCnt * Rules.Money_Fixed_Pay_Value_Option);
        m_nMSTotalRewardCash = unchecked(m_nVictoryReward + pay);
        m_txtMSTotalReward.Text = StringHelper.GroupSeparator(m_nMSTotalRewardCash);
    }

    /// <summary>What the guild already put in counts as funds; the confirm waits until both totals are covered.</summary>
    public void CheckMyCashEnough()
    {
        // With 500 diamonds in hand and 300 already put in, the funds are 800: a cost of 800 can
        // be confirmed, while 801 turns the total red and disables the button.
        long funds = HudContext.Data.m_PropertyData.Dia + Setting.m_nMercTotalReward;
        bool payShort = funds < m_nJoinUsTotalRewardCash;
        bool costShort = funds < m_nMSTotalRewardCash;
        m_txtJoinUsTotalReward.Color = payShort ? Palette.PureRed : m_crOriginal;
        m_txtMSTotalReward.Color = costShort ? Palette.PureRed : m_crOriginal;
        CGameUtility.SetButtonActive(m_btnConfirmRecruitment, !payShort && !costShort);
    }

    /// <summary>
    /// The loaded count, not the table's least, so the pad cannot go below what a running
    /// recruitment offers.
    /// </summary>
    public long MinCnt() => m_byInitRecuritmentCnt;

    public long MaxCnt() => Rules.Mercenary_Recruitment_Max;

    /// <summary>
    /// A saved pay of 500 is the bound even if the table allows 100; with nothing saved, the
    /// table's value applies.
    /// </summary>
    public long MinJoinUsReward() =>
        Setting.m_nJoinReward >= 1 ? Setting.m_nJoinReward : Rules.Money_Fixed_Pay_Value_Min;

    public long MaxJoinUsReward() => Rules.Money_Fixed_Pay_Value_Max;

    /// <summary>
    /// The same rule as for the pay, applied to the victory reward; SetData also uses it as the
    /// starting value.
    /// </summary>
    public long MinVictoryReward() =>
        Setting.m_nVictoryReward >= 1 ? Setting.m_nVictoryReward : Rules.Mercenary_Reward_Value_Min;

    public long MaxVictoryReward() => Rules.Mercenary_Reward_Value_Max;

    /// <summary>
    /// Used by the maximum and reset buttons, whose values come from the table or from SetData and
    /// so do not pass through the pad's bounds.
    /// </summary>
    private void SetCount(byte count)
    {
        m_byRecruitmentPeopleCnt = count;
        m_txtMsCount.Text = count.ToString();
        CalculateTotalRewardJoinUs();
        CalculateTotalRewardMS();
        CheckMyCashEnough();
    }

    private void OpenCountPad()
    {
        string least =
            Rules.Mercenary_Recruitment_Min < m_byRecruitmentPeopleCnt
                ? "ERR_SIEGEWAR_MERCENARY_CHANGE_PEOPLE"
                : "ERR_SIEGEWAR_MERCENARY_MIN_PEOPLE";
        OpenPad(
            "Text_PersonnelSetting",
            MinCnt,
            MaxCnt,
            "ERR_SIEGEWAR_MERCENARY_MAX_PEOPLE",
            least,
            m_byRecruitmentPeopleCnt,
            value =>
            {
                // The pad works with long values; the cast fits as long as the table's maximum
                // stays within a byte.
                m_byRecruitmentPeopleCnt = (byte)value;
                m_txtMsCount.Text = m_byRecruitmentPeopleCnt.ToString();
                m_cNumPad?.Close();
                CalculateTotalRewardJoinUs();
                CalculateTotalRewardMS();
                CheckMyCashEnough();
            }
        );
    }

    private void OpenPayPad() =>
        OpenPad("Text_Bank_Gold_Iocp", MinJoinUsReward, MaxJoinUsReward, MostBid, LeastBid, m_nJoinUsReward, value =>
        {
            m_nJoinUsReward = (int)value;
            m_txtJoinUsPerReward.Text = StringHelper.GroupSeparator(m_nJoinUsReward);
            // The pay is part of both totals, so both are worked out again before the funds are
            // checked.
            CalculateTotalRewardJoinUs();
            CalculateTotalRewardMS();
            CheckMyCashEnough();
            m_cNumPad?.Close();
        });

    private void OpenRewardPad() =>
        OpenPad("Text_Bank_Gold_Iocp", MinVictoryReward, MaxVictoryReward, MostBid, LeastBid, m_nVictoryReward, value =>
        {
            m_nVictoryReward = (int)value;
            m_txtVictoryTotalReward.Text = StringHelper.GroupSeparator(m_nVictoryReward);
            // The victory reward is not part of the pay total, so only the overall cost has to be
            // worked out again.
            CalculateTotalRewardMS();
            CheckMyCashEnough();
            m_cNumPad?.Close();
        });

    private const string MostBid = "ERR_GUILD_AUCTION_BID_MAX_MONEY";
    private const string LeastBid = "ERR_GUILD_AUCTION_BID_MIN_MONEY";

    /// <summary>
    /// Shared by the three number fields. The bounds are handed over as functions, so they are
    /// worked out when the pad calls them, and the chosen number comes back through the last
    /// argument.
    /// </summary>
    private void OpenPad(
        string title,
        Func<long> min,
        Func<long> max,
        string maxNotice,
        string minNotice,
        int current,
        Action<long> confirmed
    )
    {
        // Takes the pad already held while it is alive and otherwise opens one through the window
        // manager. If there is no manager or no pad, the click does nothing.
        m_cNumPad = m_cNumPad.IfAlive ?? WarWindows.Manager?.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup);
        if (m_cNumPad is not { } pad)
            return;

        if (!pad.IsVisible())
            pad.Open();
        pad.AttachTextObject(Node, CLocalization.GetValue(title), min, max, null, confirmed, maxNotice, minNotice);
        pad.SetNumber(current);
    }

    private void Confirm()
    {
        // The cast carries the number from one enum to the other, so both must list the types in
        // the same order.
        var type = (CSiegeWarMercenaryRecruitmentSetting.E_RecruitmentType)m_eRecruitmentType;
        // The second argument tells the server whether a recruitment is already running, so that
        // raised terms can be told from new ones.
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_req(
            m_nMapId,
            Setting.m_blRecruitment,
            m_byRecruitmentPeopleCnt,
            type,
            m_nJoinUsReward,
            m_nVictoryReward
        );
        Close();
    }

    private void End()
    {
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_end_req(m_nMapId);
        Close();
    }

    /// <summary>Half a second later the castle's recruitment is asked again, and both popups go.</summary>
    public override void Close()
    {
        // A further call restarts the wait: closing at 0 and again at 0.3 seconds ends at 0.8,
        // with a single request.
        m_coClose?.Stop();
        m_coClose = Run(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(CloseDelay);
        // The manager may have gone during the wait; then there is nothing left to ask or close.
        if (!CUIManager.HasInstance)
            yield break;

        CNetHandler.s_Instance.cs_siege_mercenary_recruit_list_req(m_nMapId);
        // The base method does the real closing. Calling this class's own Close here would start
        // the wait over again.
        base.Close();
        m_cParentPopup.IfAlive?.Close();
    }
}
