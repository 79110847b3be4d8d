/*
 * Draws one guild of the selected castle and carries out the player's dealings with it as a
 * mercenary. SetData fills the row and hides the three buttons, then SetApplyState shows the one
 * that fits: apply, withdraw or leave. A press asks the player first and, on consent, sends a
 * request with the row's map and guild ids; the row keeps its state until UpdateApplyState or
 * SetApplyState is called with a new one. A refused apply press stores its time by guild in
 * SiegeWarWindowHelper, and CheckButtonTouchDeactive reads it when a row is filled again.
 */
using System.Collections;
using static Qel.CNetData.CSiegeWarMercenaryRecruitmentInfo.E_SiegeWarBidState;

namespace Qel;

/// <summary>
/// A guild that fights for the selected castle, with what it pays a mercenary; the player applies to it, withdraws the
/// application, or leaves its service. Guilds other than the player's own and its allies go by their side's name.
/// </summary>
public sealed class CUISiegeWarMSAttackGuildSlot : Component
{
    /// <summary>How long the apply button rests after a refused press.</summary>
    public const int REQUEST_BUTTON_DEACTIVETIME = 10;

    /// <summary>
    /// SetData casts the entry's m_byApplyState straight to this enum and SetApplyState compares by
    /// order, so the values 0 to 8 must keep their places: a byte of 2 is e_Request_Complete. A
    /// member added at the end also needs the &lt;= case in SetApplyState moved along.
    /// </summary>
    public enum E_ApplyState
    {
        e_Request_None,
        e_Request_Execute,
        e_Request_Complete,
        e_Request_Ban,
        e_Request_Mercenary_Leave,
        e_Request_Mercenary_Reject,
        e_Request_Mercenary_Already,
        e_Request_Mercneary_Apply_Cancel,
        e_Request_Ban_Cancel,
    }

    public CUISiegeWarMercenarySoldierView? mainView;
    public Image m_imgTeamMark;
    public Label m_txtTeamName;
    public Label m_txtCountParticipateReward;
    public Label m_txtCountVictoryReward;
    public List<Image> m_listCashImg = [];
    public SceneObject m_goRecruitment;
    public UIButton m_btnRequest;
    /// <summary>
    /// May be absent, so calls on it are null-conditional.
    /// </summary>
    public UIButton? m_btnCancelRequest;
    public UIButton m_btnExit;
    public string m_strTeam = "";
    public int m_nMapId;
    public int m_nGuildUID;
    public byte m_byTeamIdx;
    public E_ApplyState m_eApplyState;
    public CNetData.CSiegeWarRecruitment? m_curRecruitmentData;

    /// <summary>
    /// The wait that will enable the apply button. It is stopped before another starts, or the
    /// older one would end the newer rest early.
    /// </summary>
    private Routine? m_coRequestPause;

    public byte TeamIdx => m_byTeamIdx;
    public int GuildUID => m_nGuildUID;

    private static CNetData Data => HudContext.Data;

    protected override void OnCreate()
    {
        m_goRecruitment.SetActive(false);
        m_btnRequest.Node.SetActive(false);
        m_btnExit.Node.SetActive(false);
        m_btnCancelRequest?.Node.SetActive(false);
        m_btnRequest.Clicked.Add(PressApply);
        m_btnCancelRequest?.Clicked.Add(PressWithdraw);
        m_btnExit.Clicked.Add(PressLeave);
        foreach (var image in m_listCashImg)
            image.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
    }

    protected override void OnDestroy()
    {
        m_imgTeamMark.Sprite = null;
        foreach (var image in m_listCashImg)
            image.Sprite = null;
    }

