/*
 * Adds an invite button to the member slot, which sends a request for this one player into the
 * player's current room.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A friend or guild member who can be invited into the player's room.</summary>
public sealed class CUIStyleRoomInviteSlot : CUIStyleRoomMemberSlot
{
    public Button m_btnInvite;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnInvite.Clicked.Set(Invite);
    }

    private void Invite()
    {
        uint guest = m_sMemberData.m_nCharUID;
        // CanInvite is asked at the press, not when the slot is filled, because its answer can
        // change while the list is open.
        if (!StyleDgInviteManager.s_Instance.CanInvite(guest))
        {
            CNotice.Log(CLocalization.GetValue("Text_StyleDunInviteFailedDesc"));
            return;
        }

        CNetData.STWaitRoomData room = Data.StyleDungeonData.MyRoom;
        Net.cs_waitroom_invite_req(room.m_nMapIndex, room.m_nRoomID, 1, [guest]);
    }
}
