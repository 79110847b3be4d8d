/*
 * Copies the laid-out pet placements into entries that can be changed at run time and looks them
 * up by pet index.
 */
namespace Qel;

/// <summary>Where the pets that need it stand on their stage.</summary>
public sealed class CUIPetPos : Component
{
    public PetPos[] m_Data = [];
    public List<PetPosData> m_PetPosData = [];

    public void SetPetPosData()
    {
        // Copies only once: another pass would append duplicates and Find would still return the
        // first. Until then GetPetIndex gives null.
        if (m_PetPosData.Count > 0)
            return;

        foreach (PetPos entry in m_Data)
        {
            var copy = new PetPosData();
            copy.SetData(entry.m_PetIndex, entry.m_Pos, entry.m_Rot, entry.m_Sca);
            m_PetPosData.Add(copy);
        }
    }

    public PetPosData? GetPetIndex(uint petIndex) => m_PetPosData.Find(entry => entry.m_PetIndex == petIndex);
}
