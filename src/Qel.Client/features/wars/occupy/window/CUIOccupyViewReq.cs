/*
 * Keeps the entry tab in step with the shared war data, which holds the state, the account's
 * application and the list of participants. UIInitial subscribes to the first two, and their
 * notifications redraw the tab through UIUpdate while it is visible. The list isn't observed: it
 * is drawn when SetMemberByClass or the drop-down asks for a class. The buttons only send
 * requests, and the tab changes when the data does.
 */
using static Qel.GameDefine.EOccupyWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The entry tab: applying for the occupy war and withdrawing while it takes applications, the own world's
/// participants by class, and the way into the occupy town once it is under way.
/// </summary>
public sealed partial class CUIOccupyViewReq : CUIOccupyView
{
    /// <summary>
    /// Drop-down options count from 0 and classes from FirstClass, so option = class - FirstClass.
    /// This needs the class values between the two constants to be consecutive.
    /// </summary>
    private const int FirstClass = (int)EPlayerClass.PC_WARRIOR;
    private const int LastClass = (int)EPlayerClass.PC_WARLOCK;

    public SNormalWidget m_sNormalWidget = new();
    public SMemberWidget m_sMemberWidget = new();

    /// <summary>
    /// The state of the latest notification, also of one that came while the tab was hidden;
    /// OnStateNotified compares with it to tell a change from a repeat.
    /// </summary>
    private EOccupyWarState m_eLastState;

    private static CNetData.COccupyWar War => Data.OccupyWar;

    public override ETab GetCurrentTab() => ETab.REQ;

    public override void UIInitial()
    {
        // A second run would subscribe and add the click handlers again, so that one click would
        // send its request twice.
        if (IsInitial)
            return;

        // Taken before subscribing, so that the first notification is compared with the state at
        // set-up and not with the enum's default.
        m_eLastState = War.m_eState.Value;
        War.m_eState.Subscribe(OnStateNotified).EndWith(this);
        War.m_stMyReqInfo.Subscribe(_ => UpdateIfShown()).EndWith(this);

        m_sNormalWidget.btnJoinCancel.Clicked.Add(OnClickCancelJoin);
        m_sNormalWidget.btnEnter.Clicked.Add(OnClickEnter);
        m_sNormalWidget.btnJoinReq.Clicked.Add(OnClickReq);

        var classes = m_sMemberWidget.ddPlayerClass;
        classes.Options = [];
        for (int playerClass = FirstClass; playerClass <= LastClass; playerClass++)
            classes.AddOption(CGameUtility.GetClassName((EPlayerClass)playerClass));
        // Chooses the own class before the handler is attached, so this first choice draws no
        // list; Open does that.
        classes.SetSilently((int)Data.GetMyPlayerClass() - FirstClass);
        classes.Observe().Subscribe(OnClassChangeDropdown).EndWith(this);

        m_sNormalWidget.txtCharName.Text = "";
        m_sNormalWidget.imgClass.SetActive(false);
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        var state = War.m_eState.Value;
        if (state == STATE_WAR_REQUEST)
            Net.cs_occupy_war_my_req_info_req();

        // The list is asked for only in the ready and started phases, and only while it is empty.
        // Otherwise what is already held is drawn at once, starting with the own class.
        if (state is STATE_WAR_END or STATE_WAR_REQUEST || War.m_listAllJoinedMember.Count > 0)
            SetMemberByClass(Data.GetMyPlayerClass());
        else
        {
            War.m_listAllJoinedMember.Clear();
            Net.cs_occupy_war_member_list_req();
        }
        UIUpdate();
    }

    public void UIUpdate()
    {
        var state = War.m_eState.Value;
        var widgets = m_sNormalWidget;
        m_sMemberWidget.txtNoData.Text = CLocalization.GetValue(PhaseTextOf(state));

        // Applying and withdrawing share one phase, so both buttons are shown together and differ
        // only in which can be pressed; entering replaces them once the war is ready or started.
        bool mayApply = state == STATE_WAR_REQUEST;
        bool mayEnter = state is STATE_WAR_READY or STATE_WAR_STARTED;
        widgets.btnJoinReq.SetActive(mayApply);
        widgets.btnJoinCancel.SetActive(mayApply);
        widgets.btnEnter.SetActive(mayEnter);
        CGameUtility.SetButtonActive(widgets.btnJoinReq, !OccupyWarHelper.HasRequestedCurCharacter(), true);
        // Entering needs a current character that takes part and isn't in the occupy war already.
        // An application by another character of the account doesn't enable it.
        CGameUtility.SetButtonActive(
            widgets.btnEnter,
            !OccupyWarHelper.IsOnTheOccupyWarIn() && OccupyWarHelper.IsJoinedCurrentCharacter(),
            true
        );
        // After the war's end an application still held in the data is passed as null, which shows
        // the placeholder and disables withdrawing.
        ShowMyApplication(state == STATE_WAR_END ? null : War.m_stMyReqInfo.Value);
    }

