/*
 * Draws one player's class icon, name and guild, and keeps the data so that derived slots and
 * lists can ask whom the slot stands for.
 */
namespace Qel;

/// <summary>One member of a room, or a player who could be invited: class, name and guild.</summary>
public class CUIStyleRoomMemberSlot : CUIBase
{
    public Image m_imgJobIcon;
    public Image? m_imgGuildMark;
    public Label? m_txtGuildName;
    public Label m_txtCharName;
    public CNetData.STWaitRoomMemberData m_sMemberData = new();

    public virtual void SetMemberData(CNetData.STWaitRoomMemberData member)
    {
        m_sMemberData = member;
        m_imgJobIcon.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_byClass);
        // Guild mark and guild name are optional parts of a slot; a layout without them skips
        // these steps.
        if (m_imgGuildMark is { } mark)
        {
            // Marks count from 1, so 0 means none and hides the image.
            bool hasMark = member.m_shGuildMark >= 1;
            mark.SetActive(hasMark);
            if (hasMark)
                mark.Sprite = CSpriteAtlas.GetGuildMarkSprite(member.m_shGuildMark);
        }
        m_txtGuildName?.Text = member.m_chGuildName;
        m_txtCharName.Text = member.m_chCharName;
    }

    public uint GetMemberUid() => m_sMemberData.m_nCharUID;

    protected override void OnDestroy()
    {
        // The image may be destroyed before the slot, hence the test that it is alive.
        m_imgGuildMark.IfAlive?.Sprite = null;
        base.OnDestroy();
    }
}
