/*
 * Shows a pending room invitation and takes the player's answer to it. The invitation lives in the
 * state store's InviteMeData, and Initialize subscribes to it twice: once to show or hide the
 * button, once to close an answer box whose time is up. A tick every second writes the seconds
 * left and, at zero, publishes None through the same stream. A press opens a two-button box, and
 * accepting there sends the request to enter the room.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>An invitation into someone's room: a HUD button that counts down the seconds in which it can be answered.</summary>
public sealed class CUIStyleInviteNotiButton : Component
{
    public const float INVITE_CONFIRM_SECOND = 10;

    public Button m_btn;
    public Label m_txtLeftTime;
    /// <summary>
    /// The answer box now open, or null when there is none.
    /// </summary>
    public uint? m_nPopupIndex;

    private static CNetData.CStyleDungeonData Rooms => Data.StyleDungeonData;

    public CUIStyleInviteNotiButton Initialize()
    {
        this.EverySecondWhileShown(Tick);
        m_btn.Clicked.Set(() =>
        {
            // Checked again at the press, because the tick runs once a second and the button can
            // briefly outlast the invitation.
            if (IsOnConfirmTime(Rooms.InviteMeData.Value))
                Answer();
        });
        Rooms.InviteMeData.Subscribe(Show).EndWith(this);
        // The null test also guards CloseAnswerBox, which reads the index without a check.
        Rooms
            .InviteMeData.Where(invite => GetLeftTime(invite.m_fInvitedTime) <= 0 && m_nPopupIndex is not null)
            .Subscribe(_ => CloseAnswerBox())
            .EndWith(this);
        return this;
    }

    public static void ClearInviteData() => Rooms.InviteMeData.OnNext(CNetData.STWaitInviteData.None);

    public static bool IsOnConfirmTime(CNetData.STWaitInviteData invite) => GetLeftTime(invite.m_fInvitedTime) > 0;

    /// <summary>
    /// Invited at 100 and asked at 104, this gives 6; at 115 the sum is -5 and is clamped to 0. The
    /// upper bound keeps a time that lies ahead from showing more than 10.
    /// </summary>
    public static float GetLeftTime(float invitedTime) =>
        Math.Clamp(invitedTime + INVITE_CONFIRM_SECOND - Clock.RealTime, 0, INVITE_CONFIRM_SECOND);

    private void Tick()
    {
        float left = GetLeftTime(Rooms.InviteMeData.Value.m_fInvitedTime);
        if (left > 0)
            m_txtLeftTime.Text = $"{MathF.Round(left):n0}";
        else
            ClearInviteData();
    }

    private void Show(CNetData.STWaitInviteData invite) =>
        Node.SetActive(IsOnConfirmTime(invite) && !StyleDungeonHelper.IsInStyleDungeon);

    private void CloseAnswerBox()
    {
        CMessageBox.ClosePopupIndex(m_nPopupIndex!.Value);
        m_nPopupIndex = null;
    }

    /// <summary>Asks whether to join. The answer holds for the invitation pressed, even if a newer one comes meanwhile.</summary>
    private void Answer()
    {
        if (Map?.m_sMapData.BossDungeonUI_Control == true)
        {
            Toast("Text_CantNotUseTeleportItem");
            return;
        }
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DUNGEONSTYLE, true))
            return;

        CNetData.STWaitInviteData invite = Rooms.InviteMeData.Value;
        if (!StyleDgUIDataManager.s_Instance.TryGetDungeonUIData(invite.m_nMapIndex, out var info))
        {
            // An invitation to a dungeon that the client has no data for cannot be described, so
            // it is dropped.
            ClearInviteData();
            return;
        }

        string dungeon = info.strDunName;
        string question = CLocalization.Format("Msg_StyleDunInviteNotiPopup", invite.m_strRequestorName, dungeon);
        m_nPopupIndex = CMessageBox.ShowTwoButton(
            question,
            CLocalization.GetValue("Btn_StyleDunEnterAccept"),
            CLocalization.GetValue("Btn_StyleDunEnterCancel"),
            result =>
            {
                // Forgotten before ClearInviteData publishes, so that the subscription does not
                // try to close the box that is just being answered.
                m_nPopupIndex = null;
                if (result == CMessageBox.EButtonResult.Ok)
                    Net.cs_waitroom_enter_req(invite.m_nMapIndex, invite.m_nRoomID, true);
                ClearInviteData();
            }
        );
    }
}
