namespace Qel;

/// <summary>A participant of the own world, numbered within its class; the own row is marked.</summary>
public sealed class CUIOccupyJoinedMemberSlot : Component
{
    public Image m_imgRank;
    public Label m_txtRank;
    public Image m_imgClass;
    public Label m_txtCharName;
    public SceneObject m_goSelected;

    public void SetSlot(CNetData.stOccupyWarReqInfo member, int nRank, bool bIsMe)
    {
        m_imgRank.SetActive(false);
        m_txtRank.Text = nRank.ToString();
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_nPlayerClass);
        m_txtCharName.Text = member.m_chPlayerName;
        m_goSelected.SetActive(bIsMe);
    }
}
