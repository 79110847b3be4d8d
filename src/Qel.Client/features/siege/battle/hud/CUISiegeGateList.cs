/*
 * Hands names and hit points to the gate elements by zero-based slot.
 */
namespace Qel;

/// <summary>The gates of the gate group that the attackers face now.</summary>
public sealed class CUISiegeGateList : Component
{
    public List<CUISiegeGateElement> m_listGate = [];
    public ToggleGroup m_toggleGroup;

    public void ClearAllGates() => m_listGate.ForEach(gate => gate.ClearGate());

    public void SetName(int index, string name, CUISiegeObjectInfo info)
    {
        // CUISiegeHUD passes the table's Icon_Set less one, so a row with 0 arrives as -1 and is
        // dropped here.
        if (index >= 0 && index < m_listGate.Count)
            m_listGate[index].SetInfo(name, info);
    }

    public void SetHP(int index, int current, int maximum)
    {
        if (index >= 0 && index < m_listGate.Count)
            m_listGate[index].SetHP(current);
    }
}
