/*
 * Walks the chosen character through deletion, one panel of m_goCharacterDeleteWindow at a time.
 * The waiting path asks the server whether deletion is allowed, shows a notice, has the name typed
 * and sends the request. The direct path first shows the remaining count, checks the diamonds,
 * asks the server, has the name typed and shows a last notice before sending. m_isDirectDelete,
 * set by ResCharacterDeleteAbleOK, tells ConfirmName which path it is on. ResCharacterDeleteOK
 * ends both, and OnUpdate counts down a wait that ShowWaiting has set.
 */
namespace Qel;

// Deleting the chosen character, after a waiting period or at once for diamonds.
public sealed partial class CUILobbySelect
{
    private Button m_btnDeleteCharacter;
    private SceneObject m_goCharacterDeleteWindow;
    private SceneObject m_goCharacterDeleteNotice;
    private Button m_btnCharacterDeleteOk;
    private Button m_btnCharacterDeleteCancel;
    private SceneObject m_goCharacterDeleteInputNickName;
    private LocalText m_txtCharacterDeleteInputNotice;
    private TextField m_inpCharacterDeleteCheckNickname;
    private Button m_btnCharacterDeleteLastOk;
    private Button m_btnCharacterDeleteLastCancel;

    private SceneObject m_goCharDeleteWait;
    private Label m_txtDeleteWaitTime;
    private Button m_btnDeleteWaitCancel;
    /// <summary>
    /// End time of the wait on display, in the form GetServerRemainTime takes; null when none is
    /// shown, which stops the countdown.
    /// </summary>
    private long? _deletesAt;

    private Transform m_btnGroupTr;
    private Button m_btnCharDirectDelete;
    private SceneObject m_goCharacterDirectDeleteWindow;
    private LocalText m_txtCharDirectDeleteCntNotice;
    private Label m_txtCharDirectDeletePrice;
    private Button m_btnCharDirectDeleteOK;
    private Button m_btnCharDirectDeleteCancel;
    private SceneObject m_goCharacterDirectDeleteNotice;
    private Label m_txtCharDirectDeleteNickName;
    private Label m_txtCharDirectDeleteLv;
    private Button m_btnCharDirectDeleteLastOK;
    private Button m_btnCharDirectDeleteLastCancel;
    private bool m_isDirectDelete;

    private static int DirectDeletePrice => CGameTable.s_GameConfig.ChaDirectDeletePrice;

    private static CNetHandler Net => CNetHandler.s_Instance;

