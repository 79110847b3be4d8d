namespace Qel;

/// <summary>What the collection windows read of the completed collections and the owned pets.</summary>
public static class PetCollections
{
    public static bool IsComplete(uint collection) => CNetData.s_Instance.m_ListPetCollectIdx.Contains(collection);

    public static bool IsOwned(uint pet) => CNetData.s_Instance.m_PetMyList.Contains(pet);

    /// <summary>A collection's name and icons are keys of the local-name table once more.</summary>
    public static string Name(CGameTable.SPetCollection row) => CGameTable.LocalName.GetValue(row.strCollectionName);

    /// <summary>The effects' texts, summed by kind, one a line.</summary>
    public static string EffectText(IEnumerable<uint> effects) =>
        CGameUtility.AddEffectOptionListtoString([.. effects.Where(CGameTable.EffectData.IsKey)], "\n");

    /// <summary>A pet's picture and grade, white when owned or the one asked about, black when not.</summary>
    public static void DrawMember(Image picture, Image grade, SceneObject missing, uint pet, bool isLit)
    {
        if (pet == 0 || !CGameTable.PetData.IsKey(pet))
        {
            grade.SetActive(false);
            picture.Sprite = CUIResources.GetHudSprite("UI_Pet_Icon_need");
            picture.Color = Color.White;
            missing.SetActive(true);
            return;
        }

        var row = CGameTable.PetData.GetValue(pet);
        grade.SetActive(true);
        grade.Color = CGameUtility.GetPetGradeColor(row.Grade);
        picture.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        picture.Color = isLit ? Color.White : Color.Black;
        missing.SetActive(false);
    }
}
