namespace Qel;

/// <summary>A row of the scroll-view test.</summary>
public sealed class CSampleData : CBaseScrollItem
{
    public int m_nIndex;
    public string m_strNickname = "";
    public string m_strComment = "";
}
