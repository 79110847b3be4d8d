/*
 * Draws one button of the dungeon bar and passes a press on to the popup. OnUpdateViews sets the
 * toggle, name and highlight from the item, and OnToggleOn sends the dungeon stored there to
 * SetDungeonSort, which redraws the bar and the rows.
 */
namespace Qel;

/// <summary>One dungeon of the dungeon ranking's bar.</summary>
public sealed class CUIRankingDungeonSlot : CUIScrollSlotBase
{
    public Label m_DungeonText;
    public SceneObject m_EffectObject;
    public UIToggle m_Toggle;
    public RankingDungeon m_CurrentDungeonType;

    /// <summary>
    /// True while OnUpdateViews sets the toggle, so that a change made by drawing is not taken for
    /// the player's choice.
    /// </summary>
    private bool m_blDrawing;

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggleOn);

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CDungeonCategoryData data)
            return;

        m_blDrawing = true;
        m_Toggle.Group = data.ToggleGroup;
        // The toggle is left off even for the chosen dungeon, whose mark is m_EffectObject; a
        // press therefore turns it on.
        m_Toggle.IsOn = false;
        m_CurrentDungeonType = data.DungeonType;
        // A dungeon without a name here keeps the label's present text.
        m_DungeonText.Text = data.DungeonType switch
        {
            RankingDungeon.RANK_FREEBATTLE => CLocalization.GetValue("Text_Ranking_FreeBattle"),
            RankingDungeon.RANK_COLOSSEUM => CLocalization.GetValue("Text_Colosseum"),
            _ => m_DungeonText.Text,
        };
        bool isSelected = data.DungeonType == data.DungeonSelectType;
        m_EffectObject.SetActive(isSelected);
        m_blDrawing = false;
    }

    /// <summary>Chooses the dungeon, opening the popup when it is not up.</summary>
    private void OnToggleOn(bool isOn)
    {
        if (!isOn || m_blDrawing || !CUIManager.HasInstance)
            return;

        var popup = HudContext.VisibleWindow<CUIRankingDungeonPopup>(UI_UID.DungeonRankingPopup)
            ?? CUIManager.s_Instance.OpenWindow<CUIRankingDungeonPopup>(UI_UID.DungeonRankingPopup);
        popup?.SetDungeonSort(m_CurrentDungeonType);
    }
}
