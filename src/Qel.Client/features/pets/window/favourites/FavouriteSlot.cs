namespace Qel;

/// <summary>How the two favourite views draw a slot's pet.</summary>
public static class FavouriteSlot
{
    public const int Count = 2;

    public static CNetData.CPetFavorite? Of(int slot) => CNetData.s_Instance.GetSlotPetData(slot);

    /// <summary>The pet's name in its grade's colour under its mark, or the word for an empty slot.</summary>
    public static void NamePet(Label name, uint pet) =>
        name.Text = CGameTable.PetData.IsKey(pet)
            ? CGameTable.PetData.GetValue(pet).Name
            : CLocalization.GetValue("Text_Pet_NoFavourite");

    /// <summary>The pet's mark and grade frame, or the empty mark when the slot holds none.</summary>
    public static void DrawPet(Image mark, Image grade, uint pet)
    {
        if (pet == 0 || !CGameTable.PetData.IsKey(pet))
        {
            grade.SetActive(false);
            mark.Sprite = CUIResources.GetHudSprite("UI_Pet_Icon_00");
            return;
        }

        var row = CGameTable.PetData.GetValue(pet);
        if (row.Pet_Image.Length == 0)
            return;

        grade.SetActive(true);
        grade.Color = CGameUtility.GetPetGradeColor(row.Grade);
        mark.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
    }
}
