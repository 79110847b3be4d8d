namespace Qel;

/// <summary>A pet's local position, angles and scale, as a layout gives them.</summary>
public class PetPos
{
    public uint m_PetIndex;
    public Vector3 m_Pos;
    public Vector3 m_Rot;
    public Vector3 m_Sca;
}
