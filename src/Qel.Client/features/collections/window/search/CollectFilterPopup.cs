namespace Qel;

/// <summary>
/// What the item filter and the card filter have alike: a state chosen from a drop-down, and a grid of effect
/// options, one check box per row of the list's effect filter table.
/// </summary>
public abstract class CollectFilterPopup<TState, TRow> : CUIBase
    where TState : struct, Enum
    where TRow : CBaseScrollItem
{
    public Button m_Close;
    public Button m_SortType;
    public Label m_SortTypeText;
    public SceneObject m_SortType_Up;
    public SceneObject m_SortType_Down;

    /// <summary>One button per state, in state order; each button's second child is its check mark.</summary>
    public SceneObject m_SortType_ScrollRect;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public Label m_SortInfoText;
    public Label m_SortStateText;
    public Label m_AbilityText;

    public readonly Dictionary<uint, TRow> m_DicSortData = [];
    public TState m_Type;
    public Button? m_selectSortType;

    /// <summary>The effect filter table whose rows the check boxes are.</summary>
    protected abstract CGameTable.CEffectFilterData Filters { get; }

    protected abstract TRow NewRow(uint position);

    protected abstract string StateText(TState state);

    /// <summary>Has the list rebuilt with the new choice, when the window is shown.</summary>
    protected abstract void Resort();

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_Close.Clicked.Add(CloseClick);
        m_SortType.Clicked.Add(SortTypeClick);
        m_SortInfoText.Text = CLocalization.GetValue("ItemCollect_SortInfo");
        m_SortStateText.Text = CLocalization.GetValue("ItemCollect_State");
        m_AbilityText.Text = CLocalization.GetValue("ItemCollect_Ability");
        foreach (var button in StateMenu.Buttons(m_SortType_ScrollRect))
            button.Clicked.Add(() => SelectSortType(button));
    }

    /// <summary>Back to every state, with one check box per filter row; the list waits for a choice.</summary>
    protected void Reset()
    {
        m_Type = default;
        m_DicSortData.Clear();
        for (uint i = 0; i < Filters.Count; i++)
            m_DicSortData[i] = NewRow(i);
        m_scrollViewGrid.SetDicItems(m_DicSortData, true);
        m_SortTypeText.Text = StateText(m_Type);
        ScrollRectImage(false);
    }

    public void InitItemCollectSortType()
    {
        m_scrollViewGrid.Refresh();
        m_SortTypeText.Text = StateText(m_Type);
        ScrollRectImage(false);
    }

    public void ScrollRectImage(bool bShow) =>
        StateMenu.Show(m_SortType_ScrollRect, m_SortType_Up, m_SortType_Down, bShow);

    public void SortTypeClick()
    {
        bool opens = !m_SortType_ScrollRect.IsActive;
        ScrollRectImage(opens);
        if (opens)
            StateMenu.MarkOnly(
                m_SortType_ScrollRect,
                Convert.ToInt32(m_Type, System.Globalization.CultureInfo.InvariantCulture)
            );
    }

    public void SelectSortType(Button _btn)
    {
        StateMenu.Mark(m_selectSortType, false);
        m_selectSortType = _btn;
        StateMenu.Mark(_btn, true);
        m_Type = (TState)Enum.ToObject(typeof(TState), StateMenu.StateOf(_btn));
        m_SortTypeText.Text = StateText(m_Type);
        ScrollRectImage(false);
        Resort();
    }

    public CBaseScrollItem? OnGetItem(int _nIndex) => m_DicSortData.GetValueOrDefault((uint)_nIndex);

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicSortData.GetValueOrDefault(_nKey);

    public void CloseClick() => SetActive(false);

    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        CloseClick();
        return true;
    }
}