    /// <summary>Draws the class's participants, also when that class is already the one chosen.</summary>
    public void SetMemberByClass(EPlayerClass eClass)
    {
        int option = (int)eClass - FirstClass;
        var classes = m_sMemberWidget.ddPlayerClass;
        // Setting the drop-down to the value it already has can't be relied on to notify, so the
        // handler is called directly; a new value reaches it through the subscription.
        if (classes.Value == option)
            OnClassChangeDropdown(option);
        else
            classes.Value = option;
        UIUpdate();
    }

    /// <summary>The own rows come first, and again at their places among the others.</summary>
    public void OnClassChangeDropdown(int value)
    {
        var members = m_sMemberWidget;
        var content = members.scrollView.Content!;
        // Empties the list before rows are taken from the pool, so that a class with fewer
        // participants leaves no rows of the previous one.
        CUIUtile.SyncSlotCount(content, 0, members.slotMember);

        var playerClass = value + FirstClass;
        // The number is the place after sorting, not the rank in the data: class ranks 3, 7 and 9
        // are numbered 1, 2 and 3.
        var ranked = War
            .m_listAllJoinedMember.Where(member => member.m_nPlayerClass == playerClass)
            .OrderBy(member => member.m_nClassRank)
            .Select((member, place) => (Member: member, Number: place + 1, IsMine: false))
            .ToList();
        // Copies of the own rows, marked and keeping their numbers. If the own character is second
        // of three, the list reads 2 (marked), 1, 2, 3.
        var mine = ranked
            .Where(row => row.Member.m_nPlayerID == Data.MyPlayerID)
            .Select(row => row with { IsMine = true });

        foreach (var row in mine.Concat(ranked))
        {
            var slot = CUIUtile.GetPool(content, members.slotMember);
            slot.SetActive(true);
            slot.SetSlot(row.Member, row.Number, row.IsMine);
        }
        members.scrollView.VerticalPosition = 1;
        // Only visibility is decided here; the wording depends on the phase and is set in
        // UIUpdate.
        members.txtNoData.SetActive(ranked.Count == 0);
    }

    public void OnClickReq()
    {
        if (War.m_eState.Value == STATE_WAR_REQUEST)
            Net.cs_occupy_war_req_req();
    }

    public void OnClickCancelJoin()
    {
        // Checks for an application by any character of the account, since the one shown may
        // belong to another character. The request goes out only once the box is answered with Ok.
        if (!OccupyWarHelper.HasRequestedCharacter())
            return;

        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Msg_OccupyWar_Req_Cancel_Confirm"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_occupy_war_req_cancel_req();
            }
        );
    }

    public void OnClickEnter()
    {
        // Phase and participation are checked again at the click, and a failure ends it silently;
        // only a blocked walk state gives a notice.
        if (War.m_eState.Value is not (STATE_WAR_READY or STATE_WAR_STARTED))
            return;
        if (!OccupyWarHelper.IsJoinedCurrentCharacter())
            return;
        if (Me is { StateWalkBlock: true })
        {
            NoticeLog("msg_state_walk_block");
            return;
        }

        // Uses the first map of the town type, so the map table must hold at least one. Without an
        // own character the position sent is zero.
        uint town = CGameTable.s_MapData.GetMapIndexList(EMapType.MT_OCCUPY_TOWN)[0];
        Net.EnterZone(town, 0, Me?.Transform.Position ?? Vector3.Zero, 0);
        Close();
    }

    private static string PhaseTextOf(EOccupyWarState state) =>
        state switch
        {
            STATE_WAR_REQUEST => "Text_OccupyWar_RequestUI2",
            STATE_WAR_READY or STATE_WAR_STARTED => "Text_OccupyWar_RequestUI3",
            _ => "Text_OccupyWar_RequestUI1",
        };

    /// <summary>The application may be of another character of the account.</summary>
    private void ShowMyApplication(CNetData.stOccupyWarReqInfo? application)
    {
        var widgets = m_sNormalWidget;
        widgets.txtCharNameBg.SetActive(application is null);
        widgets.imgClass.SetActive(application is not null);
        // The empty name gives its room to the placeholder.
        widgets.txtCharName.SetActive(application is not null);
        widgets.txtCharName.Text = application?.m_chPlayerName ?? "";
        if (application is not null)
            widgets.imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)application.m_nPlayerClass);
        CGameUtility.SetButtonActive(widgets.btnJoinCancel, application is not null, true);
    }

    /// <summary>Every state message redraws the tab; only a change into the ready phase closes the window.</summary>
    private void OnStateNotified(EOccupyWarState state)
    {
        bool changed = state != m_eLastState;
        // Stored before the visibility check on purpose: if the war became ready while the tab was
        // hidden, a repeated ready message after opening is no change and brings up no box.
        m_eLastState = state;
        if (!IsVisible())
            return;

        if (changed && state == STATE_WAR_READY)
        {
            CMessageBox.ShowOneButton(
                CLocalization.GetValue("Text_OccupyWar_Req_StateChange"),
                CLocalization.GetValue("OkButton"),
                _ => Windows.CloseWindow(UI_UID.OccupyWarWindow)
            );
        }
        UIUpdate();
    }

    private void UpdateIfShown()
    {
        if (IsVisible())
            UIUpdate();
    }
}
