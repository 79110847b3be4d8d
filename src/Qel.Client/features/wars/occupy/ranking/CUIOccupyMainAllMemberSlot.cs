using static Qel.HudContext;

namespace Qel;

/// <summary>A member of the whole war: rank, class, name, points and grade; its button shows the member's result.</summary>
public sealed class CUIOccupyMainAllMemberSlot : Component
{
    public Label m_txtRank;
    public Image m_imgClass;
    public Label m_txtCharName;
    public Label m_txtScore;
    public Image m_imgGrade;
    public Button m_btnDetail;
    public SceneObject m_goSelected;

    /// <summary>Tells the player's own row, pinned on top, from his place further down.</summary>
    public SceneObject m_goMine;

    public void SetSlot(CNetData.stOccupyWarManagerMember member, int nRank, bool bIsMe)
    {
        m_txtRank.Text = nRank.ToString();
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_nPlayerClass);
        m_txtCharName.Text = member.m_chPlayerName;
        m_txtScore.Text = StringHelper.GroupSeparator(member.m_lGlobalScore);
        var grade = OccupyWarHelper.GetOccupyGradeSprite((OccupyWarHelper.ETotalRankGrade)member.m_nGlobalGrade);
        m_imgGrade.Sprite = grade;
        m_imgGrade.SetActive(grade is not null);
        m_goSelected.SetActive(bIsMe);
        m_goMine.SetActive(bIsMe);
        m_btnDetail.Clicked.Set(() =>
            Net.cs_occupy_war_situation_detail_member_info_req((uint)member.m_nAccountID, false)
        );
    }
}
