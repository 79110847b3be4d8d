/*
 * Stands apart from the creature records; EnterPet can swap its data while the pet itself stays.
 */
namespace Qel;

/// <summary>A pet in the zone.</summary>
public sealed class CEnterPet : IEnterRecord<CActorPet>
{
    public CActorPet m_Pet;
    public string m_strResPath = "";
    public CNetData.CPetData m_ObjData;

    public CNetData.CPetData PetData => m_ObjData;

    public CActorPet? Entered => m_Pet.IfAlive;
}
