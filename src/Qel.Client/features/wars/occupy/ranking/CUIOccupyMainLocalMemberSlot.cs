using static Qel.HudContext;

namespace Qel;

/// <summary>A member of one field map: rank, class, name and points there; its button shows the member's result.</summary>
public sealed class CUIOccupyMainLocalMemberSlot : Component
{
    public Label m_txtRank;
    public Image m_imgClass;
    public Label m_txtName;
    public Label m_txtScore;
    public Button m_btnDetail;
    public SceneObject m_goSelected;

    /// <summary>Tells the player's own row, pinned on top, from his place further down.</summary>
    public SceneObject m_goMine;

    public void SetSlot(CNetData.stOccupyWarMember member, int nRank, bool bIsMe)
    {
        m_txtRank.Text = nRank.ToString();
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_nPlayerClass);
        m_txtName.Text = member.m_chPlayerName;
        m_txtScore.Text = StringHelper.GroupSeparator(member.m_lScore);
        m_goSelected.SetActive(bIsMe);
        m_goMine.SetActive(bIsMe);
        m_btnDetail.Clicked.Set(() =>
            Net.cs_occupy_war_situation_detail_member_info_req((uint)member.m_nAccountID, false)
        );
    }
}