    public static string GetDeleteLeftTime(long _lEndTime)
    {
        // An end already past counts as 0. Days fold into the hours: 90061 seconds give 25, 1 and
        // 1.
        var left = TimeSpan.FromSeconds(Math.Clamp(GameTimer.GetServerRemainTime(_lEndTime), 0, int.MaxValue));
        return CLocalization.Format("Text_DelWaitTimeFormat", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    public void ContentBlockCheckCharacterDirectDelete()
    {
        bool isOn = ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DIRECTDELETE);
        m_btnGroupTr.Node.SetActive(isOn);
        m_btnDisableCharacter.Node.SetActive(isOn);
    }

    public void ResCharacterDeleteAbleOK(bool _bIsDirectDelete)
    {
        m_isDirectDelete = _bIsDirectDelete;
        // The direct path has had its own window already, so it goes straight to the name.
        if (_bIsDirectDelete)
            AskForName();
        else
            ShowDeleteStep(m_goCharacterDeleteNotice);
    }

    /// <summary>A deletion, or the cancelling of one, has gone through.</summary>
    public void ResCharacterDeleteOK()
    {
        m_nReserveSlot = LobbyHelper.NoSlot;
        RefreshMyCharacterSlot(LobbyHelper.GetLastLoginCharSlotIndex());
        HideDeleteWindow();
        // With the last character gone there is nothing left to select, so the create screen
        // follows.
        if (Data.GetMyPlayerCount() == 0)
            m_UILobby.MoveToCharacterCreate();
    }

    public void SetDirectDeleteWindow(int _cnt)
    {
        // With no direct deletions left only the message appears; no step is opened.
        if (_cnt < 1)
        {
            string text = CLocalization.GetValue("CharDirectDltCountRunningOut");
            CMessageBox.ShowOneButton(text, CLocalization.GetValue("OkButton"), null);
            return;
        }

        ShowDeleteStep(m_goCharacterDirectDeleteWindow);
        m_txtCharDirectDeleteCntNotice.Text = CLocalization.Format("CharDirectDltCount2", _cnt);
    }

    protected override void OnUpdate()
    {
        m_EnterKey.TapOnRelease(true, m_btnGameStart);
        m_UILobby.LeaveHeroRoomBeside(m_toggleGroupCharacter.Node, Node.Child("Details"));
        // The test stops at a null end, so NextSecond is called only while a wait is shown.
        if (_deletesAt is { } end && GameTimer.NextSecond())
            m_txtDeleteWaitTime.Text = GetDeleteLeftTime(end);
    }

    private void BindDeletion()
    {
        OnChosen(m_btnDeleteCharacter, AskWhetherDeletable);
        m_btnCharacterDeleteOk.Clicked.Add(AskForName);
        OnChosen(m_btnCharacterDeleteLastOk, ConfirmName);
        OnChosen(m_btnDeleteWaitCancel, character => Net.cs_user_player_delete_cancel_req(character.m_nPlayerUID));

        m_btnCharDirectDelete.Clicked.Add(() => Net.cs_user_player_direct_delete_info_req());
        OnChosen(m_btnCharDirectDeleteOK, AskWhetherDeletableNow);
        OnChosen(m_btnCharDirectDeleteLastOK, character => Net.cs_user_player_delete_req(character.m_nPlayerUID, true));

        m_btnCharacterDeleteCancel.Clicked.Add(HideDeleteWindow);
        m_btnCharacterDeleteLastCancel.Clicked.Add(HideDeleteWindow);
        m_btnCharDirectDeleteCancel.Clicked.Add(HideDeleteWindow);
        m_btnCharDirectDeleteLastCancel.Clicked.Add(HideDeleteWindow);
    }

    /// <summary>
    /// The step inside stays active under the hidden window, which is why TypeTheNameAgain asks for
    /// IsActiveInScene.
    /// </summary>
    private void HideDeleteWindow() => m_goCharacterDeleteWindow.SetActive(false);

    private void ShowDeleteStep(SceneObject step)
    {
        // The step has to be a direct child of the window; it is the one child left active.
        foreach (var other in m_goCharacterDeleteWindow.Children)
            other.SetActive(other == step);
        m_goCharacterDeleteWindow.SetActive(true);
    }

    private void ShowWaiting(long? deletesAt)
    {
        _deletesAt = deletesAt;
        m_goCharDeleteWait.SetActive(deletesAt is not null);
        m_btnDeleteWaitCancel.Node.SetActive(deletesAt is not null);
        // Written at once, so that the label does not show an old time until OnUpdate next
        // refreshes it.
        if (deletesAt is { } end)
            m_txtDeleteWaitTime.Text = GetDeleteLeftTime(end);
    }

    private void AskWhetherDeletable(CNetData.CPlayerLoginData character)
    {
        m_txtCharDirectDeleteCntNotice.LocalKey = "msg_delete_char_warning";
        m_txtCharacterDeleteInputNotice.LocalKey = "msg_delete_char_tip";
        Net.cs_user_player_delete_able_req(character.m_nPlayerUID, false);
    }

    private void AskWhetherDeletableNow(CNetData.CPlayerLoginData character)
    {
        // A balance equal to the price passes: with a price of 100, 99 is stopped here and 100
        // goes on to the server.
        if (Data.m_PropertyData.Dia < DirectDeletePrice)
        {
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_Expasion_NotEnoughDia"));
            return;
        }

        Net.cs_user_player_delete_able_req(character.m_nPlayerUID, true);
        // Closed while the answer is awaited; ResCharacterDeleteAbleOK opens it again at the name
        // step.
        HideDeleteWindow();
    }

    private void AskForName()
    {
        // Shown before the focus is given, as TypeTheNameAgain does nothing while the panel is
        // hidden.
        ShowDeleteStep(m_goCharacterDeleteInputNickName);
        m_inpCharacterDeleteCheckNickname.Text = "";
        TypeTheNameAgain();
    }

    /// <summary>The keys go to the name, on the panel's first showing and once a box that refused a name has gone.</summary>
    private void TypeTheNameAgain()
    {
        // The window may have been closed by the time the notice goes; the field is then left
        // alone.
        if (m_goCharacterDeleteInputNickName.IsActiveInScene)
            m_inpCharacterDeleteCheckNickname.Focus();
    }

    /// <summary>Enter in the name field answers as the confirm button does.</summary>
    private void ConfirmTypedName()
    {
        if (Chosen is { } character)
            ConfirmName(character);
    }

    private void ConfirmName(CNetData.CPlayerLoginData character)
    {
        // The comparison is exact, so case and spaces count. A refused name stays in the field to
        // be corrected.
        if (m_inpCharacterDeleteCheckNickname.Text != character.m_strPlayerName)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_invalidPlayerDeleteLevel"), CMessageBox.EButtonType.Close, _ =>
                TypeTheNameAgain()
            );
        }
        else if (m_isDirectDelete)
        {
            // Nothing is sent yet: the OK button of this last notice sends the direct request.
            m_txtCharDirectDeleteNickName.Text = $"{CLocalization.GetValue("DltCharName")} {character.m_strPlayerName}";
            m_txtCharDirectDeleteLv.Text = $"{CLocalization.GetValue("DltCharLv")} {character.m_bLevel}";
            ShowDeleteStep(m_goCharacterDirectDeleteNotice);
        }
        else
        {
            Net.cs_user_player_delete_req(character.m_nPlayerUID, false);
        }
    }
}