    public void SetData(
        CNetData.CSiegeWarMercenaryRecruitmentInfo.E_SiegeWarBidState state,
        int mapId,
        CNetData.CSiegeWarRecruitment entry
    )
    {
        m_curRecruitmentData = entry;
        // Hidden first because the branches below only show things; a row filled a second time
        // would otherwise keep a button of its former guild.
        m_btnRequest.Node.SetActive(false);
        m_btnExit.Node.SetActive(false);
        m_btnCancelRequest?.Node.SetActive(false);
        m_goRecruitment.SetActive(false);
        m_nMapId = mapId;
        m_nGuildUID = (int)entry.m_nGuildUID;
        m_byTeamIdx = entry.m_byTeamIdx;

        // Kept in a field as well as shown, since Ask puts the same name into its questions.
        m_strTeam = SideName(entry);
        m_txtTeamName.Text = m_strTeam;
        m_txtCountParticipateReward.Text = StringHelper.GroupSeparator(entry.m_nJoinreward);
        m_txtCountVictoryReward.Text = StringHelper.GroupSeparator(entry.m_nWinReward);

        // Members of a fighting guild cannot serve another.
        var ownGuild = Data.GetGuildUID();
        var fighting = Data.SiegeWarMercenaryRecruitmentInfo.m_listSiegeWarRecruitment;
        // An own guild id of 0 counts as having no guild and skips this check.
        if (ownGuild != 0 && fighting.Exists(guild => guild.m_nGuildUID == ownGuild))
        {
            // A recruiting guild shows its apply button disabled, another shows no button at all.
            // The return keeps SetApplyState from enabling it again.
            if (entry.m_blRecruit)
            {
                m_btnRequest.Node.SetActive(true);
                CGameUtility.SetButtonActive(m_btnRequest, false);
                m_goRecruitment.SetActive(true);
            }
            return;
        }

        // In other stages of the bid the row stays without buttons and without the recruitment
        // mark.
        if (state is e_End_Bid or e_Start)
        {
            m_goRecruitment.SetActive(entry.m_blRecruit);
            SetApplyState((E_ApplyState)entry.m_byApplyState, entry.m_blRecruit);
        }
    }

    /// <summary>The side's name, or the guild's own name for the player's guild and its allies.</summary>
    private string SideName(CNetData.CSiegeWarRecruitment entry)
    {
        // The defenders' mark too, so that a recycled row shows no attacker's mark for them.
        string? mark = entry.m_byTeamIdx switch
        {
            1 => "UI_SiegeWar_Icon_Defense_ON",
            4 => "UI_SiegeWar_Icon_AttackTeam3_ON",
            3 => "UI_SiegeWar_Icon_AttackTeam2_ON",
            2 => "UI_SiegeWar_Icon_AttackTeam1_ON",
            _ => null,
        };
        // A team index outside 1 to 4 leaves the image as it was.
        if (mark is not null)
            m_imgTeamMark.Sprite = CSpriteAtlas.GetIconSprite(mark);

        var guild = Data.m_GuildMyData;
        if (entry.m_nGuildUID == Data.GetGuildUID() || guild.FindAllianceGuild(entry.m_nGuildUID))
            return entry.m_strGuildName;
        return CUITextHelper.GetSigeWarAttackTemaName(entry.m_byTeamIdx);
    }

    /// <summary>
    /// Takes the guild as recruiting, so only the time of the last refused press decides whether a
    /// shown apply button can be pressed.
    /// </summary>
    public void UpdateApplyState(E_ApplyState state) => SetApplyState(state, true);

    /// <summary>
    /// Leaves one of the three buttons visible for each state of the enum: withdraw for
    /// e_Request_Execute, leave for e_Request_Complete, apply for the rest. The recruiting flag
    /// matters only to the apply button.
    /// </summary>
    public void SetApplyState(E_ApplyState state, bool recruiting)
    {
        m_eApplyState = state;
        switch (state)
        {
            case E_ApplyState.e_Request_Execute:
                m_btnRequest.Node.SetActive(false);
                m_btnExit.Node.SetActive(false);
                m_btnCancelRequest?.Node.SetActive(true);
                break;
            case E_ApplyState.e_Request_Complete:
                m_btnRequest.Node.SetActive(false);
                m_btnCancelRequest?.Node.SetActive(false);
                m_btnExit.Node.SetActive(true);
                break;
            // Takes 0 and 3 to 8, as 1 and 2 are matched above. The refused states show the apply
            // button too, and PressApply then tells the player the reason. A value above 8 matches
            // no case and leaves the buttons as they stand, which after SetData means hidden.
            case <= E_ApplyState.e_Request_Ban_Cancel:
                m_btnCancelRequest?.Node.SetActive(false);
                m_btnExit.Node.SetActive(false);
                m_btnRequest.Node.FindBelow<Label>()?.Text = CLocalization.GetValue("Text_Apply");
                CheckButtonTouchDeactive(recruiting);
                m_btnRequest.Node.SetActive(true);
                break;
        }
    }

