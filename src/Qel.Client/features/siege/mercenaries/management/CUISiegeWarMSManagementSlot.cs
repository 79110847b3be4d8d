/*
 * Draws one row of either mercenary list and sends what the guild master decides about it.
 * OnUpdateViews picks the drawing method by the item's type, and that method stores the castle and
 * player numbers in the slot's fields. The button handlers read those fields later, so a click
 * concerns whatever the slot drew last. Refusing and hiring send their request at once, releasing
 * asks first, and expelling hands over to the parent popup's shared question.
 */
using static Qel.CSiegeWarMercenarySlotData;

namespace Qel;

/// <summary>
/// A mercenary or an applicant of the guild, named only by the guild's side and a number, with the master's buttons;
/// or, after the siege, one mercenary's contribution and reward.
/// </summary>
public sealed class CUISiegeWarMSManagementSlot : CUIScrollSlotBase
{
    /// <summary>
    /// The shape shared by the refuse, hire and release requests, so that one pair of SendProtocol
    /// methods can send any of them.
    /// </summary>
    public delegate void DelegateSendProtocol(int mapId, int playerUID);

    /// <summary>
    /// The numbers are positions in m_listStateConnection, so the marks must be listed in this
    /// order.
    /// </summary>
    public enum E_ConnectionState
    {
        e_LogOut,
        e_Connection,
        e_JoinUs,
        e_NotJoinUs,
    }

    /// <summary>
    /// Matched against the state byte of a result; it decides whether the name is bright or grey.
    /// </summary>
    public enum E_RewardContributionPlayerState
    {
        e_JoinUs,
        e_WithDrawal,
        e_Explusion,
    }

    public Image m_imgClassMark;
    public Label m_txtMSName;
    public List<SceneObject> m_listStateConnection = [];
    /// <summary>
    /// The controls from here to m_txtRewardCash may be null, since one class serves both the
    /// management row and the result row. The code skips those that a row lacks.
    /// </summary>
    public UIButton? m_btnRefuse;
    public UIButton? m_btnApply;
    public UIButton? m_btnUnRegister;
    public UIButton? m_btnKickOut;
    public Image? m_imgCash;
    public Label? m_txtContribution;
    public Label? m_txtRewardCash;
    public CUISiegeWarAskMSKickOutPopup? m_cSiegeWarAskMSKickOutPopup;
    public ushort m_shApplicantIdx;
    public ushort m_shMercenaryIdx;
    public int m_nSiegeMapId;
    public int m_nPlayerUID;
    public Color m_crActive = new(240 / 255f, 240 / 255f, 240 / 255f, 1f);
    public Color m_crDeActive = new(180 / 255f, 180 / 255f, 180 / 255f, 1f);
    /// <summary>
    /// Set by Refuse, Hire and Release just before they call SendProtocol; while it is null,
    /// nothing is sent.
    /// </summary>
    public DelegateSendProtocol? m_delegateFunc;
    public string m_strTeamName = "";

    private static CNetHandler Net => CNetHandler.s_Instance;

    protected override void OnCreate()
    {
        // The buttons stay hidden until ShowHired or ShowApplicant turns on those that fit the
        // row.
        UIButton?[] buttons = [m_btnRefuse, m_btnApply, m_btnUnRegister, m_btnKickOut];
        foreach (var button in buttons)
            button?.Node.SetActive(false);
        m_btnRefuse?.Clicked.Add(Refuse);
        m_btnApply?.Clicked.Add(Hire);
        m_btnUnRegister?.Clicked.Add(Release);
        m_btnKickOut?.Clicked.Add(Expel);
        m_imgCash?.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        foreach (var button in buttons)
            button?.Node.SetActive(false);
    }

    /// <summary>
    /// Lets go of the sprites, so that the destroyed slot no longer refers to them.
    /// </summary>
    protected override void OnDestroy()
    {
        m_imgClassMark.Sprite = null;
        m_imgCash?.Sprite = null;
    }

