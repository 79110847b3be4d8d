/*
 * Draws one member cell of a collection preview. SetPet also reports ownership, which the preview
 * slot uses to find the missing members, and a tap shows the name of the pet kept in m_PetIndex.
 */
namespace Qel;

/// <summary>A member pet in the preview; the pet asked about is marked.</summary>
public sealed class CUIPetCollectionPreviewPetDataSlot : Component
{
    public Image m_PetImage;
    public Image m_PetGradeImage;
    public Button m_btn_Name;
    public SceneObject m_PetNotImage;
    public SceneObject m_Object_Select;

    public uint m_PetIndex;

    public void SetEmpty()
    {
        m_PetIndex = 0;
        m_Object_Select.SetActive(false);
        // With pet 0 DrawMember draws the empty place and returns before it looks at the last
        // argument.
        PetCollections.DrawMember(m_PetImage, m_PetGradeImage, m_PetNotImage, 0, true);
    }

    /// <summary>Draws the pet; true when the player owns it.</summary>
    public bool SetPet(uint pet, uint target)
    {
        m_PetIndex = pet;
        bool isOwned = PetCollections.IsOwned(pet);
        m_Object_Select.SetActive(pet == target);
        // The pet asked about is lit even when not owned, but the result still reports true
        // ownership, so it counts as missing.
        PetCollections.DrawMember(m_PetImage, m_PetGradeImage, m_PetNotImage, pet, pet == target || isOwned);
        return isOwned;
    }

    protected override void OnCreate() =>
        m_btn_Name.Clicked.Add(() =>
        {
            if (CGameTable.PetData.IsKey(m_PetIndex))
                ItemWindows.Manager?.PetCollectToolTip(CGameTable.PetData.GetValue(m_PetIndex).Name, m_PetImage.Rect);
        });

    protected override void OnDestroy() => m_PetImage.Sprite = null;
}
