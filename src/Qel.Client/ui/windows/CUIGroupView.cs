namespace Qel;

/// <summary>The content of one tab. Its window owns it: it is never registered and never takes the back key.</summary>
public class CUIGroupView : CUIWindow
{
    public CUIGroupView()
    {
        m_eWindowType = EWindowType.GroupView;
        m_blUseEscape = false;
    }

    public int GroupViewID => (int)m_nUID;

    public void OpenView(int viewID)
    {
        SetUID(viewID);
        Open();
    }

    public virtual void ViewClear() { }

    public virtual void SetData(List<CGameTable.SGuildRaceMission> list) { }

    public virtual void UpdateData(List<CNetData.CGuildRaceMissionProgressData> list) { }
}
