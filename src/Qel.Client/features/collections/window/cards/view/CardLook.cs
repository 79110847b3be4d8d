namespace Qel;

/// <summary>How a card item looks in a slot: its grade's colour behind, its icon, and its grade's frame.</summary>
public static class CardLook
{
    public static void Show(uint card, Image background, Image icon, Image frame)
    {
        // An unknown card shows as a blank card of the lowest grade.
        var item = CGameTable.ItemData.Find(card);
        var grade = item?.m_Grade ?? EItemGrade.IG_NARMAL;
        background.SetActive(true);
        background.Color = CGameUtility.GetItemGradeColor(grade);
        icon.SetActive(true);
        icon.Sprite = CSpriteAtlas.GetItemSprite(item?.m_Icon_Img ?? "");
        frame.SetActive(true);
        frame.Sprite = CGameUtility.GetMonsterCodeGradeSprite(grade);
    }
}
