namespace Qel;

/// <summary>One step of the season's pass, with its reward on each track.</summary>
public sealed class CSeasonPassData : CBaseScrollItem
{
    public int m_Step;
    public bool m_IsSpecial;

    /// <summary>The total of points that reaches the step.</summary>
    public int m_Point;
    public CGameTable.SSeasonpassAchieve m_TableData_Normal;
    public CGameTable.SSeasonpassAchieve m_TableData_Premium;
}
