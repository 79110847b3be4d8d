namespace Qel;

/// <summary>Lists the parts of a class's model, from which players are put together. The model's asset fills it in.</summary>
public sealed class CPlayerParts : Component
{
    public Transform? m_Shadow;
    public Transform? m_Dummy;
    public Transform[] m_aryHead = [];
    public Transform[] m_aryTop = [];
    public Transform[] m_aryBottoms = [];
    public Transform[] m_aryWeapon = [];
}
