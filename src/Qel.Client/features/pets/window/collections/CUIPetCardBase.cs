/*
 * Draws a pet's picture, grade colour and new mark from its table row. SetPetData stores the index
 * that PetIndex hands out, and hides the picture when the table has no such pet. ClearPetData sets
 * the index back to 0 and the grade colour to that of EP_NONE.
 */
namespace Qel;

/// <summary>A small card of a pet; its new mark says that the player does not own the pet yet.</summary>
public sealed class CUIPetCardBase : Component
{
    public Image m_imgPet;
    public Image m_imgPetGrade;
    public SceneObject? m_imgNew;

    public uint m_nPetIndex;

    public uint PetIndex => m_nPetIndex;

    public void SetPetData(uint petIndex)
    {
        m_nPetIndex = petIndex;
        if (CGameTable.PetData.IsKey(petIndex))
        {
            var row = CGameTable.PetData.GetValue(petIndex);
            m_imgPet.SetActive(true);
            m_imgPet.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
            m_imgPetGrade.Color = CGameUtility.GetPetGradeColor(row.Grade);
        }
        else
        {
            m_imgPet.SetActive(false);
        }
        // The mark is optional, so a card built without one skips this.
        m_imgNew?.SetActive(!PetCollections.IsOwned(petIndex));
    }

    public void ClearPetData()
    {
        m_nPetIndex = 0;
        m_imgPet.Sprite = null;
        m_imgPet.SetActive(false);
        m_imgPetGrade.Color = CGameUtility.GetPetGradeColor(EPatGrade.EP_NONE);
    }

    protected override void OnDestroy() => m_imgPet.Sprite = null;
}