    /// <summary>
    /// The item's type chooses the drawing. Null or any other type matches no case and leaves the
    /// slot as it is.
    /// </summary>
    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        switch (item)
        {
            case CSiegeWarMercenarySlotData row:
                ShowMercenary(row);
                break;
            case CNetData.CSiegeWarMercenaryContributionReward result:
                ShowResult(result);
                break;
        }
    }

    private void ShowMercenary(CSiegeWarMercenarySlotData row)
    {
        // Must come before the drawing below, because NumberedName builds the name from this
        // field.
        m_strTeamName = SideLabel(row.m_nTeam);
        // Undoes the grey that ShowResult may have given the name.
        m_txtMSName.Color = m_crActive;
        if (row.m_eMernecaryDataType == E_MernecaryDataType.e_Employement)
            ShowHired(row.m_sEmployementData);
        else
            ShowApplicant(row.m_sApplicnatData);
    }

    private void ShowHired(SEmployementData hired)
    {
        (m_nSiegeMapId, m_nPlayerUID, m_shMercenaryIdx) = (
            hired.m_nSiegeWarMapId,
            hired.m_nPlayerUID,
            hired.m_shMercenaryIdx
        );
        // Being logged off goes first: a mercenary who has joined but is offline gets the
        // logged-off mark, not the joined one.
        if (!hired.m_blLogOn)
            SetConnectionState(E_ConnectionState.e_LogOut);
        else if (hired.m_eCurState == E_EmployementCurState.e_JoinUs)
            SetConnectionState(E_ConnectionState.e_JoinUs);
        else if (hired.m_eCurState == E_EmployementCurState.e_NoJoinUs)
            SetConnectionState(E_ConnectionState.e_NotJoinUs);

        m_imgClassMark.Sprite = CGameUtility.GetClassSprite(hired.m_ePlayerClass);
        m_txtMSName.Text = NumberedName(hired.m_shMercenaryIdx);
        m_btnRefuse?.Node.SetActive(false);
        m_btnApply?.Node.SetActive(false);

        // A hire may be cancelled until the siege begins; after that a mercenary can only be expelled.
        bool started =
            GameTimer.GetServerTime() >= HudContext.Data.SiegeWarMercenaryRecruitmentInfo.m_lSiegeWarStartTime;
        // Exactly one of the two buttons is shown. At the very second of the start the comparison
        // already holds, so expelling replaces releasing. The time is judged when the row is
        // drawn.
        m_btnKickOut?.Node.SetActive(started);
        m_btnUnRegister?.Node.SetActive(!started);
    }

    /// <summary>
    /// An applicant can be hired or refused, so those two buttons are shown and the two for hired
    /// mercenaries are hidden, which also clears what a hired row left in a reused slot.
    /// </summary>
    private void ShowApplicant(SApplicnatData applicant)
    {
        (m_nSiegeMapId, m_nPlayerUID, m_shApplicantIdx) = (
            applicant.m_nSiegeWarMapId,
            applicant.m_nPlayerUID,
            applicant.m_shApplicantIdx
        );
        m_imgClassMark.Sprite = CGameUtility.GetClassSprite(applicant.m_ePlayerClass);
        m_txtMSName.Text = NumberedName(applicant.m_shApplicantIdx);
        if (applicant.m_eCurState == E_ApplicantCurState.e_LogOut)
            SetConnectionState(E_ConnectionState.e_LogOut);
        else if (applicant.m_eCurState == E_ApplicantCurState.e_LogIng)
            SetConnectionState(E_ConnectionState.e_Connection);
        m_btnRefuse?.Node.SetActive(true);
        m_btnApply?.Node.SetActive(true);
        m_btnUnRegister?.Node.SetActive(false);
        m_btnKickOut?.Node.SetActive(false);
    }

    private void ShowResult(CNetData.CSiegeWarMercenaryContributionReward result)
    {
        (m_nSiegeMapId, m_nPlayerUID) = (0, 0);
        var data = HudContext.Data;
        var own = data.SiegeWarMercenaryRecruitmentInfo.m_listSiegeWarRecruitment.Find(entry =>
            entry.m_nGuildUID == data.GetGuildUID()
        );
        // A guild without an entry in the siege's recruitments gets an empty label, and the name
        // then starts with the underscore.
        string label = own is null ? "" : SideLabel(own.m_byTeamIdx);
        m_imgClassMark.Sprite = CGameUtility.GetClassSprite((EPlayerClass)result.m_byClass);
        m_txtMSName.Text = CGameUtility.Concat(label, "_", result.m_nMercenaryId.ToString());
        m_imgCash?.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_txtContribution?.Text = StringHelper.GroupSeparator(result.m_nContribution);
        m_txtRewardCash?.Text = StringHelper.GroupSeparator(result.m_nReward);
        switch ((E_RewardContributionPlayerState)result.m_byState)
        {
            case E_RewardContributionPlayerState.e_JoinUs:
                m_txtMSName.Color = m_crActive;
                break;
            // Those who withdrew or were expelled keep their line with contribution and reward,
            // but under a greyed name.
            case E_RewardContributionPlayerState.e_WithDrawal or E_RewardContributionPlayerState.e_Explusion:
                m_txtMSName.Color = m_crDeActive;
                break;
        }
    }

    /// <summary>The side's name, the defence's too, so that its mercenaries are not named by a bare number.</summary>
    private static string SideLabel(int team) => CUITextHelper.GetSigeWarAttackTemaName(team);

    /// <summary>
    /// Pads the number to three digits: a side called East and number 7 give East_007, while 1234
    /// stays whole as East_1234.
    /// </summary>
    private string NumberedName(ushort number) => CGameUtility.Concat(m_strTeamName, "_", $"{number:000}");

    /// <summary>
    /// Turns on the mark at the state's position and turns off the rest.
    /// </summary>
    public void SetConnectionState(E_ConnectionState state)
    {
        foreach (var (index, mark) in m_listStateConnection.Index())
            mark.SetActive(index == (int)state);
    }

    /// <summary>
    /// Sends only after a yes. The castle and player are held as arguments from the moment of
    /// asking, so redrawing the slot for somebody else while the question is open does not change
    /// whom the request names.
    /// </summary>
    public void SendProtocol(string message, string title, int mapId, int playerUID) =>
        WarNotices.Ask(
            message,
            isOk =>
            {
                if (isOk)
                    m_delegateFunc?.Invoke(mapId, playerUID);
            },
            title
        );

    public void SendProtocol(int mapId, int playerUID) => m_delegateFunc?.Invoke(mapId, playerUID);

    /// <summary>
    /// The name and player number go into SiegeWarWindowHelper before the request is sent, so they
    /// are in place whenever the answer arrives. Hire follows the same order.
    /// </summary>
    private void Refuse()
    {
        SiegeWarWindowHelper.RequestMercenaryName = m_txtMSName.Text;
        SiegeWarWindowHelper.MercenaryRejectPlayerUID = m_nPlayerUID;
        m_delegateFunc = Net.cs_siege_mercenary_reject_req;
        SendProtocol(m_nSiegeMapId, m_nPlayerUID);
    }

    private void Hire()
    {
        SiegeWarWindowHelper.RequestMercenaryName = m_txtMSName.Text;
        SiegeWarWindowHelper.MercenaryApplyPlayerUID = m_nPlayerUID;
        m_delegateFunc = Net.cs_siege_mercenary_apporval_req;
        SendProtocol(m_nSiegeMapId, m_nPlayerUID);
    }

    /// <summary>
    /// Goes through the asking form of SendProtocol, so the request waits for the master's consent.
    /// </summary>
    private void Release()
    {
        SiegeWarWindowHelper.UnRegisterMercenaryName = m_txtMSName.Text;
        m_delegateFunc = Net.cs_siege_mercenary_cancel_req;
        var question = CLocalization.Format("Text_AskMercenaryUnRegister", m_txtMSName.Text);
        SendProtocol(question, WarNotices.NoTitle, m_nSiegeMapId, m_nPlayerUID);
    }

    private void Expel()
    {
        // The shared question is looked up from the popup above this slot on the first click and
        // then kept. If none is found, the click does nothing.
        m_cSiegeWarAskMSKickOutPopup ??= Node.FindAbove<CUISiegeWarMSManagementPopup>()?.m_cKickOutPopup;
        if (m_cSiegeWarAskMSKickOutPopup is not { } popup)
            return;

        popup.Open();
        // The mercenary number is passed as 0 because the question does not use it. The popup
        // itself sends the request once confirmed.
        popup.SetData(m_txtMSName.Text, 0, m_nSiegeMapId, m_nPlayerUID);
    }
}
