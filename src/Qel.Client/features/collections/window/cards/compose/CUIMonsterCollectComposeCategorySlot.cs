/*
 * Shows one grade choice as a toggle with a name and a colour. InitCategorySlot joins the chip to
 * its group, stores its category and marks it if it is the selected one. The category's number is
 * the index into both tables, and the owner of the chip adds the click handler.
 */
namespace Qel;

/// <summary>A card grade chip of the fusion panel.</summary>
public sealed class CUIMonsterCollectComposeCategorySlot : CUIBase
{
    /// <summary>
    /// Position is the category's number, with 0 for all grades. Colours runs parallel, so an entry
    /// added here needs one there.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Text_All",
        "Text_Achieve_MonsterGrade_None",
        "Text_Achieve_MonsterGrade_Elite",
        "Text_Achieve_MonsterGrade_Boss",
        "Text_Achieve_MonsterGrade_Premium",
    ];
    private static readonly EMonsterType[] Colours =
    [
        EMonsterType.MT_NONE,
        EMonsterType.MT_NONE,
        EMonsterType.MT_ELITE,
        EMonsterType.MT_BOSS,
        EMonsterType.MT_PRIMIUM,
    ];

    public Label m_Text;
    public SceneObject? m_AlarmImage;
    public UIToggle? m_SlotToggle;
    public MONSTERCOMPOSE_TYPE m_CategoryIndex;

    /// <summary>
    /// Looks the toggle up on the node once and keeps it for later calls.
    /// </summary>
    public UIToggle GetToggleSlot() => m_SlotToggle ??= Node.Get<UIToggle>()!;

    public MONSTERCOMPOSE_TYPE GetCategoryType() => m_CategoryIndex;

    public void InitCategorySlot(ToggleGroup _Group, MONSTERCOMPOSE_TYPE _Category, MONSTERCOMPOSE_TYPE _Selected)
    {
        var toggle = GetToggleSlot();
        // The chip is switched off before it joins the group, and both changes are silent, so that
        // setting it up does not count as a click.
        toggle.SetSilently(false);
        toggle.Group = _Group;
        m_CategoryIndex = _Category;
        toggle.SetSilently(_Category == _Selected);
        int index = (int)_Category;
        // A number outside 0 to 4 would run past the tables, so the chip shows an error text
        // instead.
        if (index is < 0 or > 4)
        {
            m_Text.Text = "Error CategoryIdx";
            return;
        }

        // The grades' names are written for sentences of the achievements; a chip starts with a capital.
        m_Text.Text = StringHelper.StartCapital(CLocalization.Format(Texts[index]));
        m_Text.Color = CGameUtility.GetMonsterGradeColor(Colours[index]);
    }
}
