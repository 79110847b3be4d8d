using static Qel.ProjectSetting;

namespace Qel;

/// <summary>The picker with which a QA build switches its environment.</summary>
public sealed class QABuildServerSelect : Component
{
    public DropDown m_ServerDropdown;

    /// <summary>The environment of each row of the drop-down.</summary>
    public List<EServer> m_ServerList = [];

    private int m_nSelect;

    /// <summary>Shipped builds keep the picker hidden, so this shows nothing.</summary>
    public void Open() { }

    public void OnButtonOK()
    {
        var isChosen = m_nSelect >= 0 && m_nSelect < m_ServerList.Count;
        SwitchTo(isChosen ? m_ServerList[m_nSelect] : RegionQAServer());
    }

    public void OnButtonClose() => SwitchTo(RegionQAServer());

    protected override void OnCreate() => SetActive(false);

    protected override void OnStart() => m_ServerDropdown.Changed.Add(row => m_nSelect = row);

    private static EServer RegionQAServer()
    {
        if (IsTaiwanServer())
            return EServer.Taiwan_QA;
        if (IsSouthEastAsiaServer())
            return EServer.SouthEastAsia_QA;
        return IsJapanServer() ? EServer.Japan_QA : EServer.QA;
    }

    private void SwitchTo(EServer server)
    {
        SetQABuildServerSelect(server);
        SetActive(false);
    }
}
