/*
 * Draws one collection of the preview and judges its state. Each member cell reports whether its
 * pet is owned; the pets that are not decide which of the state groups is shown.
 */
namespace Qel;

/// <summary>A collection in the preview: its members, and whether it is complete or the pet would complete it.</summary>
public sealed class CUIPetCollectionPreviewSlot : Component
{
    public Image m_CollectTitle_Image;
    public List<CUIPetCollectionPreviewPetDataSlot> m_PetSlot = [];
    public Label m_Text_Title;
    public Label m_Text_Desc;
    public SceneObject m_Group_Compelte;
    public SceneObject m_Group_Possible;
    public SceneObject m_Group_Impossible;

    public void InitPetCollectionPreviewSlot(CGameTable.SPetCollection row, uint target)
    {
        m_Text_Desc.Text = PetCollections.EffectText(row.ListPetEffect);
        m_Text_Title.Text = PetCollections.Name(row);
        m_CollectTitle_Image.Sprite = CSpriteAtlas.GetPetMarkSprite(row.strCollectionIconName);
        List<uint> missing = [];
        for (int i = 0; i < m_PetSlot.Count; i++)
        {
            // Cells beyond the members are emptied and never count as missing.
            if (i >= row.ListPetIdx.Count)
            {
                m_PetSlot[i].SetEmpty();
                continue;
            }

            uint pet = row.ListPetIdx[i];
            if (!m_PetSlot[i].SetPet(pet, target))
                missing.Add(pet);
        }

        m_Group_Compelte.SetActive(missing.Count == 0);
        // Possible only if the target is the single missing pet. With 7 alone missing, target 7
        // shows the group and an owned target does not; with 7 and 8 missing, neither target shows
        // it.
        m_Group_Possible.SetActive(missing is [var only] && only == target);
        m_Group_Impossible.SetActive(false);
    }

    protected override void OnDestroy() => m_CollectTitle_Image.Sprite = null;
}