    /// <summary>A refused press rests the button for a while, across rebuilds of the list.</summary>
    public void CheckButtonTouchDeactive(bool recruiting)
    {
        // A wait left from an earlier call would enable the button later, even for a guild that
        // does not recruit.
        m_coRequestPause?.Stop();
        if (!recruiting)
        {
            CGameUtility.SetButtonActive(m_btnRequest, false);
            return;
        }

        if (SiegeWarWindowHelper.DicMercenaryRequestTime.TryGetValue(m_nGuildUID, out var pressedAt))
        {
            // Both times are server seconds. A press refused at 100 and a row filled at 104 give
            // 4, so the button rests for 6 more; from 10 on it is enabled at once.
            long elapsed = GameTimer.GetServerTime() - pressedAt;
            if (elapsed is >= 1 and < REQUEST_BUTTON_DEACTIVETIME)
            {
                CGameUtility.SetButtonActive(m_btnRequest, false);
                m_coRequestPause = Run(EnableApplyLater(REQUEST_BUTTON_DEACTIVETIME - elapsed));
                return;
            }
        }
        CGameUtility.SetButtonActive(m_btnRequest, true);
    }

    private IEnumerator EnableApplyLater(long seconds)
    {
        yield return Wait.Seconds(seconds);
        CGameUtility.SetButtonActive(m_btnRequest, true);
    }

    /// <summary>
    /// Checks the level, then the apply state, and asks the player only when neither refuses. Both
    /// refusals are settled here without a request to the server.
    /// </summary>
    private void PressApply()
    {
        int levelNeeded = CGameTable.s_GuildWar.Mercenary_Level_Limit;
        if (Data.GetMyPlayerLevel() < levelNeeded)
        {
            // The refusal names the level, so that a hero turned away knows how far he has to go.
            Refuse(CLocalization.Format("MRT_VAN_LEVEL", levelNeeded));
            return;
        }

        // A state without a text of its own gives null and goes on to the question.
        string? refusal = m_eApplyState switch
        {
            E_ApplyState.e_Request_Ban or E_ApplyState.e_Request_Mercenary_Leave => "server_error_416",
            E_ApplyState.e_Request_Mercenary_Reject => "MRT_VAN_REJECT",
            E_ApplyState.e_Request_Mercenary_Already => "MRT_VAN_ALREADY_MERC",
            E_ApplyState.e_Request_Mercneary_Apply_Cancel => "MRT_VAN_ALREADY_CANCEL",
            E_ApplyState.e_Request_Ban_Cancel => "MRT_VAN_BANISHCANCEL",
            _ => null,
        };
        if (refusal is not null)
        {
            Refuse(CLocalization.GetValue(refusal));
            return;
        }

        Ask("Text_AskParticipateSiegeBattleMercenarySoldier", "Text_JoinUsSiegeWarfareMercenary", () =>
            CNetHandler.s_Instance.cs_siege_mercenary_apply_req(m_nMapId, m_nGuildUID)
        );
    }

    private void Refuse(string text)
    {
        CNotice.Show(text);
        CGameUtility.SetButtonActive(m_btnRequest, false);
        // The stored time serves rows filled later for this guild, while the wait started below
        // serves the row now on screen.
        SiegeWarWindowHelper.DicMercenaryRequestTime[m_nGuildUID] = GameTimer.GetServerTime();
        m_coRequestPause?.Stop();
        m_coRequestPause = Run(EnableApplyLater(REQUEST_BUTTON_DEACTIVETIME));
    }

    private void PressWithdraw() =>
        Ask("Text_AskCancelParticipateSiegeBattleMercenarySoldier", "Text_JoinUsSiegeWarfareMercenary", () =>
            CNetHandler.s_Instance.cs_siege_mercenary_apply_cancel_req(m_nMapId, m_nGuildUID)
        );

    private void PressLeave() =>
        Ask("Text_AskExitSiegeBattleMercenarySoldier", "Text_TitleAskWithDrawal", () =>
            CNetHandler.s_Instance.cs_siege_mercenary_leave_req(m_nMapId, m_nGuildUID)
        );

    /// <summary>Every question names the side as the row shows it.</summary>
    private void Ask(string question, string title, Action agreed) =>
        WarNotices.Ask(
            CLocalization.Format(question, m_strTeam),
            isOk =>
            {
                if (isOk)
                    agreed();
            },
            CLocalization.GetValue(title)
        );
}
