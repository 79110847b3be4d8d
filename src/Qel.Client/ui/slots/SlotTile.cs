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

    private const string CopyMark = "(Clone)";

    private Image m_imgBack;

    protected override void OnOverlay()
    {
        bool isPlain =
            m_imgBack.Sprite is not { Name: var name }
            || IsCopyOf(name, CUISlotBase.BASE_SLOT_IMAGE_NAME)
            || IsCopyOf(name, CUIEquipSlot.Background);
        string? tile = isPlain ? Tiles.GetValueOrDefault(m_imgBack.Color) : null;
        Opacity = tile is null ? 0 : 1;
        m_imgBack.Opacity = 1 - Opacity;
        if (tile is not null)
            Sprite = Theme.Get(tile);
    }

    /// <summary>
    /// Whether the name is this one, or a copy's name made from it, once each "(Clone)" in it is left out. It is asked in
    /// every frame that a slot shows, so it compares in place instead of making the name without them.
    /// </summary>
    private static bool IsCopyOf(string name, string original)
    {
        ReadOnlySpan<char> rest = name;
        ReadOnlySpan<char> wanted = original;
        while (!rest.IsEmpty)
        {
            if (rest.StartsWith(CopyMark))
            {
                rest = rest[CopyMark.Length..];
                continue;
            }
            if (wanted.IsEmpty || rest[0] != wanted[0])
                return false;
            rest = rest[1..];
            wanted = wanted[1..];
        }
        return wanted.IsEmpty;
    }
}
