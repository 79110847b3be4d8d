namespace Qel;

/// <summary>
/// Lays the theme's painted tile over a slot's background while that has a grade's colour, or is empty. Any other
/// colour or picture shows as it is.
/// </summary>
public class SlotTile : Image
{
    private static readonly Dictionary<Color, string> Tiles = new()
    {
        [CUISlotBase.EmptyColor] = "slot-empty",
        [CGameUtility.s_ItemGradeNormal] = "slot-normal",
        [CGameUtility.s_ItemGradeGood] = "slot-good",
        [CGameUtility.s_ItemGradeRare] = "slot-rare",
        [CGameUtility.s_ItemGradeEpic] = "slot-epic",
        [CGameUtility.s_ItemGradeLegendry] = "slot-legendary",
        [CGameUtility.s_ItemGradeMyth] = "slot-myth",
        [CGameUtility.s_ItemGradeAncient] = "slot-ancient",
    };

    private Image m_imgBack;

    protected override void OnOverlay()
    {
        bool isPlain =
            m_imgBack.Sprite?.Name.Replace("(Clone)", "")
            is null
                or CUISlotBase.BASE_SLOT_IMAGE_NAME
                or CUIEquipSlot.Background;
        string? tile = isPlain ? Tiles.GetValueOrDefault(m_imgBack.Color) : null;
        Opacity = tile is null ? 0 : 1;
        m_imgBack.Opacity = 1 - Opacity;
        if (tile is not null)
            Sprite = Theme.Get(tile);
    }
}
