/*
 * Fills one row from a ranking record and a rank that the caller counts.
 */
namespace Qel;

/// <summary>One member of the guild's race ranking.</summary>
public sealed class CUIGuildRaceMembersInfoSlot : Component
{
    public Image m_imgArrow;
    public Label m_txtRanking;
    public Image m_imgClassMark;
    public Label m_txtName;
    public Label m_txtScore;
    public SceneObject m_imgFX;

    public void SetData(int ranking, CNetData.CGuildRaceMemberRank member, bool isMine)
    {
        m_txtRanking.Text = $"{ranking}";
        m_imgClassMark.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_nClass);
        m_txtName.Text = member.m_Name;
        m_txtScore.Text = StringHelper.GroupSeparator(member.m_lPoint);
        // Set to true or false on each fill, so a row filled earlier for the player does not keep
        // the highlight for someone else.
        m_imgFX.SetActive(isMine);
        m_imgArrow.SetActive(false);
    }
}
