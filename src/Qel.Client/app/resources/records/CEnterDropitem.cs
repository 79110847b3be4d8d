namespace Qel;

/// <summary>An item that lies in the zone.</summary>
public sealed class CEnterDropitem : CEnterObject, IEnterRecord<CDropitemBase>
{
    public CDropitemBase m_Dropitem;
    public CNetData.CMapItemData m_MapItemData;

    public CNetData.CMapItemData MapItemData => m_MapItemData;

    public CDropitemBase? Entered => m_Dropitem.IfAlive;
}
