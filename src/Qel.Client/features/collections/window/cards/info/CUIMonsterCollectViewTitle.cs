/*
 * Draws the progress bar, title and reward for the card book. SetAllData serves the view of all
 * areas and shows the drop-down; SetData serves a single area and hides it. Both write the texts
 * and the bar's values first, then redraw the bar and close the list. A choice in the drop-down is
 * stored in m_Type and reported to the window, which has the card view update itself. The slot and
 * the drop-down's parts are optional, so a title without them still works.
 */
namespace Qel;

/// <summary>
/// The bar over the card book: how much of the shown area (or of all areas) is registered, the area's reward, and
/// on all areas a drop-down of the card grade to list.
/// </summary>
public sealed class CUIMonsterCollectViewTitle : CUIBase
{
    /// <summary>
    /// Position is the number of the drop-down state that GetSortTypeText looks up.
    /// </summary>
    private static readonly string[] SortTexts =
    [
        "Text_All",
        "Text_Achieve_MonsterGrade_None",
        "Text_Achieve_MonsterGrade_Elite",
        "Text_Achieve_MonsterGrade_Boss",
        "Text_Achieve_MonsterGrade_Premium",
    ];

    public Label m_TitleText;
    public UIBarLong m_EffectSlider;
    public Label m_RateText;
    public SceneObject? m_ItemSlotObj;
    public Button? m_SortType;
    public Label? m_SortTypeText;
    public SceneObject? m_SortType_Up;
    public SceneObject? m_SortType_Down;
    public SceneObject? m_SortType_ScrollRect;

    /// <summary>
    /// Keeps the chosen grade while single areas are shown; SetAllData writes its name again on
    /// return.
    /// </summary>
    public EMONSTERSORTALLDROPDWON_TYPE m_Type;

    [Transient]
    public CUIItemSlot? m_ItemSlot;
    public Button? m_selectSortType;

    public EMONSTERSORTALLDROPDWON_TYPE MonsterCollectSortAllType
    {
        get => m_Type;
        set => m_Type = value;
    }

    protected override void OnCreate()
    {
        // Without a holder the slot stays null, and the later calls on it are skipped.
        if (m_ItemSlotObj is { } holder)
            m_ItemSlot = CUIUtile.AddChildGetComponent<CUIItemSlot>(holder, "UI/ItemSlot");
        m_SortType?.Clicked.Add(SortTypeClick);
        // Each handler captures its own button, from which SelectSortType reads the state to
        // apply.
        foreach (var button in StateMenu.Buttons(m_SortType_ScrollRect))
            button.Clicked.Add(() => SelectSortType(button));
    }

    public void SetAllData(int _ClearCnt, int _MaxCnt)
    {
        string name = CLocalization.Format("Text_ItemCollect_Category_Monster");
        m_TitleText.Text = CLocalization.Format("Text_ItemCollect_RateText", name);
        ShowRate(_ClearCnt, _MaxCnt);
        if (_MaxCnt >= 1)
            m_ItemSlot?.ClearIcon();
        RedrawBar();
        // A layout without the drop-down is finished here.
        if (m_SortType is null)
            return;

        m_SortType.SetActive(true);
        m_SortTypeText?.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
    }

    public void SetData(int _AreaIdx, int _ClearCnt, int _MaxCnt)
    {
        if (CGameTable.MonsterCollectArea.IsKey(_AreaIdx))
        {
            var area = CGameTable.MonsterCollectArea.GetValue(_AreaIdx);
            m_ItemSlot?.ClearIcon();
            // The effect is added only if the area has one: id 0 leaves the area's name alone, any
            // other gives the name, a colon and the effect's text.
            m_TitleText.Text =
                area.RewardEffectId == 0
                    ? area.AreaText
                    : $"{area.AreaText} : {CGameUtility.EffectListtoString([area.RewardEffectId], "\n")}";
            ShowReward(area);
            ShowRate(_ClearCnt, _MaxCnt);
        }
        else
        {
            // An unknown area blanks the bar, so the figures and the reward of the area shown
            // before do not remain.
            m_TitleText.Text = "";
            m_RateText.Text = "0%";
            m_EffectSlider.Init(0, 0, false);
            m_ItemSlot?.ClearIcon();
        }

        RedrawBar();
        // The grade filter applies only to the list of all areas.
        m_SortType?.SetActive(false);
        ScrollRectImage(false);
    }

    public static string GetSortTypeText(EMONSTERSORTALLDROPDWON_TYPE _Type) => StateMenu.TextOf(SortTexts, (int)_Type);

    public void SortTypeClick()
    {
        // Opens a closed list and closes an open one. If there is no list the comparison with null
        // is false, so nothing opens.
        bool opens = m_SortType_ScrollRect?.IsActive == false;
        ScrollRectImage(opens);
        if (!opens)
            return;

        // Marks are set on each opening, because m_Type can also be changed through the property
        // without a click.
        StateMenu.MarkOnly(m_SortType_ScrollRect, (int)m_Type);
    }

    public void SelectSortType(Button _btn)
    {
        // The old mark goes before the new one is set, so choosing the same button again still
        // leaves it marked.
        StateMenu.Mark(m_selectSortType, false);
        m_selectSortType = _btn;
        StateMenu.Mark(_btn, true);
        m_Type = (EMONSTERSORTALLDROPDWON_TYPE)StateMenu.StateOf(_btn);
        m_SortTypeText?.Text = GetSortTypeText(m_Type);
        ScrollRectImage(false);
        // Comes after m_Type is stored, so that the update can work with the new grade.
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionUpdate();
    }

    public void ScrollRectImage(bool bShow)
    {
        StateMenu.Show(m_SortType_ScrollRect, m_SortType_Up, m_SortType_Down, bShow);
    }

    /// <summary>The percentage is cut to a whole number: one of three is 33.</summary>
    private void ShowRate(int clear, int max)
    {
        // With no cards there is nothing to divide by, so the bar is emptied and the text is 0%.
        if (max < 1)
        {
            m_RateText.Text = "0%";
            m_EffectSlider.Init(0, 0, false);
            return;
        }

        // The bar takes the maximum first and the current value second.
        m_EffectSlider.Init(max, clear, false);
        // The cast to float comes before the division; in whole numbers 2 of 3 would give 0, while
        // here it gives 66.
        m_RateText.Text = $" {(int)((float)clear / max * 100)}%";
    }

    private void ShowReward(CGameTable.SMonsterCollectArea area)
    {
        if (m_ItemSlot is not { } slot)
            return;
        // No reward type or a count of 0 empties the slot, and an item is drawn by its id. Any
        // other type is cast to EPropertType, so the numbers of the two enums have to agree for
        // those rewards.
        if (area.eRewardType == ERewardType.NONE || area.RewardCnt == 0)
            slot.ClearIcon();
        else if (area.eRewardType == ERewardType.ITEM)
            slot.SetIcon(area.RewardId, EEquipType.ET_None, area.RewardCnt, 0, false, false);
        else
            slot.SetIcon((EPropertType)area.eRewardType, area.RewardCnt);
    }

    /// <summary>
    /// Switching the bar off and on sends it through its disable and enable steps again; call this
    /// after Init, so that it comes back with the new values.
    /// </summary>
    private void RedrawBar()
    {
        m_EffectSlider.SetActive(false);
        m_EffectSlider.SetActive(true);
    }
}
