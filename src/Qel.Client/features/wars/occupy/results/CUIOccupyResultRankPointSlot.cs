namespace Qel;

/// <summary>A member's rank on one field map and the rank points it earned there.</summary>
public sealed class CUIOccupyResultRankPointSlot : Component
{
    public Label m_txtMapName;
    public Label m_txtRank;
    public Label m_txtPoint;

    public void SetSlot(CNetData.stOccupyWarResult result)
    {
        m_txtMapName.Text = CGameTable.s_MapData.GetValue((uint)result.m_nMapIndex).Name;
        // A battlefield the member never fought on ranks nobody there.
        m_txtRank.Text = result.m_nRank < 1 ? "-" : StringHelper.GroupSeparator(result.m_nRank);
        m_txtPoint.Text = StringHelper.GroupSeparator(result.m_nRankScore);
    }
}
