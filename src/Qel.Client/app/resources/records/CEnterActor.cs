namespace Qel;

/// <summary>What the client knows about a creature in the zone.</summary>
public class CEnterActor
{
    private const int DefaultHP = 100;

    public CNetData.CCreatureData? m_ObjData;

    // For actors that no server describes.
    private int m_nCurHP = DefaultHP;
    private int m_nMaxHP = DefaultHP;

    public CNetData.CCreatureData? CreatureData => m_ObjData;

    public ref int CurHP => ref m_ObjData is null ? ref m_nCurHP : ref m_ObjData.m_nCurHP;

    public ref int MaxHP => ref m_ObjData is null ? ref m_nMaxHP : ref m_ObjData.m_nMaxHP;
}
