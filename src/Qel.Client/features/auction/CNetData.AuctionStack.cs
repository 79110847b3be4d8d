namespace Qel;

// The pages that the auction browser can go back to.
public partial class CNetData
{
    public void PushAuctionStack(EAuctionListType _type, List<CAuctionData> _list, double _scroll)
    {
        m_stackAuctionType.Push(_type);
        m_stackAuctionList.Push(_list);
        m_stackAuctionScrollPos.Push(_scroll);
    }

    /// <summary>The stack must not be empty.</summary>
    public void PopAuctionStack(out EAuctionListType _type, out List<CAuctionData> _list, out double _scroll)
    {
        _type = m_stackAuctionType.Pop();
        _list = m_stackAuctionList.Pop();
        _scroll = m_stackAuctionScrollPos.Pop();
    }

    public void ClearAuctionStack()
    {
        m_stackAuctionType.Clear();
        m_stackAuctionList.Clear();
        m_stackAuctionScrollPos.Clear();
    }
}
