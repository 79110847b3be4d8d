namespace Qel;

/// <summary>The guard towers of the four teams, the defence's first.</summary>
public sealed class CUISiegeGuildList : Component
{
    public List<CUISiegeGuildElement> m_listGuild = [];

    public void Clear() => m_listGuild.ForEach(tower => tower.ShowStanding(false));

    public void SetName(int index, string name, CUISiegeObjectInfo info)
    {
        if (index >= 0 && index < m_listGuild.Count)
            m_listGuild[index].SetInfo(name, info);
    }

    public void SetHP(int index, int current, int maximum)
    {
        if (index >= 0 && index < m_listGuild.Count)
            m_listGuild[index].SetHP(current, maximum);
    }

    /// <summary>Marks the player's own team's tower, whose health alone is shown.</summary>
    public void SetMyTower(int index)
    {
        for (int i = 0; i < m_listGuild.Count; i++)
            m_listGuild[i].IsMyTower = i == index;
    }
}
